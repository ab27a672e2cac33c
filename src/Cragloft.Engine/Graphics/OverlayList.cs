using System.Runtime.InteropServices;

namespace Cragloft.Engine.Graphics;

/// <param name="Position">Pixels from the lower left of the display.</param>
/// <param name="Color">See <see cref="Graphics.Color.Packed"/>; it tints the texture.</param>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles with one texture, cut to a rectangle of pixels.</summary>
public readonly record struct OverlayBatch(Texture Texture, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>
/// The flat triangles drawn over the world in this frame, back to front. The interface fills it and the renderer reads it.
/// </summary>
public sealed class OverlayList
{
    readonly List<OverlayVertex> vertices = [];
    readonly List<OverlayBatch> batches = [];

    public static OverlayList Current => PerRun<OverlayList>.Value;

    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Adds three vertices a triangle, of either winding.</summary>
    public void Add(Texture texture, Rect clip, params ReadOnlySpan<OverlayVertex> triangles)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { VertexCount = last.VertexCount + triangles.Length };
        else
            batches.Add(new OverlayBatch(texture, clip, vertices.Count, triangles.Length));
        vertices.AddRange(triangles);
    }
}
