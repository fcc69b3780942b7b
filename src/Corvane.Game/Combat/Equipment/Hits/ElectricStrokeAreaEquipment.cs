namespace Corvane.Game;

/// <summary>Ints: the Bullet row dropped on the target; optionally a second one. Float, optional: each soldier's cooldown.</summary>
public sealed class ElectricStrokeAreaEquipment : SoldierHitEquipment
{
    private int? _areaBulletId;

    protected override float Cooldown => Level.float_args is [var seconds, ..] ? seconds : 0;

    protected override void ApplyLevel()
    {
        if (Level.int_args is [_, var areaBulletId, ..])
            _areaBulletId = areaBulletId;
    }

    protected override void Strike(ICombat target)
    {
        Fire(target.Position, Vector3.Forward);
        if (_areaBulletId is { } areaBulletId)
            Fire(target.Position, Vector3.Forward, areaBulletId);
    }
}
