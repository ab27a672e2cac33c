namespace Cragloft.Engine.Physics;

/// <summary>An upright capsule that walks: it slides along walls, keeps to the ground and is pushed by nothing.</summary>
public sealed class CharacterController : CapsuleCollider
{
    const float Skin = 0.02f, StepHeight = 0.3f;
    const int MostSlides = 3;

    float fallSpeed;

    public bool IsGrounded { get; private set; }

    /// <summary>Walks for one frame at a level velocity, under gravity.</summary>
    public void SimpleMove(Vector3 velocity)
    {
        fallSpeed = (IsGrounded ? 0 : fallSpeed) + PhysicsWorld.Gravity * Clock.Delta;
        Move((velocity.Flat + Vector3.Down * fallSpeed) * Clock.Delta);
    }

    /// <summary>Moves as far as it can, and tells its object's components of each wall that it meets.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsRunning)
            return;
        Walk(offset.Flat);

        float reach = StepHeight - offset.Y + (IsGrounded && offset.Y <= 0 ? StepHeight : 0);
        IsGrounded = Probe(Vector3.Down, reach, out var ground);
        Transform.Position += Vector3.Up * (IsGrounded ? StepHeight - ground.Distance : offset.Y);
    }

    void Walk(Vector3 way)
    {
        for (int slide = 0; slide < MostSlides && way.Normalized != Vector3.Zero; slide++)
        {
            if (!Probe(way.Normalized, way.Length() + Skin, out var wall))
            {
                Transform.Position += way;
                return;
            }
            var free = way.Normalized * MathF.Max(0, wall.Distance - Skin);
            Transform.Position += free;
            way = (way - free).OnPlane(wall.Normal.Flat.Normalized);
            ContactEvents.Tell(SceneObject, wall, static (component, hit) => component.OnCharacterHit(hit));
        }
    }

    /// <summary>Casts the capsule's lower end, lifted by a step so that kerbs and slopes do not count as walls.</summary>
    bool Probe(Vector3 direction, float distance, out RayHit hit)
    {
        var shapes = PhysicsWorld.Current.Shapes;
        shapes.Refresh();
        var foot = Shape.Center with { Y = Shape.Bounds.Min.Y + Shape.Radius + StepHeight };
        return shapes.Cast(new Cast(new Ray(foot, direction), Shape.Radius, distance) { Ignored = Transform }, out hit);
    }
}
