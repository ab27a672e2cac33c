namespace Cragloft.Game.Screens.Controls;

/// <summary>A driving control's link to the car.</summary>
public abstract class ControlMediator<TView> : Mediator<TView> where TView : View
{
    [Inject] readonly IVehicleModel vehicleModel = null!;
    [Inject] readonly ISceneModel sceneModel = null!;
    [Inject] readonly IGameModel gameModel = null!;

    /// <summary>The car while the run is being played; else nothing is written to it.</summary>
    protected VehicleController? Car =>
        gameModel.State == GameState.Playing && sceneModel.CarLoaded ? vehicleModel.Vehicle?.Get<VehicleController>() : null;

    /// <summary>The steering keys win over the control itself, and right wins over left.</summary>
    protected void Steer(float byControl) => Car?.Steer = DrivingKeys.Right ? 1 : DrivingKeys.Left ? -1 : byControl;
}
