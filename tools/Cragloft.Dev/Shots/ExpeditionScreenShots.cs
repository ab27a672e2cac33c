/*
 * Follows one level from the driving display through pause and resume to the success screen,
 * refusing ads before the level starts and waiting for "Next level" before the last picture.
 */
using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Model;

namespace Cragloft.Dev.Shots;

sealed class ExpeditionScreenShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("screens-run", run =>
        {
            run.RefuseAds();
            run.EnterLevel();
            run.DriveLevel(() => run.Model<IGameModel>().CurrentTime > 6);
            run.Picture("hud");
            run.ClickAndPicture("Pause");
            run.Click("Resume");
            run.DriveLevel();
            run.UntilSees("Next level");
            run.Picture("success");
        }),
    ];
}
