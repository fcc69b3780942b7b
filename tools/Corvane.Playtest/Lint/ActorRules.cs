namespace Corvane.Playtest;

/// <summary>Enemies, buildings, drops and summons, and how they find and hit each other.</summary>
internal static class ActorRules
{
    /// <summary>The far corner of the nine tiles can be this far from the squad when its buildings are placed.</summary>
    private const float LeastRecycleDistance = 136;

    public static readonly Action<TableLint>[] All =
    [
        lint => lint.Each(Tables.Enemy, Enemy),
        lint => lint.Each(Tables.Building, Building),
        lint => lint.Each(Tables.DropMaterial, Drop),
        lint => lint.Each(Tables.Summons, Summons),
        lint => lint.Each(Tables.Combat, Combat),
    ];

    private static void Enemy(ConfigEnemyData row, RowCheck check)
    {
        check.Script(EnemyObject.Classes, row.script);
        check.Arguments(row.args, ArgumentShapes.OfEnemy(row.script));

        check.Template<EnemyScript>(row.prefab);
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
        check.Script(BuildingObject.Classes, row.script);
        check.Arguments(row.int_args, ArgumentShapes.OfBuilding(row.script));
        check.Template<BuildingScript>(row.prefab);
        check.Template<Collider>(row.prefab);
        check.That(
            row.recycle_dis >= LeastRecycleDistance,
            $"under {LeastRecycleDistance}, new buildings vanish at once"
        );
        check.That(
            row.is_interaction || row.script == nameof(ObstacleBuildingObject),
            "no soldier could ever trigger it"
        );
    }

    private static void Drop(ConfigDropMaterialData row, RowCheck check)
    {
        check.Script(DropObject.Classes, row.script);
        (string ints, string floats) = ArgumentShapes.OfDrop(row.script);
        check.Arguments(row.int_args, ints);
        check.Arguments(row.float_args, floats);
        check.Template<DropScript>(row.prefab);
    }

    private static void Summons(ConfigSummonsData row, RowCheck check)
    {
        check.That(
            row.script is nameof(BombUAVObject) or nameof(BulletUAVObject) or nameof(FlameTurretObject),
            "names no summon class"
        );
        (string ints, string floats) = ArgumentShapes.OfSummons(row.script);
        check.Arguments(row.int_args, ints);
        check.Arguments(row.float_args, floats);
        ArsenalRules.FiresNoGunBullet(check, row.int_args, ints);
        if (row.script == nameof(FlameTurretObject))
            check.Template<TurretScript>(row.prefab);
        else
            check.Template<ScriptBase>(row.prefab);
    }

    private static void Combat(ConfigCombatData row, RowCheck check)
    {
        check.That(IsGroup(row.self_group), "is no combat group", nameof(row.self_group));
        check.That(row.search_group.All(IsGroup), "holds something that is no combat group");
        check.That(row.attack_group.All(IsGroup), "holds something that is no combat group");
        check.Arguments(row.attack_size, "x y z");
        check.Arguments(row.attack_pos, "x y z");

        static bool IsGroup(int number) => Enum.IsDefined((CombatModel.CombatType)number);
    }
}
