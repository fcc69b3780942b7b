namespace Corvane.Game;

/// <summary>Maps, their steps, what spawns in them, and the things on the ground.</summary>
public static partial class TableRules
{
    /// <summary>The far corner of the nine tiles can be this far from the squad when its buildings are placed.</summary>
    private const float LeastRecycleDistance = 136;

    /// <summary>Seconds that one trajectory segment may last.</summary>
    private const float LongestFlight = 600;

    private static void Map(ConfigMapData row, RowCheck check)
    {
        check.Script(MapBase.Classes, row.script);
        check.Arguments(row.int_args, ArgumentShapes.OfMap(row.script));
        check.Text(row.name_id);
        // The main screen steps from map to map by id.
        check.That(row.id == 1 || Tables.Map.GetDataById(row.id - 1) is not null, "map ids must run on from 1");
        Groups(
            check,
            row.building_create_group_id,
            CreateModel.GroupType.Building,
            nameof(row.building_create_group_id)
        );
        // The map script places one of them on every tile that comes into play.
        check.That(row.ornaments.Length > 0, "is empty");
        check.RefersAll(Tables.MapStep, row.step_ids, atLeast: 1);
        Steps(row, check);

        foreach (
            (int music, string column) in new[]
            {
                (row.title_bgm, nameof(row.title_bgm)),
                (row.battle_bgm, nameof(row.battle_bgm)),
            }
        )
        {
            check.Refers(Tables.AudioGroup, music, cell: column);
            ConfigAudioData? clip = check.Refers(Tables.Audio, music, cell: column);
            check.That(
                clip is not { is_bgm: false } || check.BlamesMissing(Tables.Audio, clip, nameof(clip.is_bgm)),
                "is not music",
                column
            );
        }

        // A map opens with the final boss of the one that it names, so every map is reached from one that is open
        // from the start, and the game starts on one that is: a map in a ring of them is never played. One that waits
        // for a map in a ring waits for one that has been reported.
        if (row.unlock_id > 0)
            check.Refers(Tables.Map, row.unlock_id);
        if (row.id == GameParameter.Instance.InitMapId)
            check.That(row.unlock_id <= 0, "the game starts on this map, so it must be open from the start");
        else
            check.HasNoLoop(
                row,
                map => [map.unlock_id > 0 ? Tables.Map.GetDataById(map.unlock_id) : null],
                nameof(row.unlock_id)
            );
    }

    /// <summary>
    /// The steps that are missing have been reported already. The rules read the steps' own columns, so where one is
    /// left out, that is what breaks them.
    /// </summary>
    private static void Steps(ConfigMapData row, RowCheck check)
    {
        const string column = nameof(row.step_ids);
        List<ConfigMapStepData> steps = [.. Existing(Tables.MapStep, row.step_ids).OrderBy(step => step.index)];
        if (steps.Count == 0 || steps.Count < row.step_ids.Length)
            return;

        check.That(
            steps.Select(step => step.index).SequenceEqual(Enumerable.Range(1, steps.Count))
                || steps.Any(step => check.BlamesMissing(Tables.MapStep, step, nameof(step.index))),
            "the steps' indices must run on from 1",
            column
        );
        foreach (ConfigMapStepData step in steps[..^1])
            check.That(step.duration != Untimed, $"step id {step.id} is untimed but not the last", column);
        bool unlocksAnother = Tables.Map.Rows.Any(other => other.unlock_id == row.id);
        ConfigMapStepData last = steps[^1];
        check.That(
            !unlocksAnother
                || last.boss_create_group_ids.Length > 0
                || check.BlamesMissing(Tables.MapStep, last, nameof(last.boss_create_group_ids)),
            "unlocks another map, so it must end with a boss",
            column
        );
    }

    private static void Step(ConfigMapStepData row, RowCheck check)
    {
        check.Refers(Tables.MapStepDetail, row.first_enemy_step_detail_id);
        Groups(check, row.boss_create_group_ids, CreateModel.GroupType.Boss, nameof(row.boss_create_group_ids));
        check.That(row.duration is > 0 or Untimed, "must be positive, or -1 for no limit");
        check.That(row.duration <= LongestStep, $"must be at most {LongestStep}, or the step never ends");
        check.That(
            row.boss_create_group_ids.Length > 0 || row.duration != Untimed,
            "an untimed step needs a boss to end it"
        );
        // Nothing spawns while more enemies than this live, so below 1 the step stays empty.
        check.That(row.max_enemy_count >= 1, "must be at least 1");
        check.That(row.hp_power > 0, "must be above 0");
        check.That(row.hp_rate > 0, "must be above 0");
        check.That(row.pass_money is >= 0 and <= MostMoney, $"must be 0 to {MostMoney}");
    }

