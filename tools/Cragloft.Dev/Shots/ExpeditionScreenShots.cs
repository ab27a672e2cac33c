using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Model;

namespace Cragloft.Dev.Shots;

sealed class ExpeditionScreenShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("screens-garage", run =>
        {
            run.OpenGarage(coins: 2000);
            run.Picture("cars");
            foreach (string[] clicks in (string[][])[["Upgrades"], ["Buy"], ["Cancel", "Paint", "ColorButton 4"], ["Cars", "Next car"], ["Gift"], ["Close", "Gear"], ["Layout"]])
                run.ClickAndPicture(clicks);
        }),
        new("screens-profile", run =>
        {
            run.OpenGarage();
            foreach (string[] clicks in (string[][])[["Profile"], ["Close", "Mail"], ["Close", "Photo"]])
                run.ClickAndPicture(clicks);
        }),
        new("screens-route", run =>
        {
            run.OpenGarage();
            var player = run.Model<IPlayerModel>();
            for (player.LastLevelIndex = 1; player.LastLevelIndex < 25; player.LastLevelIndex++)
                player.AddResult(new LevelResultVo(player.LastLevelIndex) { StarCount = 1 + player.LastLevelIndex % 3, ElapsedTime = 41 });
            run.ClickAndPicture("Play");
        }),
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
