using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Menu.Panels;

/// <summary>
/// Arcade's music and short sounds. The music switch mutes when it is on; the sound switch enables when it is on.
/// </summary>
public sealed class MusicManager : Component
{
    public AudioClip gameMusic = null!, buttonSound = null!, coinSound = null!, checkPoint = null!;

    /// <summary>The sounds have a source of their own, so that the music's volume does not silence them.</summary>
    public AudioSource musicSource = null!, soundSource = null!;

    public static MusicManager Instance => SharedInstance<MusicManager>.Value!;

    static SaveManager.SavedPlayerData Saved => SaveManager.Record;
    static PanelsManagers Menu => PanelsManagers.Instance!;

    /// <summary>Shows the saved values on the menu's sliders and switches, and listens to them.</summary>
    public void GetSoundsData()
    {
        Menu.musicSlider.SetSilently(Saved.musicVolume);
        Menu.soundSlider.SetSilently(Saved.soundVolume);
        Menu.musicToogle.SetSilently(Saved.musicOnOff);
        Menu.soundToogle.SetSilently(Saved.soundOnOff);
        Menu.musicSlider.Changed.Add(_ => Change_Music_Volume());
        Menu.soundSlider.Changed.Add(_ => Change_Sound_Volume());
        Menu.musicToogle.Changed.Add(_ => Turn_OnOff_Music(Menu.musicToogle));
        Menu.soundToogle.Changed.Add(_ => Turn_OnOff_SFXs(Menu.soundToogle));
    }

    public void PlayMusic()
    {
        (musicSource.Clip, musicSource.Loop) = (gameMusic, true);
        musicSource.Play();
    }

    public void Apply_SFX_Data() => musicSource.Volume = Saved.musicVolume;

    public void Turn_OnOff_Music(Toggle toogle)
    {
        Saved.musicOnOff = toogle.IsOn;
        ApplySFX();
    }

    public void Turn_OnOff_SFXs(Toggle toogle)
    {
        Saved.soundOnOff = toogle.IsOn;
        ApplySFX();
    }

    public void Change_Music_Volume()
    {
        Saved.musicVolume = Menu.musicSlider.Value;
        Apply_SFX_Data();
    }

    public void Change_Sound_Volume() => Saved.soundVolume = Menu.soundSlider.Value;

    public void Play_Coin_SFX() => PlayOnce(coinSound);

    public void CheckPointSound() => PlayOnce(checkPoint);

    public void PlayButtonSoundEffects() => PlayOnce(buttonSound);

    protected override void OnCreate() => SharedInstance<MusicManager>.ClaimAcrossLoads(this);

    protected override void OnStart()
    {
        Apply_SFX_Data();
        ApplySFX();
    }

    void ApplySFX()
    {
        if (Saved.musicOnOff)
            musicSource.Stop();
        else
            PlayMusic();
    }

    void PlayOnce(AudioClip sound)
    {
        if (Saved.soundOnOff)
            soundSource.PlayOneShot(sound, Saved.soundVolume);
    }
}
