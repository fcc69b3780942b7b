using Corvane.Content;

namespace Corvane.Desktop;

/// <summary>One launch of the game: puts the real services together, plays, and takes them down in order.</summary>
internal sealed record Launch(string DataPath, int Seed, bool IsDeveloper)
{
    /// <returns>The process's exit code.</returns>
    public int Run()
    {
        string? trouble;
        bool isSignalled;
        try
        {
            using DataFolder folder = DataFolder.Open(DataPath);
            using var log = new FileLog(folder);
            using var quit = new QuitSignals();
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

        (World world, GameWindow window) = StartSideBySide(platform);
        using (window)
        {
            log.Write(LogLevel.Info, $"Drawing with {window.Graphics}");
            new GameLoop(world, window, application, store).Run(quit);
        }
        if (quit.Received is { } signal)
            log.Write(LogLevel.Info, $"Closing on {signal}.");

        store.Commit();
        store.Dispose();
        string? loss = store.IsFailing ? $"Corvane could not save your latest progress in {folder.Path}." : null;
        return application.AbortMessage ?? loss;
    }

    /// <summary>The driver takes long to make a window, so the world starts loading on another thread meanwhile.</summary>
    private (World, GameWindow) StartSideBySide(Platform platform)
    {
        using var windowIsOpen = new CancellationTokenSource();
        Task<World> loading = Task.Run(() =>
        {
            World world = CreateWorld(platform);
            world.Step();
            GameLoop.HurryLoads(world, () => windowIsOpen.IsCancellationRequested);
            return world;
        });

        GameWindow window;
        try
        {
            window = GameWindow.Open(memoryPath: Path.Combine(platform.Application.DataPath, WindowMemory.FileName));
        }
        finally
        {
            windowIsOpen.Cancel();
            Task.WaitAny(loading);
        }
        return (loading.GetAwaiter().GetResult(), window);
    }

    private World CreateWorld(Platform platform)
    {
        var world = new World(platform, GameContent.Catalog, Seed);
        FirstScene.Place(IsDeveloper);
        return world;
    }
}
