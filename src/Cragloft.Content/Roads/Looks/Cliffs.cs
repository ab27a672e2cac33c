using Cragloft.Content.Landscapes;
using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Content.Roads.Shapes;

namespace Cragloft.Content.Roads.Looks;

/// <summary>Rock that rises above the road.</summary>
static class Cliffs
{
    const int Corners = 6;
    const float BandHeight = 5;

    /// <summary>
    /// The groove under each stratum: its height in metres, its girth as a share of the stratum's, and its shade.
    /// </summary>
    const float LedgeHeight = 0.45f, GrooveDepth = 0.9f, GrooveShade = 0.74f;

    /// <summary>The height of an arch, and the radius of its legs.</summary>
    const float Crown = 14, Girth = 4.6f;

    /// <summary>The stretch of a piece that its cliffs stand along.</summary>
    public static Stretch Reach(RoadCourse course) => new(6, course.Length - 6);

    /// <param name="rock">The part of the mesh whose material shows bare rock.</param>
    public static MeshBuilder AddCliffs(this MeshBuilder mesh, RoadCourse course, Landscape landscape, int rock)
    {
        var random = new Random(course.Seed + 1);
        foreach (int side in Strips.Sides.Where(course.Shape.HasCliff))
        {
            foreach (float along in Reach(course).Every(6.5f))
            {
                float height = 3 + course.Inward(along, 24) * random.Range(7, 17),
                    radius = random.Range(3, 3.8f) + height * 0.06f;
                var top = course.Beside(along, side, RoadShape.Verge + radius * 1.15f + height * 0.06f, height);
                mesh.AddPillar(landscape.Palette, top, radius, height + Flanks.Depth, random, rock);
                if (random.NextSingle() < 0.5f)
                    mesh.Stand(random.Pick(landscape.Flora.Trees), top, random.Range(0, 360), random.Range(0.5f, 0.8f));
            }
        }
        if (course.Shape.Has(Features.Arch))
            AddArch(mesh, course, landscape, random, rock);
        return mesh;
    }

    /// <summary>
    /// A stack of uneven strata that widens downward from a flat, overgrown top. The turf is built into the current part, the
    /// rock into the given one.
    /// </summary>
    public static MeshBuilder AddPillar(this MeshBuilder mesh, Palette palette, Vector3 top, float radius, float height,
        Random random, int rock)
    {
        float turn = random.Range(0, 360);
        Vector3[] plan = [.. Enumerable.Range(0, Corners).Select(i =>
            Sculpting.Bearing(turn + 360f * (i + random.Range(-0.2f, 0.2f)) / Corners) * random.Range(0.88f, 1.12f))];
        var above = Ring(0, 0.78f);
        mesh.Paint(palette.Verge).Fan(above, top + Vector3.Up * 0.15f);
        foreach (float depth in new Stretch(0.7f, height).Every(BandHeight))
        {
            var ring = Ring(depth, random.Range(0.92f, 1.08f));
            if (depth < 1)
            {
                mesh.Paint(palette.GroundShade).Band(ring, above);
                above = ring;
                continue;
            }
            var stratum = palette.Rock(top.Y - depth);
            mesh.InPart(rock, face => face.Paint(stratum.Shaded(random.Range(0.92f, 1.06f))).Band(ring, above));
            above = ring;
            if (depth + LedgeHeight >= height)
                continue;

            // Each stratum overhangs a shaded groove, so that a cliff reads as stacked rock and not as one smooth slab.
            var axis = top + Vector3.Down * depth;
            var groove = Array.ConvertAll(ring, corner => axis + (corner - axis) * GrooveDepth + Vector3.Down * LedgeHeight);
            mesh.InPart(rock, face => face.Paint(stratum.Shaded(GrooveShade)).Band(groove, above));
            above = groove;
        }
        return mesh;

        Vector3[] Ring(float depth, float girth) => Array.ConvertAll(plan, corner =>
            top + corner * (radius * girth + depth * 0.08f) + Vector3.Down * depth
                + random.InsideSphere() * MathF.Min(depth * 0.4f, radius * 0.2f));
    }

    /// <summary>What a car meets of an arch.</summary>
    public static MeshBuilder AddSolidArchLegs(this MeshBuilder mesh, RoadCourse course)
    {
        foreach (int side in Strips.Sides)
        {
            var foot = course.Point(course.Length / 2, side * ArchReach(course));
            mesh.Cylinder(foot + Vector3.Down * Flanks.Depth, foot + Vector3.Up * Crown, Girth * 1.4f, 8, Girth);
        }
        return mesh;
    }

    /// <summary>Metres from the middle of the road to the middle of an arch's leg.</summary>
    static float ArchReach(RoadCourse course) => course.HalfWidth(course.Length / 2) + RoadShape.Verge + Girth * 1.35f;

    /// <summary>A gate of rock: two shoulders, and a row of blocks wedged between them over the road.</summary>
    static void AddArch(MeshBuilder mesh, RoadCourse course, Landscape landscape, Random random, int rock)
    {
        float middle = course.Length / 2, reach = ArchReach(course);
        foreach (int side in Strips.Sides)
        {
            var top = course.Point(middle, side * reach) + Vector3.Up * (Crown + side * 1.5f);
            var shoulder = top + new Vector3(side * 3.5f, -random.Range(6, 9), -4.5f);
            mesh.AddPillar(landscape.Palette, top, Girth, Crown + Flanks.Depth, random, rock);
            mesh.AddPillar(landscape.Palette, shoulder, Girth * 0.8f, Crown + Flanks.Depth / 2, random, rock);
            mesh.Stand(random.Pick(landscape.Flora.Trees), top, random.Range(0, 360), 0.7f);
            mesh.Stand(random.Pick(landscape.Flora.Bushes), shoulder, random.Range(0, 360));
        }
        var blocks = new MeshBuilder();
        foreach (float share in new Stretch(-0.8f, 0.8f).Every(3.2f / reach))
        {
            var center = course.Point(middle, share * reach) + Vector3.Up * (Crown - 1 - 6 * share * share);
            blocks.Paint(random.Pick(landscape.Palette.Strata)).Lump(center, new Vector3(4, 2.6f + 3 * share * share, 4), random);
        }
        mesh.Stand(blocks.Build().Capped(landscape.Palette.Verge, 0.8f), default, 0);
    }
}
