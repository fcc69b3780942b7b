namespace Corvane.Content;

internal static class DropTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        Mesh gem = Solids.Sphere(0.25f, Palette.Material, 4, 2).At(0, 0.4f, 0).ToMesh();
        foreach (string kind in "Material BigMaterial Money Medikit Shield Bomb Gas Goo".Split(' '))
        {
            catalog.AddTemplate(
                kind + "Drop",
                root =>
                {
                    root.Add(new MeshRenderer(gem, Material.Shimmer));
                    root.Add(new TrailRenderer());
                    root.Add(new DropScript());
                }
            );
        }
    }
}
