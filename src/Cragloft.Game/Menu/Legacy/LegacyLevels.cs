/*
 * Offers the levels of the mode stored in the preferences and starts the one that is clicked.
 * LevelUnoclImages fits the buttons it finds to the mode and its progress, stores the chosen level
 * and loads the next scene in build order. Level_loading waits a second and then uses the same
 * stored mode to decide how many scenes to go ahead.
 */
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Game.Menu.Legacy;

/// <summary>Marks a button of the legacy level grid.</summary>
public sealed class LevelButton : Component;

public sealed class LevelLock : Component;

public sealed class Levels : Component;

public sealed class UprAdd : Component;

/// <summary>The legacy level grid.</summary>
public sealed class LevelUnoclImages : LegacyScript
{
    static readonly int[] LevelsOfMode = [30, 30, 20, 30, 20];

    public Transform levelButtonsParent = null!;

    public void LevelCompleteCheck()
    {
        int mode = Preferences.GetInt("Mode"), levelPassed = Preferences.GetInt("LevelPassed" + mode);
        foreach (var (index, marker) in levelButtonsParent.GetAllInChildren<LevelButton>(includeInactive: true).Index())
        {
            var button = marker.Require<Button>();
            // A mode outside 0 to 4 counts as having no levels, which hides every button.
            marker.SceneObject.SetActive(index < LevelsOfMode.ElementAtOrDefault(mode));
            marker.GetInChildren<Label>(includeInactive: true)!.Text = $"{index + 1}";
            // With 3 levels passed, indices 0 to 3 are open, that is levels 1 to 4.
            button.Interactable = index <= levelPassed;
            // This method runs again after Unlock_All_Levels; without clearing, the handlers would
            // pile up and one click would select the level several times.
            button.Clicked.Clear();
            button.Clicked.Add(() => SelectLevel(index + 1));
        }
    }

    public void SelectLevel(int level)
    {
        Preferences.Set("Level", level);
        LoadAhead(1);
    }

    public void Unlock_All_Levels()
    {
        foreach (var (mode, levels) in LevelsOfMode.Index())
            Preferences.Set("LevelPassed" + mode, levels);
        LevelCompleteCheck();
    }

    public void TaskOnClick(string targetAddress) => StorePages.OpenApp(targetAddress, "_levelSelection");

    protected override void OnStart() => LevelCompleteCheck();
}

public sealed class Level_loading : LegacyScript
{
    public Label percentText = null!;
    public Image loadingImg = null!;

    /// <summary>Shows a full bar and loads a scene, which takes a single frame here.</summary>
    public IEnumerable<Wait> LoadScene(int scene)
    {
        (loadingImg.FillAmount, percentText.Text) = (1, "100%");
        yield return SceneLoader.Load(scene);
    }

    protected override void OnStart()
    {
        (Clock.Scale, percentText.Text) = (1, "0%");
        // Mode 0 goes to the next scene in the build and mode 2 to the third one on, so the modes'
        // scenes must follow this one in mode order.
        After(Wait.Seconds(1), () => LoadAhead(Preferences.GetInt("Mode") + 1));
    }
}
