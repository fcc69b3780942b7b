namespace Corvane.Content;

internal static class EquipmentTemplates
{
    public static void AddTo(AssetCatalog catalog) { }
}
