namespace Corvane.Game;

/// <summary>One patch of the charged ground that a moving bullet leaves behind.</summary>
public sealed class ElectricPathBulletObject : SingleStateBullet<AIElectricPathBulletAttack>
{
    public HitList AttackedList
    {
        get => field ??= new();
        private set;
    }

    /// <summary>Makes the patch share its creator's list, so that no two of its patches strike the same target.</summary>
    public void InitAttackedList(HitList attackedList) => AttackedList = attackedList;
}

public sealed class AIElectricPathBulletAttack : SpreadState
{
    protected override HitList Attacked => ((ElectricPathBulletObject)SelfObject).AttackedList;

    protected override void SpreadTo(IReadOnlyList<ICombat> targets)
    {
        base.SpreadTo(targets);
        Event.Instance.Dispatch(
            EventMessage.ElectricPathBulletAttack,
            new EventMessage.ElectricPathData(SelfObject, targets)
        );
    }
}

/// <summary>Lays electric paths under a moving bullet, one and a half of its search radii apart.</summary>
internal sealed class ElectricPathLayer(BulletObject carrier, ConfigBulletData path, IBulletShooter shooter)
{
    private const float SpacingInRadii = 1.5f;

    private readonly HitList _attacked = new();
    private readonly float _interval = IntervalOf(carrier.BulletConfig);
    private Countdown _nextPath;

    // CreateElectricPath, for the charged area and the charged ball alike.
    public void Execute()
    {
        if (carrier.IsDead || !_nextPath.Tick(_interval))
            return;
        BulletObject laid = BulletModel.Instance.CreateBullet(
            carrier.Position,
            Vector3.Forward,
            path,
            carrier.Source,
            shooter
        );
        // Stands for ElectricPathBulletAttackHandle: every patch strikes into this one list.
        (laid as ElectricPathBulletObject)?.InitAttackedList(_attacked);
    }

    // CalIntervale.
    private static float IntervalOf(ConfigBulletData carrier)
    {
        float speed = Tables.Trajectory.GetDataById(carrier.trajectory_id) is { } first
            ? new Vector3(first.speed).Length()
            : 0;

        // A carrier that stands still lays one path and no more.
        return speed > 0
            ? Tables.Combat[carrier.combat_id].search_radius * SpacingInRadii / speed
            : float.PositiveInfinity;
    }
}