    private static void Phase(ConfigMapStepDetailData row, RowCheck check)
    {
        List<ConfigMapStepGroupData> groups = check.RefersAll(Tables.MapStepGroup, row.enemy_step_group_ids);
        // The groups may all be due in one frame. One that places too many itself has been reported.
        if (groups.All(group => AtOnce(group) <= ArgumentShapes.MostAtOnce))
        {
            long atOnce = groups.Sum(group => Math.Max(0, AtOnce(group)));
            check.That(
                atOnce <= ArgumentShapes.MostAtOnce,
                $"its groups place up to {atOnce} enemies at once, and at most {ArgumentShapes.MostAtOnce} may come "
                    + "at once",
                nameof(row.enemy_step_group_ids)
            );
        }
        if (check.That(row.next_id != 0, "a chain of phases ends with a negative id, never 0") && row.next_id > 0)
            check.Refers(Tables.MapStepDetail, row.next_id);
        // A phase that lasts no time is over before any of its groups spawns.
        check.That(row.duration > 0, "must be above 0");
    }

    private static void StepGroup(ConfigMapStepGroupData row, RowCheck check)
    {
        check.RefersAll(Tables.CreateGroup, row.create_group_ids);
        // At 0 or below the group spawns at every check, which the game survives.
        check.Prefers(row.create_interval > 0, "must be positive");
        // A pattern places no copies below 1, which the game survives.
        check.Prefers(row.count >= 1, "must be at least 1, or the group places nothing");
        if (check.That(row.count <= ArgumentShapes.MostAtOnce, $"must be at most {ArgumentShapes.MostAtOnce}"))
            PlacesAtMost(check, AtOnce(row), nameof(row.count));
        List<ConfigCreateGroupData> groups = Existing(Tables.CreateGroup, row.create_group_ids);
        check.That(
            groups.Any(group => group.type == (int)CreateModel.GroupType.Enemy)
                || groups.Any(group => check.BlamesMissing(Tables.CreateGroup, group, nameof(group.type))),
            "holds no enemy group",
            nameof(row.create_group_ids)
        );
    }

    /// <summary>Each copy of the group that it rolls places all the members of that group in one frame.</summary>
    private static long AtOnce(ConfigMapStepGroupData group) =>
        (long)group.count
        * Existing(Tables.CreateGroup, group.create_group_ids)
            .Where(rolled => rolled.type == (int)CreateModel.GroupType.Enemy)
            .Select(rolled => rolled.data_ids.Length)
            .DefaultIfEmpty()
            .Max();

    private static void PlacesAtMost(RowCheck check, long atOnce, string column) =>
        check.That(
            atOnce <= ArgumentShapes.MostAtOnce,
            $"places {atOnce} enemies at once, and at most {ArgumentShapes.MostAtOnce} may come at once",
            column
        );

    private static void Group(ConfigCreateGroupData row, RowCheck check)
    {
        check.Script(CreateLogicBase.Classes, row.script);
        check.Arguments(row.int_args, ArgumentShapes.OfPattern(row.script));
        CreateModel.GroupType type = row.script switch
        {
            nameof(BossCreateLogic) => CreateModel.GroupType.Boss,
            nameof(BuildingCreateLogic) => CreateModel.GroupType.Building,
            _ => CreateModel.GroupType.Enemy,
        };
        check.That(row.type == (int)type, $"must be {(int)type} for {row.script}");
        check.That(row.odds >= 0, "must not be negative");

        var memberType =
            row.type == (int)CreateModel.GroupType.Building
                ? CreateModel.CreateType.Building
                : CreateModel.CreateType.Enemy;
        foreach (ConfigCreateDataData member in check.RefersAll(Tables.CreateData, row.data_ids, atLeast: 1))
        {
            check.That(
                member.type == (int)memberType || check.BlamesMissing(Tables.CreateData, member, nameof(member.type)),
                $"member id {member.id} is no {memberType}",
                nameof(row.data_ids)
            );
            if (type == CreateModel.GroupType.Boss && Tables.Enemy.GetDataById(member.prefab_id) is { } boss)
                check.That(
                    boss.duration == Untimed || check.BlamesMissing(Tables.Enemy, boss, nameof(boss.duration)),
                    $"the boss id {boss.id} would expire",
                    nameof(row.data_ids)
                );
        }
    }

    private static void Member(ConfigCreateDataData row, RowCheck check)
    {
        if (row.type == (int)CreateModel.CreateType.Enemy)
            check.Refers(Tables.Enemy, row.prefab_id);
        else if (check.That(row.type == (int)CreateModel.CreateType.Building, "must be 1 (enemy) or 2 (building)"))
            check.Refers(Tables.Building, row.prefab_id);
        check.Arguments(row.position, "x z");
    }

