namespace Corvane.Game;

/// <summary>A kind that builds while the squad stands. Its cooldown, the first float, also runs down on the move.</summary>
public abstract class StandStillEquipment : ShooterEquipment
{
    private float _cooldown;
    private bool _isStop;

    // Stands for the turret's CreateTurrent and the landmine's CreateLandmine.
    public override void Execute()
    {
        if (_cooldown > 0)
            _cooldown -= Time.Delta;
        else if (_isStop)
        {
            _cooldown = Level.float_args[0];
            Build();
        }
    }

    protected abstract void Build();

    protected override void Subscribe()
    {
        Events.Add(EventMessage.TeamStop, () => _isStop = true);
        Events.Add(EventMessage.TeamMove, (Vector3 _) => _isStop = false);
    }
}
