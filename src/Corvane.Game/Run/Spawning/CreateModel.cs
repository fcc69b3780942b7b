namespace Corvane.Game;

/// <summary>Chooses spawn groups, hands each to its pattern, and places the members where the pattern says.</summary>
public sealed class CreateModel : ModelBase<CreateModel>
{
    /// <summary>A member's rotation that asks for a random yaw.</summary>
    private const float RandomRotation = -1;

    private readonly List<CreateGroupData> _candidates = [];
    private readonly List<ConfigCreateGroupData> _leaders = [];

    /// <summary>The CreateGroup table's <c>type</c> column.</summary>
    public enum GroupType
    {
        Enemy = 1,
        Boss = 2,
        Building = 3,
    }

    /// <summary>The CreateData table's <c>type</c> column.</summary>
    public enum CreateType
    {
        Enemy = 1,
        Building = 2,
    }

    /// <summary>The current step has had its one boss group.</summary>
    public bool IsCreatedBoss { get; set; }

    /// <summary>Creates the step's boss and the groups that are due. While the field is over the cap they all wait.</summary>
    public void CreateEnemyGroup()
    {
        ConfigMapStepData step = MapModel.Instance.CurStepConfig;
        if (EnemyModel.Instance.GetEnemyCount() > step.max_enemy_count)
            return;

        if (!IsCreatedBoss && Roll(step.boss_create_group_ids, GroupType.Boss) is { } boss)
        {
            PatternOf(boss).Create(boss.id, EnlistBoss);
            IsCreatedBoss = true;
        }

        IReadOnlyList<ConfigMapStepGroupData> due = MapModel.Instance.GetActiveEnemyStepGroupDataList();
        for (int i = 0; i < due.Count; i++)
        {
            if (Roll(due[i].create_group_ids, GroupType.Enemy) is not { } group)
                return;
            PatternOf(group).Create(group.id, due[i].count, MarkCommon);
        }
    }

    public void CreateEnemyGroupById(int id, int count) =>
        PatternOf(Tables.CreateGroup[id]).Create(id, count, MarkCommon);

    /// <summary>Rolls one of the map's interactive groups, or one of its others, into the cell.</summary>
    public void CreateBuildingGroup(BuildingAreaData data, bool isInteractionBuilding, Action<IObject>? callback)
    {
        // GetBuildingCreateGroupData.
        _candidates.Clear();
        foreach (int id in MapModel.Instance.CurMapConfig.building_create_group_id)
        {
            ConfigCreateGroupData group = Tables.CreateGroup[id];
            if (Is(group, GroupType.Building) && IsInteractive(group) == isInteractionBuilding)
                _candidates.Add(new CreateGroupData(group, BuildingOdds(group)));
        }
        if (RollCandidates() is { } winner)
            PatternOf(winner).Create(winner.id, data, callback);
    }

    public void CreateBuildingGroup(BuildingAreaData data, int id, Action<IObject>? callback)
    {
        ConfigCreateGroupData group = Tables.CreateGroup[id];
        if (Is(group, GroupType.Building))
            PatternOf(group).Create(id, data, callback);
    }

    /// <summary>Places every member of the group, each with the rotation of its own row.</summary>
    public void CreateData(
        ConfigCreateGroupData config,
        Vector3 groupPos,
        Action<IObject>? callback,
        BuildingAreaData? buildingData
    )
    {
        foreach (int id in config.data_ids)
        {
            ConfigCreateDataData member = Tables.CreateData[id];
            float yaw = member.rotation == RandomRotation ? Rng.Rules.Range(0, 360) : member.rotation;
            Place(member, groupPos, yaw, callback, buildingData);
        }
    }

    /// <summary>Places every member of the group with one yaw. Their offsets do not turn with it.</summary>
    public void CreateData(
        ConfigCreateGroupData config,
        Vector3 groupPos,
        float rotateY,
        Action<IObject>? callback,
        BuildingAreaData? buildingData
    )
    {
        foreach (int id in config.data_ids)
            Place(Tables.CreateData[id], groupPos, rotateY, callback, buildingData);
    }

    private static void Place(
        ConfigCreateDataData member,
        Vector3 groupPos,
        float yaw,
        Action<IObject>? callback,
        BuildingAreaData? cell
    )
    {
        Vector3 position = groupPos + new Vector3(member.position[0], 0, member.position[1]);
        Quaternion rotation = Quaternion.FromYaw(yaw);
        switch ((CreateType)member.type)
        {
            case CreateType.Building:
                BuildingModel.Instance.CreateBuilding(member.prefab_id, position, rotation, cell, callback);
                break;
            case CreateType.Enemy:
                EnemyModel.Instance.CreateEnemy(member.prefab_id, position, rotation, callback);
                break;
        }
    }

    // Stands for GetBossCreateGroupList and GetEnemyCreateGroupData, and rolls among what they find.
    private ConfigCreateGroupData? Roll(int[] groupIds, GroupType type)
    {
        _candidates.Clear();
        foreach (int id in groupIds)
        {
            ConfigCreateGroupData group = Tables.CreateGroup[id];
            if (Is(group, type))
                _candidates.Add(new CreateGroupData(group, group.odds));
        }
        return RollCandidates();
    }

    /// <summary>
    /// Every candidate draws below its odds and the highest draw wins. This is not proportional, and is meant not to be:
    /// with odds of 3 and 1 the second wins one time in six.
    /// </summary>
    private ConfigCreateGroupData? RollCandidates()
    {
        _leaders.Clear();
        int best = -1;
        foreach ((ConfigCreateGroupData group, int odds) in _candidates)
        {
            int draw = Rng.Rules.Range(0, odds);
            if (draw > best)
            {
                best = draw;
                _leaders.Clear();
            }
            if (draw == best)
                _leaders.Add(group);
        }
        return _leaders.Count > 0 ? Rng.Rules.Pick(_leaders) : null;
    }

    /// <summary>Bonuses do not add up: that of the last member which has one counts.</summary>
    private static int BuildingOdds(ConfigCreateGroupData group)
    {
        float bonus = 0;
        foreach (int id in group.data_ids)
            bonus = BuildingModel.Instance.InterBuildingOddsDataDic.GetValueOrDefault(
                Tables.CreateData[id].prefab_id,
                bonus
            );
        float odds = group.odds * (1 + bonus / 100);
        return odds > 0 ? (int)odds : 1;
    }

    private static bool IsInteractive(ConfigCreateGroupData group) =>
        group.data_ids.Any(static id => Tables.Building[Tables.CreateData[id].prefab_id].is_interaction);

    private static bool Is(ConfigCreateGroupData group, GroupType type) => (GroupType)group.type == type;

    private static CreateLogicBase PatternOf(ConfigCreateGroupData group) =>
        CreateLogicBase.Classes.Create(group.script);

    private static void EnlistBoss(IObject created)
    {
        if (created is not EnemyObject boss)
            return;
        boss.isBoss = true;
        EnemyModel.Instance.AddBoss(boss);
    }

    private static void MarkCommon(IObject created)
    {
        if (created is EnemyObject enemy)
            enemy.isBoss = false;
    }

    public readonly record struct CreateGroupData(ConfigCreateGroupData groupConfig, int curOdds);
}
