using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>
/// The guns that soldiers hold, in the colours of their icons: grip at the origin, pointing along +Z, and oversized so
/// as to read from above.
/// </summary>
public static class GunModels
{
    private const float BarrelHeight = 0.14f;

    private static readonly Color Steel = Color.Hex(0x3A4062);
    private static readonly Color Chrome = Color.Hex(0xD5DCF0);
    private static readonly Color Wood = Color.Hex(0xA85F2A);

    private static readonly (string Name, Mesh Mesh)[] Guns =
    [
        ("GunRifle", Rifle().ToMesh()),
        ("GunShotgun", Shotgun().ToMesh()),
        ("GunSubmachine", Submachine().ToMesh()),
        ("GunCrossbow", Crossbow().ToMesh()),
        ("GunCutter", Cutter().ToMesh()),
        ("GunBoomerang", Boomerang().ToMesh()),
    ];

    /// <summary>Adds each gun as a child. It is seen once its player is attached to <see cref="SoldierModel.HandBone"/>.</summary>
    public static SceneObject[] AddTo(SceneObject soldier) =>
        Array.ConvertAll(
            Guns,
            gun =>
            {
                SceneObject holder = soldier.AddChild(gun.Name, active: false);
                holder.Add(new MeshRenderer(gun.Mesh));
                holder.Add(new AnimationPlayer());
                return holder;
            }
        );

    private static Shape Rifle() =>
        Shape.Join(
            Stock(),
            Part(0.18f, 0.2f, from: -0.14f, to: 0.36f, Chrome),
            Part(0.19f, 0.16f, from: 0.36f, to: 0.6f, Wood),
            Box(0.1f, 0.28f, 0.13f, Palette.Money).Turned(pitch: -15).At(0, -0.06f, 0.28f),
            Barrel(0.065f, from: 0, to: 0.3f, Steel).At(0, 0.15f, 0),
            Barrel(0.055f, from: 0.6f, to: 0.82f, Steel),
            Part(0.13f, 0.13f, from: 0.8f, to: 0.92f, Steel)
        );

    private static Shape Shotgun() =>
        Shape.Join(
            Stock(),
            Part(0.27f, 0.24f, from: -0.14f, to: 0.3f, Color.Hex(0xD9403A)),
            Part(0.33f, 0.14f, from: 0.4f, to: 0.62f, Wood).At(0, -0.09f, 0),
            (Barrel(0.085f, from: 0.3f, to: 0.74f, Chrome) + Barrel(0.1f, from: 0.74f, to: 0.84f, Steel))
                .At(0.085f, 0.02f, 0)
                .Paired()
        );

    private static Shape Submachine() =>
        Shape.Join(
            BevelledBox(0.26f, 0.26f, 0.62f, 0.05f, Color.Hex(0x2DBF9F)).At(0, BarrelHeight, 0.2f),
            Part(0.28f, 0.28f, from: 0.26f, to: 0.31f, Steel),
            Part(0.28f, 0.28f, from: 0.38f, to: 0.43f, Steel),
            Box(0.11f, 0.36f, 0.13f, Palette.Money).At(0, -0.16f, 0.1f),
            Part(0.06f, 0.06f, from: -0.34f, to: -0.1f, Chrome),
            Barrel(0.075f, from: 0.5f, to: 0.68f, Chrome)
        );

    private static Shape Crossbow()
    {
        var green = Color.Hex(0x2FA84A);
        Vector3 nose = new(0, BarrelHeight, 0.66f);
        Vector3 bend = new(0.3f, BarrelHeight, 0.58f);
        Vector3 tip = new(0.52f, BarrelHeight, 0.36f);
        return Shape.Join(
            Stock(),
            Part(0.14f, 0.14f, from: -0.14f, to: 0.7f, Wood),
            (Rod(nose, bend, 0.09f, 0.085f, green) + Rod(bend, tip, 0.085f, 0.04f, green)).Paired(),
            Rod(tip, new(0, 0.22f, 0.14f), 0.025f, 0.025f, Color.White, sides: 3).Paired(),
            Rod(nose, nose + Vector3.Forward * 0.3f, 0.12f, 0, Chrome).At(0, 0.06f, 0.02f)
        );
    }

    private static Shape Cutter()
    {
        Shape tooth = Slab(0.04f, Chrome, (-0.09f, 0.22f), (0.1f, 0.37f), (0.09f, 0.22f));
        Shape blade = Prism(8, 0.27f, 0.05f, Chrome.Darker(0.2f)) + tooth.Around(8);
        return Shape.Join(
            BevelledBox(0.3f, 0.27f, 0.52f, 0.06f, Palette.Money).At(0, BarrelHeight, 0.08f),
            Part(0.08f, 0.1f, from: -0.06f, to: 0.22f, Steel).At(0, 0.17f, 0),
            Part(0.14f, 0.15f, from: 0.3f, to: 0.66f, Palette.Money),
            (blade + Prism(6, 0.07f, 0.2f, Steel)).At(0, BarrelHeight, 0.62f)
        );
    }

    private static Shape Boomerang()
    {
        Shape wing = Shape.Join(
            Slab(0.09f, Palette.FireOrange, (0, 0.72f), (0.3f, 0.5f), (0.18f, 0.33f), (0, 0.44f)),
            Slab(0.09f, Color.White, (0.3f, 0.5f), (0.38f, 0.42f), (0.25f, 0.27f), (0.18f, 0.33f)),
            Slab(0.09f, Color.Hex(0xE0641A), (0.38f, 0.42f), (0.54f, 0.2f), (0.42f, 0.12f), (0.25f, 0.27f))
        );
        return wing.Paired().At(-0.05f, BarrelHeight + 0.04f, 0) + Part(0.12f, 0.12f, from: -0.1f, to: 0.5f, Steel);
    }

    private static Shape Stock() => Box(0.13f, 0.22f, 0.26f, Wood).At(0, 0.08f, -0.26f);

    private static Shape Part(float width, float height, float from, float to, Color color) =>
        Box(width, height, to - from, color).At(0, BarrelHeight, (from + to) / 2);

    private static Shape Barrel(float radius, float from, float to, Color color) =>
        Rod(new(0, BarrelHeight, from), new(0, BarrelHeight, to), radius, radius, color, sides: 6);
}
