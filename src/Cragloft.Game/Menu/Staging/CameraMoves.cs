using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Menu.Staging;

/// <summary>Holds the camera that the menu's moves act on.</summary>
public sealed class Cam_Controller : Component
{
    public Camera sceneCam = null!;

    public static Cam_Controller Instance => SharedInstance<Cam_Controller>.Value!;

    protected override void OnCreate() => SharedInstance<Cam_Controller>.Value = this;
}

/// <summary>After a pause, brings the camera to the main menu's spot and opens its panel.</summary>
public sealed class Scene_Controller : Component
{
    public List<TweenAnimation> all_Animations = [];
    public float globalAnimationSpeed, initialPause;
    public Transform mainMenuPosition = null!, mainPanel = null!;

    public void PlayAnimations(Transform target)
    {
        if (all_Animations.Count == 0)
            all_Animations = target.GetAllInChildren<TweenAnimation>(includeInactive: true);
        all_Animations.ForEach(animation => animation.Replay());
        target.SceneObject.SetActive(true);
        all_Animations.ForEach(animation => animation.Play());
    }

    protected override void OnStart() => After(Wait.RealSeconds(initialPause), () =>
    {
        StartRoutine(Utilities.Lerping(Cam_Controller.Instance.sceneCam.Transform, mainMenuPosition, globalAnimationSpeed,
            isPositionOnly: false));
        mainPanel.SceneObject.SetActive(true);
    });
}

/// <summary>Runs a routine when its button is clicked, in place of the one that the last click began.</summary>
public abstract class RoutineButton : Component
{
    /// <summary>The button on its own object, when none is set.</summary>
    public Button? btn;

    protected abstract IEnumerable<Wait> OnClick();

    protected override void OnCreate() => (btn ?? Require<Button>()).Clicked.Add(() =>
    {
        StopAllRoutines();
        StartRoutine(OnClick());
    });
}

/// <summary>Opens another panel at once, and closes its own when the camera has arrived at the other's spot.</summary>
public sealed class SceneLerpButton : RoutineButton
{
    public Transform targetTransform = null!, targetPanel = null!, thisPanel = null!;
    public float speed;
    public bool isPositionOnly;
    public List<TweenAnimation> all_Animations = [];

    public void PlayAnimations(Transform target)
    {
        targetPanel.SceneObject.SetActive(true);
        if (all_Animations.Count == 0)
            all_Animations = [.. target.Children.Select(child => child.Get<TweenAnimation>()).OfType<TweenAnimation>()];
        all_Animations.ForEach(animation => animation.Replay());
    }

    protected override IEnumerable<Wait> OnClick()
    {
        PlayAnimations(targetPanel);

        // The move that leads here may still be under way, and two moves would hold each other off for good.
        var holder = Cam_Controller.Instance;
        holder.StopAllRoutines();
        SceneObject.Find<Scene_Controller>()?.StopAllRoutines();
        var move = holder.StartRoutine(Utilities.Lerping(holder.sceneCam.Transform, targetTransform, speed, isPositionOnly));
        yield return move;
        if (holder.sceneCam.Transform.Position == targetTransform.Position)
            thisPanel.SceneObject.SetActive(false);
    }
}

public sealed class FOVLerpButton : RoutineButton
{
    public float targetFOV, speed, delay;

    protected override IEnumerable<Wait> OnClick()
    {
        var camera = Cam_Controller.Instance.sceneCam;
        float from = camera.FieldOfView, change = targetFOV - from;
        return Utilities.Lerping_Float(0, MathF.Abs(change), speed, delay, done =>
            camera.FieldOfView = from + MathF.CopySign(done, change));
    }
}

/// <summary>Moves its camera between the main menu's spot and the garage's.</summary>
public sealed class CameraControllerA : Component
{
    public Transform startMarker = null!, endMarker = null!;
    public float speed = 1, journeyLength = 1;

    float startTime;

    public void Lerp_To_Main() => MoveTo(startMarker);

    public void Lerp_To_Garage() => MoveTo(endMarker);

    public void Action() => Transform.SetPose(
        Vector3.Lerp(startMarker.Position, endMarker.Position, Maths.Clamp01((Clock.Time - startTime) * speed / journeyLength)),
        Quaternion.Slerp(startMarker.Rotation, endMarker.Rotation, MathF.Min(1, Clock.Time * speed)));

    public void MoveTo(Transform spot)
    {
        StopAllRoutines();
        StartRoutine(Utilities.Lerping(Transform, spot, speed, isPositionOnly: false));
    }

    protected override void OnStart() => startTime = Clock.Time;
}
