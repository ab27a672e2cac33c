/*
 * Runs a level list for one of two courses, and a separate chooser of control schemes.
 * ModeSelection sets the course, LevelCompleteCheck shows and opens the buttons to match it, and
 * SelectLevel stores the level before a delayed load of scene 1. The chooser, setting, shares no
 * state with the list and keeps its scheme under its own preference.
 */
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Game.Menu.Legacy;

/// <summary>The level list of the older menu. It keeps its own preferences and shares nothing with the save record.</summary>
public sealed class UIManager : Component
{
    /// <summary>
    /// Static, so the chosen mode does not belong to one instance of the list.
    /// </summary>
    static readonly RunValue<string> Mode = new("");

    public List<Button> levelSelection = [];
    public Sprite onSprite = null!, offSprite = null!;
    public Image soundImage = null!;

    bool fxEffects = true;

    public static string ModeSelected => Mode.Value;

    /// <summary>
    /// Any other mode has no levels, so the list hides all its buttons and SkipLevel stores
    /// nothing.
    /// </summary>
    static (int Levels, string Key) Course => ModeSelected switch
    {
        "Parking" => (10, "ParkingLevelPassed"),
        "Driving" => (15, "DrivingLevelPassed"),
        _ => (0, ""),
    };

    public void LevelCompleteCheck()
    {
        foreach (var (index, button) in levelSelection.Index())
        {
            button.SceneObject.SetActive(index < Course.Levels);
            // With 4 levels passed, indices 0 to 4 are open. Max keeps the first button open even
            // if the stored number is negative.
            button.Interactable = index <= Math.Max(0, Preferences.GetInt(Course.Key));
        }
    }

    /// <summary>
    /// Only stores the mode; the buttons follow when LevelCompleteCheck next runs.
    /// </summary>
    public void ModeSelection(string mode) => Mode.Value = mode;

    public void SkipLevel()
    {
        if (Course.Levels > 0)
            Preferences.Set(Course.Key, Preferences.GetInt(Course.Key) + 1);
        LevelCompleteCheck();
    }

    public void SelectLevel(int level)
    {
        Preferences.Set("Level", level);
        After(Wait.Seconds(1), () => SceneLoader.Load(1));
    }

    public void SoundOnOff()
    {
        // The flag lives in this component and starts as true, so the first call pauses the sound.
        fxEffects = !fxEffects;
        soundImage.Sprite = fxEffects ? onSprite : offSprite;
        Listener.Paused = !fxEffects;
    }

    public void ShowRwarded(string reward) => Preferences.Set("Reward", reward);

    public void ButtonSound() => MusicManager.Instance.PlayButtonSoundEffects();

    public void Change_Control(SceneObject obj) { }

    public void Exit() => App.Quit();

    public void OpenURL(string url) => Browser.Open(url);

    protected override void OnStart() => LevelCompleteCheck();
}

public sealed class Unlock_Color_Button : Component;

#pragma warning disable CS8981 // The older menus' components go by lower-case names.

/// <summary>The older menu's choice of buttons (0), tilt (1) or wheel (2).</summary>
public sealed class setting : Component
{
    const string Key = "Controll";

    public Button SteerinButton = null!, TiltButton = null!, ButtonButton = null!;
    public Color inActiveColor = Color.White.WithAlpha(125 / 255f), activeColor = Color.White;

    public void Steering() => Choose(2);

    public void Tilt() => Choose(1);

    public void Buttons() => Choose(0);

    public void setFalse(SceneObject other) => other.SetActive(false);

    protected override void OnCreate()
    {
        // A stored number outside 0 to 2 leaves the buttons' colours untouched.
        if (Preferences.GetInt(Key) is >= 0 and <= 2 and var scheme)
            Show(scheme);
    }

    /// <summary>
    /// Highlights and stores the scheme, whereas OnCreate calls Show alone because its scheme comes
    /// from the preferences.
    /// </summary>
    void Choose(int scheme)
    {
        Show(scheme);
        Preferences.Set(Key, scheme);
    }

    void Show(int scheme)
    {
        // The order of this array ties the buttons to the schemes 0, 1 and 2; changing it would
        // highlight the wrong button.
        foreach (var (index, button) in new[] { ButtonButton, TiltButton, SteerinButton }.Index())
            button.Require<Image>().Color = index == scheme ? activeColor : inActiveColor;
    }
}
