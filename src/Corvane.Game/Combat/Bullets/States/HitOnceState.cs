using static Corvane.Game.BulletModel;

namespace Corvane.Game;

/// <summary>Hits everything in reach at once, then stays only for its picture to play out.</summary>
/// <param name="isPauseControl">False lets it vanish on time while the game is paused.</param>
public abstract class HitOnceState(BulletReach reach, float lingerSeconds, bool isPauseControl = true)
    : BulletAIStateBase
{
    public override void Start()
    {
        Attack(Targets(reach), AttackerType.Equipment);
        DieAfter(lingerSeconds, isPauseControl);
    }
}
