namespace Corvane.Content;

internal static class BuildingTemplates
{
    public static void AddTo(AssetCatalog catalog) { }
}
