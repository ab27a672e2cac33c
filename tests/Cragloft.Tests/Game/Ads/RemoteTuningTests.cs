/*
 * Serves canned replies from a loopback web server and checks what the game makes of remote texts,
 * the remote config document, downloaded levels and promoted pictures. A test first fills the
 * server, then points `Settings.Current` at it, and after that runs the splash scene, because the
 * fetches begin during the start. From there it waits on `run.Until` for a visible effect or a log
 * line and compares the tuning and ad records, the files in the data folder or the paths that the
 * server was asked for. The base class supplies `run`, through which frames, clicks and scene
 * loads are driven.
 */
using Cragloft.Content.Ui;
using Cragloft.Content.Ui.Ads;
using Cragloft.Dev.Levels;
using Cragloft.Game.Ads.InHouse;
using Cragloft.Game.Ads.Placement;
using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Format;
using Cragloft.Services.RemoteConfig;

namespace Cragloft.Tests.Game.Ads;

public sealed class RemoteTuningTests : AdsRun
{
    /// <summary>
    /// Path under which the remote texts are asked for, relative to `RemoteTextsAddress`. A reply
    /// stored under any other path would not be found by the text requests.
    /// </summary>
    const string Texts = "/fernwick2023/cragloft/raw/";
    /// <summary>
    /// Compared character for character with the file that the game writes, so the level must reach
    /// the disk as the raw text of the document, not parsed and written anew.
    /// </summary>
    const string Level = """{"levelPieces":[{"pieceName":"StartLine"},{"pieceName":"FinishLine"}]}""";

    [Fact]
    public void RemoteTextsChangeTheirRecordsAndABrokenOneIsSkipped()
    {
        using var server = new LoopbackServer();
        using var requests = new HttpWatch();
        // The array is never closed, so this text cannot be parsed. The other two must still be
        // applied, which shows that one bad text does not stop the rest.
        server[Texts + "promotions.json"] = "{\"cross_Promotion_Data\":[";
        server[Texts + "ads.json"] = """{"CompleteAdsOnOff":false,"LoadingAds":null}""";
        server[Texts + "tuning.json"] = """{"interstitialFrquency":1,"panelFrequency":7}""";
        Settings.Current = new Settings { RemoteTextsAddress = server.Address };
        run.PassSplash();
        // Three requests are one for each text: the broken one is not asked for again, and no
        // config document is fetched because `RemoteConfigAddress` is not set here.
        Assert.Equal((3, 7), (requests.Count, Tuning.panelFrequency));
        Assert.True(run.HasLogged("A text for OfflineAdDealer was skipped"));

        // `CompleteAdsOnOff` came as false, so this call must open nothing. `LoadingAds` came as
        // null, and the call after it must still open an ad.
        AdsController.Instance!.ShowCompleteAds();
        Assert.Null(run.Ads.OpenAd);
        AdsController.Instance.ShowLevelLoadingAds();
        Assert.NotNull(run.Ads.OpenAd);
    }

