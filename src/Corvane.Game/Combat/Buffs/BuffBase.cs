/*
 * Holds a buff's row, source and aim, and ties a pooled visual to the buff's life. Init has to
 * come before Start, which reads the row. The visual arrives through a callback, so OnArrival
 * checks whether it is still wanted before attaching it to the aim.
 */
namespace Corvane.Game;

/// <summary>The base of all buffs. It shows the row's scene template, if there is one, from start to end.</summary>
public abstract class BuffBase : IBuff
{
    public static readonly ClassRegistry<BuffBase> Classes = new ClassRegistry<BuffBase>()
        .Add<BulletAreaAttackBuff>()
        .Add<MaxBulletAreaAttackBuff>()
        .Add<ShieldBuff>()
        .Add<TeamSpeedPercentDownBuff>()
        .Add<TempAttackUpBuff>();

    /// <summary>
    /// Stays null when the row names no prefab, or when the visual has not arrived or was turned
    /// away.
    /// </summary>
    private ResContainer<SceneObject>? _res;
    private bool _isEnd;

    public ICombat Source { get; private set; } = null!;
    public ICombat Aim { get; private set; } = null!;
    public ConfigBuffData BuffConfig { get; private set; } = null!;

    /// <summary>Where on its aim the buff's scene object rides.</summary>
    protected virtual Vector3 VisualOffset => Vector3.Zero;

    public virtual void Init(ConfigBuffData buffConfig, ICombat source, ICombat aim) =>
        (BuffConfig, Source, Aim) = (buffConfig, source, aim);

    public virtual void ResetBuff(IBuff buff) { }

    public virtual void Start()
    {
        if (!string.IsNullOrEmpty(BuffConfig.prefab))
            ResPool.Instance.GetPrefabRes(BuffConfig.prefab, OnArrival);
    }

    public virtual void Execute() { }

    public virtual void End()
    {
        // Lets OnArrival return a prefab that comes after the end, which would otherwise stay on
        // the aim with nothing left to recycle it.
        _isEnd = true;
        ResPool.Instance.RecyclePrefab(_res);
    }

    private void OnArrival(ResContainer<SceneObject> container)
    {
        if (_isEnd || Aim.SelfTransform is not { } carrier)
        {
            ResPool.Instance.RecyclePrefab(container);
            return;
        }

        _res = container;
        Transform visual = container.res.Transform;
        // Parented first, so that the offset and rotation set next are relative to the carrier.
        visual.SetParent(carrier, keepWorldPose: false);
        (visual.LocalPosition, visual.LocalRotation) = (VisualOffset, Quaternion.Identity);
    }
}
