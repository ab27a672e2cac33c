/*
 * Builds the panel of mode cards and the panel of levels. A mode is known by its index in
 * ArcadeMode.All, which the cards pass to ModeSelection and which the saved currentMode is looked
 * up by. The level panel holds three lists in one place, two of pooled cells and one of ten fixed
 * buttons; when it is shown, ShowList turns on the one that suits the saved mode. The cells and
 * fixed buttons share the look that Face gives them.
 */
using Cragloft.Content.Arcade;
using Cragloft.Content.Ui.Ads;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Menu.Selection;

namespace Cragloft.Content.Ui.Home;

/// <summary>Choosing a mode and a level.</summary>
static class ChoicePanels
{
    const int Columns = 5;

    /// <summary>
    /// The distance from one cell to the next, gap included; the cells themselves are smaller by
    /// Theme.Gap.
    /// </summary>
    static readonly Vector2 Pitch = new(176, 132);
    static readonly Template ShortCell = new("Level", () => Cell(new PooledViewExample(), null)), LongCell = new("Level", TryableCell);

    public static SceneObject Modes()
    {
        var selection = new ModeSelection();
        // Each card's button joins modeButtons as the card is built, so that list has the order of
        // ArcadeMode.All, provided the sequence is run through once.
        var cards = ArcadeMode.All.Select((mode, index) => ModeCard(selection, mode, index).Set<Button>(selection.modeButtons.Add));
        return Ui.Layer("ModesPanel", Ui.Grid(3, 340, 256, cards).Pin(Pin.Center, 0, -36)).With(selection);
    }

    /// <summary>The hills use the long list, the tracks and free roam the fixed buttons, and the other modes the short list.</summary>
    public static SceneObject Levels(LevelSelection selection)
    {
        // Ten buttons in five columns make two rows. Levels count from 1, so level 1 is at index 0
        // of level_Buttons.
        var buttons = Ui.Grid(Columns, Pitch.X - Theme.Gap, Pitch.Y - Theme.Gap, Enumerable.Range(1, 10).Select(level => FixedButton(selection, level))).Pin(Pin.Center);
        // The variable pool is used again on the next line, so each provider must take it in the
        // same statement that made its list.
        var longList = List(LongCell, out var pool).Height(470).With(new DemoNoGrid { ScrollRect = pool });
        // Two rows at a pitch of 132 give a height of 264.
        var shortList = List(ShortCell, out pool).Height(2 * Pitch.Y).With(new PooledDataProviderExample { ScrollRectController = pool });
        var window = Ui.Panel(Ui.Heading("").Into(out selection.level_Text), Ui.Box("Lists", longList, shortList, buttons.Inactive()).Sized(Columns * Pitch.X + 30, 470));
        return Ui.Layer("LevelsPanel", window.Spaced(6).Padded(20).Pin(Pin.Center, 0, -38)).With(new Cue { Shown = ShowList });

        void ShowList()
        {
            var mode = ArcadeMode.All[SaveManager.Record.currentMode];
            // A mode not named here falls through to the short list, and so would a new one.
            var wanted = mode == ArcadeMode.Hills ? longList : mode == ArcadeMode.Tracks || mode == ArcadeMode.Stunt ? buttons : shortList;
            // All three are set each time, which also hides the list left over from the mode shown
            // before.
            Array.ForEach([longList, shortList, buttons], list => list.SetActive(list == wanted));
            selection.LevelComlpeteCheck();
        }
    }

