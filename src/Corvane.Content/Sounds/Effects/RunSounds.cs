/*
 * Makes the clips for events in a run, from pick-ups and broken crates to victory and defeat.
 * Short effects are written in place, while Win and Loss hand Fanfare and Lament to Single as
 * recipes. Both build their phrases from Chord and Timpani, and place each phrase with At, in
 * seconds from the start.
 */
using static Corvane.Content.Oscillators;
using static Corvane.Content.SoundRecipe;
using static Corvane.Content.Voices;

namespace Corvane.Content;

/// <summary>What the squad finds, gains and loses. Good news rises and bad news falls.</summary>
internal static class RunSounds
{
    /// <summary>
    /// Variants with a list makes one clip for each entry: Material1 to Material4, and Money1 and
    /// Money2. Changing the length of a list therefore changes which clip names exist.
    /// </summary>
    public static AudioClip[] Clips() =>
        [
            Single(
                "StepEnd",
                1.1f,
                () =>
                    (
                        Arpeggio("G4 C5 E5", 0.09f, hz => Brass(0.12f, hz)) + Chord("C5 E5 G5", 0.5f).At(0.27f) * 0.6f
                    ).InRoom(0.8f, 0.3f)
            ),
            Single("Win", 3, Fanfare),
            Single("Loss", 2.8f, Lament),
            // A pentatonic scale, so that a stream of pick-ups makes a tune in any order.
            .. Variants(
                "Material",
                0.09f,
                [0, 2, 5, 7],
                p => Blip(0.03f, (800 * p, 1175 * p)) * 0.5f + Blip(0.075f, 1175 * p).At(0.015f)
            ),
            .. Variants(
                "Money",
                0.28f,
                [0, 2],
                p => Struck(0.08f, 1319 * p, 3, 0.8f) + Struck(0.22f, 1760 * p, 3, 0.8f).At(0.06f)
            ),
            .. Variants(
                "SoldierKilled",
                0.42f,
                p =>
                    Pulse(0.4f, (760 * p, 170 * p), 0.3f).LowPass((3500, 700), 2).Hold(0.004f, 0.3f) * 0.6f
                    + Blip(0.16f, (190, 55))
                    + Burst(0.07f, 1400) * 0.6f
            ),
            Single(
                "SoldierJoins",
                0.55f,
                () =>
                    Arpeggio("D5 A5 D6", 0.07f, hz => Pulse(0.22f, hz, 0.25f).LowPass(3500).Decay())
                        .Echo(0.12f, 0.25f, 2)
            ),
            Single(
                "CratePushed",
                0.26f,
                () => Wood(0.12f, 190) + Air(0.24f, (700, 380), 3).Tremolo(38, 0.7f).Swell(0.2f) * 0.8f
            ),
            .. Variants(
                "CrateBreaks",
                0.34f,
                p =>
                    Burst(0.16f, (2400 * p, 700)) * 1.4f
                    + Blip(0.14f, (210 * p, 80))
                    + Arpeggio("A4 D#4 C5 F#4 B4", 0.045f, hz => Wood(0.07f, hz * p)) * 0.45f
            ),
            Single(
                "Ambush",
                0.9f,
                () =>
                    Air(0.3f, 3600).Tremolo(24, 0.8f).Decay()
                    + Blip(0.3f, (140, 50))
                    + (Chord("E3 A#3 E4", 0.14f) + Chord("F3 B3 F4", 0.5f).At(0.18f)).InRoom(0.6f, 0.25f) * 0.6f
            ),
        ];

    /// <summary>
    /// With no time between the notes, the arpeggio sounds them all at once.
    /// </summary>
    private static Signal Chord(string notes, float seconds) => Arpeggio(notes, 0, hz => Brass(seconds, hz));

    /// <summary>
    /// The pitch drops from 8% above the note, about 106 Hz down to 98 in Fanfare, as a struck skin
    /// does.
    /// </summary>
    private static Signal Timpani(float hertz) => Blip(0.7f, (hertz * 1.08f, hertz)) + Rumble(0.3f, (500, 150)) * 0.4f;

    /// <summary>
    /// The phrases end about 2.4 s in, so the 3 s given to Win leave some 0.6 s for the room to die
    /// away.
    /// </summary>
    private static Signal Fanfare()
    {
        // Three notes, 0.12 s apart, fill 0.36 s, which is where the climb comes in.
        Signal call = Arpeggio("G4 C5 E5", 0.12f, hz => Brass(0.13f, hz)) * 1.6f;
        // Two chords, 0.36 s apart, last until 0.36 + 0.72 = 1.08 s, the start of the final chord.
        // A change to either spacing must be carried into the offsets below.
        Signal climb = Chord("Ab3 C5 Eb5 Ab5", 0.34f) + Chord("Bb3 D5 F5 Bb5", 0.34f).At(0.36f);
        Signal home = Chord("C4 E5 G5 C6", 1.3f) + Timpani(98) * 1.5f + Burst(1.2f, 6500) * 0.6f;
        Signal glitter = Arpeggio("C6 E6 G6 C7 G6 C7", 0.08f, hz => Chime(0.5f, hz)) * 0.5f;
        return (call + climb.At(0.36f) + (home + glitter).At(1.08f)).InRoom(1.3f, 0.3f);
    }

    private static Signal Lament()
    {
        // Four steps of 0.28 s make the 1.12 s at which the closing chord enters. Each note lasts
        // 0.3 s and so slightly overlaps the next.
        Signal fall = Arpeggio("G4 F4 Eb4 D4", 0.28f, hz => Brass(0.3f, hz)) * 1.5f;
        Signal end = Chord("C3 G3 C4 Eb4", 1.2f) * 0.7f + Timpani(65) * 1.5f;
        // The filter closes over the whole phrase before the room is added, so the last chord is
        // the darkest.
        return (fall + end.At(1.12f)).LowPass((2600, 600)).InRoom(1.3f, 0.35f);
    }
}
