namespace Corvane.Content;

/// <summary>Every rig in the game, baked into the bundle that start-up waits for.</summary>
public static class Rigs
{
    public const string BundleAddress = "/AssetBundle/animationtexture";

    public static IEnumerable<Rig> All()
    {
        yield return SoldierModel.Rig;
        yield return StandardEnemyModel.Creature.Rig;
        yield return FastEnemyModel.Creature.Rig;
        yield return StrongEnemyModel.Creature.Rig;
        yield return VeryStrongEnemyModel.Creature.Rig;
        yield return BulletEnemyModel.Creature.Rig;
        yield return MucusEnemyModel.Creature.Rig;
        yield return FixedPathEnemyModel.Creature.Rig;
        yield return FightingBossModel.Creature.Rig;
        yield return BulletBossModel.Creature.Rig;
    }

    public static void Register(AssetCatalog catalog) => catalog.Add(BundleAddress, () => new AnimationBundle(All()));
}
