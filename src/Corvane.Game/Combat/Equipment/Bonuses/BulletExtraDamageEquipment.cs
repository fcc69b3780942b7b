namespace Corvane.Game;

/// <summary>Ints: extra gun damage in percent; at the last level, how many kills fewer other equipment needs.</summary>
public sealed class BulletExtraDamageEquipment : StatBonusEquipment
{
    protected override float Bonus => Level.int_args[0];

    protected override void Give(float bonus) => Squad.AddExtraGunAttackPercent(bonus);

    protected override void TakeBack(float bonus) => Squad.ReduceExtraGunAttackPercent(bonus);

    protected override void EnterMaxForm() => Squad.ChangeReduceEquipmentKillCount(Level.int_args[1]);
}
