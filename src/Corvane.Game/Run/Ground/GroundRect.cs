namespace Corvane.Game;

/// <summary>A rectangle of the ground along the axes. Its tests ignore height.</summary>
public readonly record struct GroundRect(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => MathUtils.CalBoundsCenter(Max, Min);
    public Vector3 Size => Max - Min;

    public static GroundRect Around(Vector3 center, Vector3 size) =>
        new((center - size / 2).Flat, (center + size / 2).Flat);

    /// <summary>Inside or on the border.</summary>
    public bool Contains(Vector3 point) => point.X >= Min.X && point.X <= Max.X && point.Z >= Min.Z && point.Z <= Max.Z;

    /// <summary>Strictly inside.</summary>
    public bool Encloses(Vector3 point) => point.X > Min.X && point.X < Max.X && point.Z > Min.Z && point.Z < Max.Z;
}
