using Corvane.Content;

namespace Corvane.Desktop;

/// <summary>One launch of the game: puts the real services together, plays, and takes them down in order.</summary>
internal sealed record Launch(string DataPath, int Seed, bool IsDeveloper)
{
    /// <returns>The process's exit code.</returns>
    public int Run()
    {
        string? trouble;
        try
        {
            using DataFolder folder = DataFolder.Open(DataPath);
            using var log = new FileLog(folder);
            trouble = PlayLogged(folder, log);
        }
        catch (StartupException refusal)
        {
            trouble = refusal.Message;
        }

        if (trouble is null)
            return 0;
        Alert.Show(trouble);
        return 1;
    }

    private string? PlayLogged(DataFolder folder, FileLog log)
    {
        using var quit = new QuitSignals();
        try
        {
            return Play(folder, log, quit);
        }
        catch (StartupException refusal)
        {
            log.Write(LogLevel.Info, $"{refusal.Message} ({refusal.InnerException?.Message})");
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
