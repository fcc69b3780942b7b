/*
 * Checks that the templates named by four tables carry the components, and for enemies the
 * animations, that go with them. Each entry of All hands one table to lint.Each with a rule for a
 * single row, and the rules report through the RowCheck they are given.
 */
namespace Corvane.Playtest;

/// <summary>The templates and animations of enemies, buildings, drops and summons.</summary>
internal static class ActorRules
{
    public static readonly Action<TableLint>[] All =
    [
        lint => lint.Each(Tables.Enemy, Enemy),
        lint => lint.Each(Tables.Building, Building),
        lint => lint.Each(Tables.DropMaterial, (row, check) => check.Template<DropScript>(row.prefab)),
        lint => lint.Each(Tables.Summons, Summons),
    ];

    private static void Enemy(ConfigEnemyData row, RowCheck check)
    {
        check.Template<EnemyScript>(row.prefab);
        // The class in the script column decides the clips: a BulletBossObject needs Idle, Run,
        // Attack and Death, and a class not named here needs Idle, Run, Attack and FlyDeath.
        string[] ownClips = row.script switch
        {
            nameof(BulletBossObject) => ["Attack", "Death"],
            nameof(FightingBossObject) => ["Attack", "Attack2", "Death"],
            nameof(FixedPathEnemyObject) => ["NaturalDeath", "FlyDeath"],
            nameof(BulletEnemyObject) => ["FlyDeath"],
            _ => ["Attack", "FlyDeath"],
        };
        check.Animations(row.prefab, ["Idle", "Run", .. ownClips]);
    }

    private static void Building(ConfigBuildingData row, RowCheck check)
    {
        check.Template<BuildingScript>(row.prefab);
        check.Template<Collider>(row.prefab);
    }

    private static void Summons(ConfigSummonsData row, RowCheck check)
    {
        // Only a FlameTurretObject is held to a TurretScript; for other classes any ScriptBase
        // will do.
        if (row.script == nameof(FlameTurretObject))
            check.Template<TurretScript>(row.prefab);
        else
            check.Template<ScriptBase>(row.prefab);
    }
}
