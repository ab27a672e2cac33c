namespace Cragloft.Game.Editor.Surroundings;

/// <summary>Joins each vertex of a mesh with the first later one that lies on top of it.</summary>
static class Welding
{
    const float Reach = 0.05f, CellSize = 0.8f;

    /// <summary>Neighbouring vertices are nearly always found this close by in the list, which spares the search by place.</summary>
    const int NearbyIndexes = 12;

    /// <summary>The vertex count stays; a joined vertex is just no longer referred to.</summary>
    public static Mesh Weld(Mesh mesh)
    {
        var vertices = mesh.Positions;
        Vector3[] welded = [.. vertices];
        Vector2[] uvs = [.. mesh.Uvs];
        int[] matches = FirstMatches(vertices), replacements = [.. Enumerable.Range(0, vertices.Length)];
        for (int i = 0; i < vertices.Length; i++)
        {
            if (matches[i] is not (>= 0 and int j))
                continue;
            welded[j] = vertices[i];
            replacements[j] = Math.Min(replacements[j], i);
            if (uvs.Length > 0)
                uvs[i] = uvs[j];
        }
        return new Mesh(welded, Array.ConvertAll(mesh.Triangles, index => replacements[index]))
        {
            Name = mesh.Name,
            Uvs = uvs,
            Colors = mesh.Colors,
        };
    }

    /// <summary>Goes backwards, so that each bucket of the grid chains the later vertices in rising order.</summary>
    static int[] FirstMatches(Vector3[] vertices)
    {
        int count = vertices.Length, mask = (int)BitOperations.RoundUpToPowerOf2((uint)count / 2 + 1) - 1;
        int[] matches = new int[count], next = new int[count], buckets = new int[mask + 1];
        Array.Fill(buckets, count);
        for (int i = count - 1; i >= 0; i--)
        {
            int match = Nearby(i) ?? Search(vertices[i]);
            matches[i] = match < count ? match : -1;
            var (x, y, z) = CellOf(vertices[i]);
            ref int bucket = ref buckets[Hash(x, y, z) & mask];
            (next[i], bucket) = (bucket, i);
        }
        return matches;

        int? Nearby(int i)
        {
            for (int j = i + 1; j < Math.Min(count, i + NearbyIndexes); j++)
            {
                if (AreClose(vertices[i], vertices[j]))
                    return j;
            }
            return null;
        }

        int Search(Vector3 point)
        {
            int first = count;
            var (low, high) = (CellOf(point - new Vector3(Reach)), CellOf(point + new Vector3(Reach)));
            for (int x = low.X; x <= high.X; x++)
            {
                for (int y = low.Y; y <= high.Y; y++)
                {
                    for (int z = low.Z; z <= high.Z; z++)
                        first = FirstInChain(buckets[Hash(x, y, z) & mask], point, first);
                }
            }
            return first;
        }

        int FirstInChain(int start, Vector3 point, int before)
        {
            for (int j = start; j < before; j = next[j])
            {
                if (AreClose(point, vertices[j]))
                    return j;
            }
            return before;
        }
    }

    static bool AreClose(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Reach * Reach;

    static (int X, int Y, int Z) CellOf(Vector3 point)
    {
        var cell = Vector3.Round(point / CellSize);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    static int Hash(int x, int y, int z) => x * 73856093 + z * 19349663 + y;
}
