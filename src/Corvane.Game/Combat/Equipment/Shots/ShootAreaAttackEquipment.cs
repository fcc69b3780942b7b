namespace Corvane.Game;

/// <summary>Ints: Bullet row, shots needed; at the last level, the Bullet row of the zone that it leaves.</summary>
public sealed class ShootAreaAttackEquipment : ShotCountEquipment
{
    protected override int ShotsNeeded => Level.int_args[1];

    protected override bool CanFireOnFirstShot => false;

    protected override void FireFrom(SoldierObject soldier)
    {
        Fire(soldier, soldier.Forward, Level.int_args[0]);
        if (IsMaxLv)
            Fire(soldier, soldier.Forward, Level.int_args[2]);
    }
}
