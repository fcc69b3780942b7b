namespace Corvane.Game;

/// <summary>
/// The 3x3 grid of areas round the squad, by which pick-ups and interactive buildings come and go. It is independent of
/// the tiles: it has a size of its own, and starts wherever the squad stands when the run does.
/// </summary>
public sealed class AreaModel : ModelBase<AreaModel>
{
    public const float AREA_HALF_SIZE = 12;

    public static readonly GridOffset CENTER = GridOffset.Center;
    public static readonly GridOffset UP = GridOffset.Up;
    public static readonly GridOffset DOWN = GridOffset.Down;
    public static readonly GridOffset LEFT = GridOffset.Left;
    public static readonly GridOffset RIGHT = GridOffset.Right;
    public static readonly GridOffset LEFT_UP = GridOffset.LeftUp;
    public static readonly GridOffset RIGHT_UP = GridOffset.RightUp;
    public static readonly GridOffset LEFT_DOWN = GridOffset.LeftDown;
    public static readonly GridOffset RIGHT_DOWN = GridOffset.RightDown;

    private static readonly GridOffset[] GridOrder =
    [
        LEFT_DOWN,
        DOWN,
        RIGHT_DOWN,
        LEFT,
        CENTER,
        RIGHT,
        LEFT_UP,
        UP,
        RIGHT_UP,
    ];

    /// <summary>By the direction that the squad took, the new areas in the order in which they are announced.</summary>
    private static readonly Dictionary<GridOffset, GridOffset[]> Entering = new()
    {
        [UP] = [LEFT_UP, UP, RIGHT_UP],
        [DOWN] = [LEFT_DOWN, DOWN, RIGHT_DOWN],
        [LEFT] = [LEFT_DOWN, LEFT, LEFT_UP],
        [RIGHT] = [RIGHT_DOWN, RIGHT, RIGHT_UP],
        [LEFT_UP] = [LEFT_DOWN, LEFT, LEFT_UP, UP, RIGHT_UP],
        [RIGHT_UP] = [RIGHT_DOWN, RIGHT, RIGHT_UP, UP, LEFT_UP],
        [LEFT_DOWN] = [LEFT_DOWN, DOWN, RIGHT_DOWN, LEFT, LEFT_UP],
        [RIGHT_DOWN] = [LEFT_DOWN, DOWN, RIGHT_DOWN, RIGHT, RIGHT_UP],
    };

    private readonly List<AreaData> _areaDataList = [];

    /// <summary>Row by row from the lower left. Empty until a run's first logic tick.</summary>
    public IReadOnlyList<AreaData> AreaDataList => _areaDataList;

    public override void Clear()
    {
        foreach (AreaData area in _areaDataList)
            area.abandon = true;
        _areaDataList.Clear();
    }

    /// <summary>Builds the grid, or moves it on when the squad has left its centre.</summary>
    public void RefreashArea()
    {
        Vector3 squad = PlayerTeamModel.Instance.GetTeamPos();
        if (_areaDataList.Count == 0)
            InitAreaData(squad);
        else if (_areaDataList[IndexOf(CENTER)].Rect.Contains(squad))
            return;
        else if (_areaDataList.Find(area => area.Rect.Contains(squad)) is { } entered)
            MoveTo(entered);
        else
            LogUtils.LogError("Player Team Move Too Fast!");
    }

    private static int IndexOf(GridOffset place) => Array.IndexOf(GridOrder, place);

    private void InitAreaData(Vector3 squad)
    {
        var half = new Vector3(AREA_HALF_SIZE, 0, AREA_HALF_SIZE);
        var center = new AreaData { min = squad - half, max = squad + half };
        _areaDataList.AddRange(GridOrder.Select(center.Neighbour));
        Event.Instance.Dispatch(EventMessage.AreaChange, new AreaChangeData([.. _areaDataList], []));
    }

    // Stands for the direction handlers InUp, InDown, InLeft, InRight, InLeftUp, InRightUp, InLeftDown and InRightDown.
    private void MoveTo(AreaData entered)
    {
        GridOffset direction = entered.pos;
        List<AreaData> leaving = [];
        foreach (AreaData area in _areaDataList)
        {
            area.abandon = !(area.pos - direction).IsInGrid;
            if (area.abandon)
                leaving.Add(area);
            else
                area.pos -= direction;
        }

        List<AreaData> entering = [.. Entering[direction].Select(entered.Neighbour)];
        _areaDataList.RemoveAll(static area => area.abandon);
        _areaDataList.AddRange(entering);
        _areaDataList.Sort(static (a, b) => IndexOf(a.pos) - IndexOf(b.pos));
        Event.Instance.Dispatch(EventMessage.AreaChange, new AreaChangeData(entering, leaving));
    }

    /// <summary>One area. Other models key their content by its identity.</summary>
    public sealed class AreaData
    {
        public Vector3 max;
        public Vector3 min;
        public GridOffset pos;

        /// <summary>Set for good once the area has left the grid.</summary>
        public bool abandon;

        public GroundRect Rect => new(min, max);

        // Stands for the builders LeftDownOfCenter, DownOfCenter, RightDownOfCenter, LeftOfCenter, RightOfCenter,
        // LeftUpOfCenter, UpOfCenter and RightUpOfCenter.
        internal AreaData Neighbour(GridOffset direction)
        {
            (float minX, float maxX) = Beside(min.X, max.X, direction.x);
            (float minZ, float maxZ) = Beside(min.Z, max.Z, direction.y);
            return new AreaData
            {
                min = new Vector3(minX, 0, minZ),
                max = new Vector3(maxX, 0, maxZ),
                pos = direction,
            };
        }

        // Shared edges are copied, not computed, so that rounding never opens a gap between two areas.
        private static (float Low, float High) Beside(float low, float high, int side) =>
            side switch
            {
                > 0 => (high, high + (high - low)),
                < 0 => (low - (high - low), low),
                _ => (low, high),
            };
    }

    public readonly record struct AreaChangeData(
        IReadOnlyList<AreaData> createAreaList,
        IReadOnlyList<AreaData> removeAreaList
    );
}