    [Fact]
    public void RemoteConfigChangesTuningSwitchesAndOnlyTheLevelsThatItReallyCarries()
    {
        using var server = new LoopbackServer();
        // Mixes usable and unusable values in one document: a level count far above the cap, a
        // whole number in quotes, a word where a number belongs, a nested record, and three levels
        // of which just the first is an object.
        server["/"] = $$"""
            {"maxLevels":2000000000,"interstitialFrquency":"4","dailyAdsPerDay":1,"permanentAdsAmount":"many",
             "adsDataManager":{"AppOpenAdsOnOff":false},"Level_1":{{Level}},"Level_2":"rubbish","Level_3":""}
            """;
        // An older download is planted so that the test can tell a skipped level from an
        // overwritten one. `Level_3` has no such file, so there the check is that none gets
        // created.
        File.WriteAllText(LevelFile(2), "older");
        Settings.Current = new Settings { RemoteConfigAddress = server.Address };
        run.Load("Splash");
        // Consent is given on purpose. The missing ad on the home scene is then due to
        // `AppOpenAdsOnOff`, not to a refusal.
        run.Click("Allow ads");
        run.Until(() => SceneLoader.Active.Name == "Home");

        var limits = Firebase_Starter.Instance!;
        // The two thousand million levels are cut to `MostRemoteLevels`, and the quoted "4" is
        // read as the number 4.
        Assert.Equal((Firebase_Starter.MostRemoteLevels, 4), (Tuning.maxLevels, Tuning.interstitialFrquency));
        // "many" is no number, so `permanentAdsAmount` keeps its 15, while `dailyAdsPerDay` from
        // the same document is taken.
        Assert.Equal((1, 15, null), (limits.dailyAdsPerDay, limits.permanentAdsAmount, run.Ads.OpenAd));
        Assert.Equal((Level, "older", false),
            (File.ReadAllText(LevelFile(1)), File.ReadAllText(LevelFile(2)), File.Exists(LevelFile(3))));

        // The document changes while the game runs. The wait is ten seconds longer than the update
        // interval, so that a periodic fetch falls inside it.
        limits.EnableAutoFetch();
        server["/"] = """{"dailyAdsPerDay":5}""";
        run.Until(() => limits.dailyAdsPerDay == 5, DocumentRemoteConfig.UpdateInterval + 10);
    }

    /// <summary>
    /// Both values go into the JSON as they stand: the first is a quoted word, the second a number
    /// with a fraction part, which is refused although it equals 4.
    /// </summary>
    [Theory]
    [InlineData("\"seven\"")]
    [InlineData("4.0")]
    public void ARemoteValueThatIsNoWholeNumberLeavesWhatARemoteTextSet(string value)
    {
        using var server = new LoopbackServer();
        server[Texts + "tuning.json"] = """{"interstitialFrquency":7}""";
        // An empty document lets the first fetch succeed without changing anything, so the 7 can
        // have come from nowhere but the remote text.
        server["/config"] = "{}";
        Settings.Current = new Settings { RemoteTextsAddress = server.Address, RemoteConfigAddress = server.Address + "/config" };
        run.PassSplash(allowAds: false);
        run.Until(() => RemoteSetup.isValuesFetched && run.HasLogged("Remote data loaded and ready"));
        Assert.Equal(7, Tuning.interstitialFrquency);

        var limits = Firebase_Starter.Instance!;
        limits.EnableAutoFetch();
        // `dailyAdsPerDay` travels with the bad value as a marker. Once it reads 2, the document
        // has been applied, and the 7 checked afterwards really was left alone. Without the marker
        // the check could pass before any fetch.
        server["/config"] = $$"""{"interstitialFrquency":{{value}},"dailyAdsPerDay":2}""";
        run.Until(() => limits.dailyAdsPerDay == 2, DocumentRemoteConfig.UpdateInterval + 10);
        Assert.Equal(7, Tuning.interstitialFrquency);
    }

    [Fact]
    public void ADownloadedLevelIsDrivenInPlaceOfTheShippedOne()
    {
        using var server = new LoopbackServer();
        var served = LevelDrive.Shipped(2);
        // The served level is a shipped one under another name. It is therefore known to be
        // drivable, and the name proves which source the builder used.
        served.levelName = "From the server";
        server["/"] = $$"""{"maxLevels":1,"Level_1":{{Json.Write(served)}}}""";
        Settings.Current = new Settings { RemoteConfigAddress = server.Address };
        run.PassSplash(allowAds: false);

        SaveManager.Instance.savedPlayerData.currentLevel = 1;
        var builder = new GameData();
        var stage = Template.Assemble(() => LevelDrive.Kit.Stage(builder));
        Assert.Equal(served.levelName, builder.LevelData.levelName);
        // A frame as long as a physics step keeps the driver's decisions in pace with the
        // simulation.
        run.FrameSeconds = Clock.PhysicsDelta;
        Assert.True(new LevelDrive(run, stage).ToTheFinish().Finished);
    }

