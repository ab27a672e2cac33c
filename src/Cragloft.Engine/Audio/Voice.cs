/*
 * Adds one playing of a clip to the stereo buffer, or moves it on unheard. The mixer calls MixInto
 * per buffer with a device and Skip without one, then drops the voice once IsOver is set. Both
 * move the position through Advance. Setting IsEnding only asks for the end: the wanted loudness
 * falls to 0, and IsOver follows when the gain has faded.
 */
namespace Cragloft.Engine.Audio;

/// <summary>One playing of a clip. Its loudness glides, so that starting, stopping and volume changes never click.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    /// <summary>The share of the way to the wanted loudness that one sample covers: about 4 ms to arrive.</summary>
    const float Glide = 0.02f;
    const float Inaudible = 1e-4f, WidestPan = 0.6f;

    double position;
    Vector2 gain;

    public bool IsEnding { get; set; }
    public bool IsOver { get; private set; }

    public float Loudness => IsEnding || IsHeld || source.Mute ? 0 : Listener.Volume * MathF.Max(0, source.Volume) * volume;

    bool IsHeld => (Listener.Paused || Takeover.Foremost is { Silences: true }) && !source.IgnoresPause;
    bool Loops => source.Loop && !isOneShot;
    float Speed => source.Pitch > 0 ? MathF.Min(source.Pitch, 8) : 0;

    public void MixInto(Span<float> stereo)
    {
        var wanted = Loudness * Placement();
        // Testing the gain too lets a fade finish before the voice is skipped. A held voice then
        // keeps its place.
        if (wanted == Vector2.Zero && gain.Length() < Inaudible)
        {
            Skip(stereo.Length / 2);
            return;
        }
        // The position stays put meanwhile, so an audible voice misses nothing.
        if (!clip.IsReady)
            return;

        float[] samples = clip.Samples;
        float speed = Speed;
        bool loops = Loops;
        for (int i = 0; i + 1 < stereo.Length && !IsOver; i += 2)
        {
            int index = (int)position;
            // The last sample leads into the first in a loop, and into silence otherwise.
            float following = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            float sample = float.Lerp(samples[index], following, (float)(position - index));
            gain += (wanted - gain) * Glide;
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            Advance(speed, loops);
        }
    }

    public void Skip(float sampleCount)
    {
        gain = Vector2.Zero;
        IsOver = IsEnding;
        if (!IsHeld)
            Advance(sampleCount * Speed, Loops);
    }

    void Advance(float sampleCount, bool loops)
    {
        position += sampleCount;
        if (position < clip.SampleCount)
            return;
        // Keeps the overshoot: in a loop of 1000 samples, 1003.5 becomes 3.5.
        position %= clip.SampleCount;
        if (!loops)
            IsOver = IsEnding = true;
    }

    /// <summary>How much of the sound reaches the left and the right ear.</summary>
    Vector2 Placement()
    {
        if (!source.Spatial || source.IsDestroyed || Camera.Main is not { } ears)
            return Vector2.One;
        var offset = ears.Transform.DirectionToLocal(source.Transform.Position - ears.Transform.Position);
        float pan = offset.Normalized.X * WidestPan;
        // Directly to the right, pan is 0.6, so the left ear gets 0.4 and the right 1, before
        // distance counts.
        return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * Maths.Smooth(source.Range, 0, offset.Length());
    }
}
