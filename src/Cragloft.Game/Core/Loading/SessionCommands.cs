using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Core.Loading;

public sealed class SaveCommand(IPlayerModel playerModel, IBackEndService backEnd) : Command
{
    public override void Execute() => backEnd.SaveGame(playerModel);
}

/// <summary>
/// Asks before quitting, which does not save. An Expedition that another scene opened asks instead before going back
/// there, as a back key would, and saves first; that scene has its own way to quit.
/// </summary>
public sealed class QuitCommand(IScreenModel screenModel) : Command
{
    public override void Execute()
    {
        screenModel.PanelName = PanelName.QuitAppInfo;
        screenModel.ClearCallbacks();
        screenModel.OnConfirm = App.Quit;
        screenModel.Icon = "errorIcon";
        if (ExpeditionEntrance.ReturnScene is { } opener)
        {
            screenModel.Title = "Leave the Expedition";
            screenModel.Description = "Go back to the home screen? Your progress is saved.";
            (screenModel.ButtonLabel, screenModel.CancelButtonLabel, screenModel.Icon) = ("Home", "Stay", "infoIcon");
            screenModel.OnConfirm = () => GoBack(opener);
        }
        Dispatch(ScreenEvent.OpenPanel, GameElement.ConfirmPanel);
    }

    void GoBack(string opener)
    {
        Dispatch(GameEvent.SaveGame);
        Preferences.Save();
        SceneLoader.Load(opener);
    }
}

/// <summary>The scene that opened the Expedition, for the visit that it opened.</summary>
public static class ExpeditionEntrance
{
    static readonly RunValue<(string Opener, Scene Visit)?> Entered = new();

    /// <summary>
    /// Where the quit question leads back to: the scene that opened this visit of the Expedition. Null while the Expedition has
    /// been started on its own or entered in another way, such as the way back from a test level.
    /// </summary>
    public static string? ReturnScene =>
        Entered.Value is { } entered && SceneLoader.LoadedScenes.Contains(entered.Visit) ? entered.Opener : null;

    /// <summary>Loads the Expedition's scene, whose quit question then leads back to the opener while that scene stays.</summary>
    public static void Open(string expedition, string opener)
    {
        Entered.Value = null;
        var load = SceneLoader.Load(expedition);
        load.WhenDone(() => Entered.Value = load.Error is null ? (opener, SceneLoader.Active) : null);
    }
}

/// <summary>Starts the player over: stores a new one and reads it back, which opens the garage.</summary>
public sealed class RestartCommand(IPlayerModel playerModel, IBackEndService backEnd) : Command
{
    public override void Execute()
    {
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen);
        playerModel.Reset();
        AuthCommand.Equip(playerModel);
        if (!backEnd.Connected)
        {
            backEnd.Login();
            return;
        }
        backEnd.SaveGame(playerModel);
        backEnd.LoadData();
    }
}
