/*
 * Tests the expedition's ads in a small context of its own that binds the real models, ad services
 * and reward command. `Request` prepares an outcome, dispatches the event for a rewarded video and
 * plays the outcome through; the listeners set in the constructor record the panels and level
 * loads that follow. The in-house tests use `StartInHouse` to serve a list from a local server and
 * then ask for ads one by one.
 */
using Cragloft.Game.Ads.InHouse;
using Cragloft.Game.Ads.Wrapper;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Service;
using Cragloft.Game.Screens.Panels;
using Cragloft.Services.Ads;
using Cragloft.Wiring;

namespace Cragloft.Tests.Game.Ads;

public sealed class ExpeditionAdsTests : AdsRun
{
    readonly SceneContext context;
    readonly List<GameElement> panels = [];
    int levelLoads;

    public ExpeditionAdsTests()
    {
        context = Make(() => new SceneObject().With(new AdsBootstrap())).Require<Bootstrap>().Context!;
        // No screens exist here, so the dispatched events are the only trace of an opened panel or
        // a loaded level.
        context.Dispatcher.AddListener<GameElement>(ScreenEvent.OpenPanel, panels.Add);
        context.Dispatcher.AddListener(GameEvent.LoadLevel, () => levelLoads++);
    }

    int Coins => context.Get<IPlayerModel>().Coin;

    [Theory]
    [InlineData("watched", 150, GameElement.RewardPanel)]
    [InlineData("skipped", 0, null)]
    [InlineData("unloaded", 0, GameElement.AlertPanel)]
    [InlineData("broken", 0, GameElement.AlertPanel)]
    [InlineData("refused", 0, GameElement.AlertPanel)]
    [InlineData("offline", 0, GameElement.AlertPanel)]
    public void AVideoIsPaidOnceAndOnlyWhenWatched(string fate, int coins, GameElement? panel)
    {
        var checkpoint = context.Get<IGameModel>().LastCheckPoint = new SceneObject().Transform;
        Request(RewardType.Coin, fate);
        // `SingleOrDefault` throws if a second panel was opened, so the double click in `Request`
        // may lead to one panel at most.
        Assert.Equal((coins, panel, 0, true),
            (Coins, panels.Cast<GameElement?>().SingleOrDefault(), levelLoads, checkpoint.Exists()));

        Request(RewardType.Checkpoint, fate);
        // A checkpoint reward pays no coins. It shows in the checkpoint, which survives only a
        // watched video, while the level is loaded in either case.
        Assert.Equal((coins, fate == "watched"), (Coins, checkpoint.Exists()));
        Assert.NotEqual(0, levelLoads);
    }

    [Fact]
    public void AnEarlierRewardDoesNotPayARequestThatShowedNothing()
    {
        Request(RewardType.Coin, "watched");
        // Makes later loads fail. The second video was already loaded after the first, so it still
        // pays, and the third request finds none: 150 + 150 + 0 = 300.
        run.Ads.FailingLoads.Add(AdFormat.Rewarded);
        Request(RewardType.Coin, "watched");
        Request(RewardType.Coin, "unloaded");
        Assert.Equal((300, GameElement.AlertPanel), (Coins, panels[^1]));
    }

    [Fact]
    public void InterstitialsAreAMinuteApart()
    {
        Assert.True(KelmorAds.Ads.IsAMinutePassed());
        run.Host.StartedAt += TimeSpan.FromSeconds(60);
        // Exactly 60 s is not enough, but 61 s is. The refused call must not start the minute
        // again, or the last one would be refused too.
        Assert.False(KelmorAds.Ads.IsAMinutePassed());
        run.Host.StartedAt += TimeSpan.FromSeconds(1);
        Assert.True(KelmorAds.Ads.IsAMinutePassed());
    }

