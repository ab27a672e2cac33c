using Cragloft.Content.Landscapes;
using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Content.Roads.Shapes;

namespace Cragloft.Content.Roads.Looks;

/// <summary>The verges, and the rock that carries them down into the land.</summary>
static class Flanks
{
    public const float Depth = 16, Spread = 8;
    const int VergeBands = 3;

    /// <summary>The cross-section from the road's edge outward and down, and how far each of its points may stray both ways.</summary>
    static readonly (float Out, float Up, float StrayOut, float StrayUp)[] Section =
    [
        (0.25f, 0.03f, 0.55f, 0), (1.3f, 0.1f, 0.25f, 0.06f), (2.45f, 0, 0.45f, 0.08f), (3.3f, -0.7f, 0.5f, 0.3f),
        (3.9f, -2.8f, 0.7f, 0.8f), (5.5f, -7, 1.3f, 1.6f), (Spread, -Depth, 1.5f, 0),
    ];

    public static MeshBuilder AddFlanks(this MeshBuilder mesh, RoadCourse course, Palette palette)
    {
        var random = new Random(course.Seed);
        foreach (var stretch in course.Grounded)
        {
            float[] stations = stretch.Every(course.Shape.Going is Going.Smooth or Going.Crest ? 2.8f : 2);
            Vector3[][] left = Rows(course, stations, -1, random), right = Rows(course, stations, 1, random);
            mesh.Strip(left, -1, Paint).Strip(right, 1, Paint);
            mesh.Paint(palette.Strata[0]);
            Close(mesh, [.. Enumerable.Reverse(left[0]), .. right[0]], Vector3.Back);
            Close(mesh, [.. Enumerable.Reverse(right[^1]), .. left[^1]],
                Quaternion.Euler(0, course.Heading(stretch.To), 0) * Vector3.Forward);
        }
        return mesh;

        Color Paint(int row, int band, int half) => (band < VergeBands
            ? Color.Lerp(palette.Verge, band == 0 ? palette.GroundLight : palette.GroundShade, random.Range(0, 0.25f + 0.15f * band))
            : palette.Strata[(band + (row + half) / 5) % palette.Strata.Length]).Shaded(random.Range(0.94f, 1.04f));
    }

    /// <summary>The small things along the verges, which only show from nearby.</summary>
    public static MeshBuilder AddUndergrowth(this MeshBuilder mesh, RoadCourse course, Landscape landscape)
    {
        var random = new Random(course.Seed);
        foreach (var stretch in course.Grounded)
        {
            float[] stations = stretch.Every(4);
            foreach (int side in Strips.Sides)
            {
                foreach (var (from, to) in stations.Zip(stations.Skip(1)))
                {
                    Vector3 Anywhere(float along) => course.Beside(along, side, random.Range(0.8f, 2), 0.05f);
                    mesh.AddVerge(landscape, Anywhere(from), Anywhere(to), random.Next());
                    var stone = course.Beside(random.Range(from, to), side, random.Range(-0.1f, 0.5f));
                    mesh.Stand(random.Pick(landscape.Flora.Boulders), stone, random.Range(0, 360), random.Range(0.12f, 0.3f));
                }
            }
        }
        return mesh;
    }

    /// <summary>Nothing strays in the first and last rows, so that they meet those of the neighbours.</summary>
    static Vector3[][] Rows(RoadCourse course, float[] stations, int side, Random random) =>
    [
        .. stations.Select((along, row) => Array.ConvertAll(Section, point =>
        {
            float free = row == 0 || row == stations.Length - 1 ? 0 : 1;
            float Stray(float most) => free * random.Range(-most, most);
            return course.Beside(along + Stray(0.7f), side, point.Out + Stray(point.StrayOut), point.Up + Stray(point.StrayUp));
        })),
    ];

    /// <summary>The face at an end, which shows beside a bridge, a leap or a narrower piece.</summary>
    static void Close(MeshBuilder mesh, Vector3[] outline, Vector3 outward)
    {
        var middle = (outline[Section.Length - 1] + outline[Section.Length]) / 2;
        mesh.Fan([.. outline.Select(point => point + Vector3.Down * 0.04f)], middle + outward * 1.6f + Vector3.Down * 6);
    }

    /// <summary>Boulders, bushes and trees that break the line of the verge.</summary>
    public static MeshBuilder AddOutcrops(this MeshBuilder mesh, RoadCourse course, Landscape landscape)
    {
        var (flora, random) = (landscape.Flora, new Random(course.Seed + 3));
        var open = Strips.Sides.Where(side => !course.Shape.HasCliff(side));
        foreach (var (stretch, side) in course.Grounded.SelectMany(stretch => open.Select(side => (stretch, side))))
        {
            for (float along = stretch.From + random.Range(2, 7); along < stretch.To - 2; along += random.Range(4.5f, 10))
            {
                float radius = random.Range(1.3f, 2.7f), kind = random.NextSingle();
                var center = course.Beside(along, side, RoadShape.Verge + 0.3f + radius, -random.Range(0.7f, 1.5f) * radius);
                if (kind < 0.45f)
                {
                    mesh.Paint(random.Pick(landscape.Palette.Strata)).Lump(center, new Vector3(1, 1.7f, 1) * radius, random, 0.25f);
                }
                else if (kind < 0.8f)
                {
                    mesh.Stand(random.Pick(flora.Bushes), course.Beside(along, side, 2.6f, -0.25f), random.Range(0, 360),
                        random.Range(0.6f, 1));
                }
                else
                {
                    var top = course.Beside(along, side, RoadShape.Verge + 3.2f, -0.9f);
                    mesh.AddPillar(landscape.Palette, top, 2.6f, Depth * 0.7f, random);
                    mesh.Stand(random.Pick(flora.Trees), top, random.Range(0, 360), random.Range(0.65f, 0.95f));
                }
            }
        }
        return mesh;
    }
}
