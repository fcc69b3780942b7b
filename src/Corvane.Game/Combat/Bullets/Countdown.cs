namespace Corvane.Game;

/// <summary>Paces something that happens in the first frame and then at intervals of game time.</summary>
internal struct Countdown
{
    private float _left;

    /// <summary>Advances by one frame and tells whether it is due.</summary>
    public bool Tick(float interval)
    {
        if (_left > 0)
        {
            _left -= Time.Delta;
            return false;
        }
        _left = interval;
        return true;
    }
}
