namespace Cragloft.Engine.Ui;

/// <summary>Something that is drawn in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the pointer over its whole rectangle, even where it is clear.</summary>
    public bool BlocksPointer { get; set; }

    protected override void OnCreate() => SceneObject.GetOrAdd<Element>();

    internal abstract void Draw(Painter painter, Rect rect);
}

/// <summary>How a sprite meets a rectangle of another shape: distorted, whole inside it, or cropped to fill it.</summary>
public enum ImageFit { Stretch, Contain, Cover }

/// <summary>A partly shown image grows from the left, from the bottom, or clockwise from the top.</summary>
public enum ImageFill { None, Horizontal, Vertical, Radial }

/// <summary>A tinted sprite, or without one a plain block of colour. A sprite with a border is sliced.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead while the control that holds the image is in that state.</summary>
    public Sprite? HoverSprite { get; set; }

    /// <inheritdoc cref="HoverSprite"/>
    public Sprite? DisabledSprite { get; set; }

    public ImageFit Fit { get; set; }
    public ImageFill Fill { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    Vector2 FilledShare => new(Fill == ImageFill.Horizontal ? FillAmount : 1, Fill == ImageFill.Vertical ? FillAmount : 1);

    internal override void Draw(Painter painter, Rect rect)
    {
        var sprite = painter.Control switch
        {
            ControlState.Hovered or ControlState.Pressed => HoverSprite,
            ControlState.Disabled => DisabledSprite,
            _ => null,
        } ?? Sprite;
        if (rect.Width <= 0 || rect.Height <= 0 || (Fill != ImageFill.None && FillAmount == 0))
            return;
        if (sprite is null)
            DrawFilled(painter, painter.Atlas.Texture, Snapped(painter, rect), painter.Atlas.Solid);
        else if (sprite.Border != default)
            DrawSliced(painter, sprite, Rect.Between(rect.Min, rect.Min + rect.Size * FilledShare));
        else
            DrawWhole(painter, sprite, rect);
    }

    void DrawWhole(Painter painter, Sprite sprite, Rect rect)
    {
        var margin = new Vector2(MarginOf(sprite));
        var scale = rect.Size / (sprite.Size - 2 * margin);
        if (Fit != ImageFit.Stretch)
            scale = new Vector2(Fit == ImageFit.Contain ? MathF.Min(scale.X, scale.Y) : MathF.Max(scale.X, scale.Y));
        var size = sprite.Size * scale;
        var (texture, uv) = Source(painter, sprite, MathF.Max(scale.X, scale.Y));
        if (Fit == ImageFit.Cover)
            uv = Around(uv.Center, uv.Size * rect.Size / size);
        else
            rect = Around(rect.Center, size);
        DrawFilled(painter, texture, Snapped(painter, rect), uv);
    }

    void DrawFilled(Painter painter, Texture texture, Rect rect, Rect uv)
    {
        uint color = painter.Tinted(Color);
        if (Fill != ImageFill.Radial)
        {
            painter.Quad(texture, Rect.Between(rect.Min, rect.Min + rect.Size * FilledShare),
                Rect.Between(uv.Min, uv.Min + uv.Size * FilledShare), color);
            return;
        }
        // Eighths, so that no triangle cuts a corner.
        for (float turn = 0; turn < FillAmount; turn += 0.125f)
            painter.Triangle(texture, rect, uv, color, new Vector2(0.5f), OnEdge(turn),
                OnEdge(MathF.Min(turn + 0.125f, FillAmount)));
    }

    void DrawSliced(Painter painter, Sprite sprite, Rect rect)
    {
        float margin = MarginOf(sprite);
        var border = sprite.Border / sprite.PixelsPerUnit;
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));

        // Corners keep their shape in a rectangle that is too small for them.
        var room = rect.Size / Vector2.Max(low + high - new Vector2(2 * margin), new Vector2(1e-3f));
        float scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        var outer = Snapped(painter, ((Insets)(-margin * scale)).Inside(rect));
        var (texture, uv) = Source(painter, sprite, scale);
        ReadOnlySpan<Vector2> at =
            [outer.Min, outer.Min + low * scale, Vector2.Max(outer.Min + low * scale, outer.Max - high * scale), outer.Max];
        ReadOnlySpan<Vector2> from = [uv.Min, uv.Min + uv.Size * low / sprite.Size,
            uv.Max - uv.Size * high / sprite.Size, uv.Max];
        uint color = painter.Tinted(Color);
        for (int cell = 0; cell < 9; cell++)
            painter.Quad(texture, Cell(at, cell % 3, cell / 3), Cell(from, cell % 3, cell / 3), color);
    }

    static (Texture, Rect) Source(Painter painter, Sprite sprite, float scale)
    {
        if (sprite.Texture is not Drawing drawing)
            return (sprite.Texture, Rect.Unit);
        float zoom = scale * painter.Detail / sprite.PixelsPerUnit;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(drawing.Width, drawing.Height) * zoom));
        return MathF.Max(pixels.X, pixels.Y) > Atlas.LargestEntry
            ? (drawing.Enlarged(zoom), Rect.Unit)
            : (painter.Atlas.Texture, painter.Atlas.Of(drawing, (int)pixels.X, (int)pixels.Y));
    }

    static float MarginOf(Sprite sprite) => (sprite.Texture as Drawing)?.Margin ?? 0;

    static Rect Snapped(Painter painter, Rect rect) => Rect.Between(painter.Snapped(rect.Min), painter.Snapped(rect.Max));

    static Rect Around(Vector2 center, Vector2 size) => Rect.Between(center - size / 2, center + size / 2);

    static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));

    /// <summary>Where a hand that has made a share of a full turn meets the edge of the unit square.</summary>
    static Vector2 OnEdge(float turn)
    {
        var (x, y) = float.SinCosPi(2 * turn);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
