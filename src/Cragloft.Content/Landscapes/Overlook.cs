/*
 * Builds the alpine lookout as one object with two meshes: the ground with its cliff and paving,
 * and a child with the plants and the rail. Both are made on the first call to Build and shared by
 * later calls. EdgeAt and BesideView give the outline at each bearing, and ground and planting
 * both read them, so the plants follow the edge if it moves. The planting draws from a fixed seed,
 * so its layout repeats.
 */
using Cragloft.Content.Landscapes.Scenery;
using static Cragloft.Content.Landscapes.Scenery.Sculpting;

namespace Cragloft.Content.Landscapes;

/// <summary>
/// A paved yard on top of an alpine crag. Towards +z it ends at a rail, with the view; trees close it in elsewhere.
/// </summary>
static class Overlook
{
    /// <summary>Metres from the yard down to the lake.</summary>
    public const float Height = 62;

    const int Sides = 56;
    const float PavedRadius = 6.1f, NearEdge = 8.2f, FarEdge = 27;

    /// <summary>The bearings between which nothing stands in the view.</summary>
    const float ViewFrom = -52, ViewTo = -9;

    /// <summary>The bearings and the metres within which the ground is left bare, for a building.</summary>
    const float PlotFrom = 12, PlotTo = 56, PlotDepth = 22;

    static readonly Lazy<Mesh> Ground = new(BuildGround), Growth = new(BuildGrowth);

    static Palette Palette => Landscape.Alpine.Palette;

    public static SceneObject Build() => new SceneObject("Overlook")
        .With(new MeshRenderer(Ground.Value, Surfaces.Matt) { CastsShadows = false })
        .Holding(new SceneObject("Plants").Showing(Growth.Value));

    /// <summary>Metres from the middle to the cliff, at a bearing in degrees.</summary>
    static float EdgeAt(float bearing) => float.Lerp(NearEdge, FarEdge, Maths.Smooth(0, 34, BesideView(bearing)));

    /// <summary>Degrees by which a bearing misses the view; negative within it.</summary>
    static float BesideView(float bearing) =>
        MathF.Abs(Maths.Repeat(bearing - (ViewFrom + ViewTo) / 2 + 180, 360) - 180) - (ViewTo - ViewFrom) / 2;

    static Mesh BuildGround()
    {
        // From the middle outwards: the share of the way to the edge, the height, and the colour inside the ring.
        (float Reach, float Y, Color Color)[] rings =
        [
            (0, 0, Palette.Dirt), (0.14f, 0, Palette.Dirt), (0.28f, 0, Palette.Dirt), (0.45f, 0, Palette.Verge),
            (0.7f, 0, Palette.Ground), (1, 0, Palette.Ground), (1.15f, -1.5f, Palette.Rock(0)),
        ];
        // This disc lies 3 cm below the tops of the paving stones and shows through their joints.
        // It reaches 0.4 under the first ring of ground, so no gap opens there.
        var mesh = new MeshBuilder().Paint(Palette.Rut).Face(Solids.Ring(PavedRadius + 0.4f, -0.01f, Sides));
        // Ring 0 has a reach of 0, which cancels the noise, so the ground starts as an exact
        // circle round the paving.
        var inner = Ring(0);
        for (int ring = 1; ring < rings.Length; ring++)
        {
            var outer = Ring(ring);
            for (int i = 0, j = Sides - 1; i < Sides; j = i++)
            {
                mesh.Paint(Mottled(rings[ring].Color, i, ring)).Face(inner[j], outer[j], outer[i]);
                mesh.Paint(Mottled(rings[ring].Color, ring, i)).Face(inner[j], outer[i], inner[i]);
            }
            inner = outer;
        }
        AddCliff(mesh, inner);
        AddPaving(mesh);
        return mesh.Build("Overlook");

        Vector3[] Ring(int ring) => [.. Enumerable.Range(0, Sides).Select(side =>
        {
            float bearing = 360f * side / Sides, reach = rings[ring].Reach * (0.93f + 0.14f * Noise2D.Cell(side, ring));
            return Bearing(bearing) * float.Lerp(PavedRadius, EdgeAt(bearing), reach) + Vector3.Up * rings[ring].Y;
        })];
    }

