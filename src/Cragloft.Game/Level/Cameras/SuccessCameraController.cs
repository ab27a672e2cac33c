/*
 * Turns around the target in each frame, after a shift derived from how far the target has moved
 * since the last one. Reset records the position that the first shift is measured from, so call it
 * once Target is set.
 */
namespace Cragloft.Game.Level.Cameras;

/// <summary>Circles the car after the finish.</summary>
public sealed class SuccessCameraController : Component
{
    const float DegreesPerFrame = 0.5f;

    public Transform? Target;

    Vector3 prePosition;

    public void Reset()
    {
        if (!Target.Exists())
            return;
        prePosition = Target.Position;
        Transform.LookAt(prePosition);
    }

    protected override void OnFrame()
    {
        if (!Target.Exists())
            return;
        var position = Target.Position;
        Transform.Position += Transform.DirectionToWorld(prePosition - position);
        Transform.LookAt(position);
        // At a time scale of 1 a full circle takes 720 frames; at 0 the turning stops.
        Transform.RotateAround(position, Vector3.Up, Clock.Scale * DegreesPerFrame);
        prePosition = position;
    }
}
