/*
 * Works out, once for each Step, what every pointer is over and which objects hear of it. Move
 * updates a pointer and its hover state first, so that presses, drags and releases act on the
 * object now under it. A press remembers two targets, one for press events and one for drag
 * events, which may be different objects. If the drag target takes over, the press ends early
 * without a click. Nearest chooses the receiving object by walking up the parents, and Send calls
 * the fitting components on that object alone.
 */
namespace Cragloft.Engine.Ui;

/// <summary>Turns the mouse and the touches of a frame into pointer events.</summary>
sealed class PointerRouter
{
    /// <summary>The points that a press must travel before it drags the list behind the pressed control instead.</summary>
    const float DragThreshold = 10;

    readonly Pointer mouse = new(Touch.MouseId);
    readonly Dictionary<long, Pointer> fingers = [];

    public bool AnyOverInterface { get; private set; }

    public void Step()
    {
        AnyOverInterface = false;
        Move(mouse, Mouse.Position, Mouse.Delta);
        if (Mouse.Wheel != 0)
            Send<IWheel>(Nearest<IWheel>(mouse.Over), mouse, static call => call.To.OnWheel(call.Pointer, Mouse.Wheel));
        foreach (var touch in Touchscreen.Touches)
            Follow(touch);
    }

    /// <summary>
    /// The touch with the mouse's id uses the mouse pointer, which Step has already moved. A finger
    /// gets its Pointer when first seen and loses it when its touch is over.
    /// </summary>
    void Follow(Touch touch)
    {
        var pointer = mouse;
        if (touch.Id != Touch.MouseId)
        {
            if (!fingers.TryGetValue(touch.Id, out pointer))
                fingers[touch.Id] = pointer = new Pointer(touch.Id);
            Move(pointer, touch.Position, touch.Delta);
        }

        if (touch.Phase == TouchPhase.Began)
            Press(pointer);
        else if (pointer.Delta != default)
            Drag(pointer);
        if (!touch.IsOver)
            return;

        // Losing the focus lets go of everything, which is no click.
        Release(pointer, clicks: touch.Phase == TouchPhase.Ended && App.IsFocused);
        // This comes after Release, because a click is judged by what is still under the pointer.
        // The mouse is not in the dictionary, so it goes on hovering.
        if (fingers.Remove(touch.Id))
            Hover(pointer, null);
    }

    void Move(Pointer pointer, Vector2 position, Vector2 delta)
    {
        (pointer.Position, pointer.Delta) = (position, delta);
        Hover(pointer, Interface.ObjectAt(position));
        AnyOverInterface |= pointer.Over is not null;
    }

    /// <summary>
    /// Entered holds the hovered object and its ancestors. Going from one button to another in the
    /// same panel sends an exit to the first and an enter to the second, while the panel hears
    /// nothing. A null target exits them all.
    /// </summary>
    static void Hover(Pointer pointer, SceneObject? over)
    {
        if (over == pointer.Over)
            return;
        pointer.Over = over;
        // Runs backwards because entries are removed on the way.
        for (int i = pointer.Entered.Count - 1; i >= 0; i--)
        {
            var left = pointer.Entered[i];
            if (over?.Transform.IsWithin(left.Transform) == true)
                continue;
            pointer.Entered.RemoveAt(i);
            Send<IPointerExit>(left, pointer, static call => call.To.OnPointerExit(call.Pointer));
        }
        for (var entered = over; entered is not null; entered = entered.Transform.Parent?.SceneObject)
        {
            if (pointer.Entered.Contains(entered))
                continue;
            pointer.Entered.Add(entered);
            Send<IPointerEnter>(entered, pointer, static call => call.To.OnPointerEnter(call.Pointer));
        }
    }

    static void Press(Pointer pointer)
    {
        pointer.PressPosition = pointer.Position;
        // For a button inside a scroll view, Pressed is the button and Dragged the scroll view.
        pointer.Pressed = Nearest<IPressHandler>(pointer.Over);
        pointer.Dragged = Nearest<IDragHandler>(pointer.Over);
        // A press on anything but a usable control, or on nothing, clears the selection.
        Interface.Selected = pointer.Pressed?.Get<Control>() is { IsUsable: true } ? pointer.Pressed : null;
        Send<IPointerDown>(pointer.Pressed, pointer, static call => call.To.OnPointerDown(call.Pointer));
    }

    static void Drag(Pointer pointer)
    {
        if (pointer.Dragged is not { IsActive: true })
            return;
        if (!pointer.IsDragging)
        {
            // An object that takes both families starts dragging at the first movement and keeps
            // its press, so it can still be clicked. Otherwise the pointer must first travel the
            // threshold, scaled to pixels by the density.
            if (pointer.Dragged != pointer.Pressed)
            {
                if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Display.Density)
                    return;
                // Sends the up event now and clears Pressed, so the later release brings neither a
                // second up nor a click.
                EndPress(pointer, clicks: false);
            }
            pointer.IsDragging = true;
            Send<IDragStart>(pointer.Dragged, pointer, static call => call.To.OnDragStart(call.Pointer));
        }
        Send<IDrag>(pointer.Dragged, pointer, static call => call.To.OnDrag(call.Pointer));
    }

    /// <summary>
    /// The order is up, then click, then drag end. A press that was already ended leaves only the
    /// drag end to send.
    /// </summary>
    static void Release(Pointer pointer, bool clicks)
    {
        EndPress(pointer, clicks);
        if (pointer.IsDragging)
            Send<IDragEnd>(pointer.Dragged, pointer, static call => call.To.OnDragEnd(call.Pointer));
        (pointer.Dragged, pointer.IsDragging) = (null, false);
    }

    static void EndPress(Pointer pointer, bool clicks)
    {
        var pressed = pointer.Pressed;
        // Cleared before the handlers run, so they find the press already over.
        pointer.Pressed = null;
        Send<IPointerUp>(pressed, pointer, static call => call.To.OnPointerUp(call.Pointer));
        if (clicks && pressed == Nearest<IPressHandler>(pointer.Over))
            Send<IPointerClick>(pressed, pointer, static call => call.To.OnPointerClick(call.Pointer));
    }

    static SceneObject? Nearest<T>(SceneObject? hit)
    {
        for (var candidate = hit; candidate is not null; candidate = candidate.Transform.Parent?.SceneObject)
        {
            foreach (var component in candidate.Attached)
            {
                if (component is T && component.IsRunning)
                    return candidate;
            }
        }
        return null;
    }

    /// <summary>
    /// Reaches each enabled component of the type on the target, and does nothing for a null
    /// target. The index loop reads the count anew each turn, so a handler may add or remove
    /// components. The static lambdas capture nothing; what they need comes in the tuple.
    /// </summary>
    static void Send<T>(SceneObject? target, Pointer pointer, Action<(T To, Pointer Pointer)> call)
    {
        // An object that was hidden meanwhile still hears the end of its press, or a pedal would stay down.
        for (int i = 0; i < target?.Attached.Count; i++)
        {
            if (target.Attached[i] is { Enabled: true, IsDestroyed: false } and T handler)
                Log.Guard((handler, pointer), call);
        }
    }
}
