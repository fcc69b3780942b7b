namespace Corvane.Game;

/// <summary>Float: seconds off the gun's interval. Int, at the last level: how many shots fewer other equipment needs.</summary>
public sealed class ReduceWeaponIntervalEquipment : StatBonusEquipment
{
    protected override float Bonus => Level.float_args[0];

    protected override void Give(float bonus) => Squad.AddAttackIntervalDown(bonus);

    protected override void TakeBack(float bonus) => Squad.ReduceAttackIntervalDown(bonus);

    protected override void EnterMaxForm() => Squad.ChangeReduceEquipmentAttackCount(Level.int_args[0]);
}
