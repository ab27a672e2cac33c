/*
 * Presents a failed run and routes the player onwards. The mediator sets the reason on the view,
 * which picks the picture and the text, and binds each button to a way of leaving. It then tries
 * an interstitial and falls back on the in-house ad when none is shown. While an ad is open the
 * buttons are hidden, driven by the ad events.
 */
using Cragloft.Game.Ads.InHouse;

namespace Cragloft.Game.Screens.End;

public enum FailScreenEvent { Retry, MainMenu, Upgrade, Settings }

public sealed class FailScreenView : ScreenView
{
    public Image Icon = null!;
    public Label ReasonLabel = null!;
    public Transform buttons = null!;

    public FailType Reason
    {
        // Stuck and Fuel have a picture and a line of their own; any other type is shown as a
        // wreck.
        set
        {
            (string picture, ReasonLabel.Text) = value switch
            {
                FailType.Stuck => ("GUI/Sprites/damagedIcon", "Your car got stuck."),
                FailType.Fuel => ("GUI/Sprites/emptyTankIcon", "Your tank ran dry."),
                _ => ("GUI/Sprites/explosionIcon", "Your car is wrecked."),
            };
            Icon.Sprite = BuiltIn.Load<Sprite>(picture);
        }
    }

    public void OnRetryClick() => Dispatch(FailScreenEvent.Retry);

    public void OnMenuMenuClick() => Dispatch(FailScreenEvent.MainMenu);

    public void OnUpgradeClick() => Dispatch(FailScreenEvent.Upgrade);

    public void OnSettingsClick() => Dispatch(FailScreenEvent.Settings);
}

/// <summary>Says why the run failed, shows an ad, and offers the ways on.</summary>
public sealed class FailScreenMediator(IInHouseAdService inHouseAdService) : RunScreenMediator<FailScreenView>
{
    protected override void OnRegister()
    {
        OnButton(FailScreenEvent.Upgrade, () => Leave(GameEvent.LoadGarage, ShopType.Upgrade));
        OnButton(FailScreenEvent.Settings, () => LeaveFor(GameElement.SettingsScreen));
        OnButton(FailScreenEvent.Retry, () =>
        {
            // Reported before leaving, while the failed run is still the current one.
            Report(appLogger.LevelRestart);
            RetryFromStart();
        });
        OnButton(FailScreenEvent.MainMenu, () =>
        {
            Report(appLogger.LevelQuitMainMenu);
            Leave(GameEvent.LoadGarage);
        });
        // Bound before the ad is asked for below, so that an opening event raised during that call
        // is not missed.
        Listen(AdEvent.AdOpening, Deactivate);
        Listen(AdEvent.AdClosed, Activate);

        Play(AudioClipType.Fail);
        View.Reason = gameModel.FailType;

        // The log entry is written only when an interstitial was shown.
        if (TryShowInterstitial())
            appLogger.FailGameInterstitialSeen(levelModel.CurrentLevelIndex);
        else
            inHouseAdService.Show();
    }

    void Activate() => View.buttons.SceneObject.SetActive(true);

    void Deactivate() => View.buttons.SceneObject.SetActive(false);
}
