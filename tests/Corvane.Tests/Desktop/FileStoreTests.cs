using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class FileStoreTests : IDisposable
{
    private readonly DataFolder _folder = DataFolder.Open(Directory.CreateTempSubdirectory("corvane-").FullName);
    private readonly MemoryLog _log = new();

    private string StorePath => _folder.PathOf("store.json");

    public void Dispose()
    {
        _folder.Dispose();
        Directory.Delete(_folder.Path, recursive: true);
    }

    [Fact]
    public void WhatWasCommittedSurvivesARestartAndNothingElse()
    {
        const string Awkward = "{\"名\":\"a\\b\n\"}";
        using (var store = new FileStore(_folder, _log))
        {
            store.Set("Money", Awkward);
            store.Commit();
            store.Set("Money", "half of an action");
        }

        Assert.Equal(Awkward, Load());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Money\": \"2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("{\"Money\": 2}")]
    public void ADamagedFileIsSetAsideAndThePreviousOneUsed(string damaged)
    {
        Save("1");
        Save("2");
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(StorePath, damaged);

            Assert.Equal("1", Load());
            Assert.Equal(damaged, File.ReadAllText(_folder.PathOf($"store.damaged-{time}.json")));
            Assert.Contains("\"1\"", File.ReadAllText(StorePath));
        }
    }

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
        const string Progress = """{"Version":"1.0.0","Money":"999"}""";
        File.WriteAllText(_folder.PathOf("store.previous.json"), Json(new() { [DataSave.SaveKey] = Progress }));
        File.WriteAllText(StorePath, current);

        for (int launch = 1; launch <= 2; launch++)
        {
            using var store = new FileStore(_folder, _log);
            Assert.Equal(Progress, store.Get(DataSave.SaveKey));
            store.Set("Money", "2");
            store.Commit();
        }

        Assert.Equal(current, File.ReadAllText(_folder.PathOf("store.damaged-1.json")));
        Assert.False(File.Exists(_folder.PathOf("store.damaged-2.json")));
        Assert.Contains("holds no save that can be read", Assert.Single(_log.Warnings));
    }

    [Fact]
    public void AMissingFileIsReplacedByThePreviousOneAndThatIsSaid()
    {
        Save("1");
        Save("2");
        File.Delete(StorePath);

        Assert.Equal("1", Load());
        Assert.Equal("The previous good save is used for what is missing.", Assert.Single(_log.Warnings));
    }

    [Fact]
    public void AFolderIsFlushedWhereTheSystemAllows()
    {
        Assert.True(FolderFlush.TryFlush(_folder.Path));
        Assert.Equal(OperatingSystem.IsWindows(), FolderFlush.TryFlush(_folder.PathOf("missing")));
    }

    [Fact]
    public void AFailingCommitLeavesTheFileWholeAndIsRetried()
    {
        Save("1");
        DirectoryInfo obstacle = Directory.CreateDirectory(_folder.PathOf("store.draft.json"));
        using var store = new FileStore(_folder, _log);
        store.Set("Money", "2");
        store.Commit();

        Assert.True(SpinWait.SpinUntil(() => store.IsFailing, TimeSpan.FromMinutes(1)));
        Assert.Equal("1", Load());

        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(() => !store.IsFailing, TimeSpan.FromMinutes(1)));
        Assert.Equal("2", Load());
    }

    [Fact]
    public void ASecondCopyIsRefusedTheFolder() => Assert.Throws<StartupException>(() => DataFolder.Open(_folder.Path));

    private static string Json(Dictionary<string, string> members) =>
        System.Text.Json.JsonSerializer.Serialize(members);

    private void Save(string money)
    {
        using var store = new FileStore(_folder, _log);
        store.Set("Money", money);
        store.Commit();
    }

    private string? Load()
    {
        using var store = new FileStore(_folder, _log);
        store.Commit();
        return store.Get("Money");
    }
}
