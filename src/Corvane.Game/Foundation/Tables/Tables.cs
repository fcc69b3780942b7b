namespace Corvane.Game;

/// <summary>The short way to the tables: <c>Tables.Gun[id]</c>.</summary>
public static class Tables
{
    public static ConfigAchievementContainer Achievement => Get<ConfigAchievementContainer>();
    public static ConfigAudioContainer Audio => Get<ConfigAudioContainer>();
    public static ConfigAudioGroupContainer AudioGroup => Get<ConfigAudioGroupContainer>();
    public static ConfigBuffContainer Buff => Get<ConfigBuffContainer>();
    public static ConfigBuildingContainer Building => Get<ConfigBuildingContainer>();
    public static ConfigBulletContainer Bullet => Get<ConfigBulletContainer>();
    public static ConfigCombatContainer Combat => Get<ConfigCombatContainer>();
    public static ConfigCreateDataContainer CreateData => Get<ConfigCreateDataContainer>();
    public static ConfigCreateGroupContainer CreateGroup => Get<ConfigCreateGroupContainer>();
    public static ConfigDropMaterialContainer DropMaterial => Get<ConfigDropMaterialContainer>();
    public static ConfigEnemyContainer Enemy => Get<ConfigEnemyContainer>();
    public static ConfigEquipmentContainer Equipment => Get<ConfigEquipmentContainer>();
    public static ConfigEquipmentLvDetailContainer EquipmentLvDetail => Get<ConfigEquipmentLvDetailContainer>();
    public static ConfigEquipmentLvItemContainer EquipmentLvItem => Get<ConfigEquipmentLvItemContainer>();
    public static ConfigGunContainer Gun => Get<ConfigGunContainer>();
    public static ConfigGunLevelContainer GunLevel => Get<ConfigGunLevelContainer>();
    public static ConfigLanguageContainer Language => Get<ConfigLanguageContainer>();
    public static ConfigMapContainer Map => Get<ConfigMapContainer>();
    public static ConfigMapStepContainer MapStep => Get<ConfigMapStepContainer>();
    public static ConfigMapStepDetailContainer MapStepDetail => Get<ConfigMapStepDetailContainer>();
    public static ConfigMapStepGroupContainer MapStepGroup => Get<ConfigMapStepGroupContainer>();
    public static ConfigPlayerLevelContainer PlayerLevel => Get<ConfigPlayerLevelContainer>();
    public static ConfigStartBuffContainer StartBuff => Get<ConfigStartBuffContainer>();
    public static ConfigSummonsContainer Summons => Get<ConfigSummonsContainer>();
    public static ConfigTrajectoryContainer Trajectory => Get<ConfigTrajectoryContainer>();

    /// <summary>One way to each table, which reads it if that has not happened yet.</summary>
    public static IReadOnlyList<Func<IConfigContainer>> All { get; } =
    [
        () => Achievement,
        () => Audio,
        () => AudioGroup,
        () => Buff,
        () => Building,
        () => Bullet,
        () => Combat,
        () => CreateData,
        () => CreateGroup,
        () => DropMaterial,
        () => Enemy,
        () => Equipment,
        () => EquipmentLvDetail,
        () => EquipmentLvItem,
        () => Gun,
        () => GunLevel,
        () => Language,
        () => Map,
        () => MapStep,
        () => MapStepDetail,
        () => MapStepGroup,
        () => PlayerLevel,
        () => StartBuff,
        () => Summons,
        () => Trajectory,
    ];

    /// <summary>
    /// Reads every table, and refuses them if a rule finds a fault in them or in the content that they name. What breaks
    /// only the rules that the game survives is logged as a warning, in the lint's words.
    /// </summary>
    /// <exception cref="ConfigException">
    /// A table cannot be used. The message is the lint's for the first fault: a table that cannot be read, a column
    /// that a row leaves out, or a row that breaks a rule.
    /// </exception>
    public static void LoadAll()
    {
        TableCheck check = TableRules.Run();
        if (check.Faults is [string first, ..])
            throw new ConfigException(first);
        foreach (string warning in check.Warnings)
            LogUtils.LogWarning(warning);
    }

    private static T Get<T>()
        where T : class, IConfigContainer, new() => ConfigManager.Instance.GetContainer<T>();
}
