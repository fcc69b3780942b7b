namespace Corvane.Game;

/// <summary>Ints: Bullet row, bullets in a ring. Float: the distance to walk without stopping.</summary>
public sealed class MoveShootEquipment : DistanceEquipment
{
    protected override float Distance => Level.float_args[0];

    protected override void Subscribe()
    {
        base.Subscribe();
        Events.Add(EventMessage.TeamStop, StartOver);
    }

    // Meant: the spacing is whole degrees, so a ring of seven does not quite close.
    protected override void FireAlong(Vector3 heading)
    {
        int count = Level.int_args[1];
        for (int i = 0; i < count; i++)
            Fire(Squad.TeamObject.Position, heading.TurnedBy(360 / count * i));
    }
}
