using Cragloft.Game.Screens.Controls;

namespace Cragloft.Game.Level.Input;

/// <summary>Drives the car that it sits on with the keys alone, for scenes without on-screen controls.</summary>
public sealed class KeyDriver : Component
{
    protected override void OnFrame()
    {
        var car = Require<VehicleController>();
        (car.Throttle, car.Steer, car.Brake) = (Keyboard.Vertical, Keyboard.Horizontal, DrivingKeys.Brake ? 1 : 0);
    }
}
