/*
 * Brings soldiers back through two independent chances on the same kill, a count and then a roll,
 * so one kill can add two.
 */
namespace Corvane.Game;

/// <summary>Int: kills that bring a soldier back. Float, at the last level: each kill's percent chance of another.</summary>
public sealed class KillRecoverEquipment : EquipmentBase
{
    private readonly KillTally _kills = new();

    protected override void Subscribe()
    {
        Events.Add(EventMessage.KillOneEnemy, KillOneEnemyHandle);
        Events.Add(EventMessage.MapStepEnd, _kills.Reset);
    }

    private void KillOneEnemyHandle(EnemyObject enemy)
    {
        if (!GameModel.Instance.IsGameStart)
            return;
        CountAddSoldier();
        OddsAddSoldier();
    }

    private void CountAddSoldier()
    {
        // Kills made with a full squad are not banked: the count restarts from zero after the next
        // loss.
        if (Squad.IsTeamMax())
            _kills.Reset();
        else if (_kills.Add(Level.int_args[0]))
            Squad.AddSoldier(false, true);
    }

    private void OddsAddSoldier()
    {
        // The float is read only at the last level; 25 there gives odds of 0.25.
        float odds = IsMaxLv ? Level.float_args[0] * 0.01f : 0;
        if (!Squad.IsTeamMax() && odds > 0 && Rng.Rules.Value() <= odds)
            Squad.AddSoldier(false, true);
    }
}
