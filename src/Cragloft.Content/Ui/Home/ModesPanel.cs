/*
 * Lays out one card per arcade mode in a grid of three columns. A card's foot holds two layers in
 * the same place: the offer, with a price and a rewarded video, and the progress text.
 * ModeSelection handles the purchase, unlock and choice, and InPlaceOf watches the offer to decide
 * when the progress takes its place.
 */
using Cragloft.Content.Arcade;
using Cragloft.Content.Ui.Ads;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Menu.Selection;

namespace Cragloft.Content.Ui.Home;

/// <summary>A card for each mode. Its foot shows the price while it is locked, and then how far the player has come.</summary>
static class ModesPanel
{
    public static SceneObject Build()
    {
        var selection = new ModeSelection();
        // The index is the mode's position in ArcadeMode.All. It goes to the selection's methods
        // and also picks the entry in the saved modeData, so the three must keep one order.
        var cards = ArcadeMode.All.Select((mode, index) => Card(selection, mode, index).Set<Button>(selection.modeButtons.Add));
        return Ui.Layer("ModesPanel", Ui.Grid(3, 340, 256, cards).Pin(Pin.Center, 0, -36)).With(selection);
    }

    static SceneObject Card(ModeSelection selection, ArcadeMode mode, int index) => Ui.Box(mode.Name,
            Ui.Picture(Icon.Lock, 34).Pin(Pin.TopRight, 16, 16),
            Offer(selection, mode, index).As(out var offer),
            Ui.Column(Ui.Picture(mode.Icon, 76), Ui.Title(mode.Name).FontSize(34), Ui.Text(mode.Blurb).FontSize(19))
                .Spaced(2).Pin(Pin.Top, 0, 16),
            Progress(mode, index).As(out var progress))
        .With(new Image
        {
            Sprite = Skins.Card(mode.Color.Darker(0.12f)),
            HoverSprite = Skins.Card(mode.Color),
            DisabledSprite = Skins.Card(mode.Color.Darker(0.62f)),
        })
        .With(new InPlaceOf { Offer = offer, Progress = progress })
        .Clickable(() => selection.SelectMode(index)).Set<Button>(card => card.DisabledTint = Color.White);

    static SceneObject Offer(ModeSelection selection, ArcadeMode mode, int index) => Ui.Layer("Offer",
        Foot(),
        Ui.Price($"{mode.Price}", () => selection.PurchaseMode(index)).Named($"Buy {mode.Name}")
            .Small().Width(120).Pin(Pin.BottomLeft, 22, 23),
        Ui.Caption("or").Pin(Pin.Bottom, -8, 37),
        Ui.IconButton(Icon.Video, null, Theme.Video).Named($"Watch for {mode.Name}").Sized(62, 46).Pin(Pin.BottomRight, 94, 23)
            .Rewarded("UnlockMode", () => selection.UnlockMode(index)),
        Ui.Hud("", 22).Pin(Pin.BottomRight, 26, 34));

    /// <summary>
    /// The text is worked out anew when the layer is shown, so it follows the save rather than the
    /// moment of building.
    /// </summary>
    static SceneObject Progress(ArcadeMode mode, int index) => Ui.Layer("Progress",
            Foot(),
            Ui.Hud("", 24).Pin(Pin.BottomLeft, 28, 32).Into(out Label text),
            Ui.Picture(Icon.Play, 30).Tinted(Theme.Gold).Pin(Pin.BottomRight, 28, 32))
        .With(new Cue { Shown = () => text.Text = Reached(mode, index) }).Inactive();

    /// <summary>
    /// The stunt mode counts finished tasks instead of levels. Elsewhere the unlocked level is
    /// capped at the mode's count: 11 unlocked of 10 reads "Level 10 of 10".
    /// </summary>
    static string Reached(ArcadeMode mode, int index) => mode == ArcadeMode.Stunt
        ? $"{SaveManager.Record.number_Of_free_Mode_Task_Completed[0]} of {TaskBoard.Tasks} tasks"
        : $"Level {Math.Min(SaveManager.Record.modeData[index].levelsUnlocked, mode.Levels)} of {mode.Levels}";

    /// <summary>
    /// Returns a new strip at each call, since the offer and the progress both need one of their
    /// own.
    /// </summary>
    static SceneObject Foot() =>
        Ui.Picture(Skins.Rounded(14)).Tinted(Theme.Ink.WithAlpha(0.55f)).Height(66).Pin(Pin.Bottom, 0, 14).Wide(10);

    /// <summary>Shows the progress whenever the selection has taken the offer away.</summary>
    sealed class InPlaceOf : Component
    {
        public SceneObject Offer = null!, Progress = null!;

        /// <summary>
        /// This sits on the card and not on the progress layer, which starts inactive and has to be
        /// woken from outside.
        /// </summary>
        protected override void OnLateFrame() => Progress.SetActive(!Offer.ActiveSelf);
    }
}
