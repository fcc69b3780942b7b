/*
 * Starts the game's executable as a child process and judges it from outside, by its exit code,
 * its standard error and the log in a temporary data folder. A test prepares that folder, or a
 * linked copy of the program, starts an Executable, awaits its exit and then reads Errors, which
 * is empty until the stream has been read to its end. Tests that need Unix signals or pipes are
 * skipped outside Linux. The child is disposed when the test method ends, before Dispose deletes
 * the folders it used.
 */
using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Tests;

/// <summary>The game's own executable, started as a script would start it: with no display unless it asks for one.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// Bounds the waits for the main screen and for the exit, so that a game that hangs fails its
    /// test and does not hold up the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("corvane-launch-");
    /// <summary>
    /// Stays null unless the test calls InstallCopy.
    /// </summary>
    private DirectoryInfo? _program;

    private string LogPath => Path.Combine(_data.FullName, FileLog.FileName);

    public void Dispose()
    {
        _data.Delete(recursive: true);
        _program?.Delete(recursive: true);
    }

    /// <summary>
    /// 4294967296 is 2 to the power of 32, a whole number but beyond an int, so its answer names
    /// the range, while abc gets the shorter one.
    /// </summary>
    [Theory]
    [InlineData("--data-dir DATA --seed abc", "--seed takes a whole number.")]
    [InlineData("--data-dir DATA --seed 4294967296", "--seed takes a whole number from -2147483648 to 2147483647.")]
    [InlineData("--data-dir FILE/save", "--data-dir needs a folder, and 'FILE/save' is none.")]
    [InlineData("--data-dir FILE/save/deeper", "--data-dir needs a folder, and 'FILE/save/deeper' is none.")]
    public void AWrongOptionIsAnsweredInPlainWords(string arguments, string answer)
    {
        // An ordinary file cannot have anything beneath it, so FILE/save can be neither found nor
        // created as a folder.
        string file = Path.Combine(_data.FullName, "file");
        File.WriteAllText(file, "");

        using var game = new Executable(arguments.Replace("DATA", _data.FullName).Replace("FILE", file).Split(' '));
        int exitCode = game.AwaitExit();

        Assert.NotEqual(0, exitCode);
        // Only the first line is compared, and Trim takes off the carriage return that Windows
        // leaves at its end.
        Assert.Equal(answer.Replace("FILE", file), game.Errors.Split('\n')[0].Trim());
    }

    [Fact]
    public void ALaunchThatIsRefusedTheFolderSaysWhyInTheLogOfTheCopyThatHasIt()
    {
        using DataFolder folder = DataFolder.Open(_data.FullName);
        // This process plays the copy that is already running: it holds the folder and keeps its
        // log open while the child is refused.
        using var log = new FileLog(folder);
        log.Write(LogLevel.Info, "Before.");

        using var game = new Executable(["--data-dir", _data.FullName]);
        Assert.Equal(1, game.AwaitExit());
        log.Write(LogLevel.Info, "After.");

        Assert.Contains("already running", game.Errors);
        // Exactly three lines in this order. The child must add to the log without emptying it,
        // and the open log must then write after the child's line, not over it.
        Assert.Collection(
            ReadLog().Split('\n', StringSplitOptions.RemoveEmptyEntries),
            line => Assert.EndsWith("Before.", line),
            line => Assert.Contains("Corvane is already running with the save in", line),
            line => Assert.EndsWith("After.", line)
        );
    }

    [Fact]
    public void ASignalWhileSavingFailsEndsTheGameAtOnceAndSaysWhatWasLost()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Signals are sent with kill.");
        // Where each save is drafted before it replaces the last, a folder stands in the way.
        Directory.CreateDirectory(Path.Combine(_data.FullName, "store.draft.json"));
        using var game = new Executable(["--data-dir", _data.FullName, "--seed", "1"], isDrawn: true);
        var clock = Stopwatch.StartNew();
        // The signal is sent only once the main screen is logged, so that it meets a running game
        // and not one still starting up.
        while (!ReadLog().Contains(FileLog.MainScreenShown))
        {
            // Gives up as soon as the game has exited or time is up, and shows the log and errors
            // that explain it.
            Assert.False(game.HasExited || clock.Elapsed > Patience, $"No main screen. {ReadLog()}{game.Errors}");
            Thread.Sleep(millisecondsTimeout: 20);
        }

        using (Process kill = Process.Start("kill", ["-TERM", $"{game.Id}"]))
            kill.WaitForExit();
        // Restarted so that the limit below measures the closing and not the start-up.
        clock.Restart();
        int exitCode = game.AwaitExit();

        const string Loss = "Corvane could not save your latest progress in";
        // Tighter than the 30 seconds AwaitExit allows: a game that went on retrying its save for
        // longer would exit in time for that and still fail here.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), $"It took {clock.Elapsed} to go.");
        Assert.Equal(1, exitCode);
        Assert.Contains(Loss, game.Errors);
        Assert.Contains("Closing on SIGTERM.", ReadLog());
        Assert.Contains(Loss, ReadLog());
    }

    /// <summary>A pipe in the place of the save would hold start-up until something wrote to it, and a device for ever.</summary>
    [Theory]
    [InlineData("store.json", "")]
    [InlineData("store.previous.json", "")]
    [InlineData("store.json", "/dev/zero")]
    public void ASaveThatIsNoFileIsRefusedAtOnceByName(string name, string linkedTo)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are made with mkfifo.");
        string file = Path.Combine(_data.FullName, name);
        // An empty target stands for a pipe, anything else for a link to that device.
        if (linkedTo == "")
            Run("mkfifo", file);
        else
            File.CreateSymbolicLink(file, linkedTo);

        using var game = new Executable(["--data-dir", _data.FullName, "--seed", "1"], isDrawn: true);

        Assert.Equal(1, game.AwaitExit());
        Assert.Contains($"Corvane cannot read its save, {file}: it is not a regular file.", game.Errors);
    }

    /// <summary>A read would wait on a pipe for ever, and never end on a device, so neither is begun.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    public void ATableThatIsNoRegularFileIsRefusedAtOnceByName(string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are made with mkfifo.");
        // The table is about to be replaced, which must not happen in the folder the other tests
        // run from.
        string program = InstallCopy();
        string table = Path.Combine(program, "StreamingAssets", "ConfigJson", "LanguageConfig.json");
        // The entry is a link, so this removes the link and leaves the table it points to.
        File.Delete(table);
        if (kind == "pipe")
            Run("mkfifo", table);
        else
            File.CreateSymbolicLink(table, kind);

        using var game = new Executable(["--data-dir", _data.FullName, "--seed", "1"], isDrawn: true, program);
        var clock = Stopwatch.StartNew();
        int exitCode = game.AwaitExit();

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), $"It took {clock.Elapsed} to go.");
        Assert.Equal(1, exitCode);
        Assert.StartsWith($"Corvane cannot start. LanguageConfig.json is not a regular file at {table}.", game.Errors);
    }

    private static void Run(string command, params string[] arguments)
    {
        using Process process = Process.Start(command, arguments);
        process.WaitForExit();
        // A failed command would leave the test without its pipe, so it fails here and not later
        // for a misleading reason.
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// The game in a folder of its own, whose files can be swapped: links to ours, but for the game's own two, which
    /// must be copies for the game to look for the rest beside them.
    /// </summary>
    private string InstallCopy()
    {
        // Kept in the field before anything is linked, so that Dispose removes the folder even if
        // the linking fails half way.
        _program = Directory.CreateTempSubdirectory("corvane-program-");
        string copy = _program.FullName;
        Link(AppContext.BaseDirectory, copy);
        foreach (string own in (string[])["Corvane.Desktop", "Corvane.Desktop.dll"])
        {
            // The link has to go first, as File.Copy throws when the target exists.
            File.Delete(Path.Combine(copy, own));
            File.Copy(Path.Combine(AppContext.BaseDirectory, own), Path.Combine(copy, own));
        }
        return copy;

        // Folders are made anew, so that what is put in them stays out of ours.
        static void Link(string from, string to)
        {
            Directory.CreateDirectory(to);
            foreach (string file in Directory.GetFiles(from))
                File.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(file)), file);
            foreach (string folder in Directory.GetDirectories(from))
                Link(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
    }

    private string ReadLog()
    {
        // The log may not exist yet while a test polls for the main screen; empty text lets it go
        // on waiting.
        if (!File.Exists(LogPath))
            return "";
        // The log may still be open for writing, in the game or in this process, so the reader has
        // to share write access or the open can fail.
        using var reader = new StreamReader(File.Open(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>The executable, which may draw offscreen but can show no message box that would wait for a click.</summary>
    private sealed class Executable : IDisposable
    {
        private readonly Process _process;
        private readonly Task<string> _errors;

        public Executable(string[] arguments, bool isDrawn = false, string? folder = null)
        {
            string name = OperatingSystem.IsWindows() ? "Corvane.Desktop.exe" : "Corvane.Desktop";
            var start = new ProcessStartInfo(Path.Combine(folder ?? AppContext.BaseDirectory, name), arguments)
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            if (isDrawn)
                start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
            _process = Process.Start(start)!;
            // The output is not used but must be drained, or a full pipe would block the game.
            _ = _process.StandardOutput.ReadToEndAsync();
            _errors = _process.StandardError.ReadToEndAsync();
        }

        public int Id => _process.Id;
        public bool HasExited => _process.HasExited;

        /// <summary>What it wrote to standard error, once it has exited.</summary>
        public string Errors => _errors.IsCompleted ? _errors.Result : "";

        public int AwaitExit()
        {
            if (!_process.WaitForExit(Patience))
                Assert.Fail("The game did not exit.");
            // The process can be gone before its error stream has been read to the end, and Errors
            // would then still be empty.
            _errors.Wait();
            return _process.ExitCode;
        }

        public void Dispose()
        {
            // Disposing a Process does not end it, so a game left by a failed test is killed here.
            if (!_process.HasExited)
                _process.Kill();
            _process.Dispose();
        }
    }
}
