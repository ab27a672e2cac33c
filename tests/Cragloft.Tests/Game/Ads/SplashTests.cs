/*
 * Plays the start of the game from the splash scene to the home scene and checks when ads may be
 * requested or shown: after consent, a refusal, a withdrawal, an offline start, earned time
 * without ads, and a return from the background. `run.Ads` records the requests and the ad now
 * open, which most checks read. `run.Restart` stands for a new launch that finds the saved
 * preferences and files of the last one, so what must outlast a launch has to be stored before it.
 */
using Cragloft.Game.Ads.Remote;
using Cragloft.Services.Ads;
using Cragloft.Services.Analytics;

namespace Cragloft.Tests.Game.Ads;

public sealed class SplashTests : AdsRun
{
    [Fact]
    public void ConsentIsAskedOnceAndAdsWaitForIt()
    {
        run.Load("Splash");
        // Two seconds with the question unanswered: no request may go out on the strength of a
        // consent not yet given.
        run.Pass(2);
        Assert.Empty(run.Ads.Requests);

        run.Click("Allow ads");
        run.Until(() => SceneLoader.Active.Name == "Home");
        Assert.InRange(Clock.RealTime, 8.5f, 8.8f);
        Assert.Equal(AdFormat.AppOpen, run.Ads.OpenAd);
        Assert.Equal(1, Preferences.GetInt("Privacy"));

        run.Restart("Splash");
        run.Pass(1);
        Assert.False(run.Sees("Allow ads"));
        Assert.Single(run.Ads.Requests, request => request.Format == AdFormat.Rewarded);
        // The journal file outlives the restart, and both launches write their line into it.
        Assert.Equal(2, File.ReadLines(AnalyticsJournal.FilePath).Count(line => line.Contains("NewUserStarted")));
    }

    [Fact]
    public void ARefusalMeansNoAdsUntilThePlayerThinksAgain()
    {
        run.PassSplash(allowAds: false);
        Setup.ShowRewardedPanel();
        Assert.Empty(run.Ads.Requests);
        Assert.Null(Takeover.Foremost);

        // With ads refused, the reward must not be paid. The callback fails the test if it runs,
        // and the player gets a notice to close with OK instead.
        Starter.ShowRewardedAd(() => Assert.Fail("Paid without a video."));
        run.Click("OK");
        run.Pass(1);
        // A scale of 1 shows that closing the notice has set the game going again.
        Assert.Equal((1, null), (Clock.Scale, Starter.rewardedAd));

        Starter.OpenPrivacyOptions();
        run.Click("Allow ads");
        run.Until(() => Starter.rewardedAd is { CanShow: true });
    }

    [Fact]
    public void WithdrawingConsentRunsTheSplashAgainAndStopsLoadedAds()
    {
        run.PassSplash();
        run.Restart("Splash");
        // The ad must be loaded before consent is withdrawn, because the test is about an ad
        // already in hand that may no longer be shown.
        run.Until(() => Starter.appOpenAd is not null);
        run.Click("Withdraw consent");
        run.Click("No ads");
        run.Until(() => SceneLoader.Active.Name == "Home");
        Assert.Equal((0, null), (Preferences.GetInt("Privacy"), run.Ads.OpenAd));
    }

    /// <summary>
    /// One answer comes early, the other after 12 seconds, longer than a normal splash lasts, so
    /// the splash must not run on by itself behind the question.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void AnOfflineStartIsHeldUntilThePlayerGoesOn(float hesitation)
    {
        // A remote address is what makes the start depend on a network. With the shipped settings
        // the question would not come, as `TheShippedSettingsNeedNoNetwork` shows.
        Settings.Current = new Settings { RemoteConfigAddress = "http://127.0.0.1:9/" };
        run.Host.HasNetwork = false;
        run.Load("Splash");
        run.Pass(hesitation);
        Assert.Equal(0, Clock.Scale);

        run.Click("Play offline");
        run.Until(() => SceneLoader.Active.Name == "Home");
        // Going on must undo all that the hold did: time runs, sound plays and no panel is left in
        // front.
        Assert.Equal((1, false, null), (Clock.Scale, Listener.Paused, Takeover.Foremost));
        Assert.Empty(run.Ads.Requests);
    }

