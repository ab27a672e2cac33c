using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Screens;

/// <summary>A screen that interrupts or ends a run, and from which the player can retry or go back to the garage.</summary>
public abstract class RunScreenMediator<TView> : ScreenMediator<TView> where TView : class, IView
{
    [Inject] protected readonly IApplicationLogger appLogger = null!;
    [Inject] protected readonly IGameModel gameModel = null!;
    [Inject] protected readonly IPlayerModel playerModel = null!;
    [Inject] protected readonly ILevelModel levelModel = null!;
    [Inject] readonly IVehicleModel vehicleModel = null!;

    protected void Report(Action<int, int, float, int, int, string> operation)
    {
        var level = levelModel.CurrentLevel;
        operation(level.Id, vehicleModel.CurrentVehicle.Id, level.GoodTime, level.CollectableCoinCount,
            gameModel.LastResult.CollectedCoin, playerModel.Settings.ControllerType.ToString());
    }

    protected void RetryFromStart()
    {
        gameModel.DropCheckPoint();
        gameModel.IsCheckPointUsed = false;
        Leave(GameEvent.LoadLevel);
    }

    /// <summary>Shows the interstitial unless one was due within the last minute.</summary>
    protected static bool TryShowInterstitial()
    {
        if (KelmorAds.Ads.instance is not { } ads || !KelmorAds.Ads.IsAMinutePassed())
            return false;
        ads.ShowInterstitial();
        return true;
    }
}
