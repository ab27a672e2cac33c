/*
 * Paints a fixed 900 by 420 view from back to front: sky, mountains, grass, road, trees and, last,
 * the car. The scenery is drawn in picture coordinates, while the car is drawn about its own
 * origin and moved onto the road. The pines come from the panorama's painter.
 */
using static Cragloft.Content.Ui.Brush;

namespace Cragloft.Content.Ui;

/// <summary>A painted view over a car and along its road, on which control layouts are shown.</summary>
static class RoadAhead
{
    public const int Width = 900, Height = 420;

    /// <summary>
    /// The clip rounds the corners of the whole picture, so the layers inside may run right to its
    /// edges.
    /// </summary>
    public static Sprite Sprite => Once("Road ahead", Width, Height, canvas => canvas.Within(Box(0, 0, Width, Height, 24), () =>
    {
        canvas.Fill(Box(0, 0, Width, 170), Color.Hex(0x3C8FE4), Color.Hex(0xCFE8F8));
        canvas.Fill("M0 170V120l90-62 80 52 90-80 110 96 90-52 80 44 110-92 100 82 70-46 80 58v50z",
            Color.Hex(0xF2F6FD), Color.Hex(0x7F9FD0));
        canvas.Fill("M0 150q220-28 450 6t450-12V420H0z", Color.Hex(0x8CC152), Color.Hex(0x3C8238));
        // The road widens from about 30 units at the horizon to 600 at the lower edge, which gives
        // the depth.
        canvas.Fill("M470 159C400 200 300 260 150 420H750C620 290 510 210 500 162z", Color.Hex(0xE9C183), Color.Hex(0xB97E44));
        canvas.Stroke("M478 166C430 215 385 300 340 420M493 168C490 220 520 310 560 420", Color.Hex(0x94602F, 0.35f), 9);
        foreach (var (x, y, height) in ((int, int, int)[])[(330, 186, 60), (600, 194, 66), (240, 214, 100), (700, 222, 110),
            (110, 204, 90), (820, 200, 84)])
            Panorama.PaintPine(canvas, x, y, height, Color.Hex(0x1F6247));
        canvas.Placed(450, 350, 1, () => PaintCar(canvas));
    }));

    static void PaintCar(SkiaSharp.SKCanvas canvas)
    {
        canvas.Fill(Box(-74, -12, 148, 22, 11), Theme.Ink.WithAlpha(0.4f), blur: 4);
        // The wheels come before the body, which then hides their upper parts.
        canvas.Fill(Box(-66, -42, 28, 44, 7) + Box(38, -42, 28, 44, 7), Theme.Ink);
        canvas.Fill("M-58-24v-52l10-44h96l10 44v52z", Theme.Primary.Lighter(0.15f), Theme.Primary.Shaded(0.8f), swell: 3);
        canvas.Fill("M-46-82l6-28h80l6 28z", Color.Hex(0x8FC4EA), Color.Hex(0x2B5580), swell: 1);
        canvas.Fill(Box(-52, -129, 104, 11, 5), Color.White);
        canvas.Fill(Box(-55, -62, 13, 20, 4) + Box(42, -62, 13, 20, 4), Theme.Danger.Darker(0.15f));
        // The disc shares its centre with the smaller hub painted next, so move both together.
        canvas.Fill(Box(-63, -30, 126, 11, 5) + Circle(0, -54, 23), Theme.Ink.Lighter(0.08f));
        canvas.Fill(Circle(0, -54, 11), Theme.Muted);
    }
}
