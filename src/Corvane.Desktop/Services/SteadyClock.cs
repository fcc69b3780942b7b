using System.Globalization;
using Corvane.Game;

namespace Corvane.Desktop;

/// <summary>The wall time at launch plus a monotonic timer, and never earlier than the latest time it has stored.</summary>
public sealed class SteadyClock : IClock
{
    internal const string LatestKey = DataSave.LatestTimeKey;
    private const int SecondsPerMinute = 60;

    /// <summary>A stored time further ahead of the wall clock than this is damage, and would stop the calendar for good.</summary>
    private static readonly TimeSpan MostLead = TimeSpan.FromDays(100 * 365);

    private readonly TimeProvider _time;
    private readonly IKeyValueStore _store;
    private readonly DateTimeOffset _launch;
    private readonly long _launchTimestamp;
    private long _stored;

    public SteadyClock(TimeProvider time, IKeyValueStore store)
    {
        (_time, _store) = (time, store);
        DateTimeOffset wall = time.GetUtcNow();
        long latestBelievable = (wall + MostLead).ToUnixTimeSeconds();
        if (!long.TryParse(store.Get(LatestKey), NumberStyles.None, null, out _stored) || _stored > latestBelievable)
            _stored = 0;

        _launch = wall.ToUnixTimeSeconds() >= _stored ? wall : DateTimeOffset.FromUnixTimeSeconds(_stored);
        _launchTimestamp = time.GetTimestamp();
    }

    public DateTimeOffset UtcNow
    {
        get
        {
            DateTimeOffset now = _launch + _time.GetElapsedTime(_launchTimestamp);

            // One write a minute is enough: days begin on a minute in every zone, so none that was seen is undone.
            long seconds = now.ToUnixTimeSeconds();
            if (seconds / SecondsPerMinute > _stored / SecondsPerMinute)
            {
                _stored = seconds;
                _store.Set(LatestKey, seconds.ToString(CultureInfo.InvariantCulture));
            }
            return now;
        }
    }

    public TimeZoneInfo LocalZone => _time.LocalTimeZone;
}
