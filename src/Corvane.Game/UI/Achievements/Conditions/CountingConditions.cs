namespace Corvane.Game;

/// <summary>Daily only if its row says so: it counts the lifetime kills too.</summary>
public sealed class DailyKillLogic : AchievementLogicBase
{
    protected override void Subscribe() =>
        Event.Instance.Register(EventMessage.KillOneEnemy, (EnemyObject _) => Count());
}

public sealed class PickupMaterialLogic : AchievementLogicBase
{
    protected override void Subscribe() => Event.Instance.Register(EventMessage.PickupOneMetrial, Count);
}

public sealed class MapPassLogic : AchievementLogicBase
{
    protected override void Subscribe() => Event.Instance.Register(EventMessage.MapPass, () => Count());
}

/// <summary>Int: the Gun row that the squad must carry when it wins.</summary>
public sealed class MapPassGunLogic : AchievementLogicBase
{
    private bool CarriesGun => PlayerTeamModel.Instance.CurGunConfig.id == Config.int_args.FirstOrDefault();

    protected override void Subscribe() => Event.Instance.Register(EventMessage.MapPass, () => CountIf(CarriesGun));
}
