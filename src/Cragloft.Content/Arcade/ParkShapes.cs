/*
 * Models the stunt park's ramps, mound, arena and pool in code. The meshes are built once, when
 * the class is first used, and each public method wraps them in a new SceneObject, so several
 * kickers share one mesh. Timbered turns a side outline into planks to look at and a plainer hull
 * to collide with, while the bank and the track are laid side by side round a ring by Band and
 * OnRing. StuntPark places the results and relies on the sizes given here.
 */
using Cragloft.Content.Landscapes;

namespace Cragloft.Content.Arcade;

/// <summary>What is built in the stunt park. Timber runs along z from its origin; what is round is centred on it.</summary>
static class ParkShapes
{
    /// <summary>
    /// Metres from the park's middle: the ring track lies between the first two, and the bank climbs to the wall.
    /// </summary>
    public const float TrackInside = 58, TrackOutside = 70, WallRadius = 78;

    public const float TowerHeight = 4, MoundHeight = 2.6f, PoolRadius = 5.5f;
    /// <summary>
    /// The footing lies below the ground, so that no gap shows under a ramp's sides.
    /// </summary>
    const float BankHeight = 2.4f, PlankLength = 0.8f, Footing = -0.2f;
    /// <summary>
    /// Each side covers 5 degrees, about 6.8 metres at the wall. The number must stay even, or two
    /// sides of the same colour would meet where the ring closes.
    /// </summary>
    const int RingSides = 72;

    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above the
    /// shapes and meshes that are painted with them.
    /// </summary>
    static readonly Color Red = Color.Hex(0xE8473C), Chalk = Color.Hex(0xF4F1E8), Timber = Color.Hex(0xD9A566),
        Clay = Color.Hex(0x80503C), Sand = Color.Hex(0xE9C58C), Grass = Color.Hex(0x7DB04A), Trim = Color.Hex(0xFFC21F);

    /// <summary>
    /// The last two points share z = 5, which closes the ramp with an upright end face from 2.6
    /// down to the footing.
    /// </summary>
    static readonly Shape RampShape = Timbered(8, Red, new(-6, 0), new(-2, 0.6f), new(5, 2.6f), new(5, Footing));
    static readonly Shape KickerShape = Timbered(7, Red, new(-4, 0), new(3, 1.3f), new(6, 0));

    /// <summary>
    /// The outline is symmetrical, so the flat top from -5 to 5 can be reached from either end.
    /// Both slopes ease at foot and crest, about 0.15 against 0.28 between them.
    /// </summary>
    static readonly Shape TowerShape = Timbered(11, Color.Hex(0x2B86D9),
        new(-22, 0), new(-18, 0.6f), new(-7, 3.7f), new(-5, TowerHeight), new(5, TowerHeight), new(7, 3.7f), new(18, 0.6f),
            new(22, 0));

    /// <summary>
    /// A cosine with a period of four steps, or 7 metres: heights run 0, 0.3, 0.6, 0.3, 0. Sixteen
    /// steps make four bumps over 28 metres, from z = -14 to 14.
    /// </summary>
    static readonly Shape WhoopsShape = Timbered(9, Color.Hex(0x14A8A0),
        [.. Enumerable.Range(0, 17)
            .Select(step => new Vector2(step * 1.75f - 14, 0.3f - 0.3f * MathF.Cos(step * MathF.PI / 2)))]);

    static readonly Mesh MoundMesh =
        new MeshBuilder().Paint(Sand).Lathe([new(14, -0.1f), new(10.5f, 0.7f), new(6, 2.3f), new(3.5f, MoundHeight)], 14)
            .Build("Mound");

    static readonly Mesh BankMesh = BuildBank(), GroundMesh = BuildGround(), OasisMesh = BuildOasis();
    static readonly Mesh PoolMesh = new MeshBuilder().Face(Solids.Ring(PoolRadius, 0.09f, 20)).Build("Pool");

    public static SceneObject Ramp() => Solid("Ramp", RampShape);

