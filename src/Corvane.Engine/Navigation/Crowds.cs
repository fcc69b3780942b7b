namespace Corvane.Engine;

/// <summary>
/// Moves all agents once a frame. They are copied into one flat array and meet through a wrapping grid, so the cost
/// follows their number and not its square.
/// </summary>
internal sealed class Crowds
{
    /// <summary>Two agents of ordinary size that touch are in the same cell or in neighbouring ones.</summary>
    private const float CellSize = 0.9f;
    private const int Side = 128;

    /// <summary>The share of an overlap that is undone in one frame. All of it would make a packed crowd tremble.</summary>
    private const float Firmness = 0.7f;

    /// <summary>An agent stops pressing forward once it overlaps the one ahead by one part in this many.</summary>
    private const float Courtesy = 40;

    /// <summary>The share of a change of effort that is made in one frame. Stopping and starting at once is a shiver.</summary>
    private const float Readiness = 0.12f;

    /// <summary>The share of its lost pace with which an agent edges round the one ahead, while it has far to go.</summary>
    private const float Sidestep = 0.5f;
    private const float SidestepDistance = 2.5f;

    private readonly List<NavAgent> _agents = [];
    private readonly FlowField[] _fields = [new(), new(), new()];
    private int _oldestField;

    // A linked list of members for each cell. Links count from 1, so that a cleared cell is an empty list.
    private readonly int[] _firstInCell = new int[Side * Side];
    private Member[] _members = new Member[64];

    public static Crowds Instance => World.Current.Get<Crowds>();

    public bool HasSurface { get; set; }

    public void Add(NavAgent agent)
    {
        agent.Slot = _agents.Count;
        _agents.Add(agent);
    }

    public void Remove(NavAgent agent)
    {
        NavAgent last = _agents[^1];
        _agents[last.Slot = agent.Slot] = last;
        _agents.RemoveAt(_agents.Count - 1);
    }

    /// <summary>A horde has one destination, so a few fields serve everyone.</summary>
    public FlowField FieldTo(Vector2 destination)
    {
        foreach (FlowField field in _fields)
        {
            if (field.LeadsTo(destination))
                return field;
        }
        FlowField reused = _fields[_oldestField = (_oldestField + 1) % _fields.Length];
        reused.Flood(destination);
        return reused;
    }

    public void Step(float delta)
    {
        ObstacleMap obstacles = ObstacleMap.Instance;
        obstacles.Refresh();
        if (_members.Length < _agents.Count)
            _members = new Member[_agents.Count * 2];
        Span<Member> members = _members.AsSpan(0, _agents.Count);

        for (int i = 0; i < members.Length; i++)
        {
            NavAgent agent = _agents[i];
            Vector2 place = agent.Transform.Position.XZ;
            bool isFar = agent.Steer(place, obstacles, delta, out Vector2 step) > SidestepDistance;
            members[i] = new Member(place, step, agent.Radius, agent.Crowd, isFar);
        }

        KeepApart(members);

        for (int i = 0; i < members.Length; i++)
        {
            ref Member member = ref members[i];
            _firstInCell[member.Cell] = 0;
            NavAgent agent = _agents[i];
            float aside = member.IsFar ? (1 - member.Drive) * Sidestep * member.OpenSide : 0;
            if (agent.Pull == 0)
                agent.Effort = Vector2.Lerp(agent.Effort, new Vector2(member.Drive, aside), Readiness);
            Vector2 left = new(-member.Step.Y, member.Step.X);
            Vector2 move = member.Step * agent.Effort.X + left * agent.Effort.Y + member.Push;
            agent.Move(member.Place, member.Place + move, obstacles);
        }
    }

    /// <summary>
    /// Each member meets those that entered the grid before it, so each pair meets once. The large ones enter last,
    /// which spares the many small ones from looking far enough to find them.
    /// </summary>
    private void KeepApart(Span<Member> members)
    {
        const float ordinary = CellSize / 2;
        for (int i = 0; i < members.Length; i++)
        {
            if (members[i].Radius <= ordinary)
                Enter(members, i, cells: 1);
        }

        float largest = ordinary;
        for (int i = 0; i < members.Length; i++)
        {
            if (members[i].Radius <= ordinary)
                continue;
            Enter(members, i, (int)MathF.Ceiling((members[i].Radius + largest) / CellSize));
            largest = MathF.Max(largest, members[i].Radius);
        }
    }

    private void Enter(Span<Member> members, int index, int cells)
    {
        ref Member member = ref members[index];
        int[] firstInCell = _firstInCell;
        int column = float.ConvertToIntegerNative<int>(MathF.Floor(member.Place.X / CellSize));
        int row = float.ConvertToIntegerNative<int>(MathF.Floor(member.Place.Y / CellSize));

        for (int z = row - cells; z <= row + cells; z++)
        {
            for (int x = column - cells; x <= column + cells; x++)
            {
                for (int link = firstInCell[IndexOf(x, z)]; link != 0; link = members[link - 1].Next)
                {
                    ref Member other = ref members[link - 1];
                    float reach = member.Radius + other.Radius;
                    if (
                        Vector2.DistanceSquared(member.Place, other.Place) < reach * reach
                        && member.Crowd == other.Crowd
                    )
                        Meet(ref member, ref other, reach);
                }
            }
        }

        member.Cell = IndexOf(column, row);
        member.Next = firstInCell[member.Cell];
        firstInCell[member.Cell] = index + 1;
    }

    private static int IndexOf(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));

    private static void Meet(ref Member a, ref Member b, float reach)
    {
        Vector2 apart = a.Place - b.Place;
        float distance = apart.Length();
        Vector2 away = distance > SpaceMath.Epsilon ? apart / distance : Vector2.UnitX;
        float overlap = reach - distance;
        float drive = MathF.Max(0, 1 - Courtesy * overlap / reach);
        float shareOfA = b.Radius * b.Radius / (a.Radius * a.Radius + b.Radius * b.Radius);

        a.GiveWay(away, overlap, shareOfA, drive);
        b.GiveWay(-away, overlap, 1 - shareOfA, drive);
    }

    private struct Member(Vector2 place, Vector2 step, float radius, int crowd, bool isFar)
    {
        /// <summary>Whoever takes less of a push than this is so much the larger that it simply shoves on.</summary>
        private const float BullyShare = 0.25f;

        public readonly Vector2 Place = place;
        public readonly float Radius = radius;
        public readonly int Crowd = crowd;
        public readonly Vector2 Step = step;
        public readonly bool IsFar = isFar;
        public int Next;
        public int Cell;
        public Vector2 Push;
        public float Drive = 1;
        public float OpenSide;

        public void GiveWay(Vector2 away, float overlap, float share, float drive)
        {
            Push += away * (overlap * share * Firmness);

            // Whoever presses on a neighbour in front eases off, or the rear ranks would crush the first.
            if (drive < Drive && share > BullyShare && Vector2.Dot(away, Step) < 0)
                (Drive, OpenSide) = (drive, MathF.CopySign(1, Vector2.Cross(Step, away)));
        }
    }
}
