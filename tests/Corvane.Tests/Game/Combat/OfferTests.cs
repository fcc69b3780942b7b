using static Corvane.Game.EquipmentModel;
using static Corvane.Tests.CombatFixture;

namespace Corvane.Tests;

public sealed class OfferTests
{
    /// <summary>The tests' kinds are numbered from here, and are the only ones in the game.</summary>
    private const int First = 9101;

    private static EquipmentModel Model => EquipmentModel.Instance;

    [Fact]
    public void AWeightIsTheChanceOfAWholeClassHoweverManyCardsShareIt()
    {
        _ = ArenaWithKinds([10, 30, 30, 30, 30, 30]);

        // In proportion to the weights it would be a sixteenth.
        Assert.Equal(0.25, ShareOf(offer => offer[0].id == First), tolerance: 0.03);
    }

    [Fact]
    public void AnEmptiedClassLeavesItsShareToTheNextHeavierOne()
    {
        _ = ArenaWithKinds([30, 31, 39]);

        // First the lightest, at 30 in 100; then the middle one at 61 in 100, where proportion would give 44.
        Assert.Equal(0.3 * 0.61, ShareOf(offer => offer is [{ id: First }, { id: First + 1 }, _]), tolerance: 0.02);
    }

    [Fact]
    public void AHeldKindIsOfferedAsAnUpgradeUntilItsLastLevelWhichUnlocksAnother()
    {
        _ = ArenaWithKinds(
            [5, 7],
            rows => rows.SetRow("Equipment", First + 1, $"'unlock_id': {First}, 'unlock_lv': 2")
        );
        Assert.Equal([new EquipRandomData(First, 0, false, 5)], Model.GetRandomList());

        Equip(First);
        Assert.Equal([new EquipRandomData(First, First, true, 1)], Model.GetRandomList());

        Model.UpdateEquipment(First, 1);
        Assert.Equal([new EquipRandomData(First + 1, 0, false, 7)], Model.GetRandomList());

        Equip(First + 1, level: 2);
        Assert.Empty(Model.GetRandomList());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void LockedCardsComeFirstAndAreNotDrawnAgain(int locks)
    {
        _ = ArenaWithKinds([1, 1, 2, 2, 3]);
        List<EquipRandomData> locked = Model.GetRandomList()[..locks];
        locked.ForEach(Model.LockEquipment);

        Assert.Equal(1, ShareOf(offer => offer.Take(locks).SequenceEqual(locked) && offer.Distinct().Count() == 4));
        Assert.Equal(locks == 4, Model.IsMaxLock());
    }

    /// <summary>
    /// A run is played with its pieces, locks and price as saved, or not at all: as after a change of the tables, a
    /// piece or lock that they lack, or a piece at a level that they lack, makes the save unsound, and the one before it
    /// is played whole.
    /// </summary>
    [Fact]
    public void ASaveKeepsPiecesLocksAndPriceAndIsNotPlayedWithWhatTheTablesLack()
    {
        Arena arena = ArenaWithKinds([1, 2, 3]);
        var card = new EquipRandomData(First + 2, 0, false, 3);
        Equip(First);
        Model.LockEquipment(card);
        Model.AddRefreshCost();
        int price = Model.RefreshCost;
        GameModel.Instance.GameSave();

        DataSaveModel save = DataSaveModel.Instance;
        Assert.Equal(["""{"id":9101,"lv":1}"""], save.GetListData(EQUIP_SAVE_NAME));
        foreach (
            (string key, string damage) in (ReadOnlySpan<(string, string)>)
                [
                    ("", ""),
                    (EQUIP_SAVE_NAME, """{"id":777,"lv":1}"""),
                    (EQUIP_SAVE_NAME, "{"),
                    (EQUIP_SAVE_NAME, """{"id":9102,"lv":50}"""),
                    (EQUIP_SAVE_NAME, """{"id":9101,"lv":1}"""),
                    (LOCK_SAVE_NAME, """{"id":777,"itemId":0,"isUpgrade":false,"weight":1}"""),
                    (LOCK_SAVE_NAME, """{"id":9101,"itemId":0,"isUpgrade":false,"weight":1}"""),
                ]
        )
        {
            arena.Game.Step();
            if (key != "")
                save.SaveListData(key, [.. save.GetListData(key), damage]);
            arena.Restart();

            Assert.Equal(
                [(First, 1)],
                Model.EquipmentList.Select(piece => (piece.EquipmentConfig.id, piece.GetItemLv()))
            );
            Assert.Equal(card, Model.GetRandomList()[0]);
            Assert.True(Model.IsLockEquipment(card));
            Assert.Equal(price, Model.RefreshCost);
            Assert.Equal(
                key != "",
                arena.Game.Platform.Log.Warnings.Any(warning =>
                    warning.Contains($"\"{key}\" damaged", StringComparison.Ordinal)
                )
            );
            GameModel.Instance.GameSave();
        }
    }

    private static double ShareOf(Func<List<EquipRandomData>, bool> isCounted)
    {
        const int Draws = 4000;
        return Enumerable.Range(0, Draws).Count(_ => isCounted(Model.GetRandomList())) / (double)Draws;
    }

    private static Arena ArenaWithKinds(int[] weights, Action<FakePackage>? more = null) =>
        new(rows =>
        {
            foreach ((int index, int weight) in weights.Index())
            {
                rows.SetEquipment(First + index, nameof(FartherPickUpEquipment), "'float_args': [1, 1]")
                    .SetRow("Equipment", First + index, $"'weight': {weight}");
            }
            // Kind 1 stays for the rows that tests copy, and unlocks itself, so that it is never offered.
            rows.RemoveRows("Equipment", id => id is > 1 and < First)
                .SetRow("Equipment", 1, "'unlock_id': 1, 'unlock_lv': 1");
            more?.Invoke(rows);
        });
}
