using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cragloft.Desktop.Rendering;

/// <summary>One part of a mesh with its material, or a renderer of quads, which has neither.</summary>
readonly record struct DrawItem(Renderer Renderer, Variant Variant = 0, Mesh? Mesh = null, int Part = 0,
    Material? Material = null)
{
    /// <summary>Metres from the camera beyond which it sinks into the ground; null for what stays where it is.</summary>
    public float? SinksFrom { get; init; }

    /// <summary>
    /// How many parts, from the first, one call draws: more than one where the program draws only their shape, which does
    /// not depend on their materials, as for a shadow.
    /// </summary>
    public int Parts { get; init; } = 1;

    /// <summary>Both differ only in their pose, so that one call draws them.</summary>
    public bool IsLike(in DrawItem other) =>
        Mesh == other.Mesh && Part == other.Part && Parts == other.Parts && Material == other.Material
        && Variant == other.Variant && Renderer.Transform.IsMirrored == other.Renderer.Transform.IsMirrored;

    /// <summary>The next item's part of the same mesh and renderer follows on from this item's parts.</summary>
    public bool IsFollowedBy(in DrawItem next) => next.Renderer == Renderer && next.Mesh == Mesh && next.Part == Part + Parts;
}

/// <summary>Gathers what a pass draws, sorts it, and draws each run of like items as instances.</summary>
sealed class DrawQueue(Gpu gpu)
{
    readonly List<DrawItem> items = [];
    readonly List<long> keys = [];
    readonly List<int> order = [];
    readonly List<Instance> instances = [];
    readonly uint instanceBuffer = gpu.Gl.GenBuffer();
    readonly QuadPainter quads = new(gpu);

    /// <summary>
    /// Near things go first, so that what they hide is never shaded; within a band of distance, like goes with like.
    /// </summary>
    public void AddSolid(in DrawItem item, float distance)
    {
        long band = (long)(2 * MathF.Log2(1 + distance));
        long material = RuntimeHelpers.GetHashCode(item.Material) & 0xFFFF,
            mesh = RuntimeHelpers.GetHashCode(item.Mesh) & 0xFFFFF;
        Add(item, band << 48 | material << 32 | mesh << 12 | (long)item.Part << 2
            | (item.Variant.Has(Variant.Shadowed) ? 2L : 0) | (item.Renderer.Transform.IsMirrored ? 1L : 0));
    }

    /// <summary>Low sorting orders go first, then far things. Ties keep the order in which they came.</summary>
    public void AddSeeThrough(in DrawItem item, int sortingOrder, float depth)
    {
        const long Farthest = (1 << 26) - 1;
        long nearness = Farthest - Math.Clamp((long)(depth * 1000), 0, Farthest);
        Add(item, (long)Math.Clamp(sortingOrder, short.MinValue, short.MaxValue) << 46 | nearness << 20 | (long)items.Count);
    }

    /// <summary>Draws everything and empties the queue.</summary>
    public void Draw(Camera camera)
    {
        var sorted = CollectionsMarshal.AsSpan(order);
        var all = CollectionsMarshal.AsSpan(items);
        CollectionsMarshal.AsSpan(keys).Sort(sorted);
        SendPoses(sorted, all);
        for (int first = 0, end = 1; first < sorted.Length; first = end++)
        {
            ref var item = ref all[sorted[first]];
            if (item.Renderer is QuadRenderer source)
            {
                quads.Add(source, camera);
                continue;
            }
            while (end < sorted.Length && item.IsLike(all[sorted[end]]))
                end++;
            quads.Flush();
            DrawInstances(item, first, end - first);
        }
        quads.Flush();
        items.Clear();
        keys.Clear();
        order.Clear();
    }

    void Add(in DrawItem item, long key)
    {
        order.Add(items.Count);
        items.Add(item);
        keys.Add(key);
    }

    void SendPoses(ReadOnlySpan<int> sorted, ReadOnlySpan<DrawItem> all)
    {
        instances.Clear();
        foreach (int index in sorted)
            instances.Add(Instance.At(all[index].Renderer.Transform.ToWorld, all[index].SinksFrom ?? float.MaxValue));
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gpu.Gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    void DrawInstances(in DrawItem item, int first, int count)
    {
        gpu.Use(item.Variant, item.Material!, item.Material!.Texture);
        gpu.Switch(EnableCap.CullFace, !item.Material.DoubleSided);
        gpu.Gl.FrontFace(item.Renderer.Transform.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Count(gpu.Meshes[item.Mesh!].Draw(item.Part, item.Parts, instanceBuffer, first, count) * count);
    }
}
