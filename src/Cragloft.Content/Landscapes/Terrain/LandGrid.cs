namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>
/// The irregular net of triangles that the land is made of: fine where roads run, ever coarser towards the horizon.
/// Any two rings of it that share a radius fit together without a gap.
/// </summary>
static class LandGrid
{
    const float Cell = 8.5f, FineRadius = 250, Coarsening = 0.0085f, Jitter = 0.24f, WidestCell = 70;
    const int Reach = 57, Side = 2 * Reach + 1;

    /// <summary>
    /// The facets of all cells that lie between two distances from the origin. Heights are asked for on several threads.
    /// </summary>
    public static List<Facet> Ring(float inner, float outer, Func<Vector3, float> heightAt)
    {
        var corners = new Vector3[Side, Side];
        Parallel.For(-Reach, Reach + 1, x =>
        {
            for (int z = -Reach; z <= Reach; z++)
            {
                var spot = Spread(x + Nudge(x, z), z + Nudge(z + 977, x));
                if (spot.Length() > inner - WidestCell && spot.Length() < outer + WidestCell)
                    corners[x + Reach, z + Reach] = spot with { Y = heightAt(spot) };
            }
        });

        List<Facet> facets = [];
        for (int x = -Reach; x < Reach; x++)
        {
            for (int z = -Reach; z < Reach; z++)
            {
                float distance = Spread(x + 0.5f, z + 0.5f).Length();
                if (distance < inner || distance >= outer)
                    continue;
                var (a, b, c, d) = (Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));

                // Splitting along the more level diagonal lets ledges and shores follow the contours.
                if (MathF.Abs(a.Y - c.Y) < MathF.Abs(b.Y - d.Y))
                    facets.AddRange(new Facet(a, b, c), new Facet(a, c, d));
                else
                    facets.AddRange(new Facet(a, b, d), new Facet(b, c, d));
            }
        }
        return facets;

        Vector3 Corner(int x, int z) => corners[x + Reach, z + Reach];
    }

    static float Nudge(int x, int z) => (2 * Noise2D.Cell(x, z) - 1) * Jitter;

    static Vector3 Spread(float x, float z)
    {
        var even = new Vector3(x, 0, z) * Cell;
        float beyond = even.Length() - FineRadius;
        return beyond <= 0 ? even : even + even.Normalized * Coarsening * beyond * beyond;
    }
}
