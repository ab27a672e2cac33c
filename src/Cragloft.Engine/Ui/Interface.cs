namespace Cragloft.Engine.Ui;

/// <summary>The interface as a whole: what the pointer is over, what is selected, and its steps in a frame.</summary>
public static class Interface
{
    static State Now => PerRun<State>.Value;

    /// <summary>The mouse or a finger is over an element that takes the pointer.</summary>
    public static bool IsUnderPointer => Now.Pointers.AnyOverInterface;

    /// <summary>The control that was last pressed or focused. A selected text field gets the keys.</summary>
    public static SceneObject? Selected
    {
        get => Now.Selected is { IsActive: true } selected ? selected : null;
        set => Now.Selected = value;
    }

    /// <summary>A text field has the keys, so they should not count as shortcuts.</summary>
    public static bool IsTyping => Selected?.Get<TextField>() is { IsUsable: true };

    /// <summary>Every graphic that the last frame showed, from back to front.</summary>
    public static IReadOnlyList<ShownGraphic> Shown => Now.Painter.Shown;

    public static bool Covers(Vector2 pixel) => ObjectAt(pixel) is not null;

    /// <summary>The foremost object that takes the pointer at a pixel.</summary>
    public static SceneObject? ObjectAt(Vector2 pixel)
    {
        var shown = Now.Painter.Shown;
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Catches(pixel))
                return shown[i].Graphic.SceneObject;
        }
        return null;
    }

    /// <summary>Lays every canvas out now, where otherwise that waits until it is drawn.</summary>
    public static void Refresh()
    {
        var state = Now;
        state.Stale = false;
        foreach (var canvas in state.Canvases)
            canvas.LayOut();
    }

    internal static void MarkStale() => Now.Stale = true;

    internal static void RefreshIfStale()
    {
        if (Now.Stale)
            Refresh();
    }

    internal static void Join(Canvas canvas)
    {
        Now.Canvases.Add(canvas);
        MarkStale();
    }

    internal static void Leave(Canvas canvas) => Now.Canvases.Remove(canvas);

    internal static void TakeInput()
    {
        Now.Pointers.Step();
        Now.Selected = Selected;
        if (IsTyping)
            Selected!.Require<TextField>().TakeKeys();
    }

    internal static void Draw()
    {
        Refresh();
        Now.Painter.Paint(Now.Sorted());
    }

    sealed class State
    {
        readonly List<Canvas> sorted = [];

        public readonly List<Canvas> Canvases = [];
        public readonly PointerRouter Pointers = new();
        public readonly Painter Painter = new();
        public SceneObject? Selected;
        public bool Stale;

        /// <summary>By sort order; equals stay in the order in which they were enabled.</summary>
        public List<Canvas> Sorted()
        {
            sorted.Clear();
            foreach (var canvas in Canvases)
            {
                int place = sorted.Count;
                while (place > 0 && sorted[place - 1].SortOrder > canvas.SortOrder)
                    place--;
                sorted.Insert(place, canvas);
            }
            return sorted;
        }
    }
}

/// <summary>A graphic as it was drawn, with the pixels of it that no clipper cut away.</summary>
public readonly record struct ShownGraphic(Graphic Graphic, Rect Visible, float Alpha, bool BlocksPointer)
{
    internal bool Catches(Vector2 pixel) =>
        BlocksPointer && Graphic.IsRunning && Visible.Contains(pixel) && !Graphic.SceneObject.IsLeaving
        && Graphic.Element.LaidOut.Contains(Graphic.Element.ScreenToLocal(pixel));
}
