namespace Cragloft.Game.Level.Cameras;

/// <summary>
/// One way of filming the car. The offset is a vector of the world that leads from the target to the point to aim at.
/// </summary>
public abstract class CameraMode
{
    public const string WheelAxis = "Mouse ScrollWheel";

    /// <summary>What one notch of the mouse wheel counts for.</summary>
    const float WheelNotch = 0.1f;

    public virtual void SetViewConfig(VehicleViewConfig viewConfig) { }

    public virtual void Initialize(Transform self) { }

    public virtual void Enter(Transform self, Transform? target, Vector3 targetOffset) { }

    public virtual void Reset(Transform self, Transform? target, Vector3 targetOffset) { }

    public virtual void Step(Transform self, Transform? target, Vector3 targetOffset) { }

    public virtual void Leave(Transform self, Transform? target, Vector3 targetOffset) { }

    public virtual void AcquireOrbitCameraTarget(Transform? target) { }

    public static float GetInputForAxis(string? axisName) => axisName switch
    {
        WheelAxis => Mouse.Wheel * WheelNotch,
        "Horizontal" => Keyboard.Horizontal,
        "Vertical" => Keyboard.Vertical,
        _ => 0,
    };
}
