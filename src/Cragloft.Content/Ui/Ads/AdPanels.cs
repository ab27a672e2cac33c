/*
 * Builds the canvases that AdsStarter shows over a scene, and stores each in the starter's fields
 * as it is built. Front makes a canvas that takes over the input, and Panel adds a dialog's width
 * and click sounds to it and leaves it inactive until it is called for. The buttons act through
 * the starter, the menu or RemoteSetup, which are looked up or read when pressed. PrivacyForms
 * uses Front for its own forms too.
 */
using Cragloft.Game.Ads.Placement;
using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Ads.Sdk;

namespace Cragloft.Content.Ui.Ads;

/// <summary>The panels that the ad starter shows over any scene. Each holds the game while it is open.</summary>
static class AdPanels
{
    const float DialogWidth = 560, SymbolSize = 92;

    /// <summary>
    /// The backgrounds share one canvas that stays active while each of them starts inactive. The
    /// two connection panels are separate objects on neighbouring layers, and only the second
    /// carries AdStopGame.
    /// </summary>
    public static SceneObject[] Of(AdsStarter ads) =>
    [
        Ui.Canvas("Banner backgrounds", (int)AdLayer.BannerBackgrounds,
            Background("Small", out ads.BG_For_Small_Banner), Background("Small 2", out ads.BG_For_Small_Banner2),
            Background("Medium", out ads.BG_For_Medium_Banner), Background("Medium 2", out ads.BG_For_Medium_Banner2),
            Labelled(Background("Large", out ads.BG_For_Large_Banner)),
                Labelled(Background("Large 2", out ads.BG_For_Large_Banner2)),
            Background("Adaptive", out ads.BG_For_Adaptive_Banner), Background("Adaptive 2", out ads.BG_For_Adaptive_Banner2))
            .Into(out ads.canvas),
        Offer(ads).As(out ads.offlinePanel),
        RewardClaim(ads).As(out ads.rewardedClaim),
        NoVideo(ads).As(out ads.debugPanel),
        Notice(ads).As(out ads.RewardedInterstitilPanel),
        NoConnection(AdLayer.ConnectionLost).As(out ads.NoConnectivityPanel2),
        NoConnection(AdLayer.NoConnection).With(new AdStopGame()).As(out ads.NoConnectivityPanel),
    ];

    /// <summary>A canvas that takes all input from the game.</summary>
    public static SceneObject Front(AdLayer layer, Action? onEscape, params IEnumerable<SceneObject> children) =>
        Ui.Canvas(layer.ToString(), (int)layer, children).With(new Takeover(), out var takeover)
            .Then(_ => takeover.Escaped.Wire(onEscape));

    static SceneObject Background(string name, out SceneObject background) =>
        Ui.Block(Theme.Ink).Named(name).Inactive().As(out background);

    /// <summary>
    /// The caption goes inside the background, so it appears and disappears together with it.
    /// </summary>
    static SceneObject Labelled(SceneObject background) =>
        background.Holding(Ui.Caption("Advertisement").FontSize(14).Height(24));

    /// <summary>
    /// The canvas starts inactive, so whoever opens a panel has to activate the object that Of
    /// stored in the starter.
    /// </summary>
    static SceneObject Panel(AdLayer layer, Action? onEscape, SceneObject dialog) =>
        Front(layer, onEscape, dialog.DialogWidth(DialogWidth)).WithClickSounds().Inactive();

    static SceneObject Symbol(Icon icon, Color tint) => Ui.Picture(icon, SymbolSize).Tinted(tint);

    static SceneObject Offer(AdsStarter ads)
    {
        return Panel(AdLayer.Offer, Close, Ui.Dialog("A day without ads", Close,
            Symbol(Icon.NoAds, Theme.Gold),
            Ui.Paragraph("Watch a few short videos, and no banner or break interrupts you for 24 hours."),
            Ui.Well(Ui.Row(Ui.Text("Videos watched"), Ui.Hud("0 / 3", 32).Tinted(Theme.Gold)
                .Into(out ads.rewarded_Number_For_Ad_Free))),
            AdUi.RewardedButton("Watch video", "AdFreeOffer", CountVideo),
            Ui.Link("Not now", Close)));

        // Reads the field only when pressed. Of assigns offlinePanel after Offer has returned, so
        // the panel could not be captured while it is being built.
        void Close() => ads.offlinePanel.SetActive(false);
    }

    /// <summary>
    /// In the menu, its panel manager takes the watched video. Elsewhere RemoteSetup does, which a
    /// directly started scene also has, though disabled. With neither present, nothing happens.
    /// </summary>
    static void CountVideo()
    {
        if (Game.Menu.Panels.PanelsManagers.Instance.OrNull() is { } menu)
            menu.Ad_Free();
        else
            RemoteSetup.Instance?.WatchRewardedVideo();
    }

    static SceneObject RewardClaim(AdsStarter ads) => Panel(AdLayer.VideoResult, ads.CloseRewardPanels, Ui.Dialog("Reward earned",
        Symbol(Icon.Gift, Theme.Gold),
        Ui.Paragraph("Thanks for watching!"),
        Ui.Primary("Collect", Icon.Check, ads.CloseRewardPanels)));

    /// <summary>
    /// The message starts empty and is handed to the starter along with the heading, which Into
    /// takes from the whole dialog, so both can be worded for each failure.
    /// </summary>
    static SceneObject NoVideo(AdsStarter ads) => Panel(AdLayer.VideoResult, ads.CloseRewardPanels, Ui.Dialog("No video",
        Symbol(Icon.Video, Theme.Muted),
        Ui.Paragraph("").Into(out ads.error_Text),
        Ui.Caption("Videos also need your consent, under Privacy in the settings.").FontSize(15),
        Ui.Primary("OK", ads.CloseRewardPanels)).Into(out ads.error_Heading));

    /// <summary>
    /// The amount is read once, while the panel is built, so a later change to the field does not
    /// alter this text. The dialog has no button and no escape action: whoever opens it must also
    /// close it.
    /// </summary>
    static SceneObject Notice(AdsStarter ads) => Panel(AdLayer.Notice, null, Ui.Dialog("Video coming up",
        Ui.Row(Ui.Picture(Icon.Coin, 72), Ui.Hud($"+{ads.rewardedInterstitailRewardAmount}", 56).Tinted(Theme.Gold)),
        Ui.Paragraph("Watch it to the end to earn the coins.")));

    /// <summary>
    /// Escape and the main button both lead to PlayOffline. Without a RemoteSetup instance, neither
    /// that nor Quit does anything.
    /// </summary>
    static SceneObject NoConnection(AdLayer layer) => Panel(layer, PlayOffline, Ui.Dialog("No connection",
        Symbol(Icon.WifiOff, Theme.Muted),
        Ui.Paragraph("Every level works without the internet. Only the videos need it."),
        Ui.Primary("Play offline", Icon.Play, PlayOffline),
        Ui.Link("Quit", () => RemoteSetup.Instance?.Quit_Game())));

    static void PlayOffline() => RemoteSetup.Instance?.Play_Offline();
}
