using Corvane.Playtest;
using BootComponent = Corvane.Game.Corvane;

namespace Corvane.Tests;

public sealed class BootTests
{
    [Fact]
    public void PreloadsBehindTheLoadingPanelAndEndsOnTheMainScreenWithMusic()
    {
        var game = new HeadlessGame();
        List<float> progress = Arena.Record(EventMessage.LoadingProgress);

        game.StepUntil(() => progress.Count > 0);
        Assert.IsType<LoadingPanel>(Assert.Single(UIManager.Instance.OpenPanels));
        game.Boot().Step(2);

        Assert.Equal(Enumerable.Range(1, 37).Select(done => done / 37f), progress);
        Assert.Equal(
            [typeof(MainPanel), typeof(CommonTipPanel)],
            UIManager.Instance.OpenPanels.Select(panel => panel.GetType())
        );
        Assert.Single(game.Platform.Audio.Sounding, voice => voice.Loop);
        Assert.Equal(60, game.Platform.Application.TargetFrameRate);
        Assert.Empty(game.Platform.Log.Warnings);
    }

    [Theory]
    [InlineData(null, "BuffConfig.json is missing")]
    [InlineData("[\n{\"id\": 1},\n{\"id\" 2}]", "BuffConfig.json, line 3")]
    [InlineData("{}", "BuffConfig.json, line 1")]
    [InlineData("[{\"id\": 1}, {\"id\": 1}]", "BuffConfig.json, row 2, column id")]
    [InlineData("[{\"id\": 1, \"args\": [\"many\"]}]", "BuffConfig.json, row 1, column args")]
    // A table that play draws from, with nothing to draw.
    [InlineData(
        "[]",
        "EquipmentConfig.json has no row with a weight above 0 and no unlock_id, so the first",
        "Equipment"
    )]
    [MemberData(nameof(NoTables))]
    public void ABrokenTableEndsTheGameWithItsNameAndThePlace(string? contents, string expected, string table = "Buff")
    {
        var platform = new HeadlessPlatform
        {
            Package = new FakePackage { Replaced = { [$"{table}Config.json"] = contents } },
        };

        new HeadlessGame(platform).Step();

        Assert.Contains(expected, platform.Application.AbortMessage);
    }

    /// <summary>Valid JSON that is too long, or nested too deep, to be a table.</summary>
    public static TheoryData<string, string> NoTables =>
        new()
        {
            {
                $"[{new string(' ', TableFile.MostCharacters)}]",
                $"BuffConfig.json is longer than the {TableFile.MostCharacters} characters that a table may be."
            },
            {
                $"[{{\"id\": 1, \"extra\": {new string('[', TableFile.MostDepth)}{new string(']', TableFile.MostDepth)}}}]",
                $"BuffConfig.json, line 1, position 275: this is nested more than {TableFile.MostDepth} deep."
            },
        };

