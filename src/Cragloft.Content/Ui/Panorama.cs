/*
 * Paints a mountain landscape from back to front: sky, a far and a near range, two wooded hills,
 * and a meadow with a track, rocks and large pines. Each layer covers the foot of the one before,
 * so the order of the calls matters. One random generator is passed through all the layers after
 * the sky, and an added or removed draw changes everything painted later. The pine is drawn at a
 * fixed size about its foot and scaled into place, which lets another painting use it too.
 */
using SkiaSharp;
using static Cragloft.Content.Ui.Brush;

namespace Cragloft.Content.Ui;

/// <summary>
/// The painted mountains behind menus and loading screens. It is wide enough for 21:9 and is cropped for the rest.
/// </summary>
public static class Panorama
{
    /// <summary>
    /// 1680 to 720 is exactly 21:9. The meadow's paths contain these numbers as text, so they must
    /// change along with the constants.
    /// </summary>
    const int Width = 1680, Height = 720;

    /// <summary>
    /// Ends the sky's gradient and also tints the feet of the far range, so that the two melt into
    /// each other.
    /// </summary>
    static readonly Color Haze = Color.Hex(0xF7E6CB);

    public static Sprite Sprite => Once("Panorama", Width, Height, canvas =>
    {
        // The fixed seed gives the same landscape on each run.
        var random = new Random(11);
        PaintSky(canvas);
        // Peaks reach 62 to 100 per cent of the rise, so these tops lie between about y 330 and
        // 402, while those of the nearer range lie between 210 and 351.
        PaintRange(canvas, random, foot: 520, rise: 190, pitch: 150, Color.Hex(0xC4D3EC), Color.Hex(0x9DB7E0), Haze);
        PaintRange(canvas, random, foot: 580, rise: 370, pitch: 310, Color.Hex(0xEBB48E), Color.Hex(0x4A66AE),
            Color.Hex(0x93B9DC));
        PaintHill(canvas, random, level: 535, swing: 34, treeSize: 24, Color.Hex(0x7DB58E), Color.Hex(0x558F7E));
        PaintHill(canvas, random, level: 590, swing: 30, treeSize: 46, Color.Hex(0x8CC152), Color.Hex(0x357A54));
        PaintMeadow(canvas, random);
    });

