namespace Corvane.Content;

/// <summary>Each map's ground, ornaments and light. A map is modelled when it is first visited, not at start-up.</summary>
internal static class TerrainTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        Add(catalog, "Desert", () => DustFlats.Landscape, DustFlats.Light);
        Add(catalog, "Marsh", () => SunkenRuins.Landscape, SunkenRuins.Light);
        Add(catalog, "Frost", () => FrostboundWorks.Landscape, FrostboundWorks.Light);
    }

    private static void Add(AssetCatalog catalog, string map, Func<Landscape> landscape, Func<Lighting> light)
    {
        catalog.AddTemplate($"{map}Ground", root => landscape().AddGroundTo(root));
        catalog.AddTemplate($"{map}Volume", root => root.Add(light()));
        foreach (int set in Enumerable.Range(0, Landscape.OrnamentSets))
            catalog.AddTemplate($"{map}Ornament{(char)('A' + set)}", root => landscape().AddOrnamentsTo(root, set));
    }
}
