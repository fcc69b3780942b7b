using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>The guns that soldiers hold: grip at the origin, pointing along +Z, and oversized so as to read from above.</summary>
public static class GunModels
{
    private static readonly Color Steel = Color.Hex(0x3A4062);
    private static readonly Color LightSteel = Color.Hex(0x8F9BBF);

    public static readonly Mesh Rifle = Shape
        .Join(
            Box(0.16f, 0.19f, 0.62f, Steel).At(0, 0.13f, 0.14f),
            Box(0.12f, 0.22f, 0.24f, Palette.FireOrange).At(0, 0.08f, -0.26f),
            Box(0.19f, 0.15f, 0.24f, Palette.FireOrange).At(0, 0.12f, 0.48f),
            Box(0.1f, 0.26f, 0.13f, Steel).Turned(pitch: -15).At(0, -0.06f, 0.3f),
            Box(0.08f, 0.08f, 0.26f, LightSteel).At(0, 0.26f, 0.14f),
            Rod(new(0, 0.14f, 0.55f), new(0, 0.14f, 0.84f), 0.055f, 0.055f, LightSteel, sides: 6),
            Box(0.13f, 0.13f, 0.12f, Steel).At(0, 0.14f, 0.86f)
        )
        .ToMesh();

    /// <summary>Adds the gun as a child. It is seen once its player is attached to <see cref="SoldierModel.HandBone"/>.</summary>
    public static AnimationPlayer AddTo(SceneObject soldier, string name, Mesh gun)
    {
        SceneObject holder = soldier.AddChild(name);
        holder.Add(new MeshRenderer(gun));
        return holder.Add(new AnimationPlayer());
    }
}
