/*
 * Scripts that play the arcade side of the game and photograph its menus, modes, mishaps and
 * panels. Each entry pairs a name with a delegate, so reading the list runs nothing; the game
 * moves only when a script is called with its run. Within a script the order matters: a click
 * needs the screen that the step before it opened, and a wait such as Until or DriveArcade must
 * end before the picture that depends on it. Several scripts also write to the game's own state,
 * such as saved progress, car positions or level text, to reach a moment quickly.
 */
using Cragloft.Content.Arcade;
using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Format;

namespace Cragloft.Dev.Shots;

sealed class ArcadeShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("home", run =>
        {
            run.Load("Home");
            run.ClickAndPicture("Claim");
            // Each inner array is one picture, named after its last click: "Save", "Done", "No
            // ads" clicks three widgets and saves "no-ads". The rows form one path through the
            // menus, so moving or dropping a click breaks those after it.
            string[][] steps =
            [
                ["Close"], ["Gear"], ["Layout"], ["Save", "Done", "No ads"], ["Close", "Play"], ["Paint"], ["Back", "Next car"],
                ["Buy"],
                ["OK", "Previous car", "Select"], ["Hill Climb"], ["Level 1"],
            ];
            Array.ForEach(steps, run.ClickAndPicture);
        }),
        new("home-levels", run =>
        {
            run.Load("Home");
            // Every mode but the last is opened with four levels, so the last keeps the state it
            // was loaded with.
            foreach (var mode in SaveManager.Record.modeData.SkipLast(1))
                (mode.isUnlocked, mode.levelsUnlocked) = (true, 4);
            run.ClickAndPicture("Close", "Play", "Select");
            run.ClickAndPicture("Checkpoints");
            run.ClickAndPicture("Back", "Tracks");
            run.ClickAndPicture("Back", "Free Roam");
        }),
        .. ArcadeMode.All.Index().Select(mode => new Shot($"arcade-{mode.Item.Scene.ToLowerInvariant()}", run =>
        {
            run.EnterMode(mode.Item, mode.Index + 2);
            // Clicks once for the mode at index 0 and three times for the one at index 2, so the
            // count differs from mode to mode.
            for (int layout = 0; layout <= mode.Index; layout++)
                run.Click("Controls");
            // Read after the clicks, so that the 3.5 seconds below count driving alone and not the
            // time spent on loading.
            float began = Clock.Time;
            if (mode.Item != ArcadeMode.Stunt)
                run.DriveArcade(() => Clock.Time > began + 3.5f);
            // Stunt is not driven above, so it gets its time here; the other modes have already
            // had theirs.
            run.Pass(mode.Item == ArcadeMode.Stunt ? 1.5f : 0);
        })),
        new("arcade-first-run", run =>
        {
            run.Load(ArcadeMode.Race.Scene);
            run.Pass(1.5f);
            run.Picture("chooser");
            run.Click("Drive");
            run.Picture("grid");
            // Here the limit is a reading of the clock itself, not a span from the start of the
            // drive, so longer waits above would shorten the drive.
            run.DriveArcade(() => Clock.Time > 7);
            run.Picture("chase");
        }),
        new("arcade-park", run =>
        {
            var car = run.EnterMode(ArcadeMode.Stunt).currentPlayer!;
            run.Hold(Key.W);
            run.Until(() => car.Transform.Position.Z > 1);
            run.Picture("jump");
            run.Until(() => GameManager.Instance!.remainingPoints < TaskBoard.Tasks);
            run.Pass(0.3f);
            run.Picture("task");
            // The "with" binds before the plus, so the camera hangs 70 above the car's own height,
            // at a fixed X and Z.
            var above = car.Transform.Position with { X = 0, Z = -112 } + Vector3.Up * 70;
            new SceneObject("Overview").At(above).Turned(38, 0, 0).With(new Camera { Depth = 2 });
            run.Step();
            run.Picture("overview");
        }),
        new("arcade-mishaps", run =>
        {
            var game = run.EnterMode(ArcadeMode.Stunt);
            var (car, pool) = (game.currentPlayer!, SceneObject.Find("Pool")!.Transform.Position);
            // Half a turn about Z, three units up, drops the car on its roof; the wait then lasts
            // until the game reports the reset.
            car.Reset(car.Transform.Position + Vector3.Up * 3, Quaternion.Euler(0, 0, 180));
            run.UntilSees("resetting");
            run.Picture("flipped");
            // Starts 16 units to the left of the pool and facing it, with two seconds to settle
            // before the throttle is held.
            car.Reset(pool + Vector3.Left * 16, Quaternion.Euler(0, 90, 0));
            run.Pass(2);
            run.Hold(Key.W);
            run.Until(() => !game.IsOpen);
            run.Pass(0.5f);
            run.Picture("splash");
        }),
        new("arcade-moments", run =>
        {
            // IsNear reads this variable each time it is called, so it must be assigned again
            // after entering Hills, or the distance would be taken from the Cubes car.
            var car = run.EnterMode(ArcadeMode.Cubes).currentPlayer!;
            run.DriveArcade(() => IsNear(GlowCube.Instance!.GloCube[0].Transform));
            run.Picture("cube");
            car = run.EnterMode(ArcadeMode.Hills).currentPlayer!;
            run.Pass(0.5f);
            run.Picture("start");
            run.DriveArcade(() => IsNear(SceneObject.FindAll<TimerPickup>()[0].Transform));
            run.Picture("stopwatch");
            run.DriveArcade(() => run.Sees("+5 s"));
            run.Pass(0.25f);
            run.Picture("extra-seconds");
            run.DriveArcade(() => IsNear(SceneObject.FindAll<Finish_Point>()[0].Transform));
            run.Picture("finish");
            var game = run.EnterMode(ArcadeMode.Speed);
            run.DriveArcade(() => game.currentPlayer!.Speed > 12);
            run.Hold(Key.Space);
            run.Until(() => !game.IsOpen);
            run.Pass(0.2f);
            run.Picture("bomb");
            run.ClickAndPicture("Retry");

            bool IsNear(Transform place) => Vector3.Distance(car.Transform.Position, place.Position) < 12;
        }),
        new("arcade-panels", run =>
        {
            run.EnterMode(ArcadeMode.Hills);
            run.ClickAndPicture("Pause");
            run.Click("Resume");
            run.DriveArcade();
            run.Pass(3);
            run.Picture("complete");
            run.EnterMode(ArcadeMode.Hills);
            // Set after the mode is entered, so that the drive below runs out of time rather than
            // finishing.
            GameManager.gameTime = 1;
            run.DriveArcade();
            run.Pass(1);
            run.Picture("time-up");
            run.ClickAndPicture("Give up");
            // Keeps the first half of the level text, rounded down, so 101 characters become 50.
            // It must be replaced before the mode loads, and it comes last because the steps above
            // need Hills to be playable.
            string shipped = LevelFiles.Shipped("Level1")!;
            BuiltIn.Replace(LevelFiles.ShippedName("Level1"), shipped[..(shipped.Length / 2)]);
            run.LoadMode(ArcadeMode.Hills);
            run.UntilSees("cannot be built");
            run.Picture("cannot-be-built");
        }),
        .. new[] { "DailyCalendar", "FlyThrough", "OlderMenu", "LegacySplash", "LegacyMenu", "LegacyLevels",
            "LegacyLevel" }.Select(scene =>
            new Shot($"side-{scene.ToLowerInvariant()}", run =>
            {
                run.Load(scene);
                run.Pass(3);
            })),
    ];
}
