using static Corvane.Game.BulletModel;

namespace Corvane.Game;

/// <summary>Passes through everything, and hits each target once.</summary>
/// <param name="announcesMisses">Whether a frame without a new target still counts as an attack, on nobody.</param>
public abstract class HitEachTargetState(
    BulletReach reach,
    AttackerType attackerType = AttackerType.Equipment,
    bool announcesMisses = false
) : FlyingState
{
    protected HitList Attacked { get; } = new();

    public override void Execute()
    {
        IReadOnlyList<ICombat> targets = Attacked.TakeNew(Targets(reach));
        if (targets.Count == 0 && !announcesMisses)
            return;
        Attack(targets, attackerType);
        AfterAttack(targets);
    }

    protected virtual void AfterAttack(IReadOnlyList<ICombat> targets) { }
}

/// <summary>An explosion that catches everyone who is inside it, or walks in, while it lasts.</summary>
public abstract class ExplosionState() : HitEachTargetState(BulletReach.Radius, announcesMisses: true)
{
    public override void Start()
    {
        Boom(BlastShake);
        base.Start();
    }
}
