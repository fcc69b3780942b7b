namespace Corvane.Content;

/// <summary>A model that fills its footprint. It stays under 3 high, or it would hide a squad that walks behind it.</summary>
internal sealed class Obstacle(float width, float depth, params Shape[] parts)
{
    private readonly Mesh _mesh = Shape.Join(parts).Without(-Vector3.Up).ToMesh();

    public void AddTo(SceneObject root)
    {
        root.Add(new MeshRenderer(_mesh));
        AddShadow(root);

        float height = _mesh.Bounds.Max.Y;
        var box = new BoxCollider
        {
            Size = new Vector3(width, height, depth),
            Center = Vector3.Up * height / 2,
            IsObstacle = true,
        };
        root.Add(new BuildingScript { boxCollider = root.Add(box) });
    }

    private void AddShadow(SceneObject root)
    {
        SceneObject shadow = root.AddChild("Shadow");
        shadow.Transform.LocalScale = new Vector3(width / 2, 1, depth / 2);
        shadow.Add(new MeshRenderer(Shadow, Material.Decal));
    }

    /// <summary>A soft square, which also shows where the corners of the footprint are.</summary>
    private static Mesh Shadow { get; } = ShadowShape().ToMesh();

    private static Shape ShadowShape()
    {
        var dark = Color.Hex(0x3A3060, 0.34f);
        Shape square = Flats.Disc(1, dark, sides: 16) + Flats.GradedRing(1, 1.3f, dark, dark.WithAlpha(0), sides: 16);
        return square.Warped(point =>
            point * float.Lerp(1, point.Length() / MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)), 0.7f)
        );
    }
}
