/*
 * Ends the game at awkward moments of a run, launches it again and checks that the run comes back
 * as it was, or is settled, exactly once. Each test brings the run to its moment, takes a picture
 * of it with Snapshot or Choices, calls QuitAndLaunch or KillAndLaunch, and compares after the
 * relaunch. The start button's text tells which case holds: Continue for a run that was kept, New
 * Game for none. A quit lets the game save on its way out, while after a kill only what was
 * already committed remains.
 */
namespace Corvane.Tests;

/// <summary>Closing the game in the middle of a run, as the window's close button or a signal does.</summary>
public sealed class QuitTests : RunScreenTest
{
    /// <summary>
    /// Looked up on each use, because a relaunch brings a new main panel.
    /// </summary>
    private MainPanel Main => Game.Panel<MainPanel>()!;

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AQuitInAWaveKeepsTheRunAsTheSaveButtonWould(int step, bool isPaused)
    {
        PlayIntoStep(step);
        // Changes the run after the step's own save, so coming back to that older save would not
        // match the picture.
        Squad.AddMaterials(17);
        Squad.AddSoldier(isGetRecover: false, isPlayAudio: false);
        if (isPaused)
            Pause();
        object played = Snapshot();

        QuitAndLaunch();
        Assert.Equal(LanguageUtils.GetLocalText(TextId.Continue), Main.txtStartGame.Text);
        Game.Click(Main.startBtn);

        Assert.Equal(played, Snapshot());
        // The run must go on at full speed even when the quit came while it was paused.
        Assert.Equal((true, false, 1f), (GameModel.Instance.IsGameStart, Map.IsStepPause, Time.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitOnTheGearUpScreenReopensItWithTheSameCards(bool isPaused)
    {
        EndStep(material: 40);
        // Takes one card, so the reopened screen has to show the same offer with that card still
        // taken, not a fresh draw.
        Game.Click(Cards[1].btnItem);
        Assert.False(Cards[1].btnItem.Interactable);
        object chosen = Choices();
        if (isPaused)
            Pause();

        QuitAndLaunch();
        Game.Click(Main.startBtn);
        Await<RoguePanel>();

        Assert.Equal((1, true), (Map.CurStep, Map.IsStepPause));
        Assert.Equal(chosen, Choices());
    }

    [Fact]
    public void AQuitBeforeTheGearUpScreenOpensReopensItWithAFullOffer()
    {
        Map.CurStepEnd(isResume: false);
        // Half a second into the end of the step the screen is not open yet, so no cards can have
        // been saved and a full offer has to be drawn on return.
        Game.StepSeconds(0.5f);
        Assert.Null(Game.Panel<RoguePanel>());

        QuitAndLaunch();
        Game.Click(Main.startBtn);
        Await<RoguePanel>();

        Assert.Equal((1, true), (Map.CurStep, Map.IsStepPause));
        Assert.Equal(EquipmentModel.DEFAUT_RANDOM_MAX, Cards.Count);
        Assert.All(Cards, card => Assert.True(card.btnItem.Interactable && Equipment.IsValidOffer(card.EquipData)));
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter. The same holds for Revival
    /// below.
    /// </summary>
    public enum Ending
    {
        RevivalOffer,
        Loss,
        Win,
    }

    [Theory]
    [InlineData(Ending.RevivalOffer)]
    [InlineData(Ending.Loss)]
    [InlineData(Ending.Win)]
    public void AQuitWhenTheRunCannotBeSavedLeavesTheSaveAsItWas(Ending ending)
    {
        Game.StepSeconds(3);
        // WipeOut runs for both cases other than a win, but the offer is declined only for a loss.
        // For RevivalOffer it is left open when the game quits.
        if (ending == Ending.Win)
            GameModel.Instance.GameWin();
        else if (WipeOut() is { } revival && ending == Ending.Loss)
            Click(revival.BtnGiveUpClick);
        Game.StepSeconds(1);
        Dictionary<string, string> committed = Game.Platform.Store.Committed;
        string before = committed[DataSave.SaveKey];

        QuitAndLaunch();

        Assert.Equal(before, committed[DataSave.SaveKey]);
        Assert.Equal(LanguageUtils.GetLocalText(TextId.NewGame), Main.txtStartGame.Text);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void AQuitAfterGiveUpSettlesTheRunOnce(int step, bool isLossShown)
    {
        PlayIntoStep(step);
        Squad.AddDropMoney(7);
        PausePanel pause = Pause();
        // Money once the run is settled: what is owned plus the three sums earned in it. The cast
        // drops the fraction of the enemy money, so 3.6 adds 3.
        int settled = Money + Squad.CurDropMoney + (int)Squad.CurEnemyMoney + Squad.CurWaveMoney;
        // Without earnings the final comparison would hold even if nothing had been settled.
        Assert.True(settled > Money);
        Click(pause.BtnGiveUp);
        if (isLossShown)
            Await<GameOverPanel>();
        else
            Assert.True(pause.IsClosing && GameModel.Instance.IsGameStart);

        QuitAndLaunch();

        Assert.Equal(settled, Money);
        Assert.False(DataSaveModel.Instance.HasGamingData());
        Assert.Equal(LanguageUtils.GetLocalText(TextId.NewGame), Main.txtStartGame.Text);
    }

    public enum Revival
    {
        Paid,
        Advertised,
    }

    /// <summary>
    /// The rows kill the game at once, just after or well after the revival. Those with step 1 have
    /// no save from a step's start to lean on, so the revival itself has to commit the run.
    /// </summary>
    [Theory]
    [InlineData(Revival.Paid, 2, 0)]
    [InlineData(Revival.Paid, 2, 8)]
    [InlineData(Revival.Advertised, 2, 0.05f)]
    [InlineData(Revival.Paid, 1, 0.05f)]
    [InlineData(Revival.Advertised, 1, 8)]
    public void AKillAfterARevivalComesBackToTheRevivedSquadWithTheRevivalUsedAndPaidOnce(
        Revival revival,
        int step,
        float secondsAfter
    )
    {
        PlayIntoStep(step);
        Squad.AddMaterials(13);
        Squad.AddDropMoney(7);
        int price = GameParameter.Instance.RevivalCost;
        GameUtils.AddMoney(5 * price);
        RevivalPanel offer = WipeOut();
        Click(revival == Revival.Paid ? offer.BtnRevivalClick : offer.BtnAdRevivalClick);
        Game.StepUntil(() => GameModel.Instance.IsGameStart);
        // What the revival bought, and what the wave had earned by then.
        object revived = Snapshot();
        Assert.Equal(Squad.GetMaxSoldierCount(), Squad.SoldierList.Count);
        Game.StepSeconds(secondsAfter);
        // Five prices were put in, so a paid revival leaves four and an advertised one five. The
        // same sum is checked after the relaunch, when a second charge or a refund would show.
        int paid = (revival == Revival.Paid ? 4 : 5) * price;
        Assert.Equal(paid, Money);

        KillAndLaunch();
        Assert.Equal(LanguageUtils.GetLocalText(TextId.Continue), Main.txtStartGame.Text);
        Game.Click(Main.startBtn);

        Assert.Equal(revived, Snapshot());
        Game.StepSeconds(1);
        Assert.Equal(paid, Money);
        // Wiping the squad out again shows that the revival stays used: the run must end with no
        // second offer.
        Squad.RemoveAllSoldier();
        Game.Step();
        Assert.Null(Game.Panel<RevivalPanel>());
        Assert.NotNull(Game.Panel<GameOverPanel>());
    }

    /// <summary>Plays until a few enemies of the step have died. From step 2 on, the step's start has saved the run.</summary>
    private void PlayIntoStep(int step)
    {
        if (step == 2)
        {
            EndStep(material: 0);
            Click(Choice.BtnNextClick);
            Game.StepUntil(() => Map.CurStep == 2 && Game.Panel<RoguePanel>() is null);
        }
        // The kill count runs on through the run, so three more are counted from here and not from
        // zero.
        int kills = Squad.CurKillAmount;
        Game.StepUntil(() => Squad.CurKillAmount >= kills + 3);
    }

    /// <summary>
    /// Lists would compare by reference, so cards and equipment are joined into strings, which
    /// compare by value across a relaunch.
    /// </summary>
    private object Choices() =>
        (
            // A taken card shows its mark, and no price that invites a second purchase.
            string.Join(
                ", ",
                Cards.Select(card =>
                    (
                        card.EquipData,
                        card.btnItem.Interactable,
                        card.btnItem.SceneObject.IsActive,
                        card.goSelctedTip.IsActive
                    )
                )
            ),
            string.Join(", ", Equipment.EquipmentList.Select(piece => (piece.EquipmentConfig.id, piece.GetItemLv()))),
            (Squad.CurMaterials, Squad.CurLv, Squad.SoldierList.Count)
        );

    /// <summary>
    /// Nested tuples compare by value even when boxed as object. HasRevivalChance is included so
    /// that a run cannot come back with a used revival restored.
    /// </summary>
    private static object Snapshot() =>
        (
            (Map.CurMapConfig.id, Map.CurStep, Squad.SoldierList.Count, Squad.CurMaterials, Squad.CurLv),
            (Squad.CurKillAmount, Squad.CurEnemyMoney, Squad.CurDropMoney, Squad.CurWaveMoney, Squad.HasRevivalChance)
        );
}
