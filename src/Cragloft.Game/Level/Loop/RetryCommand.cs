/*
 * Finds a start, places and equips the car, resets the run's state and opens the HUD without a
 * countdown. The steps are ordered: the checkpoint is read before it is dropped, and the run's
 * clock is set after the reset.
 */
using Cragloft.Game.Core.Loading;
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Level.Loop;

/// <summary>Starts a run, at the checkpoint if one is stored and otherwise at the level's start.</summary>
public sealed class RetryCommand(
    IGameModel gameModel, IVehicleModel vehicleModel, IPlayerModel playerModel, ILevelModel levelModel, IScreenModel screenModel,
    IApplicationLogger appLogger) : Command
{
    public override void Execute()
    {
        // The level view's start point comes first, then a search by name. If both fail, the
        // command reports the problem and leaves before it has touched the car or the run.
        if ((levelModel.LevelView?.StartPoint.OrNull()
            ?? SceneObject.Find(VehicleModel.StartPointName)?.Transform) is not { } start)
        {
            string problem = $"Level {levelModel.CurrentLevelIndex} cannot be built from the bundle levels.";
            screenModel.ShowLoadProblem(Dispatcher, problem, WayOut.Garage);
            return;
        }

        // Noted before DropCheckPoint, because the clock values further down still depend on it.
        bool fromCheckPoint = gameModel.LastCheckPoint is not null;
        vehicleModel.ResetPositions(gameModel.LastCheckPoint ?? start);
        gameModel.DropCheckPoint();
        vehicleModel.SetUpgrades(playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id));
        vehicleModel.SetCamera(vehicleModel.CameraMode);
        vehicleModel.Enable();
        gameModel.Reset(levelModel.CurrentLevelIndex);

        int level = levelModel.CurrentLevel.Id;
        // With LastLevelIndex at 5, level 4 counts as a replay and level 5 as a first time.
        string type = level < playerModel.LastLevelIndex ? "Replay" : "FirstTime";
        appLogger.LevelStart(level, type, vehicleModel.CurrentVehicle.Id, playerModel.Settings.ControllerType.ToString());

        // The start gate sets the clock going, and a car at the checkpoint is already past it.
        Clock.Scale = 1;
        gameModel.CurrentTime = fromCheckPoint ? gameModel.CheckPointTime : 0;
        gameModel.CurrentTimeScale = fromCheckPoint ? 1 : 0;

        screenModel.ShowSuccessAd = true;
        screenModel.HUDCounter = false;
        Dispatch(ScreenEvent.ChangeScreen, GameElement.HudScreen);
    }
}
