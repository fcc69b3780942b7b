/*
 * Composes the menu piece. Compose prepares a steady stroll of bass, piano, kick and shaker, and
 * the sections add clap, strings, ripple and the tunes. A tune is fixed in pitch, while the
 * backing takes its notes from the section's chords, so the same stroll fits verse and chorus. The
 * music box plays at the written pitch and the horn an octave below.
 */
using static Corvane.Content.Drums;
using static Corvane.Content.Line;
using static Corvane.Content.Oscillators;
using static Corvane.Content.Voices;

namespace Corvane.Content;

/// <summary>An easy stroll in C major: a music box states the tune and a horn takes it up.</summary>
internal static class MenuMusic
{
    /// <summary>
    /// Eight chords, one for each bar of Verse; a change of chord calls for a look at the notes of
    /// that bar.
    /// </summary>
    private const string VerseChords = "C G Am F C G F G";
    private const string Verse = """
        E5 -  -  G5 C6 -  G5 -  | D5 -  -  G5 B5 -  G5 -  | C5 -  E5 -  A5 -  G5 E5 | F5 -  -  -  .  .  C5 D5
        E5 -  -  G5 C6 -  D6 E6 | D6 -  B5 -  G5 -  A5 B5 | C6 -  A5 -  F5 -  A5 -  | G5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// The chorus starts on F and reaches C only for its last two bars, where the tune also comes
    /// to rest.
    /// </summary>
    private const string ChorusChords = "F G Em Am Dm G C C";
    private const string Chorus = """
        A5 -  -  -  C6 -  A5 -  | B5 -  -  -  D6 -  B5 -  | G5 -  -  E5 G5 -  B5 -  | A5 -  -  -  -  -  E5 -
        F5 -  A5 -  D6 -  C6 -  | B5 -  -  A5 G5 -  B5 -  | C6 -  -  -  -  -  G5 E5 | C5 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// The 0.7 s beyond the written note lets the tines ring over one another.
    /// </summary>
    private static readonly Instrument MusicBox = new(
        0.3f,
        0.45f,
        (seconds, hz) => Struck(seconds + 0.7f, hz, 4, 0.6f)
    );
    private static readonly Instrument Horn = new(
        0.27f,
        0.4f,
        (seconds, hz) => Brass(seconds + 0.05f, hz).LowPass(2200)
    );
    /// <summary>
    /// Serves both the chords of the stroll and the ripple, so changing it alters the two together.
    /// </summary>
    private static readonly Instrument Piano = new(0.13f, 0.35f, (seconds, hz) => Struck(seconds + 0.5f, hz, 1, 1.4f));
    /// <summary>
    /// Two saws, 0.3% either side of the note, beat slowly: at 440 Hz they lie about 2.6 Hz apart.
    /// The slow fades and the extra 0.3 s join one bar's chord to the next.
    /// </summary>
    private static readonly Instrument Strings = new(
        0.045f,
        0.6f,
        (seconds, hz) =>
            (Saw(seconds + 0.3f, hz * 0.997f) + Saw(seconds + 0.3f, hz * 1.003f)).LowPass(1300).Hold(0.3f, 0.4f)
    );
    private static readonly Instrument Bass = new(
        0.33f,
        0,
        (seconds, hz) => Saw(seconds, hz).LowPass((650, 220)).Hold(0.006f, seconds / 2)
    );

    public static Song Compose()
    {
        Line[] stroll =
        [
            Backing(Bass, "E2", "1 - - 1 5 - 1 ."),
            Backing(Piano, "G3", "* - - * - - * -"),
            Beat(Kick, "x..ox..."),
            Beat(Shaker, "oxoxoxox"),
        ];
        // Steps 3 and 7 of eight are the second and fourth beats.
        Line clap = Beat(Clap, "..x...x.");
        Line strings = Backing(Strings, "E4", "*");
        // The degrees climb to the tenth and return within a bar, so the figure can repeat under
        // any chord.
        Line ripple = Backing(Piano, "C4", "1 5 8 10 8 5 8 5");
        // Each section adds to the one before, until both instruments share the chorus in octaves.
        // The last section thins out to held bass, strings and ripple, with the shaker only
        // between the beats.
        return new Song(
            tempo: 106,
            room: 1.5f,
            [
                new(VerseChords, [.. stroll, Tune(MusicBox, Verse)]),
                new(VerseChords, [.. stroll, clap, ripple, Tune(Horn, Verse, octaves: -1)]),
                new(ChorusChords, [.. stroll, clap, strings, Tune(Horn, Chorus, octaves: -1), Tune(MusicBox, Chorus)]),
                new("Am F Dm G", [strings, ripple, Backing(Bass, "E2", "1"), Beat(Shaker, ".o.o.o.o")]),
            ]
        );
    }
}
