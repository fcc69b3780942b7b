/*
 * Gives summoned allies their identity, config rows and pooled scene object. Init looks up the
 * rows and requests the prefab; Arrive binds it, sets up the scanner, calls AfterInit and then
 * starts the AI. Destroy hands the object back, after which Position and Forward answer from saved
 * values.
 */
namespace Corvane.Game;

/// <summary>An ally that equipment puts on the field and takes off again. Nothing targets or hurts it.</summary>
public abstract class SummonsObject : AIObject, IObject, ICombat, IBulletShooter
{
    private ResContainer<SceneObject>? _res;
    /// <summary>
    /// The spawn point until the scene object arrives, and the final position after Destroy.
    /// </summary>
    private Vector3 _lastPosition;
    private Vector3 _lastForward = Vector3.Forward;
    private bool _isDestroyed;

    public string GlobalId { get; private set; } = "";
    public ConfigSummonsData SummonsConfig { get; private set; } = null!;
    public ConfigCombatData? CombatConfig { get; private set; }
    public SceneObject? SelfGameObject { get; private set; }

    /// <summary>Null until the scene object arrives, and again once the summon is destroyed.</summary>
    public Transform? SelfTransform { get; private set; }

    public Vector3 Position => SelfTransform?.Position ?? _lastPosition;
    public Vector3 Forward => SelfTransform?.Forward ?? _lastForward;
    public float Radius { get; private set; }
    /// <summary>
    /// Also true between Init and arrival, while there is no transform yet.
    /// </summary>
    public bool IsDead => SelfTransform is null;
    public bool IsReady => SelfGameObject is { IsDestroyed: false };
    public bool isShooting { get; set; }

    protected ScriptBase Scanner { get; private set; } = null!;

    public virtual void Init(int configId, Vector3 pos, SummonsAIStateBase aiState)
    {
        GlobalId = GameUtils.GetGlobalId();
        SummonsConfig = Tables.Summons[configId];
        CombatConfig = Tables.Combat[SummonsConfig.combat_id];
        _lastPosition = pos;
        // Requested last, because Arrive and the AfterInit overrides read the fields set above.
        ResPool.Instance.GetPrefabRes(SummonsConfig.prefab, res => Arrive(res, aiState));
    }

    /// <summary>When the scene object has arrived, before the first state starts.</summary>
    public virtual void AfterInit() { }

    public virtual void Destroy()
    {
        (_lastPosition, _lastForward) = (Position, Forward);
        // Makes Arrive send back a prefab that is still on its way; _res is null in that case.
        _isDestroyed = true;
        SelfTransform = null;
        AIModel.Instance.RemoveAIObject(this);
        ResPool.Instance.RecyclePrefab(_res);
    }

    public abstract void SetSearchDatas(IReadOnlyList<ICombat> combatList);

    public BulletObject Fire(Vector3 position, Vector3 direction, ConfigBulletData bullet) =>
        BulletModel.Instance.CreateBullet(position, direction, bullet, this, this);

    private void Arrive(ResContainer<SceneObject> res, SummonsAIStateBase aiState)
    {
        if (_isDestroyed)
        {
            ResPool.Instance.RecyclePrefab(res);
            return;
        }

        var body = res.res;
        (_res, SelfGameObject, SelfTransform) = (res, body, body.Transform);
        body.Transform.Position = _lastPosition;
        // Distance from the middle of the bounds to a corner along the ground: extents of 3 and 4
        // give 5. Without a collider it is 0.
        Radius = body.Get<Collider>()?.Bounds.Extents.XZ.Length() ?? 0;
        Scanner = body.Get<ScriptBase>() ?? throw new InvalidOperationException(body.Name + "未挂载ScriptBase脚本！");
        Scanner.Init(this);
        AfterInit();
        // Must follow AfterInit, since a first state may use what that sets up, as the flame
        // turret's does with its TurretScript.
        InitAi(aiState);
    }
}
