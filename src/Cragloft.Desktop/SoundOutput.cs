using SDL;
using static SDL.SDL3;

namespace Cragloft.Desktop;

/// <summary>Keeps the sound device supplied from the mixer. Without a device the game is silent.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int Channels = 2;

    /// <summary>
    /// How much sound waits in the queue: enough for a few slow frames, yet little enough not to lag behind the picture.
    /// </summary>
    const float LeastLead = 0.06f, MostLead = 0.25f, FramesOfLead = 3, LeadLostPerSecond = 0.05f;

    /// <summary>
    /// Loading a scene holds the main thread for a while; what plays on meanwhile (the music) is queued ahead, so that the
    /// device does not run dry and fall silent with a click. The new scene's first sounds come that much later at most.
    /// </summary>
    const float LeadBeforeLoad = 0.8f;

    readonly float[] mix = new float[(int)(LeadBeforeLoad * Mixer.SampleRate) * Channels];
    SDL_AudioStream* stream;
    float lead = LeastLead;

    public void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        if (HasSoundSystem() && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            Log.Info("No sound device was found, so the game is silent.");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <param name="loadComing">A scene load waits for the next frame.</param>
    public void Feed(float frameSeconds, bool loadComing)
    {
        if (stream is null)
            return;
        lead = Math.Clamp(MathF.Max(lead - LeadLostPerSecond * frameSeconds, frameSeconds * FramesOfLead), LeastLead, MostLead);
        int queued = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / (Channels * sizeof(float));
        int samples = ((int)((loadComing ? LeadBeforeLoad : lead) * Mixer.SampleRate) - queued) * Channels;
        if (samples <= 0)
            return;
        Mixer.Current.Mix(mix.AsSpan(0, samples));
        fixed (float* first = mix)
            SDL_PutAudioStreamData(stream, (nint)first, samples * sizeof(float));
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    /// <summary>On a Linux machine with neither a card nor a sound server, the mere attempt prints a page of errors.</summary>
    static bool HasSoundSystem() => !OperatingSystem.IsLinux() || Directory.Exists("/dev/snd")
        || Array.Exists(["SDL_AUDIO_DRIVER", "SDL_AUDIODRIVER", "PULSE_SERVER", "XDG_RUNTIME_DIR"], name =>
            Environment.GetEnvironmentVariable(name) is not null);
}
