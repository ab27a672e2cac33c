/*
 * Builds low-poly walkers, onlookers and cheering fans from a shared set of outfits and animation
 * clips. Figure hangs legs and arms on a trunk as separate objects, and the clips turn these by
 * their paths below the object with the Animator. The public methods combine such a figure with
 * the colliders and movers that give it a behaviour. The names Feet, Figure, LegL, LegR, ArmL and
 * ArmR are therefore a contract: rename one in the hierarchy and the clips must follow.
 */
using Cragloft.Game.Level.Movers;

namespace Cragloft.Content.Props;

/// <summary>Hikers and onlookers. Any number picks an outfit. Their origin is between their feet.</summary>
public static class People
{
    /// <summary>
    /// Hip and Shoulder are the heights of the joints. Hip must equal the leg's length, 0.86 from
    /// joint to sole, or the feet float or sink.
    /// </summary>
    const float Hip = 0.86f, Shoulder = 1.4f, WalkingSpeed = 1.4f;

    static readonly Outfit[] Outfits =
    [
        new(0xE8483A, 0x34486B, 0xF2C29B, 0xF5C531), new(0x2E9BDA, 0x6B5138, 0x9C6644, 0xF4F0E4),
        new(0xF5B52E, 0x3C4A42, 0xE5AC82, 0xD8362A), new(0x4DB562, 0x2F3640, 0x6F4630, 0xF07A24),
    ];

    /// <summary>
    /// The body is highest at 0.225 and 0.675 s, when the legs pass each other, and lowest when
    /// they are spread. The arm's angle opposes the leg's on the same side.
    /// </summary>
    static readonly AnimationClip Walk = Swinging("Walk", 0.9f, leg: new(28, 0, 0), arm: new(-30, 0, 0))
        .Position("Feet/Figure", (0, Vector3.Zero), (0.225f, Vector3.Up * 0.04f), (0.45f, Vector3.Zero),
            (0.675f, Vector3.Up * 0.04f), (0.9f, Vector3.Zero));

    /// <summary>
    /// The legs and the body's position are keyed at rest as well, so that this clip itself sets
    /// them after a walk.
    /// </summary>
    static readonly AnimationClip Idle = Swinging(Civilian.IdleTrigger, 3, leg: default, arm: new(5, 0, 0))
        .Position("Feet/Figure", (0, Vector3.Zero))
        .Angles("Feet/Figure", (0, new(0, -12, 0)), (1.5f, new(0, 12, 0)), (3, new(0, -12, 0)));

    /// <summary>
    /// Left and right angles have opposite signs, as the arms mirror each other. The arms reach
    /// highest at the top of the hop.
    /// </summary>
    static readonly AnimationClip Cheer = new AnimationClip("Cheer", 0.6f, loops: true)
        .Position("Feet/Figure", (0, Vector3.Zero), (0.3f, Vector3.Up * 0.22f), (0.6f, Vector3.Zero))
        .Angles("Feet/Figure/ArmL", (0, new(0, 0, -125)), (0.3f, new(0, 0, -165)), (0.6f, new(0, 0, -125)))
        .Angles("Feet/Figure/ArmR", (0, new(0, 0, 125)), (0.3f, new(0, 0, 165)), (0.6f, new(0, 0, 125)));

    /// <summary>
    /// It does not loop. The figure turns about its feet, so it must end 0.25 above the ground:
    /// lying at zero, half its thickness would be buried.
    /// </summary>
    static readonly AnimationClip Tumble = new AnimationClip(Civilian.DieTrigger, 0.6f)
        .Position("Feet/Figure", (0, Vector3.Zero), (0.25f, Vector3.Up * 0.9f), (0.6f, Vector3.Up * 0.25f))
        .Angles("Feet/Figure", (0, Vector3.Zero), (0.5f, new(-86, 0, 0)))
        .Angles("Feet/Figure/ArmL", (0, Vector3.Zero), (0.3f, new(0, 0, -110)))
        .Angles("Feet/Figure/ArmR", (0, Vector3.Zero), (0.3f, new(0, 0, 110)));

    /// <summary>Roams at its own height and turns at walls, so it needs level, enclosed ground. It can be knocked over.</summary>
    public static SceneObject Pedestrian(int outfit) => new SceneObject("Pedestrian").Holding(
        // The roamer looks ahead from its own origin, which must therefore be clear of the ground.
        new SceneObject("Roamer").At(0, Hip, 0).With(
            new Animator { Clips = [Walk, Idle, Tumble] },
            new BotControl { speed = WalkingSpeed, area = 14, timeSmooth = 1.5f },
            new CapsuleCollider(0.5f, 1.8f) { IsTrigger = true },
            new Civilian())
        .Holding(new SceneObject("Feet").At(0, -Hip, 0).Holding(Figure(outfit))));

    /// <summary>Stands about, and the car can knock it over.</summary>
    public static SceneObject Bystander(int outfit) => Animated("Bystander", outfit, Idle, Tumble)
        .With(new CapsuleCollider(0.5f, 1.8f, Vector3.Up * 0.9f) { IsTrigger = true }, new Civilian());

