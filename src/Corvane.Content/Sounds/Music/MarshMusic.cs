/*
 * Composes the marsh piece. Its tunes and most of its patterns have twelve steps to the bar, three
 * to a beat, and this gives the shuffle. Compose builds the prowl of bass, kick, log and shaker,
 * then lays organ, marimba, flute and drips over it. Patterns of one, two or four bars repeat
 * against the chords of each section, and their degrees follow those chords.
 */
using static Corvane.Content.Drums;
using static Corvane.Content.Line;
using static Corvane.Content.Oscillators;
using static Corvane.Content.Voices;

namespace Corvane.Content;

/// <summary>A prowling shuffle in G minor, for marimba, wooden flute, a croaking bass and dripping water.</summary>
internal static class MarshMusic
{
    /// <summary>
    /// One chord for each of the tune's eight bars, which stand two to a row. The C is major, so
    /// its bars have E natural.
    /// </summary>
    private const string VerseChords = "Gm Gm C C Gm Gm Bb D";
    private const string Verse = """
        G4 -  .  Bb4 -  C5  D5 -  -  .  .  Bb4 | D5  -  F5 D5 -  C5 Bb4 -  .  G4  -  .
        E5 -  .  G5  -  E5  C5 -  -  .  .  G4  | C5  -  D5 E5 -  D5 C5  -  -  .   .  .
        G4 -  .  Bb4 -  C5  D5 -  -  .  .  Bb4 | D5  -  F5 G5 -  F5 D5  -  .  Bb4 -  .
        F5 -  .  D5  -  Bb4 F5 -  .  D5 -  .   | F#5 -  .  D5 -  C5 A4  -  .  F#4 -  .
        """;

    /// <summary>
    /// Here the C chord is minor, and the tune has E flat over it.
    /// </summary>
    private const string ChorusChords = "Eb Bb F Gm Eb Bb Cm D";
    private const string Chorus = """
        G5  -  -  -  -  F5 G5  -  -  Bb5 -  -  | F5 -  -  -   -  Eb5 D5  -  -  -   -  .
        C5  -  -  F5 -  G5 A5  -  -  F5  -  -  | G5 -  -  -   -  -   D5  -  -  .   .  .
        Bb5 -  -  -  -  A5 G5  -  -  Bb5 -  -  | D6 -  -  -   -  C6  Bb5 -  -  F5  -  -
        G5  -  -  C6 -  G5 Eb5 -  -  G5  -  -  | A5 -  -  F#5 -  -   D5  -  -  -   -  .
        """;

    /// <summary>
    /// Wood dies away by itself, so the written length of a note is ignored.
    /// </summary>
    private static readonly Instrument Marimba = new(0.42f, 0.35f, (_, hz) => Wood(0.55f, hz));
    private static readonly Instrument Flute = new(
        0.19f,
        0.5f,
        (seconds, hz) => Breath(seconds + 0.05f, hz).Hold(0.035f, 0.09f)
    );
    /// <summary>
    /// The tremolo pulses the held chords six times a second; the offbeat chords are too short to
    /// show much of it.
    /// </summary>
    private static readonly Instrument Organ = new(
        0.07f,
        0.35f,
        (seconds, hz) => Pulse(seconds, hz).LowPass(1300).Tremolo(6, 0.35f).Hold(0.01f, 0.06f)
    );
    private static readonly Instrument Bass = new(
        0.22f,
        0,
        (seconds, hz) => Pulse(seconds, hz, 0.4f).LowPass((900, 160), 3).Hold(0.005f, seconds / 2)
    );
    /// <summary>
    /// Each drop slides up from below its note to above it: about 549 to 1176 Hz for a G5 of 784.
    /// </summary>
    private static readonly Instrument Drip = new(0.12f, 0.8f, (_, hz) => Blip(0.09f, (hz * 0.7f, hz * 1.5f)));
    /// <summary>
    /// Always struck at one pitch, so it stays on G whatever the chord.
    /// </summary>
    private static readonly Instrument Log = Instrument.Drum(0.24f, 0.3f, () => Wood(0.08f, 392));

    public static Song Compose()
    {
        Line[] prowl =
        [
            Backing(Bass, "C2", "1 - . . . 1 5 - . 8 - 5 | 1 - . . . 1 3 - . 5 - ."),
            Beat(Kick, "x....ox....."),
            Beat(Log, "...x....ox..|...x.o...x.o"),
            Beat(Shaker, "x.ox.ox.ox.o"),
        ];
        // Four steps to the bar put the snare on beats two and four, which are steps 4 and 10 of
        // twelve. The fourth bar is written out in twelve to keep those hits and add the fill.
        Line[] fullKit = [Beat(Snare, ".x.x|.x.x|.x.x|...x....oxox"), Beat(Cymbal, "x|.|.|.|.|.|.|.")];
        // The chord falls on the last third of every beat, the short half of the shuffle.
        Line offbeats = Backing(Organ, "A3", ". . * . . * . . * . . *");
        Line held = Backing(Organ, "A3", "*");
        Line drips = Backing(Drip, "G5", ". . . . . 8 . . . . 5 . | . . 1 . . . . . 5 . . .");
        // A quieter copy for accompaniment. `with` leaves Marimba itself as it is, so the tune in
        // the first section keeps its level.
        Line rolling = Backing(Marimba with { Level = 0.17f }, "D3", "1 5 8 10 8 5 1 5 8 10 8 5");
        Line toms = Beat(Tom, "x..o.ox..o..|x..o.oxoxxox");
        // The marimba has the first verse, then moves to the rolling figure while the flute takes
        // the tune. The last section drops the prowl for held chords, drips and toms.
        return new Song(
            tempo: 118,
            room: 1.4f,
            [
                new(VerseChords, [.. prowl, offbeats, drips, Tune(Marimba, Verse)]),
                new(VerseChords, [.. prowl, .. fullKit, offbeats, rolling, Tune(Flute, Verse)]),
                new(ChorusChords, [.. prowl, .. fullKit, held, rolling, Tune(Flute, Chorus)]),
                new("Gm Eb Cm D", [held, drips, toms, Backing(Bass, "C2", "1 - - 5")]),
            ]
        );
    }

    /// <summary>
    /// A sine and its quieter octave give the tone, and a narrow band of noise at that octave gives
    /// the breath. Both sines share one vibrato setting so that they move together.
    /// </summary>
    private static Signal Breath(float seconds, float hertz) =>
        Sine(seconds, hertz, vibrato: 0.008f)
        + Sine(seconds, hertz * 2, vibrato: 0.008f) * 0.25f
        + Air(seconds, hertz * 2, 5) * 0.25f;
}
