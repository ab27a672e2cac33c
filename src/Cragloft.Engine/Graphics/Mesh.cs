namespace Cragloft.Engine.Graphics;

/// <summary>
/// Triangles that face the side from which their corners run clockwise. A mesh never changes: make a new one instead.
/// </summary>
/// <param name="positions">The vertices, in metres.</param>
/// <param name="parts">Three vertex indexes a triangle; one list for each material of the renderer.</param>
public sealed class Mesh(Vector3[] positions, params int[][] parts)
{
    public string Name { get; init; } = "";
    public Vector3[] Positions { get; } = positions;
    public int[][] Parts { get; } = parts;
    public Bounds Bounds { get; } = Bounds.Around(positions);

    /// <summary>One for each vertex; when none are given, smoothed over the triangles that share it.</summary>
    public Vector3[] Normals { get => field ??= SmoothNormals(); init; }

    /// <summary>One for each vertex, or none.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>One for each vertex, or none for white. They tint the material.</summary>
    public PackedColor[] Colors { get; init; } = [];

    /// <summary>The triangles of all parts.</summary>
    public int[] Triangles => field ??= Parts.Length == 1 ? Parts[0] : [.. Parts.SelectMany(part => part)];

    Vector3[] SmoothNormals()
    {
        var sums = new Vector3[Positions.Length];
        for (int i = 0; i < Triangles.Length; i += 3)
        {
            var corner = Positions[Triangles[i]];
            var face = Vector3.Cross(Positions[Triangles[i + 1]] - corner, Positions[Triangles[i + 2]] - corner);
            foreach (int vertex in Triangles.AsSpan(i, 3))
                sums[vertex] += face;
        }
        return Array.ConvertAll(sums, sum => sum == Vector3.Zero ? Vector3.Up : Vector3.Normalize(sum));
    }
}
