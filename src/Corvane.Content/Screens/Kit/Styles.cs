namespace Corvane.Content;

/// <summary>What a button is for. A screen has one <see cref="Primary"/> action at most.</summary>
public static class Tone
{
    public static readonly Color Primary = Palette.Money;
    public static readonly Color Plain = Palette.Squad;
    public static readonly Color Buy = Color.Hex(0x45C95A);
    public static readonly Color Special = Color.Hex(0xA65BE6);
    public static readonly Color Danger = Color.Hex(0xF0504F);
    public static readonly Color Quiet = Color.Hex(0x6F659B);
}

/// <summary>Light text is outlined and reads on anything; the two card styles are for the pale cards.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsOutlined = true, bool Wraps = false)
{
    public static readonly TextStyle Title = new(100, Palette.Money);
    public static readonly TextStyle Heading = new(66, Color.White);
    public static readonly TextStyle Body = new(54, Color.White);
    public static readonly TextStyle Note = new(42, Color.Hex(0xCFC7F0), IsOutlined: false, Wraps: true);
    public static readonly TextStyle CardHeading = new(58, Palette.Ink, IsOutlined: false);
    public static readonly TextStyle CardNote = new(42, Color.Hex(0x4A416D), IsOutlined: false, Wraps: true);
}

public static class Skin
{
    public static readonly BoxStyle Panel = Inked(Palette.Panel.Lighter(0.1f), 52) with
    {
        FillBottom = Palette.Panel,
        Outline = 8,
        Lip = 16,
    };

    public static readonly BoxStyle Card = Inked(Palette.Card, 36) with { FillBottom = Color.Hex(0xFBE9C6), Lip = 12 };

    /// <summary>A card that stands out: the equipped gun, the last level.</summary>
    public static readonly BoxStyle GoldCard = Card with
    {
        Fill = Color.Hex(0xFFE9A0),
        FillBottom = Color.Hex(0xFFCE4F),
    };

    /// <summary>A hollow in a panel, for lists and figures.</summary>
    public static readonly BoxStyle Well = new(Palette.Ink.WithAlpha(0.7f), 32);

    /// <summary>A hollow in a card.</summary>
    public static readonly BoxStyle Hollow = new(Palette.Ink.WithAlpha(0.1f), 28);

    public static readonly BoxStyle Pill = Inked(Palette.Panel, BoxStyle.Round) with { Outline = 5 };

    /// <summary>The frame round a selected card.</summary>
    public static readonly BoxStyle Selection = new(Color.Clear, 44) { Outline = 10, OutlineColor = Palette.FireCyan };

    public static BoxStyle Raised(Color tone) =>
        Inked(tone.Lighter(0.1f), 34) with
        {
            FillBottom = tone.Darker(0.05f),
            Lip = 13,
            Gloss = 0.2f,
        };

    public static BoxStyle Tile(Color color) =>
        Inked(color.Lighter(0.2f), 28) with
        {
            FillBottom = color.Darker(0.12f),
        };

    public static BoxStyle Fade(Color top, Color bottom) => new(top) { FillBottom = bottom };

    public static BoxStyle Inked(Color fill, float radius) =>
        new(fill, radius) { Outline = 6, OutlineColor = Palette.Ink };
}

/// <summary>What a label says: a text as it stands, or a <see cref="TextId"/> that its panel shows in the player's language.</summary>
public readonly record struct Caption(string Text)
{
    public static implicit operator Caption(string text) => new(text);

    public static implicit operator Caption(int textId) => new($"config={textId}");
}
