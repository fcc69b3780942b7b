using static Corvane.Content.Bursts;

namespace Corvane.Content;

/// <summary>Hundreds of these play each second, so each is a handful of small particles.</summary>
internal static class EnemyEffects
{
    public static readonly Color Ichor = Color.Hex(0x7B3F9E);

    /// <summary>Above the heads of the common enemies, whose bodies would hide a spark at the point of impact.</summary>
    private const float HitHeight = 1.35f;

    public static void AddTo(AssetCatalog catalog)
    {
        ParticleLayer stain = Stain(0.8f, seconds: 2.4f, Ichor);
        catalog.AddBurst(
            EnemyObject.HURT_EFFECT,
            Sparks(3, reach: 1, HitHeight, Palette.FireYellow),
            Flash(ParticleMeshes.Star, size: 0.55f, HitHeight, Palette.FireYellow)
        );
        catalog.AddBurst(
            EnemyObject.CRIT_HURT_EFFECT,
            Sparks(6, reach: 1.7f, HitHeight, Palette.FireOrange),
            Flash(ParticleMeshes.Burst, size: 1, HitHeight, Palette.FireOrange) with
            {
                Life = 0.2f,
                Colors = [Palette.FireYellow, Palette.FireOrange, Palette.FireOrange],
            },
            Flash(ParticleMeshes.Star, size: 0.9f, HitHeight, Color.White) with
            {
                Life = 0.16f,
            }
        );
        catalog.AddBurst(
            EnemyObject.DEATH_EFFECT,
            stain,
            Chunks(5, size: 0.22f, speed: 6, Palette.EnemyPurple),
            Dust(3, reach: 0.7f, size: 0.45f) with
            {
                Life = (0.22f, 0.34f),
                Offset = Vector3.Up * 0.65f,
                Spread = (40, 85),
                Colors = [Color.White, Palette.EnemyPurple.Lighter(0.5f)],
            }
        );
        catalog.AddBurst("EnemyFloorBloodEffect", stain);
    }
}
