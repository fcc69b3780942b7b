/*
 * Start sets off the boom before the inherited state begins its attack on what is within the
 * radius. AfterAttack then turns the targets it is handed into one kill count.
 */
using static Corvane.Game.BulletModel;

namespace Corvane.Game;

public sealed class BombBuildingExplodeObject : SingleStateBullet<AIBombBuildingExplodeAttack>;

/// <summary>The blast of a barrel. It reports its kills, which achievements count.</summary>
public sealed class AIBombBuildingExplodeAttack()
    : HitEachTargetState(BulletReach.Radius, AttackerType.Building, announcesMisses: true)
{
    public override void Start()
    {
        Boom(shake: 0.5f, seconds: 0.5f);
        base.Start();
    }

    protected override void AfterAttack(IReadOnlyList<ICombat> targets)
    {
        int kills = 0;
        for (int i = 0; i < targets.Count; i++)
        {
            if (targets[i].IsDead)
                kills++;
        }
        // Sent even when the count is zero; three targets with two dead send 2.
        Event.Instance.Dispatch(EventMessage.BombBuildingKillEnemy, kills);
    }
}
