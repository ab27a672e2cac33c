/*
 * Plays whole arcade levels and checks how they are won, lost, paused, paid and followed by the
 * next one. `run.EnterMode` opens a level and returns its game manager, and `run.DriveArcade` lets
 * a scripted driver steer until a condition holds or the level is done. Some tests then put the
 * car, its velocity or the static `GameManager.gameTime` into the state they need. What happened
 * is read from the controls on screen and from `SaveManager.Record`.
 */
using System.Globalization;
using Cragloft.Content.Arcade;
using Cragloft.Content.Roads;
using Cragloft.Dev.Driving;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Format;
using Cragloft.Game.Level.Hud;

namespace Cragloft.Tests.Game.Arcade;

public sealed class ArcadeLevelTests : IDisposable
{
    readonly ScriptedRun run = new();

    /// <summary>
    /// Read anew each time, because a retry or the next level replaces the instance.
    /// </summary>
    static Game_UI_Controller Hud => Game_UI_Controller.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void AWinPaysOnceAndFivefoldOnceAndTheLastLevelLeadsToTheNextMode()
    {
        var game = run.EnterMode(ArcadeMode.Cubes, level: 10);
        run.DriveArcade();
        // The level is already won here. Neither a late failure nor a second completion may change
        // the result or pay again.
        game.LevelFail(true, false);
        game.LevelComplete();
        run.Click("Claim 5x");
        run.WatchVideo();
        // A second claim after the video, which must add nothing.
        Hud.Claim_5X();
        Assert.False(Hud.failPanel.ActiveSelf);
        // The prize is 100 plus the coins, five times over, and each coin picked up has paid 1 on
        // top. With a `Coin.Value` of 10 and 30 coins, that would be 5 * 130 + 3 = 653.
        Assert.Equal(5 * (100 + game.coins) + game.coins / Coin.Value, SaveManager.Record.currentCashValue);

        run.Click("Next level");
        // Called again while the change of level is under way. It must not skip a level, so the
        // next mode still opens at level 1.
        Hud.LoadNextLevel();
        run.Until(() => SceneLoader.Active.Name == "Speed");
        run.UntilArcadeLevel();
        Assert.Equal((2, 1, true),
            (SaveManager.Record.currentMode, SaveManager.Record.currentLevel, SaveManager.Record.modeData[2].isUnlocked));
    }

    [Fact]
    public void ACollectedCoinThrowsASparkOnTheCounterWhichPaysIt()
    {
        var game = run.EnterMode(ArcadeMode.Hills);
        var spark = CoinParticlesController.instance!.Require<Particles>();
        run.DriveArcade(() => game.remainingCoins < 0);
        // The coin has left the track, but the payment waits for the spark, so both counts are
        // still 0 at this moment.
        Assert.Equal((0, 0), (game.coins, spark.Live.Length));

        run.Until(() => game.coins == Coin.Value, 1);
        Assert.NotEmpty(spark.Live.ToArray());
        // The spark lives in the world and the counter on the screen, so the spark's position is
        // projected before the two are compared. It has to appear a little below the counter and
        // nearly in line with it.
        var (onScreen, counter) =
            (game.camControl.Require<Camera>().WorldToScreen(spark.Live[0].Position).XY, Hud.coinIndicator.Transform.Position.XY);
        Assert.InRange(counter.Y - onScreen.Y, 20, 90);
        Assert.InRange(MathF.Abs(counter.X - onScreen.X), 0, 30);
    }

    [Fact]
    public void APauseKeepsTheCarsSpeedAndExtraTimeLetsTheRunGoOn()
    {
        var car = run.EnterMode(ArcadeMode.Hills).currentPlayer!;
        run.DriveArcade(() => car.Speed > 10);
        run.Press(Key.Escape);
        float left = GameManager.gameTime;
        run.Pass(2);
        Assert.Equal(left, GameManager.gameTime);
        run.Click("Resume");
        run.Step(3);
        // Slightly under the 10 reached before the pause: a few frames of rolling may cost some
        // speed, but the car must not restart from rest.
        Assert.True(car.Speed > 8);

        // Leaves a hundredth of a second, so that the time runs out at once and the offer of extra
        // time appears.
        GameManager.gameTime = 0.01f;
        run.Click("Extra time");
        Assert.Equal("00:00:000", Hud.timeIndicator.Text);
        run.WatchVideo();
        Assert.Equal((1, true), (Clock.Scale, GameManager.gameTime > 14));
    }

