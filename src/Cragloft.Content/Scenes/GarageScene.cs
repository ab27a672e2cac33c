using Cragloft.Content.Landscapes;
using Cragloft.Content.Props;
using Cragloft.Game.Core.Context;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Screens.GarageScreens;

namespace Cragloft.Content.Scenes;

/// <summary>Expedition's garage: a workshop yard high above the alpine lake.</summary>
public static class GarageScene
{
    const float YardRadius = 15;

    public static void AddTo(ContentCatalog catalog) =>
        catalog.AddScene(ISceneModel.Garage, () => [new SceneObject("Garage").With(new GarageBootstrap()).Holding(Yard(Stage()))]);

    public static SceneObject Yard(params SceneObject[] inTheMiddle) => Terrace.In(Landscape.Alpine, YardRadius,
    [
        .. inTheMiddle,
        Showroom.Workshop().Standing(268, 13),
        Showroom.Tyres().Standing(238, 10.5f), Showroom.Tyres().Standing(232, 11.2f), Showroom.Tyres().Standing(120, 13),
        Breakables.Barrel().Standing(205, 12), Breakables.Barrel().Standing(210, 12.6f), Breakables.Crate().Standing(302, 12),
        Breakables.Cone().Standing(215, 7), Breakables.Cone().Standing(290, 7),
        Signs.WindPump().Standing(200, 19), Showroom.Camp().Standing(20, 16), Signs.Hoarding().Standing(140, 16),
    ]);

    static SceneObject Stage()
    {
        // The turntable turns about its forward axis, so that axis points up.
        var holder = new SceneObject("CarHolder").At(0, 0, Showroom.TurntableHeight).Turned(90, 0, 0);
        var turntable = new SceneObject("CarController").Turned(-90, 0, 0).With(new GarageCarController(), out var controller)
            .Holding(holder, Showroom.Turntable().Turned(90, 0, 0));
        var target = new SceneObject("Target").At(0, 1.05f, 0);
        var camera = new SceneObject("GarageCamera").With(new Camera { FieldOfView = 42 });
        var rig = new SceneObject("CameraRig").Holding(camera).With(new GarageCameraController
        {
            target = target.Transform,
            garageCamera = camera.Transform,
            radius = 9.2f,
            xSensitivity = 0.002f,
        });
        return new SceneObject("Stage").Holding(turntable, target, rig)
            .With(new BoxCollider(new Vector3(7, 2 * Showroom.TurntableHeight, 7), default))
            .With(new Garage { CarHolder = holder.Transform, CarController = controller });
    }
}
