/*
 * Moves the body by writing its position in each frame, with no search for a path. The last order
 * wins: SetDestination, SetMoveDir and StopMove set the flags by which OnFrame chooses between a
 * point, a direction and standing still. Init orders a zero direction, so the body stands until
 * another order comes.
 */
namespace Corvane.Game;

/// <summary>Walks in a straight line, and faces the way it goes at once.</summary>
public sealed class NoNavEnemyScript : EnemyScript
{
    private const float ArrivalDistance = 0.05f;

    private float _speed;
    private Vector3 _aimPos;
    private Vector3 _moveDir;
    private bool _isMoveDir;
    private bool _isStop;

    public override void Init(float speed, float angularSpeed, ICombat combat)
    {
        base.Init(speed, angularSpeed, combat);
        SetMoveDir(Vector3.Zero);
    }

    public override void ChangeSpeed(float speed) => _speed = speed;

    public override void SetDestination(Vector3 pos) => (_aimPos, _isMoveDir, _isStop) = (pos, false, false);

    public override void SetMoveDir(Vector3 dir) =>
        (_moveDir, _isMoveDir, _isStop) = (dir.Flat.Normalized, true, false);

    public override void StopMove() => _isStop = true;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_isStop)
            return;

        Vector3 heading = _isMoveDir ? _moveDir : HeadingToAim();
        if (heading == Vector3.Zero)
            return;
        Transform.Position += heading * (_speed * Time.Delta);
        Transform.Forward = heading;
    }

    private Vector3 HeadingToAim()
    {
        // Height is left out, so a point straight overhead counts as reached. Within 0.05 the zero
        // heading ends both the step and the turn.
        Vector3 offset = (_aimPos - Transform.Position).Flat;
        return offset.Length() < ArrivalDistance ? Vector3.Zero : offset.Normalized;
    }
}
