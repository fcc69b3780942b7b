/*
 * Checks how progress is saved, committed and read back, including from old or damaged saves.
 * Launch plays the part of a game start: it reopens the store, may plant a save text, and builds a
 * new platform and world over it. Writes reach the store's Committed entries with the next world
 * step, so the tests step before they inspect them.
 */
using System.Globalization;

namespace Corvane.Tests;

public sealed class SaveTests
{
    private MemoryStore _store = new();
    private HeadlessPlatform _platform = null!;

    /// <summary>
    /// Looks the instance up at each use, so a test that launches twice holds on to no earlier
    /// object.
    /// </summary>
    private static DataSaveModel Save => DataSaveModel.Instance;

    [Fact]
    public void OneFramesWritesAreCommittedTogetherInTheStoredFormWhateverTheLocale()
    {
        // German writes a decimal comma, so formatting by locale would store "0,5", and parsing by
        // it could read "0.5" as 5.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Launch();
        Save.SaveMoneyData(12);
        Save.SaveAudioVolume(0.5f);
        Save.SaveBGMMute(true);
        Save.SavePassMap(3);
        Save.SavePassMap(3);
        Save.SaveKilledBoss(3, 1);
        Save.SaveKilledBoss(3, 2);
        LanguageUtils.SetLanguage(LanguageUtils.Language.cn);
        Assert.Empty(_store.Committed);

        World.Current.Step();

        // The whole text is compared, which fixes member order, key spelling and the storing of
        // values as strings. The repeated map appears once, and the two boss writes merge into one
        // value.
        Assert.Equal(
            """{"Version":"1.0.0","Money":"12","AudioVolume":"0.5","BgmMute":"True","PassMap":"[3]","KilledBoss":"{\"3\":3}","Langeuage":"cn"}""",
            Assert.Single(_store.Committed).Value
        );
        Launch();
        Assert.Equal(0.5f, Save.GetAudioVolume());
    }

    [Theory]
    [InlineData("""{"Version":"0.9","Money":"7"}""")]
    [InlineData("""{"Money":"7"}""")]
    public void ASaveOfAnotherVersionIsBackedUpAndKept(string text)
    {
        Launch(text);
        World.Current.Step();

        // The backup holds the old text unchanged, while the live save keeps its money and takes
        // the current version.
        Assert.Equal(text, _store.Committed[DataSave.BackupKey]);
        Assert.Equal((7, "1.0.0"), (Save.GetMoneyData(), DataSave.Instance.GetString("Version", "")));
    }

    [Theory]
    [InlineData("""{"Version":"1.0.0","Mon""")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void ASaveThatIsNoObjectIsKeptAsideAndThePreviousOneUsed(string text)
    {
        Launch();
        // Two separate commits are needed: the second leaves 50 as the save and 40 as the one
        // before. Launch then overwrites the 50, so 40 is what remains to fall back on.
        foreach (int money in (int[])[40, 50])
        {
            Save.SaveMoneyData(money);
            World.Current.Step();
        }

        Launch(text);
        World.Current.Step();

        Assert.Equal(40, Save.GetMoneyData());
        Assert.True(_store.IsFoundKept);
        Assert.DoesNotContain(_store.Committed.Values, value => value == text);
    }

    [Fact]
    public void ADamagedMemberCostsOnlyItself()
    {
        Launch(
            """{"Version":"1.0.0","Money":"lots","EquippedGun":3,"AudioVolume":"NaN","PassMap":"[1,\"x\",2]","UnlockGun":"{\"1\":2,\"two\":1,\"3\":1e99}"}"""
        );

        // Gun 3 is owned no more, so none is equipped until the guns are handed out.
        Assert.Equal(
            (0, 0, 0, 1f),
            (Save.GetMoneyData(), Save.GetMoneyData(), Save.GetEquippedGunData(), Save.GetAudioVolume())
        );
        Assert.Equal([1, 2], Save.GetPassMap());
        // "two" is no number and 1e99 does not fit an integer, so only the first pair survives.
        Assert.Equal(new() { [1] = 2 }, Save.GetUnlockGunData());
        // Money is read twice above, yet there is a single warning, and it names all five damaged
        // members.
        string warning = Assert.Single(_platform.Log.Warnings);
        Assert.All(
            (string[])
                [
                    "at their defaults",
                    "\"Money\"",
                    "\"EquippedGun\"",
                    "\"AudioVolume\"",
                    "\"PassMap\"",
                    "\"UnlockGun\"",
                ],
            part => Assert.Contains(part, warning)
        );
    }

    [Fact]
    public void MoneyIsSpentOnlyWhenItSufficesAndNeverOverflows()
    {
        Launch();
        GameUtils.AddMoney(10);
        // Recording starts after the first deposit, so the one change expected is the spending of
        // 10; the refused 11 raises none.
        List<long> changes = Arena.Record(EventMessage.MoneyChange);

        Assert.Equal((false, true, 0), (GameUtils.TryUseMoney(11), GameUtils.TryUseMoney(10), Save.GetMoneyData()));
        Assert.Single(changes);
        GameUtils.AddMoney(int.MaxValue);
        // The balance is already at the maximum and stays there instead of wrapping to a negative
        // number.
        GameUtils.AddMoney(1);
        Assert.Equal(int.MaxValue, Save.GetMoneyData());
    }

    /// <summary>Earlier versions kept damaged saves inside the store, for good; the store as found is kept aside instead.</summary>
    [Fact]
    public void DamagedSavesThatTheStoreHoldsGoOnceTheStoreIsKeptAside()
    {
        Launch();
        Save.SaveMoneyData(5);
        World.Current.Step();
        // Planted directly in the committed entries, so the next Launch finds them beside a sound
        // save.
        _store.Committed["SaveDataDamaged1"] = """{"Money":""";
        _store.Committed["SaveDataDamaged2"] = "[";

        Launch();
        World.Current.Step();

        Assert.True(_store.IsFoundKept);
        Assert.DoesNotContain(
            _store.Committed.Keys,
            key => key.StartsWith("SaveDataDamaged", StringComparison.Ordinal)
        );
        Assert.Equal(5, Save.GetMoneyData());
    }

    /// <summary>
    /// The text has to go in after Reopen, which replaces _store, and before InitSaveData, which
    /// reads it. With null the store is used as the last launch left it.
    /// </summary>
    private void Launch(string? savedText = null)
    {
        _store = _store.Reopen();
        if (savedText is not null)
            _store.Committed[DataSave.SaveKey] = savedText;
        _platform = new HeadlessPlatform { Store = _store };
        _platform.CreateWorld();
        DataSave.Instance.InitSaveData();
    }
}
