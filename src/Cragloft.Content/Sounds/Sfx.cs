/*
 * Defines the sound effects as short recipes of waves, which Synth lays into clips. Gains inside a
 * recipe only weigh its layers against each other, because Synth.Clip scales the loudest sample to
 * the given peak. Chime, Fanfare and Scatter hold the patterns that several effects share. Most
 * clips are made once with the class, while engine loops are made on request and kept by cylinder
 * count. Random numbers come from fixed seeds, so a sound is the same on every run.
 */
using System.Collections.Concurrent;
using static Cragloft.Content.Sounds.Waves;

namespace Cragloft.Content.Sounds;

/// <summary>The sound effects of both games.</summary>
public static class Sfx
{
    /// <summary>
    /// Threads that ask for the same new count at once may each make a clip, but GetOrAdd hands all
    /// of them the one that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<int, AudioClip> Engines = new();

    /// <summary>
    /// The pitch drops fast, covering 63% of the way to 620 Hz in 1/70 s, and a brief puff of noise
    /// sharpens the start.
    /// </summary>
    public static AudioClip Click { get; } = Synth.Clip("Click", 0.09f, 0.35f, synth => synth
        .Add(0, 0.09f, 1, Slide(1100, 620, 70).Fading(55)).Add(0, 0.02f, 0.2f, Noise(3500).Fading(200)));

    public static AudioClip Tick { get; } = Synth.Clip("Tick", 0.05f, 0.25f, synth => synth.Add(0, 0.05f, 1, Bell(1760, 80)));

    /// <summary>
    /// Two buzzes with 0.02 s of silence between them, the second a fourth lower (147 / 196 = 3 /
    /// 4).
    /// </summary>
    public static AudioClip Invalid { get; } = Synth.Clip("Invalid", 0.32f, 0.35f, synth => synth
        .Add(0, 0.11f, 1, Horn(196, 0.9f)).Add(0.13f, 0.18f, 1, Horn(147, 0.9f)));

    /// <summary>
    /// After the name come peak, gap between notes, decay and the notes. Coin lasts 2 * 0.06 + 5 /
    /// 11, about 0.57 s.
    /// </summary>
    public static AudioClip Coin { get; } = Chime("Coin", 0.35f, 0.06f, 11, 83, 88);
    public static AudioClip CashIn { get; } = Chime("CashIn", 0.42f, 0.055f, 9, 84, 88, 91, 88, 91, 96);
    public static AudioClip CashOut { get; } = Chime("CashOut", 0.42f, 0.07f, 9, 91, 86, 79, 91);
    public static AudioClip Star { get; } = Chime("Star", 0.45f, 0.035f, 5, 79, 86, 91);
    public static AudioClip Unlock { get; } = Chime("Unlock", 0.45f, 0.08f, 5, 72, 76, 79, 84, 88);
    public static AudioClip Checkpoint { get; } = Chime("Checkpoint", 0.45f, 0.1f, 5, 74, 81, 86);
    public static AudioClip Countdown { get; } = Fanfare("Countdown", (0, 0.2f, [69]));
    /// <summary>
    /// Note 69 is the countdown's 440 Hz; 81 puts the octave above it.
    /// </summary>
    public static AudioClip Go { get; } = Fanfare("Go", (0, 0.5f, [81, 69]));

    public static AudioClip Win { get; } = Fanfare("Win",
        (0, 0.12f, [67]), (0.14f, 0.12f, [72]), (0.28f, 0.12f, [76]), (0.42f, 0.26f, [79, 72, 48]), (0.72f, 0.12f, [76]),
            (0.86f, 0.9f, [84, 79, 76, 48]));

    public static AudioClip Fail { get; } = Fanfare("Fail", (0, 0.24f, [62, 50]), (0.28f, 0.24f, [61, 49]),
        (0.56f, 0.24f, [60, 48]), (0.84f, 0.7f, [59, 47]));

