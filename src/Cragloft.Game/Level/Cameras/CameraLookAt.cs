/*
 * Eases the camera towards a wanted position, turns it to the target and zooms by changing the
 * field of view. Initialize has to find the camera before Enter can note its field of view, which
 * Step changes and Leave puts back. Without a camera, only the moving and turning are done.
 */
namespace Cragloft.Game.Level.Cameras;

/// <summary>Stands where it is and turns after the car, like a spectator. The mouse wheel zooms.</summary>
public sealed class CameraLookAt : CameraMode
{
    public float damping = 6;
    public float minFov = 10, maxFov = 60, fovSpeed = 20, fovDamping = 4;
    public bool enableMovement;
    public float movementSpeed = 2, movementDamping = 5;
    /// <summary>
    /// GetInputForAxis gives 0 for null or a name it does not know, so free movement needs axes
    /// named here as well as enableMovement.
    /// </summary>
    public string? fovAxis = WheelAxis, forwardAxis, sidewaysAxis, verticalAxis = "";

    Camera? camera;
    Vector3 position;
    float fov, savedFov;

    public override void Initialize(Transform self) => camera = self.GetInChildren<Camera>();

    public override void Enter(Transform self, Transform? target, Vector3 targetOffset)
    {
        position = self.Position;
        if (camera.Exists())
            fov = savedFov = camera.FieldOfView;
    }

    public override void Step(Transform self, Transform? target, Vector3 targetOffset)
    {
        float delta = Clock.Delta;
        if (enableMovement)
        {
            // Forward is flattened, so that a camera looking down at the car does not sink as it
            // moves ahead.
            position += movementSpeed * delta * (self.Forward.Flat.Normalized * GetInputForAxis(forwardAxis)
                + self.Right * GetInputForAxis(sidewaysAxis)
                + self.Up * GetInputForAxis(verticalAxis));
        }
        self.Position = Vector3.Lerp(self.Position, position, Maths.Clamp01(movementDamping * delta));

        if (target is not null)
        {
            var facing = Quaternion.Facing(target.Position + targetOffset - self.Position);
            self.Rotation = Quaternion.Slerp(self.Rotation, facing, Maths.Clamp01(damping * delta));
        }

        if (!camera.Exists())
            return;
        // One wheel notch counts 0.1, so at a speed of 20 it narrows the view by 2 degrees, say
        // from 60 to 58.
        fov = Math.Clamp(fov - GetInputForAxis(fovAxis) * fovSpeed, minFov, maxFov);
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, fov, fovDamping * delta);
    }

    public override void Leave(Transform self, Transform? target, Vector3 targetOffset) =>
        camera.OrNull()?.FieldOfView = savedFov;
}
