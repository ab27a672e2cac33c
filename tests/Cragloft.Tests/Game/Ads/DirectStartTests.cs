/*
 * Starts both parts of the game without the splash scene and checks which ads still work there.
 * The arcade part may serve only videos that the player asks for; the expedition part gets its
 * videos and also the in-house ads named by the settings.
 */
using Cragloft.Game.Ads.InHouse;
using Cragloft.Game.Ads.Placement;
using Cragloft.Game.Core.Model;
using Cragloft.Services.Ads;
using Cragloft.Tests.Game.Core;

namespace Cragloft.Tests.Game.Ads;

public sealed class ArcadeWithoutSplashTests : AdsRun
{
    [Fact]
    public void OnlyTheVideosThatThePlayerAsksForAreServed()
    {
        run.Load("Home");
        run.Pass(1);
        run.Load("Home");
        // At a frequency of 1 every chance could bring an interstitial, so a forbidden one would
        // show up at once.
        Tuning.interstitialFrquency = 1;
        AdsController.Instance!.ShowFailAds();
        Setup.ShowRewardedPanel();
        // `Single` covers all requests since the start: one rewarded video was loaded, nothing
        // else was asked for, and nothing covers the screen.
        Assert.Equal((AdFormat.Rewarded, null), (Assert.Single(run.Ads.Requests).Format, Takeover.Foremost));

        Starter.ShowRewardedAd(Setup.WatchRewardedVideo);
        run.WatchVideo();
        Assert.Equal(1, Tuning.adFrequency);
    }
}

public sealed class ExpeditionWithoutSplashTests : BareExpedition
{
    [Fact]
    public void ItGetsItsVideosAndTheInHouseAdsOfTheSettings()
    {
        // The fallback answers any path but the list's, so the picture loads from the same server.
        using var server = new LoopbackServer { Fallback = new Texture(4, 4).EncodePng() };
        server[$"/{App.Identifier}.xml"] =
            $"""<ads counter="1" active="true"><ad><image>{server.Address}/a.png</image></ad></ads>""";
        Settings.Current = new Settings { InHouseAdsAddress = server.Address };
        Start();
        Run.Pass(1);
        Run.Raise(AdEvent.ShowRewardedAd, RewardType.Coin);
        Run.WatchVideo();
        Assert.Equal(150, Player.Coin);

        var inHouse = (InHouseAdService)Run.Model<IInHouseAdService>();
        // The list and then the picture arrive over HTTP, so `Show` has to wait for both.
        Run.Until(() => inHouse.CurrentAd is { IsReady: true });
        inHouse.Show();
        Assert.Equal(PanelName.InHouseAd, Screens.PanelName);
    }
}
