namespace Corvane.Game;

/// <summary>The rows of the Language table that the code and the screens' layouts show.</summary>
public static class TextId
{
    public const int Confirm = 1;
    public const int NewGame = 3;
    public const int NoStartBuff = 18;
    public const int Continue = 23;
    public const int Step = 28;
    public const int MapLocked = 40;
    public const int AdFailed = 41;
    public const int AllCardsLocked = 42;
    public const int SquadFull = 43;
    public const int ResultPickups = 49;
    public const int ResultSteps = 50;
    public const int ResultEnemies = 51;
}
