/*
 * Describes explosions, splashes, confetti, spray, smoke and sparkles as particle settings on new
 * scene objects. Two kinds of start are kept apart. Effects made through Burst play when their
 * object becomes active, either as one puff of a given count or, with a count of 0, as a steady
 * stream at their Rate. The others leave PlayOnEnable alone and wait for other code to play them.
 * Larger effects nest further bursts as children, each starting by itself, and all share the few
 * materials below.
 */
using Cragloft.Game.Level.Effects;

namespace Cragloft.Content.Props;

/// <summary>The particle effects that both games share. The one-off ones play as soon as their object is active.</summary>
public static class Vfx
{
    /// <summary>
    /// Gold has to be declared before Festive, which copies its value while the static fields
    /// initialise; in the other order the array would hold a default colour.
    /// </summary>
    static readonly Color Gold = Color.Hex(0xFFD23F), Foam = Color.Hex(0xEAF8FF), Spray = Color.Hex(0x9ADCF5);
    /// <summary>
    /// Confetti uses this whole set, with white among the colours so that some flakes stand out as
    /// plain glints.
    /// </summary>
    static readonly Color[] Festive =
        [Gold, Color.Hex(0xFF5A4F), Color.Hex(0x3FC1FF), Color.Hex(0x62DB6A), Color.Hex(0xFF8AD8), Color.White];

    /// <summary>Plain squares, for confetti and chips.</summary>
    static readonly Material Flake = new("Flake") { Shader = Shader.Unlit, Transparent = true, DoubleSided = true };

    /// <summary>Six-sided blobs that are lighter on one side, which suit the faceted world better than a soft puff.</summary>
    static readonly Material Billow = new("Billow")
    {
        Shader = Shader.Unlit,
        Transparent = true,
        Texture = Texture.Generate(64, 64, (u, v) =>
        {
            // Measures how far a pixel is from the centre towards the nearest side of a hexagon.
            // The absolute values fold the picture into one quarter, where two sides remain: an
            // upright one, measured by x, and a slanted one, whose direction is (0.5, 0.866), the
            // cosine and sine of 60 degrees. The upper corner lies at y = 0.43 / 0.866, about
            // 0.497, so the shape just fits the tile.
            float x = MathF.Abs(u - 0.5f), y = MathF.Abs(v - 0.5f), edge = MathF.Max(x, x * 0.5f + y * 0.866f);
            // Opaque up to 0.39 and clear from 0.43, which softens the rim. The shading splits
            // along a diagonal a little below the centre: the centre has u + v = 1 and is bright,
            // while u = v = 0.3 gives 0.6 and is dimmed to 0.86. The blob is white, so that each
            // effect's own colours can tint it.
            return Color.White.Shaded(u + v > 0.85f ? 1 : 0.86f).WithAlpha(Maths.Smooth(0.43f, 0.39f, edge));
        }),
    };

    /// <summary>
    /// Additive, so that overlapping puffs add up to a brighter glow instead of covering each
    /// other. It borrows the soft texture of Particles.Puff.
    /// </summary>
    static readonly Material Flash = new("Flash") { Shader = Shader.Additive, Texture = Particles.Puff.Texture };

    /// <summary>
    /// Adding square roots draws a star with four points. Along an axis it is opaque to a distance
    /// of 0.64 squared, about 0.41; on the diagonal both roots count, so it ends at 0.32 squared,
    /// about 0.10, each way.
    /// </summary>
    static readonly Material Twinkle = new("Twinkle")
    {
        Shader = Shader.Unlit,
        Transparent = true,
        Texture = Texture.Generate(64, 64, (u, v) =>
            Color.White.WithAlpha(Maths.Smooth(0.74f, 0.64f, MathF.Sqrt(MathF.Abs(u - 0.5f)) + MathF.Sqrt(MathF.Abs(v - 0.5f))))),
    };

    /// <summary>A fireball with smoke and sparks. It is silent, and runs in game time.</summary>
    public static SceneObject Explosion() => Burst("Explosion", 44, new()
    {
        Material = Billow,
        Cone = 95,
        Area = new(1.4f, 0.6f, 2),
        Speed = (3, 11),
        Drag = 3.5f,
        Gravity = -3,
        Spin = (-90, 90),
        Lifetime = (0.6f, 1.1f),
        Size = (0.5f, 1.2f),
        Growth = 1.9f,
        Colors = [Color.Hex(0xFFF2A0), Gold, Color.Hex(0xFF9A2E)],
        EndColor = Color.Hex(0xF0501A),
    }).Holding(
        Burst("Smoke", 4, new()
        {
            Material = Billow,
            Rate = 9,
            Duration = 2.5f,
            Cone = 30,
            Area = new(1),
            Speed = (2.5f, 4.5f),
            Drag = 0.5f,
            Spin = (-40, 40),
            Lifetime = (1.6f, 2.4f),
            Size = (0.7f, 1.2f),
            Growth = 2.6f,
            Colors = [Color.Hex(0x3A3634, 0.85f)],
            EndColor = Color.Hex(0x8B8785, 0.5f),
        }).At(0, 0.6f, 0),
        Burst("Flash", 6, new()
        {
            Material = Flash,
            Cone = 180,
            Area = new(1.5f, 1, 3),
            Lifetime = (0.4f, 0.8f),
            Size = (2.4f, 3.4f),
            Growth = 1.3f,
            Colors = [Color.Hex(0xFFB040, 0.55f)],
        }).At(0, 1, 0),
        Burst("Sparks", 36, new()
        {
            Material = Twinkle,
            Cone = 85,
            Speed = (8, 17),
            Gravity = 14,
            Lifetime = (0.6f, 1.3f),
            Size = (0.25f, 0.5f),
            Colors = [Gold],
        }));

