using static Corvane.Content.Oscillators;
using static Corvane.Content.SoundRecipe;
using static Corvane.Content.Voices;

namespace Corvane.Content;

/// <summary>Blasts, fire and electricity.</summary>
internal static class EquipmentSounds
{
    private const float ShieldSeconds = 2;

    // Stopping a loop takes 0.6 off its volume in three steps. The hum is made quiet here so that its table row can
    // be 0.6, and those steps end exactly in silence.
    private const float ShieldPeak = 0.2f;

    public static AudioClip[] Clips() =>
        [
            SoundClips.Clip("ShieldLoop", ShieldSeconds, ShieldHum),
            .. Variants(
                "Explosion",
                0.65f,
                p => Rumble(0.65f, (2400 * p, 110)) + Blip(0.4f, (125 * p, 36)) * 0.8f + Burst(0.05f, 2200) * 0.5f
            ),
            Single(
                "ShieldBlast",
                0.8f,
                () =>
                    Rumble(0.6f, (1800, 140)) * 0.7f
                    + Blip(0.45f, (240, 42))
                    + Arpeggio("A6 E6 C#6 A5", 0.035f, hz => Metal(0.45f, hz)).InRoom(0.6f, 0.4f) * 0.22f
            ),
            Single(
                "Shock",
                0.9f,
                () =>
                    Blip(0.8f, (150, 32)).Drive(2.5f)
                    + Rumble(0.9f, (1100, 90)) * 0.7f
                    + Air(0.5f, (3000, 300), 3).Decay() * 0.8f
            ),
            .. Variants(
                "Fission",
                0.2f,
                p =>
                    Arpeggio("E5 A5 D6", 0.04f, hz => Blip(0.1f, (hz * p * 0.6f, hz * p * 1.5f)))
                    + Burst(0.03f, 1600) * 0.6f
            ),
            .. Variants(
                "Wave",
                0.32f,
                p =>
                    Saw(0.32f, (330 * p, 140 * p)).LowPass((2600, 350), 4).Swell(0.15f) * 0.5f
                    + Air(0.3f, (2000 * p, 600)).Swell(0.2f)
            ),
            // Always heard together with the flame, so it keeps to a clear pitch.
            Single(
                "Charge",
                0.38f,
                () => (Saw(0.38f, (120, 520)) + Saw(0.38f, (181, 784)) * 0.5f).LowPass((500, 3200), 2).Swell(0.55f)
            ),
            .. Variants(
                "Flame",
                0.55f,
                p =>
                    (
                        Air(0.55f, (330 * p, 750 * p), 0.8f).Tremolo(23 * p, 0.35f)
                        + Air(0.55f, 2800 * p).Tremolo(37, 0.9f) * 0.25f
                    )
                        .LowPass(4500)
                        .Hold(0.05f, 0.4f)
            ),
            .. Variants(
                "ElectricStrike",
                0.3f,
                p => Spark(0.26f, (900 * p, 110 * p)) + Rumble(0.3f, (900 * p, 160)) * 0.5f
            ),
            .. Variants("Chain", 0.3f, p => Arpeggio("A4 D5 G5", 0.075f, hz => Spark(0.13f, (hz * p * 1.6f, hz * p)))),
            // These two start together: the launch, and the whistle that it leaves behind.
            .. Variants(
                "MovingShot",
                0.11f,
                p => Saw(0.11f, (1500 * p, 320 * p)).LowPass(3000).Decay() + Blip(0.07f, (260, 110)) * 0.6f
            ),
            .. Variants(
                "MovingShotTail",
                0.3f,
                p => (Air(0.3f, (2400 * p, 900 * p), 6) + Sine(0.3f, (1700 * p, 850 * p)) * 0.2f).Swell(0.3f)
            ),
        ];

    // Every frequency fits a whole number of cycles into the loop. The pairs, a hertz or two apart, throb.
    private static Signal ShieldHum()
    {
        Signal hum = Pair(220, 1) + Pair(330, 1.5f) * 0.6f + Pair(440, 2) * 0.35f;
        Signal shimmer = (Pair(880, 0.5f) + Pair(1320, 2.5f) * 0.6f).Tremolo(8, 0.8f);
        return (hum + shimmer * 0.25f).Normalized(ShieldPeak);

        static Signal Pair(float hertz, float beat) =>
            Sine(ShieldSeconds, hertz) + Sine(ShieldSeconds, hertz + beat) * 0.45f;
    }
}
