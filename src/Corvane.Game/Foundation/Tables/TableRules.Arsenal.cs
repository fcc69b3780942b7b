namespace Corvane.Game;

/// <summary>Guns, equipment, and the bullets, buffs and combat groups that they bring.</summary>
public static partial class TableRules
{
    private const int FreeGun = 1;

    /// <summary>The bullets that a timer or their owner ends. Every other one ends with its trajectory.</summary>
    private static readonly string[] EndWithoutTrajectory =
    [
        nameof(BulletBossBombExplodeObject),
        nameof(MucusEnemyAreaObject),
        nameof(FlameTurretBulletObject),
        nameof(LandmineBulletObject),
        nameof(ShockAttackBulletObject),
        nameof(ShootShockBulletObject),
    ];

    /// <summary>The most that equipment of this class can give, where its first float argument is its bonus.</summary>
    public static float BestBonus(string script) =>
        Tables
            .Equipment.Rows.Where(kind => kind.script == script)
            .Select(kind => Existing(Tables.EquipmentLvDetail, LevelIds(kind)))
            .Sum(levels => levels.Select(level => level.float_args.FirstOrDefault()).DefaultIfEmpty().Max());

    /// <summary>A gun's hits set equipment off, so equipment that fired a gun's bullet would feed itself.</summary>
    private static void FiresNoGunBullet<T>(RowCheck check, T[] values, string shape, string column = "int_args")
        where T : INumber<T>
    {
        HashSet<ConfigBulletData> fired = [];
        Visit(BulletsIn(values, shape));
        foreach (
            ConfigBulletData bullet in fired.Where(bullet =>
                bullet.script.EndsWith("GunBulletObject", StringComparison.Ordinal)
            )
        )
            check.That(false, $"fires the gun bullet id {bullet.id}", column);

        void Visit(IEnumerable<ConfigBulletData> bullets)
        {
            foreach (ConfigBulletData bullet in bullets.Where(fired.Add))
                Visit(SubBullets(bullet));
        }
    }

    private static IEnumerable<ConfigBulletData> BulletsIn<T>(T[] values, string shape)
        where T : INumber<T> =>
        ArgumentShapes
            .IdsIn(values, shape, nameof(Tables.Bullet))
            .Select(Tables.Bullet.GetDataById)
            .OfType<ConfigBulletData>();

    private static IEnumerable<ConfigBulletData> SubBullets(ConfigBulletData bullet) =>
        BulletsIn(bullet.args, ArgumentShapes.OfBullet(bullet.script));

    private static void Gun(ConfigGunData row, RowCheck check)
    {
        check.Text(row.name_id);
        check.Text(row.desc_id);
        const string column = nameof(row.level_ids);
        if (check.RefersAll(Tables.GunLevel, row.level_ids, atLeast: 1) is not [var first, ..] levels)
            return;
        check.Text(
            row.lv_desc_id,
            Described(check, Tables.GunLevel, levels, nameof(first.lv_desc_args), level => level.lv_desc_args)
        );
        check.Prefers(
            levels.All(level => (level.script, level.combat_id) == (first.script, first.combat_id))
                || levels.Any(level =>
                    check.BlamesMissing(Tables.GunLevel, level, nameof(level.script), isPreference: true)
                    || check.BlamesMissing(Tables.GunLevel, level, nameof(level.combat_id), isPreference: true)
                ),
            "script and combat_id must be the same at every level",
            column
        );
    }

    private static void GunLevel(ConfigGunLevelData row, RowCheck check, Guns guns)
    {
        check.Script(GunLogicBase.Classes, row.script);
        check.Arguments(row.args, ArgumentShapes.OfGun(row.script));
        check.Refers(Tables.Combat, row.combat_id);
        check.Refers(Tables.Bullet, row.bullet_id);

        check.That(
            row.attack_freq > guns.Reduction,
            $"must stay above 0 after equipment has taken off {guns.Reduction}"
        );
        check.That(row.price >= 0, "must not be negative");
        // Every gun whose first level is free is handed out at the start, and the last of them is equipped. Without one
        // a new player would have no gun of their own, so the first gun is held to it.
        foreach (ConfigGunData gun in guns.ByFirstLevel[row.id])
        {
            if (guns.Free is [])
                check.That(
                    gun != Tables.Gun.Rows[0],
                    "no gun is free, so a new player would have none",
                    nameof(row.price)
                );
            else if (gun.id == FreeGun)
                check.Prefers(
                    row.price <= 0,
                    $"gun id {FreeGun} is not free, so a new player starts with gun id {guns.Free[^1].id}"
                );
            else
                check.Prefers(row.price > 0, $"gun id {gun.id} is free, so it is handed out at the start");
        }
    }

