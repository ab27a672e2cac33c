/*
 * Plays whole expeditions through the inherited Run, raising game events and reading the models
 * they change. DriveToTheCheckpoint is the common start for the checkpoint tests: it enters a
 * level that has a checkpoint, sets the clock to 12 and drives until one is reached. From there
 * the tests fall off, reload or finish. The others enter a level directly to provoke failures, or
 * to check upgrades and the pause on lost focus.
 */
using Cragloft.Game.Core.Model;
using Cragloft.Game.Level.Entity;
using Cragloft.Tests.Game.Core;

namespace Cragloft.Tests.Game.Level;

/// <summary>Real levels, cars and physics. The screens are empty, so the tests do what the HUD would.</summary>
public sealed class ExpeditionLevelTests : BareExpedition
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunTakesCoinsAndTheCheckpointFallsOffGoesOnAndWins(bool intoTheValley)
    {
        DriveToTheCheckpoint();
        var checkpoint = Game.LastCheckPoint!.Position;
        Assert.True(SceneObject.FindAll<CheckPoint>().Single(gate => gate.Transform.Position == checkpoint).Torch.IsActive);

        // Fourteen to the right is off the road. One case lets the car fall from road height and
        // the other puts it straight down at height 6, and both must end at the continue panel.
        var beside = checkpoint + Run.Car.Transform.Right * 14;
        Run.Car.Reset(intoTheValley ? beside with { Y = 6 } : beside, Run.Car.Transform.Rotation);
        Run.Until(() => Run.Screen == GameElement.ContinuePanel, withinSeconds: 6);
        Run.Pass(1);
        // A wrong time is set on purpose, so that reading 12 afterwards proves the clock was
        // restored to its value at the checkpoint.
        Game.CurrentTime = 99;
        Run.Raise(GameEvent.CheckPoint);
        Run.Pass(1);
        Assert.Equal((GameElement.HudScreen, true, 12f), (Run.Screen, Screens.HUDCounter, Game.CurrentTime));
        Assert.InRange(Vector3.Distance(checkpoint, Run.Car.Transform.Position), 0, 1);
        Assert.InRange(Vector3.Distance(checkpoint, Camera.Main!.Transform.Position), 3, 16);

        // Going on leaves the car waiting for the counter in the HUD. With empty screens the test
        // has to enable the vehicle and set the state itself, or the drive could not continue.
        Run.Model<IVehicleModel>().Enable();
        Game.State = GameState.Playing;
        Run.DriveLevel(byKeys: false);
        Assert.InRange(Vector3.Distance(Run.Car.Transform.Position, Camera.Main.Transform.Position), 3, 16);
        Run.Until(() => Run.Screen == GameElement.SuccessScreen, withinSeconds: 3);
        Assert.InRange(Game.LastResult.CollectedCoin, 1, Levels.CurrentLevel.CollectableCoinCount);
        // The fall must not count as a failure, since the run went on from the checkpoint.
        Assert.Equal((Game.LastResult.GetTotalCoin(), 0, 0f), (Player.Coin, Player.FailCount, Game.CurrentTimeScale));
    }

    [Fact]
    public void AReloadAtTheCheckpointKeepsTheEnvironmentAndGoesOnWithARunningClock()
    {
        DriveToTheCheckpoint();
        var checkpoint = Game.LastCheckPoint!.Position;
        var environment = SceneLoader.Find(Levels.CurrentLevel.Enviroment);
        var starts = Record(GameEvent.Retry);

        Run.Raise(GameEvent.LoadLevel);
        // The second request arrives while the first is still pending, and together they may cause
        // just one Retry.
        Run.Raise(GameEvent.LoadLevel);
        Run.Step(5);

        Assert.Single(starts);
        Assert.Same(environment, SceneLoader.Find(Levels.CurrentLevel.Enviroment));
        Assert.InRange(Vector3.Distance(checkpoint, Run.Car.Transform.Position), 0, 1);
        // The reload uses the checkpoint up: time and place are taken from it, then it is cleared,
        // and the clock runs at once.
        Assert.Equal((12f, 1f, null), (Game.CurrentTime, Game.CurrentTimeScale, Game.LastCheckPoint));
    }

    [Fact]
    public void EveryWayOfLeavingTheWheelsFailsTheRunOnce()
    {
        // The cases are a car dropped upside down, one held low in the valley, and one held high
        // in the air, which counts as stuck after about ten seconds. Held cars have gravity off,
        // so they stay where they are put.
        Run.EnterLevel();
        (Func<Vector3, Vector3> Place, float Roll, bool Held, FailType Fail, float Seconds)[] mishaps =
        [
            (start => start + Vector3.Up * 3, 180, false, FailType.Exploded, 3),
            (start => start with { Y = 6 }, 0, true, FailType.Exploded, 0.2f),
            (start => start + Vector3.Up * 30, 0, true, FailType.Stuck, 10.2f),
        ];
        foreach (var mishap in mishaps)
        {
            Player.FailCount = 0;
            Run.Car.Reset(mishap.Place(Run.Car.Transform.Position), Quaternion.Euler(0, 0, mishap.Roll));
            Run.Car.Body.UseGravity = !mishap.Held;
            Run.Until(() => Run.Screen == GameElement.FailScreen, mishap.Seconds);
            // The extra second gives a repeated failure time to show up, as the count was set to
            // zero before the mishap.
            Run.Pass(1);
            Assert.Equal((mishap.Fail, 1), (Game.FailType, Player.FailCount));
            Run.EnterLevel();
        }
    }

    [Fact]
    public void TheCarHasItsOwnedUpgradesAndLosingTheFocusPauses()
    {
        Start();
        // Set before the level is entered, because the car takes its upgrades on entry. The level
        // is the index into the value list: 2 for the engine, 0 for the untouched tires.
        Player.GetVehicleById(1)!.Updrages[UpgradeType.Engine] = 2;
        Run.EnterLevel();
        var upgrades = Run.Model<IVehicleModel>().CurrentVehicle.UpdrageMap;
        Assert.Equal(upgrades[UpgradeType.Engine].PropertyValues[0].List[2], Run.Car.MaxDriveForce);
        Assert.Equal(upgrades[UpgradeType.Tires].PropertyValues[0].List[0], Run.Car.TireFriction);

        Run.Engine.SetFocus(false);

        Assert.Equal((GameState.Pause, GameElement.PauseScreen, 0f), (Game.State, Run.Screen, Clock.Scale));
    }

    void DriveToTheCheckpoint()
    {
        Start();
        Run.EnterLevel(Levels.LevelList.First(level => level.CheckPointCount > 0).Id);
        // The level clock stands still on entry and must be running once the checkpoint is
        // reached, so the 12 set in between is still there for the callers to compare.
        Assert.Equal(0, Game.CurrentTimeScale);
        Game.CurrentTime = 12;
        Run.DriveLevel(() => Game.LastCheckPoint is not null, byKeys: false);
        Assert.Equal(1, Game.CurrentTimeScale);
    }
}
