namespace Corvane.Content;

internal static class EnemyTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        foreach (string name in new[] { "Standard", "Fast", "Strong", "VeryStrong", "Bullet", "Mucus" })
            catalog.AddTemplate(name + "Enemy", root => StandardEnemyModel.Creature.Walk(root));
        catalog.AddTemplate("FixedPathEnemy", root => StandardEnemyModel.Creature.Fly(root));
    }
}
