namespace Corvane.Game;

/// <summary>
/// The rules that need nothing but the tables: each id that a row gives for another row names one that is there, and
/// of the kind that the column takes, and no chain that the game follows to its end comes back to where it began. The game follows these ids in the middle of play, where a missing row would
/// break a run or show another thing's figures. A missing text has its own stand-in, so texts are left to the lint,
/// as are whether a row's values make a good game and whether its classes, templates and sounds exist.
/// </summary>
public static class TableReferences
{
    public static IReadOnlyList<Action<TableCheck>> All { get; } =
    [
        check => check.Each(Tables.Map, Map),
        check => check.Each(Tables.MapStep, Step),
        check => check.Each(Tables.MapStepDetail, Phase),
        check =>
            check.Each(
                Tables.MapStepGroup,
                (row, rowCheck) => rowCheck.RefersAll(Tables.CreateGroup, row.create_group_ids)
            ),
        check => check.Each(Tables.CreateGroup, Group),
        check => check.Each(Tables.CreateData, Member),
        check => check.Each(Tables.Enemy, Enemy),
        check => check.Each(Tables.Building, (row, rowCheck) => rowCheck.Refers(Tables.Combat, row.combat_id)),
        check => check.Each(Tables.Summons, (row, rowCheck) => rowCheck.Refers(Tables.Combat, row.combat_id)),
        check =>
            check.Each(Tables.Gun, (row, rowCheck) => rowCheck.RefersAll(Tables.GunLevel, row.level_ids, atLeast: 1)),
        check => check.Each(Tables.GunLevel, GunLevel),
        check => check.Each(Tables.Bullet, Bullet),
        check => check.Each(Tables.Trajectory, Trajectory),
        check => check.Each(Tables.Equipment, Equipment),
        check =>
            check.Each(
                Tables.EquipmentLvItem,
                (row, rowCheck) => rowCheck.RefersAll(Tables.EquipmentLvDetail, row.lv_detail_ids, atLeast: 2)
            ),
        check =>
            check.Each(
                Tables.AudioGroup,
                (row, rowCheck) => rowCheck.RefersAll(Tables.Audio, row.audio_ids, atLeast: 1)
            ),
    ];

    /// <summary>Reads every table and runs the rules on them.</summary>
    /// <exception cref="ConfigException">A table cannot be read; its message names it.</exception>
    public static TableCheck Run()
    {
        var check = new TableCheck();
        foreach (Action<TableCheck> rules in All)
            rules(check);
        return check;
    }

    /// <summary>The level rows of the equipment, or none when its level table is missing.</summary>
    public static int[] LevelIds(ConfigEquipmentData kind) =>
        Tables.EquipmentLvItem.GetDataById(kind.lv_item_id)?.lv_detail_ids ?? [];

    private static void Map(ConfigMapData row, RowCheck check)
    {
        // The main screen steps from map to map by id.
        check.That(row.id == 1 || Tables.Map.GetDataById(row.id - 1) is not null, "map ids must run on from 1");
        Groups(
            check,
            row.building_create_group_id,
            CreateModel.GroupType.Building,
            nameof(row.building_create_group_id)
        );
        check.RefersAll(Tables.MapStep, row.step_ids, atLeast: 1);

        foreach (
            (int music, string column) in new[]
            {
                (row.title_bgm, nameof(row.title_bgm)),
                (row.battle_bgm, nameof(row.battle_bgm)),
            }
        )
        {
            check.Refers(Tables.AudioGroup, music, cell: column);
            check.That(
                check.Refers(Tables.Audio, music, cell: column) is not { is_bgm: false },
                "is not music",
                column
            );
        }

        if (row.unlock_id > 0)
            check.Refers(Tables.Map, row.unlock_id);
    }

    private static void Step(ConfigMapStepData row, RowCheck check)
    {
        check.Refers(Tables.MapStepDetail, row.first_enemy_step_detail_id);
        Groups(check, row.boss_create_group_ids, CreateModel.GroupType.Boss, nameof(row.boss_create_group_ids));
    }

    private static void Phase(ConfigMapStepDetailData row, RowCheck check)
    {
        check.RefersAll(Tables.MapStepGroup, row.enemy_step_group_ids);
        if (check.That(row.next_id != 0, "a chain of phases ends with a negative id, never 0") && row.next_id > 0)
            check.Refers(Tables.MapStepDetail, row.next_id);
    }

    private static void Group(ConfigCreateGroupData row, RowCheck check)
    {
        var memberType =
            row.type == (int)CreateModel.GroupType.Building
                ? CreateModel.CreateType.Building
                : CreateModel.CreateType.Enemy;
        foreach (ConfigCreateDataData member in check.RefersAll(Tables.CreateData, row.data_ids, atLeast: 1))
            check.That(member.type == (int)memberType, $"member {member.id} is no {memberType}", nameof(row.data_ids));
    }

    private static void Member(ConfigCreateDataData row, RowCheck check)
    {
        if (row.type == (int)CreateModel.CreateType.Enemy)
            check.Refers(Tables.Enemy, row.prefab_id);
        else if (check.That(row.type == (int)CreateModel.CreateType.Building, "must be 1 (enemy) or 2 (building)"))
            check.Refers(Tables.Building, row.prefab_id);
    }

    private static void Groups(RowCheck check, int[] ids, CreateModel.GroupType type, string column)
    {
        foreach (ConfigCreateGroupData group in check.RefersAll(Tables.CreateGroup, ids, cell: column))
            check.That(group.type == (int)type, $"group {group.id} is no {type} group", column);
    }

    private static void Enemy(ConfigEnemyData row, RowCheck check)
    {
        check.Refers(Tables.Combat, row.combat_id);
        if (row.drop_count > 0)
            check.Refers(Tables.DropMaterial, row.drop_id);
    }

    private static void GunLevel(ConfigGunLevelData row, RowCheck check)
    {
        check.Refers(Tables.Combat, row.combat_id);
        check.Refers(Tables.Bullet, row.bullet_id);
    }

    private static void Bullet(ConfigBulletData row, RowCheck check)
    {
        check.Refers(Tables.Combat, row.combat_id);
        check.RefersAll(Tables.Buff, row.buff_ids);
        if (row.trajectory_id > 0)
            check.Refers(Tables.Trajectory, row.trajectory_id);
    }

    private static void Trajectory(ConfigTrajectoryData row, RowCheck check)
    {
        if (row.next_id > 0)
            check.Refers(Tables.Trajectory, row.next_id);
        // A trajectory's length is summed along its chain.
        check.HasNoLoop(row, segment => [Tables.Trajectory.GetDataById(segment.next_id)], nameof(row.next_id));
    }

    private static void Equipment(ConfigEquipmentData row, RowCheck check)
    {
        check.Refers(Tables.EquipmentLvItem, row.lv_item_id);
        if (row.unlock_id > 0 && check.Refers(Tables.Equipment, row.unlock_id) is { } key)
            check.That(
                row.unlock_lv >= 1 && row.unlock_lv <= LevelIds(key).Length,
                $"equipment {key.id} has no such level"
            );
    }
}
