using System.Runtime.InteropServices;

namespace Cragloft.Content.Landscapes.Scenery;

/// <summary>Makes the stand-ins that are drawn at a distance.</summary>
public static class Simplifying
{
    const float Grain = 0.01f;

    /// <summary>
    /// Merges all corners that lie in one cube of the given size. What is left has rounded facets and far fewer vertices to draw.
    /// Corners below a given height stay apart, so that a trunk does not shrink to a line and leave its crown in the air.
    /// </summary>
    public static Mesh Simplified(this Mesh mesh, float cube = Grain, float keptBelow = float.NegativeInfinity)
    {
        Dictionary<Vector3, int> clusterOfCube = [];
        List<Cluster> clusters = [];
        int[] merged = new int[mesh.Positions.Length];
        for (int i = 0; i < merged.Length; i++)
        {
            float size = mesh.Positions[i].Y < keptBelow ? Grain : cube;
            var key = Vector3.Round(mesh.Positions[i] / size) * size;
            if (!clusterOfCube.TryGetValue(key, out merged[i]))
            {
                merged[i] = clusterOfCube[key] = clusters.Count;
                clusters.Add(default);
            }
            CollectionsMarshal.AsSpan(clusters)[merged[i]].Take(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i]);
        }

        List<int> triangles = [];
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (merged[mesh.Triangles[i]], merged[mesh.Triangles[i + 1]], merged[mesh.Triangles[i + 2]]);
            if (a != b && b != c && c != a)
                triangles.AddRange(a, b, c);
        }
        return new Mesh([.. clusters.Select(cluster => cluster.Position)], triangles.ToArray())
        {
            Name = mesh.Name,
            Normals = [.. clusters.Select(cluster => cluster.Normal)],
            Colors = [.. clusters.Select(cluster => cluster.Color)],
        };
    }

    /// <summary>The mean of some vertices.</summary>
    struct Cluster
    {
        Vector3 normals;
        int count;

        public Vector3 Position { get; private set; }
        public Color Color { get; private set; }

        /// <summary>Leans upward, so that the two sides of a leaf do not cancel out.</summary>
        public readonly Vector3 Normal => Vector3.Normalize(normals / count + Vector3.Up * 0.11f);

        public void Take(Vector3 position, Vector3 normal, Color color)
        {
            count++;
            normals += normal;
            Position = Vector3.Lerp(Position, position, 1f / count);
            Color = Color.Lerp(Color, color, 1f / count);
        }
    }
}
