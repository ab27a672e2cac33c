namespace Cragloft.Engine.Physics;

public sealed class BoxCollider() : Collider
{
    public BoxCollider(Vector3 size, Vector3 center = default) : this() => (Size, Center) = (size, center);

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;
    public Vector3 Center { get; set => Reshape(ref field, value); }

    internal override void Describe(PlacedShape shape)
    {
        // A box of no thickness could not be turned back into its own frame.
        var size = Vector3.Max(Vector3.Abs(Size), new Vector3(0.001f));
        var toWorld = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(Center) * Transform.ToWorld;
        shape.SetMesh(CollisionMesh.Cube, toWorld, convex: true);
    }
}

/// <summary>Stays round under any scale: the largest axis counts.</summary>
public sealed class SphereCollider() : Collider
{
    public SphereCollider(float radius, Vector3 center = default) : this() => (Radius, Center) = (radius, center);

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public Vector3 Center { get; set => Reshape(ref field, value); }

    internal override void Describe(PlacedShape shape)
    {
        var scale = Vector3.Abs(Transform.Scale);
        shape.SetRounded(Transform.PointToWorld(Center), Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>Stands along its object's up axis. The height includes both round ends.</summary>
public class CapsuleCollider() : Collider
{
    public CapsuleCollider(float radius, float height, Vector3 center = default) : this() =>
        (Radius, Height, Center) = (radius, height, center);

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 2;
    public Vector3 Center { get; set => Reshape(ref field, value); }

    internal override void Describe(PlacedShape shape)
    {
        var scale = Vector3.Abs(Transform.Scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        shape.SetRounded(Transform.PointToWorld(Center), Transform.Up * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}

/// <summary>The triangles of a mesh, solid from the side on which they are drawn. All colliders of one mesh share them.</summary>
public sealed class MeshCollider() : Collider
{
    public MeshCollider(Mesh? mesh) : this() => Mesh = mesh;

    /// <summary>The mesh of the object's renderer when this is null.</summary>
    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    /// <summary>Collides as the hull around the mesh, as it always does on a body that moves freely.</summary>
    public bool Convex { get; set => Reshape(ref field, value); }

    internal override void Describe(PlacedShape shape)
    {
        if ((Mesh ?? Get<MeshRenderer>()?.Mesh) is { Positions.Length: > 0 } mesh)
            shape.SetMesh(CollisionMesh.Of(mesh), Transform.ToWorld, Convex || Body is { IsKinematic: false });
        else
            shape.SetMesh(CollisionMesh.Empty, Transform.ToWorld, convex: false);
    }
}
