/*
 * Two gates that send the clock events, StartTime and StopTime, through an injected dispatcher,
 * each once at most because of its own reached flag. The starter also forces the follow camera, in
 * the model and in the saved settings; the stopper acts on the car directly.
 */
using Cragloft.Game.Level.Effects;

namespace Cragloft.Game.Level.Entity;

/// <summary>The gate that starts the level clock, and puts the camera behind the car for the run.</summary>
public sealed class TimerStarterView : PlayerTriggerView
{
    [Inject] readonly EventDispatcher context = null!;
    [Inject] readonly IVehicleModel vehicleModel = null!;
    [Inject] readonly IPlayerModel playerModel = null!;
    bool reached;

    protected override void OnPlayerEnter(Collider player)
    {
        if (!IsRegistered)
            return;
        if (vehicleModel.CameraMode != CameraMode.Follow)
        {
            vehicleModel.CameraMode = playerModel.Settings.CameraMode = CameraMode.Follow;
            vehicleModel.SetCamera(CameraMode.Follow);
        }
        // This stands before the reached check, so it runs on every entry, unlike StartTime.
        Screens.InGame.HudScreenView.ToggleCameraButton();
        if (reached)
            return;
        reached = true;
        context.Dispatch(GameEvent.StartTime);
    }
}

/// <summary>The gate that stops the level clock and brakes the car.</summary>
public sealed class TimerStopperView : PlayerTriggerView
{
    const float StoppingDrag = 1.5f;

    [Inject] readonly EventDispatcher? context = null;
    bool reached;

    protected override void OnPlayerEnter(Collider player)
    {
        // A tagged collider with no VehicleController above it leaves reached unset, so the gate
        // can still work later.
        if (reached || player.GetInParents<VehicleController>() is not { } car)
            return;
        reached = true;
        car.GetInChildren<HazardLightSystem>()?.OpenHazardLight();
        car.GetInChildren<ShadowCast>()?.shadowProjector.SceneObject.SetActive(false);
        car.Brake = 1;
        car.Handbrake = 1;
        car.Body.Drag = StoppingDrag;
        // The car is braked even when no dispatcher was injected.
        context?.Dispatch(GameEvent.StopTime);
    }
}
