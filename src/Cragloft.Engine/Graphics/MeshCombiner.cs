/*
 * Bakes placed meshes into shared arrays in two passes. The first runs in order and gives each
 * mesh its starting vertex and corner; the second fills those separate stretches in parallel, so
 * it needs no locks. Material parts are merged, because the corners come from Triangles.
 */
namespace Cragloft.Engine.Graphics;

/// <summary>Joins placed meshes into one mesh of one part.</summary>
public static class MeshCombiner
{
    /// <param name="keepNormals">Without it the normals are smoothed anew when they are first needed.</param>
    public static Mesh Combine(string name, IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> meshes, bool keepNormals = true)
    {
        List<(Mesh Mesh, Matrix4x4 Placement, int First, int FirstCorner)> parts = [];
        int total = 0, totalCorners = 0;
        foreach (var (mesh, placement) in meshes)
        {
            parts.Add((mesh, placement, total, totalCorners));
            total += mesh.Positions.Length;
            totalCorners += mesh.Triangles.Length;
        }
        // Positions, colours and corners are written in full below, so they can skip zeroing. The
        // uvs cannot: a mesh without any copies nothing and relies on zeros.
        var (positions, uvs, colors) = (Unfilled<Vector3>(total), new Vector2[total], Unfilled<PackedColor>(total));
        var normals = new Vector3[keepNormals ? total : 0];
        int[] triangles = Unfilled<int>(totalCorners);

        // Each part fills a stretch of its own.
        Parallel.ForEach(parts, part =>
        {
            var (mesh, placement, first, firstCorner) = part;
            var (ownPositions, corners) = (mesh.Positions, mesh.Triangles);
            for (int i = 0; i < ownPositions.Length; i++)
                positions[first + i] = Vector3.Transform(ownPositions[i], placement);
            if (keepNormals)
                Turn(mesh.Normals, placement, normals.AsSpan(first));
            mesh.Uvs.CopyTo(uvs, first);
            if (mesh.Colors.Length > 0)
                mesh.Colors.CopyTo(colors, first);
            else
                Array.Fill(colors, Color.White, first, ownPositions.Length);
            // Indexes shift by the vertices that come before: after a mesh of 4 vertices, index 2
            // becomes 6.
            for (int i = 0; i < corners.Length; i++)
                triangles[firstCorner + i] = first + corners[i];

            // A mirror turns faces inside out unless their corners run the other way too.
            if (placement.GetDeterminant() < 0)
                Array.Reverse(triangles, firstCorner, corners.Length);
        });
        // Normals stay unset in the second case, since Mesh smooths them only while they are null;
        // an empty array would be kept.
        return keepNormals
            ? new Mesh(positions, triangles) { Name = name, Normals = normals, Uvs = uvs, Colors = colors }
            : new Mesh(positions, triangles) { Name = name, Uvs = uvs, Colors = colors };
    }

    static T[] Unfilled<T>(int length) => GC.AllocateUninitializedArray<T>(length);

    static void Turn(Vector3[] normals, Matrix4x4 placement, Span<Vector3> turned)
    {
        // The transposed inverse keeps normals square to their surface under uneven scaling:
        // stretching x by 2 turns (1, 1, 0) towards (0.5, 1, 0). A placement that cannot be
        // inverted, such as one flattened to zero along an axis, is used as it is.
        var turn = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        for (int i = 0; i < normals.Length; i++)
            turned[i] = Vector3.TransformNormal(normals[i], turn).Normalized;
    }
}
