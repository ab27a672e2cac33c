/*
 * Assembles the small level: a terrace with the car, nine coins, a finish cube and a drop zone,
 * plus the camera and a canvas with the pause and ending dialogs. Game_Play handles pausing and
 * restarting, while the coin counter and the ending sit on the car, where they meet the tagged
 * triggers. The caller decides where the two ways out lead.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Landscapes;
using Cragloft.Content.Props;
using Cragloft.Content.Roads;
using Cragloft.Content.Scenes;
using Cragloft.Content.Sounds;
using Cragloft.Game.Level.Cameras;
using Cragloft.Game.Level.Input;
using Cragloft.Game.Menu.Legacy;

namespace Cragloft.Content.Ui.Legacy;

/// <summary>The older menus' small level: a trail of coins across a mountain top, to a cube.</summary>
static class LegacyLevel
{
    const float Radius = 34;

    public static IEnumerable<SceneObject> Build(Action<Game_Play> toMenu, Action<Game_Play> toLevels)
    {
        var (play, car, camera) = (new Game_Play(), Fleet.Drivable(Fleet.Names[0]), LevelCamera.Build());
        var counter = new CoinsColletts { mySound = car.Root.Add(new AudioSource { Clip = Sfx.Coin }) };
        var ending = new Level_fail_complete
        {
            Player = car.Body,
            level_complete = Ui.Dialog("Level complete", Ui.Stars(3, 72),
                Ui.Primary("Levels", Icon.Play, () => Leave(toLevels))).Inactive(),
            level_fail = Ui.Dialog("Level failed", Ui.Primary("Retry", Icon.Retry, play.restart),
                Ui.Button("Menu", Icon.Home, () => Leave(toMenu))).Inactive(),
        };
        play.pausepannel = Ui.Dialog("Paused", Ui.Setting(Icon.Sound, "Volume", Ui.Slider(1).Into(out play.sounds)),
            Ui.Primary("Resume", Icon.Play, play.resume),
            Ui.Button("Retry", Icon.Retry, play.restart), Ui.Button("Menu", Icon.Home, () => Leave(toMenu))).DialogWidth(560)
                .Inactive().With(new AudioOnOf());
        camera.Require<VehicleCameraController>().target = car.Root.Transform;
        var canvas = Ui.Canvas("Canvas", 0,
            Ui.Row(Ui.Counter(Icon.Flag).Into(out counter.currentLevelCounter), Ui.Coins().Into(out counter.totalcoinsCounter))
                .Pin(Pin.TopLeft, Theme.Margin, 20),
            Ui.IconButton(Icon.Pause, play.pause).Pin(Pin.TopRight, Theme.Margin, 18), DrivingWidgets.KeyHints(),
            play.pausepannel, ending.level_complete, ending.level_fail).With(play).WithClickSounds();
        // The car starts at z = -24 and the finish is at z = 26, both inside the radius of 34. The
        // coins between them run from z = -16 to -16 + 4.5 * 8 = 20 and sway up to 1.2 sideways.
        // The drop zone is 4 high about y = -4, so its top at -2 stays below the wheels until the
        // car leaves the terrace.
        return
        [
            Terrace.In(Landscape.Autumn, Radius,
            [
                car.Root.At(0, 0.3f, -24).With(new KeyDriver(), counter, ending),
                Markers.GlowCube(finish: true).At(0, 0, 26).Tagged("Complete").With(Trigger(new Vector3(4))),
                new SceneObject("Drop").At(0, -4, 0).Tagged("fail").With(Trigger(new Vector3(900, 4, 900))),
                .. Enumerable.Range(0, 9)
                .Select(i => new SceneObject("Coin").Tagged("coin").At(1.2f * MathF.Sin(i), 1.1f, -16 + 4.5f * i)
                    .Showing(RoadProps.CoinDisc, Surfaces.Glossy).With(Trigger(new Vector3(1.6f)), new Roads.Spin())),
            ]),
            camera, canvas,
        ];

        void Leave(Action<Game_Play> way)
        {
            // The clock's scale outlives the scene, so it is set back before leaving; otherwise a
            // scale changed by pausing would carry over into the menu.
            Clock.Scale = 1;
            way(play);
        }
    }

    static BoxCollider Trigger(Vector3 size) => new(size, default) { IsTrigger = true };
}
