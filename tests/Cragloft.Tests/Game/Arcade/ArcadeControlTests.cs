/*
 * Drives the arcade scenes through keys and pointer alone and reads the result from the car's
 * throttle, steering and speed. It covers the chooser for the control layouts, the six layouts
 * themselves, and the release of controls when focus is lost or the game is paused. Input goes in
 * through `run.Hold`, `run.MoveMouse` and the like, and takes effect in the frames that
 * `run.Step`, `run.Pass` or `run.Until` play afterwards.
 */
using Cragloft.Content.Arcade;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Input;

namespace Cragloft.Tests.Game.Arcade;

public sealed class ArcadeControlTests : IDisposable
{
    readonly ScriptedRun run = new();

    /// <summary>
    /// Looked up on each use, since loading a level brings a new `GameManager` and car.
    /// </summary>
    static VehicleController Car => GameManager.Instance!.currentPlayer!;

    public void Dispose() => run.Dispose();

    [Fact]
    public void ADrivingKeyTakesTheLayoutMarkedInTheChooserWhichNeverComesAgain()
    {
        run.Load(ArcadeMode.Hills.Scene);
        var game = run.UntilArcadeLevel();
        // Marks a layout without confirming it. Two seconds later the clock must still stand, and
        // it is the driving key that accepts the choice.
        run.Click("Option 2");
        run.Pass(2);
        Assert.False(game.ClockHasStarted);

        run.Hold(Key.W);
        run.Until(() => game.ClockHasStarted, 2);
        run.Restart(ArcadeMode.Hills.Scene);
        run.UntilSees("SENSOR C");
        Assert.False(run.Sees("Choose your controls"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryLayoutDrivesWithThePointerAlone(int layout)
    {
        run.EnterMode(ArcadeMode.Stunt);
        // Clicks through the layouts until the wanted one is stored, which also shows that it can
        // be reached by this button.
        while (SaveManager.Record.controllerType != layout)
            run.Click("Controls");

        HoldUntil("Gas", () => Car.Speed > 4);
        // The first hold brings the car to rest and the second, a new press, sends it backwards.
        // In between, the throttle must read 0.
        HoldUntil("Brake", () => Car.Speed < 0.1f);
        Assert.Equal(0, Car.Throttle);
        HoldUntil("Brake", () => Car.Speed < -1);

        // The layouts come in pairs by steering: 0 and 1 have the wheel, 2 and 3 the tilt control,
        // 4 and 5 the buttons. The wheel is gripped 70 above its hub and pulled to 70 right of it,
        // a quarter turn to the right.
        var (start, pull) = (layout / 2) switch
        {
            0 => (SceneObject.FindAll<Steering_Wheel>()[0].Transform.Position.XY + new Vector2(0, 70), new Vector2(70, -70)),
            1 => (run.PointOf("Tilt"), new Vector2(100, 0)),
            _ => (run.PointOf("Right"), Vector2.Zero),
        };
        run.MoveMouse(start);
        run.HoldMouse();
        run.MoveMouse(start + pull);
        run.Until(() => Car.Steer > 0.3f, 1);
        run.HoldMouse(false);
        run.Until(() => MathF.Abs(Car.Steer) < 0.02f, 2);
    }

    [Fact]
    public void ASteeringKeySteersFullyAtOnceAndStopsInTheFrameThatItIsLetGo()
    {
        run.EnterMode(ArcadeMode.Hills);
        run.Hold(Key.W);
        run.Hold(Key.A);
        run.Step();
        Assert.Equal(-1, Car.Steer);
        run.Release(Key.A);
        run.Step();
        Assert.Equal(0, Car.Steer);
    }

    [Fact]
    public void NoKeyOrPedalSticksThroughALostFocusOrAPause()
    {
        run.EnterMode(ArcadeMode.Hills);
        run.Hold(Key.W);
        run.Until(() => Car.Throttle == 1, 1);
        run.Engine.SetFocus(false);
        run.Engine.SetFocus(true);
        // W is never let go in the script, so the throttle can fall to 0 just by the loss of focus
        // clearing the key.
        run.Until(() => Car.Throttle == 0, 0.2f);

        run.MoveMouse(run.PointOf("Gas"));
        run.HoldMouse();
        run.Press(Key.Escape);
        // The pointer is released while the game is paused. The pedal must notice this, or the car
        // would drive off on resuming.
        run.HoldMouse(false);
        run.Press(Key.Escape);
        run.Step();
        Assert.Equal((1, 0), (Clock.Scale, Car.Throttle));
    }

    /// <summary>
    /// Presses a pedal until the condition holds, for four seconds at most, and lets go again so
    /// that the next press starts afresh.
    /// </summary>
    void HoldUntil(string pedal, Func<bool> done)
    {
        run.MoveMouse(run.PointOf(pedal));
        run.HoldMouse();
        run.Until(done, 4);
        run.HoldMouse(false);
    }
}
