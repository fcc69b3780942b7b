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
    [InlineData("EquippedGun", "999")]
    [InlineData("UnlockGun", """{"1":-4,"2":2000000000,"999":1}""")]
    [InlineData(
        "Achievement",
        """[{"id":999,"value":1,"get":0,"anounce":0},{"id":1,"value":-1e30,"get":-1,"anounce":-1}]"""
    )]
    [InlineData("EquipSaveData", """["{\"id\":999,\"lv\":1}","{\"id\":1,\"lv\":2000000000}","null"]""")]
    [InlineData("LockEquipSaveData", """["{\"id\":999,\"itemId\":0,\"isUpgrade\":false,\"weight\":1}"]""")]
    [InlineData(
        "RogueEquipList",
        """[{"id":"999","itemId":"0","isUpgrade":"False","weight":"1","selected":"False"}]"""
    )]
    [InlineData("GotEquipAchievement", "999")]
    [InlineData("DailyStamp", "9000000000000000000")]
    [InlineData("FPS", "-60")]
    public void WhatTheTablesLackOrPlayCannotReachIsMendedAndTheSaveKeptAside(string key, string value)
    {
        JsonObject save = Members();
        save[key] = value;
        HeadlessGame game = Launch(save.ToJsonString());

        Assert.Equal((Money, Material), (Save.GetMoneyData(), PlayerTeamModel.Instance.CurMaterials));
        Play(game);
        AssertKeptAside(game, save.ToJsonString());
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

    [Theory]
    [InlineData("Money", "-5")]
    [InlineData("Money", "1e400")]
    [InlineData("Money", "9223372036854775808")]
    [InlineData("Money", "DEEP")]
    [InlineData("UnlockGun", "garbage")]
    [InlineData("UnlockGun", "LAST ENTRY")]
    [InlineData("PassMap", "LAST ENTRY")]
    [InlineData("Achievement", "LAST ENTRY")]
    public void ADamagedValueIsTakenFromTheNewestCopyThatHoldsItAndMendedOnce(string key, string value)
    {
        JsonObject save = Members();
        save[key] = value switch
        {
            "DEEP" => new string('[', 10_000) + new string(']', 10_000),
            "LAST ENTRY" => WithLastEntryDamaged(save[key]!.GetValue<string>()),
            _ => value,
        };
        JsonObject earlier = Members();
        earlier["Money"] = "4321";
        HeadlessGame game = Launch(
            new MemoryStore
            {
                Committed = { [DataSave.SaveKey] = save.ToJsonString() },
                Earlier = new(
                    "store.previous.json",
                    new Dictionary<string, string> { [DataSave.SaveKey] = $"{earlier}" }
                ),
            }
        );

        Assert.Equal(
            (key == "Money" ? 4321 : Money, Gun),
            (Save.GetMoneyData(), PlayerTeamModel.Instance.CurGunConfig.id)
        );
        string warning = Assert.Single(game.Platform.Log.Warnings);
        Assert.Contains($"\"{key}\"", warning);
        Assert.Contains("store.previous.json", warning);
        Assert.True(game.Platform.Store.IsFoundKept);
        game.Step();
        Assert.Equal(earlier[key]!.GetValue<string>(), Committed(game)[key]!.GetValue<string>());

        HeadlessGame next = game.Restart();
        Assert.Empty(next.Platform.Log.Warnings);
        Assert.False(next.Platform.Store.IsFoundKept);
        Assert.Single(
            next.Platform.Store.Committed.Keys,
            stored => stored.StartsWith(DataSave.DamagedKey, StringComparison.Ordinal)
        );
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
        string currentText =
            current == "garbage" ? "{\"Money\":"
            : current == "" ? ""
            : SaveWith(current, day);
        HeadlessGame game = Launch(
            new MemoryStore
            {
                Committed = { [DataSave.SaveKey] = currentText, [DataSave.PreviousKey] = beforeText },
                Earlier = new("store.previous.json", copy, isCopyNewer),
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

    [Fact]
    public void ASaveThatHasLostProgressTakesItFromTheCopyThatHoldsIt()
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
        // A run's keys belong together, and the run may have ended since.
        Assert.False(Save.HasGamingData());
        string warning = Assert.Single(game.Platform.Log.Warnings);
        Assert.Contains("\"Money\"", warning);
        Assert.Contains("store.previous.json", warning);
        Assert.True(game.Platform.Store.IsFoundKept);

        game.Step();
        HeadlessGame next = game.Restart();
        Assert.Empty(next.Platform.Log.Warnings);
        Assert.Equal(Money, Save.GetMoneyData());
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
            StoreKeys.Where(key => file.Get(key) is not null).ToDictionary(key => key, key => file.Get(key)!)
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

    private static void AssertKeptAside(HeadlessGame game, string text) =>
        Assert.Equal(text, game.Platform.Store.Committed.GetValueOrDefault(DataSave.DamagedKey + 1));
}
