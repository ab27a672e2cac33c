/*
 * Plays whole stretches of the Expedition from start to end: first win, falls, pauses, purchases,
 * daily rewards and the ways out. One ScriptedRun per test takes clicks, keys and mouse moves and
 * advances the frames, while Player and Game read the outcome from the models. Several tests
 * restart the game midway, so that the values compared afterwards come from storage. Where network
 * answers matter, a LoopbackServer gives them, and its address has to be in the settings before
 * the code that asks for it runs.
 */
using Cragloft.Content.Cars;
using Cragloft.Game.Core.Context;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Screens.GarageScreens;
using Cragloft.Game.Screens.Route;

namespace Cragloft.Tests.Game.Screens;

/// <summary>Expedition as a player meets it: the real screens, keys and clicks.</summary>
public sealed class ExpeditionJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets a run of its
    /// own, which Dispose ends.
    /// </summary>
    readonly ScriptedRun run = new() { FrameSeconds = 1f / 30 };

    /// <summary>
    /// Looked up at each use and not kept in a field, since a reference taken before a Restart
    /// could belong to the game that has ended.
    /// </summary>
    IPlayerModel Player => run.Model<IPlayerModel>();
    IGameModel Game => run.Model<IGameModel>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ANewPlayerWinsTheFirstLevelSeesTheSecondUnlockAndKeepsIt()
    {
        run.Load("Root");
        // The single press on "Next layout" is what makes ControlType.B the expected layout at the
        // end.
        run.ClickAll("Accept", "Play", "Drive", "Next layout", "Use this");
        run.UntilSees("best graphics");
        run.Until(() => Preferences.Has("QualityIdentifier"));
        Assert.Equal(Quality.High, Quality.Level);

        run.DriveLevel();
        run.Until(() => run.Screen == GameElement.SuccessScreen);
        run.DismissAds();
        run.ClickAll("Garage", "Play");
        // Winning level 1 must have opened level 2 and selected it on the map.
        run.Until(() => SceneObject.FindAll<LevelButtonView>().Exists(marker => marker is { Index: 2, Selected: true }));

        int coins = Player.Coin;
        run.Restart();
        run.StartExpedition();
        // With no coins earned, the comparison below would hold even if the balance had not been
        // saved.
        Assert.True(coins > 0);
        Assert.Equal((coins, 2, 3, ControlType.B),
            (Player.Coin, Player.LastLevelIndex, Player.Results[0].StarCount, Player.Settings.ControllerType));
    }

    /// <summary>
    /// Both answers start from 500 coins. Paying leaves 400, while watching the video costs nothing
    /// and leaves 500.
    /// </summary>
    [Theory]
    [InlineData("Pay", 400)]
    [InlineData("Watch", 500)]
    public void AFallAfterACheckpointGoesOnFromThere(string answer, int coinsLeft)
    {
        run.EnterLevel();
        Player.Coin = 500;
        run.DriveLevel(() => Game.LastCheckPoint is not null);
        var (checkpoint, time) = (Game.LastCheckPoint!.Position, Game.CheckPointTime);
        // Sixty units to the side of the checkpoint there is no road under the car, so it falls
        // and the offer to continue comes up.
        run.Car.Reset(new Vector3(checkpoint.X + 60, checkpoint.Y, checkpoint.Z), Quaternion.Identity);

        run.Click(answer);
        if (answer == "Watch")
            run.WatchVideo();
        run.UntilPlaying();
        run.Pass(0.5f);
        Assert.True(Vector3.Distance(checkpoint, run.Car.Transform.Position) < 5);
        // The clock has to go on from the time stored at the checkpoint. If that was 20 seconds,
        // half a second of play must show between 20.1 and 21, so neither a clock set to zero nor
        // one that kept the time of the fall by much would pass.
        Assert.InRange(Game.CurrentTime, time + 0.1f, time + 1);
        Assert.Equal(coinsLeft, Player.Coin);
    }

    [Fact]
    public void KeysCountAsTheyStandWhenAPausedRunGoesOn()
    {
        run.RefuseAds();
        // The key goes down before the level is entered, so the throttle has to come from the
        // key's state and not from a press seen during play.
        run.Hold(Key.Up);
        run.Step();
        run.EnterLevel();
        run.Step(2);
        Assert.Equal(1, run.Car.Throttle);

        run.Press(Key.Escape);
        // Both changes happen while the run is paused. After "Resume" the released key must no
        // longer drive and the newly held one must steer, though neither event fell into the
        // playing time.
        run.Release(Key.Up);
        run.Hold(Key.A);
        run.ClickAll("Settings", "Next", "Done", "Resume");
        run.Step(2);
        Assert.Equal((0, -1, 1f, Quality.High), (run.Car.Throttle, run.Car.Steer, Clock.Scale, Quality.Level));
    }

    [Theory]
    [InlineData(ControlType.A, "Wheel")]
    [InlineData(ControlType.B, "Wheel")]
    [InlineData(ControlType.C, "Tilt")]
    [InlineData(ControlType.D, "Tilt")]
    public void EveryLayoutWorksWithTheMouse(ControlType layout, string steering)
    {
        run.StartExpedition(openGarage: false);
        Player.Settings.ControllerType = layout;
        run.EnterLevel();
        run.MoveMouse(run.PointOf("Gas"));
        run.HoldMouse();
        run.Step();
        Assert.Equal(1, run.Car.Throttle);
        run.HoldMouse(false);

        // Measured from the widget's point, the mouse goes from (0, 40) to (80, 0). That is a
        // quarter turn around a wheel and also a move to the right, so one gesture serves both
        // kinds of steering.
        run.MoveMouse(run.PointOf(steering) + new Vector2(0, 40));
        run.HoldMouse();
        run.MoveMouse(run.PointOf(steering) + new Vector2(80, 0));
        run.Pass(0.4f);
        Assert.Equal((0, true), (run.Car.Throttle, run.Car.Steer > 0.5f));
    }

    [Fact]
    public void ACarAnUpgradeAndAColourArePaidOnceAndAreThereAfterARestart()
    {
        run.OpenGarage(coins: 5000);
        run.ClickAll("Upgrades", "Cars", "Next car", "Buy");
        // The point is kept because the button may be gone after the first click. The second click
        // lands on the same spot and must not charge again.
        var pay = run.PointOf("Pay");
        run.Click("Pay");
        run.ClickAt(pay);
        run.Click("Upgrades");
        run.Click(SceneObject.Find<UpgradeButtonView>()!.Button.Require<Button>());
        run.ClickAll("Pay", "Paint", "Previous page", "ColorButton 4", "Buy", "Play");
        var car = run.Model<IVehicleModel>().CurrentVehicle;
        Assert.Equal(5000 - car.Price - car.UpdrageMap[UpgradeType.Engine].PriceList[0] - GameConfig.PaintPrice, Player.Coin);

        run.Restart();
        run.EnterLevel();
        // Index 1 is the drive force after one engine upgrade. Force and colour are read from the
        // car in a level after the restart, so they show what was stored.
        Assert.Equal(Handling.Silvane.DriveForce[1], run.Car.MaxDriveForce);
        Assert.Equal(Paints.All[4], BodyColor.MaterialOf(run.Car.SceneObject)!.Color);
    }

    [Fact]
    public void APlayerShortOfCoinsEarnsSomeByVideo()
    {
        run.OpenGarage();
        run.ClickAll("Next car", "Buy", "Watch");
        run.WatchVideo();
        run.Click("Collect");
        // One car in the map means that the video brought coins only: the purchase that led to it
        // was not completed behind the player's back.
        Assert.Equal((GameConfig.RewardCoinAmount, 1), (Player.Coin, Player.VehicleMap.Count));
        run.UntilSees("Silvane");
    }

    /// <summary>
    /// Hours count from the first claim. At 0 day 1 pays 500; at 20 day 2 is still closed; at 25 it
    /// pays 750, which makes 1250. At 80, 55 hours after the last claim, the streak is broken and
    /// day 1 pays 500 again, which makes 1750.
    /// </summary>
    [Fact]
    public void TheStreakPaysOnceADayOfNetworkTimeAndBreaksAfterAMissedDay()
    {
        using var server = new LoopbackServer();
        // Written before the first Restart in the loop, so that the game which then starts takes
        // its time from the local server.
        File.WriteAllText(Path.Combine(run.DataFolder, Settings.FileName), $$"""{"timeAddress":"{{server.Address}}/now"}""");
        foreach (var (hours, day, balance) in (ValueTuple<int, int, int>[])[(0, 1, 500), (20, 2, 500), (25, 2, 1250),
            (80, 1, 1750)])
        {
            server["/now"] = $"{1_800_000_000 + hours * 3600}";
            run.Restart();
            run.OpenGarage();
            // The reward needs the time from the network, so the gift is opened only once an
            // answer has arrived.
            run.Until(() => run.Model<IRewardModel>().CurrentTime > 0);
            run.Click("Gift");
            var card = run.PointOf($"Day {day}");
            run.ClickAt(card);
            // A second click on the same card must pay nothing; otherwise the first row would end
            // at 1000 and not at 500.
            run.ClickAt(card);
            Assert.Equal(balance, Player.Coin);
        }
    }

    [Fact]
    public void StartedOnItsOwnTheGarageAsksBeforeQuitting()
    {
        run.OpenGarage();
        run.Press(Key.Escape);
        run.UntilSees("Do you really want to leave the game?");
        run.Click("Quit");
        Assert.True(App.QuitRequested);
    }

    /// <summary>
    /// Opened from the home screen, "Exit" offers the way back there. After the detour through a
    /// test level the same button asks about quitting instead, so the memory of the home screen
    /// must not outlast that detour.
    /// </summary>
    [Fact]
    public void OnlyAVisitThatTheHomeScreenOpenedLeadsBackThere()
    {
        using var server = new LoopbackServer();
        // The server is given no page to serve, so the test level's download fails and the message
        // awaited below appears.
        Settings.Current = new Settings { PhoneTestAddress = server.Address };
        run.Load("Home");
        run.ClickAll("Close", "Expedition", "Accept");
        run.Click("Exit", withinSeconds: 30);
        run.UntilSees("Go back to the home screen?");
        run.ClickAll("Home", "Close", "Expedition");
        run.Click("Gear", withinSeconds: 30);
        run.Click("Test level");
        run.UntilSees("could not be fetched");

        // The way back from a test level enters the Expedition anew, as a start of the game would.
        run.Click("Back to the game");
        run.Click("Exit", withinSeconds: 30);
        run.UntilSees("Do you really want to leave the game?");
        run.Click("Quit");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void ThePhotoIsStoredAndTheSideScreensLeadBackToTheCar()
    {
        run.OpenGarage();
        run.ClickAll("Photo", "Shoot", "Back", "Profile", "Close", "Mail");
        run.UntilSees("no messages");
        run.Press(Key.Escape);
        // Photos go to a folder beside the run's data folder, and the name carries the picture's
        // size. Assert.Single also fails if one "Shoot" stored two files.
        Assert.Single(Directory.GetFiles(Path.Combine(run.DataFolder, "..", "Screenshots"), "screen_1280x720_*.png"));
        Assert.True(run.Screen == GameElement.GarageScreen && run.Car.SceneObject.IsActive);
    }
}
