/*
 * Builds simplified collision meshes from the same course, railing and obstacle helpers that place
 * the visible road. RoadModel asks for each mesh once and puts them on separate colliders: Ground
 * is what a car drives on, while Walls, Roadside and Fences get the slippery material. Wall is the
 * shared step for cliffs, railings and fences.
 */
using Cragloft.Content.Roads.Looks;

namespace Cragloft.Content.Roads.Shapes;

/// <summary>The coarse meshes that a car meets.</summary>
static class RoadCollision
{
    /// <summary>
    /// FenceHeight also sets the height of the bridge railings in Walls.
    /// </summary>
    const float FenceHeight = 1.6f, CliffHeight = 9, LogHeight = 0.24f;

    /// <summary>Road, verges and flanks, with what lies on the road.</summary>
    public static Mesh Ground(RoadCourse course)
    {
        var mesh = new MeshBuilder();
        // A straight road that is not rough needs only its two verge edges in each row. Other
        // roads get the deck's columns in between, so that the surface follows their
        // cross-section.
        bool planar = !course.Shape.IsCurved && course.Shape.Going != Going.Rough;
        foreach (var stretch in course.Drivable)
        {
            mesh.Strip([.. Deck.Rows(course, stretch).Select(along => (Vector3[])
            [
                course.Beside(along, -1, RoadShape.Verge),
                .. planar ? [] : Deck.Columns(course, along).Select(across => course.Point(along, across)),
                course.Beside(along, 1, RoadShape.Verge),
            ])]);
        }
        foreach (var stretch in course.Grounded)
        {
            foreach (int side in Strips.Sides)
            {
                // The flanks start 0.3 below the road's level at the lip and fall to the full
                // depth. Passing the side to Strip turns the faces outward on both sides.
                mesh.Strip([.. stretch.Every(7).Select(along => (Vector3[])
                    [course.Beside(along, side, Flanks.LipOut, -0.3f),
                        course.Beside(along, side, Flanks.Spread, -Flanks.Depth)])], side);
            }
        }
        // Closes the ground below the landing edge with an upright face across the full width,
        // verges included.
        if (course.Shape.Going == Going.Leap)
        {
            var (left, right) =
                (course.Beside(RoadCourse.Landing, -1, RoadShape.Verge), course.Beside(RoadCourse.Landing, 1, RoadShape.Verge));
            mesh.Face(left, right, right + Vector3.Down * Flanks.Depth, left + Vector3.Down * Flanks.Depth);
        }
        AddObstacles(mesh, course);
        return mesh.Build();
    }

    /// <summary>Cliffs and bridge railings; null when the piece has neither.</summary>
    public static Mesh? Walls(RoadCourse course)
    {
        // Railings and cliffs share one mesh. Cliffs are tested for each side, so a road may have
        // one on a single side, and their wall stands at the outer edge of the verge.
        var mesh = new MeshBuilder();
        foreach (int side in Strips.Sides)
        {
            if (course.Shape.Has(Features.Bridge))
                Wall(mesh, Timberwork.Railing(course, side), FenceHeight);
            if (course.Shape.HasCliff(side))
                Wall(mesh, Cliffs.Reach(course).Every(4).Select(along => course.Beside(along, side, RoadShape.Verge)),
                    CliffHeight);
        }
        return course.Shape.Has(Features.Bridge | Features.Cliffs) ? mesh.Build() : null;
    }

    /// <summary>The lips of the verges, and the rocks, trunks and arches beyond them.</summary>
    public static Mesh Roadside(RoadCourse course)
    {
        var mesh = new MeshBuilder();
        // The lip rises from the edge of the verge, where the strip in Ground ends. It is kept out
        // of Ground so that it can have a material of its own.
        foreach (var (stretch, side) in course.Grounded.SelectMany(stretch => Strips.Sides.Select(side => (stretch, side))))
        {
            mesh.Strip([.. Deck.Rows(course, stretch).Select(along => (Vector3[])
                [course.Beside(along, side, RoadShape.Verge), course.Beside(along, side, Flanks.LipOut, Flanks.LipHeight)])],
                    side);
        }
        // Matches the trimmings in RoadModel, where a bridge has railings in place of outcrops.
        if (!course.Shape.Has(Features.Bridge))
            mesh.AddSolidOutcrops(course);
        return (course.Shape.Has(Features.Arch) ? mesh.AddSolidArchLegs(course) : mesh).Build();
    }

    /// <summary>
    /// Each run becomes a wall of its own, so gaps between runs stay open. With no runs the mesh is
    /// empty, not null.
    /// </summary>
    public static Mesh Fences(IEnumerable<Vector3[]> runs) =>
        runs.Aggregate(new MeshBuilder(), (mesh, run) => Wall(mesh, run, FenceHeight)).Build();

    /// <summary>Solid from both sides.</summary>
    static MeshBuilder Wall(MeshBuilder mesh, IEnumerable<Vector3> foot, float height)
    {
        // Gathered into an array because both strips read it. A foot at height 0 with a height of
        // 1.6 gives a wall from -0.3 to 1.6, which leaves no gap under it on uneven ground.
        Vector3[][] rows = [.. foot.Select(point => new[] { point + Vector3.Up * height, point + Vector3.Down * 0.3f })];
        return mesh.Strip(rows).Strip(rows, side: -1);
    }

    static void AddObstacles(MeshBuilder mesh, RoadCourse course)
    {
        foreach (var (along, side) in course.Obstacles)
        {
            if (course.Shape.Has(Features.Boulders))
            {
                // A six-sided prism stands in for the boulder: a radius of 2 gives one 1.7 in
                // radius, from 0.3 below the centre to 2 above it.
                var (center, radius) = Obstacles.Boulder(course, along, side);
                mesh.Cylinder(center + Vector3.Down * 0.3f, center + Vector3.Up * radius, radius * 0.85f, 6);
            }
            if (course.Shape.Has(Features.Logs))
            {
                // A low ridge, so that a log jolts the car and never stops it.
                var (from, to) = Obstacles.Log(course, along, side);
                // The ridge climbs 0.24 over 0.9, a slope of about 15 degrees, and falls again
                // just as gently.
                Vector3[] rise = [Vector3.Back * 0.9f, Vector3.Up * LogHeight, Vector3.Forward * 0.9f];
                mesh.Strip([.. rise.Select(offset => new[] { from + offset, to + offset })]);
            }
        }
    }
}