    /// <summary>
    /// The fewest texts that the levels give to fill a description's placeholders. A level that leaves them out has
    /// been reported as missing.
    /// </summary>
    private static int Described<TLevel>(
        RowCheck check,
        ConfigContainer<TLevel> table,
        IEnumerable<TLevel> levels,
        string column,
        Func<TLevel, Array> texts
    )
        where TLevel : class, IConfigData =>
        levels
            .Where(level => !check.LeavesOut(table, level, column))
            .Select(level => texts(level).Length)
            .DefaultIfEmpty(int.MaxValue)
            .Min();

    private static bool IsFree(ConfigGunData gun) =>
        Tables.GunLevel.GetDataById(gun.level_ids.FirstOrDefault()) is { price: <= 0 };

    /// <param name="Reduction">The most that equipment takes off the time between shots.</param>
    /// <param name="Free">The guns that are handed out at the start, in the order of their rows.</param>
    /// <param name="ByFirstLevel">The guns by the id of their first level.</param>
    private sealed record Guns(float Reduction, ConfigGunData[] Free, ILookup<int, ConfigGunData> ByFirstLevel);

    private static void Bullet(ConfigBulletData row, RowCheck check)
    {
        check.Script(BulletObject.Classes, row.script);
        check.Arguments(row.args, ArgumentShapes.OfBullet(row.script));
        check.HasNoLoop(row, SubBullets, nameof(row.args));
        check.Refers(Tables.Combat, row.combat_id);
        check.RefersAll(Tables.Buff, row.buff_ids);
        check.That(row.hp >= 1, "must be at least 1");
        // Any other attack type knocks nothing away, and any other damage type does no damage.
        check.Prefers(
            row.attack_type is (int)BulletModel.AttackType.Strike or (int)BulletModel.AttackType.Fly,
            "is no attack type, so the bullet strikes"
        );
        check.Prefers(
            row.damage_type is (int)BulletModel.DamageType.Fix or (int)BulletModel.DamageType.Percent,
            "is no damage type, so the bullet does no damage"
        );
        if (row.trajectory_id > 0)
            check.Refers(Tables.Trajectory, row.trajectory_id);
        else
            check.That(
                EndWithoutTrajectory.Contains(row.script),
                "without one this bullet would never end",
                nameof(row.trajectory_id)
            );
    }

    private static void Buff(ConfigBuffData row, RowCheck check)
    {
        check.Script(BuffBase.Classes, row.script);
        check.Arguments(row.args, ArgumentShapes.OfBuff(row.script));
        FiresNoGunBullet(check, row.args, ArgumentShapes.OfBuff(row.script), nameof(row.args));
        if (row.script is nameof(BulletAreaAttackBuff) or nameof(MaxBulletAreaAttackBuff))
            check.That(row.interval == 0, "must be 0, or the area skips frames");
        if (row.script is nameof(ShieldBuff))
            check.That(row.duration > 0, "a shield must last for a time, and end");
        check.Within(row.duration, ArgumentShapes.BuffTime);
    }

    private static void Combat(ConfigCombatData row, RowCheck check)
    {
        // Read only for bullets, where 5 is the enemy's and anything else the squad's.
        check.Prefers(IsGroup(row.self_group), "is no combat group", nameof(row.self_group));
        check.That(row.search_group.All(IsGroup), "holds something that is no combat group");
        check.That(row.attack_group.All(IsGroup), "holds something that is no combat group");
        check.Arguments(row.attack_size, "x y z");
        check.Arguments(row.attack_pos, "x y z");

        static bool IsGroup(int number) => Enum.IsDefined((CombatModel.CombatType)number);
    }

