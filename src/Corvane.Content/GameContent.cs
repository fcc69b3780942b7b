/*
 * Gathers the game's assets into one catalog, built once when the static property is initialised.
 */
namespace Corvane.Content;

public static class GameContent
{
    /// <summary>Every asset of the game, by address.</summary>
    public static AssetCatalog Catalog { get; } = Gather();

    private static AssetCatalog Gather()
    {
        var catalog = new AssetCatalog();
        // The address is a constant and the atlas sits behind a lambda, so this line itself reads
        // no SVG files.
        catalog.Add(IconAtlas.Address, () => IconAtlas.Atlas);
        SoundClips.AddTo(catalog);
        Rigs.Register(catalog);
        ActorTemplates.AddTo(catalog);
        TerrainTemplates.AddTo(catalog);
        BuildingTemplates.AddTo(catalog);
        DropTemplates.AddTo(catalog);
        BulletTemplates.AddTo(catalog);
        EquipmentTemplates.AddTo(catalog);
        MenuScreens.AddTo(catalog);
        RunScreens.AddTo(catalog);
        return catalog;
    }
}
