/*
 * Builds the scene objects for booster pads, time pickups, glowing cubes, the pointer arrow and
 * task markers. The meshes, materials and sprites are made once, in static fields, and each
 * factory method wraps them in a new SceneObject, so copies share their looks. Where a look has
 * two states, both are built beforehand and a flag picks one. The static fields initialise from
 * top to bottom, so the colours must stay above the fields whose builders paint with them.
 */
using Cragloft.Game.Level.Movers;
using Cragloft.Game.Level.Props;
using SkiaSharp;

namespace Cragloft.Content.Props;

/// <summary>The looks of what the Arcade's modes ask the player to hit. They carry no colliders and no rules.</summary>
public static class Markers
{
    /// <summary>The booster pad's width and length, in metres.</summary>
    public static readonly Vector2 BoosterSize = new(3.6f, 5);

    /// <summary>
    /// CubeSide also sizes the flare around the cube, 1.6 * 2.4 = 3.84, and TaskRadius sets both
    /// the band on the ground and the wall of light, so each look scales as a whole.
    /// </summary>
    public const float CubeSide = 2.4f, TaskRadius = 3;

    static readonly Color Cyan = Color.Hex(0x35E0FF), Gold = Color.Hex(0xFFC926), Lime = Color.Hex(0x5BE36A),
        Ink = Color.Hex(0x23262D);
    /// <summary>
    /// It has no colour of its own: the alpha painted into the meshes makes them sheer.
    /// Double-sided, because the ring's wall is seen from inside as well as outside.
    /// </summary>
    static readonly Material Veil = new("Veil") { Shader = Shader.Unlit, Transparent = true, DoubleSided = true };

    /// <summary>
    /// The yellow band is centred where v + 1.5 * |u - 0.5| is half a tile: at v = 0.5 in the
    /// middle, but at v = -0.25 on the edges, which bends it into a chevron. The remainder by 1
    /// makes it join up from tile to tile. The scale fits one tile across the strip's 3 m and 4.4 *
    /// 0.6 = 2.64 along it.
    /// </summary>
    static readonly Material Chevrons = new("Chevrons")
    {
        Shader = Shader.Unlit,
        Texture = Texture.Generate(128, 64, repeats: true, colorAt: (u, v) =>
            Color.Lerp(Color.Hex(0xF0561E), Color.Hex(0xFFE85C),
                Maths.Smooth(0.27f, 0.23f, MathF.Abs((v + MathF.Abs(u - 0.5f) * 1.5f) % 1 - 0.5f)))),
        TextureScale = new(1 / 3f, 0.6f),
    };

    /// <summary>
    /// The pad's top is at 0.08, and the chevron strip is laid at 0.1 to clear it; otherwise the
    /// two surfaces would flicker through each other.
    /// </summary>
    static readonly Mesh BoosterBase = new MeshBuilder()
        .Paint(Ink).Box(new(0, 0.01f, 0), new(BoosterSize.X, 0.14f, BoosterSize.Y), new(0.94f))
        .Paint(Cyan).BothSides(side => side.Box(new(1.6f, 0.09f, 0), new(0.08f, 0.04f, 4.4f))).Build("Booster");

    // It starts at x = 0, so that the texture's one tile across fits it.
    static readonly Mesh BoosterStrip = new MeshBuilder()
        .Panel(Vector3.Up, new(0, 0, -2.2f), new(0, 0, 2.2f), new(3, 0, 2.2f), new(3, 0, -2.2f)).Build("Chevrons");

    static readonly Mesh Stopwatch = BuildStopwatch();
    static readonly Mesh CyanCube = BuildCube(Cyan), GoldCube = BuildCube(Gold);
    static readonly Mesh OpenRing = BuildRing(Gold), DoneRing = BuildRing(Lime);

    // Gold, as green would melt into the grass and the trees.
    static readonly Mesh Arrow = new MeshBuilder()
        .Paint(Gold).Skin(Head(-0.12f, 1), Head(0.06f, 1), Head(0.16f, 0.7f))
        .Block(new(0, 0.01f, -0.28f), new(0.38f, 0.26f, 0.7f), 0.06f)
        .Build("Arrow");

