/*
 * Looks up what the arsenal tables name and reports what cannot be found. Each entry of All hands
 * one table to lint.Each with a rule for a single row. Equipment levels have a rule of their own,
 * because what their arguments name depends on the equipment that owns the level.
 */
namespace Corvane.Playtest;

/// <summary>The icons, models and templates of guns, equipment, bullets and buffs.</summary>
internal static class ArsenalRules
{
    public static readonly Action<TableLint>[] All =
    [
        lint => lint.Each(Tables.Gun, Gun),
        lint => lint.Each(Tables.Bullet, (row, check) => check.Template<BulletScript>(row.prefab)),
        lint => lint.Each(Tables.Buff, Buff),
        lint => lint.Each(Tables.Equipment, (row, check) => check.Icon(row.atlas, row.icon)),
        lint => lint.Each(Tables.EquipmentLvItem, (row, check) => check.Icon(row.atlas, row.icon)),
        lint => lint.Each(Tables.EquipmentLvDetail, Level),
    ];

    private static void Gun(ConfigGunData row, RowCheck check)
    {
        check.Icon(row.atlas, row.icon);
        // A gun's prefab is the name of a child in the shared soldier template, not an address. If
        // that template is missing, Template has reported it and the child is not looked for.
        if (check.Template(GameParameter.Instance.soldierPrefab) is { } soldier)
            check.That(
                soldier.Transform.Find(row.prefab) is not null,
                $"the soldier carries no \"{row.prefab}\"",
                nameof(row.prefab)
            );
    }

    private static void Buff(ConfigBuffData row, RowCheck check)
    {
        // A buff may leave its prefab empty.
        if (row.prefab != "")
            check.Template(row.prefab);
    }

    /// <summary>The game's own rules have checked that an electric chain's level names two templates.</summary>
    private static void Level(ConfigEquipmentLvDetailData row, RowCheck check)
    {
        // The class stands in the equipment row and not in the level, so the owner is found by
        // searching for a chain whose level ids include this one.
        bool isChain = Tables.Equipment.Rows.Any(kind =>
            kind.script == nameof(ElectricChainEquipment) && TableRules.LevelIds(kind).Contains(row.id)
        );
        if (isChain && row.string_args.Length == 2)
        {
            check.Template<ChainLightningControl>(row.string_args[0]);
            check.Template(row.string_args[1]);
        }
    }
}
