namespace Cragloft.Game.Screens.Controls;

/// <summary>The on-screen steering wheel. It springs back when it is let go.</summary>
public sealed class SteerView : View, IPointerDown, IPointerUp, IDrag, IDragEnd
{
    const float FreeDegreesPerFrame = GameConfig.SteerRestoreSpeed * 100;

    readonly WheelGrip grip = new();
    Vector2 _touchPos;
    bool _isHold;

    /// <summary>From -1 at full left to 1 at full right.</summary>
    public float Value => grip.Angle / GameConfig.SteerMaxAngle;

    Vector2 TouchOffset => _touchPos - Transform.Position.XY;

    public void OnPointerDown(Pointer pointer)
    {
        (_isHold, _touchPos) = (true, pointer.Position);
        grip.Grab(TouchOffset);
    }

    public void OnDrag(Pointer pointer) => _touchPos = pointer.Position;

    public void OnDragEnd(Pointer pointer) => _isHold = false;

    public void OnPointerUp(Pointer pointer) => _isHold = false;

    protected override void OnFrame()
    {
        if (_isHold)
            grip.Follow(TouchOffset, GameConfig.SteerMaxAngle);
        else
            grip.Angle = Maths.MoveTowards(grip.Angle, 0, FreeDegreesPerFrame);
        Transform.LocalAngles = new Vector3(0, 0, -grip.Angle);
    }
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
