namespace Corvane.Game;

/// <summary>A kind that fires each time the squad has covered <see cref="Distance"/>. Any excess is dropped.</summary>
public abstract class DistanceEquipment : ShooterEquipment
{
    private float _covered;

    protected abstract float Distance { get; }

    protected abstract void FireAlong(Vector3 heading);

    protected override void Subscribe()
    {
        Events.Add(EventMessage.TeamMove, TeamMoveHandle);
        Events.Add(EventMessage.MapStepEnd, StartOver);
    }

    protected void StartOver() => _covered = 0;

    private void TeamMoveHandle(Vector3 step)
    {
        _covered += step.Length();
        if (_covered < Distance)
            return;
        StartOver();
        FireAlong(step.Normalized);
    }
}
