namespace Corvane.Game;

/// <summary>The squad's counters, as both the in-run display and the choice screen show them.</summary>
internal static class SquadFigures
{
    public static string Soldiers => $"{Squad.SoldierList.Count}/{Squad.GetMaxSoldierCount()}";

    public static string Material => $"{Squad.CurMaterials} ({Squad.GetShowLvExp()}/{Squad.GetToNextLvExp()})";

    /// <summary>The share of the price of one more card that has been collected.</summary>
    public static float Progress => (float)Squad.GetShowLvExp() / Squad.GetToNextLvExp();

    private static PlayerTeamModel Squad => PlayerTeamModel.Instance;

    public static string Choices(int count) => $"X{count}";
}
