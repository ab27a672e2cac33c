namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>A coloured corner of a face.</summary>
readonly record struct Corner(Vector3 Position, Color Color);

/// <summary>Merges thousands of faces and placed models into one mesh, copying a model's vertices only once.</summary>
sealed class MeshBatch
{
    readonly List<Corner> corners = [];
    readonly List<(Vector3 Normal, int Corners)> faces = [];
    readonly List<(Mesh Model, Matrix4x4 Pose, float Shade)> models = [];
    int vertexCount, indexCount;

    /// <summary>Adds a flat, convex face; one of fewer than three corners is left out.</summary>
    public void Add(Vector3 normal, params ReadOnlySpan<Corner> face)
    {
        if (face.Length < 3)
            return;
        corners.AddRange(face);
        faces.Add((normal, face.Length));
        vertexCount += face.Length;
        indexCount += 3 * (face.Length - 2);
    }

    /// <summary>The pose may stretch the model a little, but not mirror it.</summary>
    public void Add(Mesh model, Matrix4x4 pose, float shade)
    {
        models.Add((model, pose, shade));
        vertexCount += model.Positions.Length;
        indexCount += model.Triangles.Length;
    }

    /// <summary>A batch of other models in the same poses.</summary>
    public MeshBatch Swapping(Func<Mesh, Mesh> standIn)
    {
        var batch = new MeshBatch();
        foreach (var (model, pose, shade) in models)
            batch.Add(standIn(model), pose, shade);
        return batch;
    }

    public Mesh Build(string name)
    {
        var (positions, normals, colors) = (new Vector3[vertexCount], new Vector3[vertexCount], new Color[vertexCount]);
        int[] triangles = new int[indexCount];
        int vertex = 0, index = 0;
        foreach (var (normal, size) in faces)
        {
            for (int i = 2; i < size; i++)
                (triangles[index++], triangles[index++], triangles[index++]) = (vertex, vertex + i - 1, vertex + i);
            for (int i = 0; i < size; i++, vertex++)
                (positions[vertex], normals[vertex], colors[vertex]) = (corners[vertex].Position, normal, corners[vertex].Color);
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
