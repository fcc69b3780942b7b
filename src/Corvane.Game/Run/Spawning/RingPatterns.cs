namespace Corvane.Game;

/// <summary>Strings the copies along a loop round the view, each facing the squad.</summary>
public abstract class EnemyRingCreateLogic : EnemyCreateLogic
{
    /// <summary>How far beyond the view's corners the loop runs.</summary>
    private const float OFFSET = 5;

    protected const float ShortestStep = 1;

    /// <summary>How far along its edge the first copy stands.</summary>
    protected abstract float DrawStart();

    /// <param name="evenStep">The step that would spread the copies evenly round the whole loop.</param>
    protected abstract float DrawStep(float evenStep);

    protected sealed override IEnumerable<(Vector3 Point, float Yaw)> Arrange(
        ConfigCreateGroupData group,
        int count,
        ViewField view,
        Vector3 squad
    )
    {
        LineData[] loop =
        [
            Edge(view.LeftUp, view.RightUp),
            Edge(view.RightUp, view.RightDown),
            Edge(view.RightDown, view.LeftDown),
            Edge(view.LeftDown, view.LeftUp),
        ];
        float evenStep = loop.Sum(static edge => edge.Length) / count;
        int side = Rng.Rules.Range(0, loop.Length);
        float along = DrawStart();

        for (int copy = 0; copy < count; copy++)
        {
            Vector3 point = loop[side].Point1 + loop[side].Direction * along;
            yield return (point, (squad - point).Yaw);

            along += DrawStep(evenStep);
            while (along > loop[side].Length)
            {
                along -= loop[side].Length;
                side = (side + 1) % loop.Length;
            }
        }

        LineData Edge(Vector3 from, Vector3 to) => new(PushedOut(from), PushedOut(to));
        Vector3 PushedOut(Vector3 corner) => corner + (corner - squad).Normalized * OFFSET;
    }
}

/// <summary>A full, roughly even ring.</summary>
public sealed class EnemyCircleCreateLogic : EnemyRingCreateLogic
{
    private const float DISTANCE_OFFSET = 3;
    private const float INIT_DISTANCE_OFFSET = 5;

    protected override float DrawStart() => Rng.Rules.Range(0, INIT_DISTANCE_OFFSET);

    protected override float DrawStep(float evenStep) =>
        Rng.Rules.Range(
            evenStep > DISTANCE_OFFSET ? evenStep - DISTANCE_OFFSET : ShortestStep,
            evenStep + DISTANCE_OFFSET
        );
}

/// <summary>A ragged arc: its steps are never more than even, so it closes about half of the ring.</summary>
public sealed class EnemyRandomCircleCreateLogic : EnemyRingCreateLogic
{
    protected override float DrawStart() => 0;

    protected override float DrawStep(float evenStep) => Rng.Rules.Range(ShortestStep, evenStep);
}
