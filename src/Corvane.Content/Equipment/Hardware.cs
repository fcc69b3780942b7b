namespace Corvane.Content;

/// <summary>The paints of the squad's machines and missiles.</summary>
internal static class Hardware
{
    public static readonly Color Steel = Color.Hex(0x3A4062);
    public static readonly Color LightSteel = Color.Hex(0x8F9BBF);
    public static readonly Color Blade = Color.Hex(0xEEF2FB);
    public static readonly Color Olive = Color.Hex(0x5F7F35);

    /// <summary>The mark of the last level.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC21F);
}