    static readonly Material Lacquer = new("Lacquer") { Gloss = 0.6f, Emission = Color.Hex(0x3A3018) };
    /// <summary>
    /// The symbols are SVG paths in the pixels of Pin's 128 by 160 canvas: an exclamation mark and
    /// a tick.
    /// </summary>
    static readonly Sprite OpenPin = Pin(Gold, "M58 30h12l-2 38h-8zM58 74h12v12H58z"),
        DonePin = Pin(Lime, "M38 58l8-8 12 12 24-26 8 8-32 34z");

    /// <summary>Lies on the road; its chevrons run along z.</summary>
    public static SceneObject BoosterPad() => new SceneObject("BoosterPad").Showing(BoosterBase, Surfaces.Glowing).Holding(
        new SceneObject("Chevrons").At(-1.5f, 0.1f, 0).Showing(BoosterStrip, Chevrons)
            .With(new MaterialOffsetChanger { scrollSpeed = -1.8f }));

    /// <summary>A stopwatch, 1.4 m across, around its origin.</summary>
    public static SceneObject TimePickup() => new SceneObject("TimePickup").Showing(Stopwatch, Lacquer);

    /// <summary>A glowing, tumbling cube around its origin: blue on the way, gold at the finish.</summary>
    public static SceneObject GlowCube(bool finish = false) => new SceneObject("GlowCube").Holding(
        new SceneObject("Cube").Showing(finish ? GoldCube : CyanCube, Surfaces.Glowing, Veil)
            .With(new Rotate { speed = new(20, 60, 0) }),
        new SceneObject("Glow").With(new Flare { Color = (finish ? Gold : Cyan).WithAlpha(0.5f), Size = 1.6f * CubeSide }));

    /// <summary>Points along z; 1.4 m long.</summary>
    public static SceneObject PointerArrow() =>
        new SceneObject("Arrow").With(new MeshRenderer(Arrow, Lacquer) { CastsShadows = false });

    /// <summary>
    /// A ring of light on the ground under a pin: gold while the task is open, green with a tick once it is done.
    /// </summary>
    public static SceneObject TaskMarker(bool done = false) => new SceneObject("TaskMarker")
        .With(new MeshRenderer(done ? DoneRing : OpenRing, Veil) { CastsShadows = false })
        .Holding(new SceneObject("Pin").At(0, 4.6f, 0)
            .With(new SpriteRenderer(done ? DonePin : OpenPin) { FlipX = true }, new Billboard()));

    /// <summary>
    /// One outline of the arrowhead at height y, shrunk towards z = 0.3. Scale 1 puts the tip at z
    /// = 0.8 and the back at 0; scale 0.7 gives 0.65 and 0.09, which bevels the top. The points
    /// keep one order, so that Skin can join outline to outline.
    /// </summary>
    static Vector3[] Head(float y, float scale) =>
        [new(0, y, 0.3f + 0.5f * scale), new(0.52f * scale, y, 0.3f - 0.3f * scale), new(-0.52f * scale, y, 0.3f - 0.3f * scale)];

    static Mesh BuildStopwatch()
    {
        // The rim is turned by 90 degrees about x because a lathe's axis is upright and the dial
        // must face along z. Marks and hands run right through the dial, so both faces can be
        // read. Their depths differ (dial 0.34, marks 0.36, hands 0.37 and 0.38), so that no two
        // surfaces coincide.
        var mesh = new MeshBuilder()
            .Paint(Color.Hex(0x22B8E8)).Placed(default, new(90, 0, 0), rim =>
                rim.Lathe([new(0.6f, -0.16f), new(0.7f, -0.08f), new(0.7f, 0.08f), new(0.6f, 0.16f)], 14))
            .Paint(Color.White).Cylinder(Vector3.Back * 0.17f, Vector3.Forward * 0.17f, 0.53f, 14)
            .Paint(Gold).Cylinder(new(0, 0.66f, 0), new(0, 0.84f, 0), 0.07f).Cylinder(new(0, 0.82f, 0), new(0, 0.95f, 0), 0.16f)
            .Cylinder(new(0.46f, 0.46f, 0), new(0.6f, 0.6f, 0), 0.09f)
            .Paint(Color.Hex(0xE0392B)).Box(new(0, 0.16f, 0), new(0.07f, 0.4f, 0.38f))
            .Paint(Ink).Beam(default, new(0.24f, -0.14f, 0), 0.37f, 0.07f);
        // Four marks, at hours 0, 3, 6 and 9, which are 0, 90, 180 and 270 degrees.
        for (int hour = 0; hour < 12; hour += 3)
            mesh.Placed(default, new(0, 0, 30 * hour), mark => mark.Box(new(0, 0.45f, 0), new(0.05f, 0.1f, 0.36f)));
        return mesh.Build("Stopwatch");
    }

