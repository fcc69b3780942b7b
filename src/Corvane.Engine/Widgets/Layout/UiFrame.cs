namespace Corvane.Engine;

/// <summary>Where a <see cref="UiRect"/> ends up on the canvas.</summary>
/// <param name="Min">The bottom left corner.</param>
/// <param name="Extent">Width and height before scaling.</param>
/// <param name="Scale">The product of the scales up the tree.</param>
public readonly record struct UiFrame(Vector2 Min, Vector2 Extent, float Scale)
{
    public static UiFrame WholeScreen => new(Vector2.Zero, new Vector2(Screen.Width, Screen.Height), 1);

    public Vector2 Max => At(Vector2.One);
    public Vector2 Center => At(new Vector2(0.5f));

    /// <summary>The canvas point at a fraction of the way across and up.</summary>
    public Vector2 At(Vector2 fraction) => Min + fraction * Extent * Scale;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;
}
