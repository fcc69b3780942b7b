namespace Corvane.Playtest;

/// <summary>What happened in one step of a run.</summary>
public sealed class StepReport(int index)
{
    public int Index => index;
    public float Seconds { get; set; }
    public int Kills { get; set; }
    public int Material { get; set; }

    /// <summary>The soldiers that it began with.</summary>
    public int Soldiers { get; set; }
    public int SoldiersLost { get; set; }

    /// <summary>The most enemies alive at once.</summary>
    public int PeakEnemies { get; set; }

    /// <summary>Seconds until an enemy was on the screen.</summary>
    public float? FirstSighting { get; set; }

    /// <summary>Seconds until its boss was killed, if it was.</summary>
    public float? BossSeconds { get; set; }

    /// <summary>The cards that were bought after it; null if the run ended in it.</summary>
    public int? Cards { get; set; }
}

/// <summary>What happened in one run.</summary>
/// <param name="Money">What the run itself paid, without awards.</param>
/// <param name="Hash">Of the game's state in the frame in which the run ended.</param>
public sealed record RunReport(
    int Map,
    int Gun,
    int GunLevel,
    bool IsWin,
    int Kills,
    int Money,
    IReadOnlyList<StepReport> Steps,
    string Hash
)
{
    public string Outcome => IsWin ? "win" : "loss";
    public int LastStep => Steps[^1].Index;
    public float Seconds => Steps.Sum(step => step.Seconds);
    public int Material => Steps.Sum(step => step.Material);
}
