namespace Corvane.Game;

public sealed class MucusEnemyAreaObject : SingleStateBullet<AIMucusEnemyAreaAttack>;

/// <summary>A puddle that keeps giving the squad a buff while a soldier stands in it. Args: the buff's row, lifetime.</summary>
public sealed class AIMucusEnemyAreaAttack : BulletAIStateBase
{
    public override void Start() => DieAfter(Arg(1));

    public override void Execute()
    {
        if (Targets(BulletReach.Radius).Count == 0)
            return;
        PlayerTeamModel squad = PlayerTeamModel.Instance;
        squad.AddBuff(BuffModel.Instance.CreateBuff(IntArg(0), SelfObject, squad.TeamObject));
    }
}