    private static void Groups(RowCheck check, int[] ids, CreateModel.GroupType type, string column)
    {
        foreach (ConfigCreateGroupData group in check.RefersAll(Tables.CreateGroup, ids, cell: column))
            check.That(
                group.type == (int)type || check.BlamesMissing(Tables.CreateGroup, group, nameof(group.type)),
                $"group id {group.id} is no {type} group",
                column
            );
    }

    private static void Enemy(ConfigEnemyData row, RowCheck check)
    {
        check.Script(EnemyObject.Classes, row.script);
        check.Arguments(row.args, ArgumentShapes.OfEnemy(row.script));
        check.Refers(Tables.Combat, row.combat_id);
        check.That(row.hp_rate > 0, "must be above 0");
        check.Within(row.speed, ArgumentShapes.Speed);
        check.That(row.duration is > 0 or Untimed, "must be positive, or -1 for never");
        check.That(row.get_money is >= 0 and <= MostMoney, $"must be 0 to {MostMoney}");
        check.That(row.drop_count <= ArgumentShapes.MostAtOnce, $"must be at most {ArgumentShapes.MostAtOnce}");
        if (row.drop_count > 0)
            check.Refers(Tables.DropMaterial, row.drop_id);
    }

    private static void Building(ConfigBuildingData row, RowCheck check)
    {
        check.Script(BuildingObject.Classes, row.script);
        check.Arguments(row.int_args, ArgumentShapes.OfBuilding(row.script));
        // A trap places so many copies of its group in the frame that it is set off. Arguments out of their range have
        // been reported.
        if (
            row is { script: nameof(TrapBushBuildingObject), int_args: [int trapped, int copies, ..] }
            && copies <= ArgumentShapes.MostAtOnce
            && Tables.CreateGroup.GetDataById(trapped) is { } group
        )
            PlacesAtMost(check, (long)copies * group.data_ids.Length, nameof(row.int_args));
        check.Refers(Tables.Combat, row.combat_id);
        // Nearer, the buildings placed on the far tiles vanish as soon as they are placed; the nearer ones stay.
        check.Prefers(
            row.recycle_dis >= LeastRecycleDistance,
            $"under {LeastRecycleDistance}, new buildings on the far tiles vanish at once"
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
    }

    private static void Summons(ConfigSummonsData row, RowCheck check)
    {
        // The equipment picks the class; the column says which the arguments are for.
        check.Prefers(
            row.script is nameof(BombUAVObject) or nameof(BulletUAVObject) or nameof(FlameTurretObject),
            "names no summon class"
        );
        (string ints, string floats) = ArgumentShapes.OfSummons(row.script);
        // Without a script the arguments are read as a drone's, so where they are not, the fault is the missing script.
        bool fits =
            ArgumentShapes.Fits(row.int_args.Length, ints) && ArgumentShapes.Fits(row.float_args.Length, floats);
        if (fits || !check.BlamesMissing(Tables.Summons, row, nameof(row.script)))
        {
            check.Arguments(row.int_args, ints);
            check.Arguments(row.float_args, floats);
            FiresNoGunBullet(check, row.int_args, ints);
        }
        check.Refers(Tables.Combat, row.combat_id);
    }

    private static void Trajectory(ConfigTrajectoryData row, RowCheck check)
    {
        check.Arguments(row.speed, "x y z");
        check.Arguments(row.accelerated, "x y z");
        // Along a segment the speed changes evenly, so it is fastest at one end or the other.
        if (check.Within(Length(row.speed), ArgumentShapes.Speed, nameof(row.speed)) && row.accelerated.Length == 3)
        {
            float end = Length([.. row.speed.Zip(row.accelerated, (speed, change) => speed + change * row.duration)]);
            check.That(
                end <= ArgumentShapes.MostSpeed,
                $"brings the speed to {end:0} by the end of the segment, and any speed must be at most "
                    + $"{ArgumentShapes.MostSpeed}",
                nameof(row.accelerated)
            );
        }
        // A segment that lasts no time ends its movement, and the bullet on it, at once. A bullet's look is keyed over
        // its whole flight, so a very long one takes more keys than memory holds.
        check.That(row.duration is > 0 and <= LongestFlight, $"must be above 0 and at most {LongestFlight}");
        if (row.next_id > 0)
            check.Refers(Tables.Trajectory, row.next_id);
        // A trajectory's length is summed along its chain.
        // The chain ends at a next_id of 0 or below, whether or not a row has that id.
        check.HasNoLoop(
            row,
            segment => [segment.next_id > 0 ? Tables.Trajectory.GetDataById(segment.next_id) : null],
            nameof(row.next_id)
        );
    }

    private static float Length(float[] vector) => MathF.Sqrt(vector.Sum(part => part * part));
}
