namespace Cragloft.Game.Level.Effects;

/// <summary>Turns its object with a drag of the first finger.</summary>
public sealed class CameraController : Component
{
    /// <summary>The yaw and pitch of a drag across the whole display.</summary>
    static readonly Vector2 FullDrag = new(180, 90);

    Vector2 firstPoint, angles, anglesAtFirstPoint;

    protected override void OnStart() => Transform.Rotation = Quaternion.Identity;

    protected override void OnFrame()
    {
        if (Touchscreen.Touches is not [var touch, ..])
            return;
        if (touch.Phase == TouchPhase.Began)
        {
            firstPoint = touch.Position;
            anglesAtFirstPoint = angles;
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            angles = anglesAtFirstPoint + (touch.Position - firstPoint) * FullDrag / Display.Size;
            Transform.Rotation = Quaternion.Euler(angles.Y, angles.X, 0);
        }
    }
}
