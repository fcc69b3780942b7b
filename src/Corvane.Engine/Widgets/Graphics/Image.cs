namespace Corvane.Engine;

/// <summary>A box, a sprite, or a sprite on a box. The sprite keeps its proportions.</summary>
public sealed class Image : Widget
{
    public BoxStyle? Box { get; set; }
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies everything that the image draws.</summary>
    public Color Color { get; set; } = Color.White;
}

/// <summary>The look of a rounded rectangle. Everything is drawn inside the widget's edges.</summary>
public sealed record BoxStyle(Color Fill, float Radius = 0)
{
    /// <summary>The radius of pills, discs and rings.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Makes the fill a gradient that ends in this colour at the bottom.</summary>
    public Color? FillBottom { get; init; }

    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The height of the darker lower edge that makes the box look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of the highlight across the upper part.</summary>
    public float Gloss { get; init; }

    /// <summary>Keeps the fill to the edges and corners, fading out towards the middle.</summary>
    public bool IsVignette { get; init; }
}
