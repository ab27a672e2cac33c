namespace Cragloft.Content.Roads.Looks;

/// <summary>Surfaces that run along a road.</summary>
static class Strips
{
    /// <summary>Left and right.</summary>
    public static IReadOnlyList<int> Sides { get; } = [-1, 1];

    /// <summary>Joins rows of points, each running to the right, or to the left for a side of -1.</summary>
    /// <param name="paint">The colour of a triangle from its row and column, and 0 or 1 for the half of its quad.</param>
    public static MeshBuilder Strip(this MeshBuilder mesh, Vector3[][] rows, int side = 1,
        Func<int, int, int, Color>? paint = null)
    {
        for (int i = 1; i < rows.Length; i++)
        {
            for (int j = 1; j < rows[i].Length; j++)
            {
                var (left, right) = side > 0 ? (j - 1, j) : (j, j - 1);
                Tint(0).Face(rows[i - 1][left], rows[i][left], rows[i][right]);
                Tint(1).Face(rows[i - 1][left], rows[i][right], rows[i - 1][right]);

                MeshBuilder Tint(int half) => paint is null ? mesh : mesh.Paint(paint(i - 1, j - 1, half));
            }
        }
        return mesh;
    }

    /// <summary>
    /// An upright picture that faces backward, or a hanging sheet of water: its corners are given from the lower left, clockwise.
    /// </summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Rect picture, params Vector3[] corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        Vector2[] uvs = [picture.Min, new(picture.Min.X, picture.Max.Y), picture.Max, new(picture.Max.X, picture.Min.Y)];
        int[] at = [.. corners.Select((corner, i) => mesh.Vertex(corner, normal, uvs[i]))];
        mesh.Triangle(at[0], at[1], at[2]);
        mesh.Triangle(at[0], at[2], at[3]);
        return mesh;
    }

    /// <summary>Adds a finished model in its own colours.</summary>
    public static MeshBuilder Stand(this MeshBuilder mesh, Mesh model, Vector3 foot, float heading, float size = 1) =>
        mesh.Paint(Color.White).Placed(foot, new Vector3(0, heading, 0), placed => placed.Add(model), new Vector3(size));
}
