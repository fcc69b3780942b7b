/*
 * One shot flies until its hit box meets something, then switches to its attack. The other is a
 * bomb that falls and hands its damage over to a separate blast bullet.
 */
using static Corvane.Game.BulletModel;

namespace Corvane.Game;

public sealed class BulletUAVBulletObject : ContactBullet<AIBulletUAVBulletAttack>;

public sealed class AIBulletUAVBulletAttack() : HitFirstTargetState(AttackerType.Equipment, SoundId.Hit);

public sealed class BombUAVBulletObject : SingleStateBullet<AIBombUAVBulletMove>;

/// <summary>Falls, and leaves a blast on the ground. Args: the blast's row.</summary>
public sealed class AIBombUAVBulletMove : FlyingState
{
    public override void Execute()
    {
        // Ends the fall at ground height even if the trajectory has time left to run.
        if (SelfObject.Position.Y <= 0)
            TrajectoryEnd();
    }

    protected override void TrajectoryEnd()
    {
        // Leave passes on the bomb's source, so the blast's hits are credited to the same fighter.
        SelfObject.Leave(IntArg(0), SelfObject.Position.Flat);
        Die();
    }
}

public sealed class BombUAVBulletExplodeObject : SingleStateBullet<AIBombUAVBulletExplodeAttack>;

public sealed class AIBombUAVBulletExplodeAttack : ExplosionState;
