/*
 * Carries a free body between its transform and the solver. FollowTransform takes in outside
 * moves, BeginStep applies gravity and drag and loads the solver body, and EndStep reads the
 * result back after the solver has stepped. Show then writes a blend of the last two poses to the
 * transform. Solved exists only while the body is awake: Wake creates it, and Rest or loss of
 * freedom removes it.
 */
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Cragloft.Engine.Physics;

// A free body's way through the steps. One that has lain still for a while leaves the solver until something disturbs it.
public sealed partial class RigidBody
{
    const float RestSpeed = 0.08f, SecondsToRest = 1, FastestSpeed = 150, FastestSpin = 25;

    /// <summary>
    /// The results of the last step and the one before, and what the transform last held; a
    /// transform that differs from shown was moved from outside.
    /// </summary>
    Pose pose, previous, shown;
    Vector3 rebound;
    float stillSeconds;
    bool isFree;

    internal SolverBody? Solved { get; private set; }
    internal bool IsAwake => Solved is not null;
    internal List<WheelCollider> Wheels { get; } = [];

    protected override void OnEnable() => SyncFreedom();

    protected override void OnDisable() => SyncFreedom();

    /// <summary>Takes over a position or rotation that someone else gave the transform.</summary>
    internal void FollowTransform()
    {
        var found = new Pose(Position, Rotation);
        if (found == shown)
            return;
        // Position and rotation are compared apart, so turning a body does not overwrite its true
        // position with the blended one. Setting previous too keeps the blend from sliding across
        // the jump.
        if (found.Position != shown.Position)
            pose.Position = previous.Position = found.Position;
        if (found.Rotation != shown.Rotation)
            pose.Rotation = previous.Rotation = found.Rotation;
        shown = found;
        Wake();
    }

    internal void Show(float blend)
    {
        if (!IsAwake)
            return;
        Transform.Position = Vector3.Lerp(previous.Position, pose.Position, blend);
        Transform.Rotation = Quaternion.Slerp(previous.Rotation, pose.Rotation, blend);
        // Read back from the transform because FollowTransform compares exactly, and any rounding
        // there would pass for an outside move.
        shown = new Pose(Position, Rotation);
    }

    internal void BeginStep()
    {
        if (!IsAwake)
            return;
        if (UseGravity)
            velocity.Y -= PhysicsWorld.Gravity * Clock.PhysicsDelta;
        // The clamp keeps strong drag from reversing the motion; moving from zero caps the length,
        // so 200 becomes 150 in the same direction.
        velocity = Vector3.MoveTowards(default, velocity * Maths.Clamp01(1 - Drag * Clock.PhysicsDelta), FastestSpeed);
        spin = Vector3.MoveTowards(default, spin * Maths.Clamp01(1 - AngularDrag * Clock.PhysicsDelta), FastestSpin);
        WheelCollider.Carry(this);

        HandToSolver();
        foreach (var shape in shapes)
            PhysicsWorld.Current.Shapes.Stir(shape);
    }

    /// <summary>Something runs into the body in this step; it leaves with at least the given velocity.</summary>
    internal void TakeHit(Vector3 bounce)
    {
        if (isFree && !IsAwake)
        {
            Wake();
            // BeginStep passed over the sleeping body, so its new solver body needs mass, pose and
            // velocity before this step is solved.
            HandToSolver();
        }
        if (isFree && bounce.LengthSquared() > rebound.LengthSquared())
            rebound = bounce;
    }

    internal void EndStep()
    {
        if (Solved is null)
            return;
        (velocity, spin) = (Solved.Velocity, Solved.AngularVelocity);
        // Adds only what is missing along the rebound: for a rebound of 3, a speed of 1 gains 2
        // and a speed of 4 gains nothing.
        velocity += rebound.Normalized * MathF.Max(0, rebound.Length() - Vector3.Dot(velocity, rebound.Normalized));
        rebound = default;

        previous = pose;
        pose.Rotation = Solved.Orientation;
        // The solver's position is the centre of mass, so this undoes the offset from
        // HandToSolver, using the new rotation.
        pose.Position = (Vector3)Solved.Position - pose.Rotation * CenterOfMass;
        Show(1);

        bool still = velocity.Length() < RestSpeed && spin.Length() < 2 * RestSpeed && Wheels.Count == 0;
        stillSeconds = still ? stillSeconds + Clock.PhysicsDelta : 0;
        if (stillSeconds > SecondsToRest)
            Rest();
    }

    internal void Wake()
    {
        stillSeconds = 0;
        if (isFree)
            Solved ??= PhysicsWorld.Current.Solver.CreateBody();
    }

    void Rest()
    {
        (velocity, spin, previous) = (default, default, pose);
        LeaveSolver();
    }

    void LeaveSolver()
    {
        if (Solved is not null)
            PhysicsWorld.Current.Solver.Remove(Solved);
        Solved = null;
    }

    void HandToSolver()
    {
        Solved!.SetMassInertia(JSymmetricMatrix.CreateScale(Weighed().inertia), Mass);
        Solved.Position = pose.Position + pose.Rotation * CenterOfMass;
        Solved.Orientation = pose.Rotation;
        Solved.Velocity = velocity;
        Solved.AngularVelocity = spin;
    }

    /// <summary>A body that is only switched off keeps its motion, so a paused car drives on where it was.</summary>
    void SyncFreedom()
    {
        if (IsKinematic)
            (velocity, spin) = (default, default);
        if (SceneObject is null)
            return;
        // Comes before the early return, since switching a kinematic body on or off also changes
        // which body its shapes belong to.
        GetAllInChildren<Collider>().ForEach(static collider => collider.Invalidate());
        if (isFree == (IsRunning && !IsKinematic))
            return;

        (isFree, massIsKnown) = (!isFree, false);
        if (isFree)
        {
            pose = previous = shown = new Pose(Position, Rotation);
            PhysicsWorld.Current.FreeBodies.Add(this);
            Wake();
        }
        else
        {
            PhysicsWorld.Current.FreeBodies.Remove(this);
            LeaveSolver();
        }
    }

    record struct Pose(Vector3 Position, Quaternion Rotation);
}
