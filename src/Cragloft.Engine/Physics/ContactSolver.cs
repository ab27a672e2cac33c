using Jitter2;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Cragloft.Engine.Physics;

/// <summary>A point of one shape against another, which lies a gap behind it along the normal and closes in at a speed.</summary>
readonly record struct Contact(Vector3 Point, Vector3 Normal, float Gap, float Speed);

/// <summary>
/// Moves the bodies that are awake through one step, keeping them apart at the contacts it was given.
/// The library's world holds no shapes, so a level costs it nothing and leaves nothing behind in it.
/// </summary>
sealed class ContactSolver : IDisposable
{
    /// <summary>Slower hits, in metres a second, neither bounce nor wake a resting body.</summary>
    const float LeastHitSpeed = 0.5f;

    World? world;
    uint contactCount;

    World World => world ??= new World
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = Vector3.Zero,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        CcdRelaxationFactor = 1,
        SolverIterations = (12, 4),
    };

    public SolverBody CreateBody()
    {
        var body = World.CreateRigidBody();
        body.Damping = (0, 0);
        return body;
    }

    public void Remove(SolverBody body) => World.Remove(body);

    public void Add(PlacedShape a, PlacedShape b, in Contact contact)
    {
        PhysicsMaterial first = a.Collider.Surface, second = b.Collider.Surface;
        if (contact.Speed > LeastHitSpeed)
        {
            float rebound = contact.Speed * MathF.Max(first.Bounciness, second.Bounciness);
            a.Body?.TakeHit(contact.Normal * rebound);
            b.Body?.TakeHit(contact.Normal * -rebound);
        }

        SolverBody bodyA = a.Body?.Solved ?? World.NullBody, bodyB = b.Body?.Solved ?? World.NullBody;
        if (bodyA == bodyB)
            return;

        // Each point gets an arbiter of its own: without persistent manifolds an arbiter keeps only its last point.
        // The key says which side is fixed, so that it never comes to stand for another pair of bodies.
        ulong keyA = (ulong)a.Id << 2 | (bodyA == World.NullBody ? 1u : 0) | (bodyB == World.NullBody ? 2u : 0);
        World.GetOrCreateArbiter(keyA, (ulong)b.Id << 32 | contactCount++, bodyA, bodyB, out var arbiter);
        World.RegisterContact(arbiter, contact.Point, contact.Point - contact.Normal * contact.Gap, -contact.Normal);
        arbiter.Handle.Data.Friction = MathF.Sqrt(first.Friction * second.Friction);
    }

    public void Step()
    {
        world?.Step(Clock.PhysicsDelta, multiThread: false);
        contactCount = 0;
    }

    public void Dispose() => world?.Dispose();
}
