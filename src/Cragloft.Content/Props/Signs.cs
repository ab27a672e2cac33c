/*
 * Makes road signs, a blinking barrier, a hoarding, bunting and a wind pump. Meshes and painted
 * sprites are built once in static fields, and the public methods place them in new objects with
 * the movers that animate them. Faces look towards -z, and details are layered about a centimetre
 * nearer to the viewer than what they lie on. The colours must stay declared before the meshes and
 * sprites, since static fields initialise in order and the painters read them.
 */
using Cragloft.Game.Level.Movers;
using Cragloft.Game.Level.Props;
using SkiaSharp;

namespace Cragloft.Content.Props;

/// <summary>Roadside furniture. Each stands on its origin and shows its face to a car that drives along z.</summary>
public static class Signs
{
    static readonly Color Timber = Color.Hex(0x7A5234), Steel = Color.Hex(0x8D9AA3), Yellow = Color.Hex(0xFFC926);
    static readonly Color Red = Color.Hex(0xE0392B), White = Color.Hex(0xF8F4EA), Ink = Color.Hex(0x23262D);

    /// <summary>
    /// The 45 degree turn makes the square plates a diamond, and the smaller yellow one leaves a
    /// dark rim. The slope rises 0.4 over 0.8, about 27 degrees, which is the car's tilt.
    /// </summary>
    static readonly Mesh SteepMesh = Post(2.4f)
        .Paint(Ink).Placed(new(0, 2.3f, -0.06f), new(0, 0, 45), plate => plate.Box(default, new(1.1f, 1.1f, 0.04f))
            .Paint(Yellow).Box(new(0, 0, -0.01f), new(1, 1, 0.04f)))
        .Paint(Ink).Panel(Vector3.Back, new(-0.4f, 2.08f, -0.1f), new(0.4f, 2.08f, -0.1f), new(0.4f, 2.48f, -0.1f))
        .Placed(new(-0.06f, 2.37f, -0.1f), new(0, 0, 27), car => car.Box(default, new(0.4f, 0.1f, 0.01f))
            .Box(new(-0.04f, 0.09f, 0), new(0.26f, 0.1f, 0.01f), new(0.7f, 1)))
        .Build("Steep sign");

    static readonly Mesh BendMesh = BuildBend();
    static readonly Mesh BarrierMesh = BuildBarrier();
    static readonly Mesh BeaconMesh = new MeshBuilder().Paint(Color.Hex(0xFFD24A)).Ball(default, new(0.15f), 6).Build("Beacon");

    /// <summary>
    /// Posts and braces reach 2 m below the origin, so that they still meet ground that falls away.
    /// </summary>
    static readonly Mesh HoardingMesh = new MeshBuilder().Paint(Timber).Box(new(0, 4, 0.1f), new(6.8f, 3.6f, 0.16f))
        .BothSides(side => side.Box(new(2.3f, 1.5f, 0.3f), new(0.26f, 7, 0.26f))
            .Beam(new(2.3f, 4, 0.3f), new(2.3f, -2, 2.6f), 0.18f, 0.18f))
        .Build("Hoarding");

    /// <summary>
    /// 512 by 256 pixels at 80 to the unit make 6.4 by 3.2, which leaves 0.2 of the 6.8 by 3.6
    /// board showing all round.
    /// </summary>
    static readonly Sprite Poster = new(Texture.Paint(512, 256, PaintPoster)) { PixelsPerUnit = 80 };
    /// <summary>
    /// One tile is 1 wide and 0.5 high and holds two pennants, red and yellow.
    /// </summary>
    static readonly Sprite Pennants = new(Texture.Generate(64, 32, PennantColor)) { PixelsPerUnit = 64 };
    static readonly Mesh Pole = Post(4.3f).Build("Pole");

