using System.Runtime.CompilerServices;

namespace Cragloft.Engine.Ui;

/// <summary>Text in its object's rectangle. Sizes are in canvas units.</summary>
public sealed class Label : Graphic, IContent
{
    const float LeastShrink = 0.4f, ShrinkStep = 0.94f;

    /// <summary>Larger glyphs gain nothing from being rastered at parts of a pixel.</summary>
    const float LargestPhased = 30;

    readonly TextBlock unbroken = new(), measured = new(), drawn = new();
    (string, Font, float, Vector2, bool) fittedFor;
    float fittedSize;

    public string Text
    {
        get;
        set
        {
            if (IsRunning && field != value)
                Interface.MarkStale();
            field = value ?? "";
        }
    } = "";

    public Font Font { get; set; } = Font.Bold;
    public float FontSize { get; set; } = 24;

    /// <summary>Where the text sits in the rectangle, from its lower left.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    public bool Wraps { get; set; }

    /// <summary>Takes a smaller size where the text would not fit.</summary>
    public bool Shrinks { get; set; } = true;

    /// <summary>Gives all digits one width, so that a running number stands still.</summary>
    public bool EvenDigits { get; set; }

    public float Outline { get; set; }

    /// <summary>How far the shadow falls below the text.</summary>
    public float Shadow { get; set; }

    /// <summary>Of the outline and the shadow.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    public float PreferredWidth => unbroken.Set(Text, Font, float.PositiveInfinity, EvenDigits, SpaceGap).Width * FontSize;

    public float PreferredHeight(float width) => Break(measured, width, FontSize).Height * FontSize;

    /// <summary>Sets an interpolated text without allocating while it stays the same.</summary>
    public void Show(ref DefaultInterpolatedStringHandler text)
    {
        if (!text.Text.SequenceEqual(Text))
            Text = text.Text.ToString();
        text.Clear();
    }

    internal override void Draw(Painter painter, Rect rect)
    {
        float size = FittedSize(rect.Size);
        var block = Break(drawn, rect.Width, size);
        float outline = Outline * size / FontSize;
        uint dark = painter.Tinted(OutlineColor.WithAlpha(OutlineColor.A * Color.A));
        if (Shadow != 0)
            DrawPass(painter, block, rect with { Y = rect.Y - Shadow }, size, outline, dark);
        if (outline > 0)
            DrawPass(painter, block, rect, size, outline, dark);
        DrawPass(painter, block, rect, size, 0, painter.Tinted(Color));
    }

    void DrawPass(Painter painter, TextBlock block, Rect rect, float size, float outline, uint color)
    {
        float detail = painter.Detail, pixelSize = MathF.Round(size * detail * 2) / 2;
        int phases = painter.IsCrisp && pixelSize <= LargestPhased ? Atlas.Phases : 1;
        float top = rect.Max.Y - (rect.Height - block.Height * size) * (1 - Align.Y);
        float baseline = top - (Font.LineHeight + Font.CapHeight) / 2 * size;
        foreach (var (start, end, width) in block.Lines)
        {
            float pen = rect.X + (rect.Width - width * size) * Align.X;
            foreach (char letter in Text.AsSpan(start..end))
            {
                float advance = block.Advance(letter) * size;
                var origin = new Vector2(pen + (advance - Font.Advance(letter) * size) / 2, baseline);
                pen += advance;
                if (char.IsWhiteSpace(letter) || char.IsControl(letter))
                    continue;
                var corner = painter.Snapped(phases > 1 ? origin - new Vector2(0.5f / detail, 0) : origin);
                int phase = Math.Clamp((int)((origin.X - corner.X) * detail * phases), 0, phases - 1);
                var (uv, box) = painter.Atlas.Of(new GlyphKey(Font, letter, pixelSize, MathF.Round(outline * detail * 2) / 2,
                    phase));
                painter.Quad(painter.Atlas.Texture,
                    Rect.Between(corner + box.Min / detail, corner + box.Max / detail), uv, color);
            }
            baseline -= Font.LineHeight * size;
        }
    }

    float FittedSize(Vector2 room)
    {
        if (!Shrinks)
            return FontSize;
        if (fittedFor == (Text, Font, FontSize, room, Wraps))
            return fittedSize;
        fittedFor = (Text, Font, FontSize, room, Wraps);
        fittedSize = FontSize;
        while (fittedSize > FontSize * LeastShrink && !Fits(Break(drawn, room.X, fittedSize), room / fittedSize))
            fittedSize *= ShrinkStep;
        return fittedSize;
    }

    /// <summary>The air above the first line and below the last may stick out.</summary>
    static bool Fits(TextBlock block, Vector2 room) =>
        block.Width <= room.X + 0.01f && block.Height - (Font.LineHeight - 1) <= room.Y;

    TextBlock Break(TextBlock block, float width, float size) =>
        block.Set(Text, Font, Wraps ? width / size : float.PositiveInfinity, EvenDigits, SpaceGap);

    /// <summary>The outline swells each letter on both sides of a space, and this gives that width back.</summary>
    float SpaceGap => FontSize > 0 ? 2 * Outline / FontSize : 0;
}
