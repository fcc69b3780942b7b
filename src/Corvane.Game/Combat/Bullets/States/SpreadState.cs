namespace Corvane.Game;

/// <summary>Does no harm itself, but leaves a bullet on each new target in its radius. Args: that bullet's row.</summary>
public abstract class SpreadState : FlyingState
{
    protected virtual HitList Attacked => field ??= new();

    public override void Execute()
    {
        if (Targets(BulletReach.Radius) is { Count: > 0 } inReach)
            SpreadTo(Attacked.TakeNew(inReach));
    }

    protected virtual void SpreadTo(IReadOnlyList<ICombat> targets)
    {
        for (int i = 0; i < targets.Count; i++)
            SelfObject.Leave(IntArg(0), targets[i].Position);
    }
}
