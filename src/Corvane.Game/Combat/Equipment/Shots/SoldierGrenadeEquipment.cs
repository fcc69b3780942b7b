namespace Corvane.Game;

/// <summary>Ints, in the opposite order to the other kinds': shots needed, Bullet row.</summary>
public sealed class SoldierGrenadeEquipment : ShotCountEquipment
{
    protected override int ShotsNeeded => Level.int_args[0];

    protected override void FireFrom(SoldierObject soldier) => Fire(soldier, RandomHeading(), Level.int_args[1]);
}
