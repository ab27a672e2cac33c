/*
 * Shares out an object's rectangle among its child elements, with a grid as one way of doing so.
 * The base class gathers the children, takes the padding off the room and adds it back to the
 * preferred sizes, so a subclass reckons only with the space inside. Y grows upwards, so the first
 * row has the highest Y.
 */
namespace Cragloft.Engine.Ui;

/// <summary>Margins inside a rectangle, in canvas units.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// The corner moves up by Bottom, as Y counts from the lower edge; Top only lowers the height.
    /// </summary>
    public Rect Inside(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Total.X, rect.Height - Total.Y);
}

/// <summary>Gives each active child element a slot in its object's rectangle.</summary>
public abstract class Layout : Component, IContent
{
    readonly List<Element> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare, from the lower left.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    public float PreferredWidth => InnerWidth(Members()) + Padding.Total.X;

    public float PreferredHeight(float width) => InnerHeight(Members(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Rect area) => Arrange(Members(), Padding.Inside(area));

    private protected abstract float InnerWidth(List<Element> children);

    private protected abstract float InnerHeight(List<Element> children, float width);

    private protected abstract void Arrange(List<Element> children, Rect area);

    /// <summary>
    /// Refills one shared list, so a result holds only until the next call on this layout and must
    /// not be kept.
    /// </summary>
    List<Element> Members()
    {
        members.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child.SceneObject is { ActiveSelf: true, IsLeaving: false }
                && child.Get<Element>() is { IgnoresLayout: false } member)
                members.Add(member);
        }
        return members;
    }
}

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>At 0, as many as there is room for.</summary>
    public int Columns { get; set; }

    Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last cell has no gap after it, so one Spacing comes off. Without fixed columns, all
    /// children count as one row.
    /// </summary>
    private protected override float InnerWidth(List<Element> children) =>
        (Columns > 0 ? Columns : children.Count) * Pitch.X - Spacing.X;

    /// <summary>
    /// 7 children in 3 columns make 3 rows. With no children the sum would fall to -Spacing.Y,
    /// hence the floor of 0.
    /// </summary>
    private protected override float InnerHeight(List<Element> children, float width) =>
        MathF.Max(0, MathF.Ceiling((float)children.Count / ColumnsIn(width)) * Pitch.Y - Spacing.Y);

    private protected override void Arrange(List<Element> children, Rect area)
    {
        int columns = ColumnsIn(area.Width);
        var block = new Vector2(columns * Pitch.X - Spacing.X, InnerHeight(children, area.Width));
        // The lower left corner of the top left cell. From here, child 4 of a grid with 3 columns
        // goes one pitch right and one down.
        var first = area.Min + (area.Size - block) * Align + new Vector2(0, block.Y - CellSize.Y);
        for (int i = 0; i < children.Count; i++)
        {
            var corner = first + new Vector2(i % columns, -(i / columns)) * Pitch;
            children[i].PlaceInSlot(Rect.Between(corner, corner + CellSize));
        }
    }

    /// <summary>
    /// One Spacing is added since n cells need only n - 1 gaps: cells of 100 with gaps of 10 in a
    /// width of 320 give 330.01 / 110, so 3 columns. At least 1 keeps the callers from dividing by
    /// zero.
    /// </summary>
    int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / Pitch.X));
}
