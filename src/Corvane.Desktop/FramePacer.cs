namespace Corvane.Desktop;

/// <summary>Keeps the rules at their fixed rate in real time, however long pictures take.</summary>
public sealed class FramePacer(TimeProvider time)
{
    /// <summary>Time lost beyond this is let go, so a stall never comes back as a burst of fast play.</summary>
    public const int MostStepsAtOnce = 5;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private readonly long _start = time.GetTimestamp();
    private TimeSpan _played;

    private TimeSpan Owed => time.GetElapsedTime(_start) - _played;

    /// <summary>How long to sleep before the next picture's steps are due.</summary>
    public TimeSpan TimeToWait(int frameRate) =>
        TimeSpan.FromTicks(Math.Max(0, (Step * StepsPerPicture(frameRate) - Owed).Ticks));

    /// <summary>The steps to take before the next picture, which from now on count as taken.</summary>
    public int TakeSteps(int frameRate)
    {
        TimeSpan owed = Owed;
        int steps = Math.Max((int)(owed / Step), StepsPerPicture(frameRate));
        _played += steps > MostStepsAtOnce ? owed : Step * steps;
        return Math.Min(steps, MostStepsAtOnce);
    }

    private static int StepsPerPicture(int frameRate) =>
        frameRate > 0 ? Math.Clamp(Time.FramesPerSecond / frameRate, 1, MostStepsAtOnce) : 1;
}
