/*
 * Drives the oldest menu screens through small handlers, many of which hide one object and show
 * another with LegacyScript.Swap. Scenes are loaded by build index, either fixed or counted from
 * the active scene. LegacyVolumePanel ties a slider to the global volume for the panels derived
 * from it. The sound components write one global switch, Listener.Paused, so the last one to write
 * it decides.
 */
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Game.Menu.Legacy;

/// <summary>What the oldest generation of menus has in common: panels that swap, and scenes that go by build index.</summary>
public abstract class LegacyScript : Component
{
    protected static void Swap(SceneObject hidden, SceneObject shown)
    {
        hidden.SetActive(false);
        shown.SetActive(true);
    }

    /// <summary>
    /// With 0 it reloads the active scene, and with 1 it loads the next one in the build.
    /// </summary>
    protected static void LoadAhead(int scenes) => SceneLoader.Load(SceneLoader.Active.BuildIndex + scenes);
}

/// <summary>A legacy panel whose slider is the master volume.</summary>
public abstract class LegacyVolumePanel : LegacyScript
{
    public Slider sounds = null!;

    /// <summary>
    /// Each start puts the slider at its maximum, so a lowered volume is not carried over. An
    /// override has to call this, as Main_Menu does, or the clock and slider are not reset.
    /// </summary>
    protected override void OnStart() => (Clock.Scale, sounds.Value) = (1, sounds.Max);

    /// <summary>
    /// The slider is copied every frame, so a volume set elsewhere does not last while this panel
    /// runs.
    /// </summary>
    protected override void OnFrame() => Listener.Volume = sounds.Value;
}

public sealed class Main_Menu : LegacyVolumePanel
{
    public SceneObject controllerpanel = null!, mainmenu = null!, quite = null!, loadingPanel = null!;
    public Label currencyNumber = null!;

    public void ShowRewardedVideo(string reward) => Preferences.Set("Reward", reward);

    public void AddCurrency(int amount)
    {
        Preferences.Set("Currency", Preferences.GetInt("Currency") + amount);
        currencyNumber.Text = $"{Preferences.GetInt("Currency")}";
    }

    public void play()
    {
        Swap(mainmenu, loadingPanel);
        After(Wait.Seconds(2), LoadNextScene);
    }

    public void LoadNextScene() => LoadAhead(1);

    public void quit() => Swap(mainmenu, quite);

    public void yes() => App.Quit();

    public void no() => Swap(quite, mainmenu);

    public void ok() => Swap(controllerpanel, mainmenu);

    public void more() => StorePages.OpenMaker();

    public void rateus() => StorePages.OpenGame();

    public void OpenURL(string url) => Browser.Open(url);

    protected override void OnStart()
    {
        base.OnStart();
        // Adding 0 leaves the balance as it is but writes it to the label.
        AddCurrency(0);
    }
}

#pragma warning disable CS8981 // The oldest components go by lower-case names.

/// <summary>The legacy splash.</summary>
public sealed class loadin : Component
{
    protected override void OnStart()
    {
        Clock.Scale = 1;
        After(Wait.Seconds(8), () => SceneLoader.Load(1));
    }
}

/// <summary>The sound switch, and the way between the settings and the controls.</summary>
public sealed class audio : LegacyScript
{
    public SceneObject SoundOn = null!, SoundOff = null!, Settingpanel = null!, mainmenu = null!, Controllers = null!;

    /// <summary>
    /// Go by the effect and not the name: this pauses the listener and puts SoundOff in SoundOn's
    /// place, and sound_off undoes both.
    /// </summary>
    public void sound_on()
    {
        Listener.Paused = true;
        Swap(SoundOn, SoundOff);
    }

    public void sound_off()
    {
        Listener.Paused = false;
        Swap(SoundOff, SoundOn);
    }

    public void Setting() => Settingpanel.SetActive(true);

    public void closed() => Swap(Settingpanel, mainmenu);

    public void controler() => Swap(Settingpanel, Controllers);

    /// <summary>
    /// Goes back one step, from the controls to the settings, while closed leaves the settings for
    /// the main menu.
    /// </summary>
    public void cllosed() => Swap(Controllers, Settingpanel);

    protected override void OnStart() => Listener.Paused = false;
}

/// <summary>
/// Keeps the sound paused from when it is enabled until it is disabled. Disabling it resumes the
/// sound whatever the state was before.
/// </summary>
public sealed class AudioOnOf : Component
{
    protected override void OnEnable() => Listener.Paused = true;

    protected override void OnDisable() => Listener.Paused = false;
}

public sealed class gamePlaysetting : LegacyScript
{
    public SceneObject gamePlay = null!, controllerpanel = null!;
    public SceneObject steeringButton = null!, accelatorButton = null!, steeringImg = null!, accelatorImg = null!;

    /// <summary>
    /// Takes away the steering button and image and shows the accelator pair; accelatorMethod does
    /// the reverse. Only visibility changes, and no preference is written.
    /// </summary>
    public void steeringmethod()
    {
        Swap(steeringButton, accelatorButton);
        Swap(steeringImg, accelatorImg);
    }

    public void accelatorMethod()
    {
        Swap(accelatorButton, steeringButton);
        Swap(accelatorImg, steeringImg);
    }

    public void ok() => Swap(controllerpanel, gamePlay);
}
