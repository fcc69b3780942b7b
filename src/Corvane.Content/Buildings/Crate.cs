namespace Corvane.Content;

/// <summary>Something to push over. It stands at any yaw, so what it holds shows from above and from every side.</summary>
/// <param name="debris">The address of the effect with which it breaks.</param>
internal sealed class Crate(string debris, params Shape[] parts)
{
    /// <summary>The first crates of a run arrive in plain view.</summary>
    public static readonly Motion PopUp = new() { Size = [0, 1.15f, 1], Seconds = 0.3f };

    private const float Width = 1.3f;

    /// <summary>A ring on the ground tells what can be used from what only stands in the way.</summary>
    private static readonly Mesh Marker = Flats
        .Rectangle(0.5f, 0.11f, Color.White.WithAlpha(0.85f))
        .At(0, 0, 1.25f)
        .Around(10)
        .ToMesh();

    private readonly Mesh _mesh = Shape.Join(parts).Without(-Vector3.Up).ToMesh();

    public void AddTo(SceneObject root)
    {
        root.Add(new MeshRenderer(_mesh) { ShadowRadius = 0.95f, Motion = PopUp });
        root.AddChild("Marker")
            .Add(new MeshRenderer(Marker, Material.Decal) { Motion = PopUp with { Spin = new(0, 30, 0) } });
        root.Add(
            new BuildingScript
            {
                boxCollider = root.Add(new BoxCollider { Size = new Vector3(Width), Center = Vector3.Up * Width / 2 }),
                selfRigidbody = root.Add(new RigidBody { Drag = 10 }),
                breakEffect = debris,
            }
        );
    }
}