    [Theory]
    [MemberData(nameof(RepeatedLists))]
    [InlineData(
        "Map",
        1,
        "'step_ids': [101, 999]",
        "MapConfig.json, id 1, column step_ids: MapStepConfig.json has no id 999."
    )]
    [InlineData(
        "Gun",
        2,
        "'level_ids': [201, 9999]",
        "GunConfig.json, id 2, column level_ids: GunLevelConfig.json has no id 9999."
    )]
    [InlineData(
        "GunLevel",
        101,
        "'bullet_id': 77",
        "GunLevelConfig.json, id 101, column bullet_id: BulletConfig.json has no id 77."
    )]
    [InlineData(
        "MapStep",
        101,
        "'first_enemy_step_detail_id': 5",
        "MapStepConfig.json, id 101, column first_enemy_step_detail_id: MapStepDetailConfig.json has no id 5."
    )]
    [InlineData(
        "Equipment",
        3,
        "'lv_item_id': 0",
        "EquipmentConfig.json, id 3, column lv_item_id: EquipmentLvItemConfig.json has no id 0."
    )]
    [InlineData(
        "Trajectory",
        5901,
        "'next_id': 5901",
        "TrajectoryConfig.json, id 5901, column next_id: leads back to this row."
    )]
    // An id that a condition's arguments name, and the ranges of a frequency and a limit.
    [InlineData(
        "Achievement",
        11,
        "'int_args': [99]",
        "AchievementConfig.json, id 11, column int_args: GunConfig.json has no id 99."
    )]
    [InlineData(
        "GunLevel",
        101,
        "'attack_freq': 0",
        "GunLevelConfig.json, id 101, column attack_freq: must stay above 0 after equipment has taken off 0.17."
    )]
    [InlineData(
        "MapStep",
        101,
        "'max_enemy_count': -5",
        "MapStepConfig.json, id 101, column max_enemy_count: must be at least 1."
    )]
    // Counts so large that one frame would spawn or drop them without end, sums that would overflow, a step that
    // never ends, a flight too long to draw, a slowdown that turns the squad round, and a gun given away.
    [InlineData(
        "MapStepGroup",
        10111,
        "'count': 100000",
        "MapStepGroupConfig.json, id 10111, column count: must be at most 1000."
    )]
    [InlineData("Enemy", 1, "'drop_count': 100000", "EnemyConfig.json, id 1, column drop_count: must be at most 1000.")]
    // Copies of groups of five, groups of a hundred and ten in a phase, and a trap's copies of a group of five: each
    // places the most that a count may be, and more, in one frame.
    [InlineData(
        "MapStepGroup",
        31731,
        "'count': 201",
        "MapStepGroupConfig.json, id 31731, column count: places 1005 enemies at once, and at most 1000 may come at once."
    )]
    [InlineData(
        "MapStepDetail",
        1011,
        "'enemy_step_group_ids': [31731, 31731, 31731, 31731, 31731, 31731, 31731, 31731, 31731, 31731]",
        "MapStepDetailConfig.json, id 1011, column enemy_step_group_ids: its groups place up to 1100 enemies at once, "
            + "and at most 1000 may come at once."
    )]
    [InlineData(
        "Building",
        8,
        "'int_args': [501, 201]",
        "BuildingConfig.json, id 8, column int_args: places 1005 enemies at once, and at most 1000 may come at once."
    )]
    [InlineData(
        "DropMaterial",
        1,
        "'int_args': [2000000000]",
        "DropMaterialConfig.json, id 1, column int_args: its amount must be at most 1000, and is 2000000000."
    )]
    [InlineData(
        "MapStep",
        101,
        "'pass_money': 2000000000",
        "MapStepConfig.json, id 101, column pass_money: must be 0 to 10000."
    )]
    [InlineData(
        "Achievement",
        1,
        "'money': [30, 90, 180, 360, 2000000000]",
        "AchievementConfig.json, id 1, column money: must be 0 to 10000."
    )]
    [InlineData(
        "MapStep",
        101,
        "'duration': 2000000000",
        "MapStepConfig.json, id 101, column duration: must be at most 86400, or the step never ends."
    )]
    [InlineData(
        "Trajectory",
        1010,
        "'duration': 1000",
        "TrajectoryConfig.json, id 1010, column duration: must be above 0 and at most 600."
    )]
    [InlineData(
        "Buff",
        100,
        "'args': [150]",
        "BuffConfig.json, id 100, column args: its slowdown must be 0 to 100, and is 150."
    )]
    // Every count in an argument array, a number beyond the range of its column's type, a speed, and a buff's time.
    [InlineData(
        "Building",
        1,
        "'int_args': [1, 2000000000]",
        "BuildingConfig.json, id 1, column int_args: its mostDrops must be at most 1000, and is 2000000000."
    )]
    [InlineData(
        "MapStep",
        101,
        "'hp_rate': 1e39",
        "MapStepConfig.json, row 1, column hp_rate: 1e39 is beyond the range of a number."
    )]
    [InlineData(
        "Enemy",
        1,
        "'speed': 1e39",
        "EnemyConfig.json, row 1, column speed: 1e39 is beyond the range of a number."
    )]
    [InlineData(
        "Buff",
        200,
        "'duration': -1e39",
        "BuffConfig.json, row 2, column duration: -1e39 is beyond the range of a number."
    )]
    [InlineData(
        "StartBuff",
        1,
        "'value': 1e39",
        "StartBuffConfig.json, row 1, column value: 1e39 is beyond the range of a number."
    )]
    [InlineData(
        "EquipmentLvDetail",
        45,
        "'float_args': [2000000000, 2.5]",
        "EquipmentLvDetailConfig.json, id 45, column float_args: its speed must be at most 200, and is 2E+09."
    )]
    [InlineData(
        "StartBuff",
        4,
        "'value': 2000000000",
        "StartBuffConfig.json, id 4, column value: its speedUp must be at most 100, and is 2E+09."
    )]
    [InlineData(
        "Buff",
        200,
        "'duration': 2000000000",
        "BuffConfig.json, id 200, column duration: must be at most 60, as any buff's time."
    )]
    [InlineData(
        "StartBuff",
        12,
        "'value': 2000000000",
        "StartBuffConfig.json, id 12, column value: its buffTime must be at most 60, and is 2E+09."
    )]
    [InlineData(
        "Enemy",
        1,
        "'speed': 2000000000",
        "EnemyConfig.json, id 1, column speed: must be at most 200, as any speed."
    )]
    // A speed that a segment reaches by its end is a speed too: a gun bullet so fast passes its enemies between frames.
    [InlineData(
        "Trajectory",
        1010,
        "'accelerated': [0, 0, 2000000000]",
        "TrajectoryConfig.json, id 1010, column accelerated: brings the speed to 900000000 by the end of the segment, and "
            + "any speed must be at most 200."
    )]
    // No gun to start with.
    [InlineData(
        "GunLevel",
        101,
        "'price': 100",
        "GunLevelConfig.json, id 101, column price: no gun is free, so a new player would have none."
    )]
    // A first map that is locked, and a map that can never open.
    [InlineData(
        "Map",
        1,
        "'unlock_id': 1",
        "MapConfig.json, id 1, column unlock_id: the game starts on this map, so it must be open from the start."
    )]
    [InlineData("Map", 2, "'unlock_id': 2", "MapConfig.json, id 2, column unlock_id: leads back to this row.")]
    // A template, clip, atlas or icon that the content lacks.
    [InlineData(
        "Enemy",
        1,
        "'prefab': 'NoSuchEnemy'",
        "EnemyConfig.json, id 1, column prefab: there is no template \"NoSuchEnemy\"."
    )]
    [InlineData(
        "Enemy",
        2,
        "'prefab': 'FightingBoss'",
        "EnemyConfig.json, id 2, column prefab: \"FightingBoss\" has no animation \"FlyDeath\"."
    )]
    [InlineData(
        "Map",
        1,
        "'ground': 'NoSuchGround'",
        "MapConfig.json, id 1, column ground: there is no template \"NoSuchGround\"."
    )]
    // A ground that is some other thing's template, which lays no field to fight on.
    [InlineData(
        "Map",
        2,
        "'ground': 'MarshVolume'",
        "MapConfig.json, id 2, column ground: has no child \"Ground\" with a mesh."
    )]
    [InlineData(
        "Map",
        1,
        "'volume': 'Nowhere'",
        "MapConfig.json, id 1, column volume: there is no template \"Nowhere\"."
    )]
    [InlineData(
        "Audio",
        101,
        "'name': 'Silence'",
        "AudioConfig.json, id 101, column name: there is no clip \"Silence\"."
    )]
    [InlineData(
        "Equipment",
        1,
        "'atlas': 'Nowhere'",
        "EquipmentConfig.json, id 1, column atlas: there is no atlas \"Nowhere\"."
    )]
    [InlineData(
        "Gun",
        2,
        "'icon': 'NoSuchIcon'",
        "GunConfig.json, id 2, column icon: \"IconAtlas\" has no icon \"NoSuchIcon\"."
    )]
    // A tier that is won before anything is done, and so pays for nothing.
    [InlineData(
        "Achievement",
        1,
        "'values': [0, 1000, 5000, 20000, 50000]",
        "AchievementConfig.json, id 1, column values: must be above 0, or a tier is won for nothing."
    )]
    // A drone's level that names a turret, whose arguments the drone cannot read.
    [InlineData(
        "EquipmentLvDetail",
        91,
        "'int_args': [21]",
        "EquipmentLvDetailConfig.json, id 91, column int_args: summons id 21 is no BulletUAVObject."
    )]
    // Rows that the code and the tuning name: a sound that it plays, and the blast of a revival.
    [InlineData("AudioGroup", 2, "remove", "The code, column Claim: AudioGroupConfig.json has no id 2.")]
    [InlineData("Bullet", 4000, "remove", "Tuning, column RevivalBulletId: BulletConfig.json has no id 4000.")]
    // A column that the row leaves out is named as missing, and not as the id 0 that it reads as, nor as the fault of
    // another row that reads it: the map that a step ends, the spawn groups that a group or a member is in, the map that
    // plays a clip, the group that a boss is in, the equipment that makes a turret, and one unlocked at a level.
    [InlineData("GunLevel", 101, "-bullet_id", "GunLevelConfig.json, id 101, column bullet_id: is missing.")]
    [InlineData(
        "MapStep",
        110,
        "-boss_create_group_ids",
        "MapStepConfig.json, id 110, column boss_create_group_ids: is missing."
    )]
    [InlineData("CreateGroup", 101, "-type", "CreateGroupConfig.json, id 101, column type: is missing.")]
    [InlineData("CreateData", 10, "-type", "CreateDataConfig.json, id 10, column type: is missing.")]
    [InlineData("Audio", 101, "-is_bgm", "AudioConfig.json, id 101, column is_bgm: is missing.")]
    [InlineData("Enemy", 101, "-duration", "EnemyConfig.json, id 101, column duration: is missing.")]
    [InlineData("Summons", 21, "-script", "SummonsConfig.json, id 21, column script: is missing.")]
    [InlineData(
        "EquipmentLvItem",
        9,
        "-lv_detail_ids",
        "EquipmentLvItemConfig.json, id 9, column lv_detail_ids: is missing."
    )]
    public void ABrokenRowEndsTheGameInTheLintsWords(string table, int row, string change, string fault)
    {
        FakePackage package = Changed(table, row, change);
        var platform = new HeadlessPlatform { Package = package };

        new HeadlessGame(platform).Step();

        Assert.Equal($"Corvane cannot start. {fault}", platform.Application.AbortMessage);
        Assert.Equal([fault], TableLint.Run(package).Faults);
    }

