/*
 * Supplies a time and zone that change only by assignment or MoveAhead, where a negative lead goes
 * back.
 */
namespace Corvane.Headless;

/// <summary>Stands still until it is set.</summary>
public sealed class FakeClock : IClock
{
    public DateTimeOffset UtcNow { get; set; } = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Utc;

    public void MoveAhead(TimeSpan lead) => UtcNow += lead;
}
