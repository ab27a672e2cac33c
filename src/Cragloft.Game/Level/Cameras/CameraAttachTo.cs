/*
 * Copies the pose of the driver's view point in each step; if that is unset or gone it uses the
 * target, and with neither it holds still.
 */
namespace Cragloft.Game.Level.Cameras;

/// <summary>Rides on a point of the car.</summary>
public sealed class CameraAttachTo : CameraMode
{
    public Transform? attachTarget;

    public override void SetViewConfig(VehicleViewConfig viewConfig) => attachTarget = viewConfig.driverView;

    public override void Step(Transform self, Transform? target, Vector3 targetOffset)
    {
        if ((attachTarget.OrNull() ?? target) is { } point)
            self.SetPose(point.Position, point.Rotation);
    }
}
