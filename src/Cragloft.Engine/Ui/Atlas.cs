using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cragloft.Engine.Ui;

/// <summary>A picture in the atlas.</summary>
/// <param name="Box">For a glyph, its pixels about the pen's position on the baseline.</param>
readonly record struct AtlasEntry(Rect Uv, Rect Box);

/// <param name="Phase">In which part of a pixel the pen stands.</param>
readonly record struct GlyphKey(Font Font, char Letter, float PixelSize, float Outline, int Phase);

/// <summary>
/// One texture for all glyphs and drawings, each rastered at the size shown, so that a whole screen is a few batches.
/// </summary>
sealed class Atlas
{
    public const int LargestEntry = 640, Phases = 3;

    const int FirstSide = 512, RoomySide = 2048, LargestSide = 4096, Gutter = 2;

    readonly Dictionary<GlyphKey, AtlasEntry> glyphs = [];
    readonly Dictionary<(Drawing, int, int), AtlasEntry> drawings = [];
    readonly List<(int Y, int Height, int Used)> shelves = [];
    long emptiedInFrame = -1;
    bool overflowed;

    public Atlas() => Empty(FirstSide);

    public Texture Texture { get; private set; } = null!;

    /// <summary>A plain white spot.</summary>
    public Rect Solid { get; private set; }

    public AtlasEntry Of(GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var entry))
            glyphs[key] = entry = AddGlyph(key);
        return entry;
    }

    public Rect Of(Drawing drawing, int width, int height)
    {
        if (!drawings.TryGetValue((drawing, width, height), out var entry))
            drawings[(drawing, width, height)] = entry = new AtlasEntry(Add(drawing.Raster(width, height)), default);
        return entry.Uv;
    }

    /// <summary>After an overflow, starts afresh and tells that the frame must be painted again.</summary>
    public bool MakeRoom()
    {
        // A roomy atlas is more likely full of what is no longer shown than too small.
        bool grows = Texture.Width < RoomySide || emptiedInFrame == Clock.FrameCount;
        if (!overflowed || (grows && Texture.Width == LargestSide))
            return false;
        emptiedInFrame = Clock.FrameCount;
        Empty(grows ? Texture.Width * 2 : Texture.Width);
        return true;
    }

    void Empty(int side)
    {
        Texture = new Texture(side, side) { ShownAtOwnSize = true };
        glyphs.Clear();
        drawings.Clear();
        shelves.Clear();
        overflowed = false;
        var white = Add(Texture.Generate(4, 4, static (_, _) => Color.White));
        Solid = Rect.Between(white.Center, white.Center);
    }

    AtlasEntry AddGlyph(GlyphKey key)
    {
        using var path = key.Font.Trace(key.Letter.ToString(), key.PixelSize);
        path.Offset((float)key.Phase / Phases, 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, key.Outline + 1, key.Outline + 1), outwards: true);
        var picture = Texture.Paint(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            Font.Ink(canvas, path, Color.White, key.Outline);
        });
        return new AtlasEntry(Add(picture), new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    Rect Add(Texture picture)
    {
        if (!TryReserve(picture.Width + 2 * Gutter, picture.Height + 2 * Gutter, out int x, out int y))
        {
            overflowed = true;
            return default;
        }
        (x, y) = (x + Gutter, y + Gutter);
        var source = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan());
        for (int row = 0; row < picture.Height; row++)
        {
            for (int column = 0; column < picture.Width; column++)
                Put(target, (y + row) * Texture.Width + x + column, source[row * picture.Width + column]);
        }
        Texture.MarkChanged(y - Gutter, picture.Height + 2 * Gutter);
        float side = Texture.Width;
        return new Rect(x / side, y / side, picture.Width / side, picture.Height / side);
    }

    /// <summary>Clear neighbours take the pixel's colour, or filtering would draw a dark fringe round every shape.</summary>
    void Put(Span<uint> pixels, int index, uint pixel)
    {
        const uint Rgb = 0xFFFFFF;
        if (pixel <= Rgb)
            return;
        pixels[index] = pixel;
        foreach (int neighbour in (ReadOnlySpan<int>)[index - 1, index + 1, index - Texture.Width, index + Texture.Width])
        {
            if (pixels[neighbour] <= Rgb)
                pixels[neighbour] = pixel & Rgb;
        }
    }

    bool TryReserve(int width, int height, out int x, out int y)
    {
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 3 / 2 + 8 && shelf.Used + width <= Texture.Width);
        if (index < 0)
        {
            (x, y) = (0, shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height);
            int shelfHeight = (height + 7) / 8 * 8;
            if (y + shelfHeight > Texture.Height || width > Texture.Width)
                return false;
            shelves.Add((y, shelfHeight, width));
            return true;
        }
        (x, y) = (shelves[index].Used, shelves[index].Y);
        shelves[index] = shelves[index] with { Used = x + width };
        return true;
    }
}
