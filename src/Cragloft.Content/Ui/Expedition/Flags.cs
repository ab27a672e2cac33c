/*
 * Draws two small flags from vector shapes on a canvas of 60 by 40. Flag fills a rounded cloth
 * with the ground colour and runs the flag's own painting clipped to that cloth, so strokes may
 * run past the edge. The country code is part of the key given to Once, so it must differ between
 * flags.
 */
using SkiaSharp;
using static Cragloft.Content.Ui.Brush;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>The flags beside a leaderboard's names.</summary>
static class Flags
{
    const int Width = 60, Height = 40;

    static readonly Color Red = Color.Hex(0xD8232F), Blue = Color.Hex(0x1F3F8F);

    /// <summary>
    /// Order matters, as each stroke covers the ones before. Red over white leaves a white rim: (8
    /// - 3) / 2 = 2.5 on the diagonals and (13 - 7) / 2 = 3 on the cross.
    /// </summary>
    public static Sprite English => Flag("en", Blue, canvas =>
    {
        const string Saltire = "M0 0L60 40M60 0L0 40", Cross = "M30 0V40M0 20H60";
        canvas.Stroke(Saltire, Color.White, 8);
        canvas.Stroke(Saltire, Red, 3);
        canvas.Stroke(Cross, Color.White, 13);
        canvas.Stroke(Cross, Red, 7);
    });

    /// <summary>
    /// The crescent is a white disc with a smaller red one over it, shifted 3 to the right. On the
    /// left 5.2 of white remains (12 to 17.2); on the right the red reaches 34.8, past the white's
    /// 34, which opens the shape.
    /// </summary>
    public static Sprite Turkish => Flag("tr", Red, canvas =>
    {
        canvas.Fill(Circle(23, 20, 11), Color.White);
        canvas.Fill(Circle(26, 20, 8.8f), Red);
        canvas.Fill(Burst(37, 20, 10, 6, 2.4f), Color.White);
    });

    static Sprite Flag(string country, Color ground, Action<SKCanvas> paint) => Once($"Flag {country}", Width, Height, canvas =>
    {
        string cloth = Box(0, 0, Width, Height, 5);
        canvas.Fill(cloth, ground);
        canvas.Within(cloth, () => paint(canvas));
    });
}
