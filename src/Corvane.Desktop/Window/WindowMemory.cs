using System.Text.Json;

namespace Corvane.Desktop;

/// <summary>How the player left the window: its size as a window, and whether it filled the screen.</summary>
public sealed record WindowMemory(int Width, int Height, bool IsFullScreen)
{
    public const string FileName = "window.json";

    /// <summary>Larger than any screen; a size beyond it is damage.</summary>
    private const int Largest = 16384;

    private const int Smallest = 64;

    /// <returns>Null when nothing is remembered, or nothing sound.</returns>
    public static WindowMemory? Read(string path)
    {
        // A pipe would hold the window until something wrote to it.
        if (FileKind.IsOther(path))
            return null;
        try
        {
            using JsonDocument json = JsonDocument.Parse(File.ReadAllBytes(path));
            JsonElement root = json.RootElement;
            var memory = new WindowMemory(
                root.GetProperty(nameof(Width)).GetInt32(),
                root.GetProperty(nameof(Height)).GetInt32(),
                root.GetProperty(nameof(IsFullScreen)).GetBoolean()
            );
            return memory.IsSound ? memory : null;
        }
        catch (Exception unreadable)
            when (DataFolder.IsFileTrouble(unreadable)
                || unreadable is JsonException or InvalidOperationException or KeyNotFoundException or FormatException
            )
        {
            return null;
        }
    }

    /// <summary>A folder that cannot be written to forgets the window, which is no reason to stop.</summary>
    public void Write(string path)
    {
        if (FileKind.IsOther(path))
            return;
        try
        {
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
            using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
            json.WriteStartObject();
            json.WriteNumber(nameof(Width), Width);
            json.WriteNumber(nameof(Height), Height);
            json.WriteBoolean(nameof(IsFullScreen), IsFullScreen);
            json.WriteEndObject();
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure)) { }
    }

    private bool IsSound => Width is >= Smallest and <= Largest && Height is >= Smallest and <= Largest;
}
