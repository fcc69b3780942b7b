namespace Corvane.Engine;

/// <summary>All that a world knows of the machine it runs on.</summary>
public sealed record Platform(
    IApplication Application,
    IKeyValueStore Store,
    IPackage Package,
    IClock Clock,
    IAdvertising Advertising,
    IAudioOutput Audio,
    ILog Log
)
{
    public static Platform Current => World.Current.Platform;
}
