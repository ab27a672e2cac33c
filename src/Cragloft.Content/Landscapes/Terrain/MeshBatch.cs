namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>A coloured corner of a face.</summary>
readonly record struct Corner(Vector3 Position, Color Color);

/// <summary>Merges thousands of faces and placed models into one mesh, copying a model's vertices only once.</summary>
sealed class MeshBatch
{
    readonly List<(Corner Corner, Vector3 Normal)> vertices = [];
    readonly List<int> indexes = [];
    readonly Dictionary<Vector3, int> shared = [];
    readonly List<(Mesh Model, Matrix4x4 Pose, float Shade)> models = [];
    int modelVertices, modelIndexes;

    /// <summary>Adds a flat, convex face; one of fewer than three corners is left out.</summary>
    public void Add(Vector3 normal, params ReadOnlySpan<Corner> face)
    {
        if (face.Length < 3)
            return;
        for (int i = 2; i < face.Length; i++)
            indexes.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
        foreach (var corner in face)
            vertices.Add((corner, normal));
    }

    /// <summary>Adds a triangle that shares its corners with its neighbours, and blends into them.</summary>
    public void AddBlended(Vector3 normal, params ReadOnlySpan<Corner> triangle)
    {
        foreach (var corner in triangle)
        {
            if (shared.TryGetValue(corner.Position, out int index))
            {
                var earlier = vertices[index];
                vertices[index] =
                    (corner with { Color = Color.Lerp(earlier.Corner.Color, corner.Color, 0.3f) }, earlier.Normal + normal);
            }
            else
            {
                index = shared[corner.Position] = vertices.Count;
                vertices.Add((corner, normal));
            }
            indexes.Add(index);
        }
    }

    /// <summary>The pose may stretch the model a little, but not mirror it.</summary>
    public void Add(Mesh model, Matrix4x4 pose, float shade)
    {
        models.Add((model, pose, shade));
        modelVertices += model.Positions.Length;
        modelIndexes += model.Triangles.Length;
    }

    public Mesh Build(string name)
    {
        int size = vertices.Count + modelVertices, vertex = 0, index = indexes.Count;
        var (positions, normals, colors) = (new Vector3[size], new Vector3[size], new PackedColor[size]);
        int[] triangles = new int[indexes.Count + modelIndexes];
        indexes.CopyTo(triangles);
        foreach (var (corner, normal) in vertices)
            (positions[vertex], normals[vertex], colors[vertex++]) = (corner.Position, Vector3.Normalize(normal), corner.Color);
        foreach (var (model, pose, shade) in models)
        {
            foreach (int corner in model.Triangles)
                triangles[index++] = vertex + corner;
            for (int i = 0; i < model.Positions.Length; i++, vertex++)
            {
                positions[vertex] = Vector3.Transform(model.Positions[i], pose);
                normals[vertex] = Vector3.Normalize(Vector3.TransformNormal(model.Normals[i], pose));
                colors[vertex] = ((Color)model.Colors[i]).Shaded(shade);
            }
        }
        return new Mesh(positions, triangles) { Name = name, Normals = normals, Colors = colors };
    }
}