    /// <summary>
    /// The disabled look comes from a much darker sprite, so the tint is white to avoid darkening
    /// it twice. Buying and watching a video end in different methods but pass the same index. The
    /// lock and the offer are separate children, apart from the column with the name.
    /// </summary>
    static SceneObject ModeCard(ModeSelection selection, ArcadeMode mode, int index) => Ui.Box(mode.Name,
        Ui.Picture(Icon.Lock, 34).Pin(Pin.TopRight, 16, 16),
        Ui.Layer("Offer",
            Ui.Picture(Skins.Rounded(14)).Tinted(Theme.Ink.WithAlpha(0.55f)).Height(66).Pin(Pin.Bottom, 0, 14).Wide(10),
            Ui.Price($"{mode.Price}", () => selection.PurchaseMode(index)).Named($"Buy {mode.Name}").Small().Width(120).Pin(Pin.BottomLeft, 22, 23),
            Ui.Caption("or").Pin(Pin.Bottom, -8, 37),
            Ui.IconButton(Icon.Video, null, Theme.Video).Named($"Watch for {mode.Name}").Sized(62, 46).Pin(Pin.BottomRight, 94, 23)
                .Rewarded("UnlockMode", () => selection.UnlockMode(index)),
            Ui.Hud("", 22).Pin(Pin.BottomRight, 26, 34)),
        Ui.Column(Ui.Picture(mode.Icon, 76), Ui.Title(mode.Name).FontSize(34), Ui.Text(mode.Blurb).FontSize(19)).Spaced(2).Pin(Pin.Top, 0, 16))
        .With(new Image { Sprite = Skins.Card(mode.Color.Darker(0.12f)), HoverSprite = Skins.Card(mode.Color), DisabledSprite = Skins.Card(mode.Color.Darker(0.62f)) })
        .Clickable(() => selection.SelectMode(index)).Set<Button>(card => card.DisabledTint = Color.White);

    /// <summary>
    /// Lists start hidden and wait for ShowList; the pool goes out so that the caller can give it
    /// to a data provider.
    /// </summary>
    static SceneObject List(Template cell, out PooledList pool) => Ui.ScrollList(Ui.Box("Cells")).Pin(Pin.Center).Wide().Inactive()
        .With(new PooledList { Cell = cell, Pitch = Pitch, Columns = Columns }, out pool);

    /// <summary>
    /// The cell is created first because the button needs its TryLevel, and the same object must
    /// then be attached to the cell that holds the button.
    /// </summary>
    static SceneObject TryableCell()
    {
        var cell = new DemoCell();
        return Cell(cell, Ui.Button("Try", cell.TryLevel, Theme.Neutral).Small().Height(38).Pin(Pin.Bottom, 0, 12));
    }

    /// <summary>
    /// The offer sits inside the lock layer, so hiding lockObj on an open level takes the Try
    /// button away with it.
    /// </summary>
    static SceneObject Cell(LevelCell cell, SceneObject? offer) => Face(
        Ui.Hud("", 44).Pin(Pin.Center, 0, 20).Into(out cell.Number),
        Ui.Stars(3, 28).Pin(Pin.Bottom, 0, 16).As(out cell.completeObj),
        Ui.Layer("Lock", [Ui.Picture(Icon.Lock, 24).Pin(Pin.TopRight, 10, 10), .. offer is null ? [] : new[] { offer }]).As(out cell.lockObj))
        .Sized(Pitch.X - Theme.Gap, Pitch.Y - Theme.Gap).Into(out cell.btn).With(cell);

    /// <summary>
    /// The parts get neither names nor references here, so their order is what tells them apart;
    /// keep it when adding one.
    /// </summary>
    static SceneObject FixedButton(LevelSelection selection, int level) => Face(
        Ui.Hud("", 44).Pin(Pin.Center, 0, 16),
        Ui.Picture(Icon.Play, 18).Pin(Pin.TopRight, 12, 12),
        Ui.Text("").Pin(Pin.Bottom, 0, 16),
        Ui.Picture(Icon.Lock, 44).Pin(Pin.Center))
        .Named($"Level {level}").Clickable(() => selection.OnLevelClicked(level, false)).Set<Button>(selection.level_Buttons.Add);

    /// <summary>
    /// The button is made without an action, so that a caller can add one, as FixedButton does, or
    /// keep the button, as Cell does.
    /// </summary>
    static SceneObject Face(params SceneObject[] parts) => Ui.Box("Level", parts)
        .With(new Image { Sprite = Skins.Card(Theme.Secondary), HoverSprite = Skins.Card(Theme.Secondary.Lighter(0.15f)), DisabledSprite = Skins.Card(Theme.Well) })
        .Clickable(null).Set<Button>(cell => cell.DisabledTint = Color.White);
}
