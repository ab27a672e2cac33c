namespace Cragloft.Engine.Ui;

/// <summary>
/// Moves a larger child about behind its own rectangle, by drag and wheel. Put a <see cref="Clipper"/> beside it.
/// </summary>
public sealed class ScrollView : Component, IPointerDown, IDragStart, IDrag, IDragEnd, IWheel
{
    const float UnitsPerNotch = 110;

    /// <summary>The rates, per second, at which a throw and a glide die away.</summary>
    const float Friction = 4.5f, GlideRate = 14;

    /// <summary>How quickly the speed of a throw follows the pointer, per second.</summary>
    const float Grip = 25;

    /// <summary>The way still to go, in units.</summary>
    Vector2 pending;

    Vector2 dragged, velocity, reported;
    float rate = GlideRate;
    bool dragging;

    public Element Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Shows, along its parent's rectangle, which part is in view. The parent is hidden while all is.</summary>
    public Element? Thumb { get; set; }

    public UiEvent Scrolled { get; } = new();

    /// <summary>From 0 at the left and at the top to 1 at the other end.</summary>
    [NotCopied]
    public Vector2 Progress
    {
        get => Vector2.Clamp(Travelled / Vector2.Max(Range, new Vector2(1e-3f)), Vector2.Zero, Vector2.One);
        set
        {
            Stop();
            Travel(value * Range - Travelled);
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    Vector2 Range => Vector2.Max(Vector2.Zero, Content.Rect.Size - this.Element.Rect.Size);

    /// <summary>How far the view has gone to the right and down the content.</summary>
    Vector2 Travelled
    {
        get
        {
            var (view, content) = (this.Element.Rect, Content.Rect);
            var at = Content.Transform.LocalPosition;
            return new Vector2(view.X - content.X - at.X, content.Max.Y + at.Y - view.Max.Y);
        }
    }

    /// <summary>Brings something in the content as near to the middle of the view as the ends allow.</summary>
    public void ScrollTo(SceneMember target, bool glide = false)
    {
        Interface.Refresh();
        Stop();
        var away = Transform.PointToLocal(target.Transform.PointToWorld(new Vector3(target.Element.Rect.Center,
            0))).XY - this.Element.Rect.Center;
        if (glide)
            Glide(away with { Y = -away.Y });
        else
            Travel(away with { Y = -away.Y });
    }

    public void Stop() => pending = velocity = default;

    public void OnPointerDown(Pointer pointer) => Stop();

    public void OnDragStart(Pointer pointer)
    {
        Stop();
        dragging = true;
    }

    public void OnDrag(Pointer pointer)
    {
        var moved = this.Element.ScreenToLocal(pointer.Position) - this.Element.ScreenToLocal(pointer.Position - pointer.Delta);
        dragged += moved with { X = -moved.X };
    }

    public void OnDragEnd(Pointer pointer) => (dragging, pending, rate) = (false, velocity / Friction, Friction);

    public void OnWheel(Pointer pointer, float notches) =>
        Glide(pending - notches * UnitsPerNotch * (Vertical ? Axes with { X = 0 } : Axes));

    protected override void OnDisable()
    {
        Stop();
        dragging = false;
    }

    protected internal override void OnStart() => ShowThumb();

    protected internal override void OnLateFrame()
    {
        if (dragging && Clock.RealDelta > 0)
            velocity = Vector2.Lerp(velocity, dragged / Clock.RealDelta, Maths.Clamp01(Grip * Clock.RealDelta));
        var step = pending.LengthSquared() < 0.25f ? pending : pending * (1 - MathF.Exp(-rate * Clock.RealDelta));
        pending -= step;
        Travel(step + dragged);
        dragged = default;
        ShowThumb();
        if (reported == Content.Offset)
            return;
        reported = Content.Offset;
        Scrolled.Raise();
    }

    void Glide(Vector2 way) => (pending, rate) = (Allowed(way), GlideRate);

    Vector2 Allowed(Vector2 way) => (Vector2.Clamp(Travelled + way, Vector2.Zero, Range) - Travelled) * Axes;

    void Travel(Vector2 way)
    {
        way = Allowed(way);
        if (way.LengthSquared() > 1e-4f)
            Content.Offset += way with { X = -way.X };
    }

    void ShowThumb()
    {
        if (Thumb is null)
            return;
        var seen = Vector2.Min(Vector2.One, this.Element.Rect.Size / Vector2.Max(Content.Rect.Size, Vector2.One));
        var start = Progress * (Vector2.One - seen);
        Thumb.Transform.Parent!.SceneObject.SetActive((Vertical ? Range.Y : Range.X) > 1);
        Thumb.AnchorMin = Vertical ? new Vector2(0, 1 - start.Y - seen.Y) : new Vector2(start.X, 0);
        Thumb.AnchorMax = Vertical ? new Vector2(1, 1 - start.Y) : new Vector2(start.X + seen.X, 1);
    }
}
