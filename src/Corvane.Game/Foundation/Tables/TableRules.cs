namespace Corvane.Game;

/// <summary>
/// The rules of the tables: each row's columns hold values that play can use, each value of a kind (a count, a speed, a
/// buff's time) within the one range of its kind wherever a table sets it, each id that a row gives for another row (its
/// argument arrays included), or that the code or the tuning names, names one that is there and of the kind that the
/// column takes, each script names a class, no chain that the game follows to its end comes back to where it began, and
/// the content holds the templates, animations, icons and clips that rows name (see <see cref="Content"/>).
/// The game runs them before it starts, so that a broken table stops it at the door and not in the middle of a run;
/// what breaks only the rules that it survives the breaking of (texts, animations, and rows that no player would meet or
/// that play oddly: see <see cref="RowCheck.Prefers"/>) it logs as warnings. The lint runs them strictly, holding those
/// to be faults too.
/// </summary>
public static partial class TableRules
{
    /// <summary>Steps and enemies that are never timed out.</summary>
    private const int Untimed = -1;

    /// <summary>The most coins that one award may give: the sums of a run and of a save stay far from overflowing.</summary>
    private const int MostMoney = 10_000;

    /// <summary>A step timed for longer than a day would never end in play.</summary>
    private const float LongestStep = 86_400;

    public static IReadOnlyList<Action<TableCheck>> All { get; } =
    [
        check => check.Each(Tables.Map, Map, isOffered: true),
        check => check.Each(Tables.MapStep, Step),
        check => check.Each(Tables.MapStepDetail, Phase),
        check => check.Each(Tables.MapStepGroup, StepGroup),
        check => check.Each(Tables.CreateGroup, Group),
        check => check.Each(Tables.CreateData, Member),
        check => check.Each(Tables.Enemy, Enemy),
        check => check.Each(Tables.Building, Building),
        check => check.Each(Tables.DropMaterial, Drop),
        check => check.Each(Tables.Summons, Summons),
        check => check.Each(Tables.Trajectory, Trajectory),
        check => check.Each(Tables.Gun, Gun, isOffered: true),
        check =>
        {
            // Once for all the levels, as each looks through all the equipment and all the guns.
            var guns = new Guns(
                BestBonus(nameof(ReduceWeaponIntervalEquipment)),
                [.. Tables.Gun.Rows.Where(IsFree)],
                Tables.Gun.Rows.ToLookup(gun => gun.level_ids.FirstOrDefault())
            );
            check.Each(Tables.GunLevel, (row, rowCheck) => GunLevel(row, rowCheck, guns));
        },
        check => check.Each(Tables.Bullet, Bullet),
        check => check.Each(Tables.Buff, Buff),
        check => check.Each(Tables.Combat, Combat),
        check => check.Each(Tables.Equipment, Equipment, isOffered: true),
        FirstOffer,
        check => check.Each(Tables.EquipmentLvItem, LevelTable),
        check =>
        {
            ILookup<int, ConfigEquipmentData> kinds = KindsByLevel();
            check.Each(Tables.EquipmentLvDetail, (row, rowCheck) => Level(row, rowCheck, kinds[row.id]));
        },
        check => check.Each(Tables.Achievement, Achievement, isOffered: true),
        check => check.Each(Tables.StartBuff, StartBuff, isOffered: true),
        PlayerLevels,
        check => check.Each(Tables.Audio, Clip),
        check =>
            check.Each(
                Tables.AudioGroup,
                (row, rowCheck) => rowCheck.RefersAll(Tables.Audio, row.audio_ids, atLeast: 1)
            ),
        check => check.Each(Tables.Language, Text),
        SharedIcons,
        check => Tuned(GameParameter.Instance, check.Source("Tuning")),
        check => NamedInCode(check.Source("The code")),
    ];

    /// <summary>Reads every table and runs the rules on them.</summary>
    public static TableCheck Run()
    {
        var check = new TableCheck();
        Run(check);
        return check;
    }

    /// <summary>
    /// Reads every table, reporting those that cannot be read and the columns that rows leave out, then runs the rules.
    /// </summary>
    /// <returns>Whether every table could be read. If not, the rules that need a table that could not still run.</returns>
    public static bool Run(TableCheck check)
    {
        bool isReadable = Tables.All.Count(open => Read(check, open)) == Tables.All.Count;
        foreach (Action<TableCheck> rules in All.Concat(Content))
            RunUnlessUnreadable(check, rules, isReadable);
        check.DropInstances();
        return isReadable;
    }

    /// <summary>Runs the rules, unless they need a table that could not be read and has been reported.</summary>
    private static void RunUnlessUnreadable(TableCheck check, Action<TableCheck> rules, bool isReadable)
    {
        try
        {
            rules(check);
        }
        catch (ConfigException) when (!isReadable)
        {
            // Already reported; the rules that do not need that table still run.
        }
    }

    /// <summary>The level rows of the equipment, or none when its level table is missing.</summary>
    public static int[] LevelIds(ConfigEquipmentData kind) =>
        Tables.EquipmentLvItem.GetDataById(kind.lv_item_id)?.lv_detail_ids ?? [];

    /// <summary>The equipment whose levels each level row is, by the level's id.</summary>
    public static ILookup<int, ConfigEquipmentData> KindsByLevel() =>
        Tables
            .Equipment.Rows.SelectMany(kind => LevelIds(kind).Distinct(), (kind, level) => (kind, level))
            .ToLookup(pair => pair.level, pair => pair.kind);

    /// <summary>The rows that the ids name, in their order, leaving out those that the rules report missing.</summary>
    public static List<TRow> Existing<TRow>(ConfigContainer<TRow> table, int[] ids)
        where TRow : class, IConfigData => [.. ids.Select(table.GetDataById).OfType<TRow>()];

    private static bool Read(TableCheck check, Func<IConfigContainer> open)
    {
        try
        {
            check.Missing(open());
            return true;
        }
        catch (ConfigException fault)
        {
            check.Report(fault.Message);
            return false;
        }
    }
}
