namespace Cragloft.Engine.Physics;

/// <summary>
/// The run's simulation. During physics steps a body's transform holds its true pose; for the rest of the frame it holds
/// the pose between the last two steps, which is the one drawn.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Downward, in metres a second squared.</summary>
    public const float Gravity = 9.81f;

    readonly ContactEvents events = new();
    readonly ContactFinder finder;

    public PhysicsWorld() => finder = new ContactFinder(Shapes, Solver, events);

    public static PhysicsWorld Current => PerRun<PhysicsWorld>.Value;

    /// <summary>How many colliders take part.</summary>
    public int ColliderCount => Shapes.Count;

    internal ShapeIndex Shapes { get; } = new();
    internal ContactSolver Solver { get; } = new();

    /// <summary>The running bodies that are not kinematic.</summary>
    internal List<RigidBody> FreeBodies { get; } = [];

    void IDisposable.Dispose() => Solver.Dispose();

    internal void BeginStep() => ShowBodies(1);

    internal void Simulate()
    {
        foreach (var body in FreeBodies)
            body.FollowTransform();
        Shapes.Refresh();
        foreach (var body in FreeBodies)
            body.BeginStep();

        finder.FindAll();
        events.KeepResting();
        Shapes.Calm();
        Solver.Step();

        foreach (var body in FreeBodies)
            body.EndStep();
        events.Deliver();
    }

    internal void EndSteps()
    {
        ShowBodies(Clock.PhysicsBlend);
        if (Clock.Scale > 0)
            return;
        Shapes.Refresh();
        Shapes.DropRemoved();
    }

    void ShowBodies(float blend)
    {
        foreach (var body in FreeBodies)
        {
            body.FollowTransform();
            body.Show(blend);
        }
    }
}
