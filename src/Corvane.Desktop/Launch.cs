using Corvane.Content;

namespace Corvane.Desktop;

/// <summary>One launch of the game: puts the real services together, plays, and takes them down in order.</summary>
internal sealed record Launch(string DataPath, int Seed, bool IsDeveloper)
{
    private static readonly TimeSpan LoadCheckInterval = TimeSpan.FromMilliseconds(20);

    /// <returns>The process's exit code.</returns>
    public int Run()
    {
        string? trouble;
        bool isSignalled;
        try
        {
            using DataFolder folder = DataFolder.Open(DataPath);
            using var log = new FileLog(folder);
            using var quit = new QuitSignals(log);
            trouble = PlayLogged(folder, log, quit);
            isSignalled = quit.WasReceived;
        }
        catch (StartupException refusal)
        {
            FileLog.Append(DataPath, LogLevel.Info, Explain(refusal));
            (trouble, isSignalled) = (refusal.Message, false);
        }

        if (trouble is null)
            return 0;
        // A signal comes from a shutdown or a script, and nobody may be there to press OK.
        if (isSignalled)
            Console.Error.WriteLine(trouble);
        else
            Alert.Show(trouble);
        return 1;
    }

    private static string Explain(StartupException refusal) =>
        refusal.InnerException is { } cause ? $"{refusal.Message} ({cause.Message})" : refusal.Message;

    private string? PlayLogged(DataFolder folder, FileLog log, QuitSignals quit)
    {
        try
        {
            string? trouble = Play(folder, log, quit);
            if (trouble is not null)
                log.Write(LogLevel.Info, trouble);
            return trouble;
        }
        catch (StartupException refusal)
        {
            log.Write(LogLevel.Info, Explain(refusal));
            return refusal.Message;
        }
        catch (Exception crash)
        {
            log.Write(LogLevel.Error, crash.ToString());
            return $"Corvane had to stop; the log in {folder.Path} says why.";
        }
    }

    /// <returns>What went wrong, for the player; null when nothing did.</returns>
    private string? Play(DataFolder folder, FileLog log, QuitSignals quit)
    {
        var application = new DesktopApplication(folder.Path);
        log.Write(LogLevel.Info, $"Corvane {application.Version}, seed {Seed}");
        GameWindow.ConnectToDisplay();

        using var store = new FileStore(folder, log);
        using var speaker = new Speaker(log);
        var clock = new SteadyClock(TimeProvider.System, store);
        var platform = new Platform(
            application,
            store,
            new FilePackage(),
            clock,
            new HouseAdvertising(),
            speaker.Output,
            log
        );

        (World, GameWindow)? started = StartSideBySide(platform, quit);
        if (started is (World world, GameWindow window))
        {
            using (window)
            {
                log.Write(LogLevel.Info, $"Drawing with {window.Graphics}");
                new GameLoop(world, window, application, store).Run(quit);
            }
        }
        if (quit.Received is { } signal)
            log.Write(LogLevel.Info, $"Closing on {signal}.");
        // The loads may still be changing the store, and nothing has been played that could be saved.
        if (started is null)
            return null;

        store.Commit();
        store.Dispose();
        string? loss = store.IsFailing ? $"Corvane could not save your latest progress in {folder.Path}." : null;
        return application.AbortMessage ?? loss;
    }

    /// <summary>The driver takes long to make a window, so the world starts loading on another thread meanwhile.</summary>
    /// <returns>Null when a signal came, or the window was asked to close, before the world had loaded.</returns>
    private (World, GameWindow)? StartSideBySide(Platform platform, QuitSignals quit)
    {
        using var windowIsOpen = new CancellationTokenSource();
        Task<World> loading = Task.Run(() =>
        {
            World world = CreateWorld(platform);
            world.Step();
            GameLoop.HurryLoads(world, () => windowIsOpen.IsCancellationRequested || quit.WasReceived);
            return world;
        });

        // A window takes long to open, and longer to close.
        if (quit.WasReceived)
        {
            windowIsOpen.Cancel();
            quit.Heed();
            return null;
        }
        GameWindow window;
        try
        {
            window = GameWindow.Open(memoryPath: Path.Combine(platform.Application.DataPath, WindowMemory.FileName));
        }
        catch
        {
            windowIsOpen.Cancel();
            AwaitUnlessQuit(loading, quit, window: null);
            throw;
        }
        windowIsOpen.Cancel();
        if (AwaitUnlessQuit(loading, quit, window))
            return (loading.GetAwaiter().GetResult(), window);
        window.Dispose();
        return null;
    }

    /// <summary>A load that hangs still lets the system and the player close the game, which leaves it behind.</summary>
    /// <returns>False when a signal came first, or a request to close the window.</returns>
    private static bool AwaitUnlessQuit(Task loading, QuitSignals quit, GameWindow? window)
    {
        while (!loading.IsCompleted)
        {
            if (quit.WasReceived || window?.IsCloseAsked() == true)
            {
                quit.Heed();
                return false;
            }
            Task.WaitAny([loading], LoadCheckInterval);
        }
        return true;
    }

    private World CreateWorld(Platform platform)
    {
        var world = new World(platform, GameContent.Catalog, Seed);
        FirstScene.Place(IsDeveloper);
        return world;
    }
}
