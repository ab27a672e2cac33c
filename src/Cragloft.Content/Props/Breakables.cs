/*
 * Makes smashable props out of loose pieces, and two props from whole crates. Fragile puts the
 * pieces, a burst of splinters and a trigger under one object, while Piece gives each part its own
 * collider and a body that is held still at first. Crate and barrel repeat one mesh around their
 * centre, so that mesh must cover exactly its share of the whole.
 */
using Cragloft.Game.Level.Entity;
using Cragloft.Game.Level.Props;

namespace Cragloft.Content.Props;

/// <summary>Things for the car to smash and scatter. Each stands on its origin.</summary>
public static class Breakables
{
    // The pieces burst just ahead of the bumper, and are light enough to fly faster than the car.
    const float TriggerMargin = 0.4f, PieceMass = 0.45f, PieceDrag = 1.2f, CrateSide = 1.1f;
    /// <summary>
    /// Each piece of the barrel is two boards wide, so the rings and the lid have twice as many
    /// corners, 10.
    /// </summary>
    const int Staves = 5;

    static readonly Color Pine = Color.Hex(0xD9A55F), Oak = Color.Hex(0x9A6437), Straw = Color.Hex(0xE9C55A),
        Orange = Color.Hex(0xFF6F1E);
    /// <summary>
    /// Turns for a panel built on the +z side: four upright faces and a single level one, so one
    /// face of the crate stays open.
    /// </summary>
    static readonly Vector3[] CrateFaces = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(-90, 0, 0)];

    static readonly Mesh CratePanel = BuildCratePanel();
    /// <summary>
    /// Needs CratePanel, so it must stay below it. The origin is the crate's centre: CrateStack's
    /// heights of 0.56 and 1.68 leave 1 cm under the lower crates and 2 cm between the layers.
    /// </summary>
    static readonly Mesh WholeCrate = CrateFaces
        .Aggregate(new MeshBuilder(), (mesh, angles) => mesh.Placed(default, angles, face => face.Add(CratePanel)))
        .Build("Crate");

    static readonly Mesh BarrelStaves = BuildStaves();
    /// <summary>
    /// Lies 4 cm below the staves' upper end and just inside their radius of 0.38.
    /// </summary>
    static readonly Mesh BarrelLid = new MeshBuilder().Paint(Pine).Lathe([new(0.37f, 1.06f), new(0.37f, 1.12f)], 2 * Staves)
        .Build("Lid");

    static readonly Mesh ConeMesh = new MeshBuilder()
        .Paint(Color.Hex(0x33373E)).Box(new(0, 0.03f, 0), new(0.58f, 0.06f, 0.58f))
        .Paint(Orange).Lathe([new(0.24f, 0.06f), new(0.16f, 0.4f)], 8, capped: false)
        .Lathe([new(0.11f, 0.6f), new(0.04f, 0.88f)], 8)
        .Paint(Color.White).Lathe([new(0.16f, 0.4f), new(0.11f, 0.6f)], 8, capped: false).Build("Cone");

    /// <summary>
    /// Flakes are 0.52 m wide and HayBale sets them 0.5 apart, so they overlap slightly and the
    /// bale shows no gaps.
    /// </summary>
    static readonly Mesh HayFlake = new MeshBuilder()
        .Paint(Straw).Block(new(0, 0.38f, 0), new(0.52f, 0.76f, 0.86f), 0.07f)
        .Paint(Color.Hex(0xB5562F)).Block(new(0, 0.38f, 0), new(0.04f, 0.78f, 0.88f), 0.02f).Build("Hay");

    public static SceneObject Crate() => Fragile("Crate", new(CrateSide), Pine,
        CrateFaces.Select(angles => Piece(CratePanel).At(0, CrateSide / 2, 0).Turned(Quaternion.Euler(angles))));

    public static SceneObject Barrel() => Fragile("Barrel", new(1, 1.2f, 1), Oak,
        [.. Enumerable.Range(0, Staves).Select(i => Piece(BarrelStaves).Turned(0, 360f * i / Staves, 0)), Piece(BarrelLid)]);

    public static SceneObject Cone() => Fragile("Cone", new(0.6f, 0.9f, 0.6f), Orange, [Piece(ConeMesh)]);

    public static SceneObject HayBale() => Fragile("HayBale", new(1.6f, 0.8f, 0.9f), Straw,
        Enumerable.Range(-1, 3).Select(i => Piece(HayFlake).At(0.5f * i, 0, 0)));

    /// <summary>A pyramid of whole crates that topple instead of breaking. It needs solid ground from its first frame.</summary>
    public static SceneObject CrateStack() => new SceneObject("CrateStack").With(new LevelAdjust()).Holding(
        new Vector2[] { new(-0.6f, 0.56f), new(0.6f, 0.56f), new(0, 1.68f) }
            .Select(place => new SceneObject("Crate").At(place.X, place.Y, 0).Showing(WholeCrate)));

    /// <summary>A crate that someone has been through already: boards on the ground, with no colliders.</summary>
    public static SceneObject SmashedCrate()
    {
        // A panel lies about half a side away from its own origin, so the origins of the flattened
        // boards go below ground, from -0.42 m up in steps of 6 cm, which keeps the boards out of
        // one plane.
        var wreck = new SceneObject("SmashedCrate")
            .Holding(new SceneObject("Whole").At(0, CrateSide / 2, 0).Showing(WholeCrate).As(out var whole))
            .Holding(Enumerable.Range(0, 4).Select(i => new SceneObject("Boards").Showing(CratePanel)
                .At(Quaternion.Euler(0, 100 * i, 0) * new Vector3(0, 0.06f * i - 0.42f, 0.6f)).Turned(5 * i - 92, 67 * i, 0)));
        // The children are copied into the list here, so everything must be added to the wreck
        // before this.
        return wreck.With(new Breakage_Animation
        {
            excludingTransform = [whole.Transform],
            all_Children = [.. wreck.Transform.Children]
        });
    }

    /// <summary>
    /// The pieces must stand on the origin, as the size is measured up from there. The trigger
    /// reaches 0.4 m beyond it on all sides: 1.1 m becomes 1.9 for a crate.
    /// </summary>
    static SceneObject Fragile(string name, Vector3 size, Color splinters, IEnumerable<SceneObject> pieces) =>
        new SceneObject(name)
        .Holding(pieces).Holding(Vfx.Splinters(splinters).At(0, size.Y / 2, 0).As(out var burst))
        .With(
            new BoxCollider(size + new Vector3(2 * TriggerMargin), Vector3.Up * size.Y / 2) { IsTrigger = true },
            new FragileObject { ParticleSystems = [burst.Require<Particles>()] });

    /// <summary>
    /// The mesh keeps its place in the whole prop, so collider and centre of mass are moved to the
    /// middle of its bounds; about the origin it would tumble wrongly. Being kinematic, it stays
    /// put until that is switched off.
    /// </summary>
    static SceneObject Piece(Mesh mesh) => new SceneObject("Piece").Showing(mesh).OnLayer(Layers.Debris).With(
        new BoxCollider(mesh.Bounds.Size * 0.8f, mesh.Bounds.Center),
        new RigidBody { Mass = PieceMass, Drag = PieceDrag, CenterOfMass = mesh.Bounds.Center, IsKinematic = true });

    static Mesh BuildCratePanel()
    {
        // Edge is the middle line of a batten whose outer side is flush with the crate: 0.55 -
        // 0.07 = 0.48.
        const float Half = CrateSide / 2, Batten = 0.14f, Edge = Half - Batten / 2;
        var mesh = new MeshBuilder();
        for (int i = -1; i <= 1; i++)
            mesh.Paint(Pine.Shaded(1 - 0.07f * Math.Abs(i))).Box(new(0, 0.33f * i, Half - 0.06f), new(1, 0.32f, 0.04f));
        mesh.Paint(Oak).Beam(new(-Edge, -Edge, Half - 0.035f), new(Edge, Edge, Half - 0.035f), 0.05f, Batten);
        // One batten along the top, turned by quarters, makes the whole frame.
        for (int quarter = 0; quarter < 4; quarter++)
            mesh.Placed(default, new(0, 0, 90 * quarter), frame =>
                frame.Box(new(0, Edge, Half - 0.03f), new(CrateSide, Batten, 0.06f)));
        return mesh.Build("Crate panel");
    }

    /// <summary>Two neighbouring staves with their share of the hoops.</summary>
    static Mesh BuildStaves()
    {
        // Radius and height from the bottom up. The belly is widest, 0.5, at half height, which
        // fits the width of 1 that Barrel gives its trigger.
        Vector2[] outline = [new(0.38f, 0), new(0.45f, 0.22f), new(0.47f, 0.3f), new(0.5f, 0.58f), new(0.47f, 0.86f),
            new(0.45f, 0.94f), new(0.38f, 1.16f)];
        var rings = Array.ConvertAll(outline, point => Solids.Ring(point.X, point.Y, 2 * Staves));
        var mesh = new MeshBuilder();
        for (int band = 1; band < rings.Length; band++)
        {
            // The boards run from corner 9 to 0 and from 0 to 1, together 72 degrees, the same as
            // Barrel's turn from piece to piece. The second is lighter, so the shades alternate
            // all the way round.
            foreach (var (from, to, shade) in new[] { (2 * Staves - 1, 0, 1f), (0, 1, 1.15f) })
            {
                Vector3[] board = [rings[band - 1][from], rings[band - 1][to], rings[band][to], rings[band][from]];
                // Bands 2 and 5 are the hoops, at heights 0.22 to 0.3 and 0.86 to 0.94. Another
                // point in the outline shifts these numbers.
                mesh.Paint(band is 2 or 5 ? Color.Hex(0x474C55) : Oak.Shaded(shade)).Face(board).Panel(Vector3.Back, board);
            }
        }
        return mesh.Build("Staves");
    }
}
