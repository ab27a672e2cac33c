/*
 * Pausing turns off the car's audio component, sets the state and stops the clock before it opens
 * the pause screen and saves. Resuming only picks the HUD without its countdown.
 */
namespace Cragloft.Game.Level.Loop;

public sealed class PauseCommand(IGameModel gameModel, IVehicleModel vehicleModel) : Command
{
    public override void Execute()
    {
        vehicleModel.Vehicle?.Get<VehicleAudio>()?.Enabled = false;
        gameModel.State = GameState.Pause;
        Clock.Scale = 0;
        Dispatch(ScreenEvent.ChangeScreen, GameElement.PauseScreen);
        Dispatch(GameEvent.SaveGame);
    }
}

/// <summary>Opens the HUD, which sets time and the car going again.</summary>
public sealed class ResumeCommand(IScreenModel screenModel) : Command
{
    public override void Execute()
    {
        // Clears a true that CheckPointCommand may have left, before the HUD opens.
        screenModel.HUDCounter = false;
        Dispatch(ScreenEvent.ChangeScreen, GameElement.HudScreen);
    }
}
