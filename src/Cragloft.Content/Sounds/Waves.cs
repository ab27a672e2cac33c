namespace Cragloft.Content.Sounds;

/// <summary>The instruments and noises that sounds are made of. Decays are rates: a higher one dies sooner.</summary>
public static class Waves
{
    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    public static Wave Fading(this Wave wave, float decay) => time => wave(time) * MathF.Exp(-decay * time);

    /// <summary>Swells and sinks once over some seconds.</summary>
    public static Wave Swelling(this Wave wave, float seconds) => time => wave(time) * MathF.Pow(Sine(time / seconds / 2), 2);

    /// <summary>A pure tone that slides from one pitch towards another.</summary>
    public static Wave Slide(float fromHertz, float toHertz, float speed) =>
        time => Sine(toHertz * time + (fromHertz - toHertz) * (1 - MathF.Exp(-speed * time)) / speed);

    public static Wave Bell(float hertz, float decay = 7) => time =>
        MathF.Exp(-decay * time) * (Sine(hertz * time)
            + MathF.Exp(-2 * decay * time) * (0.4f * Sine(2 * hertz * time) + 0.2f * Sine(4.01f * hertz * time)));

    /// <summary>A warm, reedy tone with a slow vibrato.</summary>
    public static Wave Horn(float hertz, float brightness = 0.5f) => time =>
    {
        float cycles = hertz * (time + 0.00012f * Sine(5.5f * time) * Maths.Smooth(0.12f, 0.4f, time));
        float tone = Sine(cycles)
            + brightness * (0.6f * Sine(2 * cycles) + brightness * (0.5f * Sine(3 * cycles) + 0.25f * Sine(4 * cycles)));
        return tone * Maths.Smooth(0, 0.025f, time) * (0.65f + 0.35f * MathF.Exp(-5 * time));
    };

    /// <summary>A plucked string: its higher overtones die first.</summary>
    public static Wave Pluck(float hertz, float decay = 3, int overtones = 6) => time =>
    {
        float sum = 0, damping = MathF.Exp(-decay * time), level = damping;
        for (int overtone = 1; overtone <= overtones; overtone++, level *= 0.3f + 0.6f * damping)
            sum += level * Sine(overtone * hertz * time) / overtone;
        return sum;
    };

    /// <summary>Noise around a pitch that may move over time. A low width rings, a width near 1.5 is broad.</summary>
    public static Wave Noise(Func<float, float> hertz, float width = 1.2f, int seed = 1)
    {
        var random = new Random(seed);
        float low = 0, band = 0;
        return time =>
        {
            float step = MathF.Min(0.9f, MathF.Tau * hertz(time) / Synth.Rate);
            low += step * band;
            band += step * (random.Range(-1, 1) - low - width * band);
            return band * MathF.Sqrt(width / step);
        };
    }

    /// <inheritdoc cref="Noise(Func{float, float}, float, int)"/>
    public static Wave Noise(float hertz, float width = 1.2f, int seed = 1) => Noise(_ => hertz, width, seed);
}
