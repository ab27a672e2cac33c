using Cragloft.Game.Level.Cameras;

namespace Cragloft.Game.Level.Effects;

/// <summary>The hint that shows how to drag the orbit camera. Once closed, it never comes back.</summary>
public sealed class CameraHandAnimationHandler : Component
{
    const string SeenKey = "CamTutorial";
    const float FadePerSecond = 0.4f;

    VehicleCameraController? vehicleCamera;

    public KeyedAnimation handAnimator = null!;
    public CanvasGroup canvasGroup = null!;
    public bool isCompleted;

    public void SetAnimation()
    {
        if (isCompleted)
            return;
        canvasGroup.Alpha = 1;
        handAnimator.Play();
    }

    public void CloseAnimationAndObject() => isCompleted = true;

    protected override void OnFrame()
    {
        // Looked for until found: the HUD can start before the level's camera is switched on.
        vehicleCamera = vehicleCamera.OrNull() ?? Camera.Main?.Get<VehicleCameraController>();
        bool seen = Preferences.Has(SeenKey);
        if (!seen && vehicleCamera?.mode == VehicleCameraController.Mode.MouseOrbit)
        {
            SetAnimation();
        }
        else if (!isCompleted)
        {
            // It tells how to drag the orbit camera, so it goes with that camera until it is closed.
            canvasGroup.Alpha = 0;
            handAnimator.Stop();
        }
        if (!isCompleted)
            return;
        canvasGroup.Alpha = MathF.Max(0, canvasGroup.Alpha - FadePerSecond * Clock.Delta);
        handAnimator.Stop();
        if (!seen)
            Preferences.Set(SeenKey, 1);
    }
}
