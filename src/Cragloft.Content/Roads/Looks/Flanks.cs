using Cragloft.Content.Landscapes;
using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Content.Roads.Shapes;

namespace Cragloft.Content.Roads.Looks;

/// <summary>The verges, and the rock that carries them down into the land.</summary>
static class Flanks
{
    public const float Depth = 16, Spread = 8;

    /// <summary>
    /// The lip of bare rock that ends a verge, in metres out from the road's edge and up. It shows where the firm ground
    /// stops, and turns back a car that only brushes it.
    /// </summary>
    public const float LipOut = 2.7f, LipHeight = 0.4f;

    /// <summary>
    /// The cross-section from the road's edge outward and down, and how far each of its points may stray both ways.
    /// </summary>
    static readonly (float Out, float Up, float StrayOut, float StrayUp)[] Section =
    [
        (0.25f, 0.03f, 0.55f, 0), (RoadShape.Verge, 0.07f, 0.25f, 0.04f), (LipOut, LipHeight, 0.15f, 0.15f),
        (3.4f, -0.7f, 0.4f, 0.3f), (3.9f, -2.8f, 0.7f, 0.8f), (5.5f, -7, 1.3f, 1.6f), (Spread, -Depth, 1.5f, 0),
    ];

    /// <param name="rock">The part of the mesh whose material shows bare rock; the verges go into the current one.</param>
    public static MeshBuilder AddFlanks(this MeshBuilder mesh, RoadCourse course, Palette palette, int rock)
    {
        var random = new Random(course.Seed);
        foreach (var stretch in course.Grounded)
        {
            float[] stations = stretch.Every(course.Shape.Going is Going.Smooth or Going.Crest ? 2.8f : 2);
            Vector3[][] left = Rows(course, stations, -1, random), right = Rows(course, stations, 1, random);
            foreach (var (rows, side) in ((Vector3[][], int)[])[(left, -1), (right, 1)])
            {
                mesh.Strip(Columns(rows, ..2), side, Paint);
                mesh.InPart(rock, bare => bare.Strip(Columns(rows, 1..), side, (row, band, half) => Paint(row, band + 1, half)));
            }
            mesh.InPart(rock, bare =>
            {
                bare.Paint(palette.Strata[0]);
                Close(bare, [.. Enumerable.Reverse(left[0]), .. right[0]], Vector3.Back);
                Close(bare, [.. Enumerable.Reverse(right[^1]), .. left[^1]],
                    Quaternion.Euler(0, course.Heading(stretch.To), 0) * Vector3.Forward);
            });
        }
        return mesh;

        Color Paint(int row, int band, int half) => (band == 0
            ? Color.Lerp(palette.Verge, half == 0 ? palette.GroundLight : palette.GroundShade, random.Range(0, 0.3f))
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

    /// <summary>Some of the points of each row: the verge's, or the rock's below it.</summary>
    static Vector3[][] Columns(Vector3[][] rows, Range points) => Array.ConvertAll(rows, row => row[points]);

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
}
