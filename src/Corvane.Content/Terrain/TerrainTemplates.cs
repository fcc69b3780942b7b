namespace Corvane.Content;

internal static class TerrainTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        foreach ((string map, int rgb) in new[] { ("Desert", 0xEBCF94), ("Marsh", 0xB9C4A0), ("Frost", 0xCFD3E4) })
        {
            Mesh ground = Flats.Rectangle(1, 1, Color.Hex(rgb)).Warped(point => Vector3.Round(point * 48)).ToMesh();
            catalog.AddTemplate(map + "Ground", root => root.AddChild("Ground").Add(new MeshRenderer(ground)));
            catalog.AddTemplate(map + "Volume", root => root.Add(new Lighting()));
            foreach (char set in "ABC")
                catalog.AddTemplate(map + "Ornament" + set, _ => { });
        }
    }
}
