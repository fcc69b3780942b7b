namespace Corvane.Content;

/// <summary>The three colours of something that shines. The dark edge keeps it crisp on sand, moss and snow alike.</summary>
internal readonly record struct Hue(Color Edge, Color Body, Color Core)
{
    public static readonly Hue Fire = new(Color.Hex(0xD9500F), Palette.FireOrange, Palette.FireYellow);
    public static readonly Hue Gold = new(Color.Hex(0xE06A10), Palette.FireYellow, Color.White);
    public static readonly Hue Cyan = new(Color.Hex(0x1673D9), Palette.FireCyan, Color.White);
    public static readonly Hue Thunder = new(Color.Hex(0x1F56C4), Color.Hex(0xFFD21F), Palette.FireYellow);
    public static readonly Hue Wind = new(Color.Hex(0x58AFDB), Color.Hex(0xE6FAFF), Color.White);
    public static readonly Hue Hostile = new(Color.Hex(0x6B0A2B), Palette.Hostile, Color.White);

    /// <summary>For a trail, from head to tail.</summary>
    public Color[] Wake => [Body, Edge.WithAlpha(0.6f), Edge.WithAlpha(0)];
}
