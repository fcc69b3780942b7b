namespace Corvane.Game;

/// <summary>Int: the Bullet row of the wave behind the target. Float: each soldier's cooldown.</summary>
public sealed class BulletImpactWaveEquipment : SoldierHitEquipment
{
    protected override float Cooldown => Level.float_args[0];

    protected override void Strike(ICombat target) => Fire(target.Position, -target.Forward);
}
