namespace Corvane.Engine;

/// <summary>
/// Where a scene object stands. Space is left-handed: +X right, +Y up, +Z up the screen. World values are worked out
/// on demand, which costs nothing for the parentless objects that crowd the battlefield.
/// </summary>
public sealed class Transform
{
    private List<Transform>? _children;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children ?? (IReadOnlyList<Transform>)[];

    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up the hierarchy; exact unless a turned child hangs under an uneven scale.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.Forward, Rotation);
        set => Rotation = Quaternion.LookAlong(value);
    }

    public Vector3 Up => Vector3.Transform(Vector3.Up, Rotation);

    public Matrix4x4 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    public Matrix4x4 LocalToParent
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return local;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        Vector3 point = LocalPosition + Vector3.Transform(localPoint * LocalScale, LocalRotation);
        return Parent is null ? point : Parent.ToWorld(point);
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Vector3 point = Parent is null ? worldPoint : Parent.ToLocal(worldPoint);
        return Vector3.Transform(point - LocalPosition, Quaternion.Conjugate(LocalRotation)) / LocalScale;
    }

    /// <summary>Turns towards the point, unless it stands on it.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 offset = point - Position;
        if (!offset.IsNearZero)
            Forward = offset;
    }

    /// <summary>Makes this the parent's last child. The local scale never changes.</summary>
    /// <param name="keepWorldPose">True keeps the world position and rotation, false the local ones.</param>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        (Vector3 position, Quaternion rotation) = (Position, Rotation);

        // Searched from the end: pools have many children, and hand out their latest first.
        Parent?._children!.RemoveAt(Parent._children.LastIndexOf(this));
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        SceneObject.RefreshActive();
    }

    /// <summary>Follows a path of child names, such as "Canvas/Layer1", through active and inactive objects.</summary>
    public Transform? Find(string path)
    {
        Transform? node = this;
        foreach (string name in path.Split('/'))
            node = node?._children?.Find(child => child.SceneObject.Name == name);
        return node;
    }
}
