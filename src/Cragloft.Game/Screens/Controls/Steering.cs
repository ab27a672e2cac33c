namespace Cragloft.Game.Screens.Controls;

public sealed class SteerView : WheelControl
{
    /// <summary>From -1 at full left to 1 at full right.</summary>
    public float Value => Angle / GameConfig.SteerMaxAngle;
}

public sealed class SteerMediator : ControlMediator<SteerView>
{
    protected override void OnFrame() => Steer(View.Value);
}

/// <summary>Marks a layout that steers by tilting the device.</summary>
public sealed class AccSteerView : View;

public sealed class AccSteerMediator : ControlMediator<AccSteerView>
{
    protected override void OnPhysicsStep() => Steer(Tilt.Acceleration.X / GameConfig.AccelerometerSensitivity);
}