    /// <summary>It runs in real time, because the game all but stops when the car meets the water.</summary>
    public static SceneObject WaterSplash() => Burst("WaterSplash", 60, new()
    {
        Material = Billow,
        InRealTime = true,
        Cone = 24,
        Area = new(2.6f, 0, 2.6f),
        Speed = (4, 11),
        Gravity = 11,
        Spin = (-90, 90),
        Lifetime = (1.1f, 1.9f),
        Size = (0.25f, 0.8f),
        Growth = 1.4f,
        Colors = [Foam, Foam, Spray],
    }).Holding(Burst("Foam", 26, new()
    {
        Material = Billow,
        InRealTime = true,
        Cone = 88,
        Area = new(3, 0, 3),
        Speed = (2, 5),
        Drag = 1.6f,
        Gravity = 2,
        Lifetime = (1.2f, 2),
        Size = (0.8f, 1.3f),
        Growth = 1.8f,
        Colors = [Foam.WithAlpha(0.8f)],
    }));

    /// <summary>
    /// It runs in real time, so slowed game time does not hold it up. The high speed with strong
    /// drag throws the flakes out and soon brakes them, and gravity at less than half the earth's
    /// then lets them flutter down while they spin.
    /// </summary>
    public static SceneObject Confetti() => Burst("Confetti", 140, new()
    {
        Material = Flake,
        InRealTime = true,
        Cone = 32,
        Speed = (7, 18),
        Drag = 1.8f,
        Gravity = 4.5f,
        Spin = (-400, 400),
        Lifetime = (2, 3.4f),
        Size = (0.12f, 0.22f),
        Colors = Festive,
    });

    /// <summary>A firework that sprays until it is stopped.</summary>
    public static SceneObject Fountain() => Burst("Fountain", 0, new()
    {
        Material = Twinkle,
        Rate = 60,
        Cone = 11,
        Speed = (7, 11),
        Gravity = 9.8f,
        Lifetime = (1, 1.6f),
        Size = (0.3f, 0.6f),
        Colors = [Color.White, Gold],
        EndColor = Color.Hex(0xFF7A2E),
    });

    /// <summary>Spray that hangs about the foot of falling water.</summary>
    public static SceneObject Mist(float width) => Burst("Mist", 0, new()
    {
        Material = Billow,
        Rate = 3 * width,
        Area = new(width, 0, 1),
        Cone = 60,
        Speed = (0.6f, 1.6f),
        Spin = (-40, 40),
        Lifetime = (0.9f, 1.5f),
        Size = (0.6f, 1.1f),
        Growth = 1.8f,
        Colors = [Foam.WithAlpha(0.8f)],
    });

    /// <summary>Waits for <see cref="CarParticleManager"/> to play it.</summary>
    public static SceneObject TyreSmoke() => new SceneObject("TyreSmoke").With(new Particles
    {
        Limit = 16,
        Cone = 40,
        Speed = (0.4f, 1.2f),
        Lifetime = (0.3f, 0.5f),
        Size = (0.25f, 0.4f),
        Growth = 2.4f,
        Colors = [Color.Hex(0xE6DED2, 0.28f)],
    });

    /// <summary>Waits to be played for a shower of sparkles, or to be asked for single ones.</summary>
    public static SceneObject CoinSparkle() => new SceneObject("CoinSparkle").With(new Particles
    {
        Material = Twinkle,
        Burst = 10,
        Cone = 45,
        Speed = (3, 5),
        Gravity = 6,
        Spin = (-120, 120),
        Lifetime = (0.5f, 0.8f),
        Size = (0.5f, 0.8f),
        Colors = [Gold, Color.Hex(0xFFF2A0)],
    });

    /// <summary>Waits to be played by whatever breaks.</summary>
    public static SceneObject Splinters(Color color) => new SceneObject("Splinters").With(new Particles
    {
        Material = Flake,
        Burst = 24,
        Cone = 70,
        Area = new(0.8f),
        Speed = (3, 8),
        Gravity = 10,
        Spin = (-500, 500),
        Lifetime = (0.6f, 1.1f),
        Size = (0.06f, 0.16f),
        Colors = [color, color.Shaded(0.75f)],
    });

    /// <summary>
    /// Fills in the two settings that self-starting effects share, so a Burst or PlayOnEnable given
    /// in the particles is overwritten. It changes the object it is handed, so every call needs a
    /// new one. Examples: Explosion passes 44 for a single puff; Smoke passes 4 and also a Rate of
    /// 9 for 2.5 s; Mist passes 0 and lives on its Rate alone.
    /// </summary>
    static SceneObject Burst(string name, int count, Particles particles)
    {
        (particles.Burst, particles.PlayOnEnable) = (count, true);
        // The object is left at its origin, so nested bursts are moved by the caller, as Smoke is
        // by 0.6 upwards.
        return new SceneObject(name).With(particles);
    }
}
