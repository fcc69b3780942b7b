namespace Corvane.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    /// <summary>The smallest box along the axes that holds this one after the transformation.</summary>
    public Bounds Transformed(Matrix4x4 matrix)
    {
        Vector3 size = Size;
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * size.X
                + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * size.Y
                + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * size.Z
        );
    }
}
