/*
 * Lines children up along one axis and sizes them by what room is left. Divide first sums the
 * wanted lengths and gaps, and its Division says whether growing children share the rest, fitted
 * ones are squeezed, or the space stays spare. WidthOf turns that into a width for each child, and
 * the heights follow from the widths. Measuring and arranging both go through these two methods,
 * so they must stay in step.
 */
namespace Cragloft.Engine.Ui;

/// <summary>
/// A row from left to right, or a column from the top down. A child whose anchors stretch across it fills it across.
/// </summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Makes every child fill the line across.</summary>
    public bool Stretch { get; set; }

    private protected override float InnerWidth(List<Element> children)
    {
        float width = Vertical ? 0 : Gaps(children);
        foreach (var child in children)
            width = Vertical ? MathF.Max(width, child.WantedWidth()) : width + child.WantedWidth();
        return width;
    }

    private protected override float InnerHeight(List<Element> children, float width)
    {
        float height = Vertical ? Gaps(children) : 0;
        // A column's widths do not depend on the division, so only a row needs one here.
        var share = Vertical ? default : Divide(children, new Vector2(width, 0));
        foreach (var child in children)
        {
            float wanted = child.WantedHeight(WidthOf(child, width, share));
            height = Vertical ? height + wanted : MathF.Max(height, wanted);
        }
        return height;
    }

    private protected override void Arrange(List<Element> children, Rect area)
    {
        var share = Divide(children, area.Size);
        // Spare is 0 when children grow or are squeezed, so the line then starts at the edge. A
        // negative Spare makes it overrun, at both ends alike when Align is 0.5.
        float along = Vertical ? area.Max.Y - share.Spare * (1 - Align.Y) : area.X + share.Spare * Align.X;
        foreach (var child in children)
        {
            float width = WidthOf(child, area.Width, share);
            if (Vertical)
            {
                float height = child.Grow > 0 ? child.Grow * share.PerGrowth : child.WantedHeight(width);
                child.PlaceInSlot(new Rect(area.X + (area.Width - width) * Align.X, along - height, width, height));
                along -= height + Spacing;
            }
            else
            {
                float height = Stretch || child.StretchesHigh ? area.Height : child.WantedHeight(width);
                child.PlaceInSlot(new Rect(along, area.Y + (area.Height - height) * Align.Y, width, height));
                along += width + Spacing;
            }
        }
    }

    float WidthOf(Element child, float room, Division share)
    {
        if (!Vertical)
            return child.Grow > 0 ? child.Grow * share.PerGrowth : child.WantedWidth() * (child.FitWidth ? 1 - share.Squeeze : 1);
        // In a column the width is settled without the share. A child that neither stretches nor
        // fits keeps its own size, even if that is wider than the room.
        if (Stretch || child.StretchesWide)
            return room;
        return child.FitWidth ? MathF.Min(child.WantedWidth(), room) : child.Size.X;
    }

    /// <summary>
    /// Growing children add nothing to the length here; they live on what the others leave, and get
    /// 0 when nothing is left.
    /// </summary>
    Division Divide(List<Element> children, Vector2 room)
    {
        float growth = 0, fitted = 0, spare = (Vertical ? room.Y : room.X) - Gaps(children);
        foreach (var child in children)
        {
            growth += child.Grow;
            if (child.Grow > 0)
                continue;
            // The default share is harmless, as WidthOf reads it only for a row.
            float length = Vertical ? child.WantedHeight(WidthOf(child, room.X, default)) : child.WantedWidth();
            spare -= length;
            fitted += !Vertical && child.FitWidth ? length : 0;
        }
        // A row of 300 with a gap of 20, a fitted child of 200 and a fixed one of 120 is 40 short.
        // Squeeze is 40 / 200 = 0.2, so the fitted child gets 160 and the row is full. In a
        // column, fitted stays 0 and this is skipped.
        if (spare < 0 && fitted > -spare)
            return new Division(Squeeze: -spare / fitted);
        // With 90 to spare, children of Grow 1 and 2 get 30 and 60.
        return spare > 0 && growth > 0 ? new Division(PerGrowth: spare / growth) : new Division(Spare: spare);
    }

    float Gaps(List<Element> children) => Spacing * Math.Max(0, children.Count - 1);

    /// <param name="Squeeze">The share of their width that fitted children give up in a row that is too short.</param>
    readonly record struct Division(float PerGrowth = 0, float Squeeze = 0, float Spare = 0);
}
