namespace Cragloft.Engine.Audio;

/// <summary>Mixes the playing voices for the host's sound device. Without a device they run out by the clock.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The level above which the mix is bent softly instead of clipped.</summary>
    const float Knee = 0.7f, Ceiling = 0.98f;

    readonly List<Voice> voices = [];
    bool hasDevice;

    public static Mixer Current => PerRun<Mixer>.Value;

    /// <summary>Fills a buffer with the next stretch of sound, left and right in turn. Call it on the main thread.</summary>
    public void Mix(Span<float> stereo)
    {
        hasDevice = true;
        stereo.Clear();
        foreach (var voice in voices)
            voice.MixInto(stereo);
        voices.RemoveAll(static voice => voice.IsOver);

        foreach (ref float sample in stereo)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    internal Voice Add(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    internal void PassTime(float seconds)
    {
        if (hasDevice)
            return;
        foreach (var voice in voices)
            voice.Skip(seconds * SampleRate);
        voices.RemoveAll(static voice => voice.IsOver);
    }
}
