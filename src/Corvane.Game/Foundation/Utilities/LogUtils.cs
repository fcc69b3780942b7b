using System.Diagnostics;

namespace Corvane.Game;

/// <summary>
/// The one way in which the rules log. Plain logs, assertions and profiler samples are compiled away, arguments and
/// all, unless the build defines CORVANE_DIAGNOSTICS.
/// </summary>
public static class LogUtils
{
    private const string Diagnostics = "CORVANE_DIAGNOSTICS";

    public static void LogError(string message) => global::Corvane.Engine.Log.Error("错误：" + message);

    public static void LogWarning(string message) => global::Corvane.Engine.Log.Warning("警告：" + message);

    [Conditional(Diagnostics)]
    public static void Log(string message) => global::Corvane.Engine.Log.Info(message);

    [Conditional(Diagnostics)]
    public static void Assert(bool condition, string message)
    {
        if (!condition)
            LogError(message);
    }

    /// <summary>States what a class expects of a column that it reads by position. The table lint enforces it.</summary>
    [Conditional(Diagnostics)]
    public static void AssertColumn(bool condition, string table, int id, string column) =>
        Assert(condition, $"{table}配置中id为{id}的数据行的{column}字段配置有误！");

    [Conditional(Diagnostics)]
    public static void ProfilerBegin(string name) => new Activity(name).Start();

    [Conditional(Diagnostics)]
    public static void ProfilerEnd() => Activity.Current?.Stop();
}