    static Mesh BuildCube(Color color)
    {
        const float Half = CubeSide / 2, Bar = 0.14f;
        // Where the four upright edges cross the plane y = 0. The three rotations below stand them
        // along y, z and x in turn, which gives all twelve edges.
        Vector3[] corners = [new(Half, 0, Half), new(Half, 0, -Half), new(-Half, 0, Half), new(-Half, 0, -Half)];
        var mesh = new MeshBuilder().Paint(Color.White).Ball(default, new(0.5f), 4).Paint(Color.Lerp(color, Color.White, 0.35f));
        foreach (var angles in new Vector3[] { new(0, 0, 0), new(90, 0, 0), new(0, 0, 90) })
        {
            // Each bar is longer than the side by its own thickness, so that the bars fill the
            // cube's corners instead of leaving notches.
            foreach (var corner in corners)
                mesh.Placed(default, angles, edge => edge.Box(corner, new(Bar, CubeSide + Bar, Bar)));
        }
        // The sheer skin goes into a second part, because GlowCube shows the mesh with two
        // materials: Glowing for the core and edges, Veil for this.
        return mesh.Part(1).Paint(color.WithAlpha(0.3f)).Box(default, new(CubeSide)).Build("Glow cube");
    }

    static Mesh BuildRing(Color color)
    {
        const int Sides = 20;
        var mesh = new MeshBuilder().Paint(color)
            .Lathe([new(TaskRadius + 0.25f, 0.05f), new(TaskRadius, 0.15f)], Sides, capped: false);
        // Each post is a pair of vertices, strong at the ground and fully clear 3 m up, so the
        // wall fades out with height.
        var posts = Array.ConvertAll(Solids.Ring(TaskRadius, 0.1f, Sides), foot => (
            Foot: mesh.Vertex(foot, foot, tint: color.WithAlpha(0.7f)),
            Head: mesh.Vertex(foot + Vector3.Up * 3, foot, tint: color.WithAlpha(0))));
        // Pairs each post with the next; the first is appended again so that the last pair, 19 and
        // 0, closes the ring.
        foreach (var (from, to) in posts.Zip(posts.Skip(1).Append(posts[0])))
        {
            mesh.Triangle(from.Foot, to.Foot, to.Head);
            mesh.Triangle(from.Foot, to.Head, from.Head);
        }
        return mesh.Build("Task ring");
    }

    static Sprite Pin(Color color, string symbol) => new(Texture.Paint(128, 160, canvas =>
    {
        using var drop = SKPath.ParseSvgPathData("M64 152C40 116 14 92 14 58a50 50 0 0 1 100 0c0 34-26 58-50 94z");
        using var mark = SKPath.ParseSvgPathData(symbol);
        using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeWidth = 8, StrokeJoin = SKStrokeJoin.Round };
        // The order matters: the filled drop, the symbol over it, then the white outline. The
        // stroke width has no effect until IsStroke is set.
        canvas.DrawPath(drop, paint);
        paint.Color = Ink;
        canvas.DrawPath(mark, paint);
        (paint.Color, paint.IsStroke) = (Color.White, true);
        canvas.DrawPath(drop, paint);
    }))
    { PixelsPerUnit = 48 };
}