    [Theory]
    [InlineData("water")]
    [InlineData("too slow")]
    [InlineData("rival")]
    public void EveryWayOfLosingEndsOnTheFailPanelWhichRetries(string how)
    {
        var game = run.EnterMode(how switch
        {
            "rival" => ArcadeMode.Race,
            "too slow" => ArcadeMode.Speed,
            _ =>
            ArcadeMode.Stunt
        });
        if (how == "water")
        {
            // Dropped into the pool from two metres above it, as no drive would lead there
            // reliably.
            game.currentPlayer!.Reset(SceneObject.Find("Pool")!.Transform.Position + Vector3.Up * 2, Quaternion.Identity);
        }
        else
        {
            run.DriveArcade(() => game.currentPlayer!.Speed > 8);
            // More time than the 60 seconds waited below, so that the level cannot be lost to the
            // clock instead of the cause under test.
            GameManager.gameTime = 100;
            run.Hold(Key.Space);
        }
        run.Until(() => Hud.failPanel.ActiveSelf, 60);
        Assert.Equal(how == "rival", Hud.multiplayerFailText.ActiveSelf);

        // The old controls are kept to recognise the moment when the reloaded scene has put new
        // ones in their place.
        var failed = Hud;
        run.Click("Retry");
        run.Until(() => Hud != failed);
        Assert.True(Hud.loadingPanel.ActiveSelf && SceneLoader.IsLoading, "The new controls stand over a level not yet built.");
        Assert.True(run.UntilArcadeLevel().IsOpen && Clock.Scale == 1 && !Listener.Paused);
    }

    [Fact]
    public void AFlippedCarIsSetBackAndTheKeysCanThenReverseIt()
    {
        var car = run.EnterMode(ArcadeMode.Stunt).currentPlayer!;
        // Turned upside down in the air, so that it lands on its roof and must be set back by the
        // game.
        car.Reset(car.Transform.Position + Vector3.Up * 3, Quaternion.Euler(0, 0, 180));
        run.UntilSees("Vehicle is resetting in 00:02 Seconds");
        run.Until(() => car.GroundedWheels == 4);
        Assert.False(run.Sees("resetting"));

        run.Hold(Key.Down);
        run.Until(() => car.Speed < -2, 3);
    }

    [Fact]
    public void ACrashIsFinalEvenIfThePlayerPausesOrTheFinishFollowsAtOnce()
    {
        var game = run.EnterMode(ArcadeMode.Tracks);
        var car = game.currentPlayer!;
        run.Pass(1);
        // Lifted and moved well off the track, so that the fall ends in a crash.
        car.Reset(car.Transform.Position + new Vector3(35, 20, 30), Quaternion.Identity);
        run.Until(() => !car.Enabled);
        // Pause and finish both come after the crash has switched the car off but before the fail
        // panel shows. Neither may save the run, and no prize may be paid.
        run.Press(Key.Escape);
        game.LevelComplete();
        run.UntilSees("Level failed", 3);
        Assert.Equal(0, SaveManager.Record.currentCashValue);
    }

    [Fact]
    public void TracksKeepOnlyTheFencesOfTheBendAtTheFootOfTheirSteepDrop()
    {
        // Brings the saved record into being before a scene is loaded, because the test writes to
        // it two lines further on.
        Template.Assemble(ArcadeProgress.SceneObjects);
        run.Pass(0.5f);
        SaveManager.Record.currentMode = 3;
        run.EnterMode(ArcadeMode.Tracks);
        var root = SceneObject.Find(PieceNames.LevelRoot)!.Transform;
        var pieces = root.Find(PieceNames.Road)!.Children;

        // The first track plunges into a sweeper; its other bend, after the whoops, is a rising bend.
        Assert.Equal(["PlungeWide", "SweeperWide"], pieces.Take(2).Select(piece => piece.Name[5..^10]));
        Assert.True(FenceOf(pieces[1]).ActiveSelf);
        Assert.False(FenceOf(pieces[6]).ActiveSelf);
        // The fences that stand by themselves, apart from those inside the road pieces. Some must
        // exist beyond the four active ones, or the count would not show that any were switched
        // off.
        var alone = root.Find(PieceNames.StaticObjects)!.Children.Where(child => child.Name == RoadKit.FenceName).ToList();
        Assert.Equal(4, alone.Count(fence => fence.SceneObject.ActiveSelf));
        Assert.True(alone.Count > 4);

        static SceneObject FenceOf(Transform piece) => piece.Find("Model/Fence")!.SceneObject;
    }

    [Fact]
    public void TheRivalIsAsFastAtAnyFrameRate()
    {
        // Loses the same race at 60 and at 15 frames a second. The half second of tolerance allows
        // for the coarser steps of the slow run.
        Assert.Equal(SecondsToLose(1f / 60), SecondsToLose(1f / 15), tolerance: 0.5);

        float SecondsToLose(float frameSeconds)
        {
            run.FrameSeconds = frameSeconds;
            var game = run.EnterMode(ArcadeMode.Race);
            run.DriveArcade(() => game.ClockHasStarted);
            // Holds the player's car on the brake, so the race ends when the rival finishes.
            run.Hold(Key.Space);
            // The clock counts down from 100, so what is missing at the end is the time that the
            // rival took.
            GameManager.gameTime = 100;
            run.Until(() => !game.IsOpen, 60);
            // The same run is used again for the second frame rate, which must not begin with the
            // brake held.
            run.Release(Key.Space);
            return 100 - GameManager.gameTime;
        }
    }

