namespace Corvane.Content;

internal static class EnemyTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate("StandardEnemy", root => StandardEnemyModel.Creature.Walk(root));
        catalog.AddTemplate("FastEnemy", root => FastEnemyModel.Creature.Walk(root));
        catalog.AddTemplate("StrongEnemy", root => StrongEnemyModel.Creature.Walk(root));
        catalog.AddTemplate("VeryStrongEnemy", root => VeryStrongEnemyModel.Creature.Walk(root));
        catalog.AddTemplate("BulletEnemy", root => BulletEnemyModel.Creature.Walk(root));
        catalog.AddTemplate("MucusEnemy", root => MucusEnemyModel.Creature.Walk(root));
        catalog.AddTemplate("FixedPathEnemy", root => FixedPathEnemyModel.Creature.Fly(root));
    }
}
