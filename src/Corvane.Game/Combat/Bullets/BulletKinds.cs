namespace Corvane.Game;

/// <summary>A bullet that runs one state from its arrival to its end.</summary>
public abstract class SingleStateBullet<TState> : BulletObject
    where TState : BulletAIStateBase, new()
{
    protected override BulletAIStateBase InitAIState => new TState();
}

/// <summary>A bullet that flies until something enters its hit box.</summary>
public abstract class ContactBullet<TAttack> : BulletObject
    where TAttack : BulletAIStateBase, new()
{
    protected override BulletAIStateBase InitAIState => new AIBulletTrajectoryMove();

    public override void SetAttackDatas(IReadOnlyList<ICombat> combatList)
    {
        base.SetAttackDatas(combatList);
        SwitchOnTargets<TAttack>(combatList);
    }
}

/// <summary>A bullet that flies until something comes within its search radius.</summary>
public abstract class ProximityBullet<TAttack> : BulletObject
    where TAttack : BulletAIStateBase, new()
{
    protected override BulletAIStateBase InitAIState => new AIBulletTrajectoryMove();

    public override void SetSearchDatas(IReadOnlyList<ICombat> combatList)
    {
        base.SetSearchDatas(combatList);
        SwitchOnTargets<TAttack>(combatList);
    }
}
