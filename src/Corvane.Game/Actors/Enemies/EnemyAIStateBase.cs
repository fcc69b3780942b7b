namespace Corvane.Game;

public abstract class EnemyAIStateBase : NPCAIStateBase<EnemyObject>
{
    /// <summary>Seconds for which a body that does not vanish at once stays on the field.</summary>
    protected const float CorpseSeconds = 1;

    private const float MuzzleHeight = 0.5f;

    protected static Vector3 SquadPoint => PlayerTeamModel.Instance.GetTeamPos();
    protected static bool IsSquadGone => PlayerTeamModel.Instance.IsTeamDeath();

    protected override string WrongOwnerMessage => "Enemy的AI状态初始化传入参数错误！";

    protected void SwitchIfAlive<TState>()
        where TState : EnemyAIStateBase, new()
    {
        if (!SelfObject.IsDead)
            SelfObject.ChangeAIState(new TState());
    }

    /// <summary>The start of a blow, when its clip begins: the enemy turns to the first target that it sees.</summary>
    /// <returns>False when the blow is no longer wanted.</returns>
    protected bool TryWindUp()
    {
        if (!IsCurrent || SelfObject.IsDead || IsSquadGone)
            return false;
        SelfObject.SetAttachment();
        if (SelfObject.SearchCombatList is [var target, ..])
            SelfObject.SetLookDir(target.Position - SelfObject.Position);
        return true;
    }

    protected void Hit(ICombat target, BulletModel.AttackType attackType) =>
        target.Hurt(SelfObject.EnemyConfig.attack, 0, 0, SelfObject.Position, attackType);

    protected void Fire(int bulletId, Vector3 from, Vector3 direction) =>
        BulletModel.Instance.CreateBullet(from, direction, Tables.Bullet[bulletId], SelfObject, SelfObject);

    protected void Fire(int bulletId, Vector3 direction) =>
        Fire(bulletId, SelfObject.Position with { Y = MuzzleHeight }, direction);

    /// <summary>Stops, plays the clip and then leaves the field.</summary>
    protected void Collapse(string clip)
    {
        SelfObject.StopMove();
        SelfObject.ChangeAnim(
            clip,
            () =>
            {
                SelfObject.SetAttachment();
                SelfObject.After(CorpseSeconds, SelfObject.EnemyDestroy);
            }
        );
    }
}
