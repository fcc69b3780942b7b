/*
 * A flying bullet that damages one target it has not hit before per frame, until its hits reach
 * args[0] or its trajectory ends.
 */
using static Corvane.Game.BulletModel;

namespace Corvane.Game;

public sealed class CrossbowGunBulletObject : SingleStateBullet<AICrossbowGunBulletAttack>;

/// <summary>Pierces one new target a frame. Args: how many in all.</summary>
public sealed class AICrossbowGunBulletAttack : FlyingState
{
    private readonly HitList _attacked = new();
    private int _hits;

    public override void Execute()
    {
        IReadOnlyList<ICombat> targets = Targets(BulletReach.Box);
        for (int i = 0; i < targets.Count; i++)
        {
            if (!_attacked.Add(targets[i]))
                continue;
            Attack([targets[i]], AttackerType.Gun);
            Audio.Instance.PlayAudio(SoundId.Hit);
            // With args[0] at 3, the third new target ends the bullet; 1 or less ends it at the
            // first.
            if (++_hits >= IntArg(0))
                Die();
            return;
        }
    }
}
