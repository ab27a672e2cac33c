using Cragloft.Content.Landscapes;
using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Content.Roads.Shapes;

namespace Cragloft.Content.Roads.Looks;

/// <summary>Rocks, bushes and trees that break the line of the verge. They stand in the same places in every landscape.</summary>
static class Outcrops
{
    /// <summary>How much higher than wide a rock is.</summary>
    const float RockStretch = 1.7f;

    const float TrunkRadius = 0.4f, TrunkHeight = 5;

    enum Kind { Rock, Bush, Tree }

    /// <param name="rock">The part of the mesh whose material shows bare rock.</param>
    public static MeshBuilder AddOutcrops(this MeshBuilder mesh, RoadCourse course, Landscape landscape, int rock)
    {
        var (flora, random) = (landscape.Flora, new Random(course.Seed + 4));
        foreach (var (kind, spot, radius) in Along(course))
        {
            if (kind == Kind.Rock)
                mesh.Paint(random.Pick(landscape.Palette.Strata))
                    .Lump(spot, new Vector3(1, RockStretch, 1) * radius, random, 0.25f);
            else if (kind == Kind.Bush)
                mesh.Stand(random.Pick(flora.Bushes), spot, random.Range(0, 360), random.Range(0.6f, 1));
            else
                mesh.AddPillar(landscape.Palette, spot, 2.6f, Flanks.Depth * 0.7f, random, rock)
                    .Stand(random.Pick(flora.Trees), spot, random.Range(0, 360), random.Range(0.65f, 0.95f));
        }
        return mesh;
    }

    /// <summary>What a car meets of them. Each is pointed, so that none is a place to come to rest on.</summary>
    public static MeshBuilder AddSolidOutcrops(this MeshBuilder mesh, RoadCourse course)
    {
        foreach (var (kind, spot, radius) in Along(course).Where(outcrop => outcrop.Kind != Kind.Bush))
        {
            Vector2[] outline = kind == Kind.Rock
                ? [new(0.85f * radius, 0), new(0.7f * radius, 0.5f * RockStretch * radius), new(0, 0.9f * RockStretch * radius)]
                : [new(TrunkRadius, 0), new(0, TrunkHeight)];
            mesh.Placed(spot, default, solid => solid.Lathe(outline, 5, capped: false));
        }
        return mesh;
    }

    static IEnumerable<(Kind Kind, Vector3 Spot, float Radius)> Along(RoadCourse course)
    {
        var random = new Random(course.Seed + 3);
        var open = Strips.Sides.Where(side => !course.Shape.HasCliff(side));
        foreach (var (stretch, side) in course.Grounded.SelectMany(stretch => open.Select(side => (stretch, side))))
        {
            for (float along = stretch.From + random.Range(2, 7); along < stretch.To - 2; along += random.Range(4.5f, 10))
            {
                float radius = random.Range(1.3f, 2.7f), sunk = random.Range(0.7f, 1.5f) * radius;
                yield return random.NextSingle() switch
                {
                    < 0.45f => (Kind.Rock, course.Beside(along, side, Flanks.LipOut + radius, -sunk), radius),
                    < 0.8f => (Kind.Bush, course.Beside(along, side, Flanks.LipOut + 0.3f, -0.15f), radius),
                    _ => (Kind.Tree, course.Beside(along, side, RoadShape.Verge + 3.2f, -0.9f), radius),
                };
            }
        }
    }
}
