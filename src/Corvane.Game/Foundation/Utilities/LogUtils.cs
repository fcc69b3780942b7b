using System.Diagnostics;

namespace Corvane.Game;

/// <summary>
/// The one way in which the rules log. Plain logs and assertions are compiled away, arguments and all, unless the
/// build defines CORVANE_DIAGNOSTICS; profiler samples unless it defines CORVANE_PROFILE. The two are apart so that a
/// profile times the shipped code, not the assertions' messages.
/// </summary>
public static class LogUtils
{
    private const string Diagnostics = "CORVANE_DIAGNOSTICS";
    private const string Profile = "CORVANE_PROFILE";

    /// <summary>Whether this build calls <see cref="ProfilerBegin"/> and <see cref="ProfilerEnd"/> at all.</summary>
#if CORVANE_PROFILE
    public static bool HasProfilerSamples => true;
#else
    public static bool HasProfilerSamples => false;
#endif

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

    /// <summary>Opens a sample named "qxo_" and the class's name. Only a world that holds a recorder times it.</summary>
    [Conditional(Profile)]
    public static void ProfilerBegin(string name) =>
        World.Current.Find<SampleRecorder>()?.Begin(name, Stopwatch.GetTimestamp());

    [Conditional(Profile)]
    public static void ProfilerEnd() => World.Current.Find<SampleRecorder>()?.End(Stopwatch.GetTimestamp());
}
