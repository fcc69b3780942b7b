/*
 * Keeps SVG pictures under their names in a dictionary filled at construction, where two sprites
 * of one name throw; looking up an unknown name gives null.
 */
namespace Corvane.Engine;

/// <summary>A picture, as the text of an SVG document.</summary>
public sealed class Sprite(string name, string svg)
{
    public string Name => name;
    public string Svg => svg;
}

public sealed class SpriteAtlas(IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> _sprites = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);
}
