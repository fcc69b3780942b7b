namespace Corvane.Game;

/// <summary>Floats: extra pick-up distance; at the last level, the percent chance that material counts double.</summary>
public sealed class FartherPickUpEquipment : StatBonusEquipment
{
    protected override float Bonus => Level.float_args[0];

    protected override void Give(float bonus) => Squad.AddPickUpDis(bonus);

    protected override void TakeBack(float bonus) => Squad.ReducePickUpDis(bonus);

    protected override void EnterMaxForm() => Squad.AddGetDoubleMaterialRate(Level.float_args[1]);
}
