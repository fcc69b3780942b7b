namespace Corvane.Content;

internal static class TerrainTemplates
{
    public static void AddTo(AssetCatalog catalog) { }
}
