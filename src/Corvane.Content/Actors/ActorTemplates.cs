namespace Corvane.Content;

internal static class ActorTemplates
{
    public static void AddTo(AssetCatalog catalog) { }
}
