namespace Corvane.Game;

/// <summary>
/// The eyes of a fighting thing. Twenty times a second it tells its owner who is within the search radius and who is
/// inside the attack box of the owner's Combat row. There are no contact callbacks: every hit starts here, or from a
/// state's own distance test.
/// </summary>
public class ScriptBase : Script
{
    public const float UPDATE_FREQ = 0.05f;

    private const float UprightTolerance = 1e-4f;

    private static readonly IReadOnlyList<ICombat> Nobody = [];

    // Made at the first find: most of a horde never sees anybody.
    private List<ICombat>? _searchList;
    private List<ICombat>? _attackList;
    private float _updateTimer;

    /// <summary>The owner; null while the object lies in the pool.</summary>
    public ICombat? Combat { get; private set; }

    public virtual void Init(ICombat combat) => Combat = combat;

    protected override void OnDisable() => Combat = null;

    protected override void OnFrame()
    {
        _updateTimer += Time.Delta;
        if (_updateTimer < UPDATE_FREQ)
            return;
        _updateTimer = 0;

        if (Combat is not { CombatConfig: { } config } owner)
            return;
        if (config.search_radius > 0 && config.search_group.Length > 0)
            owner.SetSearchDatas(Search(config) ?? Nobody);

        // What it found may have been the end of the owner.
        if (Combat == owner && config.attack_group.Length > 0 && config.attack_size is not [0, 0, 0])
            owner.SetAttackDatas(ScanBox(config) ?? Nobody);
    }

    private List<ICombat>? Search(ConfigCombatData config)
    {
        _searchList?.Clear();
        Vector3 centre = Transform.Position;
        for (int i = 0; i < config.search_group.Length; i++)
        {
            foreach (ICombat other in Candidates(config.search_group, i, centre, config.search_radius))
            {
                if (other.IsReady && !other.IsDead && Vector3.Distance(other.Position, centre) <= config.search_radius)
                    (_searchList ??= []).Add(other);
            }
        }
        return _searchList;
    }

    private List<ICombat>? ScanBox(ConfigCombatData config)
    {
        _attackList?.Clear();
        var middle = new Vector2(config.attack_pos[0], config.attack_pos[2]);
        var half = new Vector2(config.attack_size[0], config.attack_size[2]) * 0.5f;
        (Vector2 min, Vector2 max) = (middle - half, middle + half);

        // The box has no top or bottom, so only an upright one has a bounded footprint.
        Quaternion rotation = Transform.Rotation;
        bool isUpright = MathF.Abs(rotation.X) + MathF.Abs(rotation.Z) < UprightTolerance;
        float reach = isUpright ? (half * Transform.Scale.XZ).Length() : float.PositiveInfinity;
        Vector3 centre = Transform.ToWorld(new Vector3(middle.X, 0, middle.Y));

        for (int i = 0; i < config.attack_group.Length; i++)
        {
            foreach (ICombat other in Candidates(config.attack_group, i, centre, reach))
            {
                if (!other.IsReady || other.IsDead)
                    continue;
                Vector3 local = Transform.ToLocal(other.Position);
                if (local.X >= min.X && local.X <= max.X && local.Z >= min.Y && local.Z <= max.Y)
                    (_attackList ??= []).Add(other);
            }
        }
        return _attackList;
    }

    // A group that a row names twice still lists its members once.
    private static ReadOnlySpan<ICombat> Candidates(ReadOnlySpan<int> groups, int index, Vector3 centre, float reach) =>
        groups[..index].Contains(groups[index])
            ? []
            : CombatModel.Instance.GetCandidates((CombatModel.CombatType)groups[index], centre, reach);
}
