using static Corvane.Content.Bursts;

namespace Corvane.Content;

/// <summary>Hundreds of these play each second, so each is a handful of small particles.</summary>
internal static class EnemyEffects
{
    public static readonly Color Ichor = Color.Hex(0x7B3F9E);

    /// <summary>On the line from the chest to the camera: seen at the point of impact, yet not inside a large body.</summary>
    private static readonly Vector3 Impact = new(0, 2.3f, -1.1f);

    public static void AddTo(AssetCatalog catalog)
    {
        ParticleLayer stain = Stain(0.8f, seconds: 2.4f, Ichor);
        catalog.AddBurst(
            EnemyObject.HURT_EFFECT,
            Sparks(3, reach: 1, Impact, Palette.FireYellow),
            Flash(ParticleMeshes.Star, size: 0.6f, Impact, Palette.FireYellow)
        );
        catalog.AddBurst(
            EnemyObject.CRIT_HURT_EFFECT,
            Sparks(6, reach: 1.7f, Impact, Palette.FireOrange),
            Flash(ParticleMeshes.Burst, size: 1, Impact, Palette.FireOrange) with
            {
                Life = 0.2f,
                Colors = [Palette.FireYellow, Palette.FireOrange, Palette.FireOrange],
            },
            Flash(ParticleMeshes.Star, size: 0.9f, Impact, Color.White) with
            {
                Life = 0.16f,
            }
        );
        catalog.AddBurst(
            EnemyObject.DEATH_EFFECT,
            stain,
            Chunks(6, size: 0.26f, speed: 7, Palette.EnemyPurple),
            Dust(4, reach: 1, size: 0.52f) with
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
