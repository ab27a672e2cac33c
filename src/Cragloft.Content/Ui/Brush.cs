using System.Collections.Concurrent;
using SkiaSharp;

namespace Cragloft.Content.Ui;

/// <summary>The strokes that the interface's pictures are painted with. Shapes are SVG path data, with y down.</summary>
public static class Brush
{
    static readonly ConcurrentDictionary<string, Lazy<Sprite>> Made = new();

    /// <summary>The drawn sprite of a name, made when it is first asked for.</summary>
    public static Sprite Once(string name, int width, int height, Action<SKCanvas> paint, float border = 0, float margin = 0) =>
        Made.GetOrAdd(name, new Lazy<Sprite>(() => Drawing.Sprite(name, width, height, paint, border, margin))).Value;

    public static string Circle(float x, float y, float r) =>
        Svg($"M{x - r} {y}a{r} {r} 0 0 1 {2 * r} 0a{r} {r} 0 0 1 {-2 * r} 0z");

    public static string Box(float x, float y, float width, float height, float r = 0) =>
        Svg($"M{x + r} {y}H{x + width - r}a{r} {r} 0 0 1 {r} {r}V{y + height - r}a{r} {r} 0 0 1 {-r} {r}")
        + Svg($"H{x + r}a{r} {r} 0 0 1 {-r} {-r}V{y + r}a{r} {r} 0 0 1 {r} {-r}z");

    public static string Polygon(params IEnumerable<Vector2> corners) =>
        $"M{string.Join("L", corners.Select(at => Svg($"{at.X} {at.Y}")))}z";

    /// <summary>Corners spread evenly round a point, clockwise from the top, taking the radii in turn.</summary>
    public static string Burst(float x, float y, int corners, params float[] radii) =>
        Polygon(Enumerable.Range(0, corners)
            .Select(i => new Vector2(x, y) + Heading(360f * i / corners) * radii[i % radii.Length]));

    /// <summary>Lines spread evenly round a point.</summary>
    public static string Spokes(float x, float y, int count, float from, float to) => string.Concat(Enumerable.Range(0, count)
        .Select(i => Heading(360f * i / count))
        .Select(way => Svg($"M{x + way.X * from} {y + way.Y * from}L{x + way.X * to} {y + way.Y * to}")));

    public static Color Lighter(this Color color, float share) => Color.Lerp(color, Color.White.WithAlpha(color.A), share);

    /// <summary>Towards the theme's ink, which keeps shades from turning muddy.</summary>
    public static Color Darker(this Color color, float share) => Color.Lerp(color, Theme.Ink.WithAlpha(color.A), share);

    extension(SKCanvas canvas)
    {
        /// <summary>
        /// Fills a shape, from one colour at its top to another at its bottom, and swells it by a rounded edge.
        /// </summary>
        public void Fill(string shape, Color top, Color? bottom = null, float swell = 0, float blur = 0)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            canvas.Fill(path, top, bottom, swell, blur);
        }

        /// <inheritdoc cref="Fill(SKCanvas, string, Color, Color?, float, float)"/>
        public void Fill(SKPath path, Color top, Color? bottom = null, float swell = 0, float blur = 0)
        {
            using var paint = Pen(top, 2 * swell);
            using var softness = paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            using var grade = paint.Shader = bottom is { } low
                ? SKShader.CreateLinearGradient(new(0, path.Bounds.Top), new(0, path.Bounds.Bottom), [top, (SKColor)low],
                    SKShaderTileMode.Clamp)
                : null;
            paint.Color = grade is null ? top : Color.White;
            paint.Style = swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.DrawPath(path, paint);
        }

        public void Stroke(string shape, Color color, float width)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            using var paint = Pen(color, width);
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }

        /// <summary>Clears a shape, or with a width a line, out of what has been painted.</summary>
        public void Cut(string shape, float width = 0)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            using var paint = Pen(Color.Black, width);
            (paint.Style, paint.BlendMode) = (width > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, SKBlendMode.DstOut);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Paints with the origin moved and the units scaled.</summary>
        public void Placed(float x, float y, float scale, Action paint)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(scale);
            paint();
            canvas.Restore();
        }

        /// <summary>Paints only inside a shape.</summary>
        public void Within(string shape, Action paint)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            paint();
            canvas.Restore();
        }
    }

    /// <summary>The outline of a word in the racing face, centred on x and standing on y.</summary>
    public static SKPath Word(string text, float size, float x, float y)
    {
        var path = Font.Racing.Trace(text, size);
        path.Offset(x - path.Bounds.MidX, y);
        return path;
    }

    static string Svg(FormattableString data) => FormattableString.Invariant(data);

    static Vector2 Heading(float degrees) => new(MathF.Sin(degrees * Maths.DegToRad), -MathF.Cos(degrees * Maths.DegToRad));

    static SKPaint Pen(Color color, float width) =>
        new()
        {
            IsAntialias = true,
            Color = color,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round
        };
}
