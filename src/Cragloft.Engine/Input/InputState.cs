namespace Cragloft.Engine.Input;

/// <summary>
/// Where the host reports device events. They take effect at the start of the next frame. A press and its release never
/// share a frame, so even an instant click or tap is seen as held for one.
/// </summary>
public sealed class InputState
{
    const float FullLean = 0.7f, LeanPerSecond = 3.5f;

    static readonly InputState Idle = new();

    readonly Queue<Report> reports = new();

    enum Kind { Key, MouseButton, MouseMove, Wheel, Text, Touch }

    public static InputState Current => PerRun<InputState>.Value;

    /// <summary>Some reports have not reached the game yet.</summary>
    public bool HasPending => reports.Count > 0;

    internal Buttons Keys { get; } = new(Enum.GetValues<Key>().Length);
    internal Buttons MouseButtons { get; } = new(Enum.GetValues<MouseButton>().Length);
    internal List<Touch> Touches { get; } = [];
    internal string TypedText { get; private set; } = "";
    internal Vector2 MousePosition { get; private set; } = new(-1, -1);
    internal Vector2 MouseDelta { get; private set; }
    internal float Wheel { get; private set; }
    internal float Lean { get; private set; }
    internal float Push { get; set; }
    internal bool MultiTouch { get; set; } = true;

    /// <summary>The game is not to see this frame's input.</summary>
    internal bool Withheld { get; set; }

    /// <summary>The devices as the game reads them.</summary>
    internal static InputState Seen => Current.Withheld ? Idle : Current;

    public void ReportKey(Key key, bool down) => reports.Enqueue(new(Kind.Key, (int)key, down));

    public void ReportText(string text) => reports.Enqueue(new(Kind.Text, Text: text));

    public void ReportMouseMove(Vector2 position) => reports.Enqueue(new(Kind.MouseMove, Point: position));

    public void ReportMouseButton(MouseButton button, bool down) => reports.Enqueue(new(Kind.MouseButton, (int)button, down));

    public void ReportWheel(float notches) => reports.Enqueue(new(Kind.Wheel, Point: new Vector2(0, notches)));

    /// <summary>A finger is down at a point, or has lifted there.</summary>
    public void ReportTouch(long id, Vector2 position, bool down) => reports.Enqueue(new(Kind.Touch, id, down, position));

    /// <summary>Lets go of everything, for when the window will not hear of the releases.</summary>
    internal void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            ReportKey(key, false);
        foreach (var button in Enum.GetValues<MouseButton>())
            ReportMouseButton(button, false);
        foreach (var touch in Touches)
            ReportTouch(touch.Id, touch.Position, false);
    }

    internal void BeginFrame()
    {
        Keys.BeginFrame();
        MouseButtons.BeginFrame();
        (TypedText, MouseDelta, Wheel) = ("", default, 0);
        Touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        while (reports.TryPeek(out var report) && TryApply(report))
            reports.Dequeue();
        Lean = Maths.MoveTowards(Lean, Math.Clamp(Keyboard.Horizontal + Push, -1, 1) * FullLean, LeanPerSecond * Clock.RealDelta);
    }

    /// <summary>False leaves the report, and all behind it, for the next frame.</summary>
    bool TryApply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key:
                // A modifier stays down for the frame of the key that it modifies.
                return (report.Down || !Keys.AnyPressed) && Keys.TrySet((int)report.Id, report.Down);
            case Kind.MouseButton:
                if (!MouseButtons.TrySet((int)report.Id, report.Down))
                    return false;
                if (report.Id == (int)MouseButton.Left)
                    TryTouch(Touch.MouseId, MousePosition, report.Down);
                return true;
            case Kind.MouseMove:
                return TryMoveMouse(report.Point);
            case Kind.Touch:
                return TryTouch(report.Id, report.Point, report.Down);
            case Kind.Wheel:
                Wheel += report.Point.Y;
                return true;
            default:
                TypedText += report.Text;
                return true;
        }
    }

    bool TryMoveMouse(Vector2 position)
    {
        // A click is seen where it happened.
        if (MouseButtons.AnyChanged)
            return false;
        MouseDelta += position - MousePosition;
        MousePosition = position;
        return !MouseButtons.IsHeld((int)MouseButton.Left) || IndexOfTouch(Touch.MouseId) < 0
            || TryTouch(Touch.MouseId, position, true);
    }

    bool TryTouch(long id, Vector2 position, bool down)
    {
        int index = IndexOfTouch(id);
        if (index < 0)
        {
            if (down && (MultiTouch || Touches.Count == 0))
                Touches.Add(new Touch(id, TouchPhase.Began, position, default));
            return true;
        }
        var touch = Touches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver)
            return false;
        var phase = down ? TouchPhase.Moved : TouchPhase.Ended;
        Touches[index] = new Touch(id, phase, position, touch.Delta + position - touch.Position);
        return true;
    }

    int IndexOfTouch(long id)
    {
        int index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Id != id)
            index--;
        return index;
    }

    readonly record struct Report(Kind Kind, long Id = 0, bool Down = false, Vector2 Point = default, string? Text = null);
}

/// <summary>A row of keys or buttons, each of which changes at most once a frame.</summary>
sealed class Buttons(int count)
{
    readonly bool[] held = new bool[count], changed = new bool[count];

    public bool AnyPressed { get; private set; }
    public bool AnyChanged { get; private set; }

    public bool IsHeld(int button) => held[button];

    public bool WasPressed(int button) => changed[button] && held[button];

    public bool WasReleased(int button) => changed[button] && !held[button];

    public void BeginFrame()
    {
        Array.Clear(changed);
        AnyPressed = AnyChanged = false;
    }

    public bool TrySet(int button, bool down)
    {
        if (held[button] == down)
            return true;
        if (changed[button])
            return false;
        held[button] = down;
        changed[button] = AnyChanged = true;
        AnyPressed |= down;
        return true;
    }
}
