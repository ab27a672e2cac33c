using System.Collections.Concurrent;
using SkiaSharp;

namespace Cragloft.Engine.Ui;

/// <summary>
/// A texture that remembers how it was painted, so that the interface can paint it again at the size it is shown.
/// </summary>
public sealed class Drawing : Texture
{
    const float MostEnlarged = 3;

    readonly Action<SKCanvas> paint;
    readonly ConcurrentDictionary<float, Texture> enlargements = new();

    /// <param name="paint">Paints in units from the upper left. It may be called on any thread, at any time.</param>
    public Drawing(int width, int height, Action<SKCanvas> paint) : base(width, height, Paint(width, height, paint).Pixels) =>
        this.paint = paint;

    /// <summary>The units at each edge that lie outside an image's rectangle, for a shadow or a glow.</summary>
    public float Margin { get; init; }

    /// <summary>A drawn sprite; a border makes it sliced.</summary>
    public static Sprite Sprite(string name, int width, int height, Action<SKCanvas> paint, float border = 0, float margin = 0) =>
        new(new Drawing(width, height, paint) { Margin = margin }, name) { Border = new Vector4(border) };

    public Texture Raster(int width, int height) => Paint(width, height, canvas =>
    {
        canvas.Scale((float)width / Width, (float)height / Height);
        paint(canvas);
    });

    /// <summary>For what is too large for the atlas: one of a few sizes, which all runs share.</summary>
    internal Texture Enlarged(float scale)
    {
        float step = MathF.Min(MathF.Ceiling(scale * 2 - 0.1f) / 2, MostEnlarged);
        return step <= 1 ? this : enlargements.GetOrAdd(step, static (by, self) =>
            self.Raster((int)(self.Width * by), (int)(self.Height * by)), this);
    }
}
