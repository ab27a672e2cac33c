/*
 * Visits the garage's shops and side screens, turns the car by dragging, and shows the route map
 * at several levels. OpenGarage and OpenRouteMap set the starting state, and the clicks then go
 * from screen to screen, closing one before opening the next.
 */
using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Model;

namespace Cragloft.Dev.Shots;

/// <summary>Expedition's garage with its side screens, and the route map.</summary>
sealed class GarageShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("garage-shops", run =>
        {
            run.OpenGarage(coins: 2400);
            run.Picture("cars");
            run.ClickAndPicture("Upgrades", "Buy");
            run.ClickAndPicture("Pay");
            run.ClickAndPicture("Paint", "ColorButton 4", "Buy", "ColorButton 7");
            run.ClickAndPicture("Cars", "Next car", "Next car");
        }),
        new("garage-side", run =>
        {
            run.OpenGarage();
            run.ClickAndPicture("Gift");
            run.ClickAndPicture("Day 1");
            run.ClickAndPicture("Close", "Profile");
            run.ClickAndPicture("Close", "Mail");
            run.ClickAndPicture("Close", "Photo");
            // Three equal drags of 780 units across the middle of the screen; the turn adds up, so
            // each picture starts from the last.
            for (int quarter = 1; quarter < 4; quarter++)
            {
                run.Drag(Display.Size / 2 - new Vector2(390, 0), Display.Size / 2 + new Vector2(390, 0));
                run.Pass(2);
                run.Picture($"turned-{quarter}");
            }
        }),
        .. ((int[])[1, 25, 38, 62, 76, 100]).Select(level => new Shot($"route-map-{level:D3}", run => run.OpenRouteMap(level))),
        new("route-map-unlock", run =>
        {
            run.OpenRouteMap(12, justUnlocked: true);
            // Waits until the game clears its unlock flag, then a moment more. The picture has no
            // label and takes the shot's own name, while "Drive" adds a second one.
            run.Until(() => !run.Model<ILevelModel>().UnlockLevel);
            run.Pass(0.2f);
            run.Picture();
            run.ClickAndPicture("Drive");
        }),
    ];
}
