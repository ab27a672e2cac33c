using Cragloft.Content.Landscapes;
using Cragloft.Content.Props;
using Cragloft.Game.Core.Context;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Screens.GarageScreens;

namespace Cragloft.Content.Scenes;

/// <summary>Expedition's garage: a workshop yard high above the alpine lake.</summary>
public static class GarageScene
{
    /// <summary>The bearing along which the orbit camera first looks.</summary>
    const float ViewBearing = 241;

    /// <summary>
    /// The yard stands at the valley's side, and the valley is turned so that the sun lights the car's near side.
    /// </summary>
    const float FromValleyMiddle = 300, ValleyTurn = 215;

    public static void AddTo(ContentCatalog catalog) =>
        catalog.AddScene(ISceneModel.Garage, () =>
            [new SceneObject("Garage").With(new GarageBootstrap()).Holding(Yard(Stage()))]);

    /// <summary>The yard in its world. Whatever is given is placed from the yard's middle.</summary>
    public static SceneObject Yard(params SceneObject[] inTheMiddle) => new SceneObject("Place").Holding(
        World.Backdrop(Landscape.Alpine).Turned(0, ValleyTurn, 0),
        new SceneObject("Yard").At(Terrace.Spot(ViewBearing, -FromValleyMiddle) + Vector3.Up * Overlook.Height)
            .Holding([Overlook.Build().Turned(0, ViewBearing, 0).Holding(Furniture()), .. inTheMiddle]));

    static SceneObject[] Furniture() =>
    [
        Workshop.Build().Standing(34, 18, turn: -8),
        Showroom.Tyres().Standing(14, 13), Showroom.Tyres().Standing(60, 12), Showroom.Tyres().Standing(65, 12.3f),
        Breakables.Barrel().Standing(-80, 8.6f), Breakables.Barrel().Standing(-88, 8.8f), Breakables.Crate().Standing(-79, 10.2f),
        Breakables.Cone().Standing(66, 5.4f), Breakables.Cone().Standing(-62, 5.4f), Breakables.HayBale().Standing(115, 12),
        Signs.WindPump().Standing(-105, 17), Showroom.Camp().Standing(215, 16), Signs.Hoarding().Standing(150, 16),
    ];

    static SceneObject Stage()
    {
        // The turntable turns about its forward axis, so that axis points up.
        var holder = new SceneObject("CarHolder").At(0, 0, Showroom.TurntableHeight).Turned(90, 0, 0);
        var turntable = new SceneObject("CarController").Turned(-90, 0, 0).With(new GarageCarController(), out var controller)
            .Holding(holder, Showroom.Turntable().Turned(90, 0, 0));
        var target = new SceneObject("Target").At(0, 1.3f, 0);
        var camera = new SceneObject("GarageCamera").With(new Camera { FieldOfView = 46 });
        var rig = new SceneObject("CameraRig").Holding(camera).With(new GarageCameraController
        {
            target = target.Transform,
            garageCamera = camera.Transform,
            radius = 8.2f,
            xSensitivity = 0.002f,
        });
        return new SceneObject("Stage").Holding(turntable, target, rig)
            .With(new BoxCollider(new Vector3(7, 2 * Showroom.TurntableHeight, 7), default))
            .With(new Garage { CarHolder = holder.Transform, CarController = controller });
    }
}
