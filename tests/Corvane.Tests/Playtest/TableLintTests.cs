/*
 * Runs TableLint on tables with known faults and checks which places and classes it reports. Most
 * edits go through SetRow, which changes only the contents that a FakePackage holds in memory and
 * leaves the shipped files alone. One test lints a real folder instead, to see that messages name
 * the files actually read.
 */
using Corvane.Playtest;

namespace Corvane.Tests;

public sealed class TableLintTests
{
    /// <summary>
    /// The column blamed is not always the one changed: a duration of -1 in MapStep 101 is reported
    /// under boss_create_group_ids. The empty change for PlayerLevel 9999 appends a row with
    /// nothing but its id, so next_exp is missing.
    /// </summary>
    [Fact]
    public void ReportsEveryFaultAtOnceByFileIdAndColumn()
    {
        (string Table, int Id, string Change, string Column)[] faults =
        [
            ("Map", 1, "'ground': 'Nowhere'", "ground"),
            ("Map", 2, "'int_args': [1011]", "int_args"),
            ("MapStep", 101, "'duration': -1", "boss_create_group_ids"),
            ("MapStepDetail", 1011, "'next_id': 0", "next_id"),
            ("Enemy", 1, "'script': 'Dragon'", "script"),
            ("Enemy", 2, "'prefab': 'MaterialDrop'", "prefab"),
            ("Building", 1, "'int_args': [999]", "int_args"),
            ("Trajectory", 1010, "'next_id': 1010", "next_id"),
            ("Bullet", 1010, "'trajectory_id': 0", "trajectory_id"),
            ("Summons", 1, "'int_args': [1020, 1, 1]", "int_args"),
            ("Gun", 2, "'icon': 'gun_rifle'", "icon"),
            ("GunLevel", 101, "'bullet_id': 77", "bullet_id"),
            ("Equipment", 1, "'desc_id': 28", "desc_id"),
            ("Language", 3, "'cn': '{0}'", "cn"),
            ("Audio", 101, "'name': 'Silence'", "name"),
            ("PlayerLevel", 9999, "", "next_exp"),
        ];
        var package = new FakePackage();
        // Edits to the same table add up, because SetRow reads back what an earlier call has
        // replaced.
        foreach (var fault in faults)
            package.SetRow(fault.Table, fault.Id, fault.Change);
        package.Replaced["AchievementConfig.json"] = "[{";

        IReadOnlyList<string> reported = TableLint.Run(package).Faults;

        // The cut-off achievement file cannot be parsed into rows, so its fault is placed by line
        // instead of id and column.
        IEnumerable<string> places = faults
            .Select(fault => $"{fault.Table}Config.json, id {fault.Id}, column {fault.Column}:")
            .Append("AchievementConfig.json, line 1");
        // Only the start of each message is compared, which leaves its wording free and allows
        // further faults beside the expected ones.
        Assert.All(
            places,
            place => Assert.Contains(reported, line => line.StartsWith(place, StringComparison.Ordinal))
        );
    }

    [Fact]
    public void TablesReadFromAnotherFolderAreNamedByTheirPath()
    {
        string folder = Directory.CreateTempSubdirectory("corvane-tables-").FullName;
        try
        {
            var shipped = new FakePackage();
            string shippedFolder = Path.Combine(shipped.StreamingAssetsPath, "ConfigJson");
            // A full copy keeps the two changes below as the only differences from the shipped
            // tables.
            foreach (string file in Directory.GetFiles(shippedFolder))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            // SetRow alters only this package's memory, so the edited text is then written into
            // the folder.
            shipped.SetRow("Map", 1, "'step_ids': [101, 999]");
            File.WriteAllText(Path.Combine(folder, "MapConfig.json"), shipped.Replaced["MapConfig.json"]);
            File.Delete(Path.Combine(folder, "BuffConfig.json"));

            // A fresh package has none of the edits, so the faults can be found only by reading
            // the folder.
            IReadOnlyList<string> reported = TableLint.Run(new FakePackage(), folder).Faults;

            string map = Path.Combine(folder, "MapConfig.json");
            Assert.Contains($"{map}, id 1, column step_ids: MapStepConfig.json has no id 999.", reported);
            string buff = Path.Combine(folder, "BuffConfig.json");
            Assert.Contains($"BuffConfig.json is missing or cannot be read at {buff}.", reported);
            Assert.DoesNotContain(reported, fault => fault.Contains(shippedFolder, StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AClassWhoseRowNothingLeadsToIsUnused()
    {
        FakePackage package = new FakePackage().SetRow("Enemy", 5, "'script': 'StandardEnemObject', 'args': []");

        // The comparison is exact: these two classes in this order, and no other.
        Assert.Equal([nameof(BulletEnemyObject), nameof(EnemyBulletObject)], TableLint.Run(package).Unused);
    }

    /// <summary>
    /// A space is a fault if either neighbour is a Chinese character or a placeholder, as in "{0}
    /// 。", "提高 15%" and "WASD 或". The one in "OK GO" stands between Latin words and passes.
    /// </summary>
    [Fact]
    public void ChineseTakesNoSpaceBesideItsCharactersOrAPlaceholder()
    {
        (int Id, string Cn, bool IsFault)[] texts =
        [
            (647, "今日在战斗中购买 {0} 。", true),
            (649, "今日将{0} 升至满级。", true),
            (423, "枪械伤害提高 15%。", true),
            (443, "所有护盾多持续2 秒。", true),
            (218, "用摇杆、WASD 或方向键移动。", true),
            (1032, "小队上限共+{0}，立即加入一名士兵。", false),
            (1, "OK GO", false),
        ];
        var package = new FakePackage();
        foreach (var text in texts)
            package.SetRow("Language", text.Id, $"'cn': '{text.Cn}'");

        IReadOnlyList<string> reported = TableLint.Run(package).Faults;

        // Every other row is the shipped one, so this also holds the whole table to the rule.
        IEnumerable<string> blamed = reported
            .Where(line => line.StartsWith("LanguageConfig.json", StringComparison.Ordinal))
            .Select(line => line[..line.IndexOf(':', StringComparison.Ordinal)]);
        // Each message is cut at its first colon, leaving only the place. Both sides are sorted,
        // so the order of reports is free, but a text reported twice would fail.
        Assert.Equal(
            texts.Where(text => text.IsFault).Select(text => $"LanguageConfig.json, id {text.Id}, column cn").Order(),
            blamed.Order()
        );
    }
}
