namespace Corvane.Game;

/// <summary>
/// What soldiers, enemies and bosses share: hit points, an animated body from the pool and the results of its scans.
/// Destruction lets go of the body, so nothing that comes late can touch its next owner.
/// </summary>
public abstract class NPCObject : AIObject, IAnimObject, ICombat, IObject
{
    protected int _hp;
    protected int _defense;
    protected int _extraHurt;

    private ResContainer<SceneObject>? _resContainer;
    private Transform? _transform;
    private Vector3 _lastPosition;
    private Vector3 _lastForward = Vector3.Forward;
    private string? _requestedClip;
    private int _clipsAwaited;

    public string GlobalId => field ??= GameUtils.GetGlobalId();
    public SceneObject? SelfGameObject { get; private set; }
    public Transform? SelfTransform => SelfGameObject?.Transform;
    public AnimationPlayer? AnimInst { get; private set; }
    public ConfigCombatData? CombatConfig { get; private set; }
    public float Radius { get; private set; }
    public IReadOnlyList<ICombat> SearchCombatList { get; private set; } = [];
    public IReadOnlyList<ICombat> AttackCombatList { get; private set; } = [];

    public Vector3 Position
    {
        get => _transform?.Position ?? _lastPosition;
        protected set
        {
            _lastPosition = value;
            _transform?.Position = value;
        }
    }

    public Vector3 Forward => _transform?.Forward ?? _lastForward;
    public bool IsDead => _hp <= 0;
    public bool IsReady => SelfGameObject is { IsDestroyed: false };
    public int ExtraAttack => GetExtraAttack();
    public float ExtraCritAdd => GetExtraCritAdd();
    public float ExtraCritRate => GetExtraCritRate();

    public int ExtraHurt
    {
        set => _extraHurt += value;
    }

    /// <summary>The length in seconds of the clip that is playing.</summary>
    public float ClipLength => AnimInst?.CurrentClip?.Length ?? 0;

    /// <summary>The scene object has arrived and has not gone back to the pool.</summary>
    internal bool HasBody => _transform is not null;

    /// <summary>
    /// The clip that plays once those asked for have started. Something else may have changed the player's clip since
    /// the last one was asked for; a model without a player has only what was asked for.
    /// </summary>
    private string? ComingClip => _clipsAwaited > 0 || AnimInst is null ? _requestedClip : AnimInst.CurrentClip?.Name;

    /// <summary><see cref="SetAttachment"/> as a callback that is made only once.</summary>
    internal Action Reattach => field ??= SetAttachment;

    public virtual void SetMoveDirSpeed(Vector3 dirSpeed)
    {
        if (CurState is not null)
            InputMoveDir(dirSpeed);
    }

    public virtual void LookDir(Vector3 dir)
    {
        if (CurState is not null)
            InputLookDir(dir);
    }

    public virtual void SetSearchDatas(IReadOnlyList<ICombat> combatList) => SearchCombatList = combatList;

    public virtual void SetAttackDatas(IReadOnlyList<ICombat> combatList) => AttackCombatList = combatList;

    public void Hurt(
        int damage,
        float critAdd,
        float critRate,
        Vector3 attackerPos,
        BulletModel.AttackType attackType
    ) => Hurt(damage, critAdd, critRate, attackerPos, attackType, BulletModel.AttackerType.Enemy);

    public virtual void Hurt(
        int damage,
        float critAdd,
        float critRate,
        Vector3 attackerPos,
        BulletModel.AttackType attackType,
        BulletModel.AttackerType attackerType
    ) { }

    public virtual void Death(bool isKill)
    {
        _hp = 0;
        Destroy();
    }

    public virtual void ChangeSpeed(float percent) { }

    public virtual void Freeze(bool isFreeze) { }

    public virtual void AddBuff(IBuff buff) { }

    public virtual void RemoveBuff(IBuff buff) { }

    public virtual void AddForce(Vector3 force, ForceMode mode) { }

    /// <summary>Puts what the NPC carries back on its body after a change of clip.</summary>
    public virtual void SetAttachment() { }

    public virtual void ChangeAnim(string name, Action? callback = null)
    {
        (_requestedClip, _clipsAwaited) = (name, _clipsAwaited + 1);
        ClipQueue.Instance.Add(this, name, callback);
    }

    /// <summary>Changes to the clip unless it is playing or about to, so it may be called every frame.</summary>
    public void KeepPlaying(string name, Action? callback = null)
    {
        if (ComingClip != name)
            ChangeAnim(name, callback);
    }

    /// <summary>The queue has started one of the clips asked for, or dropped it.</summary>
    internal void ClipServed() => _clipsAwaited--;

    public bool CheckAnimation(string name) => AnimInst?.CurrentClip?.Name == name;

    public void PauseAnimation(bool isPause)
    {
        if (AnimInst is not { IsReady: true } player)
            return;
        if (isPause)
            player.Pause();
        else
            player.Resume();
    }

    public void ChangeCombatConfig(int combatId) => CombatConfig = Tables.Combat.GetDataById(combatId);

    /// <summary>Turns at once.</summary>
    public void LookAt(Vector3 point) => _transform?.LookAt(point);

    protected virtual int GetExtraAttack() => 0;

    protected virtual int GetExtraCritAdd() => 0;

    protected virtual float GetExtraCritRate() => 0;

    /// <summary>Takes the body and enters the first state.</summary>
    protected void NPCInit(ResContainer<SceneObject> resContainer, AIStateBase aiState, int combatId)
    {
        _resContainer = resContainer;
        SelfGameObject = resContainer.res;
        _transform = SelfGameObject.Transform;
        AnimInst = SelfGameObject.GetInChildren<AnimationPlayer>();
        Radius = SelfGameObject.Get<CapsuleCollider>()?.Radius ?? 0;
        ChangeCombatConfig(combatId);
        InitAi(aiState);
    }

    protected virtual void Destroy()
    {
        AIModel.Instance.RemoveAIObject(this);
        (_lastPosition, _lastForward) = (Position, Forward);
        _transform = null;
        AnimInst = null;
        ResPool.Instance.RecyclePrefab(_resContainer);
    }
}
