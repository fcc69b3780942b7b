namespace Corvane.Game;

/// <summary>The saved progress of one Achievement row. The names are those of the save.</summary>
public sealed class AchievementData
{
    public int id { get; set; }

    public float value { get; set; }

    /// <summary>Bit i: the award of tier i has been claimed.</summary>
    public int get { get; set; }

    /// <summary>Bit i: tier i has been reached and queued for announcement.</summary>
    public int anounce { get; set; }
}
