using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cragloft.Engine.Graphics;

/// <summary>A picture of RGBA bytes with straight alpha. Row 0 is the bottom, like v = 0.</summary>
public class Texture
{
    const int LargestSide = 8192;

    static readonly (int, int) NoRows = (int.MaxValue, 0);

    (int First, int End) changedRows = NoRows;

    public Texture(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    protected Texture(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public static Texture White { get; } = Generate(1, 1, (_, _) => Color.White);

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Tiles beyond its edges, where otherwise the edge is stretched.</summary>
    public bool Repeats { get; set; }

    /// <summary>Never drawn much smaller than it is, so that the renderer need not keep reduced copies.</summary>
    public bool ShownAtOwnSize { get; init; }

    /// <summary>Goes up with every <see cref="MarkChanged"/>, so that the renderer sends the pixels again.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get => Color.Unpack(MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[y * Width + x]);
        set => MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[y * Width + x] = value.Packed();
    }

    /// <summary>Computes each pixel from its u and v, both from 0 to 1.</summary>
    public static Texture Generate(int width, int height, Func<float, float, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture[x, y] = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
        }
        return texture;
    }

    /// <summary>Paints on a clear canvas whose origin is the upper left.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        var texture = new Texture(width, height) { Repeats = repeats };
        using var straight = new SKBitmap(texture.Layout);
        using var painted = bitmap.PeekPixels();
        painted.ReadPixels(texture.Layout, straight.GetPixels(), straight.RowBytes);
        texture.CopyRowsFlipped(straight.GetPixelSpan(), texture.Pixels);
        return texture;
    }

    /// <summary>
    /// Reads a PNG or JPEG; null when the bytes are no picture, or one wider or taller than allowed, which its header tells
    /// before any pixel is decoded.
    /// </summary>
    public static Texture? Decode(byte[] file, int largestWidth = LargestSide, int largestHeight = LargestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > Math.Min(largestWidth, LargestSide)
            || codec.Info.Height > Math.Min(largestHeight, LargestSide))
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(texture.Layout, out byte[] rows) != SKCodecResult.Success)
            return null;
        texture.CopyRowsFlipped(rows, texture.Pixels);
        return texture;
    }

    public byte[] EncodePng()
    {
        byte[] rows = new byte[Pixels.Length];
        CopyRowsFlipped(Pixels, rows);
        using var image = SKImage.FromPixelCopy(Layout, rows);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void MarkChanged(int firstRow, int rows)
    {
        changedRows = (Math.Min(changedRows.First, firstRow), Math.Max(changedRows.End, firstRow + rows));
        Version++;
    }

    /// <summary>For the renderer: the rows that have changed since it last asked.</summary>
    public (int First, int End) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = NoRows;
        return rows;
    }

    SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    void CopyRowsFlipped(ReadOnlySpan<byte> source, Span<byte> target)
    {
        int row = Width * 4;
        for (int y = 0; y < Height; y++)
            source.Slice(y * row, row).CopyTo(target[((Height - 1 - y) * row)..]);
    }
}

/// <summary>
/// A texture that a camera draws into. Its pixels live in the renderer; <see cref="IHost.Capture"/> reads them.
/// </summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height, []);

/// <summary>A picture for the interface or the world.</summary>
public sealed record Sprite(Texture Texture, string Name = "")
{
    /// <summary>The left, bottom, right and top margins, in pixels, that keep their size when the sprite is sliced.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Pixels for each unit of size; more than 1 keeps a sprite sharp on a large display.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) / PixelsPerUnit;
}
