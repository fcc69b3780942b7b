/*
 * Drops a bullet at the squad's centre at set intervals while the squad moves. The timer also runs
 * while it stands, but a wait that ends then restarts without firing.
 */
namespace Corvane.Game;

/// <summary>Int: the Bullet row of the fires that the squad leaves behind it.</summary>
public sealed class FirePathEquipment : ShooterEquipment
{
    private const float SpacingInRadii = 1.5f;

    private float _interval;
    private float _timer;
    private bool _isMove;

    // CreateFire.
    public override void Execute()
    {
        if (_timer < _interval)
        {
            _timer += Time.Delta;
            return;
        }

        _timer = 0;
        if (_isMove)
            Fire(Squad.GetTeamPos(), Squad.GetTeamForward());
    }

    protected override void Subscribe()
    {
        Events.Add(EventMessage.TeamMove, (Vector3 _) => _isMove = true);
        Events.Add(EventMessage.TeamStop, () => _isMove = false);
        Events.Add(EventMessage.MapStepEnd, () => _timer = 0);
    }

    protected override void ApplyLevel() => _interval = CalInterval();

    private float CalInterval()
    {
        // A search radius of 2 and a team speed of 3 give 2 * 1.5 / 3 = 1 second.
        float radius = Tables.Combat[Tables.Bullet[Level.int_args[0]].combat_id].search_radius;
        return radius * SpacingInRadii / Squad.GetTeamSpeed();
    }
}
