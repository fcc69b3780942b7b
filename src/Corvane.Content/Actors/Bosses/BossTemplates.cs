/*
 * Registers the templates of the two bosses and of the rocket; Creature.Walk must run first in
 * each boss, because the EnemyScript it returns is what the warning scripts watch.
 */
namespace Corvane.Content;

internal static class BossTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate("FightingBoss", FightingBoss);
        catalog.AddTemplate("BulletBoss", BulletBoss);
        catalog.AddTemplate(BulletBossObject.ROCKET_PREFAB, root => root.Add(new MeshRenderer(BulletBossModel.Rocket)));
    }

    private static void FightingBoss(SceneObject root)
    {
        EnemyScript body = FightingBossModel.Creature.Walk(root);
        root.Add(new SwingWarning(body));
        root.Add(new DashWarning(body));
    }

    private static void BulletBoss(SceneObject root) =>
        root.Add(new VolleyWarning(BulletBossModel.Creature.Walk(root)));
}
