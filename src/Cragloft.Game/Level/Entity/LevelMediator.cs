/*
 * Registers the loaded level's view in the level model, and takes it out again on removal. While a
 * run is playing, each physics step checks the wheels of the car that OnStartLevel fetched, and
 * reports a failure once the car has been stuck too long. Until StartLevel arrives there is no
 * controller, and the check is skipped.
 */
namespace Cragloft.Game.Level.Entity;

/// <summary>Ties the loaded level to the models: gates the clock, fails a stuck car, and pauses when the focus goes.</summary>
public sealed class LevelMediator(ILevelModel levelModel, IVehicleModel vehicleModel, IGameModel gameModel,
    ISceneModel sceneModel)
    : Mediator<LevelView>
{
    const int FewestGroundedWheels = 3;

    VehicleController? controller;
    double stuckTime;

    protected override void OnRegister()
    {
        levelModel.LevelView = View;
        Listen(GameEvent.StartTime, () => gameModel.CurrentTimeScale = 1);
        Listen(GameEvent.StopTime, () => gameModel.CurrentTimeScale = 0);
        Listen(GameEvent.CheckPoint, () => stuckTime = 0);
        Listen(GameEvent.StartLevel, OnStartLevel);
        sceneModel.LevelLoading = false;
    }

    protected override void OnRemove() => levelModel.LevelView = null;

    protected override void OnPhysicsStep()
    {
        if (gameModel.State != GameState.Playing || !controller.Exists())
            return;
        // Only an unbroken spell counts: one step with three or more wheels down sets the time
        // back to zero, while two wheels down still count as stuck.
        stuckTime = controller.GroundedWheels >= FewestGroundedWheels ? 0 : stuckTime + Clock.Delta;
        if (stuckTime > GameConfig.StuckTime)
            Dispatch(GameEvent.Failed, new FailData(FailType.Stuck, controller.Transform.Position));
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && gameModel.State == GameState.Playing)
            Dispatch(GameEvent.Pause);
    }

    void OnStartLevel()
    {
        controller = vehicleModel.Vehicle?.Get<VehicleController>();
        stuckTime = 0;
    }
}
