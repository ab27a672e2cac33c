using Cragloft.Content.Landscapes;
using Cragloft.Content.Roads.Shapes;

namespace Cragloft.Content.Roads.Looks;

/// <summary>
/// The dirt that is driven on. Its texture gives the ruts and the gravel, its vertices the landscape's colours.
/// </summary>
static class Deck
{
    /// <summary>How far the dirt runs on under the ragged edge of the verge.</summary>
    public const float Overlap = 0.9f;

    const int ColumnCount = 6;

    /// <summary>Makes up for the texture, which can only darken.</summary>
    const float Brightness = 1.1f;

    /// <summary>Drawn and collided surfaces share their rows and columns, so tyres touch what is seen.</summary>
    public static float[] Rows(RoadCourse course, Stretch stretch) => stretch.Every(course.Shape switch
    {
        { Going: Going.Whoops } => 1,
        { Going: Going.Smooth, IsCurved: false, Rise: 0 } => 4,
        _ => 2,
    });

    public static float[] Columns(RoadCourse course, float along)
    {
        float half = course.HalfWidth(along) + Overlap;
        return new Stretch(-half, half).Every(2 * half / ColumnCount);
    }

    public static MeshBuilder AddDeck(this MeshBuilder mesh, RoadCourse course, Palette palette)
    {
        float tilesPerMetre = MathF.Max(1, MathF.Round(course.Length / RoadTextures.TileMetres)) / course.Length;
        foreach (var stretch in course.Grounded)
        {
            int[][] grid = [.. Rows(course, stretch)
                .Select(along => Array.ConvertAll(Columns(course, along), across => mesh.Vertex(
                course.Point(along, across), Normal(course, stretch, along, across),
                new Vector2(0.5f + (across - course.Lane(along)) / RoadTextures.TileMetres, along * tilesPerMetre),
                Tint(course, palette, along, across))))];
            for (int i = 1; i < grid.Length; i++)
            {
                for (int j = 1; j <= ColumnCount; j++)
                {
                    mesh.Triangle(grid[i - 1][j - 1], grid[i][j - 1], grid[i][j]);
                    mesh.Triangle(grid[i - 1][j - 1], grid[i][j], grid[i - 1][j]);
                }
            }
        }
        return mesh;
    }

    static Vector3 Normal(RoadCourse course, Stretch stretch, float along, float across) => Vector3.Cross(
        course.Point(MathF.Min(along + 0.5f, stretch.To), across) - course.Point(MathF.Max(along - 0.5f, stretch.From), across),
        course.Point(along, across + 0.5f) - course.Point(along, across - 0.5f));

    /// <summary>Damp and dark along the edges, in patches and in every hollow, which lets bumps be read from afar.</summary>
    static Color Tint(RoadCourse course, Palette palette, float along, float across)
    {
        float edge = Maths.Smooth(0.6f, 1.2f, MathF.Abs(across) / course.HalfWidth(along));
        float patch = (Noise2D.Perlin(along / 9 + course.Seed % 40, across / 5) - 0.5f) * course.Inward(along, 6);
        float hollow = 0;
        if (course.Shape.Going is Going.Rough or Going.Whoops)
        {
            float around = (course.Point(along - 2, across).Y + course.Point(along + 2, across).Y) / 2;
            hollow = (around - course.Point(along, across).Y) * 4 * course.Inward(along, 6);
        }
        return Color.Lerp(palette.Dirt, palette.Rut, 0.15f + 0.6f * edge + patch + hollow).Shaded(Brightness);
    }
}
