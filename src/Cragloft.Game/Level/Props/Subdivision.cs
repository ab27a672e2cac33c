/*
 * Refines a mesh in rounds of triangle splitting. Of chooses the rounds, and each round uses a
 * fresh instance that copies the source's vertex data into lists. The split callbacks append
 * vertices to those lists and return indices into them, so the lists and cuts belong to one round
 * only.
 */
namespace Cragloft.Game.Level.Props;

/// <summary>Cuts the triangles of a mesh into smaller ones. Neighbours share the new vertices on their common edge.</summary>
sealed class Subdivision(Mesh source)
{
    readonly List<Vector3> positions = [.. source.Positions], normals = [.. source.Normals];
    readonly List<Vector2> uvs = [.. source.Uvs];
    readonly List<Color> colors = [.. source.Colors];
    readonly Dictionary<(int, int), int> cuts = [];

    /// <summary>Makes level × level triangles of each, as far as the level is made of threes and twos.</summary>
    public static Mesh Of(Mesh mesh, int level)
    {
        // Level 12 takes one round of nine and two of four, 144 triangles for each, while 10 takes
        // one round of four and drops the factor 5. The lower bounds also stop level 0, which
        // would otherwise loop forever.
        for (; level >= 3 && level % 3 == 0; level /= 3)
            mesh = new Subdivision(mesh).Split(static (self, a, b, c) => self.IntoNine(a, b, c));
        for (; level >= 2 && level % 2 == 0; level /= 2)
            mesh = new Subdivision(mesh).Split(static (self, a, b, c) => self.IntoFour(a, b, c));
        return mesh;
    }

    Mesh Split(Func<Subdivision, int, int, int, int[]> split)
    {
        // ToArray makes the splitting run here, before the lists that it fills are copied into the
        // new mesh.
        int[][] parts = [.. source.Parts.Select(part => part.Chunk(3).SelectMany(t => split(this, t[0], t[1], t[2])).ToArray())];
        return new Mesh([.. positions], parts)
        {
            Name = source.Name,
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors]
        };
    }

    int[] IntoFour(int a, int b, int c)
    {
        int ab = Middle(a, b), bc = Middle(b, c), ca = Middle(c, a);
        return [a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca];
    }

    int[] IntoNine(int a, int b, int c)
    {
        int ab = Third(a, b), ba = Third(b, a), bc = Third(b, c), cb = Third(c, b), ca = Third(c, a), ac = Third(a, c);
        // The point midway between ab and cb is (a + b + c) / 3, the centroid. It lies inside the
        // triangle, so no neighbour needs it and it bypasses cuts.
        int center = Blend(ab, cb, 0.5f);
        return
        [
            a, ab, ac, b, bc, ba, c, ca, cb,
            center, ac, ab, center, ab, ba, center, ba, bc, center, bc, cb, center, cb, ca, center, ca, ac,
        ];
    }

    /// <summary>
    /// Sorting the ends gives both triangles on an edge the same key, whichever way they run along
    /// it.
    /// </summary>
    int Middle(int a, int b) => Cut(Math.Min(a, b), Math.Max(a, b), 0.5f);

    /// <summary>
    /// Order matters here: Third(a, b) lies near a and Third(b, a) near b, so they are separate
    /// entries.
    /// </summary>
    int Third(int from, int to) => Cut(from, to, 1f / 3);

    int Cut(int from, int to, float share) =>
        cuts.TryGetValue((from, to), out int vertex) ? vertex : cuts[(from, to)] = Blend(from, to, share);

    int Blend(int from, int to, float share)
    {
        positions.Add(Vector3.Lerp(positions[from], positions[to], share));
        normals.Add(Vector3.Lerp(normals[from], normals[to], share).Normalized);
        if (uvs.Count > 0)
            uvs.Add(Vector2.Lerp(uvs[from], uvs[to], share));
        if (colors.Count > 0)
            colors.Add(Color.Lerp(colors[from], colors[to], share));
        return positions.Count - 1;
    }
}
