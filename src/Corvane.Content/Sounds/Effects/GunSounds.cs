/*
 * Makes the clips for the squad's shots and for their hits. Each recipe adds up a few short voices
 * and is handed to Variants, which renders it at three pitches and numbers the names, as in
 * SingleShot1 to SingleShot3. SoundRecipe brings each finished clip to a common peak, so the
 * factors inside a recipe set only the balance between its voices, not how loud the clip is.
 */
using static Corvane.Content.Oscillators;
using static Corvane.Content.SoundRecipe;
using static Corvane.Content.Voices;

namespace Corvane.Content;

/// <summary>Heard many times a second for a whole run, so they are short and have little treble.</summary>
internal static class GunSounds
{
    /// <summary>
    /// The argument p is the pitch ratio of the variant, 1 for the first. Frequencies without p,
    /// such as the 90 Hz at which SingleShot's thump ends, stay put in all three.
    /// </summary>
    public static AudioClip[] Clips() =>
        [
            .. Variants(
                "SingleShot",
                0.1f,
                p =>
                    Pulse(0.09f, (980 * p, 190 * p)).LowPass((3800, 700)).Decay() * 0.7f
                    + Burst(0.04f, 1900 * p) * 0.7f
                    + Blip(0.07f, (230 * p, 90)) * 0.5f
            ),
            .. Variants("ShotGun", 0.24f, p => Rumble(0.24f, (4200 * p, 450)) + Blip(0.13f, (190 * p, 55)) * 0.8f),
            .. Variants(
                "Cutter",
                0.18f,
                p => Air(0.16f, (3600 * p, 1300 * p), 3).Swell(0.15f) + Metal(0.18f, 1250 * p) * 0.3f
            ),
            .. Variants(
                "Boomerang",
                0.34f,
                p =>
                    (Air(0.34f, (650 * p, 1250 * p), 4) + Sine(0.34f, (300 * p, 440 * p)) * 0.3f)
                        .Tremolo(17, 0.9f)
                        .Swell(0.2f)
            ),
            .. Variants(
                "Crossbow",
                0.2f,
                p =>
                    Saw(0.2f, (235 * p, 185 * p)).LowPass((3200, 350), 2.5f).Decay()
                    + Wood(0.03f, 820 * p) * 0.6f
                    + Air(0.13f, (1800, 3600), 3).Swell(0.2f) * 0.4f
            ),
            .. Variants("Hit", 0.06f, p => Blip(0.06f, (470 * p, 150 * p)) + Burst(0.03f, 1150 * p) * 0.7f),
            .. Variants(
                "Critical",
                0.17f,
                p => Metal(0.17f, 1050 * p) * 0.7f + Blip(0.09f, (420 * p, 100)) + Burst(0.035f, 2800) * 0.7f
            ),
        ];
}
