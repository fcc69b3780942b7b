namespace Corvane.Game;

/// <summary>A kind that fires from the enemy of every so many gun kills. Other kills never count, so none feeds itself.</summary>
public abstract class GunKillEquipment : ShooterEquipment
{
    private readonly KillTally _kills = new();

    protected abstract int KillsNeeded { get; }

    protected abstract void FireFrom(EnemyObject enemy);

    protected override void Subscribe()
    {
        Events.Add(EventMessage.EnemyHPZero, EnemyHPZeroHandle);
        Events.Add(EventMessage.MapStepEnd, _kills.Reset);
    }

    private void EnemyHPZeroHandle(EventMessage.EnemyHPZeroData kill)
    {
        if (kill.attackerType == BulletModel.AttackerType.Gun && _kills.Add(KillsNeeded))
            FireFrom(kill.enemy);
    }
}
