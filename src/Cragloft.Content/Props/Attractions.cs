/*
 * Assembles animated sights from meshes and materials that are built once and shared. The
 * waterfall scrolls a repeating texture over its sheet, the cannon fires from an event in a
 * looping clip, and the balloons lean to and fro by tweens. Fountain and cannon share one mortar,
 * with their particles placed at its mouth.
 */
using Cragloft.Game.Level.Effects;
using Cragloft.Game.Level.Props;

namespace Cragloft.Content.Props;

/// <summary>Moving sights for the roadside and the finish. Each stands on its origin.</summary>
public static class Attractions
{
    const float FallWidth = 4, FallHeight = 10;

    /// <summary>
    /// The noise repeats after 4 units, and 16 and 4 are whole multiples of that, so the tile's
    /// edges meet and the scrolling shows no seam. Other factors must stay multiples of the period.
    /// </summary>
    static readonly Material FallingWater = new("Falling water")
    {
        Shader = Shader.Unlit,
        DoubleSided = true,
        Texture = Texture.Generate(64, 64, repeats: true, colorAt: (u, v) => Color.Lerp(Color.Hex(0x4DB8E8), Color.Hex(0xF2FBFF),
            Maths.Smooth(0.45f, 0.7f, Noise2D.Perlin(u * 16, v * 4, period: 4)))),
        TextureScale = new(0.2f, 0.1f),
    };

    static readonly Mesh FallSheet = BuildSheet();

    static readonly Mesh FallRocks = new MeshBuilder()
        .Paint(Color.Hex(0x7F8088)).Ball(new(0, 3.6f, 3.2f), new(5, 7.4f, 3), 7, 0.12f)
        .Paint(Color.Hex(0x96959A)).Ball(new(-3.6f, 4, 1.2f), new(2, 7.4f, 2.4f), 6, 0.2f, 1)
        .Ball(new(3.7f, 3.6f, 1.2f), new(2.1f, 7.6f, 2.4f), 6, 0.2f, 2)
        .Ball(new(-3.4f, 0.2f, -1.8f), new(1.3f, 1.1f, 1.2f), 6, 0.2f, 3)
        .Ball(new(3.2f, 0.1f, -2.2f), new(1, 0.8f, 1), 6, 0.2f, 4)
        .Paint(Color.Hex(0x4DB8E8)).Placed(new(0, 0, -1.4f), default, pool => pool.Lathe([new(3.3f, -0.5f), new(3.3f, 0.08f)]))
        .Build("Waterfall rocks");

    /// <summary>
    /// The mouth ends at 0.82 m; the fountain and the confetti start at 0.8, so a change of height
    /// here must be made there too.
    /// </summary>
    static readonly Mesh Mortar = new MeshBuilder()
        .Paint(Color.Hex(0x33373E)).Block(new(0, 0.1f, 0), new(0.7f, 0.2f, 0.7f))
        .Paint(Color.Hex(0xE0392B)).Lathe([new(0.26f, 0.2f), new(0.14f, 0.7f)], 8)
        .Paint(Color.Hex(0xFFC926)).Lathe([new(0.15f, 0.7f), new(0.19f, 0.82f)], 8).Build("Mortar");

    /// <summary>
    /// The origin is the lower end of the string, so leaning the object sways the balloon about its
    /// foot. BalloonBunch turns each by another 120 degrees, which spreads three around the circle.
    /// </summary>
    static readonly Mesh[] PartyBalloons = Array.ConvertAll([0xE8483Au, 0xFFC926u, 0x2E9BDAu], (uint rgb) => new MeshBuilder()
        .Paint(Color.White).Cylinder(default, Vector3.Up * 2.3f, 0.012f, 3)
        .Paint(Color.Hex(rgb)).Ball(new(0, 2.7f, 0), new(0.38f, 0.46f, 0.38f)).Build("Party balloon"));

    /// <summary>
    /// The event looks for PlayParticleAnimation on the object that plays the clip, so both
    /// components must sit on the cannon itself.
    /// </summary>
    static readonly AnimationClip Salvo = new AnimationClip("Salvo", 3.5f, loops: true)
        .Event(0.1f, cannon => cannon.Require<PlayParticleAnimation>().PlayParticles());

    /// <summary>A crag, 10 m tall and as wide, with water falling towards negative z.</summary>
    public static SceneObject Waterfall() => new SceneObject("Waterfall").Showing(FallRocks).Holding(
        new SceneObject("Water").Showing(FallSheet, FallingWater)
            .With(new MeshSmoother { subdivisionLevel = 1, timesToSubdivide = 1 },
                new ContinuousOffset { scrollSpeed = new(0, 0.7f) }),
        Vfx.Mist(FallWidth).At(0, 0.2f, -1.2f));

    public static SceneObject SparkFountain() =>
        new SceneObject("SparkFountain").Showing(Mortar).Holding(Vfx.Fountain().At(0, 0.8f, 0));

    /// <summary>Fires confetti every few seconds.</summary>
    public static SceneObject ConfettiCannon()
    {
        var confetti = Vfx.Confetti().At(0, 0.8f, 0).Require<Particles>();
        // The particles would otherwise start on being enabled, ahead of the clip, whose first
        // shot comes at 0.1 s.
        confetti.PlayOnEnable = false;
        return new SceneObject("ConfettiCannon").Showing(Mortar).Holding(confetti.SceneObject)
            .With(new PlayParticleAnimation { Particles = confetti },
            new KeyedAnimation { Clips = [Salvo], PlayOnEnable = true });
    }

    /// <summary>Three balloons that sway on their strings.</summary>
    public static SceneObject BalloonBunch() => new SceneObject("BalloonBunch").With(new TweenController()).Holding(
        PartyBalloons.Select((mesh, i) => new SceneObject("Balloon").Showing(mesh, Surfaces.Glossy).With(new TweenAnimation
        {
            AutoPlay = false,
            Make = balloon =>
                Tween.Float(balloon, 8, 15, 1.3f + 0.3f * i, lean => balloon.Transform.LocalAngles = new(lean, 120 * i, 0))
                .Eased(Ease.InOutSine).Looped(yoyo: true),
        })));

    static Mesh BuildSheet()
    {
        // The right edge from top to bottom: x is a share of half the width, y a share of the
        // height, and z is in metres already.
        Vector3[] course =
            [new(0.55f, 1.02f, 1.6f), new(0.6f, 0.98f, 0.3f), new(0.75f, 0.8f, -0.4f), new(0.9f, 0.45f, -0.9f), new(1, 0, -1.2f)];
        // The first point becomes (1.1, 10.2, 1.6) and the last (2, 0, -1.2), so the sheet widens
        // from 2.2 to 4 m on its way down.
        var edge = Array.ConvertAll(course, point => point * new Vector3(FallWidth / 2, FallHeight, 1));
        var mesh = new MeshBuilder();
        // Pairs each point with the next, so five points give four panels; the left edge is the
        // right one with x negated.
        foreach (var (above, below) in edge.Zip(edge.Skip(1)))
            mesh.Panel(Vector3.Back, above, below, below with { X = -below.X }, above with { X = -above.X });
        return mesh.Build("Waterfall");
    }
}
