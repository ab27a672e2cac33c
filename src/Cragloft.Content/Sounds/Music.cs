namespace Cragloft.Content.Sounds;

/// <summary>
/// The looped tunes. Each has a verse, the verse again with a new ending, a chorus, and eight bars for the band alone.
/// </summary>
public static class Music
{
    /// <summary>An easy campfire tune.</summary>
    public static AudioClip Menu { get; } = new Tune(
        Name: "Menu",
        BeatsPerMinute: 100,
        Driving: false,
        Chords: "G D Em C G D C D | G D Em C Am D G G | C D G Em C D Em D | Em C G D Em C Am D",
        Melody: """
            B4 - D5 - G5 - - F#5 | E5 - D5 - A4 - - . | B4 - E5 - G5 - F#5 E5 | E5 - - - . . C5 D5 |
            B4 - D5 - G5 - - A5 | F#5 - D5 - A4 - B4 - | C5 - E5 - G5 - E5 C5 | D5 - - - - - . . |
            B4 - D5 - G5 - - F#5 | E5 - D5 - A4 - - . | B4 - E5 - G5 - A5 B5 | G5 - - - E5 - . . |
            C5 - E5 - A5 - G5 E5 | F#5 - - D5 E5 - F#5 - | G5 - - - - - - - | . . . . D5 E5 F#5 - |
            G5 - - E5 G5 - A5 - | A5 - - F#5 D5 - . . | B5 - - A5 G5 - D5 - | E5 - - - . . D5 E5 |
            G5 - - E5 G5 - A5 - | A5 - B5 A5 F#5 - D5 - | E5 - G5 - B4 - E5 - | D5 - - - - - . .
            """).ToClip();

    /// <summary>A brisker one for the road.</summary>
    public static AudioClip Drive { get; } = new Tune(
        Name: "Drive",
        BeatsPerMinute: 128,
        Driving: true,
        Chords: "Em Em C D Em Em G D | Em Em C D Am C D D | G D Em C G D C D | Em G C D Em G Am D",
        Melody: """
            E4 - G4 A4 B4 - - . | D5 - B4 A4 B4 - G4 - | E4 - G4 - C5 - B4 G4 | A4 - - - . . . . |
            E4 - G4 A4 B4 - - . | D5 - B4 D5 E5 - - . | D5 - B4 - G4 - A4 B4 | A4 - - - F#4 - . . |
            E4 - G4 A4 B4 - - . | D5 - B4 A4 B4 - G4 - | E4 - G4 - C5 - D5 E5 | D5 - - - . . A4 B4 |
            C5 - - B4 A4 - E4 - | G4 - - A4 C5 - E5 - | D5 - - - - - - - | . . A4 - B4 - C5 - |
            D5 - - B4 G5 - - . | F#5 - - E5 D5 - A4 - | B4 - E5 - G5 - F#5 E5 | E5 - - - . . C5 - |
            D5 - - B4 G5 - - . | A5 - - G5 F#5 - D5 - | E5 - G5 - E5 - C5 - | D5 - - - - - . .
            """).ToClip();
}
