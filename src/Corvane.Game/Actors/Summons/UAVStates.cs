namespace Corvane.Game;

public abstract class AIUAVState : SummonsAIStateBase
{
    /// <summary>A drone this close to its slot is in it.</summary>
    protected const float SlotTolerance = 0.1f;

    protected UAVObject Drone => (UAVObject)SelfObject;
}

/// <summary>Keeps to its slot until the scan offers targets.</summary>
public abstract class AIUAVIdle : AIUAVState
{
    public override void Execute()
    {
        if ((Drone.SlotPoint - Drone.Position).Flat.Length() > SlotTolerance)
            Drone.FlyTowards(Drone.SlotPoint, GameParameter.Instance.soldierMoveSpeed);
    }
}

/// <summary>Flies out to its aim, or home when it has none.</summary>
public abstract class AIUAVMove : AIUAVState
{
    public override void Start()
    {
        if (PlayerTeamModel.Instance.IsTeamDeath())
            Drone.ChangeAIState(Drone.NewIdleState());
    }

    public override void Execute()
    {
        if (Drone.CurAim is { IsDead: true })
            Drone.ClearCurAim();

        if (Drone.CurAim is { } aim)
            Chase(aim);
        else
            FlyHome();
    }

    private void Chase(ICombat aim)
    {
        float fromSquad = Vector3.Distance(Drone.Position, PlayerTeamModel.Instance.GetTeamPos());
        bool isAtLeash = fromSquad >= Drone.CombatConfig!.search_radius;
        bool isInRange = (aim.Position - Drone.Position).Flat.Length() < Drone.AttackDistance;
        if (!isAtLeash)
            Drone.FlyTowards(aim.Position, Drone.Speed);
        if (isAtLeash || isInRange)
            Drone.ChangeAIState(Drone.NewAttackState());
    }

    // Measured after the move: a fast squad carries the slot further than the tolerance in every frame.
    private void FlyHome()
    {
        if (Drone.FlyTowards(Drone.SlotPoint, Drone.Speed) < SlotTolerance)
            Drone.ChangeAIState(Drone.NewIdleState());
    }
}

/// <summary>Hovers while it fires, then turns for home.</summary>
public abstract class AIUAVAttack : AIUAVState
{
    public override void Start() => Drone.Shoot(TurnForHome);

    private void TurnForHome()
    {
        if (Drone.IsDead)
            return;
        Drone.ClearCurAim();
        Drone.ChangeAIState(Drone.NewMoveState());
    }
}
