/*
 * Checks that a window's size and full-screen choice survive a trip to disk, and that an unusable
 * file reads as null. The tests share Path, which points into a temporary folder made for the test
 * instance and deleted by Dispose. Each one puts something at Path, or leaves it empty, and judges
 * WindowMemory.Read by its result.
 */
using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class WindowMemoryTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Inside this class the property hides System.IO.Path, hence the full name.
    /// </summary>
    private string Path => System.IO.Path.Combine(_folder.FullName, WindowMemory.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSizeAndTheChoiceOfFullScreenComeBack(bool isFullScreen)
    {
        new WindowMemory(547, 972, isFullScreen).Write(Path);
        Assert.Equal(new WindowMemory(547, 972, isFullScreen), WindowMemory.Read(Path));
    }

    /// <summary>
    /// In order: no file, unclosed JSON, a missing field, a wrong type, a zero width, an excessive
    /// height, and an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"Width\": 547, \"Height\": 972")]
    [InlineData("{\"Width\": 547, \"Height\": 972}")]
    [InlineData("{\"Width\": \"wide\", \"Height\": 972, \"IsFullScreen\": true}")]
    [InlineData("{\"Width\": 0, \"Height\": 972, \"IsFullScreen\": true}")]
    [InlineData("{\"Width\": 547, \"Height\": 99999, \"IsFullScreen\": false}")]
    [InlineData("[547, 972, true]")]
    public void NothingSoundIsForgottenRatherThanUsed(string? text)
    {
        if (text is not null)
            File.WriteAllText(Path, text);
        Assert.Null(WindowMemory.Read(Path));
    }

    /// <summary>A pipe in its place would hold the window until something wrote to it, and the close after it.</summary>
    [Fact]
    public void APipeInItsPlaceIsForgottenAndLeftAlone()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are made with mkfifo.");
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", Path))
            mkfifo.WaitForExit();

        Assert.Null(WindowMemory.Read(Path));
        // Had Write put a file in the pipe's place, the next Read would return a value.
        new WindowMemory(547, 972, false).Write(Path);
        Assert.Null(WindowMemory.Read(Path));
    }
}
