using Cragloft.Game.Level.Entity;

namespace Cragloft.Game.Level.Loop;

/// <summary>Puts the car back at the checkpoint, whole again, and has the HUD count down to the rest of the run.</summary>
public sealed class CheckPointCommand(IGameModel gameModel, IVehicleModel vehicleModel, IScreenModel screenModel) : Command
{
    public override void Execute()
    {
        if (gameModel.LastCheckPoint is not { } marker)
            return;
        vehicleModel.ResetPositions(marker);
        vehicleModel.SetCamera(vehicleModel.CameraMode);
        vehicleModel.Vehicle?.GetInChildren<VehicleExplosionView>()?.ResetCar();

        // A car that fell is still free to move; it must not roll off the checkpoint during the countdown.
        vehicleModel.Disable();

        screenModel.HUDCounter = true;
        Dispatch(ScreenEvent.ChangeScreen, GameElement.HudScreen);
        gameModel.DropCheckPoint();
        gameModel.CurrentTime = gameModel.CheckPointTime;
    }
}
