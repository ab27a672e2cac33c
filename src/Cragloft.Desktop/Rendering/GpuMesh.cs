/*
 * Uploads a mesh once into driver buffers and draws runs of its parts for many instances in one
 * call. The constructor records the vertex layout and the index buffer in a vertex array, while
 * the instance data stays in a buffer that the caller passes to Draw. That buffer must hold
 * Instance values, built by Instance.At, whose memory layout has to agree with the attributes that
 * Draw describes.
 */
using System.Runtime.InteropServices;

namespace Cragloft.Desktop.Rendering;

/// <summary>
/// The pose of one drawn copy of a mesh: the rows of its matrix, what keeps its normals upright when it is stretched,
/// and the metres from the camera beyond which it sinks.
/// </summary>
readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector3 NormalScale, float SinksFrom)
{
    public static Instance At(in Matrix4x4 toWorld, float sinksFrom)
    {
        // Matrix4x4 keeps its translation in the last row, so transposing gives rows whose dot
        // product with (x, y, z, 1) is one world coordinate each.
        var rows = Matrix4x4.Transpose(toWorld);
        // Sums to the squared length of each mesh axis in the world. Normals need the inverse
        // scale, and dividing by the square before applying the same matrix gives it: stretched by
        // 2, a normal's x is multiplied by 1/4 and then by 2, which leaves 1/2. The floor of 1e-12
        // avoids dividing by zero for a flattened mesh.
        var squaredScale = rows.X * rows.X + rows.Y * rows.Y + rows.Z * rows.Z;
        var normalScale = Vector3.One / Vector3.Max(squaredScale.AsVector3(), new Vector3(1e-12f));
        return new Instance(rows.X, rows.Y, rows.Z, normalScale, sinksFrom);
    }
}

/// <summary>A mesh in the driver's buffers.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Instance takes four attributes of 16 bytes, 4 to 7, the last being NormalScale with
    /// SinksFrom as its fourth number. A change to its fields must be matched here.
    /// </summary>
    const uint FirstInstanceAttribute = 4, InstanceAttributes = 4;

    readonly GL gl;
    readonly uint layout, vertexBuffer, indexBuffer;
    readonly (int First, int Count)[] parts;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        parts = new (int, int)[mesh.Parts.Length];
        // Bound first, because the vertex array records the index buffer and attribute pointers
        // set while it is bound.
        gl.BindVertexArray(layout);
        UploadVertices(mesh);
        UploadIndexes(mesh);
        // A divisor of 1 moves these on once per instance rather than per corner. Their pointers
        // wait for Draw, which knows the buffer.
        for (uint attribute = FirstInstanceAttribute; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, 1);
        }
    }

    /// <summary>
    /// Draws a run of parts, which lie one after the other, for a run of the instances in a buffer; returns the corners
    /// drawn of each instance.
    /// </summary>
    public int Draw(int part, int partCount, uint instanceBuffer, int firstInstance, int instances)
    {
        int count = 0;
        for (int next = part; next < part + partCount; next++)
            count += parts[next].Count;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint row = 0; row < InstanceAttributes; row++)
        {
            // The draw call takes no first instance, so the pointers are shifted instead: at 64
            // bytes each, instance 10 has its rows at 640, 656, 672 and 688.
            gl.VertexAttribPointer(FirstInstanceAttribute + row, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance),
                (void*)(firstInstance * sizeof(Instance) + row * sizeof(Vector4)));
        }
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt,
            (void*)(parts[part].First * sizeof(int)), (uint)instances);
        return count;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void UploadVertices(Mesh mesh)
    {
        int count = mesh.Positions.Length;
        // This memory starts uninitialised, but the loop fills each entry. Missing colours become
        // opaque white and missing texture coordinates zero, while normals are required.
        // BufferData copies, so it can be freed straight after.
        var vertices = (Vertex*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(Vertex));
        for (int i = 0; i < count; i++)
        {
            uint color = mesh.Colors.Length > 0 ? mesh.Colors[i].Bytes : uint.MaxValue;
            vertices[i] = new Vertex(new QuadVertex(mesh.Positions[i], mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default, color),
                mesh.Normals[i]);
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(count * sizeof(Vertex)), vertices, BufferUsageARB.StaticDraw);
        NativeMemory.Free(vertices);

        VertexStream.DescribeVertex(gl, sizeof(Vertex), dimensions: 3);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)sizeof(QuadVertex));
    }

    void UploadIndexes(Mesh mesh)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(mesh.Parts.Sum(part => part.Length) * sizeof(int)), null,
            BufferUsageARB.StaticDraw);
        // Parts are packed end to end, which lets Draw cover several at once. Lengths of 36 and 12
        // give (0, 36) and (36, 12), the second starting at byte 144.
        for (int part = 0, first = 0; part < parts.Length; first += parts[part++].Count)
        {
            parts[part] = (first, mesh.Parts[part].Length);
            gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, first * sizeof(int), mesh.Parts[part]);
        }
    }

    readonly record struct Vertex(QuadVertex Point, Vector3 Normal);
}
