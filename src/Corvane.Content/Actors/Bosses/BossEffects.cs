/*
 * Composes the boss fights' four particle effects and registers each under an address constant
 * held by BossObject or AIFightingBossAttack. Three are bursts, put together from the layer
 * recipes in Bursts and adjusted through `with` where a recipe does not fit. The fourth is a trail
 * that runs for the length of a dash, so it sets up its own emitter instead of going through
 * AddBurst.
 */
using static Corvane.Content.Bursts;

namespace Corvane.Content;

internal static class BossEffects
{
    private static readonly Color Rubble = Color.Hex(0x6E6078);

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddBurst(
            BossObject.FALL_EFFECT,
            Wave(5, Color.White),
            Dust(14, reach: 4.2f, size: 0.8f),
            Chunks(8, size: 0.26f, speed: 9, Rubble)
        );
        // The stain outlasts the rest: 4 seconds, against at most 13 * 0.13 = 1.69 for the faster
        // chunks.
        catalog.AddBurst(
            BossObject.BURST_EFFECT,
            Stain(3.2f, seconds: 4, EnemyEffects.Ichor),
            Wave(7, Palette.FireYellow),
            Chunks(14, size: 0.5f, speed: 13, Palette.EnemyWine),
            Chunks(12, size: 0.36f, speed: 11, Palette.EnemyPurple),
            Dust(12, reach: 3, size: 1.2f) with
            {
                Life = (0.5f, 0.9f),
                Spread = (10, 85),
                Colors = [Color.White, Palette.EnemyPurple.Lighter(0.5f), Palette.EnemyPurple],
            },
            Sparks(16, reach: 5, Vector3.Up * 1.5f, Palette.FireYellow) with
            {
                Life = (0.3f, 0.5f),
            },
            Flash(ParticleMeshes.Burst, size: 3.6f, Vector3.Up * 3, Palette.FireOrange) with
            {
                Life = 0.22f,
                Colors = [Palette.FireYellow, Palette.FireOrange, Palette.FireOrange],
            },
            Flash(ParticleMeshes.Star, size: 3.4f, Vector3.Up * 3, Color.White) with
            {
                Life = 0.18f,
            }
        );
        catalog.AddBurst(
            AIFightingBossAttack.ATTACK_EFFECT,
            Stain(1.7f, seconds: 1.2f, Palette.Ink),
            Dust(10, reach: 2.2f, size: 0.6f),
            Chunks(10, size: 0.28f, speed: 9, Rubble),
            Sparks(10, reach: 2.2f, Vector3.Up * 0.3f, Palette.Hostile),
            Flash(ParticleMeshes.Burst, size: 1.9f, Vector3.Up, Palette.Hostile)
        );

        // A count of 0 leaves the dust to Rate alone, so it streams out instead of puffing once.
        // Radius replaces the 1.2 * 0.35 = 0.42 that Dust derives from its reach.
        ParticleLayer wake = Dust(0, reach: 1.2f, size: 0.6f) with { Rate = 30, Radius = 0.9f, IsLeftBehind = true };
        catalog.AddTemplate(
            AIFightingBossAttack.DASH_EFFECT,
            root => root.Add(new ParticleEmitter(wake) { Duration = AIFightingBossAttack.DashSeconds, Loops = false })
        );
    }
}
