namespace Cragloft.Engine.Audio;

/// <summary>Plays clips in real time, whatever the time scale. It falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Heard from its place, as from the main camera, and not beyond <see cref="Range"/>.</summary>
    public bool Spatial { get; set; }

    /// <summary>In metres.</summary>
    public float Range { get; set; } = 80;

    /// <summary>Plays on while the listener is paused, as interface sounds should.</summary>
    public bool IgnoresPause { get; set; }

    public bool IsPlaying => voice is { IsEnding: false };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        voice = Start(Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, volume, isOneShot: true);

    public void Stop() => voice?.IsEnding = true;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    // A source may be asked to play while it is being created, before it counts as running.
    Voice? Start(AudioClip? clip, float volume, bool isOneShot) =>
        clip is not null && Enabled && SceneObject.IsActive ? Mixer.Current.Add(new Voice(this, clip, volume, isOneShot)) : null;
}

/// <summary>The player's ears.</summary>
public static class Listener
{
    static readonly RunValue<float> Master = new(1);
    static readonly RunValue<bool> Held = new();

    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get => Master.Value;
        set => Master.Value = Maths.Clamp01(value);
    }

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => Held.Value;
        set => Held.Value = value;
    }
}
