/*
 * Gives each table a type of its own, which ties a file name to the row class that reads it;
 * loading and lookup are in ConfigContainer. ConfigManager.GetContainer creates one of these at
 * the first request, calls InitData and keeps the result under its type. That needs a constructor
 * without parameters, so the name and row reader are passed to the base here.
 */
namespace Corvane.Game;

/// <summary>
/// The text is the stem of the file name: "Achievement" reads AchievementConfig.json. The lambda
/// runs once for each row in the file, and its new makes the row type given as the type argument.
/// </summary>
public sealed class ConfigAchievementContainer()
    : ConfigContainer<ConfigAchievementData>("Achievement", row => new(row));

public sealed class ConfigAudioContainer() : ConfigContainer<ConfigAudioData>("Audio", row => new(row));

/// <summary>
/// Audio picks one of a row's audio_ids at random and looks that up in the Audio table.
/// </summary>
public sealed class ConfigAudioGroupContainer() : ConfigContainer<ConfigAudioGroupData>("AudioGroup", row => new(row));

public sealed class ConfigBuffContainer() : ConfigContainer<ConfigBuffData>("Buff", row => new(row));

public sealed class ConfigBuildingContainer() : ConfigContainer<ConfigBuildingData>("Building", row => new(row));

public sealed class ConfigBulletContainer() : ConfigContainer<ConfigBulletData>("Bullet", row => new(row));

public sealed class ConfigCombatContainer() : ConfigContainer<ConfigCombatData>("Combat", row => new(row));

/// <summary>
/// The doubled Data is no slip: the table is CreateData, read from CreateDataConfig.json, and row
/// classes add Data to the table's name.
/// </summary>
public sealed class ConfigCreateDataContainer() : ConfigContainer<ConfigCreateDataData>("CreateData", row => new(row));

public sealed class ConfigCreateGroupContainer()
    : ConfigContainer<ConfigCreateGroupData>("CreateGroup", row => new(row));

public sealed class ConfigDropMaterialContainer()
    : ConfigContainer<ConfigDropMaterialData>("DropMaterial", row => new(row));

public sealed class ConfigEnemyContainer() : ConfigContainer<ConfigEnemyData>("Enemy", row => new(row));

public sealed class ConfigEquipmentContainer() : ConfigContainer<ConfigEquipmentData>("Equipment", row => new(row));

public sealed class ConfigEquipmentLvDetailContainer()
    : ConfigContainer<ConfigEquipmentLvDetailData>("EquipmentLvDetail", row => new(row));

public sealed class ConfigEquipmentLvItemContainer()
    : ConfigContainer<ConfigEquipmentLvItemData>("EquipmentLvItem", row => new(row));

public sealed class ConfigGunContainer() : ConfigContainer<ConfigGunData>("Gun", row => new(row));

public sealed class ConfigGunLevelContainer() : ConfigContainer<ConfigGunLevelData>("GunLevel", row => new(row));

public sealed class ConfigLanguageContainer() : ConfigContainer<ConfigLanguageData>("Language", row => new(row));

public sealed class ConfigMapContainer() : ConfigContainer<ConfigMapData>("Map", row => new(row));

public sealed class ConfigMapStepContainer() : ConfigContainer<ConfigMapStepData>("MapStep", row => new(row));

public sealed class ConfigMapStepDetailContainer()
    : ConfigContainer<ConfigMapStepDetailData>("MapStepDetail", row => new(row));

public sealed class ConfigMapStepGroupContainer()
    : ConfigContainer<ConfigMapStepGroupData>("MapStepGroup", row => new(row));

public sealed class ConfigPlayerLevelContainer()
    : ConfigContainer<ConfigPlayerLevelData>("PlayerLevel", row => new(row));

public sealed class ConfigStartBuffContainer() : ConfigContainer<ConfigStartBuffData>("StartBuff", row => new(row));

/// <summary>
/// Equipment rows point here: ArgumentShapes gives BombUAVEquipment, BulletUAVEquipment and
/// FlameTurretEquipment a Summons id as their whole-number argument.
/// </summary>
public sealed class ConfigSummonsContainer() : ConfigContainer<ConfigSummonsData>("Summons", row => new(row));

public sealed class ConfigTrajectoryContainer() : ConfigContainer<ConfigTrajectoryData>("Trajectory", row => new(row));
