/*
 * Places boulders and logs at the spots listed by the course. Boulder and Log work out position
 * and size alone, and AddObstacles turns their results into shapes.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Content.Roads.Shapes;

namespace Cragloft.Content.Roads.Looks;

/// <summary>What has fallen onto the road.</summary>
static class Obstacles
{
    const float LogRadius = 0.42f;

    /// <summary>
    /// Covers from 0.30 to 1.02 of the half width on its side. On a road 8 m wide that is 1.2 to
    /// 4.08 m from the middle, which leaves the rest open.
    /// </summary>
    public static (Vector3 Center, float Radius) Boulder(RoadCourse course, float along, int side) =>
        (course.Point(along, side * course.HalfWidth(along) * 0.66f), course.HalfWidth(along) * 0.36f);

    /// <summary>The left and right ends of a trunk that lies askew over most of the road.</summary>
    public static (Vector3 From, Vector3 To) Log(RoadCourse course, float along, int side) =>
        (course.Beside(along - side, -1, side < 0 ? 1.5f : -2), course.Beside(along + side, 1, side > 0 ? 1.5f : -2));

    public static MeshBuilder AddObstacles(this MeshBuilder mesh, RoadCourse course, Palette palette)
    {
        // The seed differs from those of the flanks and cliffs, so each has its own repeatable
        // sequence.
        var random = new Random(course.Seed + 2);

        // Greyer than the land, so that a boulder shows against dirt of its own colour.
        var stone = Color.Lerp(palette.Strata[0], Color.Hex(0x77737A), 0.55f);
        // The features are tested separately, so a piece with both gets both at each spot.
        foreach (var (along, side) in course.Obstacles)
        {
            if (course.Shape.Has(Features.Boulders))
            {
                var (center, radius) = Boulder(course, along, side);
                mesh.Paint(stone).Lump(center + Vector3.Up * radius * 0.5f, new Vector3(1.08f, 1.35f, 1.08f) * radius, random);
                mesh.Lump(course.Beside(along + 1.2f, side, 0.9f, 0.1f), new Vector3(radius * 0.6f), random);
            }
            if (course.Shape.Has(Features.Logs))
            {
                var (from, to) = Log(course, along, side);
                // The root is the end that sticks out past the road's edge. The pale core reaches
                // 3 cm beyond the bark at both ends, so it shows as cut wood.
                var (root, beyond) = (side < 0 ? from : to, (to - from).Normalized * 0.03f);
                mesh.Paint(palette.Wood.Shaded(1.05f)).Cylinder(from, to, LogRadius, 7);
                mesh.Cylinder(root, root + new Vector3(-side * 0.5f, 1.3f, 0.4f), 0.14f, 5, 0.07f);
                mesh.Paint(Color.Hex(0xEBCB94)).Cylinder(from - beyond, to + beyond, LogRadius * 0.78f, 7);
            }
        }
        return mesh;
    }
}
