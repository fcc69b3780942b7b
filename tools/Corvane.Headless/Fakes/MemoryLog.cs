/*
 * Sorts messages into lists by level, where HeadlessGame.Step looks for errors; levels besides
 * error and warning count as information.
 */
namespace Corvane.Headless;

public sealed class MemoryLog : ILog
{
    public List<string> Infos { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message) =>
        (
            level switch
            {
                LogLevel.Error => Errors,
                LogLevel.Warning => Warnings,
                _ => Infos,
            }
        ).Add(message);
}
