using System.Diagnostics;
using SDL;

namespace Corvane.Desktop;

/// <summary>Input, rule steps, a picture, sleep: until the player, the system or the game itself ends it.</summary>
internal sealed class GameLoop(World world, GameWindow window, DesktopApplication application, FileStore store)
{
    // Start-up is a chain of loads that take a frame each and no real time, so those frames are not waited for.
    private const int StartUpFrames = 5 * Time.FramesPerSecond;
    private static readonly TimeSpan StartUpPictureInterval = TimeSpan.FromSeconds(0.1);

    private readonly Stopwatch _sincePicture = Stopwatch.StartNew();
    private bool _hasStarted;

    /// <summary>Steps through start-up's loads at full speed, until there are none or the caller has other work.</summary>
    public static void HurryLoads(World world, Func<bool> isInterrupted)
    {
        while (Time.Frame < StartUpFrames && world.Assets.IsLoading && !isInterrupted())
            world.Step();
    }

    public void Run(QuitSignals quit)
    {
        world.MakeCurrent();
        var input = new PlayerInput(world);
        var saveWarning = new SaveWarning();
        var pacer = new FramePacer(TimeProvider.System);
        window.SyncToDisplay();

        while (!quit.WasReceived && !window.IsCloseRequested && application.AbortMessage is null)
        {
            SDL3.SDL_DelayNS((ulong)pacer.TimeToWait(application.TargetFrameRate).TotalNanoseconds);
            window.PumpEvents(input);
            saveWarning.SetShown(store.IsFailing);

            int steps = pacer.TakeSteps(application.TargetFrameRate);
            for (; steps > 0 && application.AbortMessage is null; steps--)
            {
                input.BeforeStep();
                world.Step();
            }
            if (Time.Frame < StartUpFrames)
                HurryUntilNextPicture(quit);

            if (window.IsVisible)
                ShowPicture(quit);
        }
        quit.Heed();

        // Between two frames, where the pause screen's Save would have left the run. Aborting is for start-up only.
        if (application.AbortMessage is null)
            Log.Guard(world, static world => world.Find<Game.GameModel>()?.SaveBeforeQuit());
    }

    private void HurryUntilNextPicture(QuitSignals quit)
    {
        long start = Stopwatch.GetTimestamp();
        HurryLoads(world, () => Stopwatch.GetElapsedTime(start) > StartUpPictureInterval || quit.WasReceived);
    }

    private void ShowPicture(QuitSignals quit)
    {
        Log.Guard(this, static loop => loop.Draw());
        window.Present();
        application.PictureSeconds = (float)_sincePicture.Elapsed.TotalSeconds;
        _sincePicture.Restart();

        if (!_hasStarted && world.Find<Game.Corvane>() is { IsBooted: true })
        {
            _hasStarted = true;
            world.Platform.Log.Write(LogLevel.Info, FileLog.MainScreenShown);
            quit.Heed();
        }
    }

    private void Draw()
    {
        window.Draw(world);
        while (application.Captures.TryDequeue(out string? path))
            window.SavePng(path);
    }
}
