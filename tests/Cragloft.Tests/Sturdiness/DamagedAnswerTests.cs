/*
 * Feeds damaged server answers to the game and checks that it still reaches a playable state. A
 * LoopbackServer stands for the services: a test sets a path or the Fallback, points
 * Settings.Current at the server's address and drives a ScriptedRun through the scenes. Damage.Try
 * repeats this for several copies, each with a fresh run but the same server, so what was set or
 * requested for one copy is still there for the next.
 */
using Cragloft.Game.Ads.InHouse;
using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Service;

namespace Cragloft.Tests.Sturdiness;

/// <summary>Every answer that the game asks a server for.</summary>
public sealed class DamagedAnswerTests : IDisposable
{
    const string Texts = "/fernwick2023/cragloft/raw/", Picture = "/picture.png";
    const string Level =
        """{"levelPieces":[{"pieceName":"StartLine","parentName":"LevelRoot","localScale":{"x":1,"y":1,"z":1}},{"pieceName":"FinishLine"}]}""";

    readonly LoopbackServer server = new();

    /// <summary>
    /// The picture has its own path, so it stays whole while a test damages the fallback.
    /// </summary>
    public DamagedAnswerTests() => server[Picture] = new Texture(4, 4).EncodePng();

    public void Dispose() => server.Dispose();

    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void TheSplashGoesOnToHomeAndLeavesTheSaveAlone(Harm harm)
    {
        Dictionary<string, string> answers = new()
        {
            ["/"] = $$"""{"maxLevels":1,"interstitialFrquency":2,"dailyAdsPerDay":2,"adsDataManager":{"FailAds":[0]},"Level_1":{{Level}}}""",
            [Texts + "tuning.json"] = """{"maxLevels":1,"interstitialFrquency":2,"panelFrequency":5}""",
            [Texts + "ads.json"] = """{"smallBannerID":"a/1","LoadingAds":[0],"safetyMarginForSmallBanners":{"x":4,"y":4}}""",
            [Texts + "promotions.json"] = $$"""
                {"cross_Promotion_Data":[{"promotionFrequency":3,"targetLink":"boats",
                  "GameAdsData":[{"adType":0,"downloadingAddress":"{{server.Address + Picture}}"}]}]}
                """,
        };
        // Just the path in hand is set here: later ones still get the 404 fallback, and earlier
        // ones keep their last damaged copy.
        foreach (var (path, whole) in answers)
        {
            Damage.Try(harm, whole, copies: 2, damaged =>
            {
                server[path] = damaged;
                using var run = new ScriptedRun { FrameSeconds = 0.25f };
                Settings.Current = new Settings { RemoteConfigAddress = server.Address, RemoteTextsAddress = server.Address };
                // Stored before the splash, so that the fetched values meet an existing save that
                // they could spoil.
                Preferences.Set(SaveManager.RecordKey, """{"currentCashValue":700}""");
                run.PassSplash();
                run.Until(() => RemoteSetup.isValuesFetched);
                run.Step(3);
                // The restart makes the record come from storage again, so the check covers what
                // was saved and not just what was in memory.
                run.Restart("Home");
                Assert.Equal(700, SaveManager.Record.currentCashValue);
            });
        }
    }

    [Fact]
    public void AVastTuningTextDoesNotCrowdOutTheSave()
    {
        // 7 << 20 makes 7,340,032 characters, a well-formed answer whose size alone is the
        // trouble.
        server[Texts + "tuning.json"] = $$"""{"LAST_WATCHED_TIME_KEY":"{{new string('<', 7 << 20)}}"}""";
        using var run = new ScriptedRun { FrameSeconds = 0.25f };
        Settings.Current = new Settings { RemoteTextsAddress = server.Address };
        run.PassSplash();
        run.Until(() => RemoteSetup.isValuesFetched);
        // Changed after the fetch, so the cash has to be stored while the vast text is already
        // there.
        SaveManager.Record.currentCashValue = 700;
        run.Restart("Home");
        Assert.Equal(700, SaveManager.Record.currentCashValue);
    }

    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void TheExpeditionStartsWhateverTheTimePageTheProbeAndTheAdListSay(Harm harm)
    {
        string list = $"""
            <?xml version="1.0"?><ads counter="1" active="true">
            <ad><id>1</id><title>Boats</title><image>{server.Address + Picture}</image><link>https://boats.example</link></ad></ads>
            """;
        // As the fallback, one text answers the time page, the probe and the ad list alike, so a
        // service also meets an answer meant for another.
        foreach (string whole in (string[])[list, "1798296858"])
        {
            Damage.Try(harm, whole, copies: 3, damaged =>
            {
                server.Fallback = damaged;
                using var run = new ScriptedRun();
                string address = server.Address;
                Settings.Current = new Settings
                {
                    TimeAddress = address,
                    ReachabilityAddress = address,
                    InHouseAdsAddress = address
                };
                run.StartExpedition(openGarage: false);
                // A damaged page must not pass for a working connection, so the probe has to
                // settle on NotReachable.
                run.Until(() => run.Model<INetConnectionService>().Status == NetConnectionStatus.NotReachable);
                run.Step(10);
                run.Model<IInHouseAdService>().Show();
                run.Step();
                // The time page may have given a negative or huge number, yet the clock must not
                // fall below zero.
                Assert.True(run.Model<IRewardModel>().CurrentTime >= 0);
            });
        }
    }

    /// <summary>A server that takes the call and never answers it.</summary>
    [Fact]
    public void ASilentServerHoldsUpNeitherTheExpeditionNorThePhoneScene()
    {
        // The request is read and recorded, but its reply waits until the server is disposed.
        server.Fallback = Reply.Silence;
        using var run = new ScriptedRun { FrameSeconds = 0.25f };
        Settings.Current = new Settings
        {
            TimeAddress = server.Address,
            ReachabilityAddress = server.Address,
            InHouseAdsAddress = server.Address,
            PhoneTestAddress = server.Address,
        };
        run.EnterLevel();
        run.Model<IInHouseAdService>().Show();
        run.Until(() => run.Model<INetConnectionService>().Status == NetConnectionStatus.NotReachable);
        // The probe has given up by now, and the level must still be running.
        Assert.Equal(GameState.Playing, run.Model<IGameModel>().State);

        run.Load("levelTestPhone");
        // Twice the default timeout leaves room for a call that gives up at that timeout and for
        // the message to appear.
        run.UntilSees("could not be fetched", withinSeconds: 2 * WebCall.DefaultTimeoutSeconds);
    }

    /// <summary>
    /// Damage to the stored size must not yield a picture of another size: either decoding gives
    /// null or the picture is still 4 by 4.
    /// </summary>
    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void ADamagedPictureIsNoneOrAPicture(Harm harm) => Damage.Try(harm, new Texture(4, 4).EncodePng(), copies: 20,
        damaged => Assert.True(Texture.Decode(damaged) is null or { Width: 4, Height: 4 }));

    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void TheRemoteLevelTestSurvivesADamagedLevel(Harm harm) => Damage.Try(harm, Level, copies: 2, damaged =>
    {
        server.Fallback = damaged;
        // The server outlives the copy, so a path left from the previous one would end the wait
        // below before this run has asked for anything.
        server.RequestedPaths.Clear();
        using var run = new ScriptedRun();
        run.ExpectError("is refused");
        Settings.Current = new Settings { PhoneTestAddress = server.Address };
        run.Load("levelTestPhone");
        run.Until(() => !server.RequestedPaths.IsEmpty);
        // The server records a path before it replies, so the wait shows just that the request
        // came; these steps give the answer time to arrive and be used.
        run.Step(10);
    });
}
