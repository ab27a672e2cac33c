/*
 * Builds the panels that Arcade shows for choosing controls, pausing, failing, finishing and
 * loading. All stores each one in the controller's field and returns it for the canvas in the same
 * step. They start inactive, and their buttons call the controller, which runs the level. Some
 * openings also count as a chance for an interstitial or report the level's progress, through
 * components added around the finished panel.
 */
using Cragloft.Content.Arcade;
using Cragloft.Content.Ui.Ads;
using Cragloft.Game.Ads.Placement;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Hud;
using Cragloft.Game.Menu.Staging;
using Cragloft.Services.Analytics;

namespace Cragloft.Content.Ui.Arcade;

/// <summary>
/// The panels that interrupt or end an Arcade run. The level is hidden behind them, so each brings the backdrop.
/// </summary>
static class ArcadePanels
{
    /// <summary>
    /// ArcadeHud.Build adds these to its canvas, so the order here is their order among the
    /// canvas's children. The pause panel is built before the completion panel, which also fixes
    /// the order of their time labels.
    /// </summary>
    public static SceneObject[] All(Game_UI_Controller hud, ArcadeMode mode) =>
    [
        hud.controller_Panel = Ui.Dialog("Choose your controls", ArcadeControls.Options(hud),
            Ui.Primary("Drive", Icon.Play, hud.ConfirmControl)).Inactive(),
        hud.pausePanel = Pause(hud).WithInterstitial(AdsController.PanelType.Pause),
        hud.timerFailPanel = TimeUp(hud),
        hud.failPanel = Fail(hud, mode).WithInterstitial(AdsController.PanelType.Fail).Reporting(GAProgressionStatus.Fail),
        hud.completePanel = Complete(hud).WithInterstitial(AdsController.PanelType.Complete)
            .Reporting(GAProgressionStatus.Complete),
        hud.problemPanel = Problem(hud),
        hud.loadingPanel = Loading(),
    ];

    public static SceneObject Loading()
    {
        // The tween fills the bar from 0 to 1 over GameManager.LoadingSeconds in real time, so a
        // stopped time scale does not freeze it. It follows the clock, not the actual progress of
        // loading.
        var bar = Ui.Bar(out var fill).Width(420);
        return Ui.Loading(Ui.Hud("Loading", 28), bar).Named("LoadingPanel").Inactive().WithoutBanners()
            .With(new Cue
            {
                Started = () =>
                Tween.Float(fill, 0, 1, GameManager.LoadingSeconds, share => fill.FillAmount = share).InRealTime()
            });
    }

    static SceneObject Pause(Game_UI_Controller hud) => Panel("Paused",
        Ui.Row(Ui.Caption("Level"), Ui.Hud("1", 26).Into(out hud.levelIndicator2), Ui.Space(20), Ui.Caption("Time"),
            Elapsed(hud)),
        Ui.Primary("Resume", Icon.Play, hud.Resume),
        Ui.Button("Retry", Icon.Retry, hud.RestartLevel),
        Ui.Button("Home", Icon.Home, hud.Home));

    /// <summary>
    /// The level goes on only through the video's reward, which calls AddTimer. Giving up calls
    /// TimerLevelFail instead.
    /// </summary>
    static SceneObject TimeUp(Game_UI_Controller hud) => Panel("Time is up",
        Ui.Row(Ui.Picture(Icon.Clock, 96).Tinted(Theme.Gold)),
        Ui.Paragraph("Watch a video to drive on."),
        AdUi.RewardedButton("Extra time", "ExtraTime", hud.AddTimer),
        Ui.Button("Give up", () => hud.TimerLevelFail(true)));

    /// <summary>
    /// The line about the rival is built in all modes and handed over as an object, so the
    /// controller can show or hide it. Skipping is not offered for stunts.
    /// </summary>
    static SceneObject Fail(Game_UI_Controller hud, ArcadeMode mode) => Panel("Level failed",
        Ui.Row(Ui.Picture(Icon.Explosion, 96).Tinted(Theme.Gold)),
        Ui.Heading("The rival was faster.").As(out hud.multiplayerFailText),
        Ui.Primary("Retry", Icon.Retry, hud.RestartLevel),
        AdUi.RewardedButton("Skip level", "SkipLevel", hud.SkipLevel).Then(skip => skip.SetActive(mode != ArcadeMode.Stunt)),
        Ui.Button("Home", Icon.Home, hud.Home));

    /// <summary>A level that cannot be built can only be left.</summary>
    static SceneObject Problem(Game_UI_Controller hud) => Panel("Loading failed",
        Ui.Row(Ui.Picture(Icon.Warning, 96).Tinted(Theme.Gold)),
        Ui.Paragraph("").Into(out hud.problemText),
        Ui.Primary("Home", Icon.Home, hud.Home));

    static SceneObject Complete(Game_UI_Controller hud)
    {
        // The callback looks up SuccessStarEffects only when it runs, so the loop below can still
        // add that component. The loop in turn requires that each star already has an AudioSource.
        var arch = Motions.StarArch(out var stars, star => star.Require<SuccessStarEffects>().PlayRestOfFXs());
        foreach (var star in stars)
            star.Add(new SuccessStarEffects { HitSFX = star.Require<AudioSource>() });
        // Made without an action first, because its reward has to refer to the button itself in
        // order to hide it.
        var fivefold = Ui.Video("Claim 5x", null);
        return Panel("Level complete",
            Ui.Row(arch).With(new SuccessScreen { StarContainer = stars }),
            Ui.Well(Ui.Setting(Icon.Clock, "Time", Elapsed(hud)).Height(42), Reward(Icon.Trophy, "Level bonus"),
                Reward(Icon.Flag, "Collected"), Reward(Icon.Gift, "Total"))
                .Spaced(2),
            fivefold.Rewarded("Claim5x", () =>
            {
                // The button disappears once the reward is claimed, so this panel does not offer
                // the same claim twice.
                hud.Claim_5X();
                fivefold.SetActive(false);
            }),
            Ui.Row(Ui.IconButton(Icon.Home, hud.Home), Ui.IconButton(Icon.Retry, hud.RestartLevel),
                Ui.Primary("Next level", Icon.Play, hud.LoadNextLevel).Growing().As(out hud.nextButton)));

        // Each call appends its label to complete_Reward_Texts, so the order of the rows sets the
        // indices: 0 is the level bonus, 1 the collected coins, 2 the total. Moving a row moves
        // its index too.
        SceneObject Reward(Icon icon, string name) =>
            Ui.Setting(icon, name, Ui.Hud("0", 28).Set<Label>(hud.complete_Reward_Texts.Add), Ui.Picture(Icon.Coin, 28))
                .Height(42);
    }

    /// <summary>
    /// Each call adds one more label to timeIndicatorPlus, so the pause and completion panels both
    /// have their time in that list.
    /// </summary>
    static SceneObject Elapsed(Game_UI_Controller hud) => Ui.Hud("00:00", 26).Set<Label>(hud.timeIndicatorPlus.Add);

    static SceneObject Panel(string title, params SceneObject[] content) =>
        Ui.Layer(title, Ui.Backdrop(), Ui.Dialog(title, content)).Inactive();
}
