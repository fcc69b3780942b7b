/*
 * Answers each reported loss of a soldier with a drone near the squad's centre, as long as the
 * squad is not dead. The type parameters choose the drone and its first AI state, so the sealed
 * kinds at the end need no code.
 */
namespace Corvane.Game;

/// <summary>Int: the Summons row of the drone that stands in for each lost soldier until the step ends.</summary>
public abstract class UAVEquipment<TDrone, TIdle> : EquipmentBase
    where TDrone : UAVObject, new()
    where TIdle : SummonsAIStateBase, new()
{
    private const float CREATE_RADIUS = 1;

    private readonly List<TDrone> _drones = [];

    public override void Destroy()
    {
        base.Destroy();
        ClearUAV();
    }

    protected override void Subscribe()
    {
        Events.Add(EventMessage.SoldierCountChange, SoldierCountChangeHandle);
        Events.Add(EventMessage.MapStepEnd, ClearUAV);
    }

    private void SoldierCountChangeHandle(bool joined)
    {
        if (joined || Squad.IsTeamDeath())
            return;

        var place = Squad.GetTeamPos() + Rng.Rules.Range(0f, CREATE_RADIUS) * RandomHeading();
        var drone = new TDrone();
        drone.Init(Level.int_args[0], place with { Y = GameParameter.Instance.UAVHeight }, new TIdle());
        _drones.Add(drone);
    }

    private void ClearUAV()
    {
        // Nothing is removed inside the loop; emptying the list afterwards keeps a later Destroy
        // from destroying the same drones twice.
        foreach (var drone in _drones)
            drone.Destroy();
        _drones.Clear();
    }
}

public sealed class BombUAVEquipment : UAVEquipment<BombUAVObject, AIBombUAVIdle>;

public sealed class BulletUAVEquipment : UAVEquipment<BulletUAVObject, AIBulletUAVIdle>;
