/*
 * Builds a disc of ground 30 metres up in a landscape's world, with what stands on it. In makes
 * one ground mesh, both drawn and collided with, adds the planted rim as one merged mesh, and
 * hangs the caller's objects under the same node, so that their heights count from the ground.
 * Spot places corners, plants and guests alike. The random seeds are fixed, so the same landscape
 * and radius give the same terrace.
 */
namespace Cragloft.Content.Landscapes;

/// <summary>A round, level place on a mountain top, with a rim of turf and plants: the ground of showrooms and arenas.</summary>
public static class Terrace
{
    /// <summary>Metres above the lake.</summary>
    public const float Height = 30;

    const int Sides = 40;
    const float Rim = 7;

    static readonly Lazy<Material> Gravel = new(() =>
        new Material("Gravel") { Texture = Pebbles(), TextureScale = new Vector2(0.11f) });

    /// <summary>The terrace in its world. What stands on it is placed from its middle.</summary>
    public static SceneObject In(Landscape landscape, float radius, params IEnumerable<SceneObject> standing)
    {
        var ground = Ground(landscape.Palette, radius);
        return new SceneObject("Terrace").Holding(
            World.Of(landscape),
            new SceneObject("Ground").At(0, Height, 0)
                .With(new MeshRenderer(ground, Gravel.Value) { CastsShadows = false }, new MeshCollider(ground))
                .With(new RoadBed { Line = [Vector3.Back, Vector3.Forward], HalfWidth = radius + Rim })
                .Holding([new SceneObject("Plants").Showing(Planting(landscape.Flora, radius)), .. standing]));
    }

    /// <summary>A point on the terrace, by its bearing in degrees and its metres from the middle.</summary>
    public static Vector3 Spot(float bearing, float distance) => Quaternion.Euler(0, bearing, 0) * Vector3.Forward * distance;

    /// <summary>Puts something on the terrace with its forward axis pointing away from the middle.</summary>
    public static SceneObject Standing(this SceneObject self, float bearing, float distance, float turn = 0) =>
        self.At(Spot(bearing, distance)).Turned(0, bearing + turn, 0);

    static Texture Pebbles() => Texture.Paint(512, 512, canvas =>
    {
        var random = new Random(3);
        canvas.Clear(Color.White.Shaded(0.97f));
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        for (int pebble = 0; pebble < 900; pebble++)
        {
            // The fourth power keeps most pebbles small: a draw of 0.5 gives 1.2 + 6 * 0.0625,
            // about 1.6, and only draws near 1 approach 7.2.
            float size = 1.2f + 6 * MathF.Pow(random.NextSingle(), 4);
            paint.Color = Color.White.Shaded(random.Range(0.8f, 1.05f));
            canvas.DrawOval(random.Range(8, 504), random.Range(8, 504), size * random.Range(0.8f, 1.4f), size, paint);
        }
    }, repeats: true);

    static Mesh Ground(Palette palette, float radius)
    {
        var mesh = new MeshBuilder();
        const int Rings = 9;
        for (int side = 0; side < Sides; side++)
        {
            for (int ring = 0; ring < Rings + 3; ring++)
            {
                // Rings 0 to 8 are dirt out to the radius, 9 and 10 are the verge, and 11 is the
                // rock face that drops away.
                var color = ring < Rings ? Color.Lerp(palette.Dirt, palette.Rut, 0.25f * Noise2D.Cell(side, ring))
                    : ring < Rings + 2 ? palette.Verge : palette.Rock(Height);
                mesh.Paint(color).Face(Corner(side, ring), Corner(side, ring + 1), Corner(side + 1, ring + 1));
                mesh.Paint(color.Shaded(0.975f)).Face(Corner(side, ring), Corner(side + 1, ring + 1), Corner(side + 1, ring));
            }
        }
        return mesh.Build("Terrace");

        Vector3 Corner(int side, int ring)
        {
            float distance = ring <= Rings ? radius * ring / Rings : radius + Rim / 2 * (ring - Rings);
            // The side wraps round, so that side 40 gets the jitter of side 0 and the disc closes
            // without a gap. The middle gets none, as its triangles must meet in one point.
            float jitter = ring == 0 ? 0 : Noise2D.Cell(side % Sides, ring + 50) - 0.5f;
            // Odd rings are turned by 0.4 of a side, which staggers the triangles. Only ring 12,
            // the outermost, lies 9 metres lower.
            return Spot(360f * (side + ring % 2 * 0.4f) / Sides, distance + jitter * 0.9f)
                + Vector3.Down * (ring > Rings + 2 ? 9 : 0);
        }
    }

    static Mesh Planting(Flora flora, float radius)
    {
        var (mesh, random) = (new MeshBuilder(), new Random(7));
        Plant(flora.Trees, 14, 2.5f, 0.8f);
        Plant(flora.Boulders, 14, 0.8f, 0.7f);
        Plant(flora.Bushes, 22, 1, 0.9f);
        Plant(flora.Tufts, 90, -0.5f, 1);
        return mesh.Build("TerracePlants");

        void Plant(IReadOnlyList<Mesh> kinds, int count, float beyond, float size)
        {
            for (int i = 0; i < count; i++)
            {
                // Each plant keeps to its own sector: 14 trees get about 25.7 degrees each and use
                // the first nine tenths. Distances end a metre short of the rim's edge, before the
                // drop; a negative beyond, as for tufts, reaches in over the gravel.
                var place = Spot(360 * (i + random.Range(0, 0.9f)) / count, radius + random.Range(beyond, Rim - 1));
                mesh.Placed(place, Vector3.Up * random.Range(0, 360), part =>
                    part.Add(random.Pick(kinds)), new Vector3(size * random.Range(0.7f, 1.15f)));
            }
        }
    }
}
