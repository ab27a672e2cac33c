/*
 * Registers two preview scenes of a parked car, one with a camera on rails and one with a free
 * camera, and offers Pitching, which PreviewScenes puts behind its photo screen. All three hand
 * Yard a callback; Yard makes the camera and its target, lets the callback attach a controller to
 * the camera, and then sets both around the car.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Ui.Preview;
using Cragloft.Game.Screens.GarageScreens;

namespace Cragloft.Content.Scenes;

/// <summary>A car parked in the garage's yard, under each of the cameras for looking a model over.</summary>
public static class InspectionScenes
{
    public const string Rails = "RailCameraTest", Free = "FreeCameraTest";

    static readonly Vector3 CarMiddle = new(0, 1.05f, 0), Viewpoint = new(8, 3, 4.4f);

    public static void AddTo(ContentCatalog catalog)
    {
        catalog.AddScene(Rails, () => [OnRails(), PreviewUi.RailHints()], "Preview: a parked car, from a camera on rails");
        catalog.AddScene(Free, () => [Unbound(), PreviewUi.FreeHints()], "Preview: a parked car, from a free camera");
    }

    /// <summary>The yard under a camera that a drag pitches over the car.</summary>
    internal static SceneObject[] Pitching() =>
        [Yard((camera, target) => camera.With(new GarageCameraControllerOld { Target = target.Transform }))];

    static SceneObject OnRails()
    {
        // Both ends lie on one bearing from the car: (6, 3.3) is three quarters of (8, 4.4), so
        // the camera comes closer as it climbs from 0.6 to 6.
        SceneObject low = Point("CameraStart", Viewpoint with { Y = 0.6f }), high = Point("CameraEnd", new Vector3(6, 6, 3.3f));
        // CarMiddle is 0 in x and z, so scaling it moves only the height: 0.525 for the sill,
        // 1.575 for the roof.
        SceneObject sill = Point("TargetStart", CarMiddle / 2), roof = Point("TargetEnd", CarMiddle * 1.5f);
        return Yard((camera, target) => camera.With(new GarageSetupController
        {
            Camera = camera.Transform,
            CameraStart = low.Transform,
            CameraEnd = high.Transform,
            Target = target.Transform,
            TargetStart = sill.Transform,
            TargetEnd = roof.Transform,
        }), low, high, sill, roof);
    }

    static SceneObject Unbound() => Yard((camera, target) =>
        camera.With(new EditorCameraView { Camera = camera.Require<Camera>(), Subject = target }));

    static SceneObject Yard(Action<SceneObject, SceneObject> rig, params SceneObject[] points)
    {
        var camera = Point("InspectionCamera", Viewpoint).With(new Camera { FieldOfView = 42 });
        var target = Point("Target", CarMiddle);
        // The callback only wires references. Points it refers to must also be passed in as
        // points, or they would not be placed in the yard.
        rig(camera, target);
        return GarageScene.Yard([Fleet.Model(Fleet.Names[0]).Root.Turned(0, 20, 0), camera, target, .. points]);
    }

    static SceneObject Point(string name, Vector3 position) => new SceneObject(name).At(position);
}
