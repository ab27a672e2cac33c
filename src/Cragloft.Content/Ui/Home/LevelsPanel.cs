/*
 * Offers the levels of the current mode in one of three lists: a long pooled list, a short pooled
 * list or a grid of fixed buttons. Build creates them all inactive and hands the heading and fixed
 * buttons to the LevelSelection. When the panel is shown, its cue runs ShowList, which reads the
 * saved mode and activates the one list that suits it. The pooled lists get their cells from the
 * two templates, and both cell kinds share Face with the fixed buttons.
 */
using Cragloft.Content.Arcade;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Menu.Selection;

namespace Cragloft.Content.Ui.Home;

/// <summary>The hills use the long list, the tracks and free roam the fixed buttons, the other modes the short list.</summary>
static class LevelsPanel
{
    const int Columns = 5, FixedButtons = 10;
    const float LongListHeight = 450, NumberScale = 0.3f;

    /// <summary>
    /// Pitch is the distance from one cell to the next, and the cell is smaller by the gap both
    /// ways. Static fields are set in the order written, so Pitch has to stay ahead of CellSize.
    /// </summary>
    static readonly Vector2 Pitch = new(176, 132), CellSize = Pitch - new Vector2(Theme.Gap);
    static readonly Template ShortCell = new("Level", PlainCell), LongCell = new("Level", TryableCell);

    public static SceneObject Build(LevelSelection selection)
    {
        selection.numberScale = NumberScale;
        // The query is lazy: going through it builds the buttons and adds them to
        // selection.level_Buttons, so a second pass would add ten more.
        var faces = Enumerable.Range(1, FixedButtons).Select(level => FixedButton(selection, level));
        var buttons = Ui.Grid(Columns, CellSize.X, CellSize.Y, faces).Inactive();
        var longList = List(LongCell, LongListHeight, out var pool).With(new DemoNoGrid { ScrollRect = pool });
        // The pool variable is used again here. The long list's component has already taken the
        // first pool by this point.
        var shortList = List(ShortCell, 2 * Pitch.Y, out pool)
            .With(new PooledDataProviderExample { ScrollRectController = pool });
        var window = Ui.Panel(
            Ui.Heading("").Into(out selection.level_Text),
            Ui.Text("").FontSize(21).Into(out Label goal),
            Ui.Row(longList, shortList, buttons).Padded(0, 6));
        return Ui.Layer("LevelsPanel", window.Spaced(6).Padded(24, 18).Pin(Pin.Center, 0, -38))
            .With(new Cue { Shown = ShowList });

        void ShowList()
        {
            // The saved mode is an index into ArcadeMode.All, so reordering that list changes what
            // a save means.
            var mode = ArcadeMode.All[SaveManager.Record.currentMode];
            bool isFixed = mode == ArcadeMode.Tracks || mode == ArcadeMode.Stunt;
            var wanted = mode == ArcadeMode.Hills ? longList : isFixed ? buttons : shortList;
            goal.Text = mode.Goal;
            // A mode with 3 levels gets 3 columns, and one with 8 gets the full 5.
            buttons.Require<GridLayout>().Columns = Math.Min(Columns, mode.Levels);
            // Setting the three lists together leaves exactly one active, whichever was showing
            // before.
            Array.ForEach([longList, shortList, buttons], list => list.SetActive(list == wanted));
            selection.LevelComlpeteCheck();
        }
    }

    static SceneObject List(Template cell, float height, out PooledList pool) =>
        Ui.ScrollList(Ui.Box("Cells")).Sized(Columns * Pitch.X + 30, height).Inactive()
            .With(new PooledList { Cell = cell, Pitch = Pitch, Columns = Columns }, out pool);

    static SceneObject PlainCell() => Cell(new PooledViewExample(), Ui.Picture(Icon.Lock, 30).Pin(Pin.Bottom, 0, 16));

    /// <summary>
    /// The cell component is made first because the Try button is bound to its TryLevel, and Cell
    /// then attaches that same instance.
    /// </summary>
    static SceneObject TryableCell()
    {
        var cell = new DemoCell();
        return Cell(cell,
            Ui.Picture(Icon.Lock, 24).Pin(Pin.TopRight, 10, 10),
            Ui.Button("Try", cell.TryLevel, Theme.Neutral).Small().Height(38).Pin(Pin.Bottom, 0, 12));
    }

    /// <summary>
    /// The parts for a locked level share one layer, so the cell can show or hide them through
    /// lockObj alone.
    /// </summary>
    static SceneObject Cell(LevelCell cell, params SceneObject[] whileLocked) => Face(
            Ui.Picture(Skins.Card(Theme.Primary)).Filling()
                .Holding(Ui.Picture(Icon.Play, 30).Pin(Pin.Bottom, 0, 16)).As(out cell.frontierObj),
            Ui.Hud("", 44).Pin(Pin.Center, 0, 20).Into(out cell.Number),
            Ui.Stars(3, 28).Pin(Pin.Bottom, 0, 16).As(out cell.completeObj),
            Ui.Layer("Lock", whileLocked).As(out cell.lockObj))
        .Sized(CellSize.X, CellSize.Y).Into(out cell.btn).With(cell);

    static SceneObject FixedButton(LevelSelection selection, int level) => Face(
            Ui.Hud("").Pin(Pin.Center, 0, 16),
            Ui.Picture(Icon.Play, 18).Pin(Pin.TopRight, 12, 12),
            Ui.Text("").Pin(Pin.Bottom, 0, 16),
            Ui.Picture(Icon.Lock, 44).Pin(Pin.Center))
        .Named($"Level {level}").Clickable(() => selection.OnLevelClicked(level, false)).Set<Button>(selection.level_Buttons.Add);

    /// <summary>
    /// The null click action still gives the face a Button, which FixedButton extends with its own
    /// action and Cell stores in the cell's btn.
    /// </summary>
    static SceneObject Face(params SceneObject[] parts) => Ui.Box("Level", parts)
        .With(new Image
        {
            Sprite = Skins.Card(Theme.Secondary),
            HoverSprite = Skins.Card(Theme.Secondary.Lighter(0.15f)),
            DisabledSprite = Skins.Card(Theme.Well),
        })
        .Clickable(null).Set<Button>(cell => cell.DisabledTint = Color.White);
}