    // What the game survives: spawning at every check, a text of its own stand-in, a start buff that does nothing when
    // bought, a column left out whose zero does no harm, and a month without its name.
    [Theory]
    [InlineData(
        "MapStepGroup",
        10111,
        "'create_interval': 0",
        "MapStepGroupConfig.json, id 10111, column create_interval: must be positive."
    )]
    [InlineData("Gun", 1, "'name_id': 0", "GunConfig.json, id 1, column name_id: LanguageConfig.json has no id 0.")]
    [InlineData(
        "StartBuff",
        1,
        "'script': 'Missing'",
        "StartBuffConfig.json, id 1, column script: \"Missing\" is no StartBuffLogic class."
    )]
    [InlineData("Enemy", 1, "-drop_count", "EnemyConfig.json, id 1, column drop_count: is missing.")]
    [InlineData("Language", 103, "remove", "The code, column MONTH_BASE: LanguageConfig.json has no id 103.")]
    // Equipment that is never offered, a silent sound, buildings that vanish on the far tiles, and free guns, each
    // handed out at the start.
    [InlineData("Equipment", 3, "'weight': 0", "EquipmentConfig.json, id 3, column weight: it would never be offered.")]
    [InlineData("Audio", 101, "'volume': 0", "AudioConfig.json, id 101, column volume: is silent.")]
    [InlineData(
        "Building",
        1,
        "'recycle_dis': 100",
        "BuildingConfig.json, id 1, column recycle_dis: under 136, new buildings on the far tiles vanish at once."
    )]
    [InlineData(
        "GunLevel",
        201,
        "'price': 0",
        "GunLevelConfig.json, id 201, column price: gun id 2 is free, so it is handed out at the start."
    )]
    [InlineData("GunLevel", 201, "-price", "GunLevelConfig.json, id 201, column price: is missing.")]
    // A level that leaves out the texts of its gun's description, which is then shown with its placeholders.
    [InlineData("GunLevel", 101, "-lv_desc_args", "GunLevelConfig.json, id 101, column lv_desc_args: is missing.")]
    // A spawn that places no copies, and a bullet of no known type, which does no damage or strikes.
    [InlineData(
        "MapStepGroup",
        10111,
        "'count': -5",
        "MapStepGroupConfig.json, id 10111, column count: must be at least 1, or the group places nothing."
    )]
    [InlineData(
        "Bullet",
        1010,
        "'damage_type': 0",
        "BulletConfig.json, id 1010, column damage_type: is no damage type, so the bullet does no damage."
    )]
    [InlineData(
        "Bullet",
        1010,
        "'attack_type': 0",
        "BulletConfig.json, id 1010, column attack_type: is no attack type, so the bullet strikes."
    )]
    public void ARowThatTheGameSurvivesIsLoggedInTheLintsWords(string table, int row, string change, string fault)
    {
        FakePackage package = Changed(table, row, change);
        var platform = new HeadlessPlatform { Package = package };

        new HeadlessGame(platform).Boot();

        Assert.IsType<MainPanel>(UIManager.Instance.OpenPanels.First());
        Assert.EndsWith(fault, Assert.Single(platform.Log.Warnings), StringComparison.Ordinal);
        Assert.Equal([fault], TableLint.Run(package).Faults);
    }

