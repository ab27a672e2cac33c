/*
 * Plays through the menus by clicking what is on screen and checks the saved record and the active
 * scene afterwards. Most journeys load the home scene, click their way to a level, a purchase or a
 * reward, and some then restart the game to see what was kept. Small helpers hold the common
 * routes, and a table of gains feeds one test that kills the game after each of them. A few plain
 * checks of time texts and edit distance close the class.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Scenes;
using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Menu.Panels;
using Cragloft.Wiring;

namespace Cragloft.Tests.Game.Menu;

/// <summary>Arcade's menus as a player meets them.</summary>
public sealed class HomeJourneyTests : IDisposable
{
    readonly ScriptedRun run = new() { FrameSeconds = 1f / 50 };

    /// <summary>
    /// Looks the record up at every use, so after a restart the tests read what was loaded and not
    /// the object from before.
    /// </summary>
    static SaveManager.SavedPlayerData Saved => SaveManager.Record;

    public void Dispose() => run.Dispose();

    [Fact]
    public void FromTheSplashThroughTwoWonLevelsAndOnIntoTheExpeditionWithEverythingKept()
    {
        run.PassSplash(allowAds: false);
        run.ClickAll("Claim", "Close", "Gear");
        run.Slide("Music volume", 0.2f);
        run.ClickAll("Layout", "Option 1", "Save", "Done", "Play", "Paint", "Colour 4", "Keep colour", "Select", "Hill Climb",
            "Level 1", "Drive");
        foreach (string way in (string[])["Next level", "Home"])
        {
            run.UntilArcadeLevel();
            run.DriveArcade();
            run.Click(way);
        }
        run.Until(() => SceneLoader.Active.Name == "Home");
        // These are taken before the restart, since Saved refers to the reloaded record
        // afterwards.
        var (coins, volume) = (Saved.currentCashValue, Saved.musicVolume);

        run.Restart("Home");
        // Guards the comparison below: the coins and the volume must have moved through play and
        // the slider, or keeping them would prove little.
        Assert.True(coins > 300 && volume < 0.3f);
        // Controller type 1 comes from Option 1, and three unlocked levels follow from winning
        // levels 1 and 2.
        Assert.Equal((coins, volume, 1, 3),
            (Saved.currentCashValue, PanelsManagers.Instance!.musicSlider.Value, Saved.controllerType,
                Saved.modeData[0].levelsUnlocked));
        Assert.Equal(Paints.All[4].Packed(), Saved.CurrentCar.currentColor.Packed());

        run.ClickAll("Expedition", "Accept", "Play", "Drive", "Use this");
        run.UntilPlaying();
        run.DriveLevel();
        run.Until(() => run.Screen == GameElement.SuccessScreen);
    }

    [Fact]
    public void TheExpeditionLeadsBackHomeWithItsProgressSavedTwiceOverAndLeavesNothingBehind()
    {
        run.Load("Home");
        List<(int Objects, int Renderers, int Listeners)> leftAtHome = [];
        // The second trip has no Accept step, because the consent given on the first one is
        // remembered.
        foreach (string[] way in (string[][])[["Close", "Expedition", "Accept"], ["Close", "Expedition"]])
        {
            run.ClickAll(way);
            run.Until(() => SceneContext.Root is not null && run.Model<ISceneModel>().CarLoaded);
            var player = run.Model<IPlayerModel>();
            player.CashIn(100);
            // The volume is lowered and the game paused before leaving, so the checks on clock
            // scale and listener show that going home undoes both.
            player.Settings.Volume = 0.3f;
            run.Press(Key.Escape);
            run.Click("Home");
            run.Until(() => SceneLoader.Active.Name == HomeScene.Name);
            run.Pass(1);

            Assert.Equal([HomeScene.Name], SceneLoader.LoadedScenes.Select(scene => scene.Name));
            Assert.Equal((null, 1, 1, false, App.DefaultFrameRate),
                (SceneContext.Root, Clock.Scale, Listener.Volume, Listener.Paused, App.TargetFrameRate));
            // Objects, renderers and listeners are counted after both returns. Equal counts mean
            // that the second trip added nothing that stays, such as a listener that was not
            // removed.
            leftAtHome.Add((SceneObject.All(includeInactive: true).Count, Roster<Renderer>.All.Length,
                App.ListenerCount + Log.ListenerCount + SceneLoader.ListenerCount));
        }
        Assert.Equal(leftAtHome[0], leftAtHome[1]);

        run.ClickAll("Close", "Play", "Select", "Hill Climb", "Level 1");
        var game = run.UntilArcadeLevel();
        run.DriveArcade(() => game.ClockHasStarted);
        run.Restart();
        run.StartExpedition(openGarage: false);
        // Two trips brought 100 each, and the sum has to survive an arcade level and a restart in
        // between.
        Assert.Equal(200, run.Model<IPlayerModel>().Coin);
    }

    [Fact]
    public void CarsAndModesUnlockByCoinsOrVideosAndNeverOnCredit()
    {
        run.Load("Home");
        run.ClickAll("Claim", "Make it 5x");
        run.WatchVideo();
        Assert.Equal(1000, Saved.currentCashValue);

        // With 1000 coins the first Buy is turned down, and OK closes the notice. Another 900 make
        // 1900, of which the car and Checkpoints take 1800, so the 100 left do not buy Speed Bomb.
        run.ClickAll("Close", "Play", "Next car", "Buy", "OK");
        CurrencyManager.Instance.IncrementCurrency(900);
        run.ClickAll("Buy", "Select", "Buy Checkpoints", "Buy Speed Bomb", "OK");
        // Free Roam needs two videos, so it opens without costing coins.
        for (int video = 0; video < 2; video++)
        {
            run.Click("Watch for Free Roam");
            run.WatchVideo();
        }
        Assert.Equal((100, 1), (Saved.currentCashValue, Saved.currentPlayer));
        Assert.Equal([true, true, false, false, true, false], Saved.modeData.Select(mode => mode.isUnlocked));

        run.ClickAll("Checkpoints", "Back", "Free Roam", "Level 1");
        run.Until(() => SceneLoader.Active.Name == "Stunt");
    }

    /// <summary>From the home screen's first run; each leaves the player richer.</summary>
    static readonly Dictionary<string, Action<ScriptedRun>> Gains = new()
    {
        ["daily reward"] = run => run.Click("Claim"),
        ["fivefold daily reward"] = run => Watch(run, "Claim", "Make it 5x"),
        ["calendar day"] = run =>
        {
            run.Load("DailyCalendar");
            run.Click("Claim");
        },
        ["car bought"] = run => Buy(run, "Next car", "Buy"),
        ["video towards a car"] = run => Watch(run, "Close", "Play", "Next car", "Watch for car"),
        ["colour unlocked"] = run => Watch(run, "Close", "Play", "Paint", "Unlock colour 9"),
        ["mode bought"] = run => Buy(run, "Select", "Buy Checkpoints"),
        ["video towards a mode"] = run => Watch(run, "Close", "Play", "Select", "Watch for Free Roam"),
        ["level won"] = run => Win(run),
        ["fivefold level reward"] = run => Watch(Win(run), "Claim 5x"),
        ["coins of a lost level"] = run =>
        {
            var game = EnterLevel(run);
            // Coins are picked up before the level is failed, as they should be kept even though
            // it is lost. Waiting for the skip offer makes sure the failure has been handled.
            game.Add_Coins(Coin.Value);
            game.LevelFail(changeTimeScale: false, isMultiplayer: false);
            run.UntilSees("Skip level");
        },
        ["skipped level"] = run =>
        {
            EnterLevel(run).LevelFail(changeTimeScale: false, isMultiplayer: false);
            Watch(run, "Skip level");
        },
    };

    /// <summary>
    /// The names become the cases and the test looks up the action itself, so a new entry in the
    /// table is tested with no further change.
    /// </summary>
    public static TheoryData<string> GainNames => [.. Gains.Keys];

    /// <summary>A desktop game may be killed or lose its power with no warning, so what the player gains is stored at once.</summary>
    [Theory, MemberData(nameof(GainNames))]
    public void WhatThePlayerGainsOutlastsAKilledGame(string gain)
    {
        run.Load("Home");
        // The whole record is compared as text. It must differ from the first run, or the gain did
        // nothing, and it must be the same after the kill.
        string firstRun = Json.Write(Saved);
        Gains[gain](run);

        string gained = Json.Write(Saved);
        Assert.NotEqual(firstRun, gained);
        run.Restart("Home", killed: true);
        Assert.Equal(gained, Json.Write(Saved));
    }

    static void Buy(ScriptedRun run, params string[] clicks)
    {
        // The money comes first so that the price cannot stop the purchase.
        CurrencyManager.Instance.IncrementCurrency(5000);
        run.ClickAll(["Close", "Play", .. clicks]);
    }

    /// <summary>
    /// The clicks have to end on the button that starts a video, which is then watched to earn the
    /// reward.
    /// </summary>
    static ScriptedRun Watch(ScriptedRun run, params string[] clicks)
    {
        run.ClickAll(clicks);
        run.WatchVideo();
        return run;
    }

    static GameManager EnterLevel(ScriptedRun run)
    {
        run.ClickAll("Close", "Play", "Select", "Hill Climb", "Level 1", "Drive");
        return run.UntilArcadeLevel();
    }

    static ScriptedRun Win(ScriptedRun run)
    {
        // The level is completed by a direct call without driving. The wait leaves the reward
        // panel open for a caller that goes on clicking.
        EnterLevel(run).LevelComplete();
        run.UntilSees("Claim 5x");
        return run;
    }

    [Fact]
    public void TheBackKeyAsksToQuitAtOnceAndAnUnsavedLayoutIsForgotten()
    {
        run.Load("Home");
        // Claiming and restarting first gets the daily reward out of the way, so that Escape meets
        // the plain home screen.
        run.Click("Claim");
        run.Restart("Home");
        run.Pass(0.2f);
        run.Press(Key.Escape);
        // Option 1 is picked but closed without saving. Saving after reopening then stores the
        // layout shown there, which must still be 5.
        run.ClickAll("Stay", "Gear", "Layout", "Option 1", "Close", "Layout", "Save");
        Assert.Equal(5, Saved.controllerType);
    }

    [Fact]
    public void ThreeVideosEarnTheAdFreeDayAndLeaveTheOfferForGoodAsItWas()
    {
        run.Load("Home");
        run.ClickAll("Close", "No ads");
        var forGood = PanelsManagers.Instance!.Ad_Free_Permanent;
        // The permanent offer is hidden beforehand, so the last assertion catches an ad-free day
        // that brings it back.
        forGood.SetActive(false);
        for (int video = 0; video < 3; video++)
        {
            run.Click("Watch for a day");
            run.WatchVideo();
        }
        Assert.True(GameTunner.Instance!.AdsFreeGame);
        run.UntilSees("23:59:");
        Assert.False(forGood.ActiveSelf);
    }

    [Fact]
    public void ATriedLevelOfTheLongListUnlocksNothing()
    {
        run.Load("Home");
        run.ClickAll("Close", "Play", "Select", "Hill Climb");
        // The pointer has to be over the list for the wheel to scroll it down to level 100.
        run.MoveMouse(run.PointOf("Level 1"));
        run.Scroll(-200);
        run.UntilSees("100");
        // The second button in the entry is the one that tries the level while it is still locked.
        run.Click(SceneObject.Find("Level 100")!.GetAllInChildren<Button>()[1]);
        run.UntilArcadeLevel().LevelComplete();
        Assert.Equal((100, 1), (Saved.currentLevel, Saved.modeData[0].levelsUnlocked));
    }

    [Fact]
    public void TheCalendarPaysEachDayOnceAndStartsAgainAfterAMissedOne()
    {
        // The days add up on the host's clock: the first visit pays 100, the next day 200, and
        // after a gap of three days the series restarts with 100, giving 100, 300 and 400.
        foreach (var (days, balance) in (ValueTuple<int, int>[])[(0, 100), (1, 300), (3, 400)])
        {
            run.Host.StartedAt = run.Host.StartedAt.AddDays(days);
            run.Restart("DailyCalendar");
            run.ClickAll("Claim", "Calendar");
            run.UntilSees("Come back in 23:59");
            Assert.Equal(balance, Saved.currentCashValue);
        }
    }

    /// <summary>
    /// The clicks are button labels separated by commas, pressed in order, and the numbers among
    /// them are labels too.
    /// </summary>
    [Theory]
    [InlineData("FlyThrough", "Look closer,Step back,Start", "Hills")]
    [InlineData("OlderMenu", "Driving,Skip level,2,Pause,Menu", "OlderMenu")]
    [InlineData("LegacySplash", "Play,1,Pause,Menu", "LegacyMenu")]
    public void TheSideScenesLeadWhereTheirIndexesExpect(string scene, string clicks, string end)
    {
        run.Load(scene);
        run.ClickAll(clicks.Split(','));
        run.Until(() => SceneLoader.Active.Name == end);
    }

    /// <summary>
    /// Seconds are cut and not rounded, so 59.75 stays at 59 with 750 thousandths instead of
    /// turning into a minute.
    /// </summary>
    [Theory]
    [InlineData(59.75f, "00:59:750")]
    [InlineData(61.25f, "01:01:250")]
    [InlineData(-0.2f, "00:00:000")]
    public void ClockTextsCutAndNeverGoBelowZero(float seconds, string text)
    {
        var label = new SceneObject().With(new Element()).Add<Label>();
        Utilities.Show_GameTime_UpToMili(seconds, label);
        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// Hours run on past a day: 24 hours read 24:00:00, where the hours part of a TimeSpan would be
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(3 * 3600 + 5 * 60 + 9, "03:05:09")]
    [InlineData(24 * 3600, "24:00:00")]
    [InlineData(30 * 3600 + 1, "30:00:01")]
    public void TheWaitForTheNextRewardReadsInWholeHours(int seconds, string text) =>
        Assert.Equal(text, DailyReward.FormatTime(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// From flaw to lawn, f goes and n is added, which makes 2. From kitten to sitting, two letters
    /// are replaced and g is added, which makes 3. An empty start costs one insertion per letter.
    /// </summary>
    [Theory]
    [InlineData("flaw", "lawn", 2)]
    [InlineData("", "abc", 3)]
    [InlineData("kitten", "sitting", 3)]
    public void TheEditDistanceCountsSingleLetterChanges(string from, string to, int distance) =>
        Assert.Equal(distance, Utilities.LevenshteinDistance(from, to));
}
