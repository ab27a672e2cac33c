namespace Cragloft.Content.Kits;

/// <summary>
/// Collects coloured, flat-shaded faces into a mesh. A face shows on the side from which its corners run clockwise.
/// The solids are in <see cref="Solids"/>.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = [], normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<PackedColor> colors = [];
    readonly List<List<int>> parts = [[]];
    Matrix4x4 placement = Matrix4x4.Identity, normalPlacement = Matrix4x4.Identity;
    bool mirrored;
    int part;
    Color color = Color.White;

    /// <summary>Sets the colour of what follows.</summary>
    public MeshBuilder Paint(Color paint)
    {
        color = paint;
        return this;
    }

    /// <summary>Puts what follows into the part that the renderer draws with its material of this index.</summary>
    public MeshBuilder Part(int index)
    {
        while (parts.Count <= index)
            parts.Add([]);
        part = index;
        return this;
    }

    /// <summary>Builds something into another part, then goes on in the part before.</summary>
    public MeshBuilder InPart(int index, Action<MeshBuilder> build)
    {
        int outer = part;
        build(Part(index));
        part = outer;
        return this;
    }

    /// <summary>Builds something in a frame of its own: scaled, turned by Euler angles, then moved.</summary>
    public MeshBuilder Placed(Vector3 position, Vector3 angles, Action<MeshBuilder> build, Vector3? scale = null) => Placed(
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
        * Matrix4x4.CreateTranslation(position), build);

    public MeshBuilder Placed(Matrix4x4 frame, Action<MeshBuilder> build)
    {
        var outer = placement;
        Place(frame * outer);
        build(this);
        Place(outer);
        return this;
    }

    /// <summary>Builds something twice: as given, and mirrored in x.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> build)
    {
        var (firstColor, firstPart) = (color, part);
        build(this);
        return Paint(firstColor).Part(firstPart).Placed(Matrix4x4.CreateScale(-1, 1, 1), build);
    }

    /// <summary>A flat convex face. Its texture is laid on along the nearest axis, one tile a metre.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (area.LengthSquared() < 1e-16f)
            return this;

        var normal = Vector3.Normalize(area);
        int first = positions.Count;
        foreach (var corner in corners)
            Vertex(corner, normal, AlongNearestAxis(corner, normal));
        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Adds a vertex for <see cref="Triangle"/> and returns its index: the way to smooth or mapped surfaces.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? tint = null)
    {
        positions.Add(Vector3.Transform(position, placement));
        normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement)));
        uvs.Add(uv);
        colors.Add(tint ?? color);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c) => parts[part].AddRange(mirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);

    /// <summary>Adds a finished mesh to the current part, tinted by the current colour.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default, mesh.Colors.Length > 0
                ? (Color)mesh.Colors[i] * color : color);
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
            Triangle(first + mesh.Triangles[i], first + mesh.Triangles[i + 1], first + mesh.Triangles[i + 2]);
        return this;
    }

    public Mesh Build(string name = "") =>
        new([.. positions], [.. parts.Select(indexes => indexes.ToArray())])
        {
            Name = name,
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors]
        };

    void Place(Matrix4x4 frame)
    {
        placement = frame;
        mirrored = frame.GetDeterminant() < 0;
        normalPlacement = Matrix4x4.Invert(frame, out var inverse) ? Matrix4x4.Transpose(inverse) : frame;
    }

    /// <summary>
    /// Where a point of a face lies on a texture laid on along the axis nearest to the face's normal, one tile a metre: on a
    /// wall the texture's rows run level.
    /// </summary>
    public static Vector2 AlongNearestAxis(Vector3 point, Vector3 normal)
    {
        var facing = Vector3.Abs(normal);
        return facing.Y >= facing.X && facing.Y >= facing.Z ? point.XZ
            : facing.X > facing.Z ? new Vector2(point.Z, point.Y) : point.XY;
    }
}