    static void AddCliff(MeshBuilder mesh, Vector3[] upper)
    {
        const float Ledge = 16;
        // Four bands, at depths 16 to 64, bring the foot to 65.5 m below the yard, past the lake
        // at 62, because the lip already lies at -1.5. Each band also steps 3 m outwards.
        for (float depth = Ledge; depth < Height + Ledge; depth += Ledge)
        {
            Vector3[] lower = [.. upper.Select(corner => corner + corner.Flat.Normalized * 3 + Vector3.Down * Ledge)];
            mesh.Paint(Palette.Rock(depth)).Band(lower, upper);
            upper = lower;
        }
    }

    static void AddPaving(MeshBuilder mesh)
    {
        const float Course = 0.6f, Joint = 0.03f, StoneLength = 0.95f, Top = 0.02f;
        var stone = Color.Hex(0xC9C4AE);
        // Ten courses run inwards from 6.1 to 0.7. Stopping above Course keeps the inner radius
        // positive: the last is 0.7 - 0.6 + 0.03 = 0.13.
        for (float radius = PavedRadius; radius > Course; radius -= Course)
        {
            int count = (int)(MathF.Tau * radius / StoneLength);
            // The joint is a length, so its angle depends on the radius: 0.03 m at 6.1 m is about
            // 0.28 degrees.
            float inside = radius - Course + Joint, gap = Joint / radius / Maths.DegToRad;
            for (int i = 0; i < count; i++)
            {
                Vector3 from = Bearing(360f * i / count), to = Bearing(360f * (i + 1) / count - gap), lift = Vector3.Up * Top;
                mesh.Paint(stone.Shaded(0.86f + 0.16f * Noise2D.Cell(i, count)))
                    .Face(from * inside + lift, from * radius + lift, to * radius + lift, to * inside + lift);
            }
        }
    }

    static Mesh BuildGrowth()
    {
        // The four Plant calls share one generator, so changing the count or the order of one also
        // moves what the later ones plant.
        var (mesh, random, flora) = (new MeshBuilder(), new Random(11), Landscape.Alpine.Flora);
        Plant(flora.Trees, 38, from: 0.72f, size: 0.8f, clearOfView: 30);
        Plant(flora.Bushes, 30, from: 0.5f, size: 0.7f, clearOfView: 8);
        Plant(flora.Boulders, 22, from: 0.8f, size: 0.45f);
        Plant(flora.Tufts, 240, from: 0.3f, size: 0.75f);
        AddRail(mesh);
        return mesh.Build("Overlook plants");

        void Plant(Mesh[] kinds, int count, float from, float size, float clearOfView = -180)
        {
            for (int i = 0; i < count; i++)
            {
                float bearing = 360 * (i + random.Range(0, 0.9f)) / count, scale = size * random.Range(0.75f, 1.2f);
                var place = Bearing(bearing) * float.Lerp(PavedRadius, EdgeAt(bearing), random.Range(from, 0.95f));
                // Bearings here run from 0 to 360, so the plot's 12 to 56 compare directly. The
                // view has negative bearings and needs the wrapping in BesideView.
                bool onPlot = bearing is > PlotFrom and < PlotTo && place.Length() < PlotDepth;
                // BesideView never falls below -21.5, so the default of -180 lets boulders and
                // tufts into the view, while trees keep 30 degrees away from it.
                if (BesideView(bearing) > clearOfView && !onPlot)
                    mesh.Placed(place, Vector3.Up * random.Range(0, 360), part =>
                        part.Add(random.Pick(kinds)), new Vector3(scale));
            }
        }
    }

    static void AddRail(MeshBuilder mesh)
    {
        const float Bay = 11, Radius = NearEdge - 0.7f;
        // Seven posts stand from -63 to 3, so the rail passes the view by at least a bay at each
        // end. The first post has no neighbour to join and gets no bars.
        for (float bearing = ViewFrom - Bay; bearing < ViewTo + 2 * Bay; bearing += Bay)
        {
            Vector3 post = Bearing(bearing) * Radius, previous = Bearing(bearing - Bay) * Radius;
            mesh.Paint(Palette.Wood).Cylinder(post, post + Vector3.Up * 0.95f, 0.075f, 6).Paint(Palette.Wood.Shaded(1.25f));
            foreach (float y in bearing < ViewFrom ? [] : (float[])[0.4f, 0.78f])
                mesh.Beam(previous + Vector3.Up * y, post + Vector3.Up * y, 0.05f, 0.09f);
        }
    }

    /// <summary>
    /// The offset of 70 keeps the shades off the noise cells that shape the rings, which use rows 0
    /// to 6.
    /// </summary>
    static Color Mottled(Color color, int x, int y) => color.Shaded(0.95f + 0.09f * Noise2D.Cell(x, y + 70));
}
