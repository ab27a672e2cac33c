/*
 * Registers the developers' preview scenes. Each screen preview pairs RootScene's root, under a
 * test bootstrap, with whatever stands behind the screen, by default a painted backdrop. A test
 * level uses the same root with its camera left on, the car arena is put together here from a
 * drivable car, cones and a following camera, and InspectionScenes adds its own two scenes.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Landscapes;
using Cragloft.Content.Props;
using Cragloft.Content.Ui.Preview;
using Cragloft.Game.Core.Screen;
using Cragloft.Game.Level.Cameras;
using Cragloft.Game.Level.Entity;
using Cragloft.Game.Preview.Contexts;
using Cragloft.Game.Preview.Fakes;
using Cragloft.Wiring;

namespace Cragloft.Content.Scenes;

/// <summary>A scene that shows one screen alone. The keys from "1" to <paramref name="Keys"/> choose its scenarios.</summary>
public sealed record ScreenPreview(string Name, string Shows, int Keys, Func<IEnumerable<SceneObject>> Build);

/// <summary>The developers' scenes for trying a screen, a level or a car without playing up to it.</summary>
public static class PreviewScenes
{
    public const string Level = "LevelTest", Car = "CarTest";

    /// <summary>
    /// Must stay beyond the last cone, which stands at z = 8 * 6 = 48.
    /// </summary>
    const float ArenaRadius = 60;
    const int SlalomCones = 6;

    /// <summary>
    /// Each scene is named after its bootstrap type with "Bootstrap" cut out:
    /// GarageScreenTestBootstrap gives "GarageScreenTest". Renaming such a class therefore renames
    /// its scene.
    /// </summary>
    public static IReadOnlyList<ScreenPreview> Screens { get; } =
    [
        Of<GarageTestBootstrap>("the garage with its car", keys: 0, behind: Nothing),
        Of<GarageScreenTestBootstrap>("the garage screen", keys: 4, behind: Nothing),
        Of<LevelScreenTestBootstrap>("the route map", keys: 3, behind: Nothing),
        Of<LoadingScreenTestBootstrap>("the loading screen"),
        Of<SettingsScreenTestBootstrap>("the settings"),
        Of<ControllersScreenTestBootstrap>("the choice of controls"),
        Of<AlertScreenTestBootstrap>("the alert panel", keys: 2),
        Of<ConfirmScreenTestBootstrap>("the confirmation panel", keys: 3),
        Of<PurchaseScreenTestBootstrap>("the purchase panel"),
        Of<WatchAdScreenTestBootstrap>("the offer of a video", behind: BackdropWithAdLoader),
        Of<RewardScreenTestBootstrap>("the reward panel"),
        Of<RateUsScreenTestBootstrap>("the request for a rating"),
        Of<FillTankScreenTestBootstrap>("the offer of fuel"),
        Of<ContinueScreenTestBootstrap>("the offer to go on from a checkpoint", keys: 3),
        Of<ProfileScreenTestBootstrap>("the profile, achievements and leaderboards"),
        Of<MessagesScreenTestBootstrap>("the messages"),
        Of<SuccessScreenTestBootstrap>("the result of a won run", keys: 6),
        Of<FailScreenTestBootstrap>("the end of a failed run", keys: 6),
        Of<HUDScreenTestBootstrap>("the HUD", keys: 4),
        Of<PauseScreenTestBootstrap>("the pause screen"),
        Of<DailyRewardScreenTestBootstrap>("the daily reward", keys: 2),
        Of<PhotoScreenTestBootstrap>("the photo screen", behind: InspectionScenes.Pitching),
        Of<ExtraSettingsBootstrap>("steering tuning, test coins, language and mute"),
    ];

    public static void AddTo(ContentCatalog catalog)
    {
        // Only a preview with two or more scenarios mentions keys: 4 adds " (keys 1-4)", while 0
        // and the default of 1 add nothing.
        foreach (var (name, shows, keys, build) in Screens)
            catalog.AddScene(name, build, $"Preview: {shows}{(keys > 1 ? $" (keys 1-{keys})" : "")}");
        catalog.AddScene(Level, () => [RootScene.Build(new LevelTestBootstrap())], "Preview: the first level, to drive");
        catalog.AddScene(Car, () => [CarArena()], "Preview: a car on open ground (key 5 puts it back)");
        InspectionScenes.AddTo(catalog);
    }

    /// <summary>For a preview that loads a scene with a camera of its own behind its screen.</summary>
    static SceneObject[] Nothing() => [];

    /// <summary>
    /// What a preview passes as behind replaces the default backdrop, so the backdrop has to be
    /// listed again here.
    /// </summary>
    static SceneObject[] BackdropWithAdLoader() =>
        [PreviewUi.Backdrop(), new SceneObject("AdLoader").With(new KelmorAds.TestScript())];

    /// <param name="behind">What the scene holds besides its root; a painted backdrop unless given.</param>
    static ScreenPreview Of<TBootstrap>(string shows, int keys = 1, Func<SceneObject[]>? behind = null)
        where TBootstrap : Bootstrap, new() =>
        new(typeof(TBootstrap).Name.Replace(nameof(Bootstrap), ""), shows, keys, () =>
        {
            // Runs at each build of the scene, so each gets a bootstrap and a root of its own.
            var root = RootScene.Build(new TBootstrap());
            // The root brings the level's camera along, but a screen preview has no car to follow.
            // The root must contain a ScreenManager, or this line fails.
            root.GetInChildren<ScreenManager>()!.LevelCamera.Enabled = false;
            // Only a missing behind falls back to the backdrop. Nothing returns an empty array,
            // which is not null, and so leaves the root alone.
            return [root, .. behind?.Invoke() ?? [PreviewUi.Backdrop()]];
        });

    static SceneObject CarArena()
    {
        var car = Fleet.Drivable(Fleet.Names[0]);
        car.Controller.Enabled = true;
        car.Root.Add(new CarLights { RedLightModel = car.BrakeLights, WhiteLightModel = car.ReverseLights });
        var camera = LevelCamera.Build().At(0, 4, -9);
        // LevelCamera.Build sets no target, so without this the camera would have no car to
        // follow.
        camera.Require<VehicleCameraController>().target = car.Root.Transform;

        // The cones alternate from side to side, 8 apart: the first at (3, 0, 8), the second at
        // (-3, 0, 16), the sixth at (-3, 0, 48).
        var slalom = Enumerable.Range(1, SlalomCones).Select(i => Breakables.Cone().At(i % 2 == 0 ? -3 : 3, 0, 8 * i));
        // Sinking the terrace by its own height brings that height to y = 0, where the car is left
        // standing.
        var arena = Terrace.In(Landscape.Alpine, ArenaRadius, slalom).At(0, -Terrace.Height, 0);
        return new SceneObject(Car).With(new CarTestBootstrap()).Holding(
            arena, car.Root, camera, PreviewUi.CarControls(), new SceneObject("KeyboardListener")
                .With(new KeyboardListenerView()));
    }
}
