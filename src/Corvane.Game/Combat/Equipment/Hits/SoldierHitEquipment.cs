namespace Corvane.Game;

/// <summary>A kind that answers a soldier's gun hit, each soldier at most once in <see cref="Cooldown"/> seconds.</summary>
public abstract class SoldierHitEquipment : ShooterEquipment
{
    private readonly Dictionary<SoldierObject, double> _readyAt = [];
    private double _clock;

    protected abstract float Cooldown { get; }

    // Stands for the CoolTimer of the impact wave and of the chain: one clock instead of a timer for each soldier.
    public override void Execute() => _clock += Time.Delta;

    /// <param name="target">The first thing that the shot hit, which it may have killed.</param>
    protected abstract void Strike(ICombat target);

    protected override void Subscribe()
    {
        Events.Add(EventMessage.BulletHurt, BulletHurtHandle);
        Events.Add(EventMessage.MapStepEnd, _readyAt.Clear);
    }

    private void BulletHurtHandle(EventMessage.BulletHurtData hit)
    {
        if (hit is not { attackerType: BulletModel.AttackerType.Gun, source: SoldierObject soldier, aims.Count: > 0 })
            return;
        if (_readyAt.GetValueOrDefault(soldier) > _clock)
            return;
        _readyAt[soldier] = _clock + Cooldown;
        Strike(hit.aims[0]);
    }
}
