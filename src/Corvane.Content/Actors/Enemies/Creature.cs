namespace Corvane.Content;

/// <summary>What a kind of enemy looks like, and how much room it takes.</summary>
/// <param name="Radius">Crowds are cheapest for those of at most 0.45.</param>
/// <param name="Flash">Mixed over it when it is hit; the alpha is the strength.</param>
internal sealed record Creature(Mesh Mesh, Rig Rig, float Radius, Color Flash)
{
    public static readonly Color RedFlash = Color.Hex(0xFF5540, 0.85f);

    /// <summary>For those on whom red would not show.</summary>
    public static readonly Color PaleFlash = Color.Hex(0xFFF4F4, 0.7f);

    private const float ShadowPerRadius = 1.25f;

    /// <summary>Makes the object one that walks round obstacles, in the crowd.</summary>
    public EnemyScript Walk(SceneObject root) =>
        Embody(root, new NavEnemyScript { agent = root.Add(new NavAgent()) }, isSolid: true);

    /// <summary>Makes the object one that goes straight on, over everything.</summary>
    public EnemyScript Fly(SceneObject root) => Embody(root, new NoNavEnemyScript(), isSolid: false);

    private EnemyScript Embody(SceneObject root, EnemyScript script, bool isSolid)
    {
        root.Add(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = Mesh.Bounds.Max.Y,
                IsSolid = isSolid,
            }
        );
        script.selfRigidbody = root.Add(new RigidBody());
        script.redShakeRenderer = root.Add(new MeshRenderer(Mesh) { ShadowRadius = Radius * ShadowPerRadius });
        script.redShakeColor = Flash;
        root.Add(new AnimationPlayer(Rig));
        return root.Add(script);
    }
}
