namespace Cragloft.Content.Sounds;

/// <summary>
/// A sound as a function of the seconds since it began. It is called once for each sample, in order, and may keep state.
/// </summary>
public delegate float Wave(float time);

/// <summary>
/// Lays waves into a clip's samples. In a loop, what runs over the end comes in again at the start, so there is no seam.
/// </summary>
public sealed class Synth
{
    public const float Rate = Mixer.SampleRate;
    const float AttackSeconds = 0.002f, ReleaseSeconds = 0.02f;

    readonly float[] samples;
    readonly bool loops;

    Synth(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    /// <summary>Makes a clip whose loudest sample is the given peak.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Synth> compose, bool loops = false) =>
        new(name, seconds, samples =>
    {
        compose(new Synth(samples, loops));
        float gain = peak / MathF.Max(1e-6f, samples.Max(MathF.Abs));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * Maths.Clamp01((samples.Length - 1 - i) / Rate / ReleaseSeconds);
    });

    /// <summary>The frequency of a note; 69 is the A of 440 Hz and each step is a semitone.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public Synth Add(float start, float seconds, float gain, Wave wave) =>
        Lay(start, seconds, time =>
            gain * wave(time) * Maths.Clamp01(MathF.Min(time / AttackSeconds, (seconds - time) / ReleaseSeconds)));

    /// <summary>Fills a whole loop with an unpitched wave, fading its end into its start.</summary>
    public Synth Bed(float gain, Wave wave)
    {
        const float Overlap = 0.1f;
        float seconds = samples.Length / Rate + Overlap;
        return Lay(0, seconds, time => gain * wave(time) * MathF.Sqrt(Maths.Clamp01(MathF.Min(time, seconds - time) / Overlap)));
    }

    /// <summary>Adds fading repeats of all that has been laid so far.</summary>
    public Synth Echo(float delaySeconds, float feedback)
    {
        const int Repeats = 4;
        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= Repeats; repeat++)
        {
            float gain = MathF.Pow(feedback, repeat);
            int offset = (int)(delaySeconds * repeat * Rate);
            for (int i = 0; i < dry.Length; i++)
                Mix(offset + i, dry[i] * gain);
        }
        return this;
    }

    Synth Lay(float start, float seconds, Wave wave)
    {
        int first = (int)MathF.Round(start * Rate);
        for (int i = 0; i < seconds * Rate; i++)
            Mix(first + i, wave(i / Rate));
        return this;
    }

    void Mix(int index, float value)
    {
        if (loops || index < samples.Length)
            samples[index % samples.Length] += value;
    }
}
