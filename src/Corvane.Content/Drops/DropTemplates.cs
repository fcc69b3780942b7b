/*
 * Registers a template in the catalog for each kind of drop, pairing a shape from Pickups with a
 * colour and a motion. AddTo only stores callbacks: a shape becomes a mesh when its callback first
 * runs, and later drops of that kind share that mesh. Build then dresses the given root with body,
 * trail and script, and adds a halo for the rare kinds.
 */
namespace Corvane.Content;

internal static class DropTemplates
{
    /// <summary>Leans a flat thing back, so that it shows its face to the camera.</summary>
    private const float TowardsCamera = -45;

    /// <summary>Leans an upright thing back; from above, a gem would only be a square.</summary>
    private const float ShowingItsLength = 40;

    private static readonly Motion Hovering = new()
    {
        Bob = 0.16f,
        CyclesPerSecond = 0.8f,
        Size = [0, 1.3f, 1],
    };
    /// <summary>
    /// Static fields are set in the order they are written, so this and Beating must stay below
    /// Hovering, whose bob and size keys they copy.
    /// </summary>
    private static readonly Motion Turning = Hovering with { Spin = new(0, 130, 0) };
    private static readonly Motion Beating = Hovering with { Pulse = 0.07f, CyclesPerSecond = 1.4f };

    public static void AddTo(AssetCatalog catalog)
    {
        Add(
            "MaterialDrop",
            Palette.Material,
            Hovering,
            () => Pickups.Gem(0.24f).Turned(yaw: 30).Turned(ShowingItsLength)
        );
        Add(
            "BigMaterialDrop",
            Palette.Material,
            Beating,
            () => Pickups.Gem(0.36f, sides: 6).Turned(ShowingItsLength),
            hasHalo: true
        );
        Add("MoneyDrop", Palette.Money, Turning, () => Pickups.Coin().Scaled(1.3f).Turned(pitch: -40));
        Add("MedikitDrop", Palette.Squad, Beating, () => Pickups.Medikit().Turned(TowardsCamera), hasHalo: true);
        Add("ShieldDrop", Palette.Squad, Beating, () => Pickups.Shield().Turned(TowardsCamera), hasHalo: true);
        Add("BombDrop", Palette.FireOrange, Beating, Pickups.Bomb, hasHalo: true);
        Add("GasDrop", Pickups.GasGreen, Beating, Pickups.GasFlask, hasHalo: true);
        Add("GooDrop", Pickups.GooTeal, Beating, Pickups.GooJar, hasHalo: true);

        void Add(string address, Color color, Motion motion, Func<Shape> model, bool hasHalo = false)
        {
            // A Lazy keeps a failure too: if the model throws on first use, later drops of that
            // kind throw the same exception.
            var mesh = new Lazy<Mesh>(() => Hover(model()));
            catalog.AddTemplate(address, root => Build(root, mesh.Value, color, motion, hasHalo));
        }
    }

    /// <summary>
    /// Measures the model as already turned, then lifts it: a lowest point at -0.4 gives 0.12 + 0.4
    /// = 0.52, so it ends at 0.12. Turning it afterwards would spoil that clearance.
    /// </summary>
    private static Mesh Hover(Shape model) => model.At(0, 0.12f - model.ToMesh().Bounds.Min.Y, 0).ToMesh();

    /// <param name="hasHalo">For the rare ones, which must be found among hundreds of gems.</param>
    private static void Build(SceneObject root, Mesh mesh, Color color, Motion motion, bool hasHalo)
    {
        float radius = mesh.Bounds.Extents.X;
        root.Add(new MeshRenderer(mesh, Material.Shimmer) { ShadowRadius = radius * 1.2f, Motion = motion });
        root.Add(
            new TrailRenderer
            {
                Width = 0.3f,
                Seconds = 0.12f,
                Colors = [color.Lighter(0.4f), color.WithAlpha(0)],
            }
        );
        root.Add(new DropScript());
        if (!hasHalo)
            return;

        SceneObject halo = root.AddChild("Halo");
        // A fixed margin rather than a factor, so small drops get as clear a rim as large ones: a
        // body radius of 0.4 gives a ring of 0.75.
        halo.Transform.LocalScale = new Vector3(radius + 0.35f);
        halo.Add(new MeshRenderer(ParticleMeshes.Shockwave, Material.Decal) { Tint = color, Motion = Beating });
    }
}
