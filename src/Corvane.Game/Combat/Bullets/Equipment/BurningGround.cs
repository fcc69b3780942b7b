/*
 * Two burning areas that strike at intervals within their radius; only the fire path adds the
 * squad's burn bonus.
 */
namespace Corvane.Game;

public sealed class FireZoneBulletObject : SingleStateBullet<AIFireZoneBulletAttack>;

public sealed class AIFireZoneBulletAttack() : HitAtIntervalState(BulletReach.Radius, announcesMisses: true);

public sealed class FirePathAreaObject : SingleStateBullet<AIFirePathAreaAttack>;

public sealed class AIFirePathAreaAttack() : HitAtIntervalState(BulletReach.Radius)
{
    /// <summary>
    /// Computed on each read, so it follows the squad's current bonus.
    /// </summary>
    protected override int ExtraDamage => PlayerTeamModel.Instance.ExtraBurnAttack;
}