    /// <summary>Starts to cheer when the car comes near.</summary>
    public static SceneObject Spectator(int outfit, float noticesWithin = 30) =>
        Animated("Spectator", outfit, Cheer).As(out var fan)
            .With(new SphereCollider(noticesWithin) { IsTrigger = true }, new PlayerDetect { anim = fan.Require<Animator>() });

    /// <summary>Walks back and forth along points.</summary>
    public static SceneObject Hiker(int outfit, params Vector3[] points) =>
        Travellers.Along(Animated("Hiker", outfit, Walk), WalkingSpeed, points);

    /// <summary>
    /// The clips key Figure's own position, so any offset belongs on Feet, as in Pedestrian, where
    /// a clip cannot overwrite it.
    /// </summary>
    static SceneObject Animated(string name, int outfit, params AnimationClip[] clips) =>
        new SceneObject(name).With(new Animator { Clips = [.. clips] }).Holding(new SceneObject("Feet").Holding(Figure(outfit)));

    static SceneObject Figure(int number)
    {
        // The remainder is taken before the absolute value, so every int works: -5 gives -1 and
        // then 1, and int.MinValue gives 0, where Math.Abs on it directly would throw.
        var outfit = Outfits[Math.Abs(number % Outfits.Length)];
        return new SceneObject("Figure").Showing(outfit.Trunk).Holding(
            new SceneObject("LegL").At(-0.11f, Hip, 0).Showing(outfit.Leg),
            new SceneObject("LegR").At(0.11f, Hip, 0).Showing(outfit.Leg),
            new SceneObject("ArmL").At(-0.3f, Shoulder, 0).Showing(outfit.Arm),
            new SceneObject("ArmR").At(0.3f, Shoulder, 0).Showing(outfit.Arm));
    }

    /// <summary>
    /// A looping swing in which right limbs mirror left ones. With 0.9 s and a leg angle of 28,
    /// LegL goes from 28 to -28 at 0.45 s and back, while LegR does the reverse. First and last
    /// keys are equal, so the loop has no jump.
    /// </summary>
    static AnimationClip Swinging(string name, float seconds, Vector3 leg, Vector3 arm)
    {
        var clip = new AnimationClip(name, seconds, loops: true);
        foreach (var (limb, swing) in new[] { ("LegL", leg), ("LegR", -leg), ("ArmL", arm), ("ArmR", -arm) })
            clip.Angles($"Feet/Figure/{limb}", (0, swing), (seconds / 2, -swing), (seconds, swing));
        return clip;
    }

    /// <summary>
    /// Holds the three meshes of one outfit, built once from its colours and shared by all figures
    /// that wear it.
    /// </summary>
    sealed class Outfit(uint jacket, uint trousers, uint skin, uint cap)
    {
        static readonly Color Leather = Color.Hex(0x4A3222);

        /// <summary>
        /// Modelled at its full height above the ground, with the face and the cap's peak towards
        /// +z and the rucksack behind.
        /// </summary>
        public Mesh Trunk { get; } = new MeshBuilder()
            .Paint(Color.Hex(jacket)).Block(new(0, 1.15f, 0), new(0.48f, 0.64f, 0.3f), 0.07f)
            .Paint(Color.Hex(cap).Shaded(0.85f)).Block(new(0, 1.2f, -0.23f), new(0.36f, 0.46f, 0.2f), 0.06f)
            .Paint(Color.Hex(skin)).Block(new(0, 1.64f, 0.01f), new(0.3f, 0.33f, 0.29f), 0.07f)
            .Paint(Leather).BothSides(side => side.Box(new(0.06f, 1.66f, 0.155f), new(0.035f, 0.05f, 0.01f))
                .Box(new(0.14f, 1.25f, 0.15f), new(0.05f, 0.34f, 0.02f)))
            .Paint(Color.Hex(cap)).Box(new(0, 1.8f, 0), new(0.33f, 0.13f, 0.33f), new(0.7f))
            .Box(new(0, 1.75f, 0.22f), new(0.26f, 0.025f, 0.15f))
            .Build("Trunk");

        /// <summary>
        /// The origin is the hip, so that turning the object swings the leg. The sole lies at -0.79
        /// - 0.07 = -0.86.
        /// </summary>
        public Mesh Leg { get; } = new MeshBuilder()
            .Paint(Color.Hex(trousers)).Box(new(0, -0.36f, 0), new(0.15f, 0.76f, 0.17f), new(1.35f))
            .Paint(Leather).Box(new(0, -0.79f, 0.04f), new(0.17f, 0.14f, 0.3f), new(0.95f, 0.75f)).Build("Leg");

        /// <summary>
        /// Hangs from the shoulder at its origin. It is symmetrical, so one mesh serves both sides.
        /// </summary>
        public Mesh Arm { get; } = new MeshBuilder()
            .Paint(Color.Hex(jacket).Shaded(0.92f)).Box(new(0, -0.23f, 0), new(0.11f, 0.52f, 0.12f), new(1.3f))
            .Paint(Color.Hex(skin)).Box(new(0, -0.55f, 0), new(0.1f, 0.13f, 0.1f)).Build("Arm");
    }
}
