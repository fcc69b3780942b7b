/*
 * Audits the player's money against the committed save. AfterFrame works out what the frame should
 * have earned or cost, from a run's payout or a revival, and Balance adds the claims and purchases
 * it finds by comparing the last Books with the new ones. The books outlive a relaunch, so what a
 * killed process left behind is checked too. PriceOfRevival follows the offer from frame to frame
 * and has to run in each one.
 */
using System.Text.Json.Nodes;

namespace Corvane.Playtest;

/// <summary>
/// Keeps its own books: every commit's change of money must be exactly the tables' price of what changed with it. It
/// reads the committed text for itself, so an action that is saved in two halves does not add up either.
/// </summary>
internal sealed class MoneyWatch(Mishaps mishaps, Coverage coverage) : Watch
{
    private HeadlessPlatform _machine = null!;
    private Books? _books;
    private bool _wasOver;
    /// <summary>
    /// Kept after the run's end, since the result screen is compared with it in later frames.
    /// </summary>
    private int _payout;

    /// <summary>While a revival is on offer: the advertisements that were started before it, and cannot pay for it.</summary>
    private int? _showingsBeforeOffer;

    private string CommittedText => _machine.Store.Committed[DataSave.SaveKey];

    public static int PassMoney(ConfigMapData map, int steps) =>
        map.step_ids.Take(steps).Sum(id => Tables.MapStep[id].pass_money);

    public override void Launched(HeadlessGame game)
    {
        (_machine, _wasOver, _showingsBeforeOffer) = (game.Platform, false, null);
        // Only the first launch opens the books; a later one is balanced against those of the
        // process before it.
        _books ??= new Books(CommittedText);
        Balance(earned: 0);
        CheckAt(EventMessage.MapStepEnd, CheckStepMoney);
    }

    public override void AfterFrame(Screens screens)
    {
        // True only in the first frame of a finished run, so the payout is expected once.
        bool hasEnded = Run.IsRunOver && !_wasOver;
        _wasOver = Run.IsRunOver;
        if (hasEnded)
        {
            coverage.Count("payouts");
            _payout = Squad.CurDropMoney + (int)Squad.CurEnemyMoney + Squad.CurWaveMoney;
        }

        // Money that is due must be in the committed text by the end of this same frame; a payout
        // saved a frame late fails.
        Balance((hasEnded ? _payout : 0) - PriceOfRevival());
        Require(!Run.IsRunOver || !_books!.HasRun, "A run that has been paid is still saved, and could be paid again.");
        // The text is compared only once the close button has a size, because the figure counts up
        // before that.
        if (
            screens.Find<ResultPanel>() is { closeBtn.Scale: > 0, txtGetMoney.Text: var shown }
            && shown != $"{_payout}"
        )
            throw new ViolationException($"The result screen shows {shown} for a run that paid {_payout}.");
    }

    private static void CheckStepMoney()
    {
        int due = PassMoney(Map.CurMapConfig, Map.CurStep);
        Require(Squad.CurWaveMoney == due, $"{Map.CurStep} steps have earned {Squad.CurWaveMoney} instead of {due}.");
    }

    /// <summary>
    /// An offer that closes with the squad alive was accepted; one that closes on a dead squad
    /// costs nothing. If 4 advertisements had been shown when the offer opened, a fifth that
    /// completes in this frame makes the revival free, but the fourth ending late does not.
    /// </summary>
    private int PriceOfRevival()
    {
        int? showingsBefore = _showingsBeforeOffer;
        // Holds the count from the offer's first frame for as long as the offer stays open.
        _showingsBeforeOffer = Run.IsRevivalChoose ? showingsBefore ?? _machine.Advertising.Showings : null;
        if (showingsBefore is null || Run.IsRevivalChoose || Squad.IsTeamDeath())
            return 0;

        bool isFree = mishaps.CompletesAd && _machine.Advertising.Showings > showingsBefore;
        coverage.Count(isFree ? "free revivals" : "paid revivals");
        return isFree ? 0 : GameParameter.Instance.RevivalCost;
    }

    private void Balance(int earned)
    {
        Books before = _books!;
        // The same string object means no new commit. With money due the text is read again
        // regardless, so that a missing payment shows.
        if (earned == 0 && ReferenceEquals(before.Text, CommittedText))
            return;

        Books after = _books = new Books(CommittedText);
        // With 500 before, a payout of 300, an award of 100 and a gun level at 250, the save must
        // hold 650.
        int due = before.Money + earned + Claims(before, after) - Purchases(before, after);
        Require(after.Money == due && due >= 0, $"The money went from {before.Money} to {after.Money}, not to {due}.");
    }

    /// <summary>
    /// Claimed tiers are bits. Going from binary 001 to 011 adds the second tier and pays money[1];
    /// a bit that disappears would let its award be claimed twice.
    /// </summary>
    private int Claims(Books before, Books after)
    {
        bool isNewDay = after.Day > before.Day;
        Require(after.Day >= before.Day, "The saved day went back.");

        int awards = 0;
        foreach (ConfigAchievementData row in Tables.Achievement.Rows)
        {
            // A new day clears the daily claims, so those count as not yet claimed.
            int had = row.is_daily && isNewDay ? 0 : before.Records[row.id].Claimed;
            (float progress, int claimed) = after.Records[row.id];
            Require((had & ~claimed) == 0, $"An award of achievement {row.id} can be claimed again.");
            for (int tier = 0; tier < row.values.Length; tier++)
            {
                if ((claimed & ~had & (1 << tier)) == 0)
                    continue;
                Require(progress >= row.values[tier], $"Achievement {row.id} paid for a tier that is not reached.");
                coverage.Count("claims");
                awards += row.money[tier];
            }
        }
        return awards;
    }

    private int Purchases(Books before, Books after)
    {
        int prices = 0;
        foreach (ConfigGunData gun in Tables.Gun.Rows)
        {
            (int had, int has) = (before.Guns.GetValueOrDefault(gun.id), after.Guns.GetValueOrDefault(gun.id));
            Require(has >= had, $"Gun {gun.id} fell from level {had} to {has}.");
            // Level 0 is a gun not owned. Going from level 1 to 3 takes the entries at 1 and 2,
            // the prices of the second and third levels.
            foreach (int levelId in gun.level_ids[had..has])
            {
                coverage.Count("purchases");
                prices += Tables.GunLevel[levelId].price;
            }
        }
        return prices;
    }

    /// <summary>
    /// One committed save, parsed without the game's own loading code.
    /// </summary>
    private sealed class Books
    {
        public Books(string text)
        {
            JsonNode save = JsonNode.Parse(Text = text)!;
            Money = (int?)Member("Money") ?? 0;
            Day = (long)Member("DailyStamp")!;
            HasRun = (int?)Member("GamingMap") > 0;
            Guns = Member("UnlockGun")!
                .AsObject()
                .ToDictionary(gun => (int)JsonNode.Parse(gun.Key)!, gun => (int)gun.Value!);
            Records = Member("Achievement")!
                .AsArray()
                .ToDictionary(record => (int)record!["id"]!, record => ((float)record!["value"]!, (int)record["get"]!));

            // Each value in the save is a string that holds JSON itself, hence the second parse.
            // Money and GamingMap may be missing and then read as no money and no run; the other
            // keys must be there.
            JsonNode? Member(string key) => (string?)save[key] is { } value ? JsonNode.Parse(value) : null;
        }

        public string Text { get; }
        public int Money { get; }
        public long Day { get; }
        public bool HasRun { get; }
        public Dictionary<int, int> Guns { get; }
        public Dictionary<int, (float Progress, int Claimed)> Records { get; }
    }
}
