/*
 * Builds the drones, their shots and bombs, and the mark on a target. Meshes are static and
 * shared; they are made from the rotor positions and loads above them, so the order of the fields
 * matters. Build assembles a drone as a root with a craft below it, which carries the body and one
 * child for each rotor. Hover moves the craft in every frame and leaves the root's own transform
 * alone.
 */
using Corvane.Game;
using static Corvane.Content.BulletParts;
using static Corvane.Content.Hardware;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>The two drones and what they fire. They hover over the squad, so they are slim and their rotors see-through.</summary>
internal static class Drones
{
    /// <summary>
    /// Used twice, by Body for the arms and by Build for the spinning discs, so a drone must get
    /// the same array in both places or its rotors will float beside their arms.
    /// </summary>
    private static readonly Vector3[] TwoRotors = [new(0.62f, 0.2f, 0), new(-0.62f, 0.2f, 0)];
    private static readonly Vector3[] FourRotors =
    [
        new(0.6f, 0.2f, 0.42f),
        new(-0.6f, 0.2f, 0.42f),
        new(0.6f, 0.2f, -0.42f),
        new(-0.6f, 0.2f, -0.42f),
    ];

    private static readonly Shape Cannon =
        Rod(new(0, -0.2f, 0), new(0, -0.28f, 0.75f), 0.1f, 0.08f, Steel)
        + Box(0.2f, 0.2f, 0.14f, LightSteel).At(0, -0.28f, 0.75f);
    private static readonly Shape Shell =
        Sphere(0.3f, Steel, sides: 7) + Prism(5, 0.1f, 0.16f, LightSteel).At(0, 0.32f, 0);

    // White, or it would be lost among the blue helmets below it.
    private static readonly Mesh GunnerBody = Body(Blade, Palette.Squad, TwoRotors, Cannon);
    private static readonly Mesh EliteGunnerBody = Body(Blade, Gold, FourRotors, Cannon.At(0.14f, 0, 0).Paired());
    private static readonly Mesh BomberBody = Body(Palette.FireOrange, Color.White, TwoRotors, Shell.At(0, -0.45f, 0));
    private static readonly Mesh EliteBomberBody = Body(
        Palette.FireOrange,
        Gold,
        FourRotors,
        Shell.At(0.26f, -0.45f, 0).Paired()
    );

    /// <summary>
    /// Kept apart from the body because it spins, and because its see-through disc needs a blended
    /// material.
    /// </summary>
    private static readonly Mesh Rotor = Shape
        .Join(
            Flats.Disc(0.36f, Color.White.WithAlpha(0.35f), sides: 10),
            Flats.Ring(0.33f, 0.38f, Steel, sides: 10),
            Flats.Rectangle(0.66f, 0.12f, Color.White)
        )
        .ToMesh();

    private static readonly Mesh Dart = Glyphs.Tracer(Hue.Thunder, length: 2).Scaled(0.34f).ToMesh();
    /// <summary>
    /// The same 1.15 by which Build scales a craft, so the falling bomb is as large as the one
    /// carried.
    /// </summary>
    private static readonly Mesh BombShell = Shell.Scaled(1.15f).ToMesh();

    /// <summary>
    /// The arc covers 20 to 70 degrees after its turn, and four copies leave gaps of 40 degrees.
    /// The wedges sit in the middle of those gaps, at 0, 90, 180 and 270, and narrow towards the
    /// centre.
    /// </summary>
    private static readonly Mesh Reticle = (
        Strokes.Shining(Hue.Cyan, 0.05f, Strokes.Arc(0.8f, 50, 0.13f, steps: 2)).Turned(yaw: 45)
        + Strokes.Shining(Hue.Cyan, 0.05f, (0, 0.45f, 0), (0, 1.1f, 0.2f))
    )
        .Around(4)
        .ToMesh();

    public static void Gunner(SceneObject root) => Build(root, GunnerBody, TwoRotors);

    public static void EliteGunner(SceneObject root) => Build(root, EliteGunnerBody, FourRotors);

    public static void Bomber(SceneObject root) => Build(root, BomberBody, TwoRotors);

    public static void EliteBomber(SceneObject root) => Build(root, EliteBomberBody, FourRotors);

    public static void Shot(SceneObject root, Footprint hit)
    {
        root.Add(new MeshRenderer(Dart, Material.Glow) { Motion = Lasting(hit.Seconds) });
        root.Streak(Hue.Cyan, width: 0.18f, seconds: 0.1f);
        // The offset is replaced as a whole, so the height of 0 passed to Flash has no effect
        // here.
        root.Emit(
            hit.Seconds,
            EffectLayers.Flash(Glyphs.CyanStar, 0.4f, 0, seconds: 0.08f) with
            {
                Offset = new(0, 0, 0.6f),
                IsLeftBehind = true,
            }
        );
    }

