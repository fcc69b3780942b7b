namespace Corvane.Content;

/// <summary>Every rig in the game, baked into the bundle that start-up waits for.</summary>
public static class Rigs
{
    public const string BundleAddress = "/AssetBundle/animationtexture";

    public static IEnumerable<Rig> All()
    {
        yield return SoldierModel.Rig;
        yield return StandardEnemyModel.Rig;
    }

    public static void Register(AssetCatalog catalog) => catalog.Add(BundleAddress, () => new AnimationBundle(All()));
}
