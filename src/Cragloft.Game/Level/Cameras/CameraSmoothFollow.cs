/*
 * Places the camera behind the target by easing its yaw and height separately, then corrects the
 * place for ground and walls and looks slightly above the aim point. Reset gives the velocity
 * tracking its starting values, so it belongs before the first Step and after a change of target.
 */
namespace Cragloft.Game.Level.Cameras;

/// <summary>Trails the car at a fixed distance. Its height lags, so it looks up a climb and down a descent.</summary>
public sealed class CameraSmoothFollow : CameraMode
{
    public float distance = 10, height = 5, viewHeightRatio = 0.5f;
    public float heightDamping = 2, rotationDamping = 3, velocityDamping = 5;

    /// <summary>Stays behind the way the car moves, not the way it points.</summary>
    public bool followVelocity;

    Vector3 lastPosition, smoothedVelocity;
    float targetAngle;

    public override void SetViewConfig(VehicleViewConfig viewConfig) =>
        (distance, height, rotationDamping) = (viewConfig.viewDistance, viewConfig.viewHeight, viewConfig.viewDamping);

    public override void Reset(Transform self, Transform? target, Vector3 targetOffset)
    {
        if (target is null)
            return;
        lastPosition = target.Position + targetOffset;
        // Starts along the car's heading, so that the first measured velocities are blended with a
        // sensible direction.
        smoothedVelocity = target.Forward * 2;
        targetAngle = target.Angles.Y;
    }

    public override void Step(Transform self, Transform? target, Vector3 targetOffset)
    {
        if (target is null)
            return;
        float delta = Clock.Delta;
        var aim = target.Position + targetOffset;
        // Runs even when followVelocity is off, to keep lastPosition current; the heading of the
        // car then replaces the angle it set.
        TrackVelocity(aim, delta);
        if (!followVelocity)
            targetAngle = target.Angles.Y;

        float yaw = Maths.LerpAngle(self.Angles.Y, targetAngle, rotationDamping * delta);
        var place = aim - Quaternion.Euler(0, yaw, 0) * Vector3.Forward * distance;
        // Eased from the camera's present height, which makes it lag behind a climb or descent.
        place.Y = Maths.Lerp(self.Position.Y, aim.Y + height, heightDamping * delta);
        // Lifting comes first, so that the search for walls runs towards the raised place.
        self.Position = GroundClearance.InFrontOfWalls(GroundClearance.Lifted(place, aim), aim);
        self.LookAt(aim + Vector3.Up * (height * viewHeightRatio));
    }

    void TrackVelocity(Vector3 aim, float delta)
    {
        // A paused frame has no velocity to measure.
        var velocity = delta > 0 ? (aim - lastPosition).Flat / delta : Vector3.Zero;
        lastPosition = aim;
        // At 1 m/s or less the direction is unreliable, so the last angle stays.
        if (velocity.Length() <= 1)
            return;
        smoothedVelocity = Vector3.Lerp(smoothedVelocity, velocity, Maths.Clamp01(velocityDamping * delta));
        // Yaw is measured from Z towards X: a velocity of (5, 0, 0) gives 90 degrees.
        targetAngle = MathF.Atan2(smoothedVelocity.X, smoothedVelocity.Z) * Maths.RadToDeg;
    }
}
