namespace Corvane.Playtest;

/// <summary>Maps, their steps, and what spawns in them.</summary>
internal static class MapRules
{
    private const int Untimed = -1;

    public static readonly Action<TableLint>[] All =
    [
        lint => lint.Each(Tables.Map, Map, isOffered: true),
        lint => lint.Each(Tables.MapStep, Step),
        lint => lint.Each(Tables.MapStepGroup, StepGroup),
        lint => lint.Each(Tables.CreateGroup, Group),
        lint => lint.Each(Tables.CreateData, (row, check) => check.Arguments(row.position, "x z")),
    ];

    private static void Map(ConfigMapData row, RowCheck check)
    {
        check.Script(MapBase.Classes, row.script);
        check.Arguments(row.int_args, ArgumentShapes.OfMap(row.script));
        check.Text(row.name_id);
        Scenery(row, check);
        Steps(row, check);
        // A map that unlocks itself, or a ring of them, can never be played; the game itself survives it.
        check.HasNoLoop(row, map => [Tables.Map.GetDataById(map.unlock_id)], nameof(row.unlock_id));
    }

    private static void Scenery(ConfigMapData row, RowCheck check)
    {
        check.Template<Lighting>(row.volume);
        check.That(row.ornaments.Length > 0, "is empty");
        foreach (string ornament in row.ornaments)
            check.Template(ornament, nameof(row.ornaments));
        if (check.Template(row.ground) is { } ground)
        {
            MeshRenderer? surface = ground.Transform.Find("Ground")?.SceneObject.Get<MeshRenderer>();
            check.That(surface is not null, "has no child \"Ground\" with a mesh", nameof(row.ground));
        }
    }

    /// <summary>The game's own rules have reported the steps that are missing.</summary>
    private static void Steps(ConfigMapData row, RowCheck check)
    {
        const string column = nameof(row.step_ids);
        List<ConfigMapStepData> steps =
        [
            .. TableLint.Existing(Tables.MapStep, row.step_ids).OrderBy(step => step.index),
        ];
        if (steps.Count == 0 || steps.Count < row.step_ids.Length)
            return;

        check.That(
            steps.Select(step => step.index).SequenceEqual(Enumerable.Range(1, steps.Count)),
            "the steps' indices must run on from 1",
            column
        );
        foreach (ConfigMapStepData step in steps[..^1])
            check.That(step.duration != Untimed, $"step {step.id} is untimed but not the last", column);
        bool unlocksAnother = Tables.Map.Rows.Any(other => other.unlock_id == row.id);
        check.That(
            !unlocksAnother || steps[^1].boss_create_group_ids.Length > 0,
            "unlocks another map, so it must end with a boss",
            column
        );
    }

    private static void Step(ConfigMapStepData row, RowCheck check)
    {
        check.That(row.duration is > 0 or Untimed, "must be positive, or -1 for no limit");
        check.That(
            row.boss_create_group_ids.Length > 0 || row.duration != Untimed,
            "an untimed step needs a boss to end it"
        );
    }

    private static void StepGroup(ConfigMapStepGroupData row, RowCheck check)
    {
        check.That(row.create_interval > 0, "must be positive");
        check.That(row.count >= 1, "must be at least 1");
        bool hasEnemies = TableLint
            .Existing(Tables.CreateGroup, row.create_group_ids)
            .Any(group => group.type == (int)CreateModel.GroupType.Enemy);
        check.That(hasEnemies, "holds no enemy group", nameof(row.create_group_ids));
    }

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

        foreach (ConfigCreateDataData member in TableLint.Existing(Tables.CreateData, row.data_ids))
        {
            bool expires = Tables.Enemy.GetDataById(member.prefab_id) is { duration: not Untimed };
            check.That(
                type != CreateModel.GroupType.Boss || !expires,
                $"the boss {member.prefab_id} would expire",
                nameof(row.data_ids)
            );
        }
    }
}
