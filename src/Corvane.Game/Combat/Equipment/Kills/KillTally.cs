namespace Corvane.Game;

/// <summary>Counts kills towards a requirement, which the squad's run-wide cut lowers.</summary>
internal sealed class KillTally
{
    private int _count;

    /// <summary>True, and starting over, if this kill meets the requirement.</summary>
    public bool Add(int required)
    {
        if (++_count < required - PlayerTeamModel.Instance.ReduceEquipmentKillCount)
            return false;
        Reset();
        return true;
    }

    public void Reset() => _count = 0;
}
