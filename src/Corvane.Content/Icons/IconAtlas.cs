/*
 * Loads the SVG icons embedded in this assembly into one atlas, built once, and looks them up by
 * name.
 */
using System.Reflection;

namespace Corvane.Content;

/// <summary>Every SVG file in this folder, under its name without the extension.</summary>
public static class IconAtlas
{
    public const string Address = "IconAtlas";

    private const string Folder = "Icons/";

    public static SpriteAtlas Atlas { get; } = new(ReadSprites(typeof(IconAtlas).Assembly));

    /// <summary>
    /// An unknown name throws here instead of giving the caller null.
    /// </summary>
    public static Sprite Get(string name) =>
        Atlas.Find(name) ?? throw new ArgumentException($"There is no icon \"{name}\".", nameof(name));

    private static IEnumerable<Sprite> ReadSprites(Assembly assembly)
    {
        foreach (string resource in assembly.GetManifestResourceNames())
        {
            // Only names such as "Icons/ui_ad.svg" pass, which becomes "ui_ad"; subfolders are
            // dropped from the name too.
            if (!resource.StartsWith(Folder, StringComparison.Ordinal))
                continue;
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            yield return new Sprite(Path.GetFileNameWithoutExtension(resource), reader.ReadToEnd());
        }
    }
}
