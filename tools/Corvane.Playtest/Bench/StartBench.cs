/*
 * Measures a cold start by polling: Measure launches the game on a fresh temporary directory,
 * rereads the log there every 10 ms until the main-screen text appears, lets memory settle, and
 * then samples the working set.
 */
using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Playtest;

/// <summary>Launches the game's own executable on an empty save, and reads from its log when the main screen is up.</summary>
internal static class StartBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    public static object Measure()
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("corvane-bench-");
        string executable = Path.Combine(AppContext.BaseDirectory, "Corvane.Desktop");
        var clock = Stopwatch.StartNew();
        using Process game = Process.Start(executable, ["--data-dir", data.FullName]);
        try
        {
            while (!ReadLog(data).Contains(FileLog.MainScreenShown))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new TimeoutException($"The game did not reach its main screen: {ReadLog(data)}");
                Thread.Sleep(millisecondsTimeout: 10);
            }
            // Taken before the settling sleep, so those three seconds do not count as start time.
            double seconds = clock.Elapsed.TotalSeconds;

            Thread.Sleep(Settling);
            // Process caches its figures, so without this the working set could be an old reading.
            game.Refresh();
            return new { Seconds = Math.Round(seconds, 2), ResidentMb = Math.Round(game.WorkingSet64 / 1e6) };
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static string ReadLog(DirectoryInfo data)
    {
        // Until the game has created its log the pattern fails, and the empty result keeps the
        // poll going.
        if (data.GetFiles(FileLog.FileName) is not [var log])
            return "";
        // Sharing for writing lets this open succeed while the game still has the log open.
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
