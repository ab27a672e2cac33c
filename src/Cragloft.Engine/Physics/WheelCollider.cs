namespace Cragloft.Engine.Physics;

/// <summary>A wheel's springing. It is tuned by frequency, not by force, so a car rides alike at any mass.</summary>
/// <param name="Frequency">Swings a second; lower is softer.</param>
/// <param name="Damping">1 comes to rest without swinging over.</param>
/// <param name="AntiRoll">How much of the spring's stiffness ties the wheel to the other of its axle.</param>
/// <param name="Bump">Metres of travel up from rest.</param>
/// <param name="Droop">Metres of travel down from rest.</param>
public sealed record Suspension(
    float Frequency = 1.3f, float Damping = 0.45f, float AntiRoll = 0.3f, float Bump = 0.18f, float Droop = 0.22f);

/// <summary>
/// A sprung wheel that carries the rigid body above it. Its object marks where the wheel's centre is at rest.
/// It feels for the ground with a sphere, which rolls over seams and stones where a ray would drop into or jump onto them.
/// </summary>
public sealed partial class WheelCollider : Component
{
    /// <summary>The search starts this far above rest, so ground is still found after the hardest landing.</summary>
    const float SearchHeight = 1;

    /// <summary>Ground that leans more than this cosine against the car is a wall.</summary>
    const float LeastFacing = 0.45f;

    /// <summary>
    /// The cosine of the steepest ground, 50 degrees from level, whatever the car's own lean. Roads climb 30 at most; a car
    /// that lies on its wheels against a steeper face has found no ground there, and neither drives along it nor clings to it.
    /// </summary>
    const float LeastRise = 0.64f;

    /// <summary>Nothing further above the axle than this is ground, or the wheel would mount the top rail of a fence.</summary>
    const float HighestGround = 0.2f;

    const float DroopSpeed = 2.5f;

    RigidBody? body;
    float previousTravel, previousSteer, steppedSteer, rollAngle;

    public float Radius { get; set; } = 0.45f;
    public Suspension Suspension { get; set; } = new();

    /// <summary>The other wheel of the axle.</summary>
    public WheelCollider? Opposite { get; set; }

    /// <summary>A child that is made to spin, steer and travel with the wheel.</summary>
    public Transform? Hub { get; set; }

    /// <summary>The most force that the tyre passes on, as a multiple of its load.</summary>
    public float Friction { get; set; } = 1;

    /// <summary>Scales the friction across the tyre.</summary>
    public float SideGrip { get; set; } = 1;

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>In newtons, negative backwards.</summary>
    public float DriveForce { get; set; }

    public float BrakeForce { get; set; }

    /// <summary>Shows the wheel standing still, whatever the ground does.</summary>
    public bool IsLocked { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>The ground, while <see cref="IsGrounded"/>.</summary>
    public RayHit Hit { get; private set; }

    /// <summary>Metres above its place of rest.</summary>
    public float Travel { get; private set; }

    /// <summary>The force on the ground, in newtons.</summary>
    public float Load { get; private set; }

    /// <summary>How fast the tyre rubs over the ground, in metres a second.</summary>
    public float SlideSpeed { get; private set; }

    /// <summary>How fast the tread runs, in metres a second.</summary>
    public float RollSpeed { get; private set; }

    /// <summary>Forgets all motion, as after the car was put somewhere else.</summary>
    public void Settle()
    {
        (Travel, previousTravel, RollSpeed, SlideSpeed) = (0, 0, 0, 0);
        (SteerAngle, steppedSteer, previousSteer) = (0, 0, 0);
    }

    protected override void OnEnable()
    {
        body = GetInParents<RigidBody>();
        body?.Wheels.Add(this);
        body?.Wake();
    }

    protected override void OnDisable()
    {
        body?.Wheels.Remove(this);
        (IsGrounded, Load, SlideSpeed) = (false, 0, 0);
    }

    protected internal override void OnFrame()
    {
        if (!Hub.Exists() || body is not { IsAwake: true })
            return;
        float travel = Maths.Lerp(previousTravel, Travel, Clock.PhysicsBlend);
        rollAngle = Maths.Repeat(rollAngle + RollSpeed / Radius * Maths.RadToDeg * Clock.Delta, 360);
        Hub.LocalPosition = Vector3.Up * MathF.Min(travel, Suspension.Bump);
        Hub.LocalRotation = Quaternion.Euler(rollAngle, Maths.Lerp(previousSteer, steppedSteer, Clock.PhysicsBlend), 0);
    }

    void FindGround(RigidBody carried)
    {
        (previousTravel, previousSteer, steppedSteer) = (Travel, steppedSteer, SteerAngle);
        var down = new Ray(Transform.Position + Transform.Up * SearchHeight, -Transform.Up);
        float reach = SearchHeight + Suspension.Droop;

        // In a fall it looks a step ahead, so that the bump stop is ready when the ground arrives.
        float fall = MathF.Max(0, Vector3.Dot(carried.Velocity, down.Direction)) * Clock.PhysicsDelta;
        var cast = new Cast(down, Radius, reach + fall)
        {
            Ignored = carried.Transform,
            LeastFacing = LeastFacing,
            LeastRise = LeastRise,
            LeastDepth = SearchHeight - HighestGround,
        };
        seesGround = PhysicsWorld.Current.Shapes.Cast(cast, out var ground);
        IsGrounded = seesGround && ground.Distance <= reach;
        Hit = ground;
        Travel = IsGrounded
            ? SearchHeight - ground.Distance
            : Maths.MoveTowards(Travel, -Suspension.Droop, DroopSpeed * Clock.PhysicsDelta);
    }
}
