/*
 * Turns finger movement into a wheel angle, one frame at a time. The pointer handlers only note
 * where the finger is; OnFrame compares its direction with that of the frame before, adds the
 * difference to Angle and rotates the picture.
 */
namespace Cragloft.Game.Screens.Controls;

/// <summary>An on-screen steering wheel that follows a finger round its centre and springs back when it is let go.</summary>
public abstract class WheelControl : View, IPointerDown, IPointerUp, IDrag
{
    const float CenterDeadZoneRadius = 5, FreeDegreesPerFrame = GameConfig.SteerRestoreSpeed * 100;

    Vector2 _touchPos;
    float _wheelTempAngle;
    bool _isHold;

    /// <summary>In degrees, positive clockwise.</summary>
    protected float Angle { get; private set; }

    Vector2 TouchOffset => _touchPos - Transform.Position.XY;
    /// <summary>
    /// Always from 0 to 180, measured from straight up, so it does not tell left from right.
    /// </summary>
    float TouchAngle => Vector3.Angle(Vector3.Up, new Vector3(TouchOffset, 0));

    public void OnPointerDown(Pointer pointer)
    {
        (_isHold, _touchPos) = (true, pointer.Position);
        // Without this the wheel would jump by the angle at which it was grabbed.
        _wheelTempAngle = TouchAngle;
    }

    public void OnDrag(Pointer pointer) => _touchPos = pointer.Position;

    public void OnPointerUp(Pointer pointer) => _isHold = false;

    protected override void OnDisable() => _isHold = false;

    protected override void OnFrame()
    {
        // Clockwise movement widens the angle on the right but narrows it on the left, hence the
        // sign: 30 to 40 on the right and 40 to 30 on the left both add 10. Close to the centre a
        // tiny movement would swing the direction wildly, so it is left out.
        if (!_isHold)
            Angle = Maths.MoveTowards(Angle, 0, FreeDegreesPerFrame);
        else if (TouchOffset.Length() > CenterDeadZoneRadius)
            Angle += (TouchAngle - _wheelTempAngle) * (TouchOffset.X > 0 ? 1 : -1);
        Angle = Math.Clamp(Angle, -GameConfig.SteerMaxAngle, GameConfig.SteerMaxAngle);
        _wheelTempAngle = TouchAngle;
        Transform.LocalAngles = new Vector3(0, 0, -Angle);
    }
}
