namespace Corvane.Headless;

/// <summary>A machine with no window, speaker or disk, whose every service a test can look into and steer.</summary>
public sealed class HeadlessPlatform
{
    public FakeApplication Application { get; init; } = new();
    public MemoryStore Store { get; init; } = new();
    public FakePackage Package { get; init; } = new();
    public FakeClock Clock { get; init; } = new();
    public FakeAdvertising Advertising { get; init; } = new();
    public RecordingAudio Audio { get; init; } = new();
    public MemoryLog Log { get; init; } = new();

    /// <summary>Serves in place of <see cref="Advertising"/>, for seeing the real card.</summary>
    public IAdvertising? RealAdvertising { get; set; }

    /// <summary>Serves in place of <see cref="Clock"/>, for a clock that keeps its time in the store.</summary>
    public IClock? RealClock { get; init; }

    public World CreateWorld(AssetCatalog? catalog = null, int seed = 1) =>
        new(
            new Platform(Application, Store, Package, RealClock ?? Clock, RealAdvertising ?? Advertising, Audio, Log),
            catalog ?? new(),
            seed
        );
}