    private static void Equipment(ConfigEquipmentData row, RowCheck check)
    {
        check.Script(EquipmentBase.Classes, row.script);
        check.Text(row.name_id);
        check.Text(row.desc_id);
        check.That(row.weight >= 0, "must not be negative");
        check.Prefers(row.weight > 0, "it would never be offered");
        check.That(
            row.type is (int)EquipmentModel.EquipType.Common or (int)EquipmentModel.EquipType.UAV,
            "is no equipment type"
        );
        check.Refers(Tables.EquipmentLvItem, row.lv_item_id);
        if (row.unlock_id > 0 && check.Refers(Tables.Equipment, row.unlock_id) is { } key)
            check.That(
                row.unlock_lv >= 1 && row.unlock_lv <= LevelIds(key).Length
                    || check.BlamesMissing(Tables.Equipment, key, nameof(key.lv_item_id))
                    || Tables.EquipmentLvItem.GetDataById(key.lv_item_id) is { } levels
                        && check.BlamesMissing(Tables.EquipmentLvItem, levels, nameof(levels.lv_detail_ids)),
                $"equipment id {key.id} has no such level",
                nameof(row.unlock_lv)
            );
        // Such a kind is never offered, which tests use on purpose; the game itself survives it.
        check.HasNoLoop(
            row,
            kind => [kind.unlock_id > 0 ? Tables.Equipment.GetDataById(kind.unlock_id) : null],
            nameof(row.unlock_id),
            isPreference: true
        );
    }

    /// <summary>
    /// The first level-up draws its cards from the equipment that needs no other, and a daily equipment task its target
    /// from all of it.
    /// </summary>
    private static void FirstOffer(TableCheck check)
    {
        if (!Tables.Equipment.Rows.Any(kind => kind.weight > 0 && kind.unlock_id <= 0))
            check.Report(
                $"{Tables.Equipment.Place} has no row with a weight above 0 and no unlock_id, so the first level-up "
                    + "would offer nothing."
            );
    }

    private static void LevelTable(ConfigEquipmentLvItemData row, RowCheck check)
    {
        check.Text(row.name_id);
        check.That(row.weight >= 0, "must not be negative");
        check.Prefers(row.weight > 0, "its upgrades would never be offered");
        if (check.RefersAll(Tables.EquipmentLvDetail, row.lv_detail_ids, atLeast: 2) is not [_, .., var last] levels)
            return;
        check.Text(
            row.desc_id,
            Described(check, Tables.EquipmentLvDetail, levels[..^1], nameof(last.desc_args), level => level.desc_args)
        );
        check.Text(
            row.max_desc_id,
            Described(check, Tables.EquipmentLvDetail, [last], nameof(last.desc_args), level => level.desc_args)
        );
    }

    /// <param name="kinds">The equipment whose level this is.</param>
    private static void Level(ConfigEquipmentLvDetailData row, RowCheck check, IEnumerable<ConfigEquipmentData> kinds)
    {
        foreach (ConfigEquipmentData kind in kinds)
        {
            (string ints, string floats) = ArgumentShapes.OfEquipment(kind.script);
            bool isLast = LevelIds(kind)[^1] == row.id;
            check.Arguments(row.int_args, ints, isLast);
            check.Arguments(row.float_args, floats, isLast);
            FiresNoGunBullet(check, row.int_args, ints);
            // The equipment, not the Summons row, picks the class, which then reads that row's arguments. A missing row
            // has been reported.
            if (ArgumentShapes.SummonedBy(kind.script) is { } made)
                foreach (int id in ArgumentShapes.IdsIn(row.int_args, ints, nameof(Tables.Summons)))
                    check.That(
                        Tables.Summons.GetDataById(id) is not { } summons
                            || summons.script == made
                            || check.BlamesMissing(Tables.Summons, summons, nameof(summons.script)),
                        $"summons id {id} is no {made}",
                        nameof(row.int_args)
                    );
            if (kind.script is nameof(ElectricChainEquipment))
                check.That(row.string_args.Length == 2, "needs the templates of the line and the hit");
        }
    }
}