    /// <summary>
    /// The rumble's pitch falls from 1470 Hz towards 70. The late crackle has its own seed, as the
    /// default would repeat the rumble's random numbers.
    /// </summary>
    public static AudioClip Explosion { get; } = Synth.Clip("Explosion", 2, 0.85f, synth => synth
        .Add(0, 2, 1, Noise(time => 70 + 1400 * MathF.Exp(-7 * time)).Fading(2.6f))
        .Add(0, 1, 1.3f, Slide(130, 38, 14).Fading(5))
        .Add(0.15f, 1.5f, 0.1f, Noise(2600, seed: 2).Fading(4)));

    /// <summary>
    /// The two layers are laid first, as they are part of Scatter's argument. Drops start within 1
    /// s and last 0.09 s, so they end inside the clip.
    /// </summary>
    public static AudioClip Splash { get; } = Synth.Clip("Splash", 1.4f, 0.6f, synth => Scatter(synth
        .Add(0, 1.4f, 1, Noise(time => 700 + 2200 * MathF.Exp(-3 * time)).Fading(3.5f))
        .Add(0, 0.3f, 0.9f, Slide(220, 70, 20).Fading(14)),
        count: 14, seconds: 1, random => Slide(random.Range(300, 600), random.Range(900, 1600), 25).Fading(40)));

    /// <summary>
    /// The last layer is very narrow noise, which rings near 1300 Hz.
    /// </summary>
    public static AudioClip Impact { get; } = Synth.Clip("Impact", 0.4f, 0.7f, synth => synth
        .Add(0, 0.4f, 1, Slide(150, 52, 35).Fading(15)).Add(0, 0.2f, 0.6f, Noise(600).Fading(28))
        .Add(0, 0.3f, 0.2f, Noise(1300, 0.08f).Fading(18)));

    /// <summary>
    /// Each piece draws a new seed; with a shared one they would all be shaped from the same random
    /// numbers.
    /// </summary>
    public static AudioClip Break { get; } = Synth.Clip("Break", 0.7f, 0.6f, synth =>
        Scatter(synth.Add(0, 0.25f, 0.5f, Noise(1500).Fading(20)),
        count: 12, seconds: 0.5f, random => Noise(random.Range(350, 1400), 0.12f, random.Next()).Fading(45)));

    public static AudioClip Boost { get; } = Synth.Clip("Boost", 1, 0.5f, synth => synth
        .Add(0, 1, 1, Noise(time => 400 + 2600 * time, 0.7f).Fading(3)).Add(0, 0.8f, 0.5f, Slide(160, 760, 3).Fading(4)));

    /// <summary>
    /// The swell's length equals the clip's, so it is silent at both ends and loudest at 0.2 s.
    /// Change them together.
    /// </summary>
    public static AudioClip Whoosh { get; } = Synth.Clip("Whoosh", 0.4f, 0.25f, synth => synth
        .Add(0, 0.4f, 1, Noise(time => 500 + 3500 * time, 0.8f).Swelling(0.4f)));

    public static AudioClip Shutter { get; } = Synth.Clip("Shutter", 0.2f, 0.45f, synth => synth
        .Add(0, 0.06f, 1, Noise(3200, 0.6f).Fading(90)).Add(0.08f, 0.1f, 0.9f, Noise(1900, 0.5f).Fading(60)));

    /// <summary>One second: the relay of the hazard lights going on and off.</summary>
    public static AudioClip Indicator { get; } = Synth.Clip("Indicator", 1, 0.2f, synth => synth
        .Add(0, 0.04f, 1, Noise(2100, 0.2f).Fading(140)).Add(0.5f, 0.04f, 0.8f, Noise(1400, 0.2f).Fading(140)), loops: true);

    /// <summary>A loop of tyres rolling over gravel.</summary>
    public static AudioClip Tyres { get; } = Synth.Clip("Tyres", 2, 0.5f, synth =>
        Scatter(synth.Bed(0.5f, Noise(190)).Bed(0.12f, Noise(1100, seed: 2)),
        count: 160, seconds: 2, random => Noise(random.Range(900, 3200), 0.4f, random.Next()).Fading(260)), loops: true);

