/*
 * Sets up turrets around the squad while it stands still and takes each down when its own time
 * runs out. StandStillEquipment decides when Build runs; Execute then ages the standing turrets,
 * whether or not the squad is moving. The end of a map step and Destroy both clear whatever is
 * left.
 */
namespace Corvane.Game;

/// <summary>Int: the turret's Summons row. Floats: seconds between turrets, seconds that one stands.</summary>
public sealed class FlameTurretEquipment : StandStillEquipment
{
    public const string BUILD_EFFECT = "FlameTurretBuildEffect";

    private readonly Roster<TurrentData> _turrets = new();

    public override void Execute()
    {
        // The base may build here, so a new turret already loses this frame's time in the check
        // below.
        base.Execute();
        CheckTurrentLife();
    }

    public override void Destroy()
    {
        base.Destroy();
        ClearTurrent();
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        Events.Add(EventMessage.MapStepEnd, ClearTurrent);
    }

    protected override void Build()
    {
        Vector3 place = CalTurrentPos();
        var turret = new FlameTurretObject();
        turret.Init(Level.int_args[0], place, new AIFlameTurretAttack());
        _turrets.Add(new TurrentData { turrent = turret, timer = Level.float_args[1] });
        EffectModel.Instance.PlayEffect(BUILD_EFFECT, place);
    }

    private static Vector3 CalTurrentPos() => Squad.GetTeamPos() + RandomHeading() * Squad.GetTeamRadius();

    private void CheckTurrentLife()
    {
        // Remove edits the roster inside this loop, so the collection must tolerate removal while
        // it is enumerated; a plain List would throw.
        foreach (var standing in _turrets)
        {
            standing.timer -= Time.Delta;
            if (standing.timer <= 0)
                Remove(standing);
        }
    }

    private void ClearTurrent()
    {
        foreach (var standing in _turrets)
            Remove(standing);
    }

    private void Remove(TurrentData standing)
    {
        _turrets.Remove(standing);
        standing.turrent.Destroy();
    }

    private sealed class TurrentData
    {
        public required FlameTurretObject turrent;
        public float timer;
    }
}
