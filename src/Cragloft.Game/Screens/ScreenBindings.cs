/*
 * Registers pairs of view and mediator on a scene context. MediateScreens runs the four family
 * methods in turn, and a scene that needs one family can call its method alone. A new view belongs
 * in the method of its family, so that both kinds of caller get it.
 */
using Cragloft.Game.Screens.Controls;
using Cragloft.Game.Screens.End;
using Cragloft.Game.Screens.InGame;
using Cragloft.Game.Screens.Options;
using Cragloft.Game.Screens.Panels;

namespace Cragloft.Game.Screens;

/// <summary>Which mediator serves which screen, in families that the game and the previews bind alike.</summary>
public static partial class ScreenBindings
{
    /// <summary>Every family: each screen and panel of the Expedition, so that any of them can lead to any other.</summary>
    public static void MediateScreens(this SceneContext context)
    {
        context.MediateSettings();
        context.MediatePanels();
        context.MediateLevelScreens();
        // Does not include the profile's service pages: a context that has those services must
        // call MediateProfileServices as well.
        context.MediateGarageScreens();
    }

    /// <summary>
    /// The volume, music, language and quality controls are views of their own with their own
    /// mediators, so each needs a line beside the settings screen.
    /// </summary>
    public static void MediateSettings(this SceneContext context)
    {
        context.Mediate<LoadingScreenView, LoadingScreenMediator>();
        context.Mediate<SettingsScreenView, SettingsScreenMediator>();
        context.Mediate<VolumeControlView, VolumeControlMediator>();
        context.Mediate<MusicControlView, MusicControlMediator>();
        context.Mediate<LanguageSelectorView, LanguageSelectorMediator>();
        context.Mediate<QualitySelectorView, QualitySelectorMediator>();
        context.Mediate<SelectControlScreenView, SelectControlScreenMediator>();
    }

    public static void MediatePanels(this SceneContext context)
    {
        // The form with three types also names the interface through which the mediator sees its
        // view. That lets the alert and reward panels share AlertPanelMediator, and the next three
        // share ConfirmPanelMediator. Another panel of either kind needs a view with that
        // interface and a line here, but no new mediator.
        context.Mediate<AlertPanelView, IAlertPanelView, AlertPanelMediator>();
        context.Mediate<RewardPanelView, IAlertPanelView, AlertPanelMediator>();
        context.Mediate<WatchAdPanelView, IConfirmPanelView, ConfirmPanelMediator>();
        context.Mediate<ConfirmPanelView, IConfirmPanelView, ConfirmPanelMediator>();
        context.Mediate<PurchasePanelView, IConfirmPanelView, ConfirmPanelMediator>();
        context.Mediate<AdPanelView, AdPanelMediator>();
        context.Mediate<RateUsPanelView, RateUsPanelMediator>();
    }

    /// <summary>
    /// Holds the screens around a run and the controls used during it.
    /// </summary>
    public static void MediateLevelScreens(this SceneContext context)
    {
        context.Mediate<ContinuePanelView, ContinuePanelMediator>();
        context.Mediate<PauseScreenView, PauseScreenMediator>();
        context.Mediate<SuccessScreenView, SuccessScreenMediator>();
        context.Mediate<FailScreenView, FailScreenMediator>();
        context.Mediate<HudScreenView, HudScreenMediator>();
        // The driving controls are bound one by one, apart from the HUD. Both steering views are
        // bound here, so a scene may use either.
        context.Mediate<BrakeView, BrakeMediator>();
        context.Mediate<ThrottleView, ThrottleMediator>();
        context.Mediate<ReverseView, ReverseMediator>();
        context.Mediate<SteerView, SteerMediator>();
        context.Mediate<AccSteerView, AccSteerMediator>();
    }
}