    /// <summary>A loop of tyres sliding over dirt.</summary>
    public static AudioClip Skid { get; } = Synth.Clip("Skid", 1.5f, 0.5f, synth => synth
        .Bed(1, Noise(time => 950 + 160 * Sine(6 * time), 0.5f)).Bed(0.45f, Noise(2400, seed: 2)).Bed(0.5f, Noise(280, seed: 3)),
        loops: true);

    /// <summary>A loop of an engine at 1,500 turns a minute; its pitch sets other speeds.</summary>
    public static AudioClip Engine(int cylinders) =>
        Engines.GetOrAdd(cylinders, count => Synth.Clip($"Engine{count}", 1.6f, 0.6f, synth =>
    {
        // At 1,500 turns a minute a turn takes 0.04 s, and a four-stroke cycle of two turns 0.08
        // s, which is 1.6 / 20. The loop must hold whole cycles to keep its beat across the seam,
        // so this 1.6 has to match the clip's length.
        const int Cycles = 20;
        const float CycleSeconds = 1.6f / Cycles;
        var random = new Random(count);
        for (int firing = 0; firing < Cycles * count; firing++)
        {
            // No two cylinders are alike, which gives the engine its beat.
            float character = Noise2D.Cell(firing % count, count);
            // Four cylinders fire about every 0.02 s, so the 0.07 s thumps overlap, and the last
            // ones wrap round to the loop's start.
            float start = (firing + 0.12f * character) * CycleSeconds / count;
            // Character returns with each cycle; the random factor changes at every firing and
            // keeps the cycles from sounding identical.
            float strength = (0.65f + 0.35f * character) * random.Range(0.9f, 1.1f);
            synth.Add(start, 0.07f, strength, Slide(125, 78, 60).Fading(55))
                .Add(start, 0.05f, 0.45f * strength, Pluck(215 + 30 * character, 85, overtones: 4))
                .Add(start, 0.035f, 0.2f * strength, Noise(750, 1, random.Next()).Fading(130));
        }
    }, loops: true));

    /// <summary>
    /// After 5 / decay seconds a bell is down to e^-5, under 1%, so that is how long each note
    /// rings, over the notes that follow.
    /// </summary>
    static AudioClip Chime(string name, float peak, float gap, float decay, params int[] notes) =>
        Synth.Clip(name, gap * notes.Length + 5 / decay, peak, synth =>
        {
            foreach (var (index, note) in notes.Index())
                synth.Add(index * gap, 5 / decay, 1, Bell(Synth.Hertz(note), decay));
        });

    /// <summary>
    /// The length comes from the last chord listed, so there must be at least one and the one that
    /// ends last must stand at the end. The extra 0.35 s is for the echo.
    /// </summary>
    static AudioClip Fanfare(string name, params (float Start, float Seconds, int[] Notes)[] chords) =>
        Synth.Clip(name, chords[^1].Start + chords[^1].Seconds + 0.35f, 0.45f, synth =>
        {
            // Dividing by the root of the note count keeps full chords from drowning single notes:
            // four notes get 0.5 each.
            foreach (var (start, seconds, notes) in chords)
                Array.ForEach(notes, note =>
                    synth.Add(start, seconds, 1f / MathF.Sqrt(notes.Length), Horn(Synth.Hertz(note), 0.75f).Fading(1.2f)));
            // Must follow the notes, since Echo repeats only what is already laid.
            synth.Echo(0.09f, 0.22f);
        });

    /// <summary>Sprinkles short sounds, such as drops or pebbles, over a stretch of time.</summary>
    static void Scatter(Synth synth, int count, float seconds, Func<Random, Wave> grain)
    {
        // Start, gain and grain draw from one generator in that order, so another draw inside a
        // grain shifts every later one.
        var random = new Random(count);
        for (int i = 0; i < count; i++)
            synth.Add(random.Range(0, seconds), 0.09f, random.Range(0.15f, 0.6f), grain(random));
    }
}
