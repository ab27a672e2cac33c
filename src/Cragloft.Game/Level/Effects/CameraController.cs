namespace Cragloft.Game.Level.Effects;

/// <summary>Turns its object with a drag of the first finger.</summary>
public sealed class CameraController : Component
{
    /// <summary>The yaw and pitch of a drag across the whole display.</summary>
    const float FullWidthDegrees = 180, FullHeightDegrees = 90;

    Vector2 FirstPoint, SecondPoint;
    float xAngle, yAngle, xAngleTemp, yAngleTemp;

    protected override void OnStart() => Transform.Rotation = Quaternion.Identity;

    protected override void OnFrame()
    {
        if (Touchscreen.Touches is not [var touch, ..])
            return;
        if (touch.Phase == TouchPhase.Began)
        {
            FirstPoint = touch.Position;
            (xAngleTemp, yAngleTemp) = (xAngle, yAngle);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            SecondPoint = touch.Position;
            xAngle = xAngleTemp + (SecondPoint.X - FirstPoint.X) * FullWidthDegrees / Display.Size.X;
            yAngle = yAngleTemp + (SecondPoint.Y - FirstPoint.Y) * FullHeightDegrees / Display.Size.Y;
            Transform.Rotation = Quaternion.Euler(yAngle, xAngle, 0);
        }
    }
}