    static void PaintSky(SKCanvas canvas)
    {
        // One unit taller than the 300 where the next fill begins, so that no seam shows between
        // them.
        canvas.Fill(Box(0, 0, Width, 301), Color.Hex(0x2B7FDD), Color.Hex(0x9AD3F7));
        canvas.Fill(Box(0, 300, Width, Height - 300), Color.Hex(0x9AD3F7));
        canvas.Fill(Box(0, 300, Width, 190), Color.Hex(0x9AD3F7), Haze);
        // The light is strongest out to 0.08 of the radius, about 34 units, and fully clear at
        // 420, so the circle drawn with it shows no edge.
        using var light = SKShader.CreateRadialGradient(new(400, 170), 420,
            [Color.Hex(0xFFF8D8), Color.Hex(0xFFF3C8, 0.4f), Color.Hex(0xFFF3C8, 0)], [0.08f, 0.3f, 1], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { Shader = light };
        canvas.DrawCircle(400, 170, 420, glow);
        canvas.Fill(Circle(400, 170, 46), Color.Hex(0xFFFDF0));
        string cloud = Box(-110, -26, 230, 26, 13) + "M-78 -14a32 32 0 0 1 50-36a46 46 0 0 1 84 4a28 28 0 0 1 36 32z";
        foreach (var (x, y, size) in ((int, int, float)[])[(130, 150, 0.9f), (520, 275, 0.5f), (900, 110, 0.55f),
            (1290, 170, 1.1f), (1590, 90, 0.6f)])
            canvas.Placed(x, y, size, () => canvas.Fill(cloud, Color.White.WithAlpha(0.95f), Color.Hex(0xDCECFB, 0.85f)));
    }

    static void PaintRange(SKCanvas canvas, Random random, float foot, float rise, float pitch, Color lit,
        Color shade, Color mist)
    {
        // Two more peaks than whole pitches fit, to cover the right edge: a pitch of 150 gives 13
        // peaks, the last at 1800. The shuffle varies which peak overlaps its neighbour, and
        // ToList completes its random draws before the loop body makes its own.
        foreach (float x in Enumerable.Range(0, (int)(Width / pitch) + 2).Select(i => i * pitch).OrderBy(_ => random.Next())
            .ToList())
        {
            float height = rise * (0.62f + 0.38f * random.NextSingle());
            // Shifts the peak sideways by up to a fifth of the pitch, 30 units for a pitch of 150.
            var top = new Vector2(x + (random.NextSingle() - 0.5f) * pitch * 0.4f, foot - height);
            // Five ridge lines run from the same top down to the foot, and the lean is the
            // sideways reach as a share of the height. Each call draws its own jitter, so the
            // lines must be kept and reused for the faces to meet.
            Vector2[] left = Slope(-1.15f), spine = Slope(0.1f), right = Slope(1.15f), leftRib = Slope(-0.5f),
                rightRib = Slope(0.62f);
            string whole = Between(left, right);
            canvas.Fill(whole, lit, mist);
            // Clipped to the mountain, because the jitter can carry a rib beyond its outline.
            canvas.Within(whole, () =>
                canvas.Fill(Between(leftRib, spine), Color.Lerp(lit, shade, 0.36f), Color.Lerp(shade, mist, 0.8f)));
            canvas.Fill(Between(spine, right), shade, Color.Lerp(shade, mist, 0.6f));
            canvas.Within(whole, () => canvas.Fill(Between(rightRib, right), shade.Darker(0.16f), Color.Lerp(shade, mist, 0.5f)));
            // The snow line is a zigzag of 15 points, 0.24 to 0.37 of the height below the top,
            // with odd steps set lower. The two first corners lie above the peak, so the region
            // takes in the whole tip.
            string cap = Polygon([top + new Vector2(height, -9), top + new Vector2(-height, -9),
                .. Enumerable.Range(-7, 15)
                .Select(i => top + height * new Vector2(i * 0.07f, 0.24f + (i & 1) * 0.06f + 0.07f * random.NextSingle()))]);
            // Repaints the mountain and its shaded side in snow colours inside the cap, so the
            // snow keeps the same outline and spine.
            canvas.Within(cap, () =>
            {
                canvas.Fill(whole, Color.Hex(0xFFFBF2), swell: 0.5f);
                canvas.Fill(Between(spine, right), shade.Lighter(0.62f), swell: 0.5f);
            });

            Vector2[] Slope(float lean) =>
                [top, .. Enumerable.Range(1, 5)
                    .Select(i => top + height * new Vector2(lean * i / 5 + (random.NextSingle() - 0.5f) * 0.15f, i / 5f))];
        }

        // Goes down one line and back up the other, which makes a closed outline without crossing
        // itself at the ends.
        static string Between(Vector2[] one, Vector2[] other) => Polygon([.. one, .. Enumerable.Reverse(other)]);
    }

    static void PaintHill(SKCanvas canvas, Random random, float level, float swing, float treeSize, Color grass, Color pine)
    {
        float phase = random.NextSingle() * 9;
        // Samples the crest every 40 units, 43 points in all, so that the last falls exactly on
        // the right edge.
        var crest = Enumerable.Range(0, Width / 40 + 1).Select(i => new Vector2(i * 40, Crest(i * 40)));
        canvas.Fill(Polygon([.. crest, new(Width, Height), new(0, Height)]), grass, Color.Lerp(grass, pine, 0.9f));
        for (float x = 0; x < Width; x += treeSize * (0.2f + 0.5f * random.NextSingle()))
        {
            // The slow wave leaves gaps between clumps of trees. Each foot is set a little below
            // the crest, so the trunks stand in the grass.
            if (MathF.Sin(x / 95 + phase) > -0.1f)
                PaintPine(canvas, x, Crest(x) + treeSize * (0.1f + 0.4f * random.NextSingle()),
                    treeSize * (0.7f + 0.6f * random.NextSingle()), pine);
        }

        // The waves add up to at most 1.4, and times 0.7 that is 0.98, so the crest stays within
        // the swing of its level.
        float Crest(float x) => level + swing * (MathF.Sin(x / 230 + phase) + 0.4f * MathF.Sin(x / 83 + 2 * phase)) * 0.7f;
    }

    static void PaintMeadow(SKCanvas canvas, Random random)
    {
        canvas.Fill("M0 610Q330 590 640 646T1180 630T1680 600V720H0z", Color.Hex(0x7DB83F), Color.Hex(0x3C8238));
        canvas.Fill("M1010 652C900 668 760 676 640 720H980C960 690 1010 668 1062 647z", Color.Hex(0xE9C183), Color.Hex(0xC88D4C));
        canvas.Stroke("M1022 653C930 672 820 684 750 724M1044 651C980 672 900 690 880 724", Color.Hex(0xA9703A, 0.45f), 5);
        foreach (var (x, y, size) in ((int, int, float)[])[(470, 690, 1.1f), (530, 700, 0.6f), (1130, 694, 0.9f),
            (1300, 672, 0.55f)])
        {
            canvas.Placed(x, y, size, () =>
            {
                canvas.Fill("M-40 0l8-26 26-14 30 10 18 30z", Color.Hex(0xCFC3B4));
                canvas.Fill("M-6-40l30 10 18 30H-2l6-20z", Color.Hex(0x8A8A9C));
            });
        }
        // Later trees cover earlier ones. The places leave the middle between 300 and 1400 open.
        foreach (int x in (int[])[20, 110, 300, 215, 1400, 1560, 1475, 1650])
            PaintPine(canvas, x, 700 + random.Next(30), 170 + random.Next(110), Color.Hex(0x1F6247));
    }

    /// <summary>
    /// The position is the foot of the trunk. The shape is 100 units high, so a height of 170
    /// scales it by 1.7.
    /// </summary>
    internal static void PaintPine(SKCanvas canvas, float x, float y, float height, Color color) =>
        canvas.Placed(x, y, height / 100, () =>
    {
        canvas.Fill(Box(-3, -16, 6, 16), color.Darker(0.5f));
        canvas.Fill("M0-100l13 28-6-1 13 29-8-1 15 32L0-9l-27-4 15-32-8 1 13-29-6 1z", color.Darker(0.14f));
        // Paints the left half again in lighter colours, which leaves the right half in shade.
        canvas.Fill("M0-100V-9l-27-4 15-32-8 1 13-29-6 1z", Color.Lerp(color, Color.Hex(0xB5DC6A), 0.3f), color);
    });
}
