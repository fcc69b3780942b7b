using static Corvane.Game.BulletModel;

namespace Corvane.Game;

/// <summary>
/// Anything that deals damage on its own: a shot, a blast, a zone, a wave, a mine. One state at a time decides what it
/// does. A dead bullet has let go of its scene object, so nothing done to it can reach that object's next owner.
/// </summary>
public abstract class BulletObject : AIObject, ICombat, IObject
{
    public static readonly ClassRegistry<BulletObject> Classes = BulletClasses.Register();

    private ResContainer<SceneObject>? _resContainer;
    private Vector3 _lastPosition;
    private Vector3 _lastForward;
    private int _hp;

    public ConfigBulletData BulletConfig { get; private set; } = null!;

    /// <summary>Who is credited with the bullet's hits and buffs.</summary>
    public ICombat Source { get; private set; } = null!;

    public IBulletShooter? Gun { get; private set; }

    /// <summary>What the last scan found within the search radius.</summary>
    public IReadOnlyList<ICombat> SearchCombatList { get; private set; } = [];

    /// <summary>What the last scan found inside the hit box.</summary>
    public IReadOnlyList<ICombat> AttackCombatList { get; private set; } = [];

    public BuffTable BuffDic { get; } = new();

    // Made on demand: a battle fires hundreds of bullets a second, and hardly any is asked for its id.
    public string GlobalId => field ??= GameUtils.GetGlobalId();

    public SceneObject? SelfGameObject => SelfTransform?.SceneObject;
    public Transform? SelfTransform { get; private set; }
    public ConfigCombatData? CombatConfig { get; private set; }
    public Vector3 Forward => SelfTransform?.Forward ?? _lastForward;
    public float Radius => 0.1f;
    public bool IsDead => _hp <= 0;
    public bool IsReady { get; private set; }

    public Vector3 Position
    {
        get => SelfTransform?.Position ?? _lastPosition;
        set => SelfTransform?.Position = value;
    }

    /// <summary>A new instance of the state that the bullet starts in.</summary>
    protected abstract BulletAIStateBase InitAIState { get; }

    /// <summary>Whether the end of a map step removes the bullet: for kinds that would otherwise wait for ever.</summary>
    protected virtual bool EndsWithStep => false;

    /// <summary>Called by <see cref="BulletModel.CreateBullet"/>. A pooled scene object arrives, and the first state starts, before it returns.</summary>
    public virtual void Init(Vector3 pos, Vector3 dir, ConfigBulletData config, ICombat source, IBulletShooter? gun)
    {
        (BulletConfig, Source, Gun) = (config, source, gun);
        (_lastPosition, _lastForward) = (pos, dir.Normalized);
        _hp = config.hp;
        if (EndsWithStep)
            Event.Instance.Register(EventMessage.MapStepEnd, Destroy);
        ResPool.Instance.GetPrefabRes(config.prefab, OnArrival);
    }

    public bool IsEnemyBullet() => CombatConfig?.self_group == (int)CombatModel.CombatType.EBullet;

    public virtual void SetSearchDatas(IReadOnlyList<ICombat> combatList) => SearchCombatList = combatList;

    public virtual void SetAttackDatas(IReadOnlyList<ICombat> combatList) => AttackCombatList = combatList;

    public void Hurt(int damage, float critAdd, float critRate, Vector3 attackerPos, AttackType attackType)
    {
        if (IsDead)
            return;
        _hp -= CombatModel.Instance.GetHurtDamage(damage, critAdd, critRate, out _);
        if (IsDead)
            Destroy();
    }

    public void Hurt(
        int damage,
        float critAdd,
        float critRate,
        Vector3 attackerPos,
        AttackType attackType,
        AttackerType attackerType
    ) => Hurt(damage, critAdd, critRate, attackerPos, attackType);

    public void Death(bool isKill) => Destroy();

    public void AddBuff(IBuff buff)
    {
        // Nothing would ever take a buff off a dead bullet again.
        if (!IsDead)
            BuffDic.Add(buff);
    }

    public void RemoveBuff(IBuff buff) => BuffDic.Remove(buff);

    /// <summary>Starts the row's trajectory. A row without one stays where it is and never calls back.</summary>
    public void Fly(Action onEnd)
    {
        if (SelfTransform is { } transform)
            TrajectoryModel.Instance.StartTrajectory(BulletConfig.trajectory_id, transform, onEnd);
    }

    public void StopFlying()
    {
        if (SelfTransform is { } transform)
            TrajectoryModel.Instance.StopTrajectory(transform);
    }

    /// <summary>Creates another bullet with this one's source and gun, facing world forward unless told otherwise.</summary>
    public void Leave(int bulletId, Vector3 position, Vector3? direction = null) =>
        BulletModel.Instance.CreateBullet(position, direction ?? Vector3.Forward, Tables.Bullet[bulletId], Source, Gun);

    /// <summary>Runs once the first state has started, unless that state has already ended the bullet.</summary>
    protected virtual void AfterInit() { }

    /// <summary>Ends the bullet. A second call does nothing.</summary>
    protected void Destroy()
    {
        _hp = 0;
        if (!BulletModel.Instance.CheckBullet(this))
            return;

        BulletModel.Instance.RemoveBullet(this);
        if (EndsWithStep)
            Event.Instance.Unregister(EventMessage.MapStepEnd, Destroy);
        BuffDic.Clear();
        StopFlying();
        (_lastPosition, _lastForward) = (Position, Forward);
        SelfTransform = null;
        SearchCombatList = AttackCombatList = [];
        AIModel.Instance.RemoveAIObject(this);
        ResPool.Instance.RecyclePrefab(_resContainer);
    }

    /// <summary>Changes state when a scan has found something. Later scans neither restart that state nor allocate one.</summary>
    protected void SwitchOnTargets<TState>(IReadOnlyList<ICombat> targets)
        where TState : BulletAIStateBase, new()
    {
        if (targets.Count > 0 && CurState is not (null or TState))
            ChangeAIState(new TState());
    }

    private void OnArrival(ResContainer<SceneObject> container)
    {
        if (!BulletModel.Instance.CheckBullet(this))
        {
            ResPool.Instance.RecyclePrefab(container);
            return;
        }

        _resContainer = container;
        if (container.res.Get<BulletScript>() is not { } script)
        {
            LogUtils.LogError(container.res.Name + "未挂载BulletScript脚本！");
            Destroy();
            return;
        }

        SelfTransform = container.res.Transform;
        SelfTransform.Position = _lastPosition;
        SelfTransform.Forward = _lastForward;
        CombatConfig = Tables.Combat.GetDataById(BulletConfig.combat_id);
        IsReady = true;
        if (CombatConfig is not null)
            BulletModel.Instance.EnterField(this);
        script.Init(this);

        InitAi(InitAIState);
        if (IsDead)
            return;
        AfterInit();
        if (Gun is GunObject)
            Event.Instance.Dispatch(EventMessage.GunShootBullet, this);
    }
}
