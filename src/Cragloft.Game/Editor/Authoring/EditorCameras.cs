/*
 * Moves a camera about a focus point and turns it back to that point at the end of each late
 * frame. Keys carry camera and focus together, while sideways keys and drags move the camera
 * alone. Moving sideways by key lets go of the focus until a caller sets a target again. The
 * subclasses decide only when mouse presses and drags count.
 */
namespace Cragloft.Game.Editor.Authoring;

/// <summary>Flies a camera around a focus point by keys, drag and wheel. Steps are per frame.</summary>
public abstract class FlyingCamera : Component
{
    const float Speed = 0.4f, FastSpeed = 4, Approach = 0.09f, MetresPerPixel = 0.18f;
    const float WheelZoom = 0.13f, DoubleClickZoom = 0.6f, DoubleClickSeconds = 0.2f, FocusSeconds = 1;

    public Camera Camera = null!;

    /// <summary>Only turns towards the focus point.</summary>
    public Camera? SmallCamera;

    /// <summary>The focus point does not follow the editor.</summary>
    public bool freeCamera;

    public bool inputDisabled;

    Vector2 mouseMoveLastPos;
    /// <summary>
    /// Minus infinity keeps the very first press from counting as the second of a double click.
    /// </summary>
    float mouseButtonDownTime = float.NegativeInfinity;
    bool dontLookTarget;

    /// <summary>
    /// Created on first use, so a caller may set a target before the first frame has run.
    /// </summary>
    protected Transform Target => field ??= new SceneObject("CameraTarget").Transform;

    protected abstract bool PressCounts { get; }
    protected abstract bool DragCounts { get; }

    public void SetCameraTarget(SceneObject data)
    {
        if (BeginFocusing())
            Target.Position = data.Transform.Position;
    }

    /// <summary>
    /// The focus point glides for a second, and the camera follows it because it looks at the point
    /// anew each frame.
    /// </summary>
    public void SetCameraTargetWithAnim(SceneObject data)
    {
        if (BeginFocusing())
            Target.TweenPosition(data.Transform.Position, FocusSeconds);
    }

    protected override void OnLateFrame()
    {
        if (!inputDisabled)
        {
            FollowKeys();
            FollowMouse();
            if (!dontLookTarget)
            {
                Camera.Transform.LookAt(Target.Position);
                SmallCamera?.Transform.LookAt(Target.Position);
            }
        }
        // Recorded even while input is disabled, so a drag does not jump by the whole distance the
        // mouse moved meanwhile.
        mouseMoveLastPos = Mouse.Position;
    }

    static int Axis(Key more, Key less) => (Keyboard.IsHeld(more) ? 1 : 0) - (Keyboard.IsHeld(less) ? 1 : 0);

    static void Move(Transform moved, Vector3 step) => moved.Position += moved.Rotation * step;

    bool BeginFocusing()
    {
        // Both happen for a free camera too: it looks at its focus point again, and a running
        // glide stops, but the point stays where it is.
        dontLookTarget = false;
        Tween.StopAll(Target);
        return !freeCamera;
    }

    void FollowKeys()
    {
        float speed = Keyboard.IsHeld(Key.LeftShift) ? FastSpeed : Speed;
        var step = speed * new Vector3(0, Axis(Key.E, Key.Q), Axis(Key.W, Key.S));
        Move(Target, step);
        Move(Camera.Transform, step);
        // W also closes in on the focus: 0.09 * 0.4 is 3.6% of the distance per frame, or 36% with
        // Shift.
        Zoom(Approach * step.Z);
        int sideways = Axis(Key.D, Key.A);
        Move(Camera.Transform, Vector3.Right * speed * sideways);
        dontLookTarget |= sideways != 0;
    }

    void FollowMouse()
    {
        if (Mouse.WasPressed(MouseButton.Left) && PressCounts)
        {
            // Only the time between presses is compared, so a third quick press zooms once more.
            if (Clock.Time - mouseButtonDownTime < DoubleClickSeconds)
                Zoom(DoubleClickZoom);
            (mouseButtonDownTime, mouseMoveLastPos) = (Clock.Time, Mouse.Position);
        }
        Zoom(WheelZoom * MathF.Sign(Mouse.Wheel));
        // The camera moves against the pointer along its own axes, 1.8 for 10 pixels. As it then
        // looks at the focus again, a drag circles the point.
        if (Mouse.IsHeld(MouseButton.Left) && DragCounts)
            Move(Camera.Transform, new Vector3((mouseMoveLastPos - Mouse.Position) * MetresPerPixel, 0));
    }

    /// <summary>
    /// A share of 0.6 leaves 40% of the distance, and a negative share backs away.
    /// </summary>
    void Zoom(float share) => Camera.Transform.Position += share * (Target.Position - Camera.Transform.Position);
}

/// <summary>The editor's camera. It leaves drags with a modifier key to the selection.</summary>
public sealed class EditorCamView : FlyingCamera
{
    public SceneObject target => Target.SceneObject;

    protected override bool PressCounts => true;
    protected override bool DragCounts => !Keyboard.IsHeld(Key.LeftShift) && !Keyboard.IsHeld(Key.LeftCtrl);
}

/// <summary>The same camera for a scene without the editor. It leaves the mouse to the interface while it is over it.</summary>
public sealed class EditorCameraView : FlyingCamera
{
    protected override bool PressCounts => !Interface.IsUnderPointer;
    protected override bool DragCounts => !Interface.IsUnderPointer;
}
