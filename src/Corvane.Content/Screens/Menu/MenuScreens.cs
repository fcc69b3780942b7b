namespace Corvane.Content;

internal static class MenuScreens
{
    public static void AddTo(AssetCatalog catalog) { }
}
