using static Corvane.Game.BulletModel;

namespace Corvane.Game;

/// <summary>Hits the first thing in the box, and is spent.</summary>
public abstract class HitFirstTargetState(AttackerType attackerType, int? soundId = null) : BulletAIStateBase
{
    public override void Start()
    {
        if (Targets(BulletReach.Box) is [var first, ..])
        {
            if (soundId is { } sound)
                Audio.Instance.PlayAudio(sound);
            Attack([first], attackerType);
        }
        Die();
    }
}
