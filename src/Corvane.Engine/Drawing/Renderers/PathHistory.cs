namespace Corvane.Engine;

/// <summary>
/// Where a transform stood at the end of each of the last frames of game time. By then a pooled object has been put in
/// its place, so no path starts where the pool parks things.
/// </summary>
internal sealed class PathHistory(Transform transform, float seconds)
{
    /// <summary>Farther than anything flies in a frame: it was put somewhere else, and the path starts anew.</summary>
    private const float Jump = 5;

    private readonly Vector3[] _points = new Vector3[(int)MathF.Ceiling(seconds * Time.FramesPerSecond) + 1];
    private int _recorded;

    public int Count => Math.Min(_recorded, _points.Length);

    public Vector3 this[int framesAgo] => _points[(_recorded - 1 - framesAgo) % _points.Length];

    /// <summary>Forgets the path so far, and starts or stops recording.</summary>
    public void Reset(bool record)
    {
        _recorded = 0;
        Roster<PathHistory> paths = World.Current.Get<Stage>().Paths;
        if (record)
            paths.Add(this);
        else
            paths.Remove(this);
    }

    public void Record()
    {
        Vector3 position = transform.Position;
        if (_recorded > 0 && Vector3.DistanceSquared(position, this[0]) > Jump * Jump)
            _recorded = 0;
        _points[_recorded++ % _points.Length] = position;
    }

    /// <summary>The oldest known place stands in for all before it.</summary>
    public Vector3 SecondsAgo(float age)
    {
        if (Count == 0)
            return transform.Position;
        float frames = MathF.Min(age * Time.FramesPerSecond, Count - 1);
        int newer = (int)frames;
        return Vector3.Lerp(this[newer], this[Math.Min(newer + 1, Count - 1)], frames - newer);
    }
}