    [Fact]
    public void TheAdServiceFollowsItsCounterAndTimerAndReportsEachClose()
    {
        int closes = 0;
        context.Dispatcher.AddListener(AdEvent.AdClosed, () => closes++);
        var service = context.Get<IAdService>();
        // Before `Init` nothing can be shown, even when asked for at once.
        Assert.False(service.ShowInterstitial(AdShowType.Now));
        (service.InterstitialCount, service.InterstitialDuration, service.RewardAmount) = (3, 5, 40);
        service.Init();
        // The service is told of a connection after `Init`, and the second that follows leaves its
        // ads time to load.
        context.Dispatcher.Dispatch(NetConnectionEvent.StatusChanged);
        run.Pass(1);

        // With a count of 3 the first two requests are only counted and the third shows an ad.
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(_ => service.ShowInterstitial(AdShowType.Counter)));
        run.CloseAd();
        // Four seconds after the close fall short of the duration of 5; three more make it 7.
        run.Pass(4);
        Assert.False(service.ShowInterstitial(AdShowType.Timer));
        run.Pass(3);
        Assert.True(service.ShowInterstitial(AdShowType.Timer));
        run.CloseAd();

        Assert.True(service.ShowRewardBasedVideo(AdShowType.Now));
        run.WatchVideo();
        // The three closes are two interstitials and the rewarded video.
        Assert.Equal((3, 40), (closes, service.CurrentRewardAmount));
    }

    [Theory]
    [InlineData(false, "..A..B..A...")]
    [InlineData(true, "..A.........")]
    public void InHouseAdsTakeTurnsUntilTheCapOrATap(bool taps, string expected)
    {
        using var server = new LoopbackServer { Fallback = new Texture(4, 4).EncodePng() };
        var service = StartInHouse(server, $"""<ads counter="3" active="true">{Ad(server, "A")}{Ad(server, "B")}</ads>""");
        var screen = context.Get<IScreenModel>();
        // Each character stands for one request: a dot for nothing shown, a letter for the title
        // of the picture. With a counter of 3 every third request shows one, so the twelve
        // requests offer four turns, of which the last falls to the cap.
        string shown = string.Concat(expected.Select(_ =>
        {
            run.Until(() => service.CurrentAd is { IsReady: true });
            panels.Clear();
            service.Show();
            if (panels is not [GameElement.AdPanel])
                return ".";
            (taps ? screen.OnConfirm : screen.OnCancel)();
            return screen.Sprite!.Name;
        }));
        // Both cases end with 3 exposures: three pictures closed, or a single one tapped, which
        // uses up the rest at once.
        Assert.Equal((expected, 3), (shown, Preferences.GetInt("NOfInHouseAdExposures")));
        Assert.Equal(taps ? ["https://games.example/A"] : [], run.Host.OpenedPages.Select(page => page.AbsoluteUri));
    }

    [Theory]
    [InlineData("""<ads counter="1" active="true">AD""")]
    [InlineData("""<ads counter="one" active="true">AD</ads>""")]
    [InlineData("""<!DOCTYPE ads [<!ENTITY n "1">]><ads counter="&n;" active="true">AD</ads>""")]
    [InlineData("""<ads counter="1" active="true">AD</ads>""", "no picture")]
    [InlineData("""<ads counter="1" active="true">AD</ads>""", "too wide")]
    public void AMalformedInHouseListOrPictureShowsNothing(string list, string? picture = null)
    {
        // With no `picture` given the server sends a good one, so the list alone is at fault. The
        // "too wide" picture is one pixel wider than the panel needs at the largest scale, which
        // tests the limit itself.
        using var server = new LoopbackServer
        {
            Fallback = picture switch
            {
                null => new Texture(4, 4).EncodePng(),
                "too wide" => new Texture((int)(AdPanelView.PictureSize.X * Canvas.LargestScaleFactor) + 1, 1).EncodePng(),
                _ => (Reply)picture,
            },
        };
        var service = StartInHouse(server, list.Replace("AD", Ad(server, "A")));
        // Waits for the logged error, as before it an empty panel list would only mean that
        // nothing had arrived yet.
        run.Until(() => run.HasLogged(picture is null ? "Error: " : "Error loading image: "));
        service.Show();
        Assert.Empty(panels);
    }

    [Theory]
    [InlineData(3, 7, 3)]
    [InlineData(InHouseAdService.MostFetches + 1, InHouseAdService.MostFetches, InHouseAdService.MostFetches)]
    public void InHousePicturesAreFetchedOnceARunAndOnlySoMany(int ads, int shown, int fetched)
    {
        using var server = new LoopbackServer { Fallback = new Texture(4, 4).EncodePng() };
        // Two full rounds and one turn more: 3 ads make 7 turns, so each picture comes up again
        // and a second fetch would be counted.
        int turns = 2 * ads + 1;
        var service = StartInHouse(server, $"""
            <ads counter="{turns}" active="true">{string.Concat(Enumerable.Range(0, ads).Select(ad => Ad(server, $"{ad}")))}</ads>
            """);
        var screen = context.Get<IScreenModel>();
        int seen = 0;
        for (int turn = 0; turn < turns; turn++)
        {
            // The picture beyond the fetch limit never becomes ready, so the logged error has to
            // end the wait as well.
            run.Until(() => service.CurrentAd is { IsReady: true } || run.HasLogged("Error loading image: "));
            panels.Clear();
            // The counter is also the number of requests that a turn may need, so asking `turns`
            // times is enough to bring up a picture that is due.
            for (int request = 0; request < turns && panels.Count == 0; request++)
                service.Show();
            if (panels is not [GameElement.AdPanel])
                continue;
            // The ads come in list order and start over: with 3 ads, turn 4 shows "1".
            Assert.Equal($"{turn % ads}", screen.Sprite!.Name);
            seen++;
            screen.OnCancel();
        }
        // Only pictures are counted, as the list itself is requested from the same server.
        Assert.Equal((shown, fetched), (seen, server.RequestedPaths.Count(path => path.EndsWith(".png", StringComparison.Ordinal))));
    }

    static string Ad(LoopbackServer server, string name) =>
        $"<ad><id>1</id><title>{name}</title><image>{server.Address}/{name}.png</image><link>https://games.example/{name}</link></ad>";

    InHouseAdService StartInHouse(LoopbackServer server, string list)
    {
        // XML allows nothing before its declaration, so the leading newline makes the service cope
        // with it before it parses. The list must be in place before `Init` asks for it.
        server[$"/{App.Identifier}.xml"] = $"\n<?xml version=\"1.0\"?>{list}";
        var service = context.Get<IInHouseAdService>();
        service.Init(server.Address);
        return (InHouseAdService)service;
    }

    /// <summary>
    /// Plays one request for a reward to its end. The failures are set up first, because the ad
    /// service may load a video as soon as it is created. They stay in force, so a second call with
    /// the same fate meets them again.
    /// </summary>
    void Request(RewardType reward, string fate)
    {
        if (fate == "unloaded")
            run.Ads.FailingLoads.Add(AdFormat.Rewarded);
        if (fate == "broken")
            run.Ads.FailingShows.Add(AdFormat.Rewarded);
        if (fate == "refused")
            run.RefuseAds();
        if (fate == "offline")
            (Settings.Current, run.Host.HasNetwork) = (new Settings { TimeAddress = "http://127.0.0.1:9/" }, false);
        // Created by the first request and kept for later ones, so a video loaded ahead is still
        // there.
        KelmorAds.Ads.instance ??= new KelmorAds.AdService(null);
        run.Pass(0.5f);

        // A double click asks twice.
        for (int click = 0; click < (fate == "offline" ? 1 : 2); click++)
            context.Dispatcher.Dispatch(AdEvent.ShowRewardedAd, reward);
        if (fate == "watched")
            run.WatchVideo();
        if (fate == "skipped")
            run.CloseAd();
        // Gives the reward or the alert time to arrive, and the next video time to load.
        run.Pass(1);
    }

    sealed class AdsBootstrap : Bootstrap
    {
        protected override SceneContext CreateContext() => new AdsContext(this);
    }

    sealed class AdsContext(Bootstrap view) : SceneContext(view)
    {
        protected override void MapBindings()
        {
            BindShared<IGameModel, GameModel>();
            BindShared<IPlayerModel, PlayerModel>();
            BindShared<IScreenModel, ScreenModel>();
            BindShared<IApplicationLogger, ApplicationLogger>();
            BindShared<INetConnectionService, DummyConnectionService>();
            BindShared<IInHouseAdService, InHouseAdService>();
            BindShared<IAdService, AdService>();
            // This binding is what turns the event dispatched by `Request` into a shown video.
            On(AdEvent.ShowRewardedAd).Run<ShowRewardedAdCommand>();
        }
    }
}