    [Theory]
    [InlineData("silent", "Fetch failed for unknown reason")]
    [InlineData("rubbish", "Fetch failed for unknown reason")]
    [InlineData("huge", "Fetch failed for unknown reason")]
    [InlineData("busy", "Fetch throttled until ")]
    [InlineData("mistyped", "A text for AdsDataManager was skipped")]
    public void ABadServerNeitherDelaysTheStartNorChangesARecord(string manner, string complaint)
    {
        using var server = new LoopbackServer();
        server.Fallback = manner switch
        {
            "silent" => Reply.Silence,
            "rubbish" => new byte[] { 0xFF, 0xFE, 0, 0x7B },
            "huge" => "{\"panelFrequency\":9" + new string(' ', WebCall.DefaultSizeLimit) + "}",
            "busy" => new Reply([], Status: 429),
            _ => """{"areAdsRemoved":true,"maxLevels":[1],"PauseAdsOnOff":true,"FailAds":7,"adsDataManager":"{"}""",
        };
        Settings.Current = new Settings { RemoteConfigAddress = server.Address, RemoteTextsAddress = server.Address };
        // Longer frames cover the wait for a silent server in fewer steps.
        run.FrameSeconds = manner == "silent" ? 0.25f : 0.02f;
        run.RefuseAds();
        run.Load("Splash");
        // Both records are written out before the replies are dealt with, so that a change to any
        // written field shows up in the comparison at the end.
        string shipped = Json.Write(Tuning) + Json.Write(Data);
        // The nine seconds are the check that a bad server does not hold up the start. The
        // complaint may come much later, hence the separate limit of 40.
        run.Until(() => SceneLoader.Active.Name == "Home", withinSeconds: 9);
        // The comparison must wait for the complaint. Made earlier, it would pass simply because
        // no reply had been handled yet.
        run.Until(() => RemoteSetup.isValuesFetched && run.HasLogged(complaint), withinSeconds: 40);
        Assert.Equal(shipped, Json.Write(Tuning) + Json.Write(Data));
    }

    [Fact]
    public void ASlowHostsTextsStillApplyAfterTheSplash()
    {
        using var server = new LoopbackServer();
        run.FrameSeconds = 0.2f;
        // This text never arrives, which keeps the fetch as a whole unfinished beyond the splash.
        // The tuning text, delayed by 50 milliseconds, must be applied all the same, without
        // waiting for its neighbour.
        server[Texts + "promotions.json"] = Reply.Silence;
        // The cast turns the string into a `Reply`, which `with` needs in order to set the delay.
        server[Texts + "tuning.json"] = (Reply)"""{"panelFrequency":9}""" with { Delay = TimeSpan.FromMilliseconds(50) };
        Settings.Current = new Settings { RemoteTextsAddress = server.Address };
        run.PassSplash(allowAds: false);
        Assert.False(RemoteSetup.isValuesFetched);
        run.Until(() => Tuning.panelFrequency == 9);
    }

    [Fact]
    public void ThePromotionTileShowsAWeightedPickAndLeadsToItsStorePage()
    {
        using var server = new LoopbackServer();
        server["/icon.png"] = new Texture(4, 4).EncodePng();
        // A frequency of 0 must never be picked, so the weighted choice can fall on the second
        // entry alone and the test does not depend on chance.
        server[Texts + "promotions.json"] = $$"""
            {"cross_Promotion_Data":[{"promotionFrequency":0,"targetLink":"never"},
              {"promotionFrequency":3,"targetLink":"com.kelmor.boats&x","GameAdsData":[{"adType":0,"downloadingAddress":"{{server.Address}}/icon.png"}]}]}
            """;
        Settings.Current = new Settings { RemoteTextsAddress = server.Address, StoreAddress = "https://store.example" };
        run.PassSplash(allowAds: false);
        Make(() => Ui.Canvas("Menu", 0, AdUi.CrossPromoTile()));
        run.Click("Promoted game");
        // The ampersand in the link has to arrive as %26. Left as it is, it would end the `id`
        // parameter and start another one.
        Assert.Equal("https://store.example/store/apps/details?id=com.kelmor.boats%26x&referrer=utm_source=Kelmor",
            Assert.Single(run.Host.OpenedPages).AbsoluteUri);
    }

