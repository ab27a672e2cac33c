/*
 * Holds three independent ways of looking at a car, each moving its camera in OnLateFrame. One
 * pitches around a fixed target and undoes a step that leaves its angle limits. One moves camera
 * and target along two rails by a shared step from 0 to 1. The last is steered by keys and mouse
 * around a target object that it creates itself.
 */
namespace Cragloft.Game.Screens.GarageScreens;

/// <summary>Pitches a camera over its target with a vertical drag, between two angles in degrees.</summary>
public sealed class GarageCameraControllerOld : Component
{
    const float DegreesPerPixel = 0.5f;

    public Transform Target = null!;
    public float Minimum = 10, Maximum = 65;

    /// <summary>
    /// From the target to the camera, without the extra pull back that ratio adds.
    /// </summary>
    Vector3 offset;

    protected override void OnStart()
    {
        Transform.LookAt(Target.Position);
        offset = Transform.Position - Target.Position;
    }

    protected override void OnLateFrame()
    {
        if (SceneDrag.Moved is not { } moved)
            return;
        var (rotation, fallback) = (Transform.Rotation, offset);
        // 0 at Minimum and 1 at Maximum: 37.5 degrees gives (37.5 - 10) / 55 = 0.5, which sets the
        // camera half a unit further back.
        float ratio = (Transform.Angles.X - Minimum) / (Maximum - Minimum);
        offset = Quaternion.Around(Transform.Right, -moved.Y * DegreesPerPixel) * offset;
        Transform.Position = Target.Position + offset - Transform.Forward * ratio;
        Transform.LookAt(Target.Position);
        if (Transform.Angles.X >= Minimum && Transform.Angles.X <= Maximum)
            return;
        (Transform.Rotation, offset) = (rotation, fallback);
        // Rotation and offset are restored first, because Forward depends on the rotation. The
        // ratio was taken at that same angle, so it still fits.
        Transform.Position = Target.Position + offset - Transform.Forward * ratio;
    }
}

/// <summary>Slides a camera and its target along two rails with a vertical drag, the camera bowing out in the middle.</summary>
public sealed class GarageSetupController : Component
{
    public Transform Target = null!, TargetStart = null!, TargetEnd = null!, Camera = null!, CameraStart = null!,
        CameraEnd = null!;

    /// <summary>Pixels of drag for the whole range.</summary>
    public float Presicion = 500;

    public float CurveD = 2, CurrentStep = 0.5f;

    protected override void OnStart() => Place();

    protected override void OnLateFrame()
    {
        if (SceneDrag.Moved is not { } moved)
            return;
        // A drag of 50 pixels moves the step by 0.1. The clamp also keeps depth from turning
        // negative, which has no real root.
        CurrentStep = Maths.Clamp01(CurrentStep + moved.Y / Presicion);
        Place();
    }

    void Place()
    {
        // The bow is 0 at both ends. With CurveD at 2 it is 1 unit at step 0.5, and the root of
        // 0.5, about 0.71, at step 0.25.
        float depth = MathF.Min(CurrentStep, 1 - CurrentStep) * CurveD;
        Camera.Position = Vector3.Lerp(CameraStart.Position, CameraEnd.Position,
            CurrentStep) - Camera.Forward * MathF.Sqrt(depth);
        Target.Position = Vector3.Lerp(TargetStart.Position, TargetEnd.Position, CurrentStep);
        // Aims last, once both the camera and its target have moved.
        Camera.LookAt(Target.Position);
    }
}

/// <summary>Inspects a car with keys and mouse: Q and E lift, W, S and the wheel zoom, A, D and a drag pan.</summary>
public sealed class EditorCameraView : View
{
    const float Fast = 2, Slow = 0.2f, KeyZoom = 0.09f, WheelZoom = 0.13f, ClickZoom = 0.6f, DoubleClickSeconds = 0.2f,
        Pan = -0.18f;

    public Camera Camera = null!;
    public Camera? SmallCamera;
    public bool freeCamera, inputDisabled;

    /// <summary>What it looks at first; without one, the origin.</summary>
    public SceneObject? Subject;

    Transform target = null!;
    bool looksAtTarget = true;
    /// <summary>
    /// Minus infinity keeps the first click from counting as the second of a pair.
    /// </summary>
    float lastClick = float.NegativeInfinity;

    /// <summary>
    /// Moves the existing target object, so the subject is not followed afterwards. A free camera
    /// keeps its old target and just looks at it again.
    /// </summary>
    public void SetCameraTarget(SceneObject subject)
    {
        looksAtTarget = true;
        if (!freeCamera)
            target.Position = subject.Transform.Position;
    }

    protected override void OnCreate() =>
        target = new SceneObject("CameraTarget").At(Subject?.Transform.Position ?? default).Transform;

    protected override void OnLateFrame()
    {
        if (inputDisabled)
            return;
        var eye = Camera.Transform;
        float speed = Keyboard.IsHeld(Key.LeftShift) ? Fast : Slow;
        float lift = Axis(Key.E, Key.Q) * speed, side = Axis(Key.D, Key.A) * speed;
        target.Position += target.Up * lift;
        eye.Position += eye.DirectionToWorld(
            new Vector3(side, lift, 0) * Clock.Delta + new Vector3((SceneDrag.Moved ?? default) * Pan, 0));
        // A sideways key ends the aiming until SetCameraTarget is called; a drag does not.
        looksAtTarget &= side == 0;

        // A share of the way to the target per second: W with shift gives 2 * 0.09 = 0.18. Only
        // the sign of the wheel counts, however far it turned. The cap of 1 below keeps the camera
        // from passing the target.
        float zoom = Axis(Key.W, Key.S) * speed * KeyZoom + MathF.Sign(Mouse.Wheel) * WheelZoom
            + (WasDoubleClicked() ? ClickZoom : 0);
        eye.Position = Vector3.Lerp(eye.Position, target.Position, MathF.Min(1, zoom * Clock.Delta));
        if (!looksAtTarget)
            return;
        eye.LookAt(target.Position);
        SmallCamera?.Transform.LookAt(target.Position);
    }

    static float Axis(Key plus, Key minus) => (Keyboard.IsHeld(plus) ? 1 : 0) - (Keyboard.IsHeld(minus) ? 1 : 0);

    /// <summary>
    /// Call it once a frame: it records the click, so a second call in the same frame would take
    /// that click for a double one. Clicks on the interface are not recorded.
    /// </summary>
    bool WasDoubleClicked()
    {
        if (!Mouse.WasPressed(MouseButton.Left) || Interface.IsUnderPointer)
            return false;
        bool second = Clock.Time - lastClick < DoubleClickSeconds;
        lastClick = Clock.Time;
        return second;
    }
}
