namespace Corvane.Engine;

/// <summary>The date and time, which changing the machine's clock does not move while the game runs.</summary>
public interface IClock
{
    DateTimeOffset UtcNow { get; }

    TimeZoneInfo LocalZone { get; }

    /// <summary>Moves the time ahead, for the developer aids, so that all that reads it sees the same time.</summary>
    void MoveAhead(TimeSpan lead);
}
