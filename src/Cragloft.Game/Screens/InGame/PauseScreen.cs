/*
 * Offers resume, retry, settings and the way back to the garage while a run is paused, and may
 * show an interstitial ad as it opens. The mediator wraps its button handlers in Answer, which
 * drops clicks while _interactive is false, that is, from an ad's opening until it closes or the
 * game regains focus.
 */
namespace Cragloft.Game.Screens.InGame;

public enum PauseScreenEvent { Retry, Resume, MainMenu, Settings, ExtraSettings }

public sealed class PauseScreenView : ScreenView
{
    public void OnResumeClick() => Dispatch(PauseScreenEvent.Resume);

    public void OnRetryClick() => Dispatch(PauseScreenEvent.Retry);

    public void OnMenuMenuClick() => Dispatch(PauseScreenEvent.MainMenu);

    public void OnSettingsClick() => Dispatch(PauseScreenEvent.Settings);

    public void OnExtraSettingsClick() => Dispatch(PauseScreenEvent.ExtraSettings);
}

public sealed class PauseScreenMediator : RunScreenMediator<PauseScreenView>
{
    bool _interactive = true;

    protected override void OnRegister()
    {
        Answer(PauseScreenEvent.Resume, () => Leave(GameEvent.Resume));
        Answer(PauseScreenEvent.Settings, () => LeaveFor(GameElement.SettingsScreen));
        Answer(PauseScreenEvent.Retry, () =>
        {
            Report(appLogger.LevelRestart);
            RetryFromStart();
        });
        Answer(PauseScreenEvent.MainMenu, () =>
        {
            Report(appLogger.LevelQuitMainMenu);
            // Time is put back to normal speed first, so that no other scale carries over into the
            // garage.
            Clock.Scale = 1;
            Leave(GameEvent.LoadGarage);
        });
        Listen(AdEvent.AdOpening, () => _interactive = false);
        Listen(AdEvent.AdClosed, () => _interactive = true);

        // The ad listeners are already in place here, so an ad that opens during this call still
        // blocks the buttons.
        if (TryShowInterstitial())
            appLogger.PauseGameInterstitialSeen(levelModel.CurrentLevelIndex);
    }

    /// <summary>
    /// Regaining focus unblocks the buttons even if AdClosed never comes; losing it changes
    /// nothing.
    /// </summary>
    protected override void OnFocus(bool focused) => _interactive |= focused;

    void Answer(PauseScreenEvent button, Action act) => OnButton(button, () =>
    {
        if (_interactive)
            act();
    });
}
