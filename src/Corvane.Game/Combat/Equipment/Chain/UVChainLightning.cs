namespace Corvane.Game;

/// <summary>One jagged line, drawn afresh every frame by midpoint displacement into its object's line renderer.</summary>
public sealed class UVChainLightning : Script
{
    private const float Jitter = 0.2f;

    /// <summary>A segment whose displacement is below this is not split. Must be above 0.</summary>
    public float detail = 1;

    /// <summary>That of the first split; each further one has half as much.</summary>
    public float displacement = 15;

    /// <summary>What the ends follow. Where there is none, <see cref="originPos"/> or <see cref="targetPos"/> stands in.</summary>
    public Transform? start,
        target;

    public Vector3 originPos;
    public Vector3 targetPos;
    public float yOffset;

    private LineRenderer _line = null!;

    protected override void OnCreate() => _line = SceneObject.Get<LineRenderer>()!;

    // A pooled line must not show its last user's bolt.
    protected override void OnEnable() => _line.Points.Clear();

    protected override void OnFrame()
    {
        if (Time.IsPaused)
            return;

        var lift = Vector3.Up * yOffset;
        var end = (target?.Position ?? targetPos) + lift;
        _line.Points.Clear();
        CollectLinPos((start?.Position ?? originPos) + lift, end, displacement);
        _line.Points.Add(end);
    }

    private void CollectLinPos(Vector3 startPos, Vector3 destPos, float displace)
    {
        if (displace < detail)
        {
            _line.Points.Add(startPos);
            return;
        }

        var random = Rng.Looks;
        var nudge = new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f);
        var middle = (startPos + destPos) / 2 + nudge * Jitter * displace;
        CollectLinPos(startPos, middle, displace / 2);
        CollectLinPos(middle, destPos, displace / 2);
    }
}
