/*
 * Turns a song written as text into a looping clip. ToClip splits the chords and the melody into
 * entries, and the number of chords sets the length. The players then lay their notes into one
 * Synth, all timed in eighths, and the order matters: what is played before the echo is repeated
 * by it, what comes after is not.
 */
using static Cragloft.Content.Sounds.Waves;

namespace Cragloft.Content.Sounds;

/// <summary>A song for a small band: lead, picked guitar, bass and drums.</summary>
/// <param name="Chords">One a bar; "m" marks a minor one. Bars ("|") are only for the reader.</param>
/// <param name="Melody">One entry an eighth: a note such as "F#5", "-" to hold it or "." to rest.</param>
sealed record Tune(string Name, float BeatsPerMinute, bool Driving, string Chords, string Melody)
{
    const int EighthsPerBar = 8;
    /// <summary>
    /// A letter's index is its semitone above C, and the blanks stand for the sharps: D is 2, F is
    /// 5, B is 11.
    /// </summary>
    const string Scale = "C D EF G A B";

    /// <summary>Which of the chord's strings the guitar picks on each eighth.</summary>
    static readonly int[] Picking = [0, 2, 3, 1, 4, 2, 3, 1];

    /// <summary>
    /// Half a beat in seconds: 60 / BeatsPerMinute / 2, or 0.3 at 100 beats.
    /// </summary>
    float Eighth => 30 / BeatsPerMinute;

    public AudioClip ToClip()
    {
        string[] chords = Entries(Chords);
        return Synth.Clip(Name, chords.Length * EighthsPerBar * Eighth, peak: 0.55f, synth =>
        {
            PlayLead(synth, Entries(Melody));
            foreach (var (bar, chord) in chords.Index())
                PlayGuitar(synth, bar, chord);
            // Comes between the players so that only lead and guitar echo, while bass and drums
            // stay crisp.
            synth.Echo(1.5f * Eighth, 0.2f);
            foreach (var (bar, chord) in chords.Index())
                PlayRhythm(synth, bar, chord);
        }, loops: true);
    }

    void PlayLead(Synth synth, string[] eighths)
    {
        foreach (var (index, entry) in eighths.Index().Where(eighth => eighth.Item is not ("-" or ".")))
        {
            // Counts the holds that follow, across bar lines too: "E5 - - -" lasts four eighths.
            // The note sounds for 95% of that, which sets repeated notes apart.
            float seconds = (1 + eighths.Skip(index + 1).TakeWhile(later => later == "-").Count()) * Eighth;
            // The last character is the octave. A4 gives 9 + 12 * 5 = 69, which is 440 Hz.
            float hertz = Synth.Hertz(Semitone(entry) + 12 * (entry[^1] - '0' + 1));
            synth.Add(index * Eighth, seconds * 0.95f, 0.3f, Horn(hertz, Driving ? 0.6f : 0.25f).Fading(0.8f))
                .Add(index * Eighth, 0.6f, 0.18f, Bell(hertz));
        }
    }

    void PlayGuitar(Synth synth, int bar, string chord)
    {
        int root = Root(chord, lowest: 50), third = chord.EndsWith('m') ? 3 : 4;
        // Root, fifth, octave, then third and fifth above the octave; the entries of Picking are
        // indexes into this array.
        int[] strings = [root, root + 7, root + 12, root + 12 + third, root + 19];
        for (int eighth = 0; eighth < EighthsPerBar; eighth++)
            synth.Add(At(bar, eighth), 3 * Eighth, eighth % 2 == 0
                ? 0.2f : 0.15f, Pluck(Synth.Hertz(strings[Picking[eighth]]), 4));
    }

    void PlayRhythm(Synth synth, int bar, string chord)
    {
        int root = Root(chord, lowest: 36);
        // True in the last bar of every eight, which gets one more drum stroke on its final
        // eighth.
        bool fill = bar % 8 == 7;
        for (int eighth = 0; eighth < EighthsPerBar; eighth++)
        {
            float at = At(bar, eighth);
            // A driving tune has a short bass note on each eighth. Otherwise the long first note,
            // 2.8 eighths, ends just before the one at 3.
            if (Driving || eighth is 0 or 3 or 4)
                synth.Add(at, (Driving || eighth == 3 ? 0.9f : 2.8f) * Eighth, 0.36f,
                    Pluck(Synth.Hertz(eighth is 4 or 7 ? root + 7 : root), 2.5f, 4));
            if (eighth is 0 or 4 || (Driving && eighth == 5))
                synth.Add(at, 0.22f, Driving ? 0.6f : 0.4f, Slide(140, 48, 32).Fading(16));
            if (eighth is 2 or 6 || (fill && eighth == 7))
                synth.Add(at, 0.18f, Driving ? 0.3f : 0.13f, Noise(1900, seed: bar + eighth).Fading(26));
            synth.Add(at, 0.07f, eighth % 2 == 1 ? 0.08f : 0.045f, Noise(6300, 0.7f, seed: eighth).Fading(60));
        }
    }

    float At(int bar, int eighth) => (bar * EighthsPerBar + eighth) * Eighth;

    /// <summary>
    /// The lowest pitch of that name from the given note up. C from 50 is 50 + (0 - 2 + 12) % 12 =
    /// 60; without the + 12 the remainder would be negative and the note too low.
    /// </summary>
    static int Root(string chord, int lowest) => lowest + (Semitone(chord) - lowest % 12 + 12) % 12;

    static int Semitone(string name) => Scale.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);

    static string[] Entries(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
