/*
 * Builds the level lists of the current mode and the cells that show them. When a list is enabled,
 * it makes one entry per level through OfCurrentMode and hands a PooledList a callback that binds
 * a cell to an entry. The cell draws itself from the entry and the saved frontier, and a click
 * passes its level to LevelSelection.
 */
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Menu.Selection;

/// <summary>A level in a list; its number counts from 1.</summary>
public record LevelEntry(int Number, bool isUnlocked)
{
    public static int Frontier => SaveManager.Record.CurrentMode.levelsUnlocked;

    /// <summary>
    /// With 10 levels and a frontier of 3, levels 1 to 3 are unlocked and 4 to 10 locked. The lock
    /// state is fixed when the entry is made, so a list has to be rebuilt to show progress.
    /// </summary>
    public static List<T> OfCurrentMode<T>(Func<int, bool, T> make) =>
        [.. Enumerable.Range(1, SaveManager.Instance.CurrentMode.maxLevels).Select(number => make(number, number <= Frontier))];
}

public sealed record PooledDataExample(int Number, bool isUnlocked) : LevelEntry(Number, isUnlocked);

public sealed record DemoCellData(int Number, bool isUnlocked) : LevelEntry(Number, isUnlocked);

/// <summary>A cell that shows one level after another as its list scrolls.</summary>
public abstract class LevelCell : Component
{
    public Label Number = null!;
    public Button btn = null!;
    public SceneObject lockObj = null!, completeObj = null!;

    /// <summary>Marks the furthest level, which is open and not yet won.</summary>
    public SceneObject frontierObj = null!;

    /// <summary>
    /// Rewritten whenever the cell is bound again. The click listener is added once and reads this
    /// at the click, so it starts the level shown at that moment.
    /// </summary>
    int level;

    /// <summary>
    /// Sets every part both ways, since a reused cell still has the look of its last level. With a
    /// frontier of 3, level 2 is complete, 3 has the frontier mark and 4 has the lock.
    /// </summary>
    protected void Show(LevelEntry entry)
    {
        level = entry.Number;
        SceneObject.Name = $"Level {level}";
        Number.Text = $"{level}";
        btn.Interactable = entry.isUnlocked;
        lockObj.SetActive(!entry.isUnlocked);
        completeObj.SetActive(level < LevelEntry.Frontier);
        frontierObj.SetActive(level == LevelEntry.Frontier);
    }

    protected void Play(bool isTry) => LevelSelection.Instance.OnLevelClicked(level, isTry);

    protected override void OnCreate() => btn.Clicked.Add(() => Play(isTry: false));
}

public sealed class PooledViewExample : LevelCell
{
    public void SetData(PooledDataExample data) => Show(data);
}

public sealed class DemoCell : LevelCell
{
    public void BindData(DemoCellData data) => Show(data);

    /// <summary>
    /// Does not look at the lock, unlike btn, which cannot be pressed on a locked level.
    /// </summary>
    public void TryLevel() => Play(isTry: true);
}

/// <summary>The level list of the modes with ten levels.</summary>
public sealed class PooledDataProviderExample : Component
{
    public PooledList? ScrollRectController;
    public Element? scrollView, targetObject;

    /// <summary>Seconds that the scroll to the target takes.</summary>
    public float scrollSpeed = 2;

    public List<PooledDataExample> GetData() =>
        LevelEntry.OfCurrentMode((number, unlocked) => new PooledDataExample(number, unlocked));

    public void ScrollToTargetObject()
    {
        if (scrollView is null || targetObject is null)
        {
            Log.Warning("Scroll view or target object not set in the inspector.");
            return;
        }
        // The target's place within the view is taken from half the view's size: a 400 by 300 view
        // and a target at (100, 50) give an offset of (100, 100).
        var (from, to) = (scrollView.Offset,
            scrollView.Rect.Size / 2 - scrollView.Transform.PointToLocal(targetObject.Transform.Position).XY);
        StartRoutine(Utilities.Lerp(0, 1, scrollSpeed, share => scrollView.Offset = Vector2.Lerp(from, to, share)));
    }

    protected override void OnEnable()
    {
        var entries = GetData();
        ScrollRectController?.Fill(entries.Count, (cell, index) => cell.Require<PooledViewExample>().SetData(entries[index]));
    }
}

/// <summary>The long level list, which opens at the furthest level and offers a try of the locked ones.</summary>
public abstract class DemoBase : Component
{
    const int RowLength = 5;

    public PooledList ScrollRect = null!;

    List<DemoCellData> Datas = [];

    public int GetCellCount() => Datas.Count;

    public void SetCell(SceneObject cell, int index) => cell.Require<DemoCell>().BindData(Datas[index]);

    /// <summary>
    /// Index 0 holds level 1, so the frontier used as an index points one level further. That is
    /// still in the same row of five, except at a row's end: 7 stays 7, but 10 becomes 9 to keep to
    /// level 10's row.
    /// </summary>
    public void Jump() => ScrollRect.JumpTo(LevelEntry.Frontier - (LevelEntry.Frontier % RowLength == 0 ? 1 : 0));

    /// <summary>
    /// Runs each time the list is enabled, once it is filled and before it jumps.
    /// </summary>
    protected virtual void DoAwake() { }

    protected override void OnEnable()
    {
        // Must come before Fill, which takes its count and its cells' contents from Datas; Jump
        // then needs the filled list.
        Datas = LevelEntry.OfCurrentMode((number, unlocked) => new DemoCellData(number, unlocked));
        ScrollRect.Fill(GetCellCount(), SetCell);
        DoAwake();
        Jump();
    }
}

public sealed class DemoNoGrid : DemoBase;
