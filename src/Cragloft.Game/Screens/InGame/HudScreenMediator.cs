namespace Cragloft.Game.Screens.InGame;

/// <summary>Starts the run, at once or after a countdown, and keeps its clock.</summary>
public sealed class HudScreenMediator(
    IPlayerModel playerModel, IGameModel gameModel, ILevelModel levelModel, IVehicleModel vehicleModel, IScreenModel screenModel)
    : ScreenMediator<HudScreenView>
{
    const int CountFrom = 3;

    protected override void OnRegister()
    {
        OnButton(HudScreenEvent.ChangeCamera, () => Dispatch(GameEvent.ChangeCamera));
        OnButton(HudScreenEvent.Pause, () => Pause(GameElement.PauseScreen));
        OnButton(HudScreenEvent.Settings, () => Pause(GameElement.SettingsScreen));
        Listen(GameEvent.CoinChanged, RefreshCoins);

        RefreshCoins();
        View.Level = levelModel.CurrentLevelIndex;
        View.Type = playerModel.Settings.ControllerType;
        View.Time = screenModel.HUDCounter ? gameModel.CheckPointTime : gameModel.CurrentTime;
        Clock.Scale = 1;
        StartRoutine(StartRun(screenModel.HUDCounter ? CountFrom : 0));
    }

    protected override void OnFrame()
    {
        if (gameModel.State == GameState.Playing && gameModel.CurrentTimeScale != 0)
            View.Time = gameModel.CurrentTime += Clock.Delta;
    }

    IEnumerable<Wait> StartRun(int counter)
    {
        for (; counter > 0; counter--)
        {
            View.ShowCount(counter);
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

    void Pause(GameElement screen)
    {
        // Resuming sets the state Playing, so a pause after the end of the run would let it end a second time.
        if (gameModel.State == GameState.Completed)
            return;
        Leave(GameEvent.Pause);
        if (screen != GameElement.PauseScreen)
            Dispatch(ScreenEvent.ChangeScreen, screen);
    }
}
