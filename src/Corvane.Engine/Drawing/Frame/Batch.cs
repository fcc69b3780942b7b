namespace Corvane.Engine;

/// <summary>One draw call: every wearer of a mesh, or every ribbon, in one material.</summary>
/// <param name="serial">Settles ties in the painting order the same way in every frame, or overlaps would flicker.</param>
public sealed class Batch(Mesh? mesh, Material material, int order, int serial)
{
    /// <summary>Null when the batch holds <see cref="Corners"/> instead.</summary>
    public Mesh? Mesh => mesh;

    public Material Material => material;
    public List<Instance> Instances { get; } = [];

    /// <summary>Loose triangles in world space, seen from both sides.</summary>
    public List<Vertex> Corners { get; } = [];

    /// <summary>Large meshes go last, so that the ground is not painted where something stands on it.</summary>
    internal (Material, int, float, int) Rank => (material, order, mesh?.Reach ?? 0, serial);

    internal bool IsEmpty => Instances.Count == 0;
}

/// <summary>One wearer of a mesh, laid out as the vertex shader reads it.</summary>
public readonly struct Instance(in Matrix4x4 placement, Color tint, Color flash, PoseBlend poses)
{
    public readonly Affine Placement = new(placement);
    public readonly Color Tint = tint;
    public readonly Color Flash = flash;
    public readonly PoseBlend PoseBlend = poses;

    public Instance(in Matrix4x4 placement, Color tint)
        : this(placement, tint, Color.Clear, PoseBlend.None) { }
}

/// <summary>A transformation as three vectors: the dot product of each with (point, 1) is one coordinate.</summary>
public readonly struct Affine(in Matrix4x4 matrix)
{
    public readonly Vector4 X = new(matrix.M11, matrix.M21, matrix.M31, matrix.M41);
    public readonly Vector4 Y = new(matrix.M12, matrix.M22, matrix.M32, matrix.M42);
    public readonly Vector4 Z = new(matrix.M13, matrix.M23, matrix.M33, matrix.M43);

    public Vector3 Translation => new(X.W, Y.W, Z.W);
}

/// <summary>Where two poses start in <see cref="AnimationBundle.Bones"/>, and how much of the earlier still shows.</summary>
public readonly record struct PoseBlend(float Pose, float EarlierPose, float EarlierShare)
{
    public static PoseBlend None => new(-1, -1, 0);
}
