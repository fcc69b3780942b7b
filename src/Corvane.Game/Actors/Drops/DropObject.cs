namespace Corvane.Game;

/// <summary>A pick-up. It lies until a soldier comes near, flies to the squad and takes effect on arrival.</summary>
public class DropObject
{
    public static readonly ClassRegistry<DropObject> Classes = new ClassRegistry<DropObject>()
        .Add<ExpDropObject>()
        .Add<MoneyDropObject>()
        .Add<MedikitDropObject>()
        .Add<ShieldDropObject>()
        .Add<BombDropObject>();

    private ResContainer<SceneObject>? _res;
    private TrailRenderer? _trail;
    private DropScript? _script;
    private Vector3 _lastPosition;

    public ConfigDropMaterialData DropConfig { get; private set; } = null!;

    /// <summary>Null once the drop has gone back to the pool.</summary>
    public Transform? transform { get; private set; }
    public Vector3 Position => transform?.Position ?? _lastPosition;

    /// <summary>Still on the ground, waiting for a soldier.</summary>
    public bool IsLying => _script is { IsFlying: false };

    public void Init(ResContainer<SceneObject> res, int id)
    {
        _res = res;
        transform = res.res.Transform;
        DropConfig = Tables.DropMaterial[id];
        _trail = res.res.Get<TrailRenderer>();
        HideTrail();
        _script = res.res.Get<DropScript>();
        LogUtils.Assert(_script is not null, res.res.Name + "未挂载DropScript脚本！");
        _script?.Init(this);
    }

    public void Pickup()
    {
        if (_script is not { IsFlying: false } script)
            return;
        if (_trail is not null)
            script.StartTask(ShowTrail(_trail));
        script.MoveToTeam();
    }

    /// <summary>What the squad gets from it.</summary>
    public virtual void GetDrop() { }

    public void Destroy()
    {
        HideTrail();
        _lastPosition = Position;
        (transform, _trail, _script) = (null, null, null);
        ResPool.Instance.RecyclePrefab(_res);
    }

    /// <summary>The row's one whole-number argument.</summary>
    protected bool TryGetIntArg(out int value)
    {
        var args = DropConfig.int_args;
        LogUtils.AssertColumn(args.Length == 1, "DropMaterial", DropConfig.id, "int_args");
        value = args.Length > 0 ? args[0] : 0;
        return args.Length > 0;
    }

    // A frame late, so that the trail does not start where the pooled object was before.
    private static IEnumerable<Wait> ShowTrail(TrailRenderer trail)
    {
        trail.Enabled = true;
        yield return Wait.Frame;
        trail.Emitting = true;
    }

    private void HideTrail()
    {
        _trail?.Emitting = false;
        _trail?.Enabled = false;
    }
}
