namespace Corvane.Game;

/// <summary>A kind that has each soldier add something of his own to every so many of his shots.</summary>
public abstract class ShotCountEquipment : EquipmentBase
{
    private readonly Dictionary<SoldierObject, int> _shots = [];

    /// <summary>Before the squad's run-wide cut.</summary>
    protected abstract int ShotsNeeded { get; }

    /// <summary>Whether a soldier's first shot of a step may meet the requirement already.</summary>
    protected virtual bool CanFireOnFirstShot => true;

    protected abstract void FireFrom(SoldierObject soldier);

    protected override void Subscribe()
    {
        Events.Add(EventMessage.SoldierShoot, SoldierShootHandle);
        Events.Add(EventMessage.MapStepEnd, _shots.Clear);
    }

    protected static void Fire(SoldierObject soldier, Vector3 direction, int bulletId) =>
        BulletModel.Instance.CreateBullet(soldier.Position, direction, Tables.Bullet[bulletId], soldier, soldier);

    private void SoldierShootHandle(SoldierObject? soldier)
    {
        if (soldier is null)
            return;

        bool mayFire = _shots.TryGetValue(soldier, out int shots) || CanFireOnFirstShot;
        bool fires = mayFire && shots + 1 >= ShotsNeeded - Squad.ReduceEquipmentAttackCount;
        _shots[soldier] = fires ? 0 : shots + 1;
        if (fires)
            FireFrom(soldier);
    }
}
