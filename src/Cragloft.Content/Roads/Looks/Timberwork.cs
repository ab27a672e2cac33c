/*
 * Builds the timber of a road piece: fences, plank decks, take-off ramps, and the trestles and
 * railings of bridges. FenceRuns and Railing only work out where posts stand, and AddFence turns
 * such a row of feet into posts and rails; AddRailings joins the two for a bridge. The positions
 * come from the RoadCourse, so the timber follows the road's bends and slopes. Bar is the shared
 * stick, used by the signs and gates as well.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Content.Roads.Shapes;

namespace Cragloft.Content.Roads.Looks;

/// <summary>Fences, ramps and trestle bridges.</summary>
static class Timberwork
{
    /// <summary>
    /// TrestleHeight must stay a multiple of TierHeight: seven tiers of 9 make 63, so the lowest
    /// braces end at the feet of the legs. Batter is how far a leg spreads per metre of depth, 63 *
    /// 0.11 = 6.93 by the foot.
    /// </summary>
    const float PostSpacing = 3, TrestleHeight = 63, TierHeight = 9, Batter = 0.11f, PlankOverhang = 0.9f;

    /// <summary>
    /// The feet of the posts of each fence of a piece. The ends bend away from the road, so a car glances off them.
    /// </summary>
    public static IEnumerable<Vector3[]> FenceRuns(RoadCourse course) => Strips.Sides
        .Where(course.Shape.HasFence)
        .Select(side => Array.ConvertAll(course.Whole.Every(PostSpacing), along =>
            course.Beside(along, side, 1.8f - 0.6f * course.Inward(along, 7))));

    /// <summary>A railing opens out over the verge at both ends, and so funnels a car onto the bridge.</summary>
    public static Vector3[] Railing(RoadCourse course, int side) =>
        [course.Beside(0.5f, side, RoadShape.Verge),
            .. course.Span.Every(PostSpacing).Select(along => RailingFoot(course, along, side)),
            course.Beside(course.Length - 0.5f, side, RoadShape.Verge)];

    /// <summary>
    /// Gives one post per foot and rails only between neighbours, so an empty row adds nothing and
    /// a single foot adds a bare post. The rail colour replaces the wood on the upper rail alone,
    /// and is not weathered.
    /// </summary>
    public static MeshBuilder AddFence(this MeshBuilder mesh, Vector3[] feet, Color wood, Color? rail = null)
    {
        for (int i = 0; i < feet.Length; i++)
        {
            // Taken from the post's index and the number of posts, so a fence looks the same each
            // time it is built.
            float weathering = 0.9f + 0.25f * Noise2D.Cell(i, feet.Length);
            mesh.Paint(wood.Shaded(weathering * 0.85f)).Box(feet[i] + Vector3.Up * 0.45f, new Vector3(0.26f, 1.7f, 0.26f));
            if (i == 0)
                continue;
            mesh.Paint(wood.Shaded(weathering * 1.15f)).Bar(feet[i - 1] + Vector3.Up * 0.5f, feet[i] + Vector3.Up * 0.5f, 0.11f);
            mesh.Paint(rail ?? wood.Shaded(weathering * 1.25f)).Bar(feet[i - 1] + Vector3.Up, feet[i] + Vector3.Up, 0.13f);
        }
        return mesh;
    }

    /// <summary>A length of timber whose ends are hidden.</summary>
    public static MeshBuilder Bar(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius) =>
        mesh.Stem([from, to], radius, radius);

    public static MeshBuilder AddPlanks(this MeshBuilder mesh, RoadCourse course, Stretch stretch, Palette palette,
        float lift = 0)
    {
        // Seeded by the course, so the boards repeat on each build. Adding or reordering draws
        // below changes the planks that follow.
        var random = new Random(course.Seed);
        float[] joints = stretch.Every(0.75f);
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
        {
            float overhang = PlankOverhang + random.Range(0, 0.3f);
            var wood = Color.Lerp(palette.Wood, palette.Dirt, random.Range(0, 0.45f)).Shaded(random.Range(0.95f, 1.35f));
            Vector3[] Edge(float along) =>
                [course.Beside(along, -1, overhang, lift), course.Point(along) + Vector3.Up * lift,
                    course.Beside(along, 1, overhang, lift)];
            mesh.Paint(wood).Strip([Edge(from), Edge(to - 0.09f)]);
            // The last 0.09 of each plank is painted dark to pass for the gap before the next,
            // which leaves no hole in the deck.
            mesh.Paint(palette.Wood.Shaded(0.45f)).Strip([Edge(to - 0.09f), Edge(to)]);
        }
        return mesh;
    }

    /// <summary>The boards of a take-off, with a striped lip that shows from afar where the road ends.</summary>
    public static MeshBuilder AddRamp(this MeshBuilder mesh, RoadCourse course, Palette palette)
    {
        const float Lift = 0.05f, Stripes = RoadCourse.Lip - 2.2f;
        mesh.AddPlanks(course, new Stretch(RoadCourse.Lip - 12, Stripes), palette, Lift);
        // The width at the lip serves both rows, so the stripes run straight even if the road's
        // width changes along them.
        float half = course.HalfWidth(RoadCourse.Lip) + PlankOverhang;
        float[] columns = new Stretch(-half, half).Every(0.9f);
        Vector3[] Row(float along) => Array.ConvertAll(columns, across => course.Point(along, across) + Vector3.Up * Lift);
        return mesh.Strip([Row(Stripes), Row(RoadCourse.Lip)], paint: (_, column, _) =>
            column % 2 == 0 ? Signs.Yellow : Signs.Ink);
    }

    public static MeshBuilder AddTrestles(this MeshBuilder mesh, RoadCourse course, Palette palette)
    {
        // Both sides use the same bents, which lets the cross braces join a leg to its partner
        // opposite.
        float[] bents = course.Span.Every(9.5f);
        foreach (int side in Strips.Sides)
        {
            var girder = course.Span.Every(5).Select(along => RailingFoot(course, along, side) + Vector3.Down * 0.65f);
            mesh.Paint(palette.Wood.Shaded(0.7f)).Stem([.. girder], 0.5f, 0.5f);
            foreach (float along in bents)
                mesh.Paint(palette.Wood.Shaded(0.85f)).Bar(Leg(along, side, 0), Leg(along, side, TrestleHeight), 0.42f);
            for (float depth = 0; depth < TrestleHeight; depth += TierHeight)
            {
                mesh.Paint(palette.Wood.Shaded(1.1f));
                for (int i = 0; i < bents.Length; i++)
                {
                    mesh.Bar(Leg(bents[i], side, depth), Leg(bents[i], -side, depth + TierHeight), 0.22f);
                    // Alternates the slope from bay to bay to make a zigzag. For i = 1 the brace
                    // runs from the top of bent 0 to the bottom of bent 1; for i = 2, from the top
                    // of bent 2 to the bottom of bent 1.
                    if (i > 0)
                        mesh.Bar(Leg(bents[i - i % 2], side, depth), Leg(bents[i - 1 + i % 2], side, depth + TierHeight), 0.22f);
                }
            }
        }
        return mesh;

        Vector3 Leg(float along, int side, float depth) => course.Beside(along, side, 0.4f + depth * Batter, -0.7f - depth);
    }

    /// <summary>
    /// Shared by the railings and the girders, so the posts stand right above the beam. At 0.7 out
    /// they also stay on the planks, which reach at least 0.9.
    /// </summary>
    static Vector3 RailingFoot(RoadCourse course, float along, int side) => course.Beside(along, side, PlankOverhang - 0.2f);

    /// <summary>The railings of a bridge, each between two tall capped posts.</summary>
    public static MeshBuilder AddRailings(this MeshBuilder mesh, RoadCourse course, Palette palette)
    {
        foreach (int side in Strips.Sides)
        {
            var feet = Railing(course, side);
            mesh.AddFence(feet, palette.Wood, Signs.Red);
            foreach (var foot in (Vector3[])[feet[0], feet[^1]])
            {
                mesh.Paint(palette.Wood.Shaded(0.8f)).Box(foot + Vector3.Up * 0.5f, new Vector3(0.6f, 4.4f, 0.6f));
                // The post's top is at 0.5 + 2.2 = 2.7, and a cap 0.5 high centred on 2.95 starts
                // right there.
                mesh.Paint(Signs.Red).Box(foot + Vector3.Up * 2.95f, new Vector3(0.95f, 0.5f, 0.95f), new Vector2(0.1f));
            }
        }
        return mesh;
    }
}
