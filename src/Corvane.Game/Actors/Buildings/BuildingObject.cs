/*
 * Ties a pooled scene object to a building's config row and an optional AI state, and carries it
 * from Init to its return to the pool. Init must run before the config, collider or radius is
 * read. BuildingExecute and Death both lead to Recycle, which hands back the scene object and
 * takes the building off the models that list it. After that Position and Forward still answer,
 * from the values kept at that moment.
 */
namespace Corvane.Game;

/// <summary>Something that stands on the ground. Bullets find it and may push it, but it takes no damage.</summary>
public abstract class BuildingObject : AIObject, ICombat, IObject, IBulletShooter
{
    public static readonly ClassRegistry<BuildingObject> Classes = new ClassRegistry<BuildingObject>()
        .Add<ObstacleBuildingObject>()
        .Add<DropBuildingObject>()
        .Add<TrapBushBuildingObject>();

    protected BuildingScript? _script;

    private ResContainer<SceneObject>? _res;
    private BuildingAreaData? _areaData;
    private Transform? _transform;
    private Vector3 _lastPosition;
    private Vector3 _lastForward = Vector3.Forward;

    /// <summary>
    /// Made on the first read and then kept, so the id stays the same for the whole life of this
    /// object.
    /// </summary>
    public string GlobalId => field ??= GameUtils.GetGlobalId();
    public ConfigBuildingData BuildingConfig { get; private set; } = null!;
    public ConfigCombatData? CombatConfig { get; private set; }
    public SceneObject? SelfGameObject { get; private set; }
    public Transform? SelfTransform => SelfGameObject?.Transform;
    public Collider? Collider { get; private set; }
    public Vector3 Position => _transform?.Position ?? _lastPosition;
    public Vector3 Forward => _transform?.Forward ?? _lastForward;
    public float Radius { get; private set; }
    public bool IsDead { get; private set; }
    public bool IsReady => SelfGameObject is { IsDestroyed: false };

    /// <summary>A soldier has already set it off.</summary>
    public bool IsInteraction { get; private set; }
    public IReadOnlyList<ICombat> SearchCombatList { get; private set; } = [];
    public IReadOnlyList<ICombat> AttackCombatList { get; private set; } = [];
    public bool isShooting { get; set; }

    /// <summary>Null for a building that has no behaviour.</summary>
    protected virtual BuildingAIStateBase? InitAIState => null;

    public virtual void Init(
        ConfigBuildingData buildingConfig,
        ResContainer<SceneObject> res,
        BuildingAreaData? areaData
    )
    {
        (BuildingConfig, _res, _areaData) = (buildingConfig, res, areaData);
        SelfGameObject = res.res;
        _transform = SelfGameObject.Transform;
        Collider = SelfGameObject.Get<Collider>();
        CombatConfig = Tables.Combat.GetDataById(buildingConfig.combat_id);

        _script = SelfGameObject.Get<BuildingScript>();
        LogUtils.Assert(_script is not null, SelfGameObject.Name + "未挂载BuildingScript脚本！");
        _script?.Init(this);
        // A footprint of 3 by 4 has a diagonal of 5, so the radius is 2.5; without a script or a
        // box collider it is 0.
        Radius = _script?.GetRadius() ?? 0;

        // Comes last, because a state may read the config, script and radius as soon as it starts.
        // An override builds a new state at each read, so the property is read just once.
        if (InitAIState is { } first)
            InitAi(first);
    }

    /// <summary>A soldier has touched it.</summary>
    public virtual void Interaction(ICombat combat) => IsInteraction = true;

    /// <summary>Removes the building once the squad has left it far behind.</summary>
    public void BuildingExecute()
    {
        // Height is left out, and a building at exactly recycle_dis stays.
        if ((PlayerTeamModel.Instance.GetTeamPos() - Position).Flat.Length() > BuildingConfig.recycle_dis)
            Recycle();
    }

    /// <summary>Acts only once: afterwards the scene object may be another building's.</summary>
    public void Recycle()
    {
        if (IsDead)
            return;
        // Set before the calls below, so that one which leads back here returns at once. The
        // position and direction must be copied before the transform is cleared, or Position would
        // only give back the old _lastPosition.
        IsDead = true;
        (_lastPosition, _lastForward) = (Position, Forward);
        (_transform, _script) = (null, null);
        ResPool.Instance.RecyclePrefab(_res);
        BuildingModel.Instance.RemoveBuildingData(this);
        _areaData?.RemoveBuldingData(this);
        AIModel.Instance.RemoveAIObject(this);
    }

    public void Death(bool isKill)
    {
        // Must come before Recycle, which clears _script and with it the way to the effect.
        if (_script?.breakEffect is { } effect)
            EffectModel.Instance.PlayEffect(effect, Position);
        Recycle();
    }

    public virtual void AddForce(Vector3 force, ForceMode mode) { }

    public void SetSearchDatas(IReadOnlyList<ICombat> combatList) => SearchCombatList = combatList;

    public void SetAttackDatas(IReadOnlyList<ICombat> combatList) => AttackCombatList = combatList;

    internal void AssertArgCount(int count) =>
        LogUtils.AssertColumn(BuildingConfig.int_args.Length == count, "Building", BuildingConfig.id, "int_args");
}

/// <summary>Only stands in the way.</summary>
public sealed class ObstacleBuildingObject : BuildingObject;