    [Fact]
    public void NextAfterTheLastModeLeadsBackToTheFirst()
    {
        run.EnterMode(ArcadeMode.Race, level: 10).LevelComplete();
        run.Click("Next level");
        run.Until(() => SceneLoader.Active.Name == ArcadeMode.Hills.Scene);
        run.UntilArcadeLevel();
        Assert.Equal((0, 1), (SaveManager.Record.currentMode, SaveManager.Record.currentLevel));
    }

    [Fact]
    public void ACarTooSlowForASecondExplodesAFrameLaterAndAShorterDipIsForgiven()
    {
        // Eight frames make one second, and an eighth is exact in binary, so the sum of the frames
        // meets the limit without rounding.
        run.FrameSeconds = 1f / 8;
        var game = run.EnterMode(ArcadeMode.Speed);
        float limit = float.Parse(Hud.bombSpeedText.Text, CultureInfo.InvariantCulture);
        Drive(limit + 4, frames: 4);
        // Seven slow frames are 0.875 seconds, and the two fast ones after them must clear that
        // count. Eight slow frames then make exactly one second and the level is still open; the
        // ninth ends it. Had the first dip been kept, the second would have ended the level early.
        Drive(limit - 3, frames: 7);
        Drive(limit + 4, frames: 2);
        Drive(limit - 3, frames: 8);
        Assert.True(game.IsOpen);
        Drive(limit - 3, frames: 1);
        Assert.False(game.IsOpen);

        void Drive(float speed, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                var car = game.currentPlayer!;
                // Set again before each frame, since the physics would otherwise change the speed
                // in between.
                car.Body.Velocity = car.Transform.Forward * speed;
                run.Step();
            }
        }
    }

    /// <summary>
    /// With three cubes the count climbs to 2/3 and stays there, because the third check finds no
    /// further cube to light. With one cube or none it never leaves 0, yet the time bonus is added
    /// for each check.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "0/3 1/3 2/3 2/3", 2)]
    [InlineData(1, 1, "0/1 0/1", 0)]
    [InlineData(0, 1, "0/0 0/0", 0)]
    public void EachCubeReachedLightsTheNextAndAddsTime(int cubes, int checks, string texts, int litAtEnd)
    {
        run.EnterMode(ArcadeMode.Cubes);
        var chain = new SceneObject("Chain")
            .With(new GlowCube { GloCube = [.. Enumerable.Range(0, cubes).Select(_ => new SceneObject("Cube"))] })
            .Require<GlowCube>();
        // Lets the new chain start up and write its first text, which is the first entry
        // collected.
        run.Step(1);
        var seen = new List<string> { Hud.levelPercentageIndicator.Text };
        float before = GameManager.gameTime;
        for (int i = 0; i < checks; i++)
        {
            chain.Check();
            seen.Add(Hud.levelPercentageIndicator.Text);
        }
        Assert.Equal(texts, string.Join(' ', seen));
        // The clock can be compared exactly, as no frame runs between the checks.
        Assert.Equal((before + GlowCube.BonusSeconds * checks, litAtEnd), (GameManager.gameTime, chain.EnableCubes));
    }

    [Fact]
    public void FreeRoamIsCompletedByDrivingToItsFourTasks()
    {
        var car = run.EnterMode(ArcadeMode.Stunt).currentPlayer!;
        // Waypoints seen from above: the second number becomes Z, and the height is taken from the
        // car as it stands.
        Vector2[] tour =
        [
            new(0, -46), new(0, 38), new(-6, 41), new(-20, 40), new(-30, 33), new(-30, -24), new(-20, -42), new(10, -42),
            new(22, -38), new(27, -27), new(31, -5), new(31, 20),
        ];
        float ground = car.Transform.Position.Y;
        run.DriveArcade(driver: new TestDriver(car, [.. tour.Select(at => new CoursePoint(new Vector3(at.X, ground, at.Y), 8))]));
        run.UntilSees("Level complete");
        // One entry holding 4: all four tasks were counted for the one level that was played.
        Assert.Equal([4], SaveManager.Record.number_Of_free_Mode_Task_Completed);
    }
}

public class ArcadeDriveTests
{
    /// <summary>
    /// The lost levels are returned as a collection, so a failure names them instead of just saying
    /// that one was lost.
    /// </summary>
    [Fact]
    public void TheFirstCarWinsEveryLevelFromTheShortestLimitOnTheKeys() => Assert.Empty(ArcadeScript.LostLevels(out _));
}
