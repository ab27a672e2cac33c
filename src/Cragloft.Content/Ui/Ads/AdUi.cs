using Cragloft.Game.Ads.Analytics;
using Cragloft.Game.Ads.InHouse;
using Cragloft.Game.Ads.Placement;
using Cragloft.Game.Ads.Remote;
using Cragloft.Services.Analytics;

namespace Cragloft.Content.Ui.Ads;

/// <summary>The pieces with which Arcade's scenes and panels place ads.</summary>
public static class AdUi
{
    /// <summary>
    /// List these first in a scene: its ad controller and, when no splash came before, the ad objects of the run.
    /// </summary>
    public static SceneObject[] SceneObjects()
    {
        var controller = new SceneObject("AdsController").With(new AdsController());
        if (AdObjects.UnlessPresent() is not [_, ..] missing)
            return [controller];

        // Disabled, the coordinator starts nothing and leaves the time scale alone, but still keeps the ad-free economy.
        return [.. missing, new SceneObject("DirectStart").With(new RemoteSetup { Enabled = false }, new DirectStart()),
            controller];
    }

    /// <param name="name">The key under which its views are counted and reported.</param>
    public static SceneObject RewardedButton(string text, string name, Action? onReward) =>
        Ui.Video(text, null).Rewarded(name, onReward);

    /// <summary>A promoted game's picture in a frame. It shows nothing until a remote text lists a game.</summary>
    public static SceneObject CrossPromoTile(Cross_Promo_Ad_Type kind = Cross_Promo_Ad_Type.Icon,
        float width = Game.Ads.InHouse.CrossPromoTile.Side, float height = Game.Ads.InHouse.CrossPromoTile.Side)
    {
        var picture = Ui.Picture(null).Named("Promoted game").Filling(8, 8, 8, 8 + Skins.Lip).Clickable(null)
            .With(new OfflineAdOnOffController { whichAd = kind }, out var view);
        var frame = Ui.Layer("Frame", picture, Ui.Badge("AD", Theme.Primary).Pin(Pin.TopLeft, -6, -6))
            .Backed(Skins.Card(Theme.Card));
        return Ui.Box("Cross-promotion", frame).Sized(width, height).With(new CrossPromoTile { Frame = frame, View = view });
    }

    extension(SceneObject self)
    {
        /// <summary>Makes a button show a video, and pay when it has been watched.</summary>
        public SceneObject Rewarded(string name, Action? onReward) =>
            self.With(new RewardedButton { rewarded_Name = name }, out var button)
                .Then(_ => button.reward_CallBack.Wire(onReward));

        /// <summary>Shows this banner, and no other, whenever the panel opens.</summary>
        public SceneObject WithBanner(BannerPosition position, TargetBanner kind = TargetBanner.smallBanner) =>
            self.With(new BannerTransformer { bannerData = [new(kind, position)] });

        /// <summary>Takes all banners down whenever the panel opens or, if so told, closes.</summary>
        public SceneObject WithoutBanners(ShowStatus when = ShowStatus.OnEnable) =>
            self.With(new BannerTransformer { showStatus = when });

        /// <summary>Makes each opening of the panel a chance for an interstitial.</summary>
        public SceneObject WithInterstitial(AdsController.PanelType place) =>
            self.With(new PanelAdsController { panelType = place });

        /// <summary>Reports a step of the current level whenever the panel opens.</summary>
        public SceneObject Reporting(GAProgressionStatus step) => self.With(new Level_Analytics { levelState = step });
    }
}
