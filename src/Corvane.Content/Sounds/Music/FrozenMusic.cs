/*
 * Composes the frozen piece. Compose sets up a driving engine of bass, kick, hi-hat and anvil, and
 * the sections lay bells, pad, icicles and the synthesiser lead over it. Tunes are written as
 * absolute notes against a string of chords, while backing patterns name degrees of whichever
 * chord is sounding. Both tunes are given to Glass and to Lead, with Lead an octave below the
 * written pitch.
 */
using static Corvane.Content.Drums;
using static Corvane.Content.Line;
using static Corvane.Content.Oscillators;
using static Corvane.Content.Voices;

namespace Corvane.Content;

/// <summary>Machinery under ice, in B minor: glass bells and a wide synthesiser over a piston bass and an anvil.</summary>
internal static class FrozenMusic
{
    /// <summary>
    /// Eight chords for the eight bars of Verse. The closing F# is major, hence the A sharp at the
    /// end of the tune.
    /// </summary>
    private const string VerseChords = "Bm G D A Bm G Em F#";
    private const string Verse = """
        F#5 -  -  B5 -  -  F#5 E5 | D5 -  -  G5 -  -  D5 E5 | F#5 -  A5 -   F#5 -  D5 - | E5  -  -  -  C#5 -  .   .
        F#5 -  -  B5 -  -  C#6 D6 | B5 -  -  G5 -  -  A5 B5 | G5  -  -  F#5 E5  -  G5 - | F#5 -  -  -  C#5 -  A#4 -
        """;

    /// <summary>
    /// Both F# chords occur here: the tune has A natural over F#m in the third bar, and A sharp
    /// over F# in the seventh.
    /// </summary>
    private const string ChorusChords = "G A F#m Bm G A F# F#";
    private const string Chorus = """
        B5 -  -  -  -  -  A5 B5 | C#6 -  -  -  A5 -  E5  - | A5  -  -  -  C#6 -  A5  - | B5  -  -  -  F#5 -  -  -
        D6 -  -  -  -  -  B5 D6 | E6  -  -  -  D6 -  C#6 - | C#6 -  -  -  A#5 -  C#6 - | F#5 -  -  -  -   -  .  .
        """;

    /// <summary>A dotted quaver at this tempo.</summary>
    private const float EchoSeconds = 0.75f * 60 / Tempo;
    /// <summary>
    /// In beats a minute, for both the song and the echo. At 144 the echo comes after 0.75 * 60 /
    /// 144 = 0.3125 s, so it stays in time if the tempo changes.
    /// </summary>
    private const float Tempo = 144;

    /// <summary>
    /// The bell has a fixed length, so long and short notes ring alike and only their starts
    /// matter.
    /// </summary>
    private static readonly Instrument Glass = new(
        0.28f,
        0.5f,
        (_, hz) => Struck(0.9f, hz, 5, 0.7f).Echo(EchoSeconds, 0.25f, 2)
    );
    private static readonly Instrument Lead = new(
        0.18f,
        0.45f,
        (seconds, hz) => Wide(seconds + 0.04f, hz).LowPass((3800, 2000)).Hold(0.01f, 0.08f)
    );
    /// <summary>
    /// The filter opens as the chord swells, and the added 0.3 s carries it over into the next bar.
    /// </summary>
    private static readonly Instrument Pad = new(
        0.04f,
        0.7f,
        (seconds, hz) => Wide(seconds + 0.3f, hz).LowPass((700, 1900)).Hold(0.3f, 0.4f)
    );
    private static readonly Instrument Icicle = new(
        0.09f,
        0.5f,
        (_, hz) => Pulse(0.17f, hz, 0.3f).LowPass((4500, 900)).Decay()
    );
    /// <summary>
    /// Half of each note is fade, so that the repeated notes stay separate.
    /// </summary>
    private static readonly Instrument Bass = new(
        0.33f,
        0,
        (seconds, hz) => Saw(seconds, hz).LowPass((1500, 200), 1.8f).Hold(0.003f, seconds / 2)
    );
    private static readonly Instrument Anvil = Instrument.Drum(
        0.11f,
        0.6f,
        () => Metal(0.25f, 740) + Burst(0.02f, 4000)
    );

    public static Song Compose()
    {
        Line[] engine =
        [
            Backing(Bass, "D2", "1 . 1 1 1 . 8 1 1 . 1 1 1 . 8 5"),
            Beat(Kick, "xxxx"),
            Beat(HiHat, "o.xoo.xoo.xoo.xo"),
            Beat(Anvil, "...x....|...x..o."),
        ];
        // The last of the four snare bars is written in sixteen steps instead of four. Its hits on
        // steps 5 and 13 are the usual second and fourth beats, and the two at the end are the
        // fill.
        Line[] fullKit = [Beat(Snare, ".x.x|.x.x|.x.x|....x.......x.ox"), Beat(Cymbal, "x|.|.|.|.|.|.|.")];
        Line icicles = Backing(Icicle, "D4", "1 5 8 1 5 8 10 8 1 5 8 1 5 10 8 5");
        Line pad = Backing(Pad, "A3", "*");
        // Two silent bars, then four hits, then a bar that goes from every second sixteenth to
        // every one, so the roll doubles its speed twice.
        Line buildUp = Beat(Snare, ".|.|oooo|o.o.o.o.ooooxxxx");
        // The last section takes the engine away and holds single bass notes, which leaves room
        // for the snare to build.
        return new Song(
            tempo: Tempo,
            room: 2,
            [
                new("Bm Bm G A", [.. engine, icicles, Beat(Cymbal, "x|.|.|.")]),
                new(VerseChords, [.. engine, pad, Beat(Clap, ".x.x"), Tune(Glass, Verse)]),
                new(VerseChords, [.. engine, .. fullKit, icicles, Tune(Lead, Verse, octaves: -1)]),
                new(
                    ChorusChords,
                    [.. engine, .. fullKit, pad, icicles, Tune(Lead, Chorus, octaves: -1), Tune(Glass, Chorus)]
                ),
                new("Em G F# F#", [pad, icicles, buildUp, Backing(Glass, "D5", "8 5"), Backing(Bass, "D2", "1")]),
            ]
        );
    }

    /// <summary>
    /// Two half-strength copies, 0.6% to either side, surround the centre: about 437.4 and 442.6 Hz
    /// around 440. Only the centre has vibrato, so the beating between them keeps shifting.
    /// </summary>
    private static Signal Wide(float seconds, float hertz) =>
        Saw(seconds, hertz, vibrato: 0.004f) + (Saw(seconds, hertz * 0.994f) + Saw(seconds, hertz * 1.006f)) * 0.5f;
}
