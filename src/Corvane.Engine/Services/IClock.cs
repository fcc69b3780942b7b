namespace Corvane.Engine;

/// <summary>The date and time, which changing the machine's clock does not move while the game runs.</summary>
public interface IClock
{
    DateTimeOffset UtcNow { get; }

    TimeZoneInfo LocalZone { get; }
}
