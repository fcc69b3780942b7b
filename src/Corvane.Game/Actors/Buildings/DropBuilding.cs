/*
 * Takes a crate from the first touch to its drops. Interaction turns a soldier's touch into a push
 * away from him, AddForce passes the push to the body and enters the move state, and that state's
 * timer ends in Break.
 */
namespace Corvane.Game;

/// <summary>A crate: any push makes it slide and break. <c>int_args</c>: the DropMaterial row, the most drops.</summary>
public sealed class DropBuildingObject : BuildingObject
{
    public const float PUSH_FORCE = 30;

    protected override BuildingAIStateBase InitAIState => new AIDropBuildingIdle();

    public override void Interaction(ICombat combat)
    {
        base.Interaction(combat);
        Audio.Instance.PlayAudio(SoundId.CratePushed);
        AddForce((Position - combat.Position).Normalized * PUSH_FORCE, ForceMode.VelocityChange);
    }

    public override void AddForce(Vector3 force, ForceMode mode)
    {
        // After Recycle the body is back in the pool, and a late push must not start another move
        // state.
        if (IsDead)
            return;
        _script?.AddForce(force, mode);
        ChangeAIState(new AIDropBuildingMove());
    }
}

public sealed class AIDropBuildingIdle : BuildingAIStateBase;

public sealed class AIDropBuildingMove : BuildingAIStateBase
{
    public const float MOVE_TIME = 0.2f;

    public override void Start()
    {
        SelfObject.AssertArgCount(2);
        if (SelfObject.BuildingConfig.int_args.Length > 0)
            SelfObject.After(MOVE_TIME, Break);
    }

    private void Break()
    {
        var args = SelfObject.BuildingConfig.int_args;
        int mostDrops = args.Length > 1 ? args[1] : 1;
        Audio.Instance.PlayAudio(SoundId.CrateBreaks);
        // A mostDrops of 3 asks for Range(1, 4); without a second argument it is 1, which asks for
        // Range(1, 2).
        DropModel.Instance.CreateDrop(args[0], SelfObject.Position, Rng.Rules.Range(1, mostDrops + 1));
        SelfObject.Death(true);
    }
}
