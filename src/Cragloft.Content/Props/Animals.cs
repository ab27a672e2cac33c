/*
 * Builds goats that trot about and the fenced pens that hold them. The meshes and the trot are
 * made once and shared by all goats and bays; Goat hangs four legs on a body, and Pen sets four
 * equal sides around a floor, then takes in the inmates it is given.
 */
using Cragloft.Game.Level.Movers;

namespace Cragloft.Content.Props;

/// <summary>Goats, and the pen that keeps them off the road.</summary>
public static class Animals
{
    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above the
    /// meshes that use them.
    /// </summary>
    static readonly Color Fleece = Color.Hex(0xF1EADC), Tan = Color.Hex(0xA8794E), Horn = Color.Hex(0x4E4036);

    static readonly Mesh GoatBody = new MeshBuilder()
        .Paint(Fleece).Block(new(0, 0.7f, 0), new(0.42f, 0.44f, 0.92f), 0.11f)
        .Beam(new(0, 0.76f, 0.32f), new(0, 1.08f, 0.52f), 0.2f, 0.22f)
        .Cylinder(new(0, 0.84f, -0.42f), new(0, 1.02f, -0.55f), 0.06f, 4, 0.01f)
        .Cylinder(new(0, 1, 0.72f), new(0, 0.82f, 0.7f), 0.05f, 4, 0)
        .Paint(Tan).Placed(new(0, 1.13f, 0.48f), new(110, 0, 0), head =>
            head.Box(new(0, 0.16f, 0), new(0.22f, 0.36f, 0.23f), new(0.55f)))
        .BothSides(side => side
            .Beam(new(0.09f, 1.17f, 0.5f), new(0.25f, 1.12f, 0.48f), 0.08f, 0.03f)
            .Paint(Horn).Box(new(0.095f, 1.13f, 0.62f), new(0.03f))
            .Cylinder(new(0.06f, 1.2f, 0.54f), new(0.09f, 1.38f, 0.44f), 0.04f, 4, 0.03f)
            .Cylinder(new(0.09f, 1.37f, 0.45f), new(0.13f, 1.39f, 0.24f), 0.03f, 4, 0))
        .Build("Goat");

    /// <summary>
    /// The origin is the hip, about which the leg swings. The hoof ends 0.555 m below it, and Goat
    /// sets the hip at 0.56, so the feet just reach the ground.
    /// </summary>
    static readonly Mesh GoatLeg = new MeshBuilder()
        .Paint(Fleece).Box(new(0, -0.24f, 0), new(0.07f, 0.5f, 0.08f), new(1.7f, 2))
        .Paint(Horn).Box(new(0, -0.52f, 0.01f), new(0.08f, 0.07f, 0.1f)).Build("Goat leg");

    /// <summary>
    /// The only post is at the left end; the next bay, or the next side at a corner, supplies the
    /// other.
    /// </summary>
    static readonly Mesh FenceBay = new MeshBuilder()
        .Paint(Color.Hex(0x7A5234)).Box(new(-1.25f, 0.4f, 0), new(0.16f, 1.5f, 0.16f))
        .Paint(Color.Hex(0xB5834F)).Box(new(0, 0.45f, 0), new(2.5f, 0.14f, 0.06f)).Box(new(0, 0.9f, 0), new(2.5f, 0.14f, 0.06f))
        .Build("Fence bay");

    static readonly AnimationClip Trot = Enumerable.Range(0, 4)
        .Aggregate(new AnimationClip("Trot", 0.7f, loops: true), (clip, leg) =>
    {
        // Legs 0 and 3 are diagonal, front and back, and swing against 1 and 2. The last key
        // equals the first, so the loop closes without a jerk. The clip finds the legs by name,
        // which must match Goat's.
        var swing = new Vector3(leg is 0 or 3 ? 22 : -22, 0, 0);
        return clip.Angles($"Leg{leg}", (0, swing), (0.35f, -swing), (0.7f, swing));
    });

    /// <summary>It needs solid ground under it, and turns away from a pen's fence.</summary>
    public static SceneObject Goat() => new SceneObject("Goat").Showing(GoatBody)
        .With(
            new CharacterController { Radius = 0.5f, Height = 1.1f, Center = Vector3.Up * 0.55f },
            new Wander2 { speed = 0.9f, directionChangeInterval = 2, maxHeadingChange = 45 },
            new Animator { Clips = [Trot] })
        .Holding(Enumerable.Range(0, 4).Select(leg =>
            new SceneObject($"Leg{leg}").At(leg % 2 == 0 ? -0.13f : 0.13f, 0.56f, leg < 2 ? 0.3f : -0.3f).Showing(GoatLeg)));

    /// <summary>A square fence with a floor of its own, whose sides are so many bays of 2.5 m.</summary>
    public static SceneObject Pen(int bays, params IEnumerable<SceneObject> inmates)
    {
        // Must equal the length of the rails in FenceBay, or gaps open between the bays.
        const float BayLength = 2.5f;
        float side = bays * BayLength;
        return new SceneObject("Pen").With(new BoxCollider(new(side, 0.5f, side), Vector3.Down * 0.25f))
            .Holding(Enumerable.Range(0, 4).Select(Side)).Holding(inmates);

        // Each side is built at half the pen's width along z and then turned about the centre.
        // Three bays stand at -2.5, 0 and 2.5.
        SceneObject Side(int quarter) => new SceneObject("Fence").Tagged(Wander2.ObstacleTag).Turned(0, 90 * quarter, 0)
            .With(new BoxCollider(new(side, 1.6f, 0.2f), new(0, 0.8f, side / 2)))
            .Holding(Enumerable.Range(0, bays).Select(bay =>
                new SceneObject("Bay").At((bay + 0.5f) * BayLength - side / 2, 0, side / 2).Showing(FenceBay)));
    }
}
