/*
 * Builds the save on which a monkey session first launches. Prepare boots an earlier game, so that
 * the tables and save model are there to use, writes progress through the game's own save methods,
 * steps one frame and hands over the platform with its store. One time in eight it returns a fresh
 * platform instead, which keeps nothing but the language.
 */
using System.Text.Json;

namespace Corvane.Playtest;

/// <summary>A save that play could have left: anything from a first launch to a run deep in the last map.</summary>
internal static class RandomSave
{
    private const int BothBosses = 3;

    private static DataSaveModel Save => DataSaveModel.Instance;

    public static HeadlessPlatform Prepare(RandomStream luck)
    {
        var application = new FakeApplication { SystemLanguage = luck.Pick(["en-GB", "zh-CN"]) };
        HeadlessGame earlier = new HeadlessGame(new HeadlessPlatform { Application = application }).Boot();
        if (luck.OneIn(8))
            return new HeadlessPlatform { Application = application };

        ConfigMapData furthest = luck.Pick(Tables.Map.Rows);
        foreach (ConfigMapData before in Tables.Map.Rows.Where(map => map.id < furthest.id))
            Save.SaveKilledBoss(before.id, BothBosses);
        // The ceiling is picked first, so nearly empty purses turn up often; an even draw up to
        // 30,000 would seldom give one.
        Save.SaveMoneyData(luck.Range(0, luck.Pick([100, 2_000, 30_000])));
        OwnGuns(luck);
        Save.SaveAchievementData(Tables.Achievement.Rows.Select(row => SomeProgress(row, luck)));
        if (!luck.OneIn(5))
            SaveRun(furthest, luck);

        earlier.Step();
        return earlier.Platform;
    }

    private static void OwnGuns(RandomStream luck)
    {
        Dictionary<int, int> owned = Save.GetUnlockGunData();
        // Starts from the guns already unlocked and passes over about a third of the table. A gun
        // with five levels gets a level from 1 to 5.
        foreach (ConfigGunData gun in Tables.Gun.Rows.Where(_ => !luck.OneIn(3)))
            owned[gun.id] = luck.Range(0, gun.level_ids.Length) + 1;
        Save.SaveUnlockGunData(owned);
        Save.SaveEquippedGunData(luck.Pick([.. owned.Keys]));
    }

    /// <summary>
    /// Lands on a tier or one short of it: a tier at 10 gives 10 or 9.
    /// </summary>
    private static AchievementData SomeProgress(ConfigAchievementData row, RandomStream luck) =>
        new() { id = row.id, value = luck.Pick(row.values) - luck.Range(0, 2) };

    private static void SaveRun(ConfigMapData map, RandomStream luck)
    {
        int step = luck.OneIn(5) ? map.step_ids.Length : luck.Range(0, map.step_ids.Length) + 1;
        Save.SaveGamingMap(map.id, step, isStepPause: false);
        // The money must match the steps already passed, or MoneyWatch objects at the end of the
        // step. A run saved at step 3 has earned the pass money of steps 1 and 2.
        Save.SaveSingleFloatData(PlayerTeamModel.WAVE_MONEY_SAVE_NAME, MoneyWatch.PassMoney(map, step - 1));
        PlayerTeamModel.Instance.AddSoldier(luck.Range(0, 10), isGetRecover: false, isPlayAudio: false);
        Save.SaveGamingSoldierCount();
        PlayerTeamModel.Instance.AddMaterials(luck.Range(0, 300));
        Save.SaveGamingMaterialCount();

        // One rarity holds for the whole save: 1 gives every kind of equipment, 30 about one kind
        // in thirty.
        int rarity = luck.Pick([1, 2, 4, 8, 30]);
        Save.SaveListData(
            EquipmentModel.EQUIP_SAVE_NAME,
            Tables.Equipment.Rows.Where(_ => luck.OneIn(rarity)).Select(AtSomeLevel)
        );

        string AtSomeLevel(ConfigEquipmentData kind)
        {
            int level = luck.Range(0, Tables.EquipmentLvItem[kind.lv_item_id].lv_detail_ids.Length) + 1;
            return JsonSerializer.Serialize(new EquipmentModel.SaveEquipData(kind.id, level));
        }
    }
}
