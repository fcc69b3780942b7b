using static Corvane.Game.BulletModel;

namespace Corvane.Game;

/// <summary>
/// Hits everything in reach, over and over. Args: seconds to wait between hits. The hit takes a frame of its own, so
/// 0.48 makes two hits a second and 0.23 makes four.
/// </summary>
/// <param name="announcesMisses">Whether a turn without a target still counts as an attack, on nobody.</param>
public abstract class HitAtIntervalState(BulletReach reach, bool announcesMisses = false) : FlyingState
{
    private Countdown _nextHit;

    protected virtual int ExtraDamage => 0;

    public override void Execute()
    {
        if (_nextHit.Tick(Arg(0)) && (announcesMisses || Targets(reach).Count > 0))
            Attack(Targets(reach), AttackerType.Equipment, ExtraDamage);
    }
}
