namespace Corvane.Game;

/// <summary>A soldier's body: it gathers towards the squad point, turns to its aim and holds the squad's gun.</summary>
public sealed class SoldierScript : ScriptBase
{
    /// <summary>The dot product with a direction from which a soldier counts as facing it.</summary>
    public const float FacingDot = 0.99f;

    public AnimationPlayer? mainAnimInst;

    /// <summary>One child for each gun, named as the Gun row's <c>prefab</c>.</summary>
    public SceneObject[] guns = [];

    /// <summary>Named after the bone that holds the gun.</summary>
    public SceneObject? attchPoint;
    public RigidBody? selfRigidbody;
    public NavAgent? agent;

    /// <summary>Called when a turn completes.</summary>
    public Action? rotationEndCallback;

    private Vector3 _lookDir = Vector3.Forward;
    private bool _newDir;

    public override void Init(ICombat combat)
    {
        base.Init(combat);
        _newDir = false;
        if (agent is { IsOnSurface: true })
            agent.Enabled = true;
    }

    public void SetMoveDirSpeed(Vector3 dirSpeed) => Transform.Position += dirSpeed;

    public void SetLookDir(Vector3 dir)
    {
        if (dir == Vector3.Zero)
            return;

        // A turn towards no level direction would never complete, and the attack state waits for it.
        Vector3 level = dir.Normalized.Flat.Normalized;
        _lookDir = level == Vector3.Zero ? Transform.Forward : level;
        _newDir = true;
    }

    /// <summary>Shows the gun model of this name, and no other.</summary>
    public void SetAttachment(string name)
    {
        if (mainAnimInst is null)
        {
            LogUtils.LogError(SceneObject.Name + "的SoldierScript未设置主物体的动画播放器！");
            return;
        }

        SceneObject? shown = Transform.Find(name)?.SceneObject;
        LogUtils.Assert(shown is not null, "小队成员身上没有挂载名为" + name + "的枪预制体！");
        foreach (SceneObject gun in guns)
            gun.SetActive(gun == shown);
        shown?.SetActive(true);
        if (shown?.Get<AnimationPlayer>() is { } model && attchPoint is not null)
            StartTask(Attach(mainAnimInst, attchPoint.Name, model));
    }

    protected override void OnCreate() => agent?.Enabled = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        agent?.Enabled = false;
    }

    protected override void OnFrame()
    {
        // Turning goes by frames rather than by time, and ends in a shot.
        if (Time.IsPaused)
            return;

        base.OnFrame();
        if (_newDir)
            Turn();
        if (agent is null || Combat is null)
            return;

        PlayerTeamModel squad = PlayerTeamModel.Instance;
        if (agent.IsOnSurface)
            agent.SetDestination(squad.GetTeamPos());
        agent.Enabled = squad.IsControlMove || squad.AgentTempOn;
    }

    private static IEnumerable<Wait> Attach(AnimationPlayer body, string bone, AnimationPlayer gun)
    {
        while (!body.IsReady)
            yield return Wait.Frame;
        body.Attach(bone, gun);
    }

    private void Turn()
    {
        var wanted = Quaternion.LookAlong(_lookDir);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, wanted, GameParameter.Instance.soldierAngularSpeed);
        if (Vector3.Dot(Transform.Forward, _lookDir) <= FacingDot)
            return;
        _newDir = false;
        Transform.Rotation = wanted;
        rotationEndCallback?.Invoke();
    }
}