    [Fact]
    public void OnlySoManyPromotedPicturesAreHeldAndNoneLargerThanTheTileDrawsIt()
    {
        using var server = new LoopbackServer();
        var (wide, high) = ((int)OfflineAdDealer.LargestPicture.X, (int)OfflineAdDealer.LargestPicture.Y);
        // Each of these two pictures breaks one limit by a single pixel, so width and height are
        // checked apart. The fallback picture has exactly the largest size and must be accepted.
        server["/wide.png"] = new Texture(wide + 1, 1).EncodePng();
        server["/tall.png"] = new Texture(1, high + 1).EncodePng();
        server.Fallback = new Texture(wide, high).EncodePng();
        // One numbered picture more than may be held. Were `MostPictures` 3, the names would be
        // wide, tall, 0, 1, 2 and 3.
        string[] names = ["wide", "tall", .. Enumerable.Range(0, OfflineAdDealer.MostPictures + 1).Select(number => $"{number}")];
        server[Texts + "promotions.json"] = $$"""
            {"cross_Promotion_Data":[{"promotionFrequency":1,"GameAdsData":[{{string.Join(",", names.Select(name =>
                $$"""{"downloadingAddress":"{{server.Address}}/{{name}}.png"}"""))}}]}]}
            """;
        Settings.Current = new Settings { RemoteTextsAddress = server.Address };
        run.PassSplash(allowAds: false);
        run.Until(() => OfflineAdDealer.Instance!.IsReady);

        // The two oversized pictures take up no place: the full number is still held after them,
        // and just the last one is left out.
        Assert.Equal([false, false, .. Enumerable.Repeat(true, OfflineAdDealer.MostPictures), false],
            OfflineAdDealer.Instance!.cross_Promotion_Data[0].GameAdsData.Select(picture => picture.adTexture is not null));
        // The surplus picture is not even requested, so the limit is checked before the download
        // and not after it.
        Assert.DoesNotContain($"/{OfflineAdDealer.MostPictures}.png", server.RequestedPaths);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("no picture")]
    [InlineData("too large")]
    public void PromotedPicturesThatNeverArriveAreFetchedOnlySoManyTimesAndBytes(string manner)
    {
        using var server = new LoopbackServer();
        // Sized so that 32 such replies use up the byte budget. The "no picture" case needs
        // `MostFetches` to be no lower than its bound, or the count of fetches would stop it
        // first.
        const int junk = OfflineAdDealer.MostFetchedBytes / 32;
        (server.Fallback, int bound) = manner switch
        {
            "refused" => (new Reply([], Status: 404), OfflineAdDealer.MostFetches),
            "no picture" => (new byte[junk], OfflineAdDealer.MostFetchedBytes / junk),
            _ => (new byte[WebCall.DefaultSizeLimit + 1], OfflineAdDealer.MostFetchedBytes / WebCall.DefaultSizeLimit),
        };
        // Lists one address more than the bound. With fewer, the count could come out right
        // without any limit at work.
        server[Texts + "promotions.json"] = $$"""
            {"cross_Promotion_Data":[{"promotionFrequency":1,"GameAdsData":[{{string.Join(",", Enumerable.Range(0, bound + 1)
                .Select(number => $$"""{"downloadingAddress":"{{server.Address}}/{{number}}.png"}"""))}}]}]}
            """;
        Settings.Current = new Settings { RemoteTextsAddress = server.Address };
        run.PassSplash(allowAds: false);
        run.Until(() => OfflineAdDealer.Instance!.IsReady);

        Assert.Equal(bound, server.RequestedPaths.Count(path => path.EndsWith(".png", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The file is named after the key that carries the level in the config document, such as
    /// `Level_1`.
    /// </summary>
    string LevelFile(int number) => Path.Combine(run.DataFolder, $"Level_{number}.txt");
}
