using System.Globalization;
using Corvane.Game;

namespace Corvane.Desktop;

/// <summary>
/// The wall time at launch plus a monotonic timer, and never earlier than the latest time that it has stored, in the
/// store or in the store's copy. What it stores is the time that it shows, moved ahead or not, so that the save's day
/// stamp is never later than the time that the save is held against.
/// </summary>
public sealed class SteadyClock : IClock
{
    internal const string LatestKey = DataSave.LatestTimeKey;
    private const int SecondsPerMinute = 60;

    /// <summary>A stored time further ahead of the wall clock than this is damage, and would stop the calendar for good.</summary>
    private static readonly TimeSpan MostLead = TimeSpan.FromDays(100 * 365);

    private readonly TimeProvider _time;
    private readonly IKeyValueStore _store;
    private DateTimeOffset _launch;
    private readonly long _launchTimestamp;
    private long _stored;

    public SteadyClock(TimeProvider time, IKeyValueStore store)
    {
        (_time, _store) = (time, store);
        DateTimeOffset wall = time.GetUtcNow();
        long latestBelievable = (wall + MostLead).ToUnixTimeSeconds();
        long ReadStored(string? text) =>
            long.TryParse(text, NumberStyles.None, null, out long stored) && stored <= latestBelievable ? stored : 0;
        long own = ReadStored(store.Get(LatestKey));
        _stored = Math.Max(own, ReadStored(store.Earlier?.Values.GetValueOrDefault(LatestKey)));
        // The store holds the time of its copy from now on, as a save from the copy may be played at it.
        if (_stored > own)
            store.Set(LatestKey, _stored.ToString(CultureInfo.InvariantCulture));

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

    /// <remarks>Never back: the clock does not return to a time that it has shown.</remarks>
    public void MoveAhead(TimeSpan lead) => _launch += lead > TimeSpan.Zero ? lead : TimeSpan.Zero;
}
