/*
 * Plays the preview scenes that hold a car, the way a person at the keyboard and mouse would. Each
 * test opens its own ScriptedRun on a scene name, sends clicks, keys or drags, and lets frames
 * pass until a condition holds. It then reads models or scene objects to see what came of it. The
 * using declaration ends the run with the test.
 */
using Cragloft.Content.Scenes;
using Cragloft.Game.Core.Model;

namespace Cragloft.Tests.Game.Preview;

public class DrivingPreviewTests
{
    [Fact]
    public void TheLevelPreviewIsRetriedDrivenToItsFinishAndPaidOnce()
    {
        using var run = new ScriptedRun(PreviewScenes.Level);
        run.UntilPlaying();
        Assert.Equal(4, run.Model<IVehicleModel>().CurrentVehicle.Id);
        run.ClickAll("Pause", "Retry");
        run.UntilPlaying();
        // A retry that left the old car in the scene would show here as a second controller.
        Assert.Single(SceneObject.FindAll<VehicleController>());

        run.DriveLevel();
        run.UntilSees("Next level");
        // Comparing the balance with one result's total on top of 2000 catches a reward that the
        // retry lost or that was paid twice.
        Assert.Equal(2000 + run.Model<IGameModel>().LastResult.GetTotalCoin(), run.Model<IPlayerModel>().Coin);
        run.Click("Garage");
        run.Until(() => run.Screen == GameElement.GarageScreen && run.Model<ISceneModel>().CarLoaded);
    }

    [Fact]
    public void TheCarPreviewDrivesAndItsKeyPutsTheCarBack()
    {
        using var run = new ScriptedRun(PreviewScenes.Car);
        run.Hold(Key.W);
        run.Until(() => run.Car.Transform.Position.Z > 15, withinSeconds: 6);
        run.Release(Key.W);
        run.TypeDigit(5);
        run.Pass(1);
        // The car was beyond 15 on Z a moment ago, so only a reset can bring it within half a unit
        // of the origin.
        Assert.InRange(run.Car.Transform.Position.Length(), 0, 0.5f);
    }

    [Theory, InlineData("PhotoScreenTest"), InlineData(InspectionScenes.Rails), InlineData(InspectionScenes.Free)]
    public void ADragMovesTheCameraThatLooksAtTheParkedCar(string name)
    {
        using var run = new ScriptedRun(name);
        run.Step();
        var camera = SceneObject.Find("InspectionCamera")!.Transform;
        var before = camera.Position;
        run.Drag(new Vector2(640, 360), new Vector2(640, 320));
        Assert.True(Vector3.Distance(before, camera.Position) > 0.1f);
    }

    [Theory, InlineData("GarageTest"), InlineData("GarageScreenTest")]
    public void TheGaragePreviewsShowTheirCar(string name)
    {
        using var run = new ScriptedRun(name);
        run.AwaitScenario();
        Assert.True(run.Car.SceneObject.IsActive);
    }
}
