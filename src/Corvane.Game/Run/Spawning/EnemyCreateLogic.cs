namespace Corvane.Game;

/// <summary>A pattern that puts copies of an enemy group just outside what the camera shows.</summary>
public abstract class EnemyCreateLogic : CreateLogicBase
{
    public sealed override void Create(int id, Action<IObject>? callback) => Create(id, 1, callback);

    public sealed override void Create(int id, int count, Action<IObject>? callback)
    {
        GameUtils.GetViewFieldPoints(
            out Vector3 leftUp,
            out Vector3 leftDown,
            out Vector3 rightUp,
            out Vector3 rightDown
        );
        var view = new ViewField(leftUp, rightUp, rightDown, leftDown);
        if (count < 1 || !view.HasSize)
            return;

        ConfigCreateGroupData group = Tables.CreateGroup[id];
        foreach ((Vector3 point, float yaw) in Arrange(group, count, view, PlayerTeamModel.Instance.GetTeamPos()))
            CreateModel.Instance.CreateData(group, point, yaw, callback, buildingData: null);
    }

    /// <summary>Where each copy stands, and which way it faces.</summary>
    protected abstract IEnumerable<(Vector3 Point, float Yaw)> Arrange(
        ConfigCreateGroupData group,
        int count,
        ViewField view,
        Vector3 squad
    );

    /// <summary>The corners of the ground in view.</summary>
    protected readonly record struct ViewField(Vector3 LeftUp, Vector3 RightUp, Vector3 RightDown, Vector3 LeftDown)
    {
        private const float SmallestDiagonal = 0.01f;

        public bool HasSize => Vector3.Distance(LeftDown, RightUp) > SmallestDiagonal;
    }

    /// <summary>An edge of the view.</summary>
    protected readonly record struct LineData(Vector3 Point1, Vector3 Point2)
    {
        public Vector3 Direction => (Point2 - Point1).Normalized;
        public float Length => Vector3.Distance(Point1, Point2);
    }
}
