using SkiaSharp;

namespace Cragloft.Content.Roads.Looks;

/// <summary>The textures of the road kit. Those of dirt and rock are nearly white, and take their colour from the mesh.</summary>
public static class RoadTextures
{
    /// <summary>The side of one tile of road.</summary>
    public const float TileMetres = 16;

    const int Size = 512;
    const float Metre = Size / TileMetres, HalfTrack = 0.92f * Metre;

    /// <summary>Texels from one chevron of tread to the next.</summary>
    const int TreadPitch = 8;

    static readonly Color Damp = Color.Hex(0x5A4030);

    public static Texture Dirt => field ??= Road(pebbles: 520, rutDepth: 0.2f);

    /// <summary>Dirt, gravel, mud and sand, for scenes that let the surface be changed.</summary>
    public static Texture[] Choices => field ??= [Dirt, Road(2600, 0.12f), Road(120, 0.42f), Road(30, 0.08f)];

    /// <summary>
    /// Tiles a metre of the rock textures, for rock seen from close by: the peaks' strata are then about a metre thick.
    /// </summary>
    public const float CloseRockScale = 0.14f;

    /// <summary>The rock of the peaks and of the road's flanks, painted in the background from when a road kit is made.</summary>
    public static Texture Peak => PeakPainting.Value.Result;
    public static Texture LayeredPeak => field ??= RockFace.Paint(layers: 18);

    public static Texture Waterfall => field ??= Texture.Generate(64, 64, (u, v) =>
        Color.Lerp(Color.Hex(0x49B8EC), Color.White,
            Maths.Smooth(0.42f, 0.68f, Noise2D.Perlin(u * 12, v * 2 + MathF.Floor(u * 12) * 0.37f, 2))), true);

    /// <summary>The rock takes tens of milliseconds to paint, which the kit's first road then need not wait for whole.</summary>
    static readonly Lazy<Task<Texture>> PeakPainting = new(() => Task.Run(() => RockFace.Paint(layers: 7)));

    /// <summary>Begins to paint <see cref="Peak"/>, for a road kit that will soon show it.</summary>
    public static void StartPainting() => _ = PeakPainting.Value;

    static Texture Road(int pebbles, float rutDepth) => Texture.Paint(Size, Size, canvas =>
    {
        canvas.Clear(Color.Hex(0xEBE8E3));

        // Painted three times over, so that what leaves at the top comes back in at the bottom.
        for (int shift = -Size; shift <= Size; shift += Size)
        {
            using var brush = new SKPaint { IsAntialias = true };
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, shift);
            var random = new Random(pebbles);
            Mottle(canvas, brush, random);
            Ruts(canvas, brush, middle: 0, wander: 0.12f, rutDepth);
            Ruts(canvas, brush, middle: -2.9f, wander: 0.4f, rutDepth * 0.4f);
            Ruts(canvas, brush, middle: 2.9f, wander: -0.4f, rutDepth * 0.4f);
            Pebbles(canvas, brush, random, pebbles);
        }
    }, repeats: true);

    static void Mottle(SKCanvas canvas, SKPaint brush, Random random)
    {
        for (int i = 0; i < 420; i++)
        {
            brush.Color = i % 2 == 0 ? Color.White.WithAlpha(0.22f) : Damp.WithAlpha(0.045f);
            canvas.DrawOval(random.Range(0, Size), random.Range(0, Size), random.Range(3, 17), random.Range(10, 46), brush);
        }
    }

    /// <summary>The two tracks of a car: a pale ridge, a dark groove and the marks of the tread.</summary>
    static void Ruts(SKCanvas canvas, SKPaint brush, float middle, float wander, float depth)
    {
        foreach (int side in Strips.Sides)
        {
            for (int y = 0; y < Size; y += 2)
            {
                float turn = MathF.Tau * y / Size, x = Size / 2f + (middle + wander * MathF.Sin(turn)) * Metre + side * HalfTrack;
                float half = 8 + 4 * Noise2D.Perlin(y * 12f / Size, side + middle + 0.5f, 12);
                brush.Color = Color.White.WithAlpha(depth * 1.8f);
                canvas.DrawRect(x - half - 5, y, 2 * half + 10, 2, brush);
                brush.Color = Damp.WithAlpha(depth * 1.25f);
                canvas.DrawRect(x - half, y, 2 * half, 2, brush);
                if (y % TreadPitch == 0)
                    Tread(canvas, x, y, half, depth);
            }
        }
    }

    /// <summary>
    /// One chevron of a tyre's print, in soft strokes: square blocks would stand out as pixels close to the camera.
    /// </summary>
    static void Tread(SKCanvas canvas, float x, float y, float half, float depth)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2.2f,
            StrokeCap = SKStrokeCap.Round,
            Color = Damp.WithAlpha(depth * 0.45f),
        };
        float reach = 0.7f * half;
        canvas.DrawLine(x - reach, y + TreadPitch / 2f, x, y, pen);
        canvas.DrawLine(x, y, x + reach, y + TreadPitch / 2f, pen);
    }

    static void Pebbles(SKCanvas canvas, SKPaint brush, Random random, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var (x, y, radius) = (random.Range(0, Size), random.Range(0, Size), 1 + 3.6f * MathF.Pow(random.NextSingle(), 3));
            brush.Color = Damp.WithAlpha(0.32f);
            canvas.DrawOval(x + 0.6f, y + 1.4f, radius * 1.1f, radius * 1.25f, brush);
            brush.Color = i % 3 == 0 ? Color.Hex(0xBDBCC4) : Color.White;
            canvas.DrawOval(x, y, radius, radius * 1.15f, brush);
        }
    }
}
