namespace Corvane.Content;

internal static class BossTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate("FightingBoss", root => StandardEnemyModel.Creature.Walk(root));
        catalog.AddTemplate("BulletBoss", root => StandardEnemyModel.Creature.Walk(root));
        catalog.AddTemplate(BulletBossObject.ROCKET_PREFAB, root => root.Add(new MeshRenderer(ParticleMeshes.Spark)));
    }
}
