/*
 * Gives bosses a shared ending: any death uses the ordinary death state, a fall effect follows
 * half a second later, and a burst marks the remains.
 */
namespace Corvane.Game;

/// <summary>An enemy too large to be frozen or thrown, which falls where it stands.</summary>
public abstract class BossObject : EnemyObject
{
    public const string FALL_EFFECT = "BossDeathDownEffect";
    public const string BURST_EFFECT = "BossDeathEffect";

    private const float FallSeconds = 0.5f;

    protected sealed override EnemyAIStateBase FlyDeathAIState => DeathAIState;

    public sealed override void Freeze(bool isFreeze)
    {
        // Immune.
    }

    public sealed override void Death(bool isKill)
    {
        // Asked before the base call, so a repeated call on a dying boss schedules no second
        // effect.
        if (!IsDying)
            After(FallSeconds, () => EffectModel.Instance.PlayEffect(FALL_EFFECT, Position));
        base.Death(isKill);
    }

    protected sealed override void LeaveRemains()
    {
        if (GameModel.Instance.IsGameStart)
            EffectModel.Instance.PlayEffect(BURST_EFFECT, Position);
    }
}

public abstract class BossDeathState : EnemyAIStateBase
{
    public override void Start() => Collapse(ClipName.Death);
}
