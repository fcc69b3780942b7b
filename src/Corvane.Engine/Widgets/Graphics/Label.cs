namespace Corvane.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Text, centred from top to bottom. It shrinks as far as it must to fit its rectangle.</summary>
public sealed class Label : Widget
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 40;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wraps { get; set; }

    /// <summary>The colour of an outline whose thickness follows the size of the text.</summary>
    public Color? Outline { get; set; }

    /// <summary>Stands before the text and is aligned with it as one, like the coin of a price.</summary>
    public Sprite? Icon { get; set; }
}
