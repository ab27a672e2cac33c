namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>A coloured corner of a face.</summary>
readonly record struct Corner(Vector3 Position, Color Color);

/// <summary>Merges thousands of faces and placed models into one mesh, copying a model's vertices only once.</summary>
/// <param name="mapped">
/// Whether the models keep their parts, and their faces a texture laid on along the nearest axis, one tile a metre of the
/// world, so that the rows of a texture line up from one placed model to the next.
/// </param>
sealed class MeshBatch(bool mapped = false)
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
        int size = vertices.Count + modelVertices, vertex = 0;
        var (positions, normals, colors) = (new Vector3[size], new Vector3[size], new PackedColor[size]);
        var parts = PartSizes().Select(length => new int[length]).ToArray();
        int[] filled = new int[parts.Length];
        indexes.CopyTo(parts[0]);
        filled[0] = indexes.Count;
        foreach (var (corner, normal) in vertices)
            (positions[vertex], normals[vertex], colors[vertex++]) = (corner.Position, Vector3.Normalize(normal), corner.Color);
        foreach (var (model, pose, shade) in models)
        {
            var modelParts = mapped ? model.Parts : [model.Triangles];
            for (int part = 0; part < modelParts.Length; part++)
            {
                foreach (int corner in modelParts[part])
                    parts[part][filled[part]++] = vertex + corner;
            }
            for (int i = 0; i < model.Positions.Length; i++, vertex++)
            {
                positions[vertex] = Vector3.Transform(model.Positions[i], pose);
                normals[vertex] = Vector3.Normalize(Vector3.TransformNormal(model.Normals[i], pose));
                colors[vertex] = ((Color)model.Colors[i]).Shaded(shade);
            }
        }
        return new Mesh(positions, parts)
        {
            Name = name,
            Normals = normals,
            Uvs = mapped ? [.. positions.Select((position, i) => MeshBuilder.AlongNearestAxis(position, normals[i]))] : [],
            Colors = colors,
        };
    }

    /// <summary>How many vertex indexes each part of the merged mesh has.</summary>
    int[] PartSizes()
    {
        if (!mapped)
            return [indexes.Count + modelIndexes];
        int[] sizes = new int[models.Select(placed => placed.Model.Parts.Length).DefaultIfEmpty(1).Max()];
        sizes[0] = indexes.Count;
        foreach (var (model, _, _) in models)
        {
            for (int part = 0; part < model.Parts.Length; part++)
                sizes[part] += model.Parts[part].Length;
        }
        return sizes;
    }
}
