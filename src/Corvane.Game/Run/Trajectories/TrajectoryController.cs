/*
 * Advances each listed flight once per unpaused frame: it turns and moves the object, then updates
 * speed and timer. When a segment runs out, the next row of the chain is entered, or the flight is
 * removed and its callback called.
 */
namespace Corvane.Game;

/// <summary>Moves everything that is on a trajectory, whether or not a run is started.</summary>
public sealed class TrajectoryController : ControllerBase
{
    public override void Update()
    {
        if (Time.IsPaused)
            return;

        float delta = Time.Delta;
        foreach (TrajectoryModel.TrajectoryData trajectory in TrajectoryModel.Instance.TrajectoryList)
        {
            // A zero speed has no direction to face, but acceleration and timer still run.
            if (!trajectory.curSpeed.IsNearZero)
            {
                Vector3 heading = Vector3
                    .TransformNormal(trajectory.curSpeed.Normalized, trajectory.localMatrix)
                    .Normalized;
                trajectory.transform.Forward = heading;
                // Length comes from the untransformed speed, so the start frame's scale cannot
                // alter it.
                trajectory.transform.Position += heading * (trajectory.curSpeed.Length() * delta);
            }
            trajectory.curSpeed += trajectory.curAccelerated * delta;
            trajectory.timer -= delta;
            if (trajectory.timer <= 0)
                NextTrajectory(trajectory);
        }
    }

    private static void NextTrajectory(TrajectoryModel.TrajectoryData trajectory)
    {
        int nextId = trajectory.curTrajectory.next_id;
        if (nextId > 0)
        {
            trajectory.EnterSegment(nextId);
            return;
        }
        // Stopping first lets the callback start a new chain on the same object.
        TrajectoryModel.Instance.StopTrajectory(trajectory.transform);
        trajectory.endCallback?.Invoke();
    }
}
