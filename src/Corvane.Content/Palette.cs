namespace Corvane.Content;

/// <summary>The colours that carry meaning. Colour tells sides, so nothing else in a battle may be mistaken for these.</summary>
public static class Palette
{
    public static readonly Color Squad = Color.Hex(0x2F8CFF);
    public static readonly Color FireYellow = Color.Hex(0xFFE45C);
    public static readonly Color FireOrange = Color.Hex(0xFF8A1F);
    public static readonly Color FireCyan = Color.Hex(0x5CE1FF);

    public static readonly Color EnemyPurple = Color.Hex(0xB565E8);
    public static readonly Color EnemyRed = Color.Hex(0xF0504F);
    public static readonly Color EnemyGreen = Color.Hex(0x62D13F);
    public static readonly Color EnemyWine = Color.Hex(0x8E2F57);

    /// <summary>Only for what will hurt the squad: shots, bomb signs and blasts.</summary>
    public static readonly Color Hostile = Color.Hex(0xFF2D55);

    public static readonly Color Material = Color.Hex(0x2FE8E0);
    public static readonly Color Money = Color.Hex(0xFFC531);

    public static readonly Color Ink = Color.Hex(0x221B35);
    public static readonly Color Panel = Color.Hex(0x2E2750);
    public static readonly Color Card = Color.Hex(0xFFF6E3);
}
