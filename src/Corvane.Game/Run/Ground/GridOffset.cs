namespace Corvane.Game;

/// <summary>A place in a 3x3 grid as seen from its centre: x to the right (+X), y up the screen (+Z).</summary>
public readonly record struct GridOffset(int x, int y)
{
    public static GridOffset Center => new(0, 0);
    public static GridOffset Up => new(0, 1);
    public static GridOffset RightUp => new(1, 1);
    public static GridOffset Right => new(1, 0);
    public static GridOffset RightDown => new(1, -1);
    public static GridOffset Down => new(0, -1);
    public static GridOffset LeftDown => new(-1, -1);
    public static GridOffset Left => new(-1, 0);
    public static GridOffset LeftUp => new(-1, 1);

    public bool IsInGrid => Math.Abs(x) <= 1 && Math.Abs(y) <= 1;

    public static GridOffset operator +(GridOffset a, GridOffset b) => new(a.x + b.x, a.y + b.y);

    public static GridOffset operator -(GridOffset a, GridOffset b) => new(a.x - b.x, a.y - b.y);

    /// <summary>The distance on the ground in a grid whose squares have this size.</summary>
    public Vector3 Times(Vector3 size) => new(x * size.X, 0, y * size.Z);

    public override string ToString() => FormattableString.Invariant($"({x}, {y})");
}
