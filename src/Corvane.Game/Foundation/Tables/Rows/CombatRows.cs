namespace Corvane.Game;

/// <summary>One attack of any shape: a shot, a blast, a zone or a wave.</summary>
public sealed class ConfigBulletData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public string prefab { get; } = row.ReadText();
    public string script { get; } = row.ReadText();
    public int combat_id { get; } = row.ReadInt();
    public int hp { get; } = row.ReadInt();

    /// <summary>A <see cref="BulletModel.AttackType"/>.</summary>
    public int attack_type { get; } = row.ReadInt();

    /// <summary>A <see cref="BulletModel.DamageType"/>.</summary>
    public int damage_type { get; } = row.ReadInt();

    /// <summary>Damage, or a percentage of the gun's, by damage type.</summary>
    public int attack { get; } = row.ReadInt();

    /// <summary>Percent of extra damage; 0 never hits critically.</summary>
    public float crit_add { get; } = row.ReadFloat();
    public float crit_rate { get; } = row.ReadFloat();
    public int trajectory_id { get; } = row.ReadInt();
    public int[] buff_ids { get; } = row.ReadInts();
    public float[] args { get; } = row.ReadFloats();
}

public sealed class ConfigBuffData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();

    /// <summary>Empty for a buff that does not show.</summary>
    public string prefab { get; } = row.ReadText();
    public string script { get; } = row.ReadText();

    /// <summary>Seconds; negative for no limit.</summary>
    public float duration { get; } = row.ReadFloat();
    public float interval { get; } = row.ReadFloat();

    /// <summary>How many one holder may stack; 0 or below holds one, which a second renews.</summary>
    public int max_count { get; } = row.ReadInt();

    /// <summary>A <see cref="BuffModel.BuffType"/>.</summary>
    public int type { get; } = row.ReadInt();
    public float[] args { get; } = row.ReadFloats();
    public string[] string_args { get; } = row.ReadTexts();
}

/// <summary>How a fighting thing finds and hits others. Groups are <see cref="CombatModel.CombatType"/> numbers.</summary>
public sealed class ConfigCombatData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public int self_group { get; } = row.ReadInt();
    public int[] search_group { get; } = row.ReadInts();
    public int[] attack_group { get; } = row.ReadInts();
    public float search_radius { get; } = row.ReadFloat();

    /// <summary>The hit box in the owner's own space; all zero for none.</summary>
    public float[] attack_size { get; } = row.ReadFloats();
    public float[] attack_pos { get; } = row.ReadFloats();
}

public sealed class ConfigEquipmentData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public string script { get; } = row.ReadText();
    public int name_id { get; } = row.ReadInt();
    public int desc_id { get; } = row.ReadInt();
    public string atlas { get; } = row.ReadText();
    public string icon { get; } = row.ReadText();
    public int weight { get; } = row.ReadInt();

    /// <summary>The kind that must be held at unlock_lv before this one is offered; 0 or below for none.</summary>
    public int unlock_id { get; } = row.ReadInt();
    public int unlock_lv { get; } = row.ReadInt();

    /// <summary>An <see cref="EquipmentModel.EquipType"/>.</summary>
    public int type { get; } = row.ReadInt();
    public int lv_item_id { get; } = row.ReadInt();
    public string[] string_args { get; } = row.ReadTexts();
    public int[] int_args { get; } = row.ReadInts();
    public float[] float_args { get; } = row.ReadFloats();
}

/// <summary>The level table of an equipment kind.</summary>
public sealed class ConfigEquipmentLvItemData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public int name_id { get; } = row.ReadInt();
    public int desc_id { get; } = row.ReadInt();
    public int max_desc_id { get; } = row.ReadInt();
    public string atlas { get; } = row.ReadText();
    public string icon { get; } = row.ReadText();
    public int weight { get; } = row.ReadInt();
    public int[] cost { get; } = row.ReadInts();

    /// <summary>One for each level, from level 1.</summary>
    public int[] lv_detail_ids { get; } = row.ReadInts();
}

/// <summary>The numbers of one equipment level. Each kind fixes what the positions mean.</summary>
public sealed class ConfigEquipmentLvDetailData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public int[] int_args { get; } = row.ReadInts();
    public float[] float_args { get; } = row.ReadFloats();
    public string[] string_args { get; } = row.ReadTexts();

    /// <summary>Fill the placeholders of the level's description.</summary>
    public string[] desc_args { get; } = row.ReadTexts();
}

public sealed class ConfigGunData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();

    /// <summary>The name of the gun's model on the soldier's template.</summary>
    public string prefab { get; } = row.ReadText();
    public string atlas { get; } = row.ReadText();
    public string icon { get; } = row.ReadText();

    /// <summary>One for each level, from level 1.</summary>
    public int[] level_ids { get; } = row.ReadInts();
    public int name_id { get; } = row.ReadInt();
    public int desc_id { get; } = row.ReadInt();
    public int lv_desc_id { get; } = row.ReadInt();
}

public sealed class ConfigGunLevelData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public int combat_id { get; } = row.ReadInt();
    public string script { get; } = row.ReadText();
    public int gun_damage { get; } = row.ReadInt();

    /// <summary>Seconds between shots.</summary>
    public float attack_freq { get; } = row.ReadFloat();
    public int bullet_id { get; } = row.ReadInt();
    public float[] lv_desc_args { get; } = row.ReadFloats();

    /// <summary>Of this level; for level 1, of the gun.</summary>
    public int price { get; } = row.ReadInt();
    public float[] args { get; } = row.ReadFloats();
}
