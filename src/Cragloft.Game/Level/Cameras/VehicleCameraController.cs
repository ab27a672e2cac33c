/*
 * Owns one object for each way of filming and steps the chosen one in each late frame. Other code
 * only has to set mode or target: OnLateFrame compares them with the previous values and does the
 * leaving, entering and resetting. OnEnable prepares all the modes before the first step.
 * Separately from that, the trigger methods hide and show the scenery's renderers.
 */
namespace Cragloft.Game.Level.Cameras;

/// <summary>Films the car in one of four modes, and hides the scenery that the following camera passes through.</summary>
public sealed class VehicleCameraController : Component
{
    const string LevelScene = "NewLevel", StartPeak = "BaslangicDagi", FinishPeak = "BitisDagi";

    public Mode mode = Mode.SmoothFollow;
    public Transform? target;
    public bool followCenterOfMass = true;
    public Key changeCameraKey = Key.C;

    public CameraAttachTo attachTo = new();
    public CameraSmoothFollow smoothFollow = new();
    public CameraMouseOrbit mouseOrbit = new();
    public CameraLookAt lookAt = new();

    CameraMode[] modes = [];
    Mode previousMode;
    Transform? previousTarget;
    RigidBody? targetBody;

    /// <summary>
    /// The values index the array from AllModes, so both must keep the same order.
    /// </summary>
    public enum Mode { AttachTo, SmoothFollow, MouseOrbit, LookAt }

    /// <summary>
    /// Turns a destroyed target into a plain null, which the modes test for.
    /// </summary>
    Transform? Target => target.OrNull();

    Vector3 TargetOffset =>
        followCenterOfMass && targetBody.Exists() ? targetBody.Transform.DirectionToWorld(targetBody.CenterOfMass) : Vector3.Zero;

    /// <summary>The cycle leaves out <see cref="Mode.AttachTo"/>.</summary>
    public void NextCameraMode()
    {
        // From SmoothFollow the cycle runs through MouseOrbit and LookAt and back to SmoothFollow.
        if (Enabled && modes.Length > 0)
            mode = mode == Mode.LookAt ? Mode.SmoothFollow : mode + 1;
    }

    public void ResetCamera()
    {
        if (IsRunning)
            modes[(int)mode].Reset(Transform, Target, TargetOffset);
    }

    public void SetViewConfig(VehicleViewConfig viewConfig)
    {
        // Uses AllModes because the modes field is empty until OnEnable has run.
        foreach (var each in AllModes())
            each.SetViewConfig(viewConfig);
    }

    /// <summary>
    /// The event belongs to SceneLoader and would keep calling this object after its end, hence the
    /// removal in OnDestroy.
    /// </summary>
    protected override void OnStart() => SceneLoader.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => SceneLoader.Loaded -= OnSceneLoaded;

    protected override void OnEnable()
    {
        modes = AllModes();
        foreach (var each in modes)
        {
            each.Initialize(Transform);
            each.AcquireOrbitCameraTarget(Target);
        }
        // Comes before EnterMode, because TargetOffset needs the body that is found here.
        AcquireTarget();
        EnterMode();
    }

    /// <summary>
    /// Lets the current mode undo its changes, such as the zoom of LookAt.
    /// </summary>
    protected override void OnDisable() => LeaveMode();

    protected override void OnLateFrame()
    {
        if (Target != previousTarget)
            AcquireTarget();
        if (Keyboard.WasPressed(changeCameraKey))
            NextCameraMode();
        if (mode != previousMode)
        {
            // Must come before EnterMode, which overwrites the previousMode that LeaveMode relies
            // on.
            LeaveMode();
            EnterMode();
        }
        modes[(int)mode].Step(Transform, Target, TargetOffset);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        string name = other.SceneObject.Name;
        if (mode == Mode.SmoothFollow && !other.HasTag(GameConfig.PlayerTag) && !name.Contains(StartPeak)
            && !name.Contains(FinishPeak))
            other.Get<MeshRenderer>()?.Enabled = false;
    }

    /// <summary>In every mode, or a change of mode would leave a tree hidden for good.</summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(GameConfig.PlayerTag))
            other.GetInChildren<MeshRenderer>()?.Enabled = true;
    }

    CameraMode[] AllModes() => [attachTo, smoothFollow, mouseOrbit, lookAt];

    void AcquireTarget()
    {
        previousTarget = Target;
        targetBody = followCenterOfMass ? Target?.Get<RigidBody>() : null;
        // Starts the mode afresh from the new target, or the following camera would take the jump
        // between targets for speed.
        ResetCamera();
    }

    void EnterMode()
    {
        previousMode = mode;
        modes[(int)mode].Enter(Transform, Target, TargetOffset);
        ResetCamera();
    }

    void LeaveMode() => modes[(int)previousMode].Leave(Transform, Target, TargetOffset);

    void OnSceneLoaded(Scene scene, LoadMode _)
    {
        if (scene.Name == LevelScene)
            mode = Mode.SmoothFollow;
    }
}
