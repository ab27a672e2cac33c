/*
 * Paints the game's logo and its icon from vector shapes, from back to front. Both sprites go
 * through Once, which paints a name on first use and then returns the same sprite. AppIcon rasters
 * the emblem's drawing at the size asked for, so the window's picture and the sprite share one
 * source. PaintPeaks serves both pictures, at full size in the logo and scaled down in the emblem.
 */
using SkiaSharp;
using static Cragloft.Content.Ui.Brush;

namespace Cragloft.Content.Ui;

/// <summary>The game's logo and its icon.</summary>
public static class Brand
{
    /// <summary>
    /// The ridge's outline in the logo's units, from x 96 to 504. The shading and snow in
    /// PaintPeaks repeat its corners as numbers, so they have to move with it.
    /// </summary>
    const string Peaks = "M96 160L186 62l34 32L300 12l66 70 34-28 104 106z";

    static readonly Color Snow = Color.Hex(0xFFFFFF), ShadedSnow = Color.Hex(0xBBD7F7);

    public static Sprite Logo => Once("Logo", 600, 300, canvas =>
    {
        const string Plate = "M218 226H394L380 280H204z",
            Stripes = "M84 240H186l-3 10H81zM116 260h65l-3 10h-65zM418 240h102l-3 10H415zM413 260h65l-3 10h-65z";
        // Centred on 300, the middle of the 600 wide picture. The outlines are disposed when the
        // painting ends, so they must not be kept beyond it.
        using var name = Word("CRAGLOFT", 96, 300, 204);
        using var drive = Word("4x4", 62, 299, 276);

        canvas.Fill(Circle(392, 72, 54), Theme.Ink, swell: 7);
        canvas.Fill(Circle(392, 72, 54), Color.Hex(0xFFE55C), Theme.Primary);
        PaintPeaks(canvas);
        canvas.Fill(Box(60, 140, 480, 66), Theme.Ink);
        canvas.Fill(Stripes, Theme.Ink, swell: 6);
        canvas.Fill(Stripes, Theme.Gold, Theme.Primary);
        // Ink and then blue are painted a little lower than the name itself, which leaves a thick
        // lower edge once the white face covers the rest.
        canvas.Placed(0, 8, 1, () => canvas.Fill(name, Theme.Ink, swell: 13));
        canvas.Fill(name, Theme.Ink, swell: 13);
        canvas.Placed(0, 6, 1, () => canvas.Fill(name, Color.Hex(0x5E86BE), swell: 0.2f));
        canvas.Fill(name, Snow, Color.Hex(0xD3E7FF), swell: 0.2f);
        // The same plate is painted twice. Swollen by 13 and then by 5, it keeps a rim of ink 8
        // units wide.
        canvas.Fill(Plate, Theme.Ink, swell: 13);
        canvas.Fill(Plate, Color.Hex(0xFFC133), Color.Hex(0xF7700E), swell: 5);
        canvas.Fill(drive, Theme.Ink);
    });

    /// <summary>The picture for the window and the task bar.</summary>
    public static Texture AppIcon(int size) => ((Drawing)Emblem.Texture).Raster(size, size);

    /// <summary>The application's icon as a sprite.</summary>
    public static Sprite Emblem => Once("Emblem", 128, 128, canvas => canvas.Within(Box(2, 2, 124, 124, 28), () =>
    {
        canvas.Fill(Box(0, 0, 128, 128), Color.Hex(0x2C8BEA), Color.Hex(0xC9ECFF));
        canvas.Fill(Circle(98, 30, 17), Color.Hex(0xFFF08C), Theme.Gold);
        // At this scale the ridge runs from about x -46 to 150, past both sides of the icon, and
        // its foot at about y 87 is hidden by the grass that starts at 84.
        canvas.Placed(-92, 10, 0.48f, () => PaintPeaks(canvas));
        canvas.Fill("M0 84H128V128H0z", Color.Hex(0x3F8F4A));
        canvas.Fill("M0 118L128 88V128H0z", Color.Hex(0xB9772F), Color.Hex(0x7C4A1E));
        // Matches the track, which climbs 30 units over 128, or about 13 degrees. Only the truck
        // is turned, as it is painted last and Within then restores the canvas.
        canvas.RotateDegrees(-13, 64, 90);
        PaintTruck(canvas);
    }));

    static void PaintPeaks(SKCanvas canvas)
    {
        // The swollen ink comes first, so the ridge painted over it leaves an outline 8 units
        // wide. Shade and snow follow on top.
        canvas.Fill(Peaks, Theme.Ink, swell: 8);
        canvas.Fill(Peaks, Color.Hex(0x6FB0F2), Color.Hex(0x2F6FC0));
        canvas.Fill("M186 62l34 32 30 66h-72l16-52zM300 12l66 70 40 78H296l18-52-20-36zM400 54l104 106h-72l-30-56z",
            Color.Hex(0x2E5FA8), Color.Hex(0x1F4180));
        canvas.Fill("M300 12l-6 60-16-12-14 20-6-14-16 6zM186 62l6 34-12-6-10 12-14-7zM400 54l1 32-12-6-12 6-7-7z", Snow);
        canvas.Fill("M300 12l54 57-20-4-6 20-18-22-16 9zM186 62l28 26-12 2-10 6zM400 54l34 35-18-4-6 11-9-10z", ShadedSnow);
    }

    static void PaintTruck(SKCanvas canvas)
    {
        const string Body = "M22 54h50l11 17 23 4 2 16H20z";
        canvas.Fill(Body, Theme.Ink, swell: 4);
        canvas.Fill(Body, Color.Hex(0xFFB733), Color.Hex(0xF7700E), swell: 1);
        canvas.Fill("M27 59h18v12H26zM51 59h18l8 12H51z", Theme.Ink, Theme.Panel, swell: 0.5f);
        canvas.Fill(Box(100, 77, 7, 5, 1), Snow);
        foreach (float x in (float[])[38, 88])
        {
            // The radii are taken in turn, two long and two short, so 48 corners give a tyre with
            // 12 treads.
            canvas.Fill(Burst(x, 94, 48, 15, 15, 13.4f, 13.4f), Theme.Ink, swell: 0.6f);
            canvas.Fill(Circle(x, 94, 7), Snow, ShadedSnow);
            canvas.Fill(Circle(x, 94, 2.5f), Theme.Ink);
        }
    }
}
