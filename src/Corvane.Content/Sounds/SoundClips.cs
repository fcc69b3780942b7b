namespace Corvane.Content;

/// <summary>Every clip of the game. The Audio table sets how loud each is played.</summary>
public static class SoundClips
{
    internal const float Peak = 0.9f;

    // Shared by all worlds, so that a clip's samples are made once a process.
    private static readonly AudioClip[] All =
    [
        .. ScreenSounds.Clips(),
        .. RunSounds.Clips(),
        .. GunSounds.Clips(),
        .. EquipmentSounds.Clips(),
        .. BossSounds.Clips(),
        Music("MenuMusic", MenuMusic.Compose()),
        Music("DesertMusic", DesertMusic.Compose()),
        Music("MarshMusic", MarshMusic.Compose()),
        Music("FrozenMusic", FrozenMusic.Compose()),
    ];

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (AudioClip clip in All)
            catalog.Add(clip.Name, () => clip);
    }

    internal static AudioClip Clip(string name, float seconds, Func<Signal> synthesize) =>
        new($"Sounds/{name}", seconds, () => synthesize().Samples);

    private static AudioClip Music(string name, Song song) =>
        Clip(name, song.Seconds, () => song.Render().Normalized(Peak));
}
