/*
 * Applies the model's choices to the car object in the scene: its driving values, its place, its
 * camera and whether it runs. Without a car, these methods leave the car's side alone, so they can
 * be called before one is spawned. Values come from CurrentVehicle and levels from the owned car's
 * state, so both must describe the same car.
 */
using Cragloft.Game.Level.Loop;

namespace Cragloft.Game.Core.Model;

// What the model does to the car in the scene.
public sealed partial class VehicleModel
{
    public const string StartPointName = "StartPoint";

    public void Disable() => Switch(on: false);

    public void Enable() => Switch(on: true);

    /// <summary>
    /// A null state gives the values of level 0. The engine needs two property lists, force first
    /// and curve shape second; the other kinds use their first.
    /// </summary>
    public void SetUpgrades(VehicleStateVo? state)
    {
        if (Vehicle?.Require<VehicleController>() is not { } controller)
            return;
        controller.MaxDriveForce = CurrentVehicle.ValueOf(UpgradeType.Engine, state);
        controller.ForceCurveShape = CurrentVehicle.ValueOf(UpgradeType.Engine, state, property: 1);
        controller.MaxBrakeForce = CurrentVehicle.ValueOf(UpgradeType.Brakes, state);
        controller.TireFriction = CurrentVehicle.ValueOf(UpgradeType.Tires, state);
        controller.Body.Mass = CurrentVehicle.Mass;
        controller.MaxSteerAngle = GameConfig.TireMaxAngle;
    }

    public void SetCamera(CameraMode mode)
    {
        if (Vehicle is { } car)
            MainCameraRig.Follow(car, mode);
    }

    /// <summary>
    /// Without a given start point, the scene object named StartPoint is used. The camera is placed
    /// even if there is no car yet.
    /// </summary>
    public void ResetPositions(Transform? startPoint)
    {
        var start = startPoint.OrNull() ?? SceneObject.Find(StartPointName)?.Transform
            ?? throw new InvalidOperationException("The level has no start point.");
        MainCameraRig.PlaceBehind(start);
        Vehicle?.Require<VehicleController>().Reset(start.Position, start.Rotation);
        SetCamera(CameraMode.Follow);
    }

    /// <summary>
    /// Switching off also makes the body kinematic, so that forces and gravity no longer move it.
    /// Sound and tyre effects are optional parts.
    /// </summary>
    void Switch(bool on)
    {
        if (Vehicle is not { } car)
            return;
        car.Require<VehicleController>().Enabled = on;
        car.Require<RigidBody>().IsKinematic = !on;
        car.Get<VehicleAudio>()?.Enabled = on;
        car.Get<VehicleTireEffects>()?.Enabled = on;
    }
}