    [Fact]
    public void TheShippedSettingsNeedNoNetwork()
    {
        using var requests = new HttpWatch();
        run.Host.HasNetwork = false;
        run.PassSplash();
        Assert.True(RemoteSetup.isValuesFetched && run.HasLogged("Remote data loaded and ready"));
        // Zero requests, not merely none that succeeded: with no addresses set, the remote step
        // has to finish without trying the network.
        Assert.Equal(0, requests.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoAdOpensTheGameForAPlayerWhoEarnedTimeWithoutAds(bool forGood)
    {
        run.PassSplash();
        if (forGood)
            (Tuning.areAdsRemoved, Tuning.permanent_ad_Removal) = (true, 15);
        while (!Tuning.AdsFreeGame)
            Setup.WatchRewardedVideo();
        // Saved by hand before the restart, since the new launch has just the stored data to tell
        // it of the earned time.
        Tuning.Save_Data();

        run.Restart("Splash");
        run.Until(() => SceneLoader.Active.Name == "Home");
        run.Pass(1);
        // Coming back from the background is the other moment at which an app open ad may appear,
        // so it is tried as well as the start.
        run.Engine.SetInBackground(true);
        run.Engine.SetInBackground(false);
        run.Step(2);
        Assert.Null(run.Ads.OpenAd);
    }

    [Fact]
    public void TheAppOpenAdFollowsARestoreWhileItIsFresh()
    {
        run.PassSplash();
        run.Pass(1);
        // Losing and regaining focus alone is no restore and must bring no ad.
        run.Engine.SetFocus(false);
        run.Engine.SetFocus(true);
        run.Pass(1);
        Assert.Null(run.Ads.OpenAd);

        // The two spans lie one minute either side of 240 minutes, the four hours for which a
        // loaded ad counts as fresh.
        Assert.True(ShowsOnRestoreAfter(TimeSpan.FromMinutes(239)));
        Assert.False(ShowsOnRestoreAfter(TimeSpan.FromMinutes(241)));

        bool ShowsOnRestoreAfter(TimeSpan away)
        {
            run.Engine.SetInBackground(true);
            // Moves the host's start time instead of running four hours of frames.
            run.Host.StartedAt += away;
            run.Engine.SetInBackground(false);
            run.Step(2);
            bool shows = run.Ads.OpenAd == AdFormat.AppOpen;
            // The ad is closed before returning. Left open, it would make the second call report
            // true whatever the time away.
            run.DismissAds();
            run.Pass(1);
            return shows;
        }
    }

    [Fact]
    public void RequestsWaitForEveryAdapterAndUseTestIdsWithoutBlanksInTestMode()
    {
        // The test keeps this dictionary and changes it later, so the status handed over must go
        // on reading the same one.
        var adapters = new Dictionary<string, AdapterState> { ["Slow"] = AdapterState.NotReady };
        run.Ads.Status = new InitializationStatus(adapters);
        // Set on scene load, before consent is given, so that the requests which follow are
        // already made in test mode.
        SceneLoader.Loaded += (_, _) => Setup.testingIdentifier = App.Identifier;
        run.Load("Splash");
        // Blanks stand at both ends and in the middle, so trimming the ends would not be enough to
        // give "test/id".
        Data.admobInterTestId = " test / id\t\n";
        run.Click("Allow ads");
        run.Pass(1);
        Assert.Empty(run.Ads.Requests);

        adapters["Slow"] = AdapterState.Ready;
        run.Step(3);
        Assert.Contains((AdFormat.Interstitial, "test/id"), run.Ads.Requests);
        Assert.Contains("SIMULATOR", run.Ads.TestDeviceIds);
    }
}
