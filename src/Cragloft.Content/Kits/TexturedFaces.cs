namespace Cragloft.Content.Kits;

/// <summary>Readies meshes for a material that is textured by its vertices' alpha.</summary>
public static class TexturedFaces
{
    /// <summary>
    /// What a plain face's colour must be under the tint of a material that makes up for its texture, to come out as it is:
    /// with the alpha that shows no texture.
    /// </summary>
    public static Color Plain(Color color, Color tint) =>
        new(color.R / tint.R, color.G / tint.G, color.B / tint.B, 0);

    /// <summary>
    /// Moves the plain faces of the first part into the textured part, which then takes one draw where it took two: the
    /// plain faces' vertices get an alpha of 0, and colours that come out as they were under the textured part's tint
    /// (<see cref="Plain"/>), and the textured ones' an alpha of 1. The first part is left empty. A mesh without the textured
    /// part stays as it is.
    /// </summary>
    public static Mesh JoinedWithPlainFaces(this Mesh mesh, int texturedPart, Color tint)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(texturedPart, 1);
        if (texturedPart >= mesh.Parts.Length)
            return mesh;
        int[] plain = mesh.Parts[0], textured = mesh.Parts[texturedPart];

        // A vertex that both kinds of face share is copied for the plain ones.
        int count = mesh.Positions.Length;
        var inTextured = new bool[count];
        foreach (int vertex in textured)
            inTextured[vertex] = true;
        var (inPlain, plainCopy) = (new bool[count], new int[count]);
        List<int> copied = [];
        foreach (int vertex in plain)
        {
            inPlain[vertex] = true;
            if (inTextured[vertex] && plainCopy[vertex] == 0)
            {
                plainCopy[vertex] = count + copied.Count;
                copied.Add(vertex);
            }
        }

        var positions = new Vector3[count + copied.Count];
        var normals = new Vector3[positions.Length];
        var uvs = new Vector2[positions.Length];
        var colors = new PackedColor[positions.Length];
        for (int vertex = 0; vertex < positions.Length; vertex++)
        {
            int from = vertex < count ? vertex : copied[vertex - count];
            positions[vertex] = mesh.Positions[from];
            normals[vertex] = mesh.Normals[from];
            uvs[vertex] = mesh.Uvs.Length > 0 ? mesh.Uvs[from] : default;
            var color = mesh.Colors.Length > 0 ? (Color)mesh.Colors[from] : Color.White;
            bool shown = vertex < count && inTextured[vertex];
            colors[vertex] = shown ? color.WithAlpha(1) : inPlain[from] ? Plain(color, tint) : color;
        }

        var parts = (int[][])mesh.Parts.Clone();
        parts[0] = [];
        parts[texturedPart] = [.. plain.Select(vertex => plainCopy[vertex] is > 0 and var copy ? copy : vertex), .. textured];
        return new Mesh(positions, parts) { Name = mesh.Name, Normals = normals, Uvs = uvs, Colors = colors };
    }
}