    // What the game plays: a whole number written with a fraction of zero, a column of its own nested deeper than most
    // readers go, and a trajectory of id 0, which no chain leads to, as a next_id of 0 ends it.
    [Theory]
    [InlineData("Enemy", 1, "'exp': 1.0")]
    [InlineData("MapStepGroup", 10111, "'count': 90.0")]
    [InlineData("Map", 1, "'step_ids': [101.0, 102, 103, 104, 105, 106, 107, 108, 109, 110]")]
    [InlineData(
        "Buff",
        100,
        "'extra': [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]"
    )]
    [InlineData("Trajectory", 0, "'speed': [0, 0, 10], 'accelerated': [0, 0, 0], 'duration': 1, 'next_id': 0")]
    public void WhatTheGamePlaysIsRead(string table, int row, string change)
    {
        FakePackage package = Changed(table, row, change);
        var platform = new HeadlessPlatform { Package = package };

        new HeadlessGame(platform).Boot();

        Assert.IsType<MainPanel>(UIManager.Instance.OpenPanels.First());
        Assert.Empty(platform.Log.Warnings);
        Assert.Empty(TableLint.Run(package).Faults);
    }

    [Fact]
    public void AFirstGunAtAPriceIsBoughtLikeAnyOtherAndTheWarningNamesTheGunThatANewPlayerStartsWith()
    {
        FakePackage package = new FakePackage()
            .SetRow("GunLevel", 101, "'price': 100")
            .SetRow("GunLevel", 201, "'price': 0");
        var platform = new HeadlessPlatform { Package = package };

        new HeadlessGame(platform).Boot();

        Assert.Equal(2, DataSaveModel.Instance.GetEquippedGunData());
        Assert.Equal([2], DataSaveModel.Instance.GetUnlockGunData().Keys);
        const string Warning =
            "GunLevelConfig.json, id 101, column price: gun id 1 is not free, so a new player starts with gun id 2.";
        Assert.Contains(platform.Log.Warnings, line => line.EndsWith(Warning, StringComparison.Ordinal));
    }

