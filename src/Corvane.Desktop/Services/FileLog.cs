using System.Globalization;
using System.Text;

namespace Corvane.Desktop;

/// <summary>This launch's log, beside that of the one before. Warnings and errors also go to the terminal.</summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "corvane.log";

    /// <summary>The line that ends a good start-up.</summary>
    public const string MainScreenShown = "The main screen is showing.";

    // A fault that repeats every frame must not fill the disk that the save is on.
    private const int MostLines = 5000;

    private readonly Lock _gate = new();
    private readonly FileStream? _file;
    private string? _lastMessage;
    private int _lines;

    public FileLog(DataFolder folder)
    {
        string path = folder.PathOf(FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, folder.PathOf("corvane.previous.log"), overwrite: true);
            _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            Write(LogLevel.Warning, $"There will be no log file: {failure.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (message == _lastMessage || _lines == MostLines)
                return;
            _lastMessage = message;
            _lines++;

            string line = Line(level, message);
            if (level > LogLevel.Info)
                Console.Error.Write(line);
            try
            {
                if (_file is null)
                    return;
                // A launch that was refused the folder may have added a line since.
                _file.Seek(0, SeekOrigin.End);
                _file.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (IOException)
            {
                // The disk is full, and the store tells the player so.
            }
        }
    }

    /// <summary>For a launch that was refused the folder: one line in the log of the copy that has it.</summary>
    public static void Append(string folderPath, LogLevel level, string message)
    {
        try
        {
            using var file = new FileStream(
                Path.Combine(folderPath, FileName),
                FileMode.Append,
                FileAccess.Write,
                FileShare.ReadWrite
            );
            file.Write(Encoding.UTF8.GetBytes(Line(level, message)));
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            // The terminal and the alert still say it.
        }
    }

    private static string Line(LogLevel level, string message) =>
        string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}")
        + Environment.NewLine;

    public void Dispose() => _file?.Dispose();
}
