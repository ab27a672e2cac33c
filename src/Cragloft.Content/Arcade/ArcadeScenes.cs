/*
 * Registers Arcade's scenes with the content catalog and assembles what a level is played with.
 * AddTo stores a builder for each scene, which runs when that scene is built. A HUD scene
 * announces its mode's index, and its level scene then reads the saved level number to pick the
 * landscape, the camera and the GameManager's templates for road, cars and rival. A level scene
 * without a HUD controller falls back to the forwarder, which holds the modes' scene names.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Landscapes;
using Cragloft.Content.Props;
using Cragloft.Content.Scenes;
using Cragloft.Content.Sounds;
using Cragloft.Content.Ui;
using Cragloft.Content.Ui.Arcade;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Cameras;
using Cragloft.Game.Level.Hud;

namespace Cragloft.Content.Arcade;

/// <summary>Arcade's gameplay: for each mode a HUD scene and, next in the build list, its level scene.</summary>
public static class ArcadeScenes
{
    const string Gameplay = "Gameplay";
    /// <summary>
    /// The speed limit grows by one every second level, because level / 2 is an integer division:
    /// levels 0 and 1 give 6, levels 2 and 3 give 7, and level 10 gives 11.
    /// </summary>
    const float SlowestLimit = 6;

    /// <summary>Metres a second at which a collected coin's spark drifts.</summary>
    static readonly Spread SparkSpeed = (0.2f, 0.5f);

    static readonly Template Splash = new("WaterSplash", () =>
        Vfx.WaterSplash().With(new AudioSource { Clip = Sfx.Splash, PlayOnEnable = true }));
    static readonly Template Blast = new("Explosion", () =>
        Vfx.Explosion().With(new AudioSource { Clip = Sfx.Explosion, PlayOnEnable = true }));

    /// <summary>
    /// Gameplay comes first and each mode adds two names, so the mode at index i has its HUD scene
    /// at 2i + 1 and its level scene at 2i + 2: Hills at 1 and 2, Checkpoints at 3 and 4.
    /// </summary>
    public static IEnumerable<string> BuildList =>
        [Gameplay, .. ArcadeMode.All.SelectMany(mode => new[] { mode.Scene, mode.LevelScene })];

    public static void AddTo(ContentCatalog catalog)
    {
        catalog.AddScene(Gameplay, Forwarding);
        foreach (var (index, mode) in ArcadeMode.All.Index())
        {
            // The list is made inside the lambda so that the check for living managers happens as
            // the scene is built, not at registration.
            catalog.AddScene(mode.Scene,
                () => [.. ArcadeProgress.SceneObjects(), new SceneObject("Mode").With(new ModeEntry { Mode = index }),
                    ArcadeHud.Build(mode)],
                $"Arcade: {mode.Name}");

            // Loaded on its own, a level scene is where the step to the next mode has landed.
            catalog.AddScene(mode.LevelScene, () => Game_UI_Controller.Instance.Exists() ? Level(mode) : Forwarding());
        }
    }

    static IEnumerable<SceneObject> Forwarding() =>
    [
        .. ArcadeProgress.SceneObjects(),
        new SceneObject("Forwarder").With(new ModeForwarder { Scenes = [.. ArcadeMode.All.Select(mode => mode.Scene)] }),
        ArcadeHud.Curtain(),
    ];

    /// <summary>
    /// The saved level counts from 1 and must not exceed the mode's roads, or the lookup throws.
    /// The stunt park has no roads, so it has to branch off before that lookup.
    /// </summary>
    static IEnumerable<SceneObject> Level(ArcadeMode mode)
    {
        var camera = LevelCamera.Build();
        var environment = mode == ArcadeMode.Stunt
            ? StuntPark.Build()
            : World.Of(Landscape.OfLevel(mode.Roads[SaveManager.Record.currentLevel - 1]), hazard =>
            {
                if (hazard.HasTag(World.FailTag))
                    hazard.Add<Game.Level.Entity.FailPlane>();
            });
        // The rival has to stay a template: its builder reads the GameManager's currentLevel for
        // the road line, which must be set first.
        var manager = new GameManager
        {
            playerCars = [.. Fleet.Names.Select(name => new Template(name, () => PlayerCar(name, mode)))],
            AI_Cars = [new Template("Rival", () => Rival.Build(SaveManager.Record.currentLevel))],
            camControl = camera.Require<VehicleCameraController>(),
            environment = environment,
            explosionPrefab = Blast,
            remainingPoints = TaskBoard.Tasks,
            modesData = [new GameManager.ModesData
            {
                modeMessage = mode.Goal,
                levelObjs = [.. mode.Roads.Select(road => new Template("Level", () => ArcadeRoad.Build(mode, road)))],
                levelData = [.. Enumerable.Range(0, mode.Levels + 1).Select(level =>
                    new GameManager.ModesData.LevelsData { requiredSpeed = SlowestLimit + level / 2 })],
            }],
        };
        // The counter is at the top of the picture, so the spark twinkles on it and sinks, rather than leaping out of sight.
        camera.Holding(Vfx.CoinSparkle().Turned(180, 0, 0).Into(out Particles spark).With(new CoinParticlesController()));
        (spark.Speed, spark.Gravity) = (SparkSpeed, 0);
        return [environment, camera, new SceneObject("GameManager").With(manager)];
    }

    static SceneObject PlayerCar(string name, ArcadeMode mode)
    {
        // The arrow hangs 1.5 metres above the top of the body collider, so it clears cars of any
        // height.
        var car = Fleet.Drivable(name);

        // Its nose is raised, or the following camera would see it end on.
        var arrow = new SceneObject("Pointer").At(0, car.BodyCollider.Center.Y + car.BodyCollider.Size.Y / 2 + 1.5f, 0)
            .Holding(Markers.PointerArrow().Turned(-28, 0, 0).Scaled(0.9f));
        car.Root.With(new Player_Colliders { waterSplash = Splash, arrow = arrow, renderers = [car.Paint] }, new Hazmor())
            .Holding(arrow, new SceneObject("Explosive").With(Fleet.Explosive(car)));
        // The park is the level with a CutScene trigger, so only there does the car carry the
        // small collider tagged "Cut".
        return mode == ArcadeMode.Stunt
            ? car.Root.Holding(new SceneObject("CutSensor").Tagged("Cut").At(car.BodyCollider.Center).OnLayer(Layers.Vehicle)
                .With(new SphereCollider(0.2f)))
            : car.Root;
    }
}
