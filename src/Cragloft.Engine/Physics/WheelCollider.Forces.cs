namespace Cragloft.Engine.Physics;

// Springs push first. Then tyres and bump stops are solved together as limited impulses: within its grip a tyre holds
// exactly, so a braked car neither creeps nor shivers, and beyond it the tyre slides with the force it has.
public sealed partial class WheelCollider
{
    const int SolverRounds = 6;
    const float Step = Clock.PhysicsDelta;

    /// <summary>The spring is this much stiffer again at the end of its travel.</summary>
    const float Progression = 1.5f;

    /// <summary>The damper yields to faster jolts, in metres a second, so a stone does not launch the car.</summary>
    const float FastestDampedSpeed = 3;

    /// <summary>Dampers hold back the rebound more than the bump, which keeps the car down after a landing.</summary>
    const float ReboundDamping = 1.5f;

    /// <summary>
    /// The share of a bottomed wheel's overlap with the ground that is undone in a step, and the fastest that may lift.
    /// </summary>
    const float StopRecovery = 0.15f, FastestRecovery = 0.6f;

    /// <summary>The tangent of the slip angle at which a tyre gives 70 percent of its grip. More only comes gradually.</summary>
    const float SlipAtKnee = 0.11f;

    /// <summary>Below this speed a tyre needs no slip to grip.</summary>
    const float CrawlSpeed = 3;

    /// <summary>
    /// How far a tyre's grip follows the mean load, not its own: shifting weight then shows without spinning the car.
    /// </summary>
    const float LoadSharing = 0.6f;

    /// <summary>How much side grip, squared, full drive or braking takes away.</summary>
    const float GripTradeOff = 0.4f;

    /// <summary>
    /// Tyre forces act this share of the way up to the centre of mass, so the car leans but slides before it tips.
    /// </summary>
    const float ForceLift = 0.22f;

    Push along, across, stop;
    bool seesGround;

    internal static void Carry(RigidBody body)
    {
        var wheels = body.Wheels;
        float meanLoad = 0;
        foreach (var wheel in wheels)
            wheel.FindGround(body);
        foreach (var wheel in wheels)
            meanLoad += wheel.WeighSpring(body) / wheels.Count;
        foreach (var wheel in wheels)
            wheel.Prepare(body, meanLoad);
        for (int round = 0; round < SolverRounds; round++)
        {
            foreach (var wheel in wheels)
            {
                wheel.stop.Solve(body);
                wheel.along.Solve(body);
                wheel.across.Solve(body);
            }
        }
        foreach (var wheel in wheels)
            wheel.Measure(body);
    }

    float WeighSpring(RigidBody carried)
    {
        if (!IsGrounded)
            return Load = 0;
        float rate = MathF.Tau * Suspension.Frequency;
        float travel = MathF.Min(Travel, Suspension.Bump), used = MathF.Max(0, travel / Suspension.Bump);
        float twist = Opposite is { IsGrounded: true } ? travel - MathF.Min(Opposite.Travel, Suspension.Bump) : 0;
        float spring = rate * rate * (travel * (1 + Progression * used * used) + twist * Suspension.AntiRoll);

        // This step's gravity is already in the velocity, and is the spring's to answer.
        var velocity = carried.VelocityAt(Hit.Point) + Vector3.Up * (PhysicsWorld.Gravity * Step);
        float closing = Math.Clamp(-Vector3.Dot(velocity, Hit.Normal), -FastestDampedSpeed, FastestDampedSpeed);
        float damper = 2 * Suspension.Damping * rate * closing * (closing < 0 ? ReboundDamping : 1);
        return Load = carried.Mass / carried.Wheels.Count * MathF.Max(0, PhysicsWorld.Gravity + spring + damper);
    }

    void Prepare(RigidBody carried, float meanLoad)
    {
        along = across = default;
        stop = seesGround ? BumpStop(carried) : default;
        if (!IsGrounded)
            return;
        var normal = Hit.Normal;
        var forward = Vector3.Cross(Transform.Rotation * Quaternion.Euler(0, SteerAngle, 0) * Vector3.Right, normal).Normalized;
        var side = Vector3.Cross(normal, forward);
        var point = Hit.Point + normal * (Vector3.Dot(carried.WorldCenterOfMass - Hit.Point, normal) * ForceLift);
        var velocity = carried.VelocityAt(point).OnPlane(normal);

        float grip = Friction * Hit.Collider.Surface.Grip * float.Lerp(Load, meanLoad, LoadSharing);
        float drive = Math.Clamp(DriveForce, -grip, grip), brake = Math.Clamp(BrakeForce, 0, grip);
        float spent = grip > 0 ? MathF.Max(MathF.Abs(drive), brake) / grip : 0;
        float slip = MathF.Abs(Vector3.Dot(velocity, side)) / MathF.Max(MathF.Abs(Vector3.Dot(velocity, forward)), 0.01f);
        float bite = MathF.Max(slip / float.Hypot(slip, SlipAtKnee), 1 - velocity.Length() / CrawlSpeed);
        float sideForce = grip * SideGrip * bite * MathF.Sqrt(1 - GripTradeOff * spent * spent);

        carried.AddForceAt(normal * Load, Hit.Point);
        carried.AddForceAt(forward * drive, point);
        along = new Push(carried, point, forward, -brake * Step, brake * Step);
        across = new Push(carried, point, side, -sideForce * Step, sideForce * Step);
    }

    Push BumpStop(RigidBody carried)
    {
        float room = Suspension.Bump - (SearchHeight - Hit.Distance);
        float leastSpeed = room > 0 ? -room / Step : MathF.Min(-room * StopRecovery / Step, FastestRecovery);
        return new Push(carried, Hit.Point, Hit.Normal, 0, float.PositiveInfinity, leastSpeed);
    }

    void Measure(RigidBody carried)
    {
        if (IsGrounded)
        {
            float groundSpeed = along.SpeedOf(carried);
            RollSpeed = IsLocked ? 0 : groundSpeed;
            SlideSpeed = float.Hypot(across.SpeedOf(carried), groundSpeed - RollSpeed);
            return;
        }
        SlideSpeed = 0;
        RollSpeed = IsLocked ? 0 : Maths.MoveTowards(RollSpeed, 0, (1 + BrakeForce / carried.Mass * carried.Wheels.Count) * Step);
    }

    /// <summary>An impulse, between two limits, that tries to bring a point of the body to a speed along one direction.</summary>
    struct Push(RigidBody body, Vector3 point, Vector3 direction, float least, float most, float wantedSpeed = 0)
    {
        readonly float mass = body.MassAt(point, direction);
        float given;

        public readonly float SpeedOf(RigidBody carried) => Vector3.Dot(carried.VelocityAt(point), direction);

        public void Solve(RigidBody carried)
        {
            if (least == most)
                return;
            float total = Math.Clamp(given + (wantedSpeed - SpeedOf(carried)) * mass, least, most);
            if (total != given)
                carried.AddForceAt(direction * (total - given), point, ForceMode.Impulse);
            given = total;
        }
    }
}
