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
