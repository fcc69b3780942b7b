namespace Corvane.Engine;

/// <summary>
/// Walks its object, which needs a capsule, to a destination: straight while the way is clear, round obstacles where it
/// is not, and always apart from the other agents of its crowd.
/// </summary>
public sealed class NavAgent : Component
{
    private const float Braking = 40;
    private const float ArrivalDistance = 0.1f;
    private const float DetourSight = 10;

    /// <summary>The share of a change of direction that is made in one frame.</summary>
    private const float Agility = 0.25f;

    private Crowds _crowds = null!;
    private Vector2 _destination;
    private Vector2 _heading;
    private float _pace;
    private bool _hasPath;
    private bool _isOnDetour;
    private float _clearance;
    private Quaternion _turnStep = Quaternion.Identity;

    public float Speed { get; set; }

    /// <summary>How fast the pace rises to <see cref="Speed"/>, or sinks to it after <see cref="Velocity"/> was set higher.</summary>
    public float Acceleration { get; init; } = 12;

    /// <summary>
    /// Above 0, the agent is drawn to its destination as by a spring: its speed is at most this many times the distance
    /// left, and it leans on those in its way instead of waiting for them. A small group settles without trembling.
    /// </summary>
    public float Pull { get; init; }

    /// <summary>Degrees a second at which the object turns to face its way; 0 leaves turning to others.</summary>
    public float TurnSpeed
    {
        get;
        set
        {
            field = value;
            _turnStep = Quaternion.FromYaw(MathF.Min(value * Time.UnscaledDelta, 180));
        }
    }

    /// <summary>Agents make room only for those with the same number.</summary>
    public int Crowd { get; init; }

    /// <summary>How it is trying to move; the crowd may hold it back. Zero once it has arrived.</summary>
    public Vector3 Velocity
    {
        get => new Vector3(_heading.X, 0, _heading.Y) * _pace;
        set => (_heading, _pace) = (value.Flat.Normalized.XZ, value.Flat.Length());
    }

    public bool IsOnSurface => IsLive && _crowds.HasSurface;

    internal float Radius { get; private set; }

    /// <summary>The shares of its step that the crowd lets it take ahead (X) and to the left (Y).</summary>
    internal Vector2 Effort { get; set; } = Vector2.UnitX;

    internal int Slot { get; set; }

    public void SetDestination(Vector3 destination) => (_destination, _hasPath) = (destination.XZ, true);

    public void ResetPath() => _hasPath = false;

    protected override void OnCreate()
    {
        CapsuleCollider capsule = SceneObject.Get<CapsuleCollider>()!;
        (_crowds, Radius, _clearance) = (Crowds.Instance, capsule.Radius, capsule.Clearance);
    }

    protected override void OnEnable() => _crowds.Add(this);

    protected override void OnDisable()
    {
        _crowds.Remove(this);
        (_hasPath, _heading, _pace, _isOnDetour) = (false, default, 0, false);
        Effort = Vector2.UnitX;
    }

    /// <summary>Settles heading and pace for this frame.</summary>
    /// <returns>The distance left, or 0 without a destination.</returns>
    internal float Steer(Vector2 place, ObstacleMap obstacles, float delta, out Vector2 step)
    {
        Vector2 way = _destination - place;
        float distance = _hasPath ? way.Length() : 0;
        if (!_hasPath)
        {
            _pace = MathF.Max(0, _pace - Braking * delta);
        }
        else if (distance <= MathF.Max(ArrivalDistance, _pace * delta))
        {
            (_hasPath, _pace) = (false, 0);
        }
        else
        {
            Vector2 direction = FindWay(place, way / distance, distance, obstacles);

            // Not normalised: the heading shortens in a sharp turn, which slows the agent through it.
            _heading = _pace == 0 ? direction : Vector2.Lerp(_heading, direction, Agility);
            float wanted = Pull > 0 ? MathF.Min(Speed, Pull * distance) : Speed;
            _pace += Math.Clamp(wanted - _pace, -Acceleration * delta, Acceleration * delta);
        }
        step = _heading * (_pace * delta);
        return distance;
    }

    internal void Move(Vector2 from, Vector2 to, ObstacleMap obstacles)
    {
        to = obstacles.Slide(from, to, _clearance);
        Transform.Position = new Vector3(to.X, Transform.Position.Y, to.Y);
        if (_hasPath && TurnSpeed > 0)
            Turn();
    }

    private Vector2 FindWay(Vector2 place, Vector2 straight, float distance, ObstacleMap obstacles)
    {
        // A little less than the clearance, so that brushing along a wall does not count as being blocked by it.
        bool isBlocked = obstacles.Blocks(place, straight * MathF.Min(distance, ObstacleMap.Sight), _clearance * 0.6f);
        if (!isBlocked && !_isOnDetour)
            return straight;

        // A detour lasts until the way is clear for much further, or a dead end would lure the agent back in.
        FlowField field = _crowds.FieldTo(_destination);
        _isOnDetour = isBlocked || !field.IsClear(place, straight, MathF.Min(distance - 1, DetourSight));
        return _isOnDetour ? field.DirectionAt(place) ?? straight : straight;
    }

    private void Turn()
    {
        Quaternion current = Transform.Rotation;
        Quaternion wanted = Quaternion.LookAlong(new Vector3(_heading.X, 0, _heading.Y));

        // The cosine and the sine of half the angle that is left to turn.
        float cosine = current.W * wanted.W + current.Y * wanted.Y;
        float sine = current.W * wanted.Y - current.Y * wanted.W;
        Transform.Rotation =
            MathF.Abs(cosine) >= _turnStep.W
                ? wanted
                : Quaternion.Normalize(current * (sine * cosine >= 0 ? _turnStep : Quaternion.Conjugate(_turnStep)));
    }
}
