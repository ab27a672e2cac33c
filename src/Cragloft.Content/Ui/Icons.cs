/*
 * Turns an Icon into a sprite or paints it into another drawing. Both ways go through Paint, which
 * scales the grid to the wanted size and opens a layer with a drop shadow. PaintOnGrid then draws
 * the four coloured icons itself and sends the rest to IconShapes and IconShape.Paint.
 */
using SkiaSharp;
using static Cragloft.Content.Ui.Brush;

namespace Cragloft.Content.Ui;

/// <summary>Paints the icons, on a grid of 24 by 24.</summary>
public static class Icons
{
    const int Side = 48;
    const float GridSide = 24, Rim = 1;

    extension(Icon icon)
    {
        public Sprite Sprite => Once(icon.ToString(), Side, Side, canvas => icon.Paint(canvas, Side / 2f, Side / 2f, Side));

        /// <summary>Paints the icon about a point of another drawing.</summary>
        public void Paint(SKCanvas canvas, float x, float y, float size)
        {
            // The rim keeps the icon off the edges. At size 48 the scale is 48 / 25 = 1.92, so the
            // grid takes 46.08 and leaves 0.96 free on each side.
            float scale = size / (GridSide + Rim);
            using var shadow = SKImageFilter.CreateDropShadow(0, 1, 0, 0, Theme.Ink.WithAlpha(0.4f));
            using var layer = new SKPaint { ImageFilter = shadow };
            canvas.Placed(x - GridSide / 2 * scale, y - GridSide / 2 * scale, scale, () =>
            {
                // The separate layer confines the holes and grooves to the icon; without it they
                // would cut into the drawing beneath. The shadow is applied when the layer is
                // restored, so it follows the finished shape, holes included.
                canvas.SaveLayer(new SKRect(-Rim, -Rim, GridSide + Rim, GridSide + Rim), layer);
                PaintOnGrid(icon, canvas);
                canvas.Restore();
            });
        }
    }

    static void PaintOnGrid(Icon icon, SKCanvas canvas)
    {
        switch (icon)
        {
            // The coloured icons are stacked from the largest shape to the smallest, each fill
            // leaving a rim of the one below.
            case Icon.Coin:
                canvas.Fill(Circle(12, 12, 11.2f), Color.Hex(0x9A5206));
                canvas.Fill(Circle(12, 11.7f, 10.2f), Color.Hex(0xFFEE8A), Color.Hex(0xFFAE14));
                canvas.Fill(Circle(12, 11.7f, 7.6f), Color.Hex(0xE8900A), Color.Hex(0xFFC22E));
                canvas.Fill(Burst(12, 12, 10, 5, 2.4f), Color.Hex(0xFFF6BE), Color.Hex(0xFFE680), swell: 0.5f);
                break;
            case Icon.Gem:
                canvas.Fill("M7 4h10l5 6-10 11.5L2 10z", Color.Hex(0x0B4F94), swell: 1.1f);
                canvas.Fill("M7 4h10l5 6-10 11.5L2 10z", Color.Hex(0x54D6FF), Color.Hex(0x1283E8));
                canvas.Fill("M7 4l1 6H2zM12 4l4 6H8zM17 4l5 6h-6z", Color.Hex(0xC4F4FF));
                canvas.Fill("M8 10h8l-4 11.5z", Color.Hex(0x6FDEFF));
                break;
            case Icon.Star:
                canvas.Fill(Burst(12, 12.7f, 10, 10.3f, 5), Color.Hex(0x9A5206), swell: 1.7f);
                canvas.Fill(Burst(12, 12.6f, 10, 10.2f, 4.9f), Color.Hex(0xFFF08C), Color.Hex(0xFFA412), swell: 0.8f);
                canvas.Fill(Burst(12, 12.6f, 10, 6.8f, 3.3f), Color.Hex(0xFFFBD2), Theme.Gold, swell: 0.3f);
                break;
            case Icon.EmptyStar:
                // Nearly the same outline as Star, so an earned star can take the place of an
                // empty one without a jump.
                canvas.Fill(Burst(12, 12.7f, 10, 10.3f, 5), Theme.Neutral, swell: 1.7f);
                canvas.Fill(Burst(12, 12.7f, 10, 10.2f, 4.9f), Theme.Ink, Theme.Well, swell: 0.9f);
                break;
            default:
                IconShapes.Of(icon).Paint(canvas);
                break;
        }
    }
}

/// <summary>
/// The layers of a white icon, in the order painted: areas, lines, cleared areas, cleared lines and lines on top.
/// </summary>
sealed record IconShape(string? Fill = null, string? Line = null, string? Hole = null, string? Groove = null, string? Over = null)
{
    public float LineWidth { get; init; } = 2.6f;
    public float GrooveWidth { get; init; } = 1.7f;

    public void Paint(SKCanvas canvas)
    {
        if (Fill is not null)
            canvas.Fill(Fill, Color.White, swell: 0.7f);
        if (Line is not null)
            canvas.Stroke(Line, Color.White, LineWidth);
        // Cuts only remove what is already in the layer, so they have to follow the fill and the
        // line, and Over has to follow them to stay whole.
        if (Hole is not null)
            canvas.Cut(Hole);
        if (Groove is not null)
            canvas.Cut(Groove, GrooveWidth);
        if (Over is not null)
            canvas.Stroke(Over, Color.White, 2.2f);
    }
}
