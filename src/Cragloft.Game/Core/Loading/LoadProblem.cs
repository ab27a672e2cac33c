namespace Cragloft.Game.Core.Loading;

/// <summary>Where the player goes after reading that something could not be loaded.</summary>
public enum WayOut { Stay, Garage, Quit }

public static class LoadProblem
{
    /// <summary>Replaces the wait for something that will never arrive with an alert that names it.</summary>
    public static void ShowLoadProblem(this IScreenModel screen, EventDispatcher dispatcher, string problem, WayOut wayOut)
    {
        dispatcher.Dispatch(ScreenEvent.HideLoader);
        screen.PanelName = PanelName.TryLaterWarning;
        screen.Title = "Loading failed";
        screen.Description = problem;
        screen.Icon = "errorIcon";
        screen.ButtonLabel = wayOut == WayOut.Stay ? "OK" : wayOut.ToString();
        screen.OnConfirm = screen.OnCancel = wayOut switch
        {
            WayOut.Garage => () => dispatcher.Dispatch(GameEvent.LoadGarage),
            WayOut.Quit => App.Quit,
            _ => () => { }
        };
        dispatcher.Dispatch(ScreenEvent.OpenPanel, GameElement.AlertPanel);
    }
}
