using System.Runtime.InteropServices;

namespace Cragloft.Engine.Graphics;

/// <summary>Something unlit and see-through that lays out its quads anew for each camera, such as a sprite or a glow.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Higher orders are drawn over lower ones; within one order the nearest is on top.</summary>
    public int SortingOrder { get; set; }

    public abstract void Draw(QuadList quads, Camera camera);
}

/// <param name="Color">See <see cref="Graphics.Color.Packed"/>.</param>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles that look alike.</summary>
public readonly record struct QuadBatch(Material Material, Texture Texture, int FirstVertex, int VertexCount);

/// <summary>Quads in the world, back to front, seen from both sides.</summary>
public sealed class QuadList
{
    readonly List<QuadVertex> vertices = [];
    readonly List<QuadBatch> batches = [];

    /// <summary>Shows a texture and a colour as they are.</summary>
    public static Material Plain { get; } = new("Plain") { Shader = Shader.Unlit, Transparent = true, Fogged = false };

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Chooses the look of the quads that follow.</summary>
    public void Use(Material material, Texture texture)
    {
        if (batches.Count == 0 || batches[^1].Material != material || batches[^1].Texture != texture)
            batches.Add(new QuadBatch(material, texture, vertices.Count, 0));
    }

    /// <summary>A quad that shows the whole texture; right and up reach from its centre to its edges.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color) => Add(center, right, up, color, Rect.Unit);

    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color, Rect uv)
    {
        uint tint = color.Packed();
        QuadVertex lowerLeft = new(center - right - up, uv.Min, tint), upperRight = new(center + right + up, uv.Max, tint);
        QuadVertex upperLeft = new(center - right + up, new Vector2(uv.X, uv.Max.Y), tint);
        QuadVertex lowerRight = new(center + right - up, new Vector2(uv.Max.X, uv.Y), tint);
        vertices.AddRange(lowerLeft, upperLeft, upperRight, lowerLeft, upperRight, lowerRight);
        batches[^1] = batches[^1] with { VertexCount = vertices.Count - batches[^1].FirstVertex };
    }
}
