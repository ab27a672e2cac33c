namespace Cragloft.Engine.Audio;

/// <summary>A mono sound at the mixer's sample rate. Its samples are made when a sound device first needs them.</summary>
public sealed class AudioClip
{
    /// <summary>A longer clip is made in the background, and its voice waits for it.</summary>
    const float LongestMadeAtOnce = 3;

    readonly Lazy<Task<float[]>> samples;

    /// <param name="fill">Writes samples from -1 to 1 into a silent buffer.</param>
    public AudioClip(string name, float seconds, Action<float[]> fill)
    {
        Name = name;
        SampleCount = Math.Max(1, (int)MathF.Round(seconds * Mixer.SampleRate));
        samples = new(() => seconds > LongestMadeAtOnce ? Task.Run(Make) : Task.FromResult(Make()));

        float[] Make()
        {
            float[] buffer = new float[SampleCount];
            fill(buffer);
            return buffer;
        }
    }

    public string Name { get; }
    public int SampleCount { get; }

    /// <summary>Blocks until they are made.</summary>
    public float[] Samples => samples.Value.Result;

    internal bool IsReady => samples.Value.IsCompleted;
}
