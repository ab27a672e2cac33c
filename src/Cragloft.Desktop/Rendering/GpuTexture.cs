using System.Runtime.InteropServices;

namespace Cragloft.Desktop.Rendering;

/// <summary>A texture in the driver, with its alpha multiplied in so that filtering leaves no dark fringe.</summary>
sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    /// <summary>Pixels are converted and sent this many at a time, so that a large texture needs no large buffer.</summary>
    const int StripPixels = 16 << 10;

    readonly uint handle = gl.GenTexture();
    int? version;

    /// <summary>Binds it to the first unit, after sending the pixels that have changed.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version == texture.Version)
            return;
        var changed = texture.TakeChangedRows();
        if (version is null)
        {
            changed = (0, texture.Height);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        version = texture.Version;
        SendRows(texture, changed.First, changed.End);
        if (!texture.ShownAtOwnSize)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    void SendRows(Texture texture, int first, int end)
    {
        Span<uint> strip = stackalloc uint[Math.Max(StripPixels, texture.Width)];
        for (int row = first, rows; row < end; row += rows)
        {
            rows = Math.Min(strip.Length / texture.Width, end - row);
            var straight = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan())
                .Slice(row * texture.Width, rows * texture.Width);
            for (int i = 0; i < straight.Length; i++)
                strip[i] = Premultiplied(straight[i]);
            gl.TexSubImage2D<uint>(TextureTarget.Texture2D, 0, 0, row, (uint)texture.Width, (uint)rows,
                PixelFormat.Rgba, PixelType.UnsignedByte, strip);
        }
    }

    /// <summary>Red and blue are scaled in one multiplication, green in another.</summary>
    static uint Premultiplied(uint pixel)
    {
        uint alpha = pixel >> 24, scale = alpha + (alpha >> 7);
        return ((pixel & 0xFF00FF) * scale >> 8 & 0xFF00FF) | ((pixel & 0xFF00) * scale >> 8 & 0xFF00) | alpha << 24;
    }
}
