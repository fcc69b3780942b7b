namespace Corvane.Game;

/// <summary>The animation clips that soldiers, enemies and bosses ask for.</summary>
public static class ClipName
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string Dash = "Attack2";
    public const string Death = "Death";
    public const string FlyDeath = "FlyDeath";
    public const string NaturalDeath = "NaturalDeath";
}