    /// <summary>
    /// Four legs start 1 m below ground and lean together at a height of 7. Aggregate passes the
    /// one builder from leg to leg, and the rest is chained onto it.
    /// </summary>
    static readonly Mesh PumpTower = Solids.Ring(1.1f, -1, 4)
        .Aggregate(new MeshBuilder().Paint(Timber), (mesh, foot) => mesh.Beam(foot, new(0, 7, 0), 0.14f, 0.14f))
        .Lathe([new(0.8f, 2.4f), new(0.78f, 2.55f)], 4).Lathe([new(0.7f, 5), new(0.7f, 5.1f)], 4)
        .Paint(Steel).Beam(new(0, 7, -0.5f), new(0, 7, 1.6f), 0.12f, 0.12f)
        .Paint(Red).Slab(Vector3.Right * 0.04f, new(0, 7, 0.8f), new(0, 7.6f, 2.2f), new(0, 6.4f, 2.2f)).Build("Wind pump");

    /// <summary>
    /// Twelve blades, 30 degrees apart, with every third one red. It is built around the hub, so
    /// that Rotate spins it in place. Each blade's outer corners lie 0.1 before and behind the hub,
    /// which gives it pitch.
    /// </summary>
    static readonly Mesh PumpWheel = Enumerable.Range(0, 12)
        .Aggregate(new MeshBuilder(), (mesh, i) => mesh.Paint(i % 3 == 0 ? Red : White)
        .Placed(default, new(0, 0, 30 * i), blade =>
            blade.Slab(Vector3.Forward * 0.03f, default, new(-0.26f, 1.6f, 0.1f), new(0.26f, 1.6f, -0.1f)))).Build("Wheel");

    public static SceneObject Steep() => new SceneObject("SteepSign").Showing(SteepMesh);

    /// <summary>
    /// The mesh points to +x. A left bend mirrors it; the board and posts are symmetrical, so just
    /// the chevrons change.
    /// </summary>
    public static SceneObject Bend(bool toTheRight) =>
        new SceneObject("BendSign").Showing(BendMesh).Scaled(new Vector3(toTheRight ? 1 : -1, 1, 1));

    /// <summary>A striped barrier, 2.6 m wide and not solid, whose two lamps blink in turn.</summary>
    public static SceneObject BlinkingBarrier()
    {
        // 9000 toggles of 0.4 s last 3600 s.
        const int TogglesInAnHour = 9000;
        // One lamp starts inactive, so that toggling both keeps them in opposite states.
        SceneObject[] lamps = [Beacon(-1), Beacon(1).Inactive()];
        return new SceneObject("BlinkingBarrier").Showing(BarrierMesh).Holding(lamps)
            .With(new LightingAnimation { _lights = [.. lamps], blinkingTime = 0.4f, counterBlinker = TogglesInAnHour });

        static SceneObject Beacon(float x) => new SceneObject("Lamp").At(x, 1.42f, 0).Showing(BeaconMesh, Surfaces.Glowing)
            .With(new Flare { Color = Color.Hex(0xFFA51E), Size = 1.6f });
    }

    /// <summary>A poster for the rally, 6.8 m wide.</summary>
    public static SceneObject Hoarding() =>
        new SceneObject("Hoarding").Showing(HoardingMesh)
            .Holding(new SceneObject("Poster").At(0, 4, 0).With(new SpriteRenderer(Poster)));

    /// <summary>Pennants between two poles. They line up along the world's x axis, so it must not be turned.</summary>
    public static SceneObject Bunting(int metres) => new SceneObject("Bunting").Holding(
        new SceneObject("Pole").At(-metres / 2f, 0, 0).Showing(Pole),
        new SceneObject("Pole").At(metres / 2f, 0, 0).Showing(Pole),
        new SceneObject("Pennants").At(0.5f - metres / 2f, 4, 0).Scaled(new Vector3(metres, 1, 1))
            .With(new SpriteRenderer(Pennants), new RepeatSpriteBoundary()));

    public static SceneObject WindPump() => new SceneObject("WindPump").Showing(PumpTower)
        .Holding(new SceneObject("Wheel").At(0, 7, -0.55f).Showing(PumpWheel).With(new Rotate { speed = new(0, 0, 70) }));

    /// <summary>
    /// The cylinder starts 1 m below ground. It returns a new, unfinished builder, so that a caller
    /// can add a plate before Build.
    /// </summary>
    static MeshBuilder Post(float height) => new MeshBuilder().Paint(Steel).Cylinder(Vector3.Down, Vector3.Up * height, 0.05f, 6);

