/*
 * Assembles a junction from one square deck and one arm model placed four times, with three
 * drivable paths. The origin is the tip of the entry arm, and the centre lies Reach ahead.
 */
using Cragloft.Content.Roads.Looks;
using Cragloft.Content.Roads.Shapes;
using Cragloft.Game.Level.Format;

namespace Cragloft.Content.Roads;

/// <summary>The model of a junction: a square of dirt and four arms.</summary>
sealed class Crossing(float width)
{
    const float Reach = 20;

    static readonly float[] Exits = [0, 90, -90];

    /// <summary>
    /// A deck is drawn Overlap wider on each side than its course, so the width leaves that out to
    /// match the length.
    /// </summary>
    readonly RoadModel square = new(new RoadCourse(new("Square", width + 2 * RoadShape.Verge)
    {
        Width = width + 2 * (RoadShape.Verge - Deck.Overlap),
    }));

    readonly RoadModel arm = new(new RoadCourse(new("Arm", Reach - width / 2 - RoadShape.Verge) { Width = width }));

    public static Crossing Wide { get; } = new(RoadShape.Wide);
    public static Crossing Normal { get; } = new(RoadShape.Normal);
    public static Vector3 Middle => Vector3.Forward * Reach;

    public static Vector3 Exit(float heading) => Middle + Quaternion.Euler(0, heading, 0) * Middle;

    public SceneObject Build()
    {
        var model = new SceneObject("Model").Holding(square.Deck().At(0, 0, arm.Course.Length));
        // Arms start at their tips and run inward. Heading 180 is the entry, at the origin.
        foreach (float heading in Exits.Append(180))
            model.Holding(arm.Furnish(new SceneObject("Arm").Holding(arm.Deck())).At(Exit(heading)).Turned(0, heading + 180, 0));
        foreach (float heading in Exits)
        {
            // A quadratic curve pulled towards the middle: straight for heading 0, while a 90
            // degree turn passes 5 m from the centre on both axes at t = 0.5.
            model.Add(new RoadPath
            {
                Points = Array.ConvertAll(new Stretch(0, 1).Every(0.05f), t =>
                    new RoadPoint(Vector3.Lerp(Middle * t, Vector3.Lerp(Middle, Exit(heading), t), t), width)),
            });
        }
        return model;
    }
}
