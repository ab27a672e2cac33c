/*
 * Builds the driving camera: a following and orbiting controller, a kinematic body with a trigger
 * capsule, and a success controller that starts disabled. RootScene hangs it under the root, and
 * PreviewScenes puts it in the car arena.
 */
using Cragloft.Game.Level.Cameras;

namespace Cragloft.Content.Scenes;

/// <summary>The main camera of every scene in which a car is driven.</summary>
public static class LevelCamera
{
    /// <summary>Wide enough to show a 30 degree climb from its foot.</summary>
    const float FieldOfView = 67;

    /// <summary>
    /// The controller's target is left unset here; the arena assigns it after building. Each orbit
    /// phase starts equal to its target, so there is no difference to close at the start.
    /// </summary>
    public static SceneObject Build() => Template.Assemble(() =>
        new SceneObject("Main Camera").Tagged(Camera.MainTag).OnLayer(Layers.Unpickable).With(
            new Camera { FieldOfView = FieldOfView },
            new RigidBody { IsKinematic = true },
            new CapsuleCollider(radius: 0.5f, height: 1) { IsTrigger = true },
            new VehicleCameraController
            {
                smoothFollow = { distance = 7, height = 3, heightDamping = 3.5f, rotationDamping = 4 },
                mouseOrbit =
                {
                    xSensitivity = 0.008f,
                    ySensitivity = 0.04f,
                    xPhase = MathF.PI,
                    xPhaseTarget = MathF.PI,
                    yPhase = 10,
                    yPhaseTarget = 10,
                },
                lookAt = { maxFov = FieldOfView },
            },
            new SuccessCameraController { Enabled = false }));
}
