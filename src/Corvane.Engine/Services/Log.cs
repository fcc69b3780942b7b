namespace Corvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface ILog
{
    void Write(LogLevel level, string message);
}

/// <summary>The current world's log. Tests and playtests fail on any error in it.</summary>
public static class Log
{
    public static void Info(string message) => Platform.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Platform.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Platform.Current.Log.Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Logs what the action throws, so that one callback's failure does not stop those behind it.</summary>
    public static void Guard(Action action) => Guard(action, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
