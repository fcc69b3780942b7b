/*
 * Registers two particle bursts and the template of a shield bubble in the catalogue. AddTo
 * describes each burst as a stack of layers, in which a bracketed list such as Growth or Opacity
 * is a course over the particle's life and a pair is a range. The shield is a scene object
 * instead, so Shield fills its root with a renderer. Entries go by their address, so a string
 * changed here must change wherever it is asked for.
 */
using static Corvane.Content.Bursts;

namespace Corvane.Content;

internal static class SquadEffects
{
    /// <summary>
    /// One mesh is shared by the shields. Its centre lies at half the 1.6 height of a soldier's
    /// capsule, and its radius takes it past the head: 0.8 + 0.95 = 1.75.
    /// </summary>
    private static readonly Mesh Bubble = Solids.Sphere(0.95f, Palette.FireCyan, 12, 7).At(0, 0.8f, 0).ToMesh();

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddBurst(
            "AddSoldierEffect",
            Wave(1.6f, Palette.FireCyan),
            new ParticleLayer(ParticleMeshes.Ring)
            {
                Life = 0.45f,
                Speed = 7,
                Drag = 3,
                Size = 0.85f,
                Growth = [1, 0.9f, 0.5f],
                Colors = [Color.White, Palette.FireCyan],
                Opacity = [1, 1, 0],
            },
            new ParticleLayer(ParticleMeshes.Star)
            {
                Count = 8,
                Delay = (0, 0.2f),
                Life = (0.4f, 0.6f),
                Radius = (0.5f, 0.8f),
                Speed = (3, 5),
                Drag = 1.5f,
                Facing = Facing.Camera,
                Size = (0.2f, 0.32f),
                Growth = [0.4f, 1, 0.8f, 0],
                Colors = [Color.White, Palette.FireCyan],
            }
        );

        // Played at chest height. A loss must be noticed in the thick of a fight, hence the helmet that flies off.
        catalog.AddBurst(
            SoldierObject.DEATH_EFFECT,
            Wave(2.4f, Palette.Squad),
            Chunks(6, size: 0.2f, speed: 7, Palette.Squad),
            Chunks(4, size: 0.17f, speed: 6, Color.White),
            new ParticleLayer(SoldierModel.LostHelmet, Material.Lit)
            {
                Life = 1.4f,
                Spread = (12, 18),
                Speed = 11,
                Gravity = 20,
                Facing = Facing.Tumbling,
                Spin = 300,
                Growth = [1, 1.25f, 1.25f, 1.1f, 1, 1, 0],
            },
            Sparks(9, reach: 2, Vector3.Zero, Palette.FireCyan),
            Flash(ParticleMeshes.Burst, size: 1.4f, Vector3.Up * 0.3f, Palette.FireCyan) with
            {
                Life = 0.18f,
            }
        );

        catalog.AddTemplate("SoldierShield", Shield);
    }

    private static void Shield(SceneObject root)
    {
        // The size starts at 0.3, overshoots to 1.15 and settles at 1, which is the mesh as built.
        var swelling = new Motion
        {
            Size = [0.3f, 1.15f, 1],
            Pulse = 0.04f,
            CyclesPerSecond = 2,
        };
        root.Add(new MeshRenderer(Bubble, Material.Shield) { Motion = swelling });
    }
}
