namespace Corvane.Game;

public sealed class ConfigMapData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public int[] step_ids { get; } = row.ReadInts();
    public int[] building_create_group_id { get; } = row.ReadInts();
    public string script { get; } = row.ReadText();
    public string ground { get; } = row.ReadText();
    public string[] ornaments { get; } = row.ReadTexts();
    public string volume { get; } = row.ReadText();

    /// <summary>The map whose final boss opens this one; 0 or below for none.</summary>
    public int unlock_id { get; } = row.ReadInt();
    public int name_id { get; } = row.ReadInt();

    /// <summary>A sound group, and the Audio row of the same id that gives its volume.</summary>
    public int title_bgm { get; } = row.ReadInt();
    public int battle_bgm { get; } = row.ReadInt();
    public int[] int_args { get; } = row.ReadInts();
}

/// <summary>One wave of a map.</summary>
public sealed class ConfigMapStepData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();

    /// <summary>The step's number in its map, from 1.</summary>
    public int index { get; } = row.ReadInt();

    /// <summary>Seconds; -1 for no limit.</summary>
    public float duration { get; } = row.ReadFloat();
    public int first_enemy_step_detail_id { get; } = row.ReadInt();
    public int[] boss_create_group_ids { get; } = row.ReadInts();

    /// <summary>Nothing spawns while more than this many enemies live.</summary>
    public int max_enemy_count { get; } = row.ReadInt();

    /// <summary>The gun damage that the step's hit points are tuned for.</summary>
    public int damage_standard { get; } = row.ReadInt();
    public float hp_power { get; } = row.ReadFloat();
    public float hp_rate { get; } = row.ReadFloat();
    public int pass_money { get; } = row.ReadInt();
}

/// <summary>A timed spawn phase of a step.</summary>
public sealed class ConfigMapStepDetailData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public float duration { get; } = row.ReadFloat();
    public int[] enemy_step_group_ids { get; } = row.ReadInts();

    /// <summary>Negative repeats this phase.</summary>
    public int next_id { get; } = row.ReadInt();
}

/// <summary>One repeating spawn of a phase.</summary>
public sealed class ConfigMapStepGroupData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public int[] create_group_ids { get; } = row.ReadInts();
    public float create_interval { get; } = row.ReadFloat();

    /// <summary>Copies of the chosen group.</summary>
    public int count { get; } = row.ReadInt();
}

/// <summary>Things that are placed together, and the pattern that places them.</summary>
public sealed class ConfigCreateGroupData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public string script { get; } = row.ReadText();
    public int[] data_ids { get; } = row.ReadInts();
    public int odds { get; } = row.ReadInt();

    /// <summary>A <see cref="CreateModel.GroupType"/>.</summary>
    public int type { get; } = row.ReadInt();
    public int[] int_args { get; } = row.ReadInts();
}

/// <summary>One member of a spawn group.</summary>
public sealed class ConfigCreateDataData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();

    /// <summary>An Enemy or a Building row, by type.</summary>
    public int prefab_id { get; } = row.ReadInt();

    /// <summary>Degrees; -1 for random.</summary>
    public float rotation { get; } = row.ReadFloat();

    /// <summary>The offset along X and Z.</summary>
    public float[] position { get; } = row.ReadFloats();

    /// <summary>A <see cref="CreateModel.CreateType"/>.</summary>
    public int type { get; } = row.ReadInt();
}

public sealed class ConfigBuildingData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public string prefab { get; } = row.ReadText();
    public string script { get; } = row.ReadText();
    public int combat_id { get; } = row.ReadInt();
    public float recycle_dis { get; } = row.ReadFloat();
    public bool is_interaction { get; } = row.ReadBool();
    public int[] int_args { get; } = row.ReadInts();
}

/// <summary>A pick-up.</summary>
public sealed class ConfigDropMaterialData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public string prefab { get; } = row.ReadText();
    public string script { get; } = row.ReadText();
    public int[] int_args { get; } = row.ReadInts();
    public float[] float_args { get; } = row.ReadFloats();
    public string[] string_args { get; } = row.ReadTexts();
}

public sealed class ConfigEnemyData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public string prefab { get; } = row.ReadText();
    public string script { get; } = row.ReadText();
    public float speed { get; } = row.ReadFloat();
    public float anguler_speed { get; } = row.ReadFloat();
    public int attack { get; } = row.ReadInt();
    public float hp_rate { get; } = row.ReadFloat();

    /// <summary>Hit points added for each step after the first.</summary>
    public int add_hp { get; } = row.ReadInt();
    public int defense { get; } = row.ReadInt();
    public int combat_id { get; } = row.ReadInt();

    /// <summary>Seconds after which it is removed once out of view; -1 for never.</summary>
    public float duration { get; } = row.ReadFloat();
    public int exp { get; } = row.ReadInt();
    public int drop_id { get; } = row.ReadInt();

    /// <summary>Percent.</summary>
    public float drop_rate { get; } = row.ReadFloat();
    public int drop_count { get; } = row.ReadInt();
    public float get_money { get; } = row.ReadFloat();
    public float[] args { get; } = row.ReadFloats();
}

/// <summary>A drone or a turret.</summary>
public sealed class ConfigSummonsData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public string prefab { get; } = row.ReadText();
    public string script { get; } = row.ReadText();
    public int combat_id { get; } = row.ReadInt();
    public int type { get; } = row.ReadInt();
    public int[] int_args { get; } = row.ReadInts();
    public float[] float_args { get; } = row.ReadFloats();
    public string[] string_args { get; } = row.ReadTexts();
}

/// <summary>One segment of a scripted movement, in the frame that the mover had at the start.</summary>
public sealed class ConfigTrajectoryData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public float[] speed { get; } = row.ReadFloats();
    public float[] accelerated { get; } = row.ReadFloats();
    public float duration { get; } = row.ReadFloat();

    /// <summary>0 or below ends the movement.</summary>
    public int next_id { get; } = row.ReadInt();
}

/// <summary>Read by position: the first row prices the first card of a run, and the last row repeats.</summary>
public sealed class ConfigPlayerLevelData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public int next_exp { get; } = row.ReadInt();
}

public sealed class ConfigStartBuffData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public string script { get; } = row.ReadText();
    public int name { get; } = row.ReadInt();
    public int desc { get; } = row.ReadInt();
    public float value { get; } = row.ReadFloat();
    public int price { get; } = row.ReadInt();
}
