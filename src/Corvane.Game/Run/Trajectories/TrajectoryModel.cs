namespace Corvane.Game;

/// <summary>
/// Objects that fly along chains of Trajectory rows, at most one chain each. A reset does not stop them: their owners do.
/// </summary>
public sealed class TrajectoryModel : ModelBase<TrajectoryModel>
{
    private readonly Dictionary<Transform, TrajectoryData> _trajectoryOf = [];

    public Roster<TrajectoryData> TrajectoryList { get; } = [];

    public void StartTrajectory(int TrajId, Transform tf, Action? endCb) => StartTrajectory(TrajId, tf, 1, endCb);

    /// <param name="TrajId">The first row of the chain; 0 or less starts nothing.</param>
    /// <param name="tRate">Stretches every segment's duration. Speeds stay, so the flight gets longer.</param>
    public void StartTrajectory(int TrajId, Transform tf, float tRate, Action? endCb)
    {
        if (TrajId <= 0)
            return;
        if (_trajectoryOf.ContainsKey(tf))
        {
            LogUtils.LogError($"物体{tf.SceneObject.Name}已经有正在执行的轨迹！");
            return;
        }

        var trajectory = new TrajectoryData(tf, tRate, endCb);
        trajectory.EnterSegment(TrajId);
        _trajectoryOf.Add(tf, trajectory);
        TrajectoryList.Add(trajectory);
    }

    /// <summary>The end callback is not called.</summary>
    public void StopTrajectory(Transform tf)
    {
        if (_trajectoryOf.Remove(tf, out TrajectoryData? trajectory))
            TrajectoryList.Remove(trajectory);
    }

    /// <summary>The sum of the segments' end speeds: no true distance, but what the drones' reach is tuned by.</summary>
    public float GetMaxDistance(ConfigTrajectoryData row)
    {
        float reach = (ToVector(row.speed) + ToVector(row.accelerated) * row.duration).Length();
        return row.next_id > 0 ? reach + GetMaxDistance(Tables.Trajectory[row.next_id]) : reach;
    }

    private static Vector3 ToVector(float[] column) => new(column[0], column[1], column[2]);

    public sealed class TrajectoryData(Transform mover, float rate, Action? ended)
    {
        public readonly Transform transform = mover;

        /// <summary>The object's frame at the start, in which every segment of the chain is given.</summary>
        public readonly Matrix4x4 localMatrix = mover.LocalToWorld;
        public readonly float timeRate = rate;
        public readonly Action? endCallback = ended;
        public ConfigTrajectoryData curTrajectory = null!;

        /// <summary>Seconds left in the segment.</summary>
        public float timer;
        public Vector3 curSpeed;
        public Vector3 curAccelerated;

        internal void EnterSegment(int id)
        {
            curTrajectory = Tables.Trajectory[id];
            timer = curTrajectory.duration * timeRate;
            curSpeed = ToVector(curTrajectory.speed);
            curAccelerated = ToVector(curTrajectory.accelerated);
        }
    }
}
