namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>A coloured corner of a face.</summary>
readonly record struct Corner(Vector3 Position, Color Color);

/// <summary>Merges thousands of faces and placed models into one mesh, copying a model's vertices only once.</summary>
/// <param name="rocky">
/// Whether a model's second part is bare rock, for a textured material. Its rock then goes into the batch's second part,
/// and everything else into the first, which a plain material draws, so that only the rock's pixels are drawn through the
/// texture. The faces get a texture laid on along the nearest axis, one tile a metre of the world, so that the rows of a
/// texture line up from one placed model to the next. A batch that has taken no bare rock is built as a plain one.
/// </param>
sealed class MeshBatch(bool rocky = false)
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
        bool textured = rocky && models.Any(placed => placed.Model.Parts.Length > 1);
        int rockIndexes = textured ? models.Sum(placed => placed.Model.Parts.Length > 1 ? placed.Model.Parts[1].Length : 0) : 0;
        int size = vertices.Count + modelVertices, vertex = 0;
        var (positions, normals, colors) = (new Vector3[size], new Vector3[size], new PackedColor[size]);
        var (plain, rock) = (new int[indexes.Count + modelIndexes - rockIndexes], new int[rockIndexes]);
        indexes.CopyTo(plain);
        int plainFilled = indexes.Count, rockFilled = 0;
        foreach (var (corner, normal) in vertices)
            (positions[vertex], normals[vertex], colors[vertex++]) = (corner.Position, Vector3.Normalize(normal), corner.Color);
        foreach (var (model, pose, shade) in models)
        {
            for (int part = 0; part < model.Parts.Length; part++)
            {
                if (textured && part == 1)
                    Append(model.Parts[part], vertex, rock, ref rockFilled);
                else
                    Append(model.Parts[part], vertex, plain, ref plainFilled);
            }
            for (int i = 0; i < model.Positions.Length; i++, vertex++)
            {
                positions[vertex] = Vector3.Transform(model.Positions[i], pose);
                normals[vertex] = Vector3.Normalize(Vector3.TransformNormal(model.Normals[i], pose));
                colors[vertex] = ((Color)model.Colors[i]).Shaded(shade);
            }
        }
        var uvs = textured ? new Vector2[size] : [];
        for (int i = 0; i < uvs.Length; i++)
            uvs[i] = MeshBuilder.AlongNearestAxis(positions[i], normals[i]);
        return new Mesh(positions, textured ? [plain, rock] : [plain])
        {
            Name = name,
            Normals = normals,
            Uvs = uvs,
            Colors = colors,
        };

        static void Append(int[] corners, int offset, int[] into, ref int filled)
        {
            foreach (int corner in corners)
                into[filled++] = offset + corner;
        }
    }
}