    public static SceneObject Kicker() => Solid("Kicker", KickerShape);

    public static SceneObject Tower() => Solid("Tower", TowerShape);

    public static SceneObject Whoops() => Solid("Whoops", WhoopsShape);

    public static SceneObject Mound() => Solid("Mound", new(MoundMesh, MoundMesh));

    /// <summary>The ring track, with the bank and the wall round it.</summary>
    public static SceneObject Arena() => Solid("Bank", new(BankMesh, BankMesh))
        .Holding(new SceneObject("Track").With(new MeshRenderer(GroundMesh, Surfaces.Matt) { CastsShadows = false }));

    /// <summary>Water in a ring of grass, for the look only.</summary>
    public static SceneObject Pool() => new SceneObject("Pool")
        .Showing(PoolMesh, new Material("Pool") { Shader = Shader.Water, Color = Landscape.Desert.Palette.Water })
        .Holding(new SceneObject("Oasis").Showing(OasisMesh));

    static SceneObject Solid(string name, Shape shape) =>
        new SceneObject(name).Showing(shape.Look).With(new MeshCollider(shape.Hull));

    /// <param name="outline">Seen from the side, as (z, height).</param>
    static Shape Timbered(float width, Color sides, params Vector2[] outline)
    {
        // The look gets a face for each plank, the hull one for each stretch of the outline, so
        // wheels meet no seams between planks.
        var (look, hull) = (new MeshBuilder(), new MeshBuilder());
        float half = width / 2;
        foreach (var (near, far) in outline.Zip(outline.Skip(1)))
        {
            // Rounding up keeps planks no longer than PlankLength: the ramp's first stretch of
            // 4.04 metres gets 6 planks of about 0.67.
            int planks = (int)MathF.Ceiling(Vector2.Distance(near, far) / PlankLength);
            for (int plank = 0; plank < planks; plank++)
            {
                look.Paint(Timber.Shaded(plank % 2 == 0 ? 1 : 0.86f));
                Deck(look, Vector2.Lerp(near, far, (float)plank / planks), Vector2.Lerp(near, far, (plank + 1f) / planks));
            }
            Deck(hull, near, far);
            // An upright stretch has its deck as end face and needs nothing more; flanks there
            // would have no area.
            if (near.X == far.X)
                continue;
            Flanks(hull, near, far);
            Flanks(look.Paint(sides), near, far);
            // The trim goes into the look alone, so the car does not collide with it.
            look.Paint(Trim).BothSides(side => side.Beam(At(half, near), At(half, far), 0.4f, 0.12f));
        }
        return new Shape(look.Build("Timber"), hull.Build("TimberHull"));

        static Vector3 At(float x, Vector2 point) => new(x, point.Y, point.X);

        // The corner order is fixed, so an outline has to run towards positive z; a reversed one
        // would turn its deck over.
        void Deck(MeshBuilder mesh, Vector2 near, Vector2 far) =>
            mesh.Face(At(-half, near), At(-half, far), At(half, far), At(half, near));

        void Flanks(MeshBuilder mesh, Vector2 near, Vector2 far) => mesh.BothSides(side =>
            side.Face(At(half, near with { Y = Footing }), At(half, near), At(half, far), At(half, far with { Y = Footing })));
    }

    /// <summary>
    /// The bank steepens outwards: it rises 0.8 metres over the first 4 and 1.6 over the next 4.
    /// Its last band falls behind the wall to below the ground, at a radius of 79.
    /// </summary>
    static Mesh BuildBank()
    {
        var mesh = new MeshBuilder();
        Vector2 foot = new(TrackOutside, 0), knee = new(TrackOutside + 4, 0.8f), top = new(WallRadius, BankHeight);
        for (int side = 0; side < RingSides; side++)
        {
            Band(mesh.Paint(Sand.Shaded(side % 2 == 0 ? 1 : 0.95f)), side, foot, knee);
            Band(mesh, side, knee, top);
            Band(mesh, side, top, new(WallRadius + 1, Footing));
            mesh.Paint(side % 2 == 0 ? Red : Chalk)
                .Beam(OnRing(side, top) + Vector3.Up * 0.7f, OnRing(side + 1, top) + Vector3.Up * 0.7f, 0.8f, 1.8f);
        }
        return mesh.Build("Bank");
    }

