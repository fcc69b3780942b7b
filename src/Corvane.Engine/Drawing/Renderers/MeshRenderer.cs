namespace Corvane.Engine;

/// <summary>Draws a mesh, posed by the <see cref="AnimationPlayer"/> of the same object if there is one.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material = Material.Lit) : Renderer
{
    public const string FlashProperty = "_Color";

    /// <summary>Poses and motions carry a mesh beyond its bounds; it must not vanish at the edge of the view.</summary>
    private const float CullingMargin = 2;

    private float _phase;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Mixed over the mesh's colours by its alpha.</summary>
    public Color Flash { get; private set; }

    /// <summary>Of the soft shadow on the ground below, before scaling; 0 for none.</summary>
    public float ShadowRadius { get; init; }

    /// <summary>Within a material, higher orders are painted over lower ones. Shadows are decals of order 100.</summary>
    public int Order { get; init; }

    public Motion? Motion { get; init; }

    /// <summary>In world space, at rest.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    internal AnimationPlayer? Player { get; set; }

    public void SetColor(string property, Color color) =>
        Flash =
            property == FlashProperty
                ? color
                : throw new ArgumentException($"There is no colour property \"{property}\".", nameof(property));

    protected override void OnEnable()
    {
        if (Motion is not null)
            _phase = Rng.Looks.Value();
    }

    internal override void Draw(DrawList list)
    {
        Vector3 scale = Vector3.Abs(Transform.Scale);
        float size = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        if (Player is { IsLooseProp: true } || !list.View.Sees(Transform.Position, Mesh.Reach * size + CullingMargin))
            return;

        Matrix4x4 placement = Player?.Placement ?? Transform.LocalToWorld;
        Color tint = Tint;
        if (Motion is not null)
        {
            placement = Motion.Displacement(Age, _phase) * placement;
            tint = tint.WithAlpha(tint.A * Motion.OpacityAt(Age));
            size *= Motion.SizeAt(Age);
        }

        list.Add(Mesh, material, Order, new Instance(placement, tint, Flash, Player?.PoseBlend ?? PoseBlend.None));
        if (ShadowRadius > 0)
            list.AddShadow(placement.Translation, ShadowRadius * size, tint.A);
    }
}