    static Mesh BuildBend()
    {
        var mesh = new MeshBuilder().Paint(Timber).BothSides(side => side.Box(new(0.8f, 0.4f, 0.08f), new(0.12f, 2.8f, 0.1f)));
        mesh.Paint(Red).Box(new(0, 1.45f, 0), new(2.2f, 0.8f, 0.06f)).Paint(White);
        // Three chevrons, 0.65 apart. Each is 0.56 long, so the last ends at 0.94, within the
        // board's 1.1.
        foreach (float x in new[] { -0.92f, -0.27f, 0.38f })
        {
            // A chevron is two slanted bars that meet at y = 1.45, the board's middle, from 0.32
            // below and 0.32 above.
            foreach (float y in new[] { 1.13f, 1.77f })
                mesh.Panel(Vector3.Back,
                    new(x, y, -0.04f), new(x + 0.26f, y, -0.04f), new(x + 0.56f, 1.45f, -0.04f), new(x + 0.3f, 1.45f, -0.04f));
        }
        return mesh.Build("Bend sign");
    }

    static Mesh BuildBarrier()
    {
        // Keep this odd: Stripes / 2 is then 3, the stripes run from -3 to 3 around the centre,
        // and both ends are red. An even count would shift the board by half a stripe.
        const int Stripes = 7;
        var mesh = new MeshBuilder().BothSides(side => side
            .Paint(Steel).Beam(new(1, 1.25f, 0), new(1, 0, 0.42f), 0.08f, 0.06f)
            .Beam(new(1, 1.25f, 0), new(1, 0, -0.42f), 0.08f, 0.06f)
            .Paint(Color.Hex(0xB9701A)).Cylinder(new(1, 1.2f, 0), new(1, 1.5f, 0), 0.1f, 6));
        for (int i = 0; i < Stripes; i++)
            mesh.Paint(i % 2 == 0 ? Red : White)
                .Box(new(2.6f / Stripes * (i - Stripes / 2), 1.02f, 0), new(2.6f / Stripes, 0.32f, 0.28f));
        return mesh.Build("Barrier");
    }

    /// <summary>
    /// The top 8% is a white cord. Below it, a pennant's half-width is 0.23 * v, so it tapers to a
    /// tip at v = 0. At v = 0.5 that is 0.115: u = 0.25, the middle, is opaque, and u = 0.45, which
    /// is 0.2 away, is clear.
    /// </summary>
    static Color PennantColor(float u, float v) =>
        v > 0.92f ? White : (u < 0.5f ? Red : Yellow).WithAlpha(Maths.Smooth(0, 0.02f, v * 0.23f - MathF.Abs(u % 0.5f - 0.25f)));

    /// <summary>
    /// Paints from back to front: sky, sun, far hills, near hills, title. One paint is reused, so
    /// its colour has to be set before each step.
    /// </summary>
    static void PaintPoster(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0xFFB838));
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0xFFE9A8) };
        canvas.DrawCircle(380, 80, 52, paint);
        Fill(SKPath.ParseSvgPathData("M0 150 90 50 160 120 250 24 370 140 440 90 512 150V256H0Z"), Color.Hex(0xD9572B));
        Fill(SKPath.ParseSvgPathData("M0 160 130 116 260 150 400 122 512 150V256H0Z"), Color.Hex(0x22304A));
        using var title = Font.Racing.Trace("CRAGLOFT RALLY", 52);
        // Moves the middle of the title's bounds to (256, 204). The shift stays on the canvas, so
        // anything drawn after it would be displaced too.
        canvas.Translate(256 - title.Bounds.MidX, 204 - title.Bounds.MidY);
        paint.Color = White;
        canvas.DrawPath(title, paint);

        // Takes ownership of the shape and disposes of it, so pass a path that nothing else uses.
        void Fill(SKPath shape, Color color)
        {
            paint.Color = color;
            canvas.DrawPath(shape, paint);
            shape.Dispose();
        }
    }
}
