using System.Runtime.InteropServices;

namespace Cragloft.Desktop.Rendering;

/// <summary>A texture in the driver, with its alpha multiplied in so that filtering leaves no dark fringe.</summary>
sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    readonly uint handle = gl.GenTexture();
    int version = -1;

    /// <summary>Binds it to the first unit, after sending the pixels if they have changed.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version == texture.Version)
            return;
        version = texture.Version;

        var straight = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        uint* pixels = (uint*)NativeMemory.Alloc((nuint)texture.Pixels.Length);
        for (int i = 0; i < straight.Length; i++)
            pixels[i] = Premultiplied(straight[i]);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        NativeMemory.Free(pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    static uint Premultiplied(uint pixel)
    {
        uint alpha = pixel >> 24, scale = alpha + (alpha >> 7);
        return (pixel & 0xFF00FF) * scale >> 8 & 0xFF00FF | (pixel & 0xFF00) * scale >> 8 & 0xFF00 | alpha << 24;
    }
}
