using System.Collections.Concurrent;
using SkiaSharp;

namespace Cragloft.Engine.Ui;

/// <summary>One weight of the typeface, Inter. Its measures are shares of the font size.</summary>
public sealed class Font
{
    public const float LineHeight = 1.25f, CapHeight = 0.727f;

    const float MeasuredAt = 256;

    readonly Lazy<SKTypeface> typeface;
    readonly ConcurrentDictionary<char, float> advances = new();

    Font(string file) => typeface =
        new(() => SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream($"Fonts/{file}.otf")));

    public static Font Medium { get; } = new("Inter-Medium");
    public static Font Bold { get; } = new("Inter-Bold");
    public static Font Black { get; } = new("Inter-Black");

    /// <summary>Black and slanted, for titles and numbers.</summary>
    public static Font Racing { get; } = new("Inter-BlackItalic");

    public float Advance(char letter) => advances.GetOrAdd(letter, static (unmeasured, self) =>
    {
        using var font = self.Sized(MeasuredAt);
        return char.IsControl(unmeasured) ? 0 : font.MeasureText(unmeasured.ToString()) / MeasuredAt;
    }, this);

    /// <summary>The outline of a line of text that starts at the origin, on its baseline, with y down.</summary>
    public SKPath Trace(string text, float size)
    {
        using var font = Sized(size);
        return font.GetTextPath(text, SKPoint.Empty);
    }

    /// <summary>White, centred lines on a clear ground, with a black outline of some pixels, for text in the world.</summary>
    public Texture Rasterise(string text, float pixelSize, float outline = 0)
    {
        string[] lines = text.Split('\n');
        float[] widths = [.. lines.Select(line => line.Sum(Advance) * pixelSize)];
        float pitch = pixelSize * LineHeight, width = widths.Max() + 2 * outline + pixelSize / 4;
        return Texture.Paint((int)width + 1, (int)(lines.Length * pitch + 2 * outline) + 1, canvas =>
        {
            for (int i = 0; i < lines.Length; i++)
            {
                using var path = Trace(lines[i], pixelSize);
                path.Offset((width - widths[i]) / 2, outline + (i + 0.5f) * pitch + pixelSize * CapHeight / 2);
                if (outline > 0)
                    Ink(canvas, path, Color.Black, outline);
                Ink(canvas, path, Color.White, 0);
            }
        });
    }

    internal static void Ink(SKCanvas canvas, SKPath path, Color color, float outline)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round
        };
        canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Stroke;
        if (outline > 0)
            canvas.DrawPath(path, paint);
    }

    SKFont Sized(float size) => new(typeface.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
