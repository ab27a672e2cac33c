/*
 * Fills the HUD from the models, then runs StartRun, which counts down if screenModel.HUDCounter
 * is set and finally enables the vehicle and sets the state to Playing. From then on OnFrame
 * advances the run's clock. The pause and settings buttons are turned away once a run is
 * completed, and _counter lets OpenSettings tell a finished run from one still counting down.
 */
namespace Cragloft.Game.Screens.InGame;

/// <summary>Starts the run, at once or after a countdown, and keeps its clock.</summary>
public sealed class HudScreenMediator(
    IPlayerModel playerModel, IGameModel gameModel, ILevelModel levelModel, IVehicleModel vehicleModel, IScreenModel screenModel)
    : ScreenMediator<HudScreenView>
{
    const int CountFrom = 3;

    int _counter;

    protected override void OnRegister()
    {
        OnButton(HudScreenEvent.ChangeCamera, () => Dispatch(GameEvent.ChangeCamera));
        OnButton(HudScreenEvent.Pause, Pause);
        OnButton(HudScreenEvent.Settings, OpenSettings);
        Listen(GameEvent.CoinChanged, RefreshCoins);

        RefreshCoins();
        View.Level = levelModel.CurrentLevelIndex;
        View.Type = playerModel.Settings.ControllerType;
        View.Time = screenModel.HUDCounter ? gameModel.CheckPointTime : gameModel.CurrentTime;
        Clock.Scale = 1;
        // Must be set before StartRun begins, which loops on it; 0 skips the countdown altogether.
        _counter = screenModel.HUDCounter ? CountFrom : 0;
        StartRoutine(StartRun());
    }

    protected override void OnFrame()
    {
        // Time adds up only in a running game, and the sum is written back to the model, so the
        // clock outlives this screen.
        if (gameModel.State == GameState.Playing && gameModel.CurrentTimeScale != 0)
            View.Time = gameModel.CurrentTime += Clock.Delta;
    }

    IEnumerable<Wait> StartRun()
    {
        // From 3 it shows 3, 2 and 1 for one tick each, and the vehicle stays disabled until the
        // loop ends.
        for (; _counter > 0; _counter--)
        {
            View.ShowCount(_counter);
            yield return Wait.Seconds(GameConfig.CountDownTickDuration);
        }
        View.ShowCount(0);
        vehicleModel.Enable();
        gameModel.State = GameState.Playing;
    }

    void RefreshCoins()
    {
        View.Coin = playerModel.Coin;
        View.CollectedCoin = $"{gameModel.LastResult.CollectedCoin}/{levelModel.CurrentLevel.CollectableCoinCount}";
    }

    void Pause()
    {
        if (gameModel.State != GameState.Completed)
            Leave(GameEvent.Pause);
    }

    void OpenSettings()
    {
        // Resuming sets the state Playing, so a pause beyond the finish line would leave a won run to be driven on.
        if (gameModel.State == GameState.Completed && _counter == 0)
            return;
        Dispatch(GameEvent.Pause);
        LeaveFor(GameElement.SettingsScreen);
    }
}
