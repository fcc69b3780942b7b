namespace Corvane.Game;

/// <summary>
/// Draws the copies up in rows beyond one point of the view's border, all facing the way back to the squad.
/// The group's <c>int_args</c> are the copies in a row and their spacing.
/// </summary>
public abstract class EnemyRowCreateLogic : EnemyCreateLogic
{
    private const float DISTANCE = 5;
    private const int DEFAULT_LINE_MAX = 3;
    private const int DEFAULT_SPACE = 1;

    /// <summary>The point of the border behind which the rows stand, or null for no rows.</summary>
    protected abstract Vector3? DrawAnchor(LineData[] edges, Vector3 squad);

    protected sealed override IEnumerable<(Vector3 Point, float Yaw)> Arrange(
        ConfigCreateGroupData group,
        int count,
        ViewField view,
        Vector3 squad
    )
    {
        LineData[] edges =
        [
            new(view.LeftUp, view.LeftDown),
            new(view.RightUp, view.LeftUp),
            new(view.RightDown, view.RightUp),
            new(view.LeftDown, view.RightDown),
        ];
        if (DrawAnchor(edges, squad) is not { } anchor)
            yield break;

        int perRow = Math.Max(1, group.int_args is [int copies, ..] ? copies : DEFAULT_LINE_MAX);
        int spacing = group.int_args is [_, int space, ..] ? space : DEFAULT_SPACE;
        Vector3 outward = (anchor - squad).Flat.Normalized;
        var right = new Vector3(outward.Z, 0, -outward.X);
        Vector3 front = anchor + outward * DISTANCE;

        for (int copy = 0; copy < count; copy++)
        {
            (int row, int slot) = Math.DivRem(copy, perRow);
            yield return (front + (outward * row + right * (slot + 1)) * spacing, (-outward).Yaw);
        }
    }
}

/// <summary>Rows across the squad's path.</summary>
public sealed class EnemyFaceSingleCreateLogic : EnemyRowCreateLogic
{
    private const float POS_Y_OFFSET = 3;

    protected override Vector3? DrawAnchor(LineData[] edges, Vector3 squad)
    {
        Vector2 facing = PlayerTeamModel.Instance.GetTeamForward().XZ;
        foreach (LineData edge in edges)
        {
            if (MathUtils.RayCrossSegmentPoint(squad.XZ, facing, edge.Point1.XZ, edge.Point2.XZ, out Vector2 hit))
                return new Vector3(hit.X, 0, hit.Y) - edge.Direction * Rng.Rules.Range(-POS_Y_OFFSET, POS_Y_OFFSET);
        }
        LogUtils.LogError("脚本EnemyFaceSingleCreateLogic刷新敌人出错！");
        return null;
    }
}

/// <summary>Rows on any side.</summary>
public sealed class EnemyRandomSingleCreateLogic : EnemyRowCreateLogic
{
    // X and Z are drawn apart, so the anchor lies anywhere in the box that a slanted edge spans.
    protected override Vector3? DrawAnchor(LineData[] edges, Vector3 squad)
    {
        (Vector3 from, Vector3 to) = Rng.Rules.Pick(edges);
        return new Vector3(Rng.Rules.Range(from.X, to.X), 0, Rng.Rules.Range(from.Z, to.Z));
    }
}
