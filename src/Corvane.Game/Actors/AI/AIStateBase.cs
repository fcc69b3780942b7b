namespace Corvane.Game;

/// <summary>
/// One stretch of an entity's behaviour, made anew at every switch. A switch runs the new state's <see cref="Init"/>,
/// the old one's <see cref="Exit"/> and then the new one's <see cref="Start"/>.
/// </summary>
public abstract class AIStateBase
{
    protected IAIEntity _aiEntity = null!;

    public virtual void Init(IAIEntity aiObject) => _aiEntity = aiObject;

    public virtual void InputMoveDir(Vector3 dirSpeed) => _aiEntity.OutputMoveDir(dirSpeed);

    public virtual void InputLookDir(Vector3 dir) => _aiEntity.OutputLookDir(dir);

    public abstract void Start();

    public abstract void Execute();

    public abstract void Exit();
}

/// <summary>A state that knows its owner's class and overrides only the steps that it needs.</summary>
public abstract class AIStateBase<TOwner> : AIStateBase
    where TOwner : AIObject
{
    public TOwner SelfObject { get; private set; } = null!;

    /// <summary>False once the state has been left, which a late callback has to check.</summary>
    protected bool IsCurrent => SelfObject.CurState == this;

    protected virtual string WrongOwnerMessage => "AI状态初始化传入参数错误！";

    public override void Init(IAIEntity aiObject)
    {
        base.Init(aiObject);
        LogUtils.Assert(aiObject is TOwner, WrongOwnerMessage);
        SelfObject = (aiObject as TOwner)!;
    }

    public override void Start() { }

    public override void Execute() { }

    public override void Exit() { }
}

public abstract class NPCAIStateBase<TNpc> : AIStateBase<TNpc>
    where TNpc : NPCObject
{
    protected override string WrongOwnerMessage => "NPC的AI状态初始化传入参数错误！";

    /// <summary>Plays the clip, and puts back what the NPC carries once it has started.</summary>
    protected void Play(string clip) => SelfObject.ChangeAnim(clip, SelfObject.Reattach);
}

public abstract class BuildingAIStateBase : AIStateBase<BuildingObject>
{
    protected override string WrongOwnerMessage => "Building的AI状态初始化传入参数错误！";
}

public abstract class SummonsAIStateBase : AIStateBase<SummonsObject>
{
    protected override string WrongOwnerMessage => "UAV的AI状态初始化传入参数错误！";
}
