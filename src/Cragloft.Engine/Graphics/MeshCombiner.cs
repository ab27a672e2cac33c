namespace Cragloft.Engine.Graphics;

/// <summary>Joins placed meshes into one mesh of one part.</summary>
public static class MeshCombiner
{
    public static Mesh Combine(string name, IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> meshes)
    {
        List<Vector3> positions = [], normals = [];
        List<Vector2> uvs = [];
        List<Color> colors = [];
        List<int> triangles = [];
        foreach (var (mesh, placement) in meshes)
        {
            int first = positions.Count, count = mesh.Positions.Length;
            var turn = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
            positions.AddRange(mesh.Positions.Select(position => Vector3.Transform(position, placement)));
            normals.AddRange(mesh.Normals.Select(normal => Vector3.TransformNormal(normal, turn).Normalized));
            uvs.AddRange(mesh.Uvs.Length > 0 ? mesh.Uvs : new Vector2[count]);
            colors.AddRange(mesh.Colors.Length > 0 ? mesh.Colors : Enumerable.Repeat(Color.White, count));

            // A mirror turns faces inside out unless their corners run the other way too.
            var corners = placement.GetDeterminant() < 0 ? Enumerable.Reverse(mesh.Triangles) : mesh.Triangles;
            triangles.AddRange(corners.Select(index => first + index));
        }
        return new Mesh([.. positions], triangles.ToArray()) { Name = name, Normals = [.. normals], Uvs = [.. uvs], Colors = [.. colors] };
    }
}
