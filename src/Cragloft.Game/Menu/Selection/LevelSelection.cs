using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Game.Menu.Selection;

/// <summary>Starts a chosen level, and keeps the fixed set of level buttons that the short modes use.</summary>
public sealed class LevelSelection : Component
{
    const int TrackMode = 3, TaskMode = 4;
    const float NumberSize = 150, TaskCountSize = 120;

    static readonly RunValue<bool> Trying = new();

    public Label level_Text = null!;

    /// <summary>
    /// Children of each: the number, two parts of the unlocked look (the second with the caption), and the lock.
    /// </summary>
    public List<Button> level_Buttons = [];

    /// <summary>Turns the numbers' font sizes into units of the canvas.</summary>
    public float numberScale = 1;

    bool isLoading;

    public static LevelSelection Instance => SharedInstance<LevelSelection>.Value!;

    /// <summary>The level being played is only tried, and unlocks nothing.</summary>
    public static bool tryLevel => Trying.Value;

    public void OnLevelClicked(int level, bool isTry)
    {
        if (isLoading)
            return;
        (isLoading, Trying.Value, SaveManager.Record.currentLevel) = (true, isTry, level);
        PanelsManagers.Instance!.Open("load");
        After(Wait.RealSeconds(GameManager.LoadingSeconds), () => SceneLoader.Load(SceneLoader.Active.BuildIndex + 1));
    }

    public void LevelComlpeteCheck()
    {
        var saved = SaveManager.Record;
        var (caption, heading, fontSize) = saved.currentMode switch
        {
            TrackMode => ("Track", "Track Selection", NumberSize),
            TaskMode => ("Tasks", "Tasks Selection", TaskCountSize),
            _ => ("Level", "Level Selection", NumberSize),
        };
        level_Text.Text = heading;
        foreach (var (index, button) in level_Buttons.Index())
        {
            var parts = button.Transform.Children;
            button.SceneObject.SetActive(index < SaveManager.Instance.CurrentMode.maxLevels);
            button.Interactable = index < saved.CurrentMode.levelsUnlocked;
            foreach (var part in parts)
                part.SceneObject.SetActive(button.Interactable != (part == parts[^1]));
            parts[2].GetInChildren<Label>(includeInactive: true)!.Text = caption;
            var number = parts[0].Require<Label>();
            number.FontSize = fontSize * numberScale;
            number.Text = saved.currentMode == TaskMode
                ? $"{saved.number_Of_free_Mode_Task_Completed.ElementAtOrDefault(index)} / {TaskBoard.Tasks}"
                : $"{index + 1:00}";
        }
    }

    protected override void OnCreate() => SharedInstance<LevelSelection>.Value = this;

    protected override void OnStart() => Trying.Value = false;
}
