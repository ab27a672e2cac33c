using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Cragloft.Game.Editor.Surroundings;

/// <summary>Joins each vertex of a mesh with the first later one that lies on top of it.</summary>
static class Welding
{
    /// <summary>The work is over before the runtime would get round to optimising it.</summary>
    const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    /// <summary>The vertex count stays; a joined vertex is just no longer referred to.</summary>
    public static Mesh Weld(Mesh mesh) => WeldInPlace(
        new Mesh([.. mesh.Positions], mesh.Triangles.ToArray()) { Name = mesh.Name, Uvs = [.. mesh.Uvs], Colors = mesh.Colors });

    /// <summary>Uses up a mesh that nothing else holds. For a long road, copying it takes as long as welding it.</summary>
    public static Mesh WeldInPlace(Mesh mesh)
    {
        var (vertices, uvs, triangles) = (mesh.Positions, mesh.Uvs, mesh.Triangles);
        int[] matches = new VertexGrid(vertices).FirstMatches();
        for (int i = 0; i < uvs.Length; i++)
        {
            if (matches[i] < uvs.Length)
                uvs[i] = uvs[matches[i]];
        }

        // Going backwards reads each vertex before it is moved, and frees its match's slot to hold its replacement.
        int[] replacements = matches;
        for (int i = vertices.Length - 1; i >= 0; i--)
        {
            int j = matches[i];
            replacements[i] = i;
            if (j == vertices.Length)
                continue;
            if (replacements[j] == j)
                vertices[j] = vertices[i];
            replacements[j] = i;
        }
        for (int i = 0; i < triangles.Length; i++)
            triangles[i] = replacements[triangles[i]];
        return new Mesh(vertices, triangles) { Name = mesh.Name, Uvs = uvs, Colors = mesh.Colors };
    }

    /// <summary>Vertices sorted into buckets by place. Each bucket chains its vertices in rising order.</summary>
    sealed class VertexGrid
    {
        const float Reach = 0.05f, CellSize = 0.8f;

        /// <summary>A match is nearly always found this close by in the list, which spares the search by place.</summary>
        const int NearbyIndexes = 12;

        readonly Vector3[] vertices;
        readonly int[] buckets, next;

        [MethodImpl(Hot)]
        public VertexGrid(Vector3[] vertices)
        {
            this.vertices = vertices;
            next = GC.AllocateUninitializedArray<int>(vertices.Length);
            buckets = new int[BitOperations.RoundUpToPowerOf2((uint)vertices.Length / 4 + 1)];
            Array.Fill(buckets, vertices.Length);
            for (int i = vertices.Length - 1; i >= 0; i--)
            {
                ref int bucket = ref buckets[BucketOf(CellOf(vertices[i]))];
                (next[i], bucket) = (bucket, i);
            }
        }

        /// <summary>For each vertex the first later one within reach, or else the vertex count.</summary>
        public int[] FirstMatches()
        {
            int[] matches = GC.AllocateUninitializedArray<int>(vertices.Length);
            if (matches.Length == 0)
                return matches;

            // A long road has millions of vertices, and the searches only read the grid.
            Parallel.ForEach(Partitioner.Create(0, matches.Length), range =>
            {
                for (int i = range.Item1; i < range.Item2; i++)
                    matches[i] = FirstMatch(i);
            });
            return matches;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static bool AreClose(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Reach * Reach;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static (int X, int Y, int Z) CellOf(Vector3 point)
        {
            var cell = Vector3.Round(point / CellSize);
            return (float.ConvertToIntegerNative<int>(cell.X), float.ConvertToIntegerNative<int>(cell.Y),
                float.ConvertToIntegerNative<int>(cell.Z));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        int BucketOf((int X, int Y, int Z) cell) => (cell.X * 73856093 + cell.Z * 19349663 + cell.Y) & (buckets.Length - 1);

        [MethodImpl(Hot)]
        int FirstMatch(int i)
        {
            var point = vertices[i];
            for (int j = i + 1; j < Math.Min(vertices.Length, i + NearbyIndexes); j++)
            {
                if (AreClose(point, vertices[j]))
                    return j;
            }

            var (low, own, high) = (CellOf(point - new Vector3(Reach)), CellOf(point), CellOf(point + new Vector3(Reach)));
            int first = FirstInChain(next[i], i, vertices.Length);
            for (int x = low.X; x <= high.X; x++)
            {
                for (int y = low.Y; y <= high.Y; y++)
                {
                    for (int z = low.Z; z <= high.Z; z++)
                    {
                        if (x != own.X || y != own.Y || z != own.Z)
                            first = FirstInChain(buckets[BucketOf((x, y, z))], i, first);
                    }
                }
            }
            return first;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        int FirstInChain(int start, int i, int before)
        {
            for (int j = start; j < before; j = next[j])
            {
                if (j > i && AreClose(vertices[i], vertices[j]))
                    return j;
            }
            return before;
        }
    }
}
