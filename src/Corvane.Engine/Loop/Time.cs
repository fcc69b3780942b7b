namespace Corvane.Engine;

/// <summary>Frames are always equally long, so a seed and the inputs reproduce a run on any machine.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;

    /// <summary>Game time in this frame, and in its physics step. 0 from the moment the game is paused.</summary>
    public static float Delta => UnscaledDelta * World.Current.TimeScale;

    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }

    public static bool IsPaused => Scale == 0;

    public static long Frame => World.Current.Frame;

    /// <summary>Seconds of game time since start-up.</summary>
    public static double Elapsed => World.Current.GameTime;

    /// <summary>Seconds since start-up, pauses included.</summary>
    public static float Unscaled => (float)((double)Frame / FramesPerSecond);
}
