/*
 * Keeps one vertex array and one buffer on the GPU. The constructor records the vertex layout
 * once, Fill replaces the buffer's whole contents, and Draw draws from what was filled last. Draw
 * binds nothing itself, so this stream's vertex array must still be bound from Fill when it runs.
 */
namespace Cragloft.Desktop.Rendering;

/// <summary>Triangles that are sent anew each time. A vertex is a position, a texture point and a packed colour.</summary>
sealed unsafe class VertexStream
{
    readonly GL gl;
    readonly uint layout, buffer;

    public VertexStream(GL gl, int dimensions)
    {
        this.gl = gl;
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        // The attribute pointers are stored in the bound vertex array and refer to the bound
        // buffer, so both must be bound first.
        Bind();
        DescribeVertex(gl, dimensions * sizeof(float) + sizeof(Vector2) + sizeof(uint), dimensions);
    }

    public static void DescribeVertex(GL gl, int stride, int dimensions)
    {
        // With 2 dimensions the texture point starts at byte 8, the colour at byte 16, and a
        // vertex takes 20 bytes.
        int position = dimensions * sizeof(float);
        gl.VertexAttribPointer(0, dimensions, VertexAttribPointerType.Float, false, (uint)stride, null);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)stride, (void*)position);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride,
            (void*)(position + sizeof(Vector2)));
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Fill<T>(ReadOnlySpan<T> vertices) where T : unmanaged
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    public void Draw(int firstVertex, int count) => gl.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)count);

    void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }
}
