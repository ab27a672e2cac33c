using System.Runtime.CompilerServices;

namespace Cragloft.Engine.Physics;

/// <summary>
/// What collisions need of a mesh, in its own frame. Each part is worked out when first needed, and shared by all runs.
/// </summary>
sealed class CollisionMesh(Mesh mesh)
{
    static readonly ConditionalWeakTable<Mesh, CollisionMesh> Known = [];

    public static CollisionMesh Empty { get; } = new(new Mesh([Vector3.Zero], Array.Empty<int>()));

    public static CollisionMesh Cube { get; } = new(new Mesh(
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f))],
        [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3]));

    public Mesh Mesh => mesh;
    public TriangleTree Tree => field ??= new TriangleTree(mesh);

    /// <summary>The outermost vertices: few enough to try one by one, and close enough to the true hull for props.</summary>
    public Vector3[] Hull => field ??= OutermostVertices();

    public static CollisionMesh Of(Mesh mesh) => Known.GetValue(mesh, static added => new CollisionMesh(added));

    Vector3[] OutermostVertices()
    {
        float[] steps = [-1, -0.4f, 0.4f, 1];
        var size = Vector3.Max(mesh.Bounds.Size, new Vector3(0.001f));
        var directions = from x in steps from y in steps from z in steps select new Vector3(x, y, z) / size;
        return [.. directions.Select(direction => mesh.Positions.MaxBy(vertex => Vector3.Dot(vertex, direction))).Distinct()];
    }
}
