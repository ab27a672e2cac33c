using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cragloft.Engine.Physics;

/// <summary>
/// A collider as it stands in the world. A convex one is its corners, rounded by a radius; one made from a mesh has triangles.
/// Geometry is handed out relative to a point near by, which keeps it exact far from the world's origin.
/// </summary>
sealed class PlacedShape(Collider collider) : IDynamicTreeProxy, ISupportMappable
{
    const float TreeSlack = 0.002f;

    CollisionMesh? mesh;
    Matrix4x4 toWorld, toLocal;
    bool mirrored;

    public Collider Collider => collider;
    public Bounds Bounds { get; private set; }
    public Vector3 Center { get; private set; }

    /// <summary>From the centre; none unless the shape is convex.</summary>
    public Vector3[] Corners { get; private set; } = [];

    public float Radius { get; private set; }
    public bool IsConvex => Corners.Length > 0;
    public bool HasTriangles => mesh is not null;

    public RigidBody? Body { get; set; }

    /// <summary>Counts up in the order of placing, so that pairs are always handled in the same order.</summary>
    public uint Id { get; set; }

    public bool IsPlaced { get; set; }
    public bool IsOutdated { get; set; }

    /// <summary>It has moved or changed since the last step, so its contacts must be found anew.</summary>
    public bool IsStirred { get; set; }

    /// <summary>Two shapes meet only if one of them is of a kind that moves.</summary>
    public bool IsMover => Body is not null || collider is CharacterController;

    int IDynamicTreeProxy.NodePtr { get; set; }
    int Jitter2.DataStructures.IPartitionedSetIndex.SetIndex { get; set; } = -1;
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox =>
        new(Bounds.Min - new Vector3(TreeSlack), Bounds.Max + new Vector3(TreeSlack));

    public void SetRounded(Vector3 center, Vector3 halfAxis, float radius)
    {
        (mesh, Center, Radius) = (null, center, MathF.Abs(radius));
        SetCornerCount(halfAxis == Vector3.Zero ? 1 : 2);
        Corners[0] = halfAxis;
        Corners[^1] = -halfAxis;
        var reach = Vector3.Abs(halfAxis) + new Vector3(Radius);
        Bounds = new Bounds(center - reach, center + reach);
    }

    public void SetMesh(CollisionMesh source, in Matrix4x4 placement, bool convex)
    {
        mesh = Matrix4x4.Invert(placement, out toLocal) ? source : CollisionMesh.Empty;
        (toWorld, mirrored, Radius) = (placement, placement.GetDeterminant() < 0, 0);
        Bounds = mesh.Mesh.Bounds.Transformed(placement);
        Center = Bounds.Center;
        SetCornerCount(convex && mesh != CollisionMesh.Empty ? mesh.Hull.Length : 0);
        for (int i = 0; i < Corners.Length; i++)
            Corners[i] = Vector3.TransformNormal(mesh.Hull[i] - mesh.Mesh.Bounds.Center, placement);
    }

    /// <summary>Fills a list with the triangles that a box in the world may touch on its way along a path.</summary>
    public void FindTriangles(Bounds box, Vector3 path, List<int> found)
    {
        found.Clear();
        mesh!.Tree.Collect(box.Grown(TreeSlack).Transformed(toLocal), Vector3.TransformNormal(path, toLocal), found);
    }

    public Triangle TriangleAt(int index, Vector3 seenFrom)
    {
        var corners = mesh!.Mesh.Triangles.AsSpan(3 * index, 3);
        var offset = toWorld.Translation - seenFrom;
        return new Triangle(Vertex(corners[0]), Vertex(corners[mirrored ? 2 : 1]), Vertex(corners[mirrored ? 1 : 2]));

        Vector3 Vertex(int vertex) => Vector3.TransformNormal(mesh.Mesh.Positions[vertex], toWorld) + offset;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction, furthest = default;
        float best = float.NegativeInfinity;
        foreach (var corner in Corners)
        {
            float reach = Vector3.Dot(corner, towards);
            if (reach > best)
                (best, furthest) = (reach, corner);
        }
        result = Radius > 0 && towards.Length() is > 0 and var length ? furthest + towards * (Radius / length) : furthest;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    void SetCornerCount(int count)
    {
        if (Corners.Length != count)
            Corners = new Vector3[count];
    }
}
