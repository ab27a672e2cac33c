using Cragloft.Game.Level.Cameras;
using CameraMode = Cragloft.Game.Core.Model.CameraMode;

namespace Cragloft.Game.Level.Loop;

/// <summary>The moves that a run asks of the main camera. Those that the scene's camera cannot make are left out.</summary>
public static class MainCameraRig
{
    /// <summary>A run opens with the camera this many metres behind and above the car, from where it swoops in.</summary>
    const float OpeningDistance = 10;

    const float ViewHeightRatio = 0.5f;

    /// <summary>The lap round a finished car sees this wide, in degrees, so that from the side the car stays clear of
    /// the results at the right; moving the camera back instead would put scenery between it and the car.</summary>
    const float CelebrationView = 90;

    /// <summary>The field of view to go back to after a lap round the car.</summary>
    static float? drivingView;

    public static SceneObject? Object => SceneObject.FindWithTag(Camera.MainTag);

    public static void PlaceBehind(Transform start)
    {
        if (Object is not { } camera)
            return;
        Tween.StopAll(camera);
        camera.Get<SuccessCameraController>()?.Enabled = false;
        if (drivingView is { } view && camera.Get<Camera>() is { } lens)
            lens.FieldOfView = view;
        drivingView = null;
        camera.Get<CapsuleCollider>()?.Enabled = true;
        if (camera.Get<VehicleCameraController>() is not { } controller)
            return;
        camera.Transform.Position = start.Position + (Vector3.Up - start.Forward) * OpeningDistance;
        camera.Transform.LookAt(start.Position);
        controller.Enabled = true;
    }

    public static void Follow(SceneObject car, CameraMode mode)
    {
        if (Object?.Get<VehicleCameraController>() is not { } controller)
            return;
        controller.mode = mode == CameraMode.Top ? VehicleCameraController.Mode.MouseOrbit
            : VehicleCameraController.Mode.SmoothFollow;
        if (mode != CameraMode.Top && car.Get<VehicleViewConfig>() is { } view)
        {
            controller.smoothFollow.distance = view.viewDistance;
            controller.smoothFollow.height = view.viewHeight;
            controller.smoothFollow.viewHeightRatio = ViewHeightRatio;
        }
        controller.target = car.Transform;
    }

    /// <summary>Circles a car that has finished, through a wider lens.</summary>
    public static void Celebrate(Transform car)
    {
        Object?.Get<VehicleCameraController>()?.Enabled = false;
        if (Object?.Get<SuccessCameraController>() is not { } controller)
            return;
        if (controller.Get<Camera>() is { } lens && drivingView is null)
            (drivingView, lens.FieldOfView) = (lens.FieldOfView, MathF.Max(lens.FieldOfView, CelebrationView));
        controller.Target = car;
        controller.Enabled = true;
        controller.Reset();
    }

    /// <summary>Stops following, and glides to a pose.</summary>
    public static void LetGo(Vector3 position, Quaternion rotation, float seconds)
    {
        if (Object is not { } camera)
            return;
        camera.Get<VehicleCameraController>()?.Enabled = false;
        camera.Get<VehicleCameraController>()?.target = null;
        DisableCollider();
        camera.Transform.TweenPosition(position, seconds);
        camera.Transform.TweenRotation(rotation, seconds);
    }

    public static void DisableCollider() => Object?.Get<CapsuleCollider>()?.Enabled = false;
}
