/*
 * Runs a FileStore over a temporary folder and checks what is on disk after commits, damage,
 * failed writes and relaunches. A typical test puts files in place by hand or through Save, opens
 * a store, sets and commits values, and then reads store.json, store.previous.json and the
 * store.damaged files. A commit may return before its write is done, so results are read after the
 * store is disposed or after a bounded wait on its state. Failures are provoked from outside, by
 * an obstacle where a file should go or by a flush function handed to the store.
 */
using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class FileStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files or log lines.
    /// The folder stays open, and so refused to a second opener, until Dispose.
    /// </summary>
    private readonly DataFolder _folder = DataFolder.Open(Directory.CreateTempSubdirectory("corvane-").FullName);
    private readonly MemoryLog _log = new();

    private string StorePath => _folder.PathOf("store.json");

    public void Dispose()
    {
        // Released before the delete, because Windows does not remove a folder in which a file is
        // still open.
        _folder.Dispose();
        Directory.Delete(_folder.Path, recursive: true);
    }

    [Fact]
    public void WhatWasCommittedSurvivesARestartAndNothingElse()
    {
        // Quotes, a backslash, a line break and a character outside ASCII must all come through
        // the JSON escaping unchanged.
        const string Awkward = "{\"名\":\"a\\b\n\"}";
        using (var store = new FileStore(_folder, _log))
        {
            store.Set("Money", Awkward);
            store.Commit();
            // Set without a Commit, so closing the store must drop it. If disposal wrote pending
            // values, Load would return this text.
            store.Set("Money", "half of an action");
        }

        Assert.Equal(Awkward, Load());
    }

    /// <summary>A file that cannot be read in full is kept aside and replaced, and never becomes the previous file.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Money\": \"2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("{\"Money\": 2}")]
    [InlineData("{\"Money\": \"2\", \"Money\": \"3\"}")]
    public void ADamagedFileIsSetAsideAndThePreviousOneKept(string damaged)
    {
        // Two sessions leave 2 in store.json and 1 in store.previous.json. That 1 is what both
        // rounds below expect as the earlier copy.
        Save("1");
        Save("2");
        for (int time = 1; time <= 2; time++)
        {
            // Damaged otherwise each time, as the same damage is aside already.
            File.WriteAllText(StorePath, damaged + new string(' ', time));
            using (var store = new FileStore(_folder, _log))
            {
                Assert.Equal("1", store.Earlier?.Values["Money"]);
                store.Set("Money", "3");
                store.Commit();
            }

            Assert.Equal(
                damaged + new string(' ', time),
                File.ReadAllText(_folder.PathOf($"store.damaged-{time}.json"))
            );
            // The text is parsed directly, as opening a store through Load() would commit again
            // and blur what this commit left.
            Assert.Equal("3", Load(File.ReadAllText(StorePath)));
            // An ordinary commit moves the old store.json to store.previous.json. Here the old one
            // was damaged, so moving it would have lost the 1, the last sound copy before the
            // damage.
            Assert.Equal("1", Load(File.ReadAllText(_folder.PathOf("store.previous.json"))));
        }
    }

    [Fact]
    public void NothingIsSaidToBeSetAsideBeforeItIs()
    {
        File.WriteAllText(
            _folder.PathOf("store.previous.json"),
            Json(new() { [DataSave.SaveKey] = "{\"Money\":\"1\"}" })
        );
        // The first text is well-formed but holds no values, the second breaks off inside a
        // string.
        foreach (string damaged in (string[])["{}", "{\"Money\": \"2"])
        {
            File.WriteAllText(StorePath, damaged);

            // Where the folder cannot be written to, the file stays where it is, and the failed save says so.
            using (new FileStore(_folder, _log)) { }

            // No Commit was made, so no file has been set aside yet and a line that says "kept"
            // would be untrue.
            Assert.DoesNotContain(
                _log.Warnings.Concat(_log.Infos),
                line => line.Contains("kept", StringComparison.Ordinal)
            );
        }
    }

    /// <summary>Each file is read for itself, whatever the times in them: which is newer is for the game to tell.</summary>
    [Theory]
    [InlineData(null, "5")]
    [InlineData("5", "6")]
    [InlineData("6", "5")]
    [InlineData("5", null)]
    public void ThePreviousFileIsTheEarlierCopyReadForItself(string? current, string? previous)
    {
        // A null time leaves the member out altogether, which is why GetValueOrDefault gives null
        // for it at the end.
        Dictionary<string, string> Stamped(string money, string? time) =>
            time is null ? new() { ["Money"] = money } : new() { ["Money"] = money, ["LatestTime"] = time };
        File.WriteAllText(StorePath, Json(Stamped("1", current)));
        File.WriteAllText(_folder.PathOf("store.previous.json"), Json(Stamped("2", previous)));

        using var store = new FileStore(_folder, _log);

        Assert.Equal("1", store.Get("Money"));
        Assert.Equal(_folder.PathOf("store.previous.json"), store.Earlier?.Place);
        Assert.Equal("2", store.Earlier?.Values["Money"]);
        Assert.Equal(previous, store.Earlier?.Values.GetValueOrDefault("LatestTime"));
    }

    [Fact]
    public void WhatWasFoundIsKeptAsideOnceWhenAsked()
    {
        Save("1");
        Save("2");
        // Taken before the store opens, because the two commits below rotate both files away:
        // afterwards store.json holds 4 and store.previous.json holds 3.
        byte[] current = File.ReadAllBytes(StorePath);
        byte[] previous = File.ReadAllBytes(_folder.PathOf("store.previous.json"));
        using (var store = new FileStore(_folder, _log))
        {
            store.KeepFound();
            store.Set("Money", "3");
            store.Commit();
            // The second call must add nothing. The files aside are still the two found at launch,
            // although 3 has been committed since.
            store.KeepFound();
            store.Set("Money", "4");
            store.Commit();
        }

        Assert.Equal([current, previous], FilesAside());
        Assert.Equal("4", Load());
        Assert.Equal(2, _log.Infos.Count(line => line.Contains("as it was found at launch", StringComparison.Ordinal)));

        // A file that was damaged is moved aside, and not kept twice.
        File.WriteAllText(StorePath, "{\"Money\": \"5");
        using (var store = new FileStore(_folder, _log))
        {
            store.KeepFound();
            store.Commit();
        }
        // The store had two reasons to keep this file, the damage and KeepFound, and exactly one
        // copy may match its bytes. The copies from the first half are there too but hold other
        // text.
        Assert.Single(FilesAside(), aside => aside.SequenceEqual("{\"Money\": \"5"u8.ToArray()));
    }

    [Fact]
    public void AMissingFileLeavesThePreviousOneInPlace()
    {
        Save("1");
        Save("2");
        File.Delete(StorePath);

        // Load also commits, so this shows that a commit over a missing file neither takes its
        // value from the previous file nor rotates anything.
        Assert.Null(Load());
        Assert.Equal("1", Load(File.ReadAllText(_folder.PathOf("store.previous.json"))));
        Assert.Empty(_log.Warnings);
    }

    [Fact]
    public void AFolderIsFlushedWhereTheSystemAllows()
    {
        Assert.True(FolderFlush.TryFlush(_folder.Path));
        // For a missing folder the expected answer is true on Windows and false elsewhere, so true
        // alone does not prove that a flush took place.
        Assert.Equal(OperatingSystem.IsWindows(), FolderFlush.TryFlush(_folder.PathOf("missing")));
    }

    [Fact]
    public void EachWriteFlushesTheFolderOnceTheFileIsInPlaceAndAFailedFlushIsAFailedSaveThatRotatesOnce()
    {
        List<string?> flushed = [];
        bool FlushRecorded(string folder)
        {
            Assert.Equal(_folder.Path, folder);
            // The file is read from inside the flush. If the store flushed before moving the draft
            // into place, the first call would find no store.json and the second would still read
            // 1.
            flushed.Add(Load(File.ReadAllText(StorePath)));
            return true;
        }
        using (var store = new FileStore(_folder, _log, FlushRecorded))
        {
            for (int money = 1; money <= 2; money++)
            {
                store.Set("Money", $"{money}");
                store.Commit();
                // Waits for the flush of one value before setting the next, so that each is seen
                // on disk by itself, however the store treats commits that come close together.
                Assert.True(
                    SpinWait.SpinUntil(() => Volatile.Read(ref flushed).Count == money, TimeSpan.FromMinutes(1))
                );
            }
        }
        Assert.Equal(["1", "2"], flushed);

        bool isBroken = true;
        using (
            var store = new FileStore(_folder, _log, _ => isBroken ? throw new IOException("Input/output error") : true)
        )
        {
            store.Set("Money", "3");
            store.Commit();
            Assert.True(SpinWait.SpinUntil(() => store.IsFailing, TimeSpan.FromMinutes(1)));
            // Changed only once the failure has been seen. The store's own retry then succeeds
            // without a further Commit.
            isBroken = false;
            Assert.True(SpinWait.SpinUntil(() => !store.IsFailing, TimeSpan.FromMinutes(1)));
        }
        // One warning is expected however many retries failed in the meantime.
        Assert.Contains("Input/output error", Assert.Single(_log.Warnings));
        // The retries wrote the same save again, in the place of the one whose flush failed, and kept the one before.
        Assert.Equal("2", Load(File.ReadAllText(_folder.PathOf("store.previous.json"))));

        // A flush that returns false is no failure, unlike one that throws: both saves go through,
        // and the log mentions it once for the two commits.
        using (var store = new FileStore(_folder, _log, _ => false))
        {
            for (int money = 4; money <= 5; money++)
            {
                store.Set("Money", $"{money}");
                store.Commit();
            }
        }
        Assert.Equal("5", Load());
        Assert.Single(_log.Infos, line => line.Contains("does not flush", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailingCommitLeavesTheFileWholeAndIsRetried()
    {
        Save("1");
        // A folder at the draft's path makes the write fail before store.json is touched.
        DirectoryInfo obstacle = Directory.CreateDirectory(_folder.PathOf("store.draft.json"));
        using var store = new FileStore(_folder, _log);
        store.Set("Money", "2");
        store.Commit();

        Assert.True(SpinWait.SpinUntil(() => store.IsFailing, TimeSpan.FromMinutes(1)));
        // Opens a second store while the first is still failing, and so sees what a relaunch would
        // find: the old value, whole.
        Assert.Equal("1", Load());

        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(() => !store.IsFailing, TimeSpan.FromMinutes(1)));
        Assert.Equal("2", Load());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARepairLeavesTheNewestSaveInPlaceAtEveryStep(bool isPreviousCut)
    {
        const string Newest = """{"Version":"1.0.0","Money":"4321"}""";
        const string Older = """{"Version":"1.0.0","Money":"4000"}""";
        const string Oldest = """{"Version":"1.0.0","Money":"3000"}""";
        // The cut falls after the newest save, so the file is not valid JSON but still holds
        // Newest in full.
        string current = CutInItsPreviousSave(Newest, Older);
        string previous = isPreviousCut
            ? CutInItsPreviousSave(Older, Oldest)
            : Json(new() { [DataSave.SaveKey] = Older, [DataSave.PreviousKey] = Oldest });
        File.WriteAllText(StorePath, current);
        File.WriteAllText(_folder.PathOf("store.previous.json"), previous);

        // What a launch after a kill at that moment would find.
        List<string?> played = [];
        string? Relaunch()
        {
            using var relaunched = new FileStore(_folder, new MemoryLog());
            // Reads without a Commit, so that the probe asks for no write of its own in the middle
            // of the repair.
            return relaunched.Get(DataSave.SaveKey);
        }
        DirectoryInfo obstacle = Directory.CreateDirectory(_folder.PathOf("store.draft.json"));
        using (
            var store = new FileStore(
                _folder,
                _log,
                _ =>
                {
                    // Runs at each flush, which catches the folder between one file of the repair
                    // and the next.
                    played.Add(Relaunch());
                    return true;
                }
            )
        )
        {
            // Nothing was set, so the damage found at opening is the only reason to write.
            store.Commit();
            Assert.True(SpinWait.SpinUntil(() => store.IsFailing, TimeSpan.FromMinutes(1)));
            played.Add(Relaunch());
            obstacle.Delete();
            Assert.True(SpinWait.SpinUntil(() => !store.IsFailing, TimeSpan.FromMinutes(1)));
        }
        played.Add(Relaunch());

        Assert.All(played, save => Assert.Equal(Newest, save));
        // The cut current file is kept aside in both cases, the previous one only when it is cut
        // as well. Order and content must match exactly.
        Assert.Equal(
            isPreviousCut ? [current, previous] : [current],
            FilesAside().Select(System.Text.Encoding.UTF8.GetString)
        );
        // A sound previous file stays the save before; a damaged one has nothing that the repaired file lacks.
        string previousPath = _folder.PathOf("store.previous.json");
        Assert.Equal(
            isPreviousCut ? null : previous,
            File.Exists(previousPath) ? File.ReadAllText(previousPath) : null
        );
    }

    [Fact]
    public void ALaunchAfterAKillDuringARepairKeepsNoSecondCopyOfWhatIsAsideAlready()
    {
        const string Damaged = "{\"Money\": \"2";
        File.WriteAllText(StorePath, Damaged);
        File.WriteAllText(_folder.PathOf("store.previous.json"), Json(new() { ["Money"] = "1" }));
        // What a kill leaves once the damaged file is copied aside and before store.json is replaced.
        File.WriteAllText(_folder.PathOf("store.damaged-1.json"), Damaged);

        Assert.Null(Load());
        // Load has committed and so run the repair. A second copy would have become
        // store.damaged-2.json and made two entries here.
        Assert.Equal([Damaged], FilesAside().Select(System.Text.Encoding.UTF8.GetString));
    }

    [Fact]
    public void ACopyAsideThatFailsLeavesNothingAndItsRetryTakesTheSameName()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // Both files break off part way and differ in content, so each needs a copy of its own.
        byte[] current = "{\"Money\": \"2"u8.ToArray();
        byte[] previous = "{\"Money\": \"1"u8.ToArray();
        File.WriteAllBytes(StorePath, current);
        File.WriteAllBytes(_folder.PathOf("store.previous.json"), previous);
        // Each file the store writes begins as its draft: one that leads to a device that is always full.
        File.CreateSymbolicLink(_folder.PathOf("store.draft.json"), "/dev/full");

        using (var store = new FileStore(_folder, _log))
        {
            store.KeepFound();
            store.Commit();
            Assert.True(SpinWait.SpinUntil(() => store.IsFailing, TimeSpan.FromMinutes(1)));
            // Nothing in the test removes the link. The store has to get past it by itself, or
            // this wait runs out.
            Assert.True(SpinWait.SpinUntil(() => !store.IsFailing, TimeSpan.FromMinutes(1)));
        }

        // Numbers 1 and 2 without a gap show that the failed attempt neither left a file nor used
        // up a name.
        Assert.Equal(
            ["store.damaged-1.json", "store.damaged-2.json"],
            Directory
                .GetFiles(_folder.Path, "store.damaged-*.json")
                .Select(Path.GetFileName)
                .Order(StringComparer.Ordinal)
        );
        Assert.Equal([current, previous], FilesAside());
        Assert.Contains(
            "No space left on device",
            Assert.Single(_log.Warnings, line => line.Contains("Saving failed", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void AFolderInThePlaceOfThePreviousFileIsNamedAndTheSaveGoesOn()
    {
        Save("1");
        Directory.CreateDirectory(_folder.PathOf("store.previous.json"));
        using (var store = new FileStore(_folder, _log))
        {
            for (int money = 2; money <= 3; money++)
            {
                store.Set("Money", $"{money}");
                store.Commit();
            }
        }

        Assert.Equal("3", Load());
        // One warning in all, though two commits met the folder and Load opened another store on
        // the same log.
        Assert.Contains("store.previous.json is a folder", Assert.Single(_log.Warnings));
    }

    [Fact]
    public void ASecondCopyIsRefusedTheFolderEvenWhenItsLockFileIsGone()
    {
        Assert.Throws<StartupException>(() => DataFolder.Open(_folder.Path));
        if (OperatingSystem.IsWindows())
            return;
        // With the name gone, another opener could create and lock a fresh store.lock, so the
        // refusal must not depend on that file alone.
        File.Delete(_folder.PathOf("store.lock"));
        Assert.Throws<StartupException>(() => DataFolder.Open(_folder.Path));
    }

    private static string Json(Dictionary<string, string> members) =>
        System.Text.Json.JsonSerializer.Serialize(members);

    /// <summary>A whole save, and the save before it broken off part way, as a write cut short would leave them.</summary>
    private static string CutInItsPreviousSave(string save, string before)
    {
        // The serializer writes quotes inside values as escapes, so the marker matches only the
        // real key, which comes second because the dictionary keeps insertion order here. The cut
        // 40 characters on leaves the first save whole.
        string whole = Json(new() { [DataSave.SaveKey] = save, [DataSave.PreviousKey] = before });
        return whole[..(whole.IndexOf($"\"{DataSave.PreviousKey}\":\"", StringComparison.Ordinal) + 40)];
    }

    /// <summary>
    /// One whole session. Each call rotates, so Save("1") and then Save("2") leave 1 in the
    /// previous file.
    /// </summary>
    private void Save(string money)
    {
        using var store = new FileStore(_folder, _log);
        store.Set("Money", money);
        store.Commit();
    }

    private string? Load()
    {
        using var store = new FileStore(_folder, _log);
        // Starts any repair that opening the store found necessary, so a test that loads goes
        // through that as well.
        store.Commit();
        return store.Get("Money");
    }

    /// <summary>
    /// Parses the text without opening a store, and so changes nothing on disk. Gives null when
    /// there is no Money.
    /// </summary>
    private static string? Load(string file) =>
        System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(file)?.GetValueOrDefault("Money");

    /// <summary>
    /// Ordinal order of names matches the numbering up to nine files; store.damaged-10.json would
    /// sort before store.damaged-2.json.
    /// </summary>
    private byte[][] FilesAside() =>
        [
            .. Directory
                .GetFiles(_folder.Path, "store.damaged-*.json")
                .Order(StringComparer.Ordinal)
                .Select(File.ReadAllBytes),
        ];
}
