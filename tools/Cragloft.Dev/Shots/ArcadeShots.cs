using Cragloft.Content.Arcade;
using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;

namespace Cragloft.Dev.Shots;

sealed class ArcadeShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("home", run =>
        {
            run.Load("Home");
            run.ClickAndPicture("Claim");
            string[][] steps =
            [
                ["Close"], ["Gear"], ["Layout"], ["Save", "Done", "No ads"], ["Close", "Play"], ["Paint"], ["Back", "Next car"], ["Buy"],
                ["OK", "Previous car", "Select"], ["Hill Climb"], ["Level 1"],
            ];
            Array.ForEach(steps, run.ClickAndPicture);
        }),
        .. ArcadeMode.All.Index().Select(mode => new Shot($"arcade-{mode.Item.Scene.ToLowerInvariant()}", run =>
        {
            run.EnterMode(mode.Item, mode.Index + 2);
            for (int layout = 0; layout <= mode.Index; layout++)
                run.Click("Controls");
            float began = Clock.Time;
            if (mode.Item != ArcadeMode.Stunt)
                run.DriveArcade(() => Clock.Time > began + 3.5f);
            run.Pass(mode.Item == ArcadeMode.Stunt ? 1.5f : 0);
        })),
        new("arcade-panels", run =>
        {
            run.EnterMode(ArcadeMode.Hills);
            run.ClickAndPicture("Pause");
            run.Click("Resume");
            run.DriveArcade();
            run.Pass(3);
            run.Picture("complete");
            run.EnterMode(ArcadeMode.Hills);
            GameManager.gameTime = 1;
            run.DriveArcade();
            run.Pass(1);
            run.Picture("time-up");
            run.ClickAndPicture("Give up");
        }),
        .. new[] { "DailyCalendar", "FlyThrough", "OlderMenu", "LegacySplash", "LegacyMenu", "LegacyLevels", "LegacyLevel" }.Select(scene =>
            new Shot($"side-{scene.ToLowerInvariant()}", run =>
            {
                run.Load(scene);
                run.Pass(3);
            })),
    ];
}
