/*
 * Raises rings of mountains past the edge of the land and shows them as unlit meshes. For a
 * landscape, Raise walks the rows, has Mountain shape each peak around its own foot, places it on
 * its bearing, lets Lit bake light and haze into its colours, and merges the result into chunks
 * that Of hangs in the scene. One random sequence, seeded by the relief, runs through it all, so
 * an added or reordered draw changes the mountains after it.
 */
using Cragloft.Content.Landscapes.Scenery;

namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>
/// Two rows of mountains on the horizon. Their light and haze are painted on, so that the fog does not swallow them.
/// </summary>
static class FarRanges
{
    const float SquareSize = 700;

    static readonly Material Painted = new("FarRanges") { Shader = Shader.Unlit, Fogged = false };

    static readonly Row[] Rows =
        [new(Distance: 1010, Peaks: 26, Height: 0.66f, Haze: 0.5f), new(Distance: 1190, Peaks: 19, Height: 1, Haze: 0.68f)];

    /// <summary>
    /// Each level is a share of the width and of the height, from foot to top. The foot starts at
    /// -0.1, sunk below level zero.
    /// </summary>
    static readonly Vector2[] Peak = [new(1.15f, -0.1f), new(0.7f, 0.34f), new(0.42f, 0.6f), new(0.2f, 0.8f)];
    static readonly Vector2[] Mesa = [new(1.1f, -0.1f), new(0.62f, 0.5f), new(0.57f, 0.74f), new(0.48f, 0.78f),
        new(0.45f, 0.98f)];

    static readonly PerLandscape<Chunk[]> Meshes = new(Raise);

    public static SceneObject Of(Landscape landscape) => new SceneObject("FarRanges").Holding(Meshes[landscape].Select(chunk =>
        new SceneObject("Range").With(new MeshRenderer(chunk.Mesh, Painted) { CastsShadows = false, ReceivesShadows = false })))
            .Static();

    static Chunk[] Raise(Landscape landscape)
    {
        var random = new Random(landscape.Relief.Seed);
        var chunks = new Chunks(SquareSize);
        foreach (var row in Rows)
        {
            for (int i = 0; i < row.Peaks; i++)
            {
                var size = new Vector3(random.Range(230, 330),
                    landscape.Relief.RangeHeight * row.Height * random.Range(0.55f, 1.05f), 150);
                float bearing = 360f * (i + random.Range(-0.3f, 0.3f)) / row.Peaks;
                var foot = Sculpting.Bearing(bearing) * row.Distance;
                // Colours are washed after placing, since Lit needs normals and heights in the
                // world. The vertices are then already in place, hence the identity pose below.
                var mountain =
                    new MeshBuilder().Placed(foot, new(0, bearing, 0), mesh => Mountain(mesh, landscape, size, random)).Build()
                    .Washed((point, normal, color) => Lit(landscape.Weather, row.Haze, point, normal, color));
                chunks.At(foot, Detail.Ranges).Near.Add(mountain, Matrix4x4.Identity, shade: 1);
            }
        }
        return chunks.Build();
    }

    static void Mountain(MeshBuilder mesh, Landscape landscape, Vector3 size, Random random)
    {
        const int Sides = 10;
        bool flat = landscape.Relief.TerraceHeight > 0;
        float roughness = flat ? 0.02f : 0.085f;
        // One plan serves all levels, so the corners pushed out by 1.2 and in by 0.85 line up as
        // ribs and gullies from foot to top.
        Vector3[] plan = [.. Enumerable.Range(0, Sides)
            .Select(i => Sculpting.Bearing(360f * i / Sides) * random.Range(0.75f, 1) * (i % 2 == 0 ? 1.2f : 0.85f))];
        Vector3[][] rings = [.. (flat ? Mesa : Peak).Select(level =>
            plan.Select(corner => (corner * level.X + Vector3.Up * level.Y + random.InsideSphere() * roughness) * size)
                .ToArray())];
        for (int i = 1; i < rings.Length; i++)
        {
            for (int side = 0, last = Sides - 1; side < Sides; last = side++)
            {
                Face(rings[i - 1][last], rings[i - 1][side], rings[i][last]);
                Face(rings[i - 1][side], rings[i][side], rings[i][last]);
            }
        }
        mesh.Paint(Cover(size.Y)).Fan(rings[^1], Vector3.Up * size.Y);

        // Shifting the height by up to 15 percent frays the snow line: with a line of 100, a face
        // at 100 turns white once the factor passes 1.1.
        void Face(Vector3 a, Vector3 b, Vector3 c) =>
            mesh.Paint(Cover((a.Y + b.Y + c.Y) / 3 * random.Range(0.85f, 1.15f))).Face(a, b, c);

        Color Cover(float height) =>
            height > landscape.Relief.SnowLine * 1.1f ? landscape.Palette.Summit : landscape.Palette.Strata[0];
    }

    static Color Lit(Weather weather, float haze, Vector3 point, Vector3 normal, Color color)
    {
        var sunlit = Color.Lerp(weather.Sun, Color.White, 0.55f).Shaded(1.2f);
        var light = Color.Lerp(weather.SkyLight.Shaded(0.85f), sunlit, Vector3.Dot(normal, weather.TowardsSun) * 1.15f);
        // Snow is known by its blue alone, so a change to the summit or strata colours can move
        // faces across this test. Snow takes 0.4 of the haze: 0.2 where the row has 0.5.
        bool snowy = color.B > 0.95f;
        var hazy = Color.Lerp(color * light, weather.Haze, snowy ? haze * 0.4f : haze);
        // The horizon's share falls from 0.85 at level zero to 0.35 at 115 metres, which melts the
        // feet into the sky.
        return Color.Lerp(hazy, weather.Sky.Horizon, 0.85f - point.Y / 230);
    }

    /// <param name="Height">As a share of the landscape's range height.</param>
    sealed record Row(float Distance, int Peaks, float Height, float Haze);
}
