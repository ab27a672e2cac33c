namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>Merges thousands of facets and placed models into one mesh, copying each vertex only once.</summary>
sealed class MeshBatch
{
    readonly List<(Facet Facet, Color A, Color B, Color C)> facets = [];
    readonly List<(Mesh Model, Matrix4x4 Pose, float Shade)> models = [];

    public void Add(Facet facet, Color a, Color b, Color c) => facets.Add((facet, a, b, c));

    /// <summary>The pose may stretch the model a little, but not mirror it.</summary>
    public void Add(Mesh model, Matrix4x4 pose, float shade) => models.Add((model, pose, shade));

    public Mesh Build(string name)
    {
        int size = 3 * facets.Count + models.Sum(entry => entry.Model.Positions.Length);
        var (positions, normals, colors) = (new Vector3[size], new Vector3[size], new Color[size]);
        int[] triangles = new int[3 * facets.Count + models.Sum(entry => entry.Model.Triangles.Length)];
        int vertex = 0, index = 0;
        foreach (var (facet, a, b, c) in facets)
        {
            foreach (var (corner, color) in (ReadOnlySpan<(Vector3, Color)>)[(facet.A, a), (facet.B, b), (facet.C, c)])
            {
                (positions[vertex], normals[vertex], colors[vertex]) = (corner, facet.Normal, color);
                triangles[index++] = vertex++;
            }
        }
        foreach (var (model, pose, shade) in models)
        {
            foreach (int corner in model.Triangles)
                triangles[index++] = vertex + corner;
            for (int i = 0; i < model.Positions.Length; i++, vertex++)
            {
                positions[vertex] = Vector3.Transform(model.Positions[i], pose);
                normals[vertex] = Vector3.Normalize(Vector3.TransformNormal(model.Normals[i], pose));
                colors[vertex] = model.Colors[i].Shaded(shade);
            }
        }
        return new Mesh(positions, triangles) { Name = name, Normals = normals, Colors = colors };
    }
}
