namespace Corvane.Game;

/// <summary>Ints: Bullet row, the distance between charges. Stopping loses none of it.</summary>
public sealed class RunChargeAttackEquipment : DistanceEquipment
{
    protected override float Distance => Level.int_args[1];

    protected override void FireAlong(Vector3 heading) => Fire(Squad.TeamObject.Position, heading);
}
