/*
 * Shows the settings screen, opens the control scheme panel above it and saves the game on
 * closing. The panel reports nothing back: it changes the player's settings, and OnFrame compares
 * them with the scheme last shown to keep the button's text current.
 */
using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Screens.Options;

public enum SettingsScreenEvent { Close, Controllers }

public sealed class SettingsScreenView : ScreenView
{
    public Translate ButtonTranslator = null!;
    public string ControllerTypeLanguageKeyPrefix = "ControllerType_";

    public ControlType Scheme { set => ButtonTranslator.SetKey(ControllerTypeLanguageKeyPrefix + value); }

    public void OnCloseClick() => Dispatch(SettingsScreenEvent.Close);

    public void OnControllersClick() => Dispatch(SettingsScreenEvent.Controllers);

    public void OnPrivacyPolicyClick() => Browser.OpenPrivacyPolicy();

    protected override void OnEscape() => OnCloseClick();
}

public sealed class SettingsScreenMediator(IPlayerModel playerModel) : ScreenMediator<SettingsScreenView>
{
    /// <summary>
    /// The scheme the button now names; comparing with it avoids setting the translation key again
    /// in every frame.
    /// </summary>
    ControlType shown;

    protected override void OnRegister()
    {
        OnButton(SettingsScreenEvent.Controllers, () => Dispatch(ScreenEvent.OpenPanel, GameElement.SelectControlScreen));
        OnButton(SettingsScreenEvent.Close, () =>
        {
            // Covers what the controls on this screen changed in the settings, since they do not
            // save by themselves.
            Dispatch(GameEvent.SaveGame);
            LeaveFor(GameElement.Back);
        });
        View.Scheme = shown = playerModel.Settings.ControllerType;
    }

    // The scheme is chosen on a panel above this screen.
    protected override void OnFrame()
    {
        if (shown != playerModel.Settings.ControllerType)
            View.Scheme = shown = playerModel.Settings.ControllerType;
    }
}
