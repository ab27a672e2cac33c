using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Core.Loading;

public sealed class SaveCommand(IPlayerModel playerModel, IBackEndService backEnd) : Command
{
    public override void Execute() => backEnd.SaveGame(playerModel);
}

/// <summary>Asks before quitting. It does not save.</summary>
public sealed class QuitCommand(IScreenModel screenModel) : Command
{
    public override void Execute()
    {
        screenModel.PanelName = PanelName.QuitAppInfo;
        screenModel.ClearCallbacks();
        screenModel.OnConfirm = App.Quit;
        screenModel.Icon = "errorIcon";
        Dispatch(ScreenEvent.OpenPanel, GameElement.ConfirmPanel);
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
