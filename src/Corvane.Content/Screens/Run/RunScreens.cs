namespace Corvane.Content;

internal static class RunScreens
{
    public static void AddTo(AssetCatalog catalog) { }
}
