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
            marker.SceneObject.SetActive(index < LevelsOfMode.ElementAtOrDefault(mode));
            marker.GetInChildren<Label>(includeInactive: true)!.Text = $"{index + 1}";
            button.Interactable = index <= levelPassed;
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
        After(Wait.Seconds(1), () => LoadAhead(Preferences.GetInt("Mode") + 1));
    }
}

/// <summary>The legacy level's pause panel.</summary>
public sealed class Game_Play : LegacyVolumePanel
{
    public SceneObject pausepannel = null!;

    public void pause() => ShowPause(true);

    public void resume() => ShowPause(false);

    public void menu() => SceneLoader.Load(1);

    public void restart()
    {
        Clock.Scale = 1;
        LoadAhead(0);
    }

    public void next() => SceneLoader.Load(2);

    void ShowPause(bool paused)
    {
        Clock.Scale = paused ? 0 : 1;
        pausepannel.SetActive(paused);
    }
}

/// <summary>Counts the coins that the legacy car collects, in this level and in all.</summary>
public sealed class CoinsColletts : Component
{
    const string TotalKey = "mycoins";

    public Label currentLevelCounter = null!, totalcoinsCounter = null!;
    public AudioSource mySound = null!;

    public int currentLevelCoins { get; private set; }
    public static int totalCoins => Preferences.GetInt(TotalKey);

    protected override void OnFrame()
    {
        currentLevelCounter.Show($"{currentLevelCoins}");
        totalcoinsCounter.Show($"{totalCoins}");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag("coin"))
            return;
        other.SceneObject.SetActive(false);
        currentLevelCoins++;
        Preferences.Set(TotalKey, totalCoins + 1);
        mySound.Play();
    }
}

/// <summary>Ends the legacy level, on its car.</summary>
public sealed class Level_fail_complete : Component
{
    public SceneObject level_complete = null!, level_fail = null!;
    public RigidBody Player = null!;

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.HasTag("failcollider"))
            Fail();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag("fail"))
            Fail();
        if (!other.HasTag("Complete"))
            return;
        Clock.Scale = 0;
        level_complete.SetActive(true);
    }

    void Fail()
    {
        Player.IsKinematic = true;
        After(Wait.Frame, () => level_fail.SetActive(true));
    }
}
