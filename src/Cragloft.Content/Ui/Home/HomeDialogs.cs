/*
 * Builds the dialogs of the home menu and ties them to PanelsManagers, and to DailyReward for the
 * daily one. Buttons call methods of those objects, and the labels, sliders and rows that change
 * later are stored in their fields while the dialog is being built. Most dialogs close through
 * Back_Button, but the one about missing coins hides its own panel. Offer and Day build the
 * repeated parts.
 */
using Cragloft.Content.Ui.Ads;
using Cragloft.Content.Ui.Arcade;
using Cragloft.Game.Ads.Placement;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Content.Ui.Home;

/// <summary>The home scene's dialogs. The manager finds them by fragments of their names.</summary>
static class HomeDialogs
{
    /// <summary>
    /// Coins by day, with day 1 at index 0. Each entry makes one card, so seven cards of 120 with
    /// gaps of 8 take a width of 888.
    /// </summary>
    static readonly int[] Week = [200, 300, 400, 500, 650, 800, 1000];

    /// <summary>
    /// The sliders, switches and privacy button get no action here; they are only handed to the
    /// menu, which has to attach one.
    /// </summary>
    public static SceneObject Settings(PanelsManagers menu) => Ui.Dialog("Settings", menu.Back_Button,
        Ui.Setting(Icon.Music, "Music", Ui.Slider().Named("Music volume").Into(out menu.musicSlider)),
        Ui.Setting(Icon.Mute, "Mute the music", Ui.Switch().Named("Mute music").Into(out menu.musicToogle)),
        Ui.Setting(Icon.Sound, "Sounds", Ui.Slider().Named("Sound volume").Into(out menu.soundSlider)),
        Ui.Setting(Icon.Sound, "Play sounds", Ui.Switch().Named("Play sounds").Into(out menu.soundToogle)),
        Ui.Setting(Icon.SteeringWheel, "Controls",
            Ui.Button("Layout", () => menu.Open("controls")).Width(280).Height(52).Into(out menu.controlShowButton)),
        Ui.Row(Ui.Button("Privacy", Icon.Shield, null, Theme.Neutral).Growing().Into(out menu.privacyButton),
            Ui.Primary("Done", Icon.Check, menu.Back_Button).Growing()))
        .DialogWidth(600).Named("SettingsPanel");

    /// <summary>
    /// Save has two actions, storing the choice and then going back. The Cue applies the saved
    /// controllerType on showing, so the dialog opens on the stored layout and not on one tried and
    /// left unsaved.
    /// </summary>
    public static SceneObject Controls(PanelsManagers menu) => Ui.Dialog("Controls", menu.Back_Button,
        ArcadeControls.Options(menu),
        Ui.Primary("Save", Icon.Check, menu.Save_Control).Clickable(menu.Back_Button)).Named("ControlsPanel")
        .With(new Cue { Shown = () => menu.Change_Control(SaveManager.Record.controllerType) });

    /// <summary>
    /// The cards' buttons join dailyRewardButtons in day order, so index 0 is day 1. The row with
    /// the reward and the video offer starts hidden and is kept as multiplyOffer, so that it can be
    /// shown after a claim.
    /// </summary>
    public static SceneObject Daily(PanelsManagers menu, DailyReward daily) => Ui.Dialog("Daily reward", menu.Back_Button,
        Ui.Row(Week.Select((amount, day) => Day(day + 1, amount).Set<DailyRewardButton>(daily.dailyRewardButtons.Add))).Spaced(8),
        Ui.Heading("").Set<Label>(timer => daily.timerText = [timer]),
        Ui.Row(
            Ui.Primary("Claim", Icon.Gift, daily.ClaimReward).Width(240).Into(out daily.claimButton),
            Ui.Row(Ui.Coins().Into(out daily.currentRewardText),
                AdUi.RewardedButton("Make it 5x", "Daily5x", daily.Claim_2X_Reward))
                .Inactive().As(out daily.multiplyOffer))).Named("DailyPanel");

    /// <summary>
    /// The menu receives the label of each offer and also its whole row, so it can update the text
    /// and show or hide the rows one by one.
    /// </summary>
    public static SceneObject Offers(PanelsManagers menu) => Ui.Dialog("Play without ads", menu.Back_Button,
        Ui.Paragraph("A few videos earn a day without ads. More of them remove ads for good."),
        Offer("Ad-free day", out menu.rewarded_Number_Text,
            AdUi.RewardedButton("Watch", "AdFreeDay", menu.Ad_Free).Named("Watch for a day")).As(out menu.Ad_Free_Game),
        Offer("Ad-free for", out menu.ads_Timer_Text, AdUi.RewardedButton("+8 hours", "AdFreeHours", menu.Add_8_Hours))
            .As(out menu.Ad_Free_Timer_Obj),
        Offer("No ads for good", out menu.permanent_rewarded_Number_Text,
            AdUi.RewardedButton("Watch", "AdFreeForGood", menu.Permanent_Ad_Free))
            .As(out menu.Ad_Free_Permanent)).DialogWidth(680).Named("OffersPanel");

    /// <summary>
    /// No close action is passed to this dialog, so Stay is the way back that it offers.
    /// </summary>
    public static SceneObject Exit(PanelsManagers menu) => Ui.Dialog("Leaving already?",
        Ui.Paragraph("Your progress is saved."),
        Ui.Row(Ui.Danger("Quit", Icon.Exit, menu.QuitApp).Growing(), Ui.Primary("Stay", menu.Back_Button).Growing()))
        .Named("ExitPanel").WithInterstitial(AdsController.PanelType.Exit);

    /// <summary>
    /// Hides just this panel, leaving the one beneath it open. The field is read on the click and
    /// not while building, so it may be assigned after this method returns.
    /// </summary>
    public static SceneObject NotEnough(PanelsManagers menu) => Ui.Dialog("Not enough coins",
        Ui.Row(Ui.Picture(Icon.Coin, 84)),
        Ui.Paragraph("Win levels and collect coins, or unlock it with videos."),
        Ui.Primary("OK", () => menu.notEnoughPanel.SetActive(false)));

    static SceneObject Offer(string name, out Label progress, SceneObject button) =>
        Ui.Setting(Icon.NoAds, name, Ui.Hud("", 28).Into(out progress), button).Height(92).Padded(18, 0).Backed(Skins.Well);

    static SceneObject Day(int day, int amount)
    {
        // Created before the card, because the pictures below are stored in its fields as they are
        // made.
        var button = new DailyRewardButton { rewardAmount = amount };
        // The order of the children is the order of drawing: the highlight for the current day
        // lies under the text, and the dimming with its check mark covers everything. None of the
        // three state pictures starts hidden, so the button component has to choose between them.
        return Ui.Card(
                Ui.Picture(Skins.Card(Theme.Primary)).Filling().As(out button.currentState),
                Ui.Text($"Day {day}"), Ui.Picture(Icon.Coin, 56), Ui.Hud($"{amount}", 26),
                Ui.Picture(Icon.Lock, 18).Tinted(Theme.Muted).Pin(Pin.TopRight, 7, 7).As(out button.lockedState),
                Ui.Picture(Skins.Rounded(14)).Tinted(Theme.Dim).Filling()
                    .Holding(Ui.Picture(Icon.Check, 60).Tinted(Theme.Success).Pin(Pin.Center)).As(out button.completedState))
            .Sized(120, 170).With(button);
    }
}
