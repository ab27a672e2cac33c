/*
 * Builds the dialogs that inform the player, ask a question or offer something. Each recipe
 * receives its view from Ui.Screen, wires the buttons to the view's handlers and stores in the
 * view the labels and pictures that change. Empty texts and zero prices are placeholders until the
 * view writes the real ones. Message and PriceAnswers hold the parts that several dialogs share,
 * and they return or fill in the labels for the caller's view.
 */
using Cragloft.Game.Core.Context;
using Cragloft.Game.Screens.Panels;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>The panels that open above a screen.</summary>
static class DialogPanels
{
    public static SceneObject Alert() => Ui.Screen<AlertPanelView>(view =>
        Message(view, Ui.Primary("OK", view.OnButtonClick).Into(out view.ButtonText)));

    public static SceneObject Confirm() => Ui.Screen<ConfirmPanelView>(view => Message(view, Ui.Row(
        Ui.Button("Cancel", view.OnCancelClick).Growing().Into(out view.CancelButtonText),
        Ui.Primary("Confirm", view.OnConfirmClick).Growing().Into(out view.ConfirmButtonText))));

    /// <summary>
    /// The confirm text of this view is the price label itself, so what the view writes there
    /// appears as the price on the pay button.
    /// </summary>
    public static SceneObject Purchase() => Ui.Screen<PurchasePanelView>(view =>
        Ui.Dialog("Buy",
            Emblem(Icon.Cart),
            Ui.Paragraph("").Into(out view.DescriptionLabel),
            PriceAnswers(view, out view.ConfirmButtonText)).Into(out view.TitleLabel));

    public static SceneObject FillTank() => Ui.Screen<FillTankPanelView>(view =>
        Ui.Dialog("Out of fuel",
            Emblem(Icon.Fuel), Ui.Paragraph("Fill the tank to drive on."), PriceAnswers(view, out view.ConfirmLabel)));

    /// <summary>
    /// The amount is put into the text when the panel is built, and no label goes back to the view.
    /// The reward panel differs: its number starts at 0 and is kept as the view's description
    /// label.
    /// </summary>
    public static SceneObject WatchAd() => Ui.Screen<WatchAdPanelView>(view => Ui.Dialog("Free coins",
        Amount(Ui.Hud($"+{GameConfig.RewardCoinAmount}", 56)),
        Ui.Paragraph("Short of coins? Watch a short video to earn some."),
        Ui.Row(Ui.Button("Not now", view.OnCancelClick).Growing(), Ui.Video("Watch", view.OnConfirmClick).Growing())));

    public static SceneObject Reward() => Ui.Screen<RewardPanelView>(view => Ui.Dialog("Your reward",
        Amount(Ui.Hud("0", 56).Into(out view.DescriptionLabel)),
        Ui.Primary("Collect", Icon.Check, view.OnConfirmClick)));

    /// <summary>
    /// The picture starts without a sprite but with the view's fixed size, so the dialog keeps its
    /// shape when the image arrives. Clicking the picture does the same as the button below it, and
    /// the dialog's own close action counts as a cancel.
    /// </summary>
    public static SceneObject Ad() => Ui.Screen<AdPanelView>(view => Ui.Dialog("More from us", view.OnCancelClick,
        Ui.Row(Ui.Picture(null).Named("Ad").Sized(AdPanelView.PictureSize.X, AdPanelView.PictureSize.Y)
            .Clickable(view.OnConfirmClick).Into(out view.Image)),
        Ui.Primary("Take a look", Icon.Eye, view.OnConfirmClick)));

    /// <summary>
    /// The five stars are decoration and have no handler here; the answer comes from the three
    /// choices below them.
    /// </summary>
    public static SceneObject RateUs() => Ui.Screen<RateUsPanelView>(view => Ui.Dialog("Having fun?",
        Ui.Stars(5, 60, count: 5),
        Ui.Paragraph("A rating in the store helps us build more roads."),
        Ui.Primary("Rate us", Icon.Like, view.OnRateUsClick),
        Ui.Button("Later", view.OnLaterClick),
        Ui.Link("Don't ask again", view.OnDontAskClick)));

    /// <summary>
    /// Takes the base view, so that alert and confirm share one layout and differ only in the
    /// answers passed in. The title, icon and paragraph are stored in the view, which can replace
    /// "Notice" and the info icon for each message.
    /// </summary>
    static SceneObject Message(DialogView view, SceneObject answers) =>
        Ui.Dialog("Notice", Emblem(Icon.Info).Into(out view.Icon), Ui.Paragraph("").Into(out view.DescriptionLabel), answers)
            .DialogWidth(540).Into(out view.TitleLabel);

    /// <summary>
    /// The price label comes back through an out argument because the views keep it under different
    /// names: ConfirmButtonText for a purchase, ConfirmLabel for the fuel tank.
    /// </summary>
    static SceneObject PriceAnswers(QuestionView view, out Label price) => Ui.Row(
        Ui.Button("Cancel", view.OnCancelClick).Growing(),
        Ui.Price("0", view.OnConfirmClick).Named("Pay").Growing().Into(out price));

    static SceneObject Emblem(Icon icon) => Ui.Row(Ui.Picture(icon, 84).Tinted(Theme.Gold));

    static SceneObject Amount(SceneObject number) =>
        Ui.Row(Celebration.Shining(Ui.Picture(Icon.Coin, 84), 190), number).Padded(0, 16);
}
