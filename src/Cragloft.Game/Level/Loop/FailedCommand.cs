/*
 * Takes a run from Playing to Completed. It stops the car, counts and logs the failure, then opens
 * either the offer to go on or the fail screen. The save is asked for last, after the counter and
 * the state have changed.
 */
using System.Globalization;
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Level.Loop;

/// <summary>Ends a run on its first failure, and offers to go on from the checkpoint where that is possible.</summary>
public sealed class FailedCommand(
    IVehicleModel vehicleModel, IGameModel gameModel, IPlayerModel playerModel, ILevelModel levelModel,
        IApplicationLogger appLogger)
    : Command
{
    public override void Execute()
    {
        // The state is Completed after the first failure, so a second one in the same run is
        // neither counted nor logged.
        if (gameModel.State != GameState.Playing)
            return;
        var fail = (FailData)Data!;
        vehicleModel.Disable();
        playerModel.FailCount++;
        gameModel.FailType = fail.FailT;
        Report(fail);
        gameModel.State = GameState.Completed;

        // A Fuel failure rules out going on even with a checkpoint stored; without a network,
        // FailScreen opens in any case.
        bool canGoOn = gameModel.LastCheckPoint is not null && fail.FailT != FailType.Fuel;
        if (canGoOn && levelModel.CurrentLevel.CheckPointCount != 0)
            gameModel.CheckPointPrice = GameConfig.CheckPointPrice;
        Dispatch(ScreenEvent.ChangeScreen, canGoOn && Network.IsReachable ? GameElement.ContinuePanel : GameElement.FailScreen);
        Dispatch(GameEvent.SaveGame);
    }

    void Report(FailData fail)
    {
        var (level, car, at) = (levelModel.CurrentLevel, vehicleModel.CurrentVehicle.Id, fail.FailPosition);
        // The invariant culture writes decimals with a point, as in (1.50, 0.00, -3.25), so commas
        // only part the coordinates.
        string place = string.Create(CultureInfo.InvariantCulture, $"({at.X:F2}, {at.Y:F2}, {at.Z:F2})");
        appLogger.HeatmapEvent(level.Id, car, place, gameModel.CurrentTime);
        appLogger.LevelFail(
            level.Id, fail.FailT.ToString(), car, gameModel.CurrentTime, level.CollectableCoinCount,
            gameModel.LastResult.CollectedCoin, playerModel.Settings.ControllerType.ToString());
    }
}
