namespace Corvane.Game;

public sealed class FlameTurretBulletObject : SingleStateBullet<AIFlameTurretBulletAttack>;

/// <summary>Never flies: its turret holds it at the muzzle, and ends it.</summary>
public sealed class AIFlameTurretBulletAttack() : HitAtIntervalState(BulletReach.Box)
{
    public override void Start() => Audio.Instance.PlayAudio(SoundId.Flame);
}

public sealed class FlameTurretExplodeObject : SingleStateBullet<AIFlameTurretExplodeAttack>;

public sealed class AIFlameTurretExplodeAttack : ExplosionState;
