namespace Cragloft.Engine.Graphics;

/// <summary>Joins placed meshes into one mesh of one part.</summary>
public static class MeshCombiner
{
    public static Mesh Combine(string name, IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> meshes)
    {
        var parts = meshes.ToArray();
        int total = parts.Sum(part => part.Mesh.Positions.Length), first = 0, firstCorner = 0;
        var (positions, normals, uvs, colors) = (new Vector3[total], new Vector3[total], new Vector2[total], new Color[total]);
        int[] triangles = new int[parts.Sum(part => part.Mesh.Triangles.Length)];
        foreach (var (mesh, placement) in parts)
        {
            var (ownPositions, ownNormals, corners) = (mesh.Positions, mesh.Normals, mesh.Triangles);
            var turn = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
            for (int i = 0; i < ownPositions.Length; i++)
            {
                positions[first + i] = Vector3.Transform(ownPositions[i], placement);
                normals[first + i] = Vector3.TransformNormal(ownNormals[i], turn).Normalized;
            }
            mesh.Uvs.CopyTo(uvs, first);
            if (mesh.Colors.Length > 0)
                mesh.Colors.CopyTo(colors, first);
            else
                Array.Fill(colors, Color.White, first, ownPositions.Length);
            for (int i = 0; i < corners.Length; i++)
                triangles[firstCorner + i] = first + corners[i];

            // A mirror turns faces inside out unless their corners run the other way too.
            if (placement.GetDeterminant() < 0)
                Array.Reverse(triangles, firstCorner, corners.Length);
            first += ownPositions.Length;
            firstCorner += corners.Length;
        }
        return new Mesh(positions, triangles) { Name = name, Normals = normals, Uvs = uvs, Colors = colors };
    }
}
