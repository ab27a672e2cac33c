namespace Cragloft.Engine.Ui;

/// <summary>
/// A rectangle of the interface, in canvas units with y up. It hangs on anchors in its parent's rectangle, or takes the slot
/// that its parent's layout gives it. Its transform stands at the pivot, and moving the transform moves the rectangle.
/// </summary>
public sealed class Element : Component
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 offset, resolved;
    Transform? placedUnder;

    /// <summary>Shares of the parent's rectangle, from its lower left. Where the two differ, the element stretches.</summary>
    public Vector2 AnchorMin { get; set => field = Changed(field, value); } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => field = Changed(field, value); } = Middle;

    /// <summary>The point of its own rectangle that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => field = Changed(field, value); } = Middle;

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 Size { get; set => field = Changed(field, value); } = new(100);

    /// <summary>From the anchors, or from the layout's slot, to the pivot.</summary>
    public Vector2 Offset
    {
        get => PlacedAt is { } placed ? offset + Transform.LocalPosition.XY - placed : offset;
        set
        {
            if (PlacedAt is { } placed)
                MoveTo(placed + value - offset);
            offset = value;
        }
    }

    /// <summary>The local position that was last given to the transform; any other means that someone has moved it.</summary>
    public Vector2? PlacedAt { get; set; }

    /// <summary>Takes the size that its label or layout wants, where that is more than <see cref="Size"/>.</summary>
    public bool FitWidth { get; set; }

    /// <inheritdoc cref="FitWidth"/>
    public bool FitHeight { get; set; }

    /// <summary>Its share of the room along a row or column that the other children leave.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors even under a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle about the pivot, as laid out.</summary>
    public Rect Rect
    {
        get
        {
            Interface.RefreshIfStale();
            return placedUnder is null && Get<Canvas>() is null ? About(Unplaced()) : LaidOut;
        }
    }

    public float Width => Rect.Width;
    public float Height => Rect.Height;

    /// <summary>The pixels of the display that it spans.</summary>
    public Rect ScreenRect => Planar.Bounds(Rect, Planar.Of(Transform));

    internal Rect LaidOut => About(resolved);
    internal bool StretchesWide => AnchorMin.X != AnchorMax.X;
    internal bool StretchesHigh => AnchorMin.Y != AnchorMax.Y;

    /// <summary>Puts both anchors and the pivot on one point.</summary>
    public void Anchor(Vector2 point) => AnchorMin = AnchorMax = Pivot = point;

    public Vector2 ScreenToLocal(Vector2 pixel) => Planar.ToLocal(pixel, Planar.Of(Transform));

    protected override void OnEnable() => Interface.MarkStale();

    protected override void OnDisable() => Interface.MarkStale();

    protected internal override void OnReparented() => Interface.MarkStale();

    internal float WantedWidth() =>
        FitWidth && Get<IContent>() is { } content ? MathF.Max(Size.X, content.PreferredWidth) : Size.X;

    internal float WantedHeight(float width) =>
        FitHeight && Get<IContent>() is { } content ? MathF.Max(Size.Y, content.PreferredHeight(width)) : Size.Y;

    internal void PlaceByAnchors(Rect parent) =>
        Place(parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot), SizeIn(parent.Size), followsMoves: true);

    internal void PlaceInSlot(Rect slot) => Place(slot.Min + slot.Size * Pivot, slot.Size, placedUnder == Transform.Parent);

    internal void Resize(Vector2 size) => resolved = Vector2.Max(size, Vector2.Zero);

    Vector2 SizeIn(Vector2 parent)
    {
        var size = parent * (AnchorMax - AnchorMin) + Size;
        size.X = StretchesWide ? size.X : WantedWidth();
        size.Y = StretchesHigh ? size.Y : WantedHeight(size.X);
        return size;
    }

    /// <summary>The best guess for an element that is hidden or outside any canvas.</summary>
    Vector2 Unplaced() => SizeIn(Transform.Parent?.GetInParents<Element>()?.Rect.Size ?? default);

    void Place(Vector2 origin, Vector2 size, bool followsMoves)
    {
        if (followsMoves && Transform.LocalPosition.XY != (PlacedAt ?? default))
            offset = Transform.LocalPosition.XY - origin;
        placedUnder = Transform.Parent;
        MoveTo(origin + offset);
        Resize(size);
    }

    void MoveTo(Vector2 position)
    {
        PlacedAt = position;
        Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);
    }

    Rect About(Vector2 size) => Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);

    Vector2 Changed(Vector2 old, Vector2 value)
    {
        if (IsRunning && old != value)
            Interface.MarkStale();
        return value;
    }
}

public static class Elements
{
    extension(SceneMember member)
    {
        /// <summary>The rectangle of this object.</summary>
        public Element Element => member.Require<Element>();
    }
}

/// <summary>A component that knows how much room it wants, in canvas units.</summary>
public interface IContent
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
