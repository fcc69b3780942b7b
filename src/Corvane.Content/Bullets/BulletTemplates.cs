namespace Corvane.Content;

internal static class BulletTemplates
{
    public static void AddTo(AssetCatalog catalog) { }
}
