using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Tests;

/// <summary>The game's own executable, started as a script would start it: with no display unless it asks for one.</summary>
public sealed class LaunchTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("corvane-launch-");

    private string LogPath => Path.Combine(_data.FullName, FileLog.FileName);

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData("--data-dir DATA --seed abc", "--seed takes a whole number.")]
    [InlineData("--data-dir DATA --seed 4294967296", "--seed takes a whole number from -2147483648 to 2147483647.")]
    [InlineData("--data-dir FILE/save", "--data-dir needs a folder, and 'FILE/save' is none.")]
    [InlineData("--data-dir FILE/save/deeper", "--data-dir needs a folder, and 'FILE/save/deeper' is none.")]
    public void AWrongOptionIsAnsweredInPlainWords(string arguments, string answer)
    {
        string file = Path.Combine(_data.FullName, "file");
        File.WriteAllText(file, "");

        using var game = new Executable(arguments.Replace("DATA", _data.FullName).Replace("FILE", file).Split(' '));
        int exitCode = game.AwaitExit();

        Assert.NotEqual(0, exitCode);
        Assert.Equal(answer.Replace("FILE", file), game.Errors.Split('\n')[0].Trim());
    }

    private string ReadLog()
    {
        if (!File.Exists(LogPath))
            return "";
        using var reader = new StreamReader(File.Open(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>The executable, which may draw offscreen but can show no message box that would wait for a click.</summary>
    private sealed class Executable : IDisposable
    {
        private readonly Process _process;
        private readonly Task<string> _errors;

        public Executable(string[] arguments, bool isDrawn = false)
        {
            string name = OperatingSystem.IsWindows() ? "Corvane.Desktop.exe" : "Corvane.Desktop";
            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, name), arguments)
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
            _errors.Wait();
            return _process.ExitCode;
        }

        public void Dispose()
        {
            if (!_process.HasExited)
                _process.Kill();
            _process.Dispose();
        }
    }
}
