/*
 * Steers an enemy through its navigation agent in one of two ways. SetDestination hands the agent
 * a fixed point and clears the stored direction; SetMoveDir stores a level direction, from which
 * OnFrame renews the destination in each frame. While the direction is zero, OnFrame leaves the
 * agent's path alone.
 */
namespace Corvane.Game;

/// <summary>Walks with a navigation agent: round obstacles, and apart from its neighbours.</summary>
public sealed class NavEnemyScript : EnemyScript
{
    /// <summary>How far ahead the destination is kept while walking by direction.</summary>
    public const float DISTANCE = 5;

    public NavAgent? agent;

    private Vector3 _dir;

    public override NavAgent? Agent => agent;

    public override void Init(float speed, float angularSpeed, ICombat combat)
    {
        base.Init(speed, angularSpeed, combat);
        _dir = Vector3.Zero;
        agent?.TurnSpeed = MathF.Max(angularSpeed, 0);
    }

    public override void ChangeSpeed(float speed) => agent?.Speed = MathF.Max(speed, 0);

    public override void SetDestination(Vector3 pos)
    {
        if (agent is not { IsOnSurface: true })
            return;
        ResetLookDir();
        agent.SetDestination(pos);
        _dir = Vector3.Zero;
    }

    public override void SetMoveDir(Vector3 dir) => _dir = dir.Flat.Normalized;

    public override void StopMove()
    {
        _dir = Vector3.Zero;
        if (agent is { IsOnSurface: true })
            agent.ResetPath();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The point moves on with the body, so the walk does not end: at x = 2 and heading along
        // X, the destination is x = 7.
        if (_dir != Vector3.Zero && agent is { IsOnSurface: true })
            agent.SetDestination(Transform.Position + _dir * DISTANCE);
    }
}
