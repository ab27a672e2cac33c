namespace Cragloft.Engine.Physics;

/// <summary>How a surface rubs and bounces. Two surfaces meet with the mean of their friction and the greater bounce.</summary>
/// <param name="Bounciness">The share of the speed of a hit that comes back.</param>
public sealed record PhysicsMaterial(float Friction = 0.6f, float Bounciness = 0)
{
    public static PhysicsMaterial Default { get; } = new();

    /// <summary>Scales the friction of tyres that stand on it.</summary>
    public float Grip { get; init; } = 1;
}

/// <summary>
/// A shape that rays hit and bodies meet. It belongs to the nearest rigid body above it; without one it never yields.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing, and reports the solid colliders that pass through it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public PhysicsMaterial? Material { get; set; }
    public RigidBody? Body => GetInParents<RigidBody>();

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var shape = new PlacedShape(this);
            Describe(shape);
            return shape.Bounds;
        }
    }

    internal PlacedShape Shape => field ??= new PlacedShape(this);
    internal PhysicsMaterial Surface => Material ?? PhysicsMaterial.Default;

    /// <summary>Gives a shape this collider's form and present place in the world.</summary>
    internal abstract void Describe(PlacedShape shape);

    internal void Invalidate()
    {
        if (IsRunning)
            PhysicsWorld.Current.Shapes.Invalidate(Shape);
    }

    protected override void OnEnable()
    {
        Transform.Moved += Invalidate;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= Invalidate;
        PhysicsWorld.Current.Shapes.Remove(Shape);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }
}
