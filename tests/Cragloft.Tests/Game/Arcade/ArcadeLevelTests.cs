using Cragloft.Content.Arcade;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Hud;

namespace Cragloft.Tests.Game.Arcade;

public sealed class ArcadeLevelTests : IDisposable
{
    readonly ScriptedRun run = new();

    static Game_UI_Controller Hud => Game_UI_Controller.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void AWinPaysOnceAndFivefoldOnceAndTheLastLevelLeadsToTheNextMode()
    {
        var game = run.EnterMode(ArcadeMode.Cubes, level: 10);
        run.DriveArcade();
        game.LevelFail(true, false);
        game.LevelComplete();
        run.Click("Claim 5x");
        run.WatchVideo();
        Hud.Claim_5X();
        Assert.False(Hud.failPanel.ActiveSelf);
        Assert.Equal(5 * (100 + game.coins) + game.coins / Coin.Value, SaveManager.Record.currentCashValue);

        run.Click("Next level");
        Hud.LoadNextLevel();
        run.Until(() => SceneLoader.Active.Name == "Speed");
        run.UntilArcadeLevel();
        Assert.Equal((2, 1, true), (SaveManager.Record.currentMode, SaveManager.Record.currentLevel, SaveManager.Record.modeData[2].isUnlocked));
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
        Assert.True(car.Speed > 8);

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
        var game = run.EnterMode(how switch { "rival" => ArcadeMode.Race, "too slow" => ArcadeMode.Speed, _ => ArcadeMode.Stunt });
        if (how == "water")
        {
            game.currentPlayer!.Reset(SceneObject.Find("Pool")!.Transform.Position + Vector3.Up * 2, Quaternion.Identity);
        }
        else
        {
            run.DriveArcade(() => game.currentPlayer!.Speed > 8);
            GameManager.gameTime = 100;
            run.Hold(Key.Space);
        }
        run.Until(() => Hud.failPanel.ActiveSelf, 60);
        Assert.Equal(how == "rival", Hud.multiplayerFailText.ActiveSelf);

        run.Click("Retry");
        Assert.True(run.UntilArcadeLevel().IsOpen && Clock.Scale == 1 && !Listener.Paused);
    }

    [Fact]
    public void AFlippedCarIsSetBackAndTheKeysCanThenReverseIt()
    {
        var car = run.EnterMode(ArcadeMode.Stunt).currentPlayer!;
        car.Reset(car.Transform.Position + Vector3.Up * 3, Quaternion.Euler(0, 0, 180));
        run.UntilSees("Vehicle is resetting in 00:02 Seconds");
        run.Until(() => car.GroundedWheels == 4);
        Assert.False(run.Sees("resetting"));

        run.Hold(Key.Down);
        run.Until(() => car.Speed < -2, 3);
    }

    [Fact]
    public void TheFourTasksCompleteFreeRoam()
    {
        var car = run.EnterMode(ArcadeMode.Stunt).currentPlayer!;
        foreach (var task in SceneObject.FindAll<CheckPointFreeMode>())
        {
            car.Reset(task.Transform.Position + Vector3.Up * 0.3f, Quaternion.Identity);
            run.Pass(0.3f);
        }
        run.UntilSees("Level complete");
        Assert.Equal([4], SaveManager.Record.number_Of_free_Mode_Task_Completed);
    }
}

public class ArcadeDriveTests
{
    [Fact]
    public void TheFirstCarWinsEveryLevelFromTheShortestLimitOnTheKeys() => Assert.Empty(ArcadeScript.LostLevels(out _));
}