    [Fact]
    public void HalfOfASurrogatePairInATextReadsAsTheReplacementCharacter()
    {
        var platform = new HeadlessPlatform();
        string texts = Path.Combine(platform.Package.StreamingAssetsPath, "ConfigJson", "LanguageConfig.json");
        platform.Package.Replaced["LanguageConfig.json"] = File.ReadAllText(texts)
            .Replace(
                "\"en\": \"Confirm\"",
                """
                "en": "Con\ud800firm \"\u00e9\" \ud83d\ude00\\\n"
                """,
                StringComparison.Ordinal
            );

        new HeadlessGame(platform).Boot();

        Assert.Equal("Con\uFFFDfirm \"\u00e9\" \U0001F600\\\n", Tables.Language[1].en);
        Assert.Empty(platform.Log.Warnings);
    }

    /// <summary>A list repeated until play would make without end what each of its values brings.</summary>
    public static TheoryData<string, int, string, string> RepeatedLists =>
        new()
        {
            {
                "MapStepDetail",
                1011,
                $"'enemy_step_group_ids': [{string.Join(", ", Enumerable.Repeat(10111, 100_000))}]",
                "MapStepDetailConfig.json, row 1, column enemy_step_group_ids: holds 100000 values, and a list may hold "
                    + $"at most {TableFile.MostListed}."
            },
            {
                "CreateGroup",
                101,
                $"'data_ids': [{string.Join(", ", Enumerable.Repeat(10, 100_000))}]",
                $"CreateGroupConfig.json, row 1, column data_ids: holds 100000 values, and a list may hold at most "
                    + $"{TableFile.MostListed}."
            },
        };

    /// <param name="change">Columns to set, "-" and the name of one to leave out, or "remove" for the whole row.</param>
    private static FakePackage Changed(string table, int row, string change) =>
        change switch
        {
            "remove" => new FakePackage().RemoveRows(table, id => id == row),
            ['-', .. string column] => new FakePackage().RemoveColumn(table, row, column),
            _ => new FakePackage().SetRow(table, row, change),
        };

    [Fact]
    public void ABootThatCannotFinishEndsWithAMessage()
    {
        var package = new FakePackage { LoadTime = address => address == BootComponent.IconAtlas ? int.MaxValue : 1 };
        var game = new HeadlessGame(new HeadlessPlatform { Package = package });

        game.StepUntil(() => game.Platform.Application.AbortMessage is not null, withinSeconds: 60);
    }
}
