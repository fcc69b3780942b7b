using static Corvane.Game.BulletModel;

namespace Corvane.Game;

public sealed class BoomerangGunBulletObject : SingleStateBullet<AIBoomerangGunBulletAttack>;

/// <summary>Flies out along its trajectory, then homes on the squad, hitting each target once each way.</summary>
public sealed class AIBoomerangGunBulletAttack()
    : HitEachTargetState(BulletReach.Box, AttackerType.Gun, announcesMisses: true)
{
    /// <summary>The squad must stay slower than this, or a boomerang never comes home.</summary>
    public const float BACK_SPEED = 10;

    private const float CatchDistance = 0.5f;

    private bool _isBack;

    public override void Execute()
    {
        if (Targets(BulletReach.Box).Count > 0)
            base.Execute();
        if (!_isBack)
            return;

        Vector3 toSquad = PlayerTeamModel.Instance.GetTeamPos() - SelfObject.Position;
        if (toSquad.Length() < CatchDistance)
            Die();
        else
            SelfObject.Position += toSquad.Normalized * (BACK_SPEED * Time.Delta);
    }

    protected override void AfterAttack(IReadOnlyList<ICombat> targets) => Audio.Instance.PlayAudio(SoundId.Hit);

    protected override void TrajectoryEnd()
    {
        _isBack = true;
        Attacked.Clear();
    }
}
