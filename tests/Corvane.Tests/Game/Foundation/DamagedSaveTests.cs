using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Corvane.Desktop;
using Corvane.Playtest;

namespace Corvane.Tests;

/// <summary>Whatever has happened to a save, the game starts and plays, keeps what it could read and loses no evidence.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const int Money = 1234;
    private const int Material = 77;
    private const int Gun = 2;
    private const int Map = 2;

    private static readonly string[] StoreKeys = [DataSave.SaveKey, DataSave.PreviousKey, DataSave.BackupKey];
    private static readonly Lazy<string> Sound = new(SaveOnTheChoiceScreen);

    private readonly DataFolder _folder = DataFolder.Open(Directory.CreateTempSubdirectory("corvane-").FullName);

    private static DataSaveModel Save => DataSaveModel.Instance;

    public void Dispose()
    {
        _folder.Dispose();
        Directory.Delete(_folder.Path, recursive: true);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[[1]]")]
    [InlineData("\"lots\"")]
    [InlineData("\"12,5\"")]
    [InlineData("\"NaN\"")]
    [InlineData("\"999\"")]
    [InlineData("\"2147483647\"")]
    [InlineData("\"-2147483648\"")]
    [InlineData("\"1e38\"")]
    public void MembersThatHoldAnythingElseCostOnlyThemselves(string json)
    {
        // The first of the run's members decide whether the others are read at all.
        string[] place = ["GamingMap", "GamingStep", "GamingStepPause"];
        string[] kept = ["Money", "UnlockGun", "EquippedGun", "GamingMaterialCount"];
        string[] rest = [.. Members().Select(member => member.Key).Except([.. place, .. kept])];

        foreach (
            string[] damaged in (string[][])
                [
                    ["GamingMap"],
                    ["GamingStep"],
                    kept,
                    rest,
                ]
        )
        {
            JsonObject save = Members();
            foreach (string key in damaged)
                save[key] = JsonNode.Parse(json);
            HeadlessGame game = Launch(save.ToJsonString());

            if (damaged != kept)
                AssertProgressIsKept();
            if (damaged == kept || damaged == rest)
                Assert.Equal((Map, 3), (MapModel.Instance.CurMapConfig.id, MapModel.Instance.CurStep));
            Play(game);
            if (damaged == rest)
                AssertKeptAside(game, save.ToJsonString());
        }
    }

    [Theory]
    [InlineData("GamingMap", "999")]
    [InlineData("GamingStep", "-3")]
    [InlineData("GamingSoldierCount", "2000000000")]
    [InlineData("GamingMaterialCount", "2000000000")]
    [InlineData("GamingLv", "2000000000")]
    [InlineData("EnemyMoneySaveData", "2000000000")]
    [InlineData("EnemyMoneySaveData", "-1e30")]
    [InlineData("RefreshCostSaveData", "-5")]
    [InlineData("EquippedGun", "999")]
    [InlineData("UnlockGun", """{"1":-4,"2":2000000000,"999":1}""")]
    [InlineData(
        "Achievement",
        """[{"id":999,"value":1,"get":0,"anounce":0},{"id":1,"value":-1e30,"get":-1,"anounce":-1}]"""
    )]
    [InlineData("EquipSaveData", """["{\"id\":999,\"lv\":1}","{\"id\":1,\"lv\":2000000000}","null"]""")]
    [InlineData("EquipSaveData", """["{\"id\":1,\"lv\":99}"]""")]
    [InlineData("EquipSaveData", """["{\"id\":1,\"lv\":1}","{\"id\":1,\"lv\":2}"]""")]
    [InlineData("LockEquipSaveData", """["{\"id\":999,\"itemId\":0,\"isUpgrade\":false,\"weight\":1}"]""")]
    [InlineData(
        "RogueEquipList",
        """[{"id":"999","itemId":"0","isUpgrade":"False","weight":"1","selected":"False"}]"""
    )]
    [InlineData("GotEquipAchievement", "999")]
    [InlineData("DailyStamp", "9000000000000000000")]
    [InlineData("FPS", "-60")]
    // A saved run is one that play can write: its step one of its map's, its squad within the room that its equipment
    // gives, its prices within what play reaches, its locks and cards ones that can be offered beside its equipment.
    [InlineData("GamingStep", "99")]
    [InlineData("GamingStep", "0")]
    [InlineData("GamingStep", "15", "GamingStepPause")]
    [InlineData("GamingSoldierCount", "500")]
    [InlineData("GamingSoldierCount", "0")]
    [InlineData("GamingMaterialCount", "-1")]
    [InlineData("RefreshCostSaveData", "0")]
    [InlineData("RefreshCostSaveData", "5000000")]
    [InlineData("RecoverCostSaveData", "0")]
    [InlineData("LockEquipSaveData", """["{\"id\":1,\"itemId\":0,\"isUpgrade\":false,\"weight\":1}"]""")]
    [InlineData("RogueEquipList", """[{"id":"1","itemId":"0","isUpgrade":"False","weight":"1","selected":"False"}]""")]
    /// <param name="damaged">The key that the warning names, where it is not the one set.</param>
    public void WhatTheTablesLackOrPlayCannotReachIsMendedAndTheSaveKeptAside(
        string key,
        string value,
        string? damaged = null
    )
    {
        JsonObject save = Members();
        save[key] = value;
        HeadlessGame game = Launch(save.ToJsonString());

        Assert.Equal((Money, Material), (Save.GetMoneyData(), PlayerTeamModel.Instance.CurMaterials));
        Assert.Contains($"The latest save has \"{damaged ?? key}\" damaged", Assert.Single(game.Platform.Log.Warnings));
        // The run as the save before this one holds it, not fitted to a limit that no save holds.
        string[] run =
        [
            "GamingStep",
            "GamingSoldierCount",
            "GamingLv",
            PlayerTeamModel.ENEMY_MONEY_SAVE_NAME,
            EquipmentModel.REFRESH_COST_SAVE_NAME,
            EquipmentModel.EQUIP_SAVE_NAME,
        ];
        Assert.Equal(
            run.Select(key => Members()[key]!.GetValue<string>()),
            run.Select(key => DataSave.Instance.GetString(key, ""))
        );
        Play(game);
        AssertKeptAside(game, save.ToJsonString());
    }

    /// <summary>A run is played as it was saved or not at all: with no sound save, a damaged run is left out whole.</summary>
    [Theory]
    [InlineData("GamingStep", "99")]
    [InlineData("GamingSoldierCount", "500")]
    [InlineData("EquipSaveData", """["{\"id\":999,\"lv\":1}"]""")]
    public void WithNoSoundSaveADamagedRunIsLeftOutWholeAndTheProgressKept(string key, string value)
    {
        JsonObject save = Members();
        save[key] = value;
        HeadlessGame game = Launch(new Dictionary<string, string> { [DataSave.SaveKey] = save.ToJsonString() });

        AssertProgressIsKept();
        Assert.False(Save.HasGamingData());
        Assert.EndsWith(
            "the newest that can be read, is played without its saved run.",
            Assert.Single(game.Platform.Log.Warnings)
        );
        Play(game);
        // A fresh run, a few seconds in.
        Assert.Equal((1, 0), (MapModel.Instance.CurStep, PlayerTeamModel.Instance.CurLv));
        Assert.InRange(PlayerTeamModel.Instance.CurMaterials, 0, 5);
        Assert.Empty(EquipmentModel.Instance.EquipmentList);
    }

    [Fact]
    public void AnotherVersionsSaveIsPlayedInALocaleWithADecimalComma()
    {
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        JsonObject save = Members();
        save["Version"] = "99.0";
        save["AddedLater"] = "1";
        HeadlessGame game = Launch(save.ToJsonString());

        AssertProgressIsKept();
        Play(game);
        Assert.Contains("99.0", game.Platform.Store.Committed[DataSave.BackupKey]);
        Assert.Empty(game.Platform.Log.Warnings);
    }

    [Fact]
    public void ATextThatIsCutShortOrHasFlippedBitsStillPlays()
    {
        var luck = new RandomStream(seed: 1);
        for (int trial = 0; trial < 24; trial++)
        {
            string text = Encoding.UTF8.GetString(Damage(Encoding.UTF8.GetBytes(Sound.Value), trial, luck));
            HeadlessGame game = Launch(text);

            // A flip that leaves sound JSON has changed one member, and may be past telling.
            if (SaveJson.Parse(text) is null)
            {
                AssertProgressIsKept();
                AssertKeptAside(game, text);
            }
            Play(game);
        }
    }

    [Fact]
    public void AFileThatIsCutShortOrHasFlippedBitsStillPlays()
    {
        var luck = new RandomStream(seed: 2);
        byte[] whole = JsonSerializer.SerializeToUtf8Bytes(StoreKeys.ToDictionary(key => key, _ => Sound.Value));
        for (int trial = 0; trial < 24; trial++)
        {
            byte[] damaged = Damage([.. whole], trial, luck);
            File.WriteAllBytes(_folder.PathOf("store.previous.json"), whole);
            HeadlessGame game = LaunchFromFile(damaged);

            if (!System.Text.Unicode.Utf8.IsValid(damaged) || SaveJson.Parse(Encoding.UTF8.GetString(damaged)) is null)
            {
                AssertProgressIsKept();
                Assert.Contains(FilesAside(), aside => aside.SequenceEqual(damaged));
            }
            Play(game);
        }
    }

    [Theory]
    [InlineData("""{"LatestTime": 5, "SaveData": SAVE}""")]
    [InlineData("""{"SaveDataBak": {"SaveData": "{}"}, "SaveData": SAVE, "SaveDataPrevious": null}""")]
    [InlineData("""{"SaveData": SAVE, "SaveDataPrev""")]
    [InlineData("""{"SaveData": [], "SaveDataPrevious": SAVE}""")]
    [InlineData("""{"SaveData": SAVE}}""")]
    public void ADamagedFileWithNoPreviousOneKeepsItsReadableMembers(string file)
    {
        byte[] damaged = Encoding.UTF8.GetBytes(file.Replace("SAVE", JsonSerializer.Serialize(Sound.Value)));
        HeadlessGame game = LaunchFromFile(damaged);

        AssertProgressIsKept();
        Assert.Equal(damaged, Assert.Single(FilesAside()));
        Play(game);
    }

    /// <summary>A whole file can hold no save, and the game then plays that of the previous file, which it keeps aside.</summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"LatestTime": "1900000000"}""")]
    [InlineData("""{"SaveData": ""}""")]
    [InlineData("""{"SaveData": "[1]"}""")]
    [InlineData("""{"SaveData": "{}"}""")]
    [InlineData("""{"SaveData": "{\"Money\":"}""")]
    [InlineData("""{"SaveData": "{}x", "SaveDataBak": "{\"Money\":\"5\"}"}""")]
    public void AWholeFileWithoutASaveGivesWayToThePreviousOne(string current)
    {
        File.WriteAllText(
            _folder.PathOf("store.previous.json"),
            JsonSerializer.Serialize(new Dictionary<string, string> { [DataSave.SaveKey] = Sound.Value })
        );
        HeadlessGame game = LaunchFromFile(Encoding.UTF8.GetBytes(current));

        AssertProgressIsKept();
        Assert.Contains("so the save in", Assert.Single(game.Platform.Log.Warnings));
        Assert.True(game.Platform.Store.IsFoundKept);
        game.Step();
        Assert.Empty(game.Restart().Platform.Log.Warnings);
        AssertProgressIsKept();
    }

    /// <summary>
    /// The store holds S3 and the save before it, S2; its copy holds S2 and an older S1. S3 bought gun 3 for 450 and
    /// claimed a daily task for 100; S2 is the same before both. A damaged or missing value, or one that the game cannot
    /// have written, makes its save unsound as a whole, and the newest sound one is played whole: what it costs is the
    /// changes after it, and nothing is paid or handed out twice.
    /// </summary>
    /// <param name="damage">Members of saves set by hand: "S3.Money=-5", "S2.Money=" removes; "|" between them.</param>
    [Theory]
    [InlineData("", "S3")]
    [InlineData("S3.Money=-5", "S2")]
    [InlineData("S3.Money=1e400", "S2")]
    [InlineData("S3.Money=DEEP", "S2")]
    [InlineData("S3.Money=", "S2")]
    [InlineData("S3.Achievement=garbage", "S2")]
    [InlineData("S3.Achievement=LAST ENTRY", "S2")]
    [InlineData("S3.UnlockGun=garbage", "S2")]
    [InlineData("S3.UnlockGun={\"1\":1,\"2\":-5,\"3\":1}", "S2")]
    [InlineData("S3.UnlockGun={\"1\":1,\"2\":99,\"3\":1}", "S2")]
    [InlineData("S3.UnlockGun={\"1\":1,\"2\":2,\"3\":1,\"999\":1}", "S2")]
    [InlineData("S3.Achievement=[{\"id\":1,\"value\":-150,\"get\":1,\"anounce\":1}]", "S2")]
    [InlineData("S3.EquippedGun=4", "S2")]
    [InlineData("S3.DailyStamp=29000000000", "S2")]
    [InlineData("S3.PassMap=[1,\"x\"]", "S2")]
    [InlineData("S3.PassMap=[1,1]", "S2")]
    [InlineData(
        "S3.Achievement=[{\"id\":1,\"value\":120,\"get\":33,\"anounce\":1},{\"id\":21,\"value\":500,\"get\":1,\"anounce\":1}]",
        "S2"
    )]
    [InlineData("S3.Money=-5|S2.Money=-5", "S2 in the copy")]
    [InlineData("S3.Money=-5|S2.Money=-5|C.Money=-5", "S1")]
    [InlineData("S3.Money=-5|S2.Money=-5|C.Money=-5|S1.Money=-5", "S3, at defaults")]
    [InlineData("older store", "S3 in the copy")]
    [InlineData("older store|S3.Money=-5|S2.Money=-5", "S1 in the store")]
    [InlineData("older store|S3.DailyStamp=29000000000|S2.Money=-5", "S1 in the store")]
    [InlineData("only the backup", "S3 of the previous version")]
    // A save that the game cannot have written, as it never takes back progress: each is passed over as a whole.
    [InlineData("S3.UnlockGun={\"1\":1,\"2\":1,\"3\":1}", "S2", "holds less of \"UnlockGun\" than an older save")]
    [InlineData("S3.UnlockGun={\"2\":2,\"3\":1}", "S2")]
    [InlineData("S3.PassMap=[]", "S2")]
    [InlineData("S2.KilledBoss={\"1\":3}|S3.KilledBoss={\"1\":1}", "S2")]
    [InlineData("S3.PassMap=[2]", "S2")]
    [InlineData(
        "S3.Achievement=[{\"id\":1,\"value\":120,\"get\":1,\"anounce\":0},{\"id\":21,\"value\":500,\"get\":1,\"anounce\":1}]",
        "S2"
    )]
    // On the same day, a daily task's progress is held against the older save as any other is.
    [InlineData(
        "S3.Achievement=[{\"id\":1,\"value\":120,\"get\":1,\"anounce\":1},{\"id\":21,\"value\":400,\"get\":1,\"anounce\":1}]",
        "S2"
    )]
    [InlineData(
        "S3.Achievement=[{\"id\":1,\"value\":120,\"get\":0,\"anounce\":1},{\"id\":21,\"value\":500,\"get\":1,\"anounce\":1}]",
        "S2"
    )]
    [InlineData("S3.DailyStamp=0", "S2", "The latest save holds less of \"DailyStamp\" than an older save; so")]
    [InlineData("S3.Money=REPEAT 99999", "S2", "The latest save has \"Money\" damaged or missing")]
    [InlineData("S3.Money=NUMBER 3550", "S2", "The latest save has \"Money\" damaged or missing")]
    // A new day starts the daily tasks again, and that is no loss.
    [InlineData(
        "S3.DailyStamp=TOMORROW|S3.Achievement=[{\"id\":1,\"value\":120,\"get\":1,\"anounce\":1}]|store.LatestTime=TOMORROW",
        "S3, on the next day"
    )]
    public void TheNewestSaveThatIsSoundAsAWholeIsPlayedWhole(string damage, string played, string says = "")
    {
        string[] changes = damage.Split('|', StringSplitOptions.RemoveEmptyEntries);
        bool isOlderStore = changes.Contains("older store");
        Dictionary<string, JsonObject> saves = new()
        {
            ["S3"] = Progress(money: 3550, guns: """{"1":1,"2":2,"3":1}""", isDailyClaimed: true, Today),
            ["S2"] = Progress(money: 4000, guns: """{"1":1,"2":2}""", isDailyClaimed: false, Today),
            ["C"] = Progress(money: 4000, guns: """{"1":1,"2":2}""", isDailyClaimed: false, Today),
            ["S1"] = Progress(money: 3000, guns: """{"1":1,"2":2}""", isDailyClaimed: false, Today - Day),
        };
        Dictionary<string, string> appended = [];
        Dictionary<string, string> storeMembers = [];
        foreach (string change in changes.Where(change => change is not ("older store" or "only the backup")))
        {
            (string place, string member) = (change[..change.IndexOf('.')], change[(change.IndexOf('.') + 1)..]);
            (string key, string value) = (member[..member.IndexOf('=')], member[(member.IndexOf('=') + 1)..]);
            value = value.Replace("TOMORROW", $"{Today + Day}", StringComparison.Ordinal);
            if (place == "store")
                storeMembers[key] = value;
            else if (value.StartsWith("REPEAT ", StringComparison.Ordinal))
                appended[place] = $",\"{key}\":\"{value["REPEAT ".Length..]}\"}}";
            else if (value.StartsWith("NUMBER ", StringComparison.Ordinal))
            {
                // A value that no text holds: the number itself.
                saves[place].Remove(key);
                appended[place] = $",\"{key}\":{value["NUMBER ".Length..]}}}";
            }
            else if (value == "")
                saves[place].Remove(key);
            else
                saves[place][key] = value switch
                {
                    "DEEP" => new string('[', 10_000) + new string(']', 10_000),
                    "LAST ENTRY" => WithLastEntryDamaged(saves[place][key]!.GetValue<string>()),
                    _ => value,
                };
        }
        // A member written twice, or as a number, which no object of ours can hold.
        string Text(string place) =>
            appended.TryGetValue(place, out string? member) ? $"{saves[place]}"[..^1] + member : $"{saves[place]}";
        Dictionary<string, string> store = new()
        {
            [DataSave.SaveKey] = Text("S3"),
            [DataSave.PreviousKey] = $"{saves["S2"]}",
            [DataSave.LatestTimeKey] = $"{Today + 120}",
        };
        Dictionary<string, string> copy = new()
        {
            [DataSave.SaveKey] = $"{saves["C"]}",
            [DataSave.PreviousKey] = $"{saves["S1"]}",
            [DataSave.LatestTimeKey] = $"{Today + 60}",
        };
        if (isOlderStore)
        {
            // A store put back by hand, beside the copy that the latest play left.
            (store[DataSave.SaveKey], store[DataSave.PreviousKey]) = ($"{saves["S1"]}", $"{saves["S1"]}");
            (copy[DataSave.SaveKey], copy[DataSave.PreviousKey]) = ($"{saves["S3"]}", $"{saves["S2"]}");
            (store[DataSave.LatestTimeKey], copy[DataSave.LatestTimeKey]) = ($"{Today}", $"{Today + 120}");
        }
        if (changes.Contains("only the backup"))
        {
            // None of the four can be read, and the store holds S3 as the previous version of the game left it.
            foreach (Dictionary<string, string> saved in (Dictionary<string, string>[])[store, copy])
                (saved[DataSave.SaveKey], saved[DataSave.PreviousKey]) = ("{", "{");
            saves["S3"]["Version"] = "0.9.0";
            store[DataSave.BackupKey] = $"{saves["S3"]}";
        }
        foreach ((string key, string value) in storeMembers)
            store[key] = value;
        Dictionary<string, string> found = new(store);
        HeadlessGame game = Launch(new MemoryStore { Committed = store, Earlier = new("store.previous.json", copy) });

        var (money, guns, isDailyClaimed) = played switch
        {
            "S3" or "S3 in the copy" or "S3 of the previous version" => (3550, new[] { 1, 2, 3 }, true),
            "S3, on the next day" => (3550, [1, 2, 3], false),
            "S2" or "S2 in the copy" => (4000, [1, 2], false),
            "S1" or "S1 in the store" => (3000, [1, 2], false),
            _ => (0, [1, 2, 3], true),
        };
        AchievementData Medal(int id) =>
            AchievementModel.Instance.StructList.Single(entry => entry.config.id == id).data;
        Assert.Equal(
            (money, 2, 120f, isDailyClaimed ? 1 : 0),
            (Save.GetMoneyData(), Save.GetEquippedGunData(), Medal(1).value, Medal(DailyTask).get)
        );
        Assert.Equal(guns, GunModel.Instance.GetUnlockGunList().Select(gun => gun.id).Order());
        if (played is "S3" or "S3, on the next day")
        {
            Assert.Empty(game.Platform.Log.Warnings);
            Assert.False(game.Platform.Store.IsFoundKept);
            return;
        }
        string warning = Assert.Single(game.Platform.Log.Warnings);
        Assert.Contains(
            played switch
            {
                "S2" => "the save before its latest change is played",
                "S2 in the copy" or "S3 in the copy" => "the save in store.previous.json",
                "S1" => "the save before that in store.previous.json",
                "S1 in the store" => "so the latest save is played",
                "S3 of the previous version" => "the save of the previous version is played",
                _ => "the latest save, the newest that can be read, is played with \"Money\" at their defaults",
            },
            warning
        );
        Assert.Contains(says, warning);
        Assert.True(game.Platform.Store.IsFoundKept);

        // Mended once: the next launch plays what this one wrote, and says nothing, though the store that this one
        // found is still there as the copy that the write rotated out.
        game.Step();
        HeadlessGame next = Launch(
            new MemoryStore
            {
                Committed = new(game.Platform.Store.Committed),
                Earlier = new("store.previous.json", found),
            }
        );
        Assert.Empty(next.Platform.Log.Warnings);
        Assert.False(next.Platform.Store.IsFoundKept);
        Assert.Equal(money, Save.GetMoneyData());
    }

    /// <summary>The save is held against the tables, which are read first: a broken one stops the game at the door.</summary>
    [Fact]
    public void ABrokenTableStopsTheGameBeforeTheSaveIsHeldAgainstIt()
    {
        var platform = new HeadlessPlatform
        {
            Package = new FakePackage { Replaced = { ["GunConfig.json"] = "[{" } },
            Store = new MemoryStore
            {
                Committed = { [DataSave.SaveKey] = $"{Progress(5, """{"1":1,"2":2}""", false, Today)}" },
            },
        };

        new HeadlessGame(platform).Step();

        Assert.StartsWith("Corvane cannot start. GunConfig.json", platform.Application.AbortMessage);
    }

    /// <summary>What tells which copy is newer: a later day's stamp, a copy that followed the other, the store's stamp.</summary>
    [Theory]
    [InlineData("", 0, "", false, 999)]
    [InlineData("", 0, "after", false, 999)]
    [InlineData("", 0, "", true, 999)]
    [InlineData("", -1, "", false, 5)]
    [InlineData("", -1, "", false, 999, "-5")]
    [InlineData("-5", 0, "", false, 999)]
    [InlineData("-5", -1, "", false, 5)]
    [InlineData("garbage", 0, "", false, 999)]
    public void TheNewestSoundCopyStandsInForWhatIsDamaged(
        string current,
        int copyDayLater,
        string copyFollows,
        bool isCopyNewer,
        int money,
        string before = "5"
    )
    {
        long day = long.Parse(Members()["DailyStamp"]!.GetValue<string>(), CultureInfo.InvariantCulture);
        string SaveWith(string money, long dailyStamp)
        {
            JsonObject save = Members();
            (save["Money"], save["DailyStamp"]) = (money, $"{dailyStamp}");
            return save.ToJsonString();
        }
        string beforeText = SaveWith(before, day);
        Dictionary<string, string> copy = new()
        {
            [DataSave.SaveKey] = SaveWith("999", day + (copyDayLater + 1) * 86_400L),
        };
        if (copyFollows != "")
            copy[DataSave.PreviousKey] = beforeText;
        if (isCopyNewer)
            copy[DataSave.LatestTimeKey] = $"{day + 3 * 86_400 + 100}";
        string currentText =
            current == "garbage" ? "{\"Money\":"
            : current == "" ? ""
            : SaveWith(current, day);
        HeadlessGame game = Launch(
            new MemoryStore
            {
                Committed =
                {
                    [DataSave.SaveKey] = currentText,
                    [DataSave.PreviousKey] = beforeText,
                    [DataSave.LatestTimeKey] = $"{day + 3 * 86_400}",
                },
                Earlier = new("store.previous.json", copy),
            }
        );

        Assert.Equal(money, Save.GetMoneyData());
        Assert.Contains(
            money == 999 ? "store.previous.json" : "the save before its latest change",
            Assert.Single(game.Platform.Log.Warnings)
        );
        Assert.True(game.Platform.Store.IsFoundKept);
        Play(game);
    }

    /// <summary>
    /// Which save is newer: the store's time and its copy's tell, where both can be read, and otherwise the files' own
    /// order, in which the store follows its copy, and a copy that followed the save before the latest change comes
    /// before that save. The saves differ in money alone, so that no progress that one lacks tells them apart.
    /// </summary>
    /// <param name="store">The latest save and the one before it; "!" marks a damaged one, "-" none.</param>
    [Theory]
    [InlineData("200", "100", "B A", "A -", 2000)]
    [InlineData("100", "200", "A A", "B A", 2000)]
    [InlineData("100", "100", "A A", "B A", 1000)]
    [InlineData("100", "200", "A A", "C! B", 2000)]
    [InlineData("abc", "200", "B A", "A -", 2000)]
    [InlineData("", "200", "B A", "A -", 2000)]
    [InlineData("200", "", "B A", "C B", 2000)]
    [InlineData("200", "100", "B! A", "C A", 3000)]
    [InlineData("200", "100", "B! A", "A -", 1000)]
    public void TheStoresTimesAndThenTheFilesOrderTellWhichSaveIsNewer(
        string storeTime,
        string copyTime,
        string store,
        string copy,
        int money
    )
    {
        static Dictionary<string, string> Saves(string names, string time)
        {
            Dictionary<string, string> saves = [];
            if (time != "")
                saves[DataSave.LatestTimeKey] = long.TryParse(time, out long seconds) ? $"{Today + seconds}" : time;
            foreach (
                (string name, string key) in names.Split(' ').Zip((string[])[DataSave.SaveKey, DataSave.PreviousKey])
            )
            {
                if (name == "-")
                    continue;
                int money = (name[0] - 'A' + 1) * 1000;
                saves[key] = $"{Progress(name.EndsWith('!') ? -5 : money, """{"1":1,"2":2}""", false, Today)}";
            }
            return saves;
        }
        Dictionary<string, string> found = Saves(store, storeTime);
        HeadlessGame game = Launch(
            new MemoryStore { Committed = new(found), Earlier = new("store.previous.json", Saves(copy, copyTime)) }
        );

        Assert.Equal(money, Save.GetMoneyData());
        bool isLatestPlayed = found[DataSave.SaveKey].Contains($"\"{money}\"", StringComparison.Ordinal);
        Assert.Equal(isLatestPlayed ? 0 : 1, game.Platform.Log.Warnings.Count);
    }

    /// <summary>
    /// The store's time is written after both saves, so a file cut short in the save before the latest loses it, and the
    /// latest save, whole in the file, is still the latest.
    /// </summary>
    [Theory]
    [InlineData("cut")]
    [InlineData("abc")]
    [InlineData("removed")]
    public void AStoreWhoseTimeIsLostStillPlaysItsLatestSave(string time)
    {
        string newest = $"{Progress(money: 3550, guns: """{"1":1,"2":2,"3":1}""", isDailyClaimed: true, Today)}";
        string older = $"{Progress(money: 4000, guns: """{"1":1,"2":2}""", isDailyClaimed: false, Today)}";
        string oldest = $"{Progress(money: 3000, guns: """{"1":1,"2":2}""", isDailyClaimed: false, Today)}";
        File.WriteAllText(
            _folder.PathOf("store.previous.json"),
            JsonSerializer.Serialize(
                new Dictionary<string, string>
                {
                    [DataSave.SaveKey] = older,
                    [DataSave.PreviousKey] = oldest,
                    [DataSave.LatestTimeKey] = $"{Today + 60}",
                }
            )
        );
        Dictionary<string, string> current = new() { [DataSave.SaveKey] = newest, [DataSave.PreviousKey] = older };
        if (time != "removed")
            current[DataSave.LatestTimeKey] = time == "abc" ? "abc" : $"{Today + 120}";
        string file = JsonSerializer.Serialize(current);
        if (time == "cut")
            file = file[..(file.IndexOf($"\"{DataSave.PreviousKey}\":\"", StringComparison.Ordinal) + 40)];

        HeadlessGame game = LaunchFromFile(Encoding.UTF8.GetBytes(file));

        Assert.Equal(3550, Save.GetMoneyData());
        Assert.Contains(3, GunModel.Instance.GetUnlockGunList().Select(gun => gun.id));
        Assert.Empty(game.Platform.Log.Warnings);
    }

    [Fact]
    public void ASaveThatHasLostProgressGivesWayToTheCopyThatHoldsIt()
    {
        HeadlessGame game = Launch(
            new MemoryStore
            {
                Committed = { [DataSave.SaveKey] = """{"Version":"1.0.0"}""" },
                Earlier = new(
                    "store.previous.json",
                    new Dictionary<string, string> { [DataSave.SaveKey] = Sound.Value }
                ),
            }
        );

        AssertProgressIsKept();
        Assert.Equal([1], Save.GetPassMap());
        // The copy is played whole, with its run.
        Assert.True(Save.HasGamingData());
        string warning = Assert.Single(game.Platform.Log.Warnings);
        Assert.Contains("The latest save holds less of \"Achievement\"", warning);
        Assert.Contains("\"Money\"", warning);
        Assert.Contains("so the save in store.previous.json is played", warning);
        Assert.True(game.Platform.Store.IsFoundKept);

        game.Step();
        HeadlessGame next = game.Restart();
        Assert.Empty(next.Platform.Log.Warnings);
        Assert.Equal(Money, Save.GetMoneyData());
    }

    private const int DailyTask = 21;
    private const long Day = 86_400;

    /// <summary>The start of the day on which the tests' clock stands.</summary>
    private static readonly long Today = new DateTimeOffset(2026, 6, 15, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>A save of progress alone: guns, the second one equipped, a medal's progress and a daily task.</summary>
    private static JsonObject Progress(int money, string guns, bool isDailyClaimed, long dailyStamp)
    {
        string awards =
            $$"""[{"id":1,"value":120,"get":1,"anounce":1},{"id":{{DailyTask}},"value":500,"get":{{(isDailyClaimed ? 1 : 0)}},"anounce":1}]""";
        return new JsonObject
        {
            ["Version"] = "1.0.0",
            ["Money"] = $"{money}",
            ["UnlockGun"] = guns,
            ["EquippedGun"] = "2",
            ["Achievement"] = awards,
            ["PassMap"] = "[1]",
            ["DailyStamp"] = $"{dailyStamp}",
            ["Langeuage"] = "en",
        };
    }

    /// <summary>The other entries stay readable, and may be newer than any copy.</summary>
    private static string WithLastEntryDamaged(string collection)
    {
        JsonNode entries = JsonNode.Parse(collection)!;
        if (entries is JsonObject members)
            members[members.Last().Key] = "x";
        else
            entries.AsArray()[^1] = "x";
        return entries.ToJsonString();
    }

    private static byte[] Damage(byte[] bytes, int trial, RandomStream luck)
    {
        int place = luck.Range(1, bytes.Length);
        if (trial % 4 == 0)
            return bytes[..place];
        bytes[place] ^= (byte)(1 << luck.Range(0, 8));
        return bytes;
    }

    /// <summary>A save with something in every member: guns, awards, and a run with equipment, an offer and a lock.</summary>
    private static string SaveOnTheChoiceScreen()
    {
        HeadlessGame game = new HeadlessGame(new RunSetup(Map, Seed: 1) { Gun = Gun }.PrepareMachine()).Boot();
        Save.SaveMoneyData(Money);
        Save.SavePassMap(1);
        Save.SavePassGun(Gun);
        Save.SaveLanguage();
        Save.SaveGamingMap(Map, step: 3, isStepPause: false);
        game.Step();

        game = game.Restart();
        Play(game);
        EquipmentModel.Instance.AddEquipment(1, isLoad: false);
        MapModel.Instance.CurStepEnd(isResume: false);
        game.StepSeconds(2);
        PlayerTeamModel squad = PlayerTeamModel.Instance;
        squad.AddMaterials(Material - squad.CurMaterials);
        squad.AddEnemyMoney(1.5f);
        game.Click(game.Panel<RoguePanel>()!.SceneObject.GetInChildren<ItemRogue>()!.toggleLock);
        game.Panel<RoguePanel>()!.BtnPauseClick();
        game.Panel<PausePanel>()!.BtnSave();
        game.StepUntil(() => game.Panel<MainPanel>() is not null);
        return game.Platform.Store.Committed[DataSave.SaveKey];
    }

    private static JsonObject Members() => JsonNode.Parse(Sound.Value)!.AsObject();

    private static JsonObject Committed(HeadlessGame game) =>
        JsonNode.Parse(game.Platform.Store.Committed[DataSave.SaveKey])!.AsObject();

    private static HeadlessGame Launch(string text) =>
        Launch(new Dictionary<string, string> { [DataSave.SaveKey] = text, [DataSave.PreviousKey] = Sound.Value });

    private static HeadlessGame Launch(Dictionary<string, string> store) =>
        Launch(new MemoryStore { Committed = store });

    private static HeadlessGame Launch(MemoryStore store) =>
        new HeadlessGame(new HeadlessPlatform { Store = store }).Boot();

    private HeadlessGame LaunchFromFile(byte[] contents)
    {
        File.WriteAllBytes(_folder.PathOf("store.json"), contents);
        using var file = new FileStore(_folder, new MemoryLog());
        file.Commit();
        return Launch(
            new MemoryStore
            {
                Committed = StoreKeys
                    .Where(key => file.Get(key) is not null)
                    .ToDictionary(key => key, key => file.Get(key)!),
                Earlier = file.Earlier,
            }
        );
    }

    private IEnumerable<byte[]> FilesAside() =>
        Directory.GetFiles(_folder.Path, "store.damaged-*.json").Select(File.ReadAllBytes);

    /// <summary>From the main screen, past any saved offer, and a few seconds into the battle.</summary>
    private static void Play(HeadlessGame game)
    {
        var bot = new Bot(game.World, seed: 1, new Habits { BuysCards = false });
        game.StepUntil(() =>
        {
            bot.Tick();
            return GameModel.Instance is { IsGameStart: true, duration: > 3 } && !MapModel.Instance.IsStepPause;
        });
        bot.LetGo();
        Assert.NotEmpty(PlayerTeamModel.Instance.SoldierList);
    }

    private static void AssertProgressIsKept() =>
        Assert.Equal((Money, Gun), (Save.GetMoneyData(), PlayerTeamModel.Instance.CurGunConfig.id));

    /// <summary>The store as it was found is kept aside, by the files aside alone: the store keeps no copy in itself.</summary>
    private static void AssertKeptAside(HeadlessGame game, string text)
    {
        Assert.True(game.Platform.Store.IsFoundKept);
        Assert.DoesNotContain(
            game.Platform.Store.Committed.Keys,
            key => key.StartsWith("SaveDataDamaged", StringComparison.Ordinal)
        );
    }
}
