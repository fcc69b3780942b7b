/*
 * Gives flying blades their looks. The meshes are built once, as static fields, and shared by
 * every hit. Each public method dresses a root for one Footprint, and the plain and elite versions
 * differ in mesh or hue alone. Motions come from Lasting with the seconds of the hit, so that what
 * is seen keeps time with it.
 */
using static Corvane.Content.BulletParts;
using static Corvane.Content.Hardware;
using static Corvane.Content.Solids;
using static Corvane.Content.Strokes;

namespace Corvane.Content;

/// <summary>Edges that fly: dancing blades, shrapnel and the reaper's scythe.</summary>
internal static class Blades
{
    private static readonly Mesh SteelStar = ThrowingStar(Blade);
    private static readonly Mesh GoldStar = ThrowingStar(Gold);
    private static readonly Mesh SteelSplinter = Splinter(Blade, length: 0.42f);
    private static readonly Mesh GoldSplinter = Splinter(Gold, length: 0.62f);
    private static readonly Mesh PlainScythe = (Edge(Hue.Cyan, 0.62f, behind: 0.34f) + Edge(Hue.Cyan)).ToMesh();
    /// <summary>
    /// Three crescents from back to front; the negative distance puts the largest one 0.22 ahead.
    /// </summary>
    private static readonly Mesh EliteScythe = (
        Edge(Hue.Cyan, 0.6f, behind: 0.3f) + Edge(Hue.Thunder, 0.8f, behind: 0.06f) + Edge(Hue.Cyan, behind: -0.22f)
    ).ToMesh();

    public static void Dancer(SceneObject root, Footprint hit) =>
        root.Whirl(SteelStar, hit, ChestHeight, Lasting(hit.Seconds), Hue.Wind);

    public static void EliteDancer(SceneObject root, Footprint hit) =>
        root.Whirl(GoldStar, hit, ChestHeight, Lasting(hit.Seconds), Hue.Cyan);

    public static void Shard(SceneObject root, Footprint hit) => Shard(root, hit, SteelSplinter);

    public static void PiercingShard(SceneObject root, Footprint hit) => Shard(root, hit, GoldSplinter);

    public static void Reaper(SceneObject root, Footprint hit) => Reaper(root, hit, PlainScythe);

    public static void EliteReaper(SceneObject root, Footprint hit) => Reaper(root, hit, EliteScythe);

    private static void Shard(SceneObject root, Footprint hit, Mesh splinter)
    {
        root.Lifted(ChestHeight).Add(new MeshRenderer(splinter) { Motion = Lasting(hit.Seconds) });
        // Runs 0.1 lower, so that the flat splinter lies above its own trail.
        root.Lifted(ChestHeight - 0.1f).Streak(Hue.Fire, width: 0.16f, seconds: 0.08f);
    }

    private static void Reaper(SceneObject root, Footprint hit, Mesh scythe)
    {
        const float Height = 1.2f;
        Motion lasting = Lasting(hit.Seconds);
        // The scythe spans X from -1 to 1, so half the width is its scale: a hit 3 wide gives 1.5.
        root.Lifted(Height, hit.Width / 2, ahead: hit.Range)
            .Add(new MeshRenderer(scythe, Material.Glow) { Motion = lasting });
        // Emitted from the root and not from the lifted scythe, so the skull keeps its size
        // however wide the hit is. It borrows the scythe's size keys to grow and shrink along with
        // it.
        root.Emit(
            hit.Seconds,
            new ParticleLayer(Glyphs.Skull)
            {
                Life = hit.Seconds,
                Offset = new(0, Height + 0.2f, -1),
                Facing = Facing.Screen,
                Size = 0.4f,
                Growth = lasting.Size,
            }
        );
    }

    /// <summary>
    /// Dividing by the size cancels the scaling that follows, so large and small crescents get the
    /// same rim of 0.022. The size must therefore be above zero.
    /// </summary>
    private static Shape Edge(Hue hue, float size = 1, float behind = 0) =>
        Shining(hue, 0.022f / size, Crescent(0.6f, 0.26f)).Scaled(size).At(0, 0, -behind);

    private static Mesh ThrowingStar(Color metal)
    {
        // Each arm curls as it goes out: halfway it is 0.6 from the centre, turned by -35 degrees
        // and 0.3 wide; at the tip 1.1, -70 degrees and 0 wide.
        Nib[] sickle = Trace(
            4,
            along => new(Vector3.Forward.TurnedBy(-70 * along) * (0.1f + along), 0.4f * (1 - along * along))
        );
        // The strokes are flat and this star is not drawn with a blended material, so the metal
        // must lie a little above the steel or the two would share a plane.
        Shape arm =
            Plain(Steel, [.. sickle.Select(nib => nib with { Width = nib.Width + 0.14f })])
            + Plain(metal, sickle).At(0, 0.04f, 0).Glowing(0.7f);
        return (arm.Around(3) + Dome(0.28f, Palette.Squad, sides: 6, bands: 2).At(0, 0.04f, 0)).ToMesh();
    }

    private static Mesh Splinter(Color metal, float length)
    {
        Shape Kite(Color color) =>
            Shape.Face(color, new(0, 0, length), new(0.17f, 0, -0.05f), new(0, 0, -0.22f), new(-0.17f, 0, -0.05f));
        // Both kites are scaled about the origin, so the steel rim is thickest at the point: for a
        // length of 0.42 it shows 0.17 there, but only 0.07 at the sides.
        return (Kite(Steel).Scaled(1.3f) + Kite(metal).Scaled(0.9f).At(0, 0.03f, 0).Glowing(0.8f)).ToMesh();
    }
}
