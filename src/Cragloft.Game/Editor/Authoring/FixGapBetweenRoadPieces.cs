namespace Cragloft.Game.Editor.Authoring;

/// <summary>Merges the pieces that its object holds into one mesh and closes the seams between them.</summary>
public sealed class FixGapBetweenRoadPieces : Component
{
    const float SeamWidth = 0.3f;

    /// <summary>The mesh with every vertex moved onto earlier ones that lie closer than the threshold.</summary>
    public static Mesh AutoWeld(Mesh mesh, float threshold) =>
        new(Welded(mesh.Positions, threshold), mesh.Parts) { Name = mesh.Name, Uvs = mesh.Uvs, Colors = mesh.Colors };

    /// <summary>
    /// Moves the vertices so that the corner of their bounds with the highest x and y and the lowest z is the origin.
    /// </summary>
    public static void UpdatePivot(MeshRenderer meshFilter)
    {
        if (meshFilter.Mesh is not { } mesh)
            return;
        var corner = mesh.Bounds.Max with { Z = mesh.Bounds.Min.Z };
        meshFilter.Mesh = new Mesh(Array.ConvertAll(mesh.Positions, position => position - corner), mesh.Parts)
        {
            Name = mesh.Name,
            Normals = mesh.Normals,
            Uvs = mesh.Uvs,
            Colors = mesh.Colors,
        };
    }

    /// <summary>Makes the merged object "_Mesh", in the material of the first piece.</summary>
    public void StartR()
    {
        var renderers = GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Mesh is not null);
        if (Transform.Children.Count < 2)
        {
            Log.Warning("No child objects merge.");
        }
        else if (renderers.Count < 2)
        {
            Log.Warning("No child meshes merge.");
        }
        else
        {
            var first = Transform.Children[0].GetInChildren<MeshRenderer>() ?? renderers[0];
            var merged = MeshCombiner.Combine(SceneObject.Name,
                renderers.Select(renderer => (renderer.Mesh!, renderer.Transform.ToWorld)), keepNormals: false);
            new SceneObject("_Mesh").Add(new MeshRenderer(AutoWeld(merged, SeamWidth), [.. first.SharedMaterials.Take(1)]));
        }
    }

    /// <summary>
    /// Each vertex meets the unmoved vertices before it in their order, and jumps onto every one that is near where it is by
    /// then. A grid finds the next such vertex without looking at all of them.
    /// </summary>
    static Vector3[] Welded(Vector3[] vertices, float threshold)
    {
        Vector3[] welded = [.. vertices];
        if (threshold <= 0)
            return welded;
        Dictionary<Vector3, List<int>> cells = [];
        for (int j = 0; j < vertices.Length; j++)
        {
            for (int i = NextNear(welded[j], -1); i < j; i = NextNear(welded[j], i))
                welded[j] = vertices[i];
            if (!cells.TryGetValue(CellOf(vertices[j]), out var cell))
                cells[CellOf(vertices[j])] = cell = [];
            cell.Add(j);
        }
        return welded;

        // Cells are a little wider than what is searched, so that the search touches at most two along each axis.
        Vector3 CellOf(Vector3 point) => Vector3.Round(point / (2.1f * threshold)) + Vector3.Zero;

        int NextNear(Vector3 point, int after)
        {
            int next = int.MaxValue;
            var (low, high) = (CellOf(point - new Vector3(threshold)), CellOf(point + new Vector3(threshold)));
            for (int corner = 0; corner < 8; corner++)
            {
                var key = new Vector3(
                    corner % 2 == 0 ? low.X : high.X, corner % 4 < 2 ? low.Y : high.Y, corner < 4 ? low.Z : high.Z);
                if (!cells.TryGetValue(key, out var cell))
                    continue;
                int found = cell.BinarySearch(after + 1);
                for (int k = found < 0 ? ~found : found; k < cell.Count && cell[k] < next; k++)
                {
                    if (Vector3.Distance(vertices[cell[k]], point) < threshold)
                        next = cell[k];
                }
            }
            return next;
        }
    }
}
