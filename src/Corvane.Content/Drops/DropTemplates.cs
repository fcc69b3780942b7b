namespace Corvane.Content;

internal static class DropTemplates
{
    public static void AddTo(AssetCatalog catalog) { }
}
