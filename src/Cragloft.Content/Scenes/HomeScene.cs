/*
 * Builds the arcade home scene: a furnished desert terrace, the car models on a turntable, a
 * camera that moves between two spots, and the menu. Build creates the car list and the camera
 * mover first, because the scene's objects and the menu must share those same instances. Camp and
 * Spot are public so that other code can set up a similar terrace.
 */
using Cragloft.Content.Arcade;
using Cragloft.Content.Cars;
using Cragloft.Content.Landscapes;
using Cragloft.Content.Props;
using Cragloft.Content.Ui.Home;
using Cragloft.Game.Level.Effects;
using Cragloft.Game.Level.Props;
using Cragloft.Game.Menu.Garage;
using Cragloft.Game.Menu.Staging;

namespace Cragloft.Content.Scenes;

/// <summary>Arcade's home: a camp on a desert mesa, with the chosen car on its turntable.</summary>
public static class HomeScene
{
    public const string Name = "Home";
    const float CampRadius = 14, CameraPace = 0.9f;

    public static void AddTo(ContentCatalog catalog) =>
        catalog.AddScene(Name, Build, "Arcade's home: cars, modes, levels and settings");

    /// <summary>
    /// The turntable is already included, so callers bring only what stands on or around it, placed
    /// from the middle of the terrace.
    /// </summary>
    public static SceneObject Camp(params SceneObject[] inTheMiddle) => Terrace.In(Landscape.Desert, CampRadius,
    [
        .. inTheMiddle, Showroom.Turntable(),
        Showroom.Camp().Standing(335, 13), Showroom.WaterTower().Standing(58, 21), Signs.WindPump().Standing(285, 18),
        Showroom.Tyres().Standing(25, 9), Showroom.Tyres().Standing(31, 9.8f), Breakables.Barrel().Standing(45, 10),
        Breakables.Barrel().Standing(50, 10.6f),
        Breakables.Crate().Standing(305, 10), Attractions.BalloonBunch().Standing(60, 11),
    ]);

    /// <summary>A place for the camera on the terrace, and what it looks at.</summary>
    public static SceneObject Spot(string name, Vector3 position, Vector3 subject) =>
        new SceneObject(name).At(position).Turned(Quaternion.Facing(subject - position));

    static IEnumerable<SceneObject> Build()
    {
        // Zip pairs names and prices by position and stops at the shorter list, so a car without a
        // price would silently be missing.
        var cars = new PlayerScroller { playerCarDatas = [.. Fleet.Names.Zip(ArcadeProgress.CarPrices, Car)] };
        var main = Spot("MainSpot", new(-2.6f, 1.9f, -9.4f), new(-2.1f, 1.7f, 0));
        var garage = Spot("GarageSpot", new(2.5f, 2.6f, -8.8f), new(0, 0.8f, 0));
        // The markers are the spots' transforms, so both spots must also go into the camp below.
        var moves = new CameraControllerA { startMarker = main.Transform, endMarker = garage.Transform, speed = CameraPace };
        // Starts farther back and higher than either spot, facing the origin, and the cue then
        // glides it to the main spot.
        var camera = Spot("Main Camera", new(-6, 5, -13), default).Tagged(Camera.MainTag)
            .With(new Camera { FieldOfView = 44 }, moves, new Cue { Started = moves.Lerp_To_Main });
        // All the cars share this one place at the turntable's height. They are the same objects
        // that the scroller's data holds.
        var stand = new SceneObject("Cars").At(0, Showroom.TurntableHeight, 0).Turned(0, 125, 0)
            .With(new Ui.Spin { Speed = Vector3.Up * 6 }).Holding(cars.playerCarDatas.Select(car => car.carObj));
        return
        [
            .. ArcadeProgress.SceneObjects(),
            Camp(stand, main, garage, camera)
                .With(new RotateSky { RoateSpeed = 0.3f }, new ApplicationIcon { Icon = Ui.Brand.Emblem.Texture }),
            HomeMenu.Build(cars, moves),
        ];
    }

    static PlayerCarData Car(string name, (int Coins, int Videos) price)
    {
        // Each model starts inactive, or they would all show at once, one inside another. Its
        // paint is listed by itself so that the body can be recoloured apart from the rest.
        var car = Fleet.Model(name);
        return new PlayerCarData
        {
            name = name,
            player_Price_in_Game_Currency = price.Coins,
            player_Price_Rewarded_Videos = price.Videos,
            carObj = car.Root.Named(name).Inactive(),
            bodyColorObj = [car.Paint],
        };
    }
}
