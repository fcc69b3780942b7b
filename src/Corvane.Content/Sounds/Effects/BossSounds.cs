using static Corvane.Content.Oscillators;
using static Corvane.Content.SoundRecipe;
using static Corvane.Content.Voices;

namespace Corvane.Content;

/// <summary>Lower and rougher than anything of the squad's, so that they are heard as warnings through its fire.</summary>
internal static class BossSounds
{
    public static AudioClip[] Clips() =>
        [
            // The slam lands with the camera's shake, 0.2 s into the swing.
            Single(
                "BossSwing",
                0.75f,
                () =>
                    Air(0.26f, (300, 1500), 2).Swell(0.65f)
                    + (Blip(0.45f, (140, 38)).Drive(2) + Rumble(0.55f, (1700, 120)) * 0.8f).At(0.2f) * 0.7f
            ),
            Single(
                "BossDash",
                0.8f,
                () =>
                    (Saw(0.8f, (68, 135)) + Saw(0.8f, (101, 196)))
                        .Tremolo(29, 0.6f)
                        .Drive(3)
                        .LowPass((600, 1700), 2.5f)
                        .Hold(0.04f, 0.45f) + Air(0.8f, (350, 2200)).Swell(0.4f)
            ),
            // One clip only: a fan asks for it five times at once, and variants would all sound.
            Single(
                "BossShot",
                0.45f,
                () =>
                    Pulse(0.35f, (430, 70), 0.3f).LowPass((2800, 300), 3).Decay()
                    + Rumble(0.45f, (2200, 250)) * 0.7f
                    + Blip(0.2f, (150, 50)) * 0.7f
            ),
        ];
}
