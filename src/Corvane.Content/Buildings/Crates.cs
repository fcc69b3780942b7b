/*
 * Models the crates and barrels that can be broken, each as a list of shapes that Crate joins into
 * one mesh when this class is initialised. The private methods at the end supply the parts that
 * several share: chest, barrel, blast mark and drip. Whatever the parts, Crate adds the same
 * collider, a cube of 1.3, so a new model should stay near that size. The cage alone is private,
 * since AddCaptiveTo must also put a captive inside.
 */
using static Corvane.Content.Solids;

namespace Corvane.Content;

internal static class Crates
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours must stand above the
    /// crates. Below them, they would still hold their default value when the meshes are made.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0xF0B060);
    private static readonly Color Frame = Color.Hex(0xB06A34);
    private static readonly Color Steel = Color.Hex(0xCBD4EE);
    private static readonly Color Red = Color.Hex(0xE23E30);
    private static readonly Color Purple = Color.Hex(0x8844C4);

    /// <summary>
    /// The dark panel lies at 0.96, just over the chest's top at 0.95, because faces in one plane
    /// would flicker.
    /// </summary>
    public static readonly Crate Supplies = new(
        Debris.Splinters,
        Chest(0.95f),
        Flats.Rectangle(0.95f, 0.95f, Frame.Darker(0.4f)).At(0, 0.96f, 0),
        Pickups.Gem(0.3f).At(0, 1.25f, 0),
        Pickups.Gem(0.21f).Turned(pitch: 28).At(0, 1.1f, 0.33f).Around(4)
    );

    public static readonly Crate Shield = new(
        Debris.Splinters,
        Chest(0.9f),
        Pickups.Shield().Scaled(1.25f).At(0, 1.02f, 0)
    );

    /// <summary>
    /// Around(2) sets the second loose coin half a turn away, at the opposite corner; Paired would
    /// mirror it to the same side.
    /// </summary>
    public static readonly Crate Money = new(
        Debris.Splinters,
        BevelledBox(1.35f, 0.75f, 1, 0.08f, Frame).At(0, 0.38f, 0),
        Box(0.16f, 0.8f, 1.06f, Palette.Money).At(0.45f, 0.4f, 0).Paired(),
        Box(1.46f, 0.12f, 1.12f, Frame.Darker(0.35f)).At(0, 0.76f, 0),
        Rock(0.55f, Palette.Money, seed: 2).Scaled(1.05f, 0.7f, 0.78f).Glowing(0.35f).At(0, 0.8f, 0),
        Pickups.Coin().Turned(pitch: 25).At(0.25f, 1.2f, 0.1f),
        Pickups.Coin().Turned(roll: 30).At(-0.35f, 1.1f, -0.12f),
        Pickups.Coin().At(0.3f, 0.06f, -0.85f).Around(2)
    );

    public static readonly Crate Bomb = new(
        Debris.Scrap,
        Barrel(Red),
        Blast(0.42f).At(0, 1.41f, 0),
        Blast(0.3f).Turned(pitch: 90).At(0, 0.7f, 0.63f).Around(4)
    );

    /// <summary>
    /// Five marks on ten sides are 72 degrees apart, two sides of 36, so each sits alike on its
    /// side.
    /// </summary>
    public static readonly Crate Gas = new(
        Debris.Scrap,
        Lathe(10, Pickups.GasGreen, (0.52f, 0), (0.56f, 0.15f), (0.56f, 1.05f), (0.42f, 1.32f), (0.16f, 1.45f)),
        Prism(10, 0.58f, 0.32f, Palette.Card).At(0, 0.68f, 0),
        Flats.Disc(0.15f, Palette.Ink, sides: 3).Turned(pitch: 90).At(0, 0.68f, 0.57f).Around(5),
        Prism(10, 0.6f, 0.14f, Steel).At(0, 0.07f, 0),
        Prism(6, 0.13f, 0.3f, Steel).At(0, 1.55f, 0),
        Prism(6, 0.25f, 0.08f, Palette.Money).At(0, 1.72f, 0),
        Rod(new(0, 1.55f, 0), new(0.42f, 1.55f, 0), 0.07f, 0.09f, Steel),
        Sphere(0.17f, Pickups.Fumes).Glowing(0.6f).At(0.58f, 1.62f, 0),
        Sphere(0.24f, Pickups.Fumes).Glowing(0.6f).At(0.75f, 1.88f, 0.08f)
    );

    /// <summary>
    /// The long drips hang at 0, 120 and 240 degrees, the short ones at 55, 175 and 295, so the
    /// gaps are uneven. The glow covers the goo but not the barrel.
    /// </summary>
    public static readonly Crate Goo = new(
        Debris.Scrap,
        Barrel(Purple),
        Shape
            .Join(
                Dome(0.64f, Pickups.GooTeal, sides: 10, bands: 2).Scaled(1, 0.35f, 1).At(0, 1.38f, 0),
                Drip(0.75f).Around(3),
                Drip(0.42f).Turned(yaw: 55).Around(3),
                Sphere(0.15f, Pickups.GooTeal.Lighter(0.5f)).At(0.2f, 1.6f, 0.1f),
                Flats.Blot(0.9f, Pickups.GooTeal, seed: 4).At(0.1f, 0.06f, 0)
            )
            .Glowing(0.4f)
    );

    private static readonly Crate Cage = new(
        Debris.Splinters,
        BevelledBox(1.45f, 0.18f, 1.45f, 0.06f, Frame).At(0, 0.09f, 0),
        Box(0.16f, 1.6f, 0.16f, Frame).At(0.63f, 0.8f, 0.63f).Around(4),
        Box(1.42f, 0.13f, 0.14f, Wood).At(0, 1.6f, 0.64f).Around(4),
        Box(0.06f, 1.45f, 0.06f, Steel).At(0.21f, 0.85f, 0.64f).Paired().Around(4)
    );

    /// <summary>
    /// The captive is a child with its own renderer, so it can hop and turn while the cage stands
    /// still. It is raised by 0.18, the thickness of the cage's floor, and keeps the growth of
    /// PopUp to appear together with the cage.
    /// </summary>
    public static void AddCaptiveTo(SceneObject root)
    {
        Cage.AddTo(root);
        SceneObject captive = root.AddChild("Captive");
        captive.Transform.LocalPosition = Vector3.Up * 0.18f;
        captive.Transform.LocalScale = new Vector3(0.9f);
        Motion hopping = Crate.PopUp with { Bob = 0.22f, CyclesPerSecond = 2.2f, Spin = new(0, 50, 0) };
        captive.Add(new MeshRenderer(SoldierModel.Mesh) { Motion = hopping });
    }

    /// <summary>
    /// Everything but the lower rails follows from the height. The posts run from the ground to
    /// 0.06 above the lid: for 0.95 they are 1.01 tall with their middle at 0.505.
    /// </summary>
    private static Shape Chest(float height) =>
        Shape.Join(
            Box(1.15f, height, 1.15f, Wood).Glowing(0.3f).At(0, height / 2, 0),
            Box(0.2f, height + 0.06f, 0.2f, Frame).At(0.54f, height / 2 + 0.03f, 0.54f).Around(4),
            Box(0.9f, 0.16f, 0.16f, Frame).At(0, height - 0.04f, 0.54f).Around(4),
            Box(0.9f, 0.16f, 0.16f, Frame).At(0, 0.08f, 0.54f).Around(4),
            Box(1.1f, 0.14f, 0.06f, Frame).Turned(roll: 35).At(0, height / 2, 0.58f).Around(4)
        );

    private static Shape Barrel(Color color)
    {
        Shape hoop = Prism(12, 0.6f, 0.14f, Steel);
        return Lathe(12, color, (0.54f, 0), (0.64f, 0.4f), (0.64f, 1), (0.52f, 1.4f))
            + hoop.At(0, 0.08f, 0)
            + hoop.At(0, 1.31f, 0);
    }

    private static Shape Blast(float radius) =>
        (
            Flats.Star(8, radius * 0.55f, radius, Palette.FireYellow)
            + Flats.Disc(radius * 0.35f, Color.White, sides: 8).At(0, 0.01f, 0)
        ).Glowing(0.7f);

    /// <summary>
    /// Hangs from its origin, which is then set at the barrel's rim; a length of 0.75 ends at 1.42
    /// - 0.75 = 0.67. The length must exceed 0.3, or the second point of the profile would no
    /// longer lie below the third.
    /// </summary>
    private static Shape Drip(float length) =>
        Lathe(5, Pickups.GooTeal, (0, -length), (0.13f, 0.1f - length), (0.1f, -0.2f), (0.2f, 0)).At(0, 1.42f, 0.57f);
}
