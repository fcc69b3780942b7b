using BootComponent = Corvane.Game.Corvane;

namespace Corvane.Game;

/// <summary>
/// The templates, animations, icons and clips that rows, the code and the tuning name: a row whose template, clip, atlas
/// or icon the content lacks would start and then fail in the run.
/// </summary>
public static partial class TableRules
{
    public static IReadOnlyList<Action<TableCheck>> Content { get; } =
    [
        check => check.Each(Tables.Map, Scenery),
        check => check.Each(Tables.Enemy, EnemyLooks),
        check => check.Each(Tables.Building, BuildingLooks),
        check => check.Each(Tables.DropMaterial, (row, rowCheck) => rowCheck.Template<DropScript>(row.prefab)),
        check => check.Each(Tables.Summons, SummonsLooks),
        check => check.Each(Tables.Gun, GunLooks),
        check => check.Each(Tables.Bullet, (row, rowCheck) => rowCheck.Template<BulletScript>(row.prefab)),
        check => check.Each(Tables.Buff, BuffLooks),
        check => check.Each(Tables.Equipment, (row, rowCheck) => rowCheck.Icon(row.atlas, row.icon)),
        check => check.Each(Tables.EquipmentLvItem, (row, rowCheck) => rowCheck.Icon(row.atlas, row.icon)),
        check =>
        {
            ILookup<int, ConfigEquipmentData> kinds = KindsByLevel();
            check.Each(Tables.EquipmentLvDetail, (row, rowCheck) => LevelLooks(row, rowCheck, kinds[row.id]));
        },
        check => check.Each(Tables.Achievement, (row, rowCheck) => rowCheck.Icon(row.atlas, row.icon)),
        check => check.Each(Tables.Audio, Sound),
        check => TunedLooks(GameParameter.Instance, check.Source("Tuning")),
        check => LooksNamedInCode(check.Source("The code")),
    ];

    /// <summary>
    /// A ground that lays no field leaves the run without a floor to walk or spawn on, so the game looks into every
    /// map's ground at start, though that models the map. Its light and ornaments only change the look: at start the
    /// game checks that they are there, and the lint what they hold.
    /// </summary>
    private static void Scenery(ConfigMapData row, RowCheck check)
    {
        if (check.Template(row.ground) is { } ground)
        {
            MeshRenderer? surface = ground.Transform.Find("Ground")?.SceneObject.Get<MeshRenderer>();
            check.That(surface is not null, "has no child \"Ground\" with a mesh", nameof(row.ground));
        }
        if (!check.Owner.IsStrict)
        {
            foreach (string ornament in row.ornaments)
                check.HasTemplate(ornament, nameof(row.ornaments));
            check.HasTemplate(row.volume);
            return;
        }
        check.Template<Lighting>(row.volume);
        foreach (string ornament in row.ornaments)
            check.Template(ornament, nameof(row.ornaments));
    }

    private static void EnemyLooks(ConfigEnemyData row, RowCheck check)
    {
        check.Template<EnemyScript>(row.prefab);
        // Which clips are played is the class's to say, and a missing class has been reported.
        if (check.LeavesOut(Tables.Enemy, row, nameof(row.script)))
            return;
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

    private static void BuildingLooks(ConfigBuildingData row, RowCheck check)
    {
        check.Template<BuildingScript>(row.prefab);
        check.Template<Collider>(row.prefab);
    }

    private static void SummonsLooks(ConfigSummonsData row, RowCheck check)
    {
        if (row.script == nameof(FlameTurretObject))
            check.Template<TurretScript>(row.prefab);
        else
            check.Template<ScriptBase>(row.prefab);
    }

    private static void GunLooks(ConfigGunData row, RowCheck check)
    {
        check.Icon(row.atlas, row.icon);
        if (check.Template(GameParameter.Instance.soldierPrefab) is { } soldier)
            check.That(
                soldier.Transform.Find(row.prefab) is not null,
                $"the soldier carries no \"{row.prefab}\"",
                nameof(row.prefab)
            );
    }

    private static void BuffLooks(ConfigBuffData row, RowCheck check)
    {
        if (row.prefab != "")
            check.Template(row.prefab);
    }

    /// <summary>The rules of the tables have checked that an electric chain's level names two templates.</summary>
    private static void LevelLooks(
        ConfigEquipmentLvDetailData row,
        RowCheck check,
        IEnumerable<ConfigEquipmentData> kinds
    )
    {
        bool isChain = kinds.Any(kind => kind.script == nameof(ElectricChainEquipment));
        if (isChain && row.string_args.Length == 2)
        {
            check.Template<ChainLightningControl>(row.string_args[0]);
            check.Template(row.string_args[1]);
        }
    }

    private static void Sound(ConfigAudioData row, RowCheck check) =>
        check.That(
            World.Current.Assets.CreateNow(row.name) is AudioClip,
            $"there is no clip \"{row.name}\"",
            nameof(row.name)
        );

    /// <summary>The rules of the tables have checked the rows that the tuning names.</summary>
    private static void TunedLooks(GameParameter tuning, RowCheck check)
    {
        check.Template<SoldierScript>(tuning.soldierPrefab);
        check.Animations(tuning.soldierPrefab, "Idle", "Run");
        check.Template(tuning.teamInvinciblePrefab);
        check.Template<ParticleEmitter>(tuning.AddSoldierEffect);
    }

    /// <summary>The templates that the code names. The rules of the tables have checked the rows that it names.</summary>
    private static void LooksNamedInCode(RowCheck check)
    {
        foreach (string address in BootComponent.PreLoadGameObjectList)
            check.Template(address, nameof(BootComponent.PreLoadGameObjectList));
        check.Template<Enclosure>(BossCreateLogic.WallAddress);
    }
}
