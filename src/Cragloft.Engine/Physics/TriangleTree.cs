namespace Cragloft.Engine.Physics;

/// <summary>Nested boxes around the triangles of a mesh, for finding the few that lie near a path.</summary>
sealed class TriangleTree
{
    const int LeafSize = 4;

    readonly List<Node> nodes = [];
    readonly int[] order;

    public TriangleTree(Mesh mesh)
    {
        int[] corners = mesh.Triangles;
        var points = mesh.Positions;
        var boxes = new Bounds[corners.Length / 3];
        order = new int[boxes.Length];
        for (int i = 0; i < boxes.Length; i++)
        {
            order[i] = i;
            boxes[i] = Bounds.Around([points[corners[3 * i]], points[corners[3 * i + 1]], points[corners[3 * i + 2]]]);
        }
        if (boxes.Length > 0)
            Split(boxes, 0, boxes.Length);
    }

    /// <summary>Adds the triangles that a box may touch on its way from its place along a path.</summary>
    public void Collect(Bounds box, Vector3 path, List<int> found)
    {
        // A path of no length along an axis would divide zero by zero.
        var perMetre = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(path), new Vector3(1e-12f)), path);
        for (int i = 0; i < nodes.Count;)
        {
            var node = nodes[i];
            Vector3 a = (node.Box.Min - box.Max) * perMetre, b = (node.Box.Max - box.Min) * perMetre;
            Vector3 enter = Vector3.MinNative(a, b), leave = Vector3.MaxNative(a, b);
            bool touched = MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0))
                <= MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, 1));
            if (touched && node.Count <= LeafSize)
                found.AddRange(order.AsSpan(node.First, node.Count));
            i = touched ? i + 1 : node.Next;
        }
    }

    void Split(Bounds[] boxes, int first, int count)
    {
        var box = boxes[first];
        for (int i = first + 1; i < first + count; i++)
            box = new Bounds(Vector3.MinNative(box.Min, boxes[i].Min), Vector3.MaxNative(box.Max, boxes[i].Max));
        int place = nodes.Count;
        nodes.Add(default);
        if (count > LeafSize)
        {
            int lower = Partition(boxes, first, count, box);
            Split(boxes, first, lower);
            Split(boxes, first + lower, count - lower);
        }
        nodes[place] = new Node(box, first, count, nodes.Count);
    }

    /// <summary>Moves the triangles in the lower half of the longest side to the front, and tells how many they are.</summary>
    int Partition(Bounds[] boxes, int first, int count, Bounds box)
    {
        var size = box.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        float middle = box.Center[axis];
        int end = first;
        for (int i = first; i < first + count; i++)
        {
            if (boxes[i].Center[axis] >= middle)
                continue;
            (boxes[i], boxes[end]) = (boxes[end], boxes[i]);
            (order[i], order[end]) = (order[end], order[i]);
            end++;
        }
        return end == first || end == first + count ? count / 2 : end - first;
    }

    /// <param name="Next">The node that follows all below this one.</param>
    readonly record struct Node(Bounds Box, int First, int Count, int Next);
}
