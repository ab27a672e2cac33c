using System.Collections.Concurrent;
using Cragloft.Content.Roads;

namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>A coloured corner of a face.</summary>
readonly record struct Corner(Vector3 Position, Color Color);

/// <summary>Merges thousands of faces and placed models into one mesh, copying a model's vertices only once.</summary>
/// <param name="rocky">
/// Whether a model's second part is bare rock, for a material that is textured by the vertices' alpha. Everything then goes
/// into the second part, which one call draws, each vertex telling whether it is rock, and the faces get a texture laid on
/// along the nearest axis, one tile a metre of the world, so that the rows of a texture line up from one placed model to the
/// next. The first part stays empty, for a stand-in in a plain material. A batch that has taken no bare rock is built as a
/// plain one, so that its faces are not drawn through the texture for nothing.
/// </param>
sealed class MeshBatch(bool rocky = false)
{
    /// <summary>The models whose rock and plain faces are joined, each once.</summary>
    static readonly ConcurrentDictionary<Mesh, Mesh> Joined = [];

    readonly List<(Corner Corner, Vector3 Normal)> vertices = [];
    readonly List<int> indexes = [];
    readonly Dictionary<Vector3, int> shared = [];
    readonly List<(Mesh Model, Matrix4x4 Pose, float Shade)> models = [];
    int modelVertices, modelIndexes;
    bool holdsRock;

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
        if (rocky && model.Parts.Length > 1)
        {
            model = Joined.GetOrAdd(model, static bare => bare.JoinedWithPlainFaces(1, RoadModel.RockTint));
            holdsRock = true;
        }
        models.Add((model, pose, shade));
        modelVertices += model.Positions.Length;
        modelIndexes += model.Triangles.Length;
    }

    public Mesh Build(string name)
    {
        bool textured = rocky && holdsRock;
        Color Plain(Color color) => textured ? TexturedFaces.Plain(color, RoadModel.RockTint) : color;
        int size = vertices.Count + modelVertices, vertex = 0;
        var (positions, normals, colors) = (new Vector3[size], new Vector3[size], new PackedColor[size]);
        var triangles = new int[indexes.Count + modelIndexes];
        indexes.CopyTo(triangles);
        int filled = indexes.Count;
        foreach (var (corner, normal) in vertices)
            (positions[vertex], normals[vertex], colors[vertex++]) = (corner.Position, Vector3.Normalize(normal), Plain(corner.Color));
        foreach (var (model, pose, shade) in models)
        {
            foreach (int corner in model.Triangles)
                triangles[filled++] = vertex + corner;
            bool bare = model.Parts.Length > 1;
            for (int i = 0; i < model.Positions.Length; i++, vertex++)
            {
                positions[vertex] = Vector3.Transform(model.Positions[i], pose);
                normals[vertex] = Vector3.Normalize(Vector3.TransformNormal(model.Normals[i], pose));
                var color = ((Color)model.Colors[i]).Shaded(shade);
                colors[vertex] = bare ? color : Plain(color);
            }
        }
        var uvs = textured ? new Vector2[size] : [];
        for (int i = 0; i < uvs.Length; i++)
            uvs[i] = MeshBuilder.AlongNearestAxis(positions[i], normals[i]);
        return new Mesh(positions, textured ? [[], triangles] : [triangles])
        {
            Name = name,
            Normals = normals,
            Uvs = uvs,
            Colors = colors,
        };
    }
}