    public static void Bomb(SceneObject root, Footprint hit)
    {
        root.Add(new MeshRenderer(BombShell) { ShadowRadius = 0.3f });
        root.Streak(Hue.Wind, width: 0.3f, seconds: 0.15f);
        // The rate turns a single flash into a fuse that keeps sparking: 20 a second, each living
        // 0.14 seconds, are about three at a time. The height clears the cap, whose top is at 0.4
        // * 1.15 = 0.46.
        root.Emit(hit.Seconds, EffectLayers.Flash(Glyphs.GoldStar, 0.26f, height: 0.55f) with { Rate = 20 });
    }

    /// <summary>
    /// Closes in on its target, shrinking from 1.8 times its size to 1 within 0.15 seconds.
    /// </summary>
    public static void TargetMark(SceneObject root) =>
        root.Lifted(0.5f, scale: 0.8f)
            .Add(
                new MeshRenderer(Reticle, Material.Glow)
                {
                    Motion = new()
                    {
                        Spin = new(0, 120, 0),
                        Seconds = 0.15f,
                        Size = [1.8f, 1],
                    },
                }
            );

    private static void Build(SceneObject root, Mesh body, Vector3[] rotors)
    {
        root.Add(new ScriptBase());
        // Hover sets the local position in each frame, so a lift other than 0 would be lost here.
        // The scale is left alone by it.
        SceneObject craft = root.Lifted(0, scale: 1.15f);
        craft.Add(new Hover());
        craft.Add(new MeshRenderer(body) { ShadowRadius = 0.4f });
        foreach (Vector3 hub in rotors)
        {
            SceneObject rotor = craft.AddChild("Rotor");
            rotor.Transform.LocalPosition = hub;
            // Rotors on the right and left turn in opposite directions: an X of 0.62 gives 1500
            // and -0.62 gives -1500.
            rotor.Add(
                new MeshRenderer(Rotor, Material.Glow)
                {
                    Motion = new() { Spin = new(0, MathF.CopySign(1500, hub.X), 0) },
                }
            );
        }
        // Sits on the root, so the flash neither bobs nor tilts with the craft.
        root.Add(new ParticleEmitter(EffectLayers.Flash(Glyphs.CyanStar, 1, height: 0.3f, seconds: 0.25f)));
    }

    /// <summary>
    /// Only X and Z of a hub count here, as the heights are replaced. The motor is 0.22 tall around
    /// 0.06 and so ends at 0.17, just below the rotor disc at 0.2.
    /// </summary>
    private static Mesh Body(Color paint, Color trim, Vector3[] rotors, Shape load) =>
        Shape
            .Join(
                BevelledBox(0.56f, 0.36f, 0.74f, 0.12f, paint),
                Box(0.2f, 0.1f, 0.56f, trim).At(0, 0.17f, 0).Glowing(0.4f),
                Box(0.3f, 0.14f, 0.08f, Palette.FireCyan).At(0, 0.02f, 0.37f).Glowing(),
                Shape.Join(
                    rotors.Select(hub =>
                        Rod(Vector3.Zero, hub with { Y = 0.05f }, 0.08f, 0.06f, Steel)
                        + Prism(5, 0.12f, 0.22f, trim).At(hub with { Y = 0.06f })
                    )
                ),
                load
            )
            .ToMesh();

    /// <summary>Bobs body and rotors as one, which a <see cref="Motion"/> on each of them would not.</summary>
    private sealed class Hover : Script
    {
        /// <summary>
        /// The share of the current cycle. It starts at random, so that drones do not bob in step.
        /// </summary>
        private float _phase;

        protected override void OnEnable() => _phase = Rng.Looks.Value();

        protected override void OnFrame()
        {
            // One cycle takes 1 / 0.8 = 1.25 seconds. Wrapping at 1 keeps the number small, so
            // that it loses no precision over a long flight: 0.99 + 0.02 goes on from 0.01.
            _phase = (_phase + Time.Delta * 0.8f) % 1;
            Transform.LocalPosition = Vector3.Up * (0.12f * Phase.Wave(_phase));
            // The roll runs a quarter of a cycle ahead of the bob, so the craft sways rather than
            // tilting and rising together. The pitch stays fixed at 6.
            Transform.LocalRotation = Quaternion.FromEuler(new Vector3(6, 0, 6 * Phase.Wave(_phase + 0.25f)));
        }
    }
}
