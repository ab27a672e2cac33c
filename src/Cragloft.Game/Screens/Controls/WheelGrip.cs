namespace Cragloft.Game.Screens.Controls;

/// <summary>A finger on an on-screen steering wheel. Angles are in degrees, positive clockwise.</summary>
public sealed class WheelGrip
{
    public const float CenterDeadZoneRadius = 5;

    float touchAngle;

    public float Angle { get; set; }

    /// <param name="offset">Pixels from the wheel's centre to the finger.</param>
    public void Grab(Vector2 offset) => touchAngle = DirectionOf(offset);

    /// <inheritdoc cref="Grab"/>
    public void Follow(Vector2 offset, float maxAngle, float deadZone = CenterDeadZoneRadius)
    {
        float turn = DirectionOf(offset) - touchAngle;
        if (offset.Length() > deadZone)
            Angle += offset.X > 0 ? turn : -turn;
        Angle = Math.Clamp(Angle, -maxAngle, maxAngle);
        Grab(offset);
    }

    static float DirectionOf(Vector2 offset) => Vector3.Angle(Vector3.Up, new Vector3(offset, 0));
}