    /// <summary>
    /// Drawn only, without a collider. The lift keeps it from flickering against the ground. The
    /// clay runs 0.2 metres past the track's edge, where the bank has risen to 0.04 and covers its
    /// rim, so no gap opens between them.
    /// </summary>
    static Mesh BuildGround()
    {
        const float Lift = 0.03f, Middle = (TrackInside + TrackOutside) / 2;
        var mesh = new MeshBuilder();
        for (int side = 0; side < RingSides; side++)
        {
            Strip(side % 2 == 0 ? Red : Chalk, TrackInside - 1, TrackInside);
            Strip(Clay, TrackInside, Middle - 0.15f);
            Strip(side % 2 == 0 ? Chalk : Clay, Middle - 0.15f, Middle + 0.15f);
            Strip(Clay, Middle + 0.15f, TrackOutside + 0.2f);

            void Strip(Color color, float inner, float outer) =>
                Band(mesh.Paint(color), side, new(inner, Lift), new(outer, Lift));
        }

        // The run-up to the jump over the pool, and its landing.
        foreach (var (near, far) in (ReadOnlySpan<(float, float)>)[(-TrackInside + 1.2f, -9), (13, TrackInside - 1.2f)])
        {
            // The lane breaks off from z = -9 to 13, which is just the span of the oasis:
            // StuntPark puts the pool at z = 2, and the grass reaches 11 metres either way.
            Lane(mesh.Paint(Clay), -5, 5, near, far);
            mesh.Paint(Chalk).BothSides(edge => Lane(edge, 5, 5.35f, near, far));
        }
        return mesh.Build("Track");

        static void Lane(MeshBuilder mesh, float left, float right, float near, float far) =>
            mesh.Face(new(left, Lift, near), new(left, Lift, far), new(right, Lift, far), new(right, Lift, near));
    }

    static Mesh BuildOasis()
    {
        // Grass at 0.03, sand at 0.06 and the pool's water at 0.09 lie in layers, so that none
        // flickers through another.
        var mesh = new MeshBuilder().Paint(Grass).Face(Solids.Ring(11, 0.03f, 13))
            .Paint(Sand).Face(Solids.Ring(PoolRadius + 1, 0.06f, 20)).Paint(Color.White);
        var flora = Landscape.Desert.Flora;
        // The bushes stand 8 or 9.5 metres out, between the sand's edge at 6.5 and the grass's at
        // 11. No bearing lies between 322 and 40 or between 140 and 222, which keeps the line of
        // the jump open.
        foreach (var (index, bearing) in ((int[])[40, 58, 128, 140, 222, 240, 262, 285, 305, 322]).Index())
            mesh.Placed(Terrace.Spot(bearing, 8 + index % 2 * 1.5f), Vector3.Up * bearing, at =>
                at.Add(flora.Bushes[index % flora.Bushes.Length]));
        return mesh.Build("Oasis");
    }

    /// <summary>One side's share of a ring between two points of (radius, height).</summary>
    static void Band(MeshBuilder mesh, int side, Vector2 inner, Vector2 outer) =>
        mesh.Face(OnRing(side, inner), OnRing(side, outer), OnRing(side + 1, outer), OnRing(side + 1, inner));

    /// <summary>
    /// Side RingSides comes to 360 degrees, so the last side ends where side 0 begins.
    /// </summary>
    static Vector3 OnRing(int side, Vector2 point) => Terrace.Spot(360f * side / RingSides, point.X) + Vector3.Up * point.Y;

    sealed record Shape(Mesh Look, Mesh Hull);
}
