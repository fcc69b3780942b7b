/*
 * Turns a bought start buff into its effect on the squad, the enemies or the buildings.
 * StartBuffModel creates one object per table row through the registry, by the row's script, and
 * later calls InitExecute on it, which takes the price and then runs the action that the subclass
 * handed to the base constructor. The subclasses hold no state of their own.
 */
namespace Corvane.Game;

public interface IStartBuffLogic
{
    void InitExecute(ConfigStartBuffData config);
}

/// <summary>A start buff's effect, which is given the row's value once the row's price has been paid.</summary>
public abstract class StartBuffLogic(Action<float> apply) : IStartBuffLogic
{
    /// <summary>
    /// A new effect class has to be added here as well. A row whose script is not found gets no
    /// effect object, and ExecuteBuff then logs an error without taking money.
    /// </summary>
    public static readonly ClassRegistry<StartBuffLogic> Classes = new ClassRegistry<StartBuffLogic>()
        .Add<AllAttackUpLogic>()
        .Add<GunAttackUpLogic>()
        .Add<EquipmentAttackUpLogic>()
        .Add<SpeedUpLogic>()
        .Add<OneSpeedUpLogic>()
        .Add<EnemySlowLogic>()
        .Add<BombBuildingUpLogic>()
        .Add<GasBuildingUpLogic>()
        .Add<ShieldBuildingUpLogic>()
        .Add<MucusBuildingUpLogic>()
        .Add<CaptiveBuildingUpLogic>()
        .Add<ShieldTimeUpLogic>();

    /// <summary>
    /// Nothing remembers an earlier purchase, so a second call pays and applies again.
    /// </summary>
    public void InitExecute(ConfigStartBuffData config)
    {
        if (GameUtils.TryUseMoney(config.price))
            apply(config.value);
    }
}

public sealed class AllAttackUpLogic()
    : StartBuffLogic(percent => PlayerTeamModel.Instance.AddExtraAllAttackPercent(percent));

public sealed class GunAttackUpLogic()
    : StartBuffLogic(percent => PlayerTeamModel.Instance.AddExtraGunAttackPercent(percent));

public sealed class EquipmentAttackUpLogic()
    : StartBuffLogic(percent => PlayerTeamModel.Instance.AddExtraEquipmentAttackPercent(percent));

public sealed class SpeedUpLogic() : StartBuffLogic(percent => PlayerTeamModel.Instance.AddSpeedPercent(percent));

public sealed class OneSpeedUpLogic() : StartBuffLogic(percent => PlayerTeamModel.Instance.AddOneSpeedPercent(percent));

/// <summary>
/// The row holds the slowdown as a positive number, so it is negated: 10 becomes a change of -10.
/// </summary>
public sealed class EnemySlowLogic() : StartBuffLogic(percent => EnemyModel.Instance.ChangeInitSpeedPercent(-percent));

/// <summary>Makes one Building row turn up more often.</summary>
public abstract class BuildingUpLogic(int buildingId)
    : StartBuffLogic(percent => BuildingModel.Instance.ChangeInterBuildingOddsPercent(buildingId, percent));

public sealed class BombBuildingUpLogic() : BuildingUpLogic(buildingId: 2);

public sealed class GasBuildingUpLogic() : BuildingUpLogic(buildingId: 3);

public sealed class ShieldBuildingUpLogic() : BuildingUpLogic(buildingId: 4);

public sealed class MucusBuildingUpLogic() : BuildingUpLogic(buildingId: 5);

public sealed class CaptiveBuildingUpLogic() : BuildingUpLogic(buildingId: 6);

public sealed class ShieldTimeUpLogic() : StartBuffLogic(LengthenShields)
{
    /// <summary>
    /// One purchase lengthens each of these buffs, with a separate call per id.
    /// </summary>
    public static IReadOnlyList<int> BUFF_IDS { get; } = [200, 300, 301, 302, 303, 304];

    private static void LengthenShields(float seconds)
    {
        // The 0 leaves the intervals alone; a row value of 2 adds 2 to the durations only.
        foreach (int id in BUFF_IDS)
            PlayerTeamModel.Instance.AddBuffValue(id, seconds, 0);
    }
}
