namespace Cragloft.Game.Level.Cameras;

/// <summary>
/// Circles the car as the player drags a finger or the mouse. The x phase is an angle in radians, the y phase a height.
/// </summary>
public sealed class CameraMouseOrbit : CameraMode
{
    /// <summary>Each frame begins a fresh glide of this many seconds towards the dragged place.</summary>
    const float GlideSeconds = 1.5f;

    public Transform? camTarget, gameCamera;
    public float radius = 12, xSensitivity = 0.1f, ySensitivity = 0.1f, yMaxHeight = 20, yMinHeight = 2, xShift;
    public bool standartMode = true, locked;
    public float xPhase, yPhase, xPhaseTarget, yPhaseTarget;

    Vector2 lastPos, delta;
    bool dragging;

    public override void AcquireOrbitCameraTarget(Transform? target) => camTarget = target;

    public override void Step(Transform self, Transform? target, Vector3 targetOffset)
    {
        camTarget = camTarget.OrNull() ?? target;
        gameCamera = gameCamera.OrNull() ?? self;
        if (locked || !standartMode)
            return;
        ReadDrag();
        if (target is null)
            return;

        xPhaseTarget += delta.X * xSensitivity;
        yPhaseTarget = Math.Clamp(yPhaseTarget - delta.Y * ySensitivity, yMinHeight, yMaxHeight);
        delta = default;

        float left = 1 - Maths.Clamp01(Clock.Delta / GlideSeconds);
        xPhase = Maths.Lerp(xPhaseTarget, xPhase, left * left);
        yPhase = Maths.Lerp(yPhaseTarget, yPhase, left * left);

        var place = target.Position + new Vector3(MathF.Sin(xPhase) * radius, yPhase, MathF.Cos(xPhase) * radius);
        gameCamera.Position = place;
        gameCamera.LookAt(target.Position);
        gameCamera.Position -= gameCamera.Right * xShift;
    }

    void ReadDrag()
    {
        if (Touchscreen.Touches is not [var touch, ..])
        {
            dragging = false;
            return;
        }
        if (Interface.Covers(touch.Position))
            return;
        if (touch.Phase == TouchPhase.Began)
            (lastPos, dragging) = (touch.Position, true);
        else if (touch.Phase == TouchPhase.Moved && dragging)
            (delta, lastPos) = (touch.Position - lastPos, touch.Position);
    }
}
