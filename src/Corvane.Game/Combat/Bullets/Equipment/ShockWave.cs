namespace Corvane.Game;

public sealed class ShockWaveBulletObject : SingleStateBullet<AIShockWaveBulletAttack>;

/// <summary>Stays with the squad and pushes each enemy away once, without damage. Args: the push, as a speed.</summary>
public sealed class AIShockWaveBulletAttack : FlyingState
{
    private const float WindUpSeconds = 0.2f;

    private readonly HitList _pushed = new();

    public override void Start()
    {
        SelfObject.Own(new ScheduleData(Push).SetDelay(WindUpSeconds).SetLoop(ScheduleData.Forever));
        base.Start();
    }

    public override void Execute() => KeepToSquad();

    private void Push()
    {
        if (HasArg(0))
            BulletModel.Instance.AddForce(_pushed.TakeNew(Targets(BulletReach.Radius)), SelfObject.Source, Arg(0));
    }
}
