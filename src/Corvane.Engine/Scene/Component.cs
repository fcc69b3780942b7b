namespace Corvane.Engine;

/// <summary>A part of a scene object. Derive from <see cref="Script"/> to be called every frame as well.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _created;

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (SceneObject is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an active object: true between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Runs the steps at once up to their first wait. The task ends when this object is deactivated.</summary>
    public FrameTask StartTask(IEnumerable<Wait> steps) => World.Current.Tasks.Start(this, steps);

    /// <summary>Once, when the object is first active. Everything that its template sets is in place.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private protected virtual void LivenessChanged() { }

    internal virtual void AttachTo(SceneObject owner) => (SceneObject, Transform) = (owner, owner.Transform);

    internal void Refresh()
    {
        if (!_created && SceneObject.IsActive)
        {
            _created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        bool live = _enabled && SceneObject.IsActive;
        if (live == IsLive)
            return;
        IsLive = live;
        LivenessChanged();
        if (live)
            Log.Guard(this, static component => component.OnEnable());
        else
            Log.Guard(this, static component => component.OnDisable());
    }

    internal virtual void Destroy()
    {
        if (_created)
            Log.Guard(this, static component => component.OnDestroy());
    }
}
