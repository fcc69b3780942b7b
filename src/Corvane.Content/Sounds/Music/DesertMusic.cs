/*
 * Composes the desert piece from note strings, instruments and drum patterns. Compose prepares the
 * lines that several sections share, then lists the sections in order, each with its chords and
 * the lines that play over them. A pattern gives its steps for a bar, with bars parted by a
 * stroke, and shorter patterns repeat to fill the section. Backing lines are written as degrees of
 * the current chord, so the same line serves every progression.
 */
using static Corvane.Content.Drums;
using static Corvane.Content.Line;
using static Corvane.Content.Oscillators;
using static Corvane.Content.Voices;

namespace Corvane.Content;

/// <summary>A chase in E Phrygian dominant, for lute, reed pipe and hand drums.</summary>
internal static class DesertMusic
{
    /// <summary>
    /// One chord for each bar of Verse. The two strings must keep the same number of bars, here
    /// eight, or tune and harmony drift apart.
    /// </summary>
    private const string VerseChords = "E E F E Dm Dm F E";
    private const string Verse = """
        E4 -  G#4 A4 B4 -  -  C5 | B4 A4 G#4 A4 B4 -  -  -  | C5 -  A4 C5 F5 -  E5  C5 | B4 -  -  -  .  .  G#4 B4
        D5 -  -   F5 E5 D5 C5 D5 | A4 -  -   -  D5 -  C5 B4 | A4 -  C5 A4 F4 -  G#4 F4 | E4 -  -  -  -  -  .   .
        """;

    /// <summary>
    /// The G chord needs the plain G that the tune has in its second and sixth bars; over E it
    /// returns to G sharp.
    /// </summary>
    private const string ChorusChords = "Am G F E Am G F E";
    private const string Chorus = """
        E5 -  -  A5 -  -  E5 -  | D5 -  -  G5 -  -  D5 -  | C5 -  -  F5 E5 -  C5 -  | B4 -  G#4 B4 E5 -  -  -
        A5 -  -  B5 C6 -  B5 A5 | B5 -  G5 -  D5 -  G5 -  | A5 -  F5 -  C5 D5 E5 F5 | E5 -  -   -  -  -  .  .
        """;

    /// <summary>
    /// The string rings for 0.35 s beyond the written note, into the one that follows.
    /// </summary>
    private static readonly Instrument Lute = new(0.4f, 0.3f, (seconds, hz) => Pluck(seconds + 0.35f, hz));
    /// <summary>
    /// Ignores the written length, so each strum is equally short.
    /// </summary>
    private static readonly Instrument Strum = new(0.14f, 0.25f, (_, hz) => Pluck(0.3f, hz));
    private static readonly Instrument Reed = new(
        0.17f,
        0.4f,
        (seconds, hz) => Pulse(seconds + 0.03f, hz, 0.22f, vibrato: 0.009f).LowPass(2600, 1.3f).Hold(0.02f, 0.07f)
    );
    /// <summary>
    /// The extra 0.2 s lets one bar's chord fade out beneath the slow entry of the next.
    /// </summary>
    private static readonly Instrument Drone = new(
        0.06f,
        0.5f,
        (seconds, hz) => Saw(seconds + 0.2f, hz, vibrato: 0.003f).LowPass(1200).Hold(0.2f, 0.3f)
    );
    /// <summary>
    /// The fade takes half the note, whatever its length, which keeps fast notes apart.
    /// </summary>
    private static readonly Instrument Bass = new(
        0.32f,
        0,
        (seconds, hz) => Saw(seconds, hz).LowPass((1100, 200), 1.3f).Hold(0.004f, seconds / 2)
    );
    private static readonly Instrument HandDrum = Instrument.Drum(
        0.3f,
        0.2f,
        () => Blip(0.08f, (520, 430)) + Burst(0.05f, 2800)
    );

    public static Song Compose()
    {
        Line[] gallop =
        [
            Backing(Bass, "C2", "1 - - 1 - - 8 - 1 - - 1 5 - 8 -"),
            Beat(Kick, "x.....x.x......."),
            Beat(HandDrum, "..x.o.x..o.ox.oo|..x.o.x..o.oxoxo"),
            Beat(Shaker, "xoooxoooxoooxooo"),
        ];
        // The cymbal's pattern is eight bars long, so it is struck once in a verse or chorus.
        Line[] fullKit = [Beat(Snare, "..x...x."), Beat(Cymbal, "x|.|.|.|.|.|.|.")];
        Line strum = Backing(Strum, "G3", "* . . * . . * .");
        Line picking = Backing(Strum, "C3", "1 5 8 5 10 5 8 5 1 5 8 5 10 8 5 8");
        Line drone = Backing(Drone, "G3", "*");
        // The last bar has sixteen steps where the others have eight, so the toms play at double
        // speed there.
        Line roll = Beat(Tom, "x..x..x.|x..x..x.|x..x..x.|x..x..x.xoxoxxxx");
        // The piece grows from an introduction through lute and reed verses to a chorus where the
        // lute doubles the reed an octave below. The last section drops the gallop and leaves the
        // roll to carry the rhythm.
        return new Song(
            tempo: 130,
            room: 1.1f,
            [
                new("E E F E", [.. gallop, picking, Beat(Cymbal, "x|.|.|.")]),
                new(VerseChords, [.. gallop, strum, drone, Tune(Lute, Verse)]),
                new(VerseChords, [.. gallop, .. fullKit, strum, picking, Tune(Reed, Verse)]),
                new(
                    ChorusChords,
                    [.. gallop, .. fullKit, drone, picking, Tune(Reed, Chorus), Tune(Lute, Chorus, octaves: -1)]
                ),
                new("Dm Dm F F", [drone, picking, roll, Backing(Bass, "C2", "1")]),
            ]
        );
    }

    /// <summary>
    /// The second string is 0.4% sharp, which beats slowly against the first. The filter closes
    /// towards one and a half times the note, so high and low notes dull alike.
    /// </summary>
    private static Signal Pluck(float seconds, float hertz) =>
        (Saw(seconds, hertz) + Saw(seconds, hertz * 1.004f) * 0.5f).LowPass((4200, hertz * 1.5f)).Decay();
}
