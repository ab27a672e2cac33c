namespace Cragloft.Game.Level.Loop;

/// <summary>Runs when the car arrives and when the environment does; the later of the two starts the run.</summary>
public sealed class StartLevelCommand(ISceneModel sceneModel, IVehicleModel vehicleModel) : Command
{
    public override void Execute()
    {
        if (!sceneModel.EnvironmentLoaded || !sceneModel.CarLoaded)
            return;
        if (vehicleModel.Vehicle is not { } car)
        {
            Dispatch(ScreenEvent.ChangeScreen, GameElement.LevelScreen);
            return;
        }
        car.Require<VehicleController>().Enabled = true;
        Dispatch(GameEvent.Retry);
    }
}
