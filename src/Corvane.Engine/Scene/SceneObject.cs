namespace Corvane.Engine;

/// <summary>A node of the scene: a transform and the components on it. It lives until it is destroyed.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, bool active = true)
    {
        Name = name;
        Transform = new Transform(this);
        ActiveSelf = IsActive = active;
        World.Current.Scene.Add(this);
    }

    public string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>What <see cref="SetActive"/> last asked for.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>Active itself, and so are all of its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Changes whenever the object is switched on, which tells one use of a pooled object from the next.</summary>
    public int Activation { get; private set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active && !IsDestroyed;
        RefreshActive();
    }

    public SceneObject AddChild(string name, bool active = true)
    {
        var child = new SceneObject(name, active);
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>On an active object the component's hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first match on this object or below it, depth first, inactive objects included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        T? match = Get<T>();
        for (int i = 0; match is null && i < Transform.Children.Count; i++)
            match = Transform.Children[i].SceneObject.GetInChildren<T>();
        return match;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>Appends every match on this object and below it, depth first.</summary>
    public void CollectInChildren<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            SceneObject child = Transform.Children[i].SceneObject;
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(matches, includeInactive);
        }
    }

    /// <summary>Destroys this object and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        IsDestroyed = true;
        while (Transform.Children.Count > 0)
            Transform.Children[^1].SceneObject.Destroy();
        foreach (Component component in _components)
            component.Destroy();
        Transform.SetParent(null);
        World.Current.Scene.Remove(this);
    }

    public override string ToString() => Name;

    internal void RefreshActive()
    {
        // Flags first, so that every hook already sees the whole branch in its new state.
        if (UpdateFlags())
            RefreshComponents();
    }

    private bool UpdateFlags()
    {
        bool active = ActiveSelf && (Transform.Parent?.SceneObject.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        if (active)
            Activation++;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.UpdateFlags();
        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        // A hook may take children away, so the place moves on only past a child that is still there.
        IReadOnlyList<Transform> children = Transform.Children;
        for (int i = 0; i < children.Count; )
        {
            Transform child = children[i];
            child.SceneObject.RefreshComponents();
            i = i < children.Count && children[i] == child ? i + 1 : 0;
        }
    }
}
