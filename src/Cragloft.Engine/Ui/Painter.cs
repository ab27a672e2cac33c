namespace Cragloft.Engine.Ui;

/// <summary>What an object inherits from those above it while it is drawn.</summary>
/// <param name="Swell">The growth of hovered and pressed controls, which the pointer and the transforms ignore.</param>
readonly record struct PaintState(float CanvasScale, Rect Clip, Color Tint, Matrix3x2 Swell, bool BlocksPointer,
    ControlState Control);

/// <summary>Walks the canvases and fills the overlay list with their graphics.</summary>
sealed class Painter
{
    /// <summary>Pixels by which a shadow or an outline may reach beyond its rectangle.</summary>
    const float Overhang = 48;

    readonly OverlayList overlay = OverlayList.Current;
    PaintState state;
    Matrix3x2 pose;

    public List<ShownGraphic> Shown { get; } = [];
    public Atlas Atlas => field ??= new Atlas();
    public ControlState Control => state.Control;

    /// <summary>
    /// The pixels for each unit at which the graphic in hand should be rastered. It holds still while things pop and pulse.
    /// </summary>
    public float Detail { get; private set; }

    /// <summary>The graphic in hand is upright and drawn at its <see cref="Detail"/>, so it can sit on whole pixels.</summary>
    public bool IsCrisp { get; private set; }

    public void Paint(List<Canvas> canvases)
    {
        PaintOnce(canvases);
        while (canvases.Count > 0 && Atlas.MakeRoom())
            PaintOnce(canvases);
    }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, pose);

    public uint Tinted(Color color) => (color * state.Tint).Packed();

    public void Quad(Texture texture, Rect rect, Rect uv, uint color)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var a = Corner(rect.Min, uv.Min, color);
        var b = Corner(new(rect.Max.X, rect.Y), new(uv.Max.X, uv.Y), color);
        var c = Corner(rect.Max, uv.Max, color);
        var d = Corner(new(rect.X, rect.Max.Y), new(uv.X, uv.Max.Y), color);
        overlay.Add(texture, state.Clip, a, b, c, a, c, d);
    }

    public void Triangle(Texture texture, Rect rect, Rect uv, uint color, Vector2 a, Vector2 b, Vector2 c)
    {
        overlay.Add(texture, state.Clip, At(a), At(b), At(c));

        OverlayVertex At(Vector2 share) => Corner(rect.Min + rect.Size * share, uv.Min + uv.Size * share, color);
    }

    /// <summary>Moves a local point onto the nearest whole pixel, where that makes the picture sharper.</summary>
    public Vector2 Snapped(Vector2 local)
    {
        var pixel = ToScreen(local);
        return IsCrisp ? local + (Vector2.Round(pixel + new Vector2(1e-3f)) - pixel) / Detail : local;
    }

    OverlayVertex Corner(Vector2 local, Vector2 uv, uint color) => new(ToScreen(local), uv, color);

    void PaintOnce(List<Canvas> canvases)
    {
        overlay.Clear();
        Shown.Clear();
        var display = Rect.Between(default, Display.Size);
        foreach (var canvas in canvases)
            Walk(canvas.Transform, new PaintState(canvas.ScaleFactor, display, Color.White, Matrix3x2.Identity, true,
                ControlState.Normal));
    }

    void Walk(Transform transform, PaintState inherited)
    {
        if (!transform.SceneObject.IsActive || transform.SceneObject.IsLeaving)
            return;
        if (transform.Get<CanvasGroup>() is { IsRunning: true } group)
        {
            var faded = inherited.Tint.WithAlpha(inherited.Tint.A * Maths.Clamp01(group.Alpha));
            inherited = inherited with { Tint = faded, BlocksPointer = inherited.BlocksPointer && group.BlocksPointer };
        }
        if (transform.Get<Element>() is { } element)
        {
            var own = Planar.Of(transform);
            var bounds = Planar.Bounds(element.LaidOut, own);
            if (transform.Get<Control>() is { IsRunning: true } control)
                inherited = control.Dress(inherited, bounds.Center);
            if (transform.Get<Graphic>() is { IsRunning: true } graphic)
                Draw(graphic, element.LaidOut, own, bounds, inherited);
            if (transform.Get<Clipper>() is { IsRunning: true })
                inherited = inherited with { Clip = inherited.Clip.Intersect(bounds) };
        }
        foreach (var child in transform.ChildList)
        {
            if (child.Get<Canvas>() is null)
                Walk(child, inherited);
        }
    }

    void Draw(Graphic graphic, Rect rect, Matrix3x2 own, Rect bounds, in PaintState inherited)
    {
        var reach = bounds.Grown(Overhang).Intersect(inherited.Clip);
        if (reach.Width <= 0 || reach.Height <= 0)
            return;
        float alpha = inherited.Tint.A * graphic.Color.A;
        Shown.Add(new ShownGraphic(graphic, bounds.Intersect(inherited.Clip), alpha,
            inherited.BlocksPointer && graphic.BlocksPointer));
        if (alpha <= 0)
            return;

        state = inherited;
        pose = own * inherited.Swell;
        float zoom = new Vector2(own.M11, own.M12).Length() / inherited.CanvasScale;
        Detail = inherited.CanvasScale * (zoom > 1.4f ? 2 : zoom < 0.55f ? 0.5f : 1);
        IsCrisp = MathF.Abs(pose.M11 - Detail) + MathF.Abs(pose.M22 - Detail) + MathF.Abs(pose.M12) < 1e-3f;
        graphic.Draw(this, rect);
    }
}
