/*
 * Takes the whole game through the ends of a run: revival for money or by an advertisement, giving
 * up, defeat and victory. The base class has already started a run when a test begins, and its
 * WipeOut, Click and Confirm lead on from there.
 */
namespace Corvane.Tests;

public sealed class RunEndScreenTests : RunScreenTest
{
    [Fact]
    public void RevivalTakesItsExactPriceAndIsOfferedOnce()
    {
        int price = GameParameter.Instance.RevivalCost;
        // One coin short, so the click must neither charge nor revive, and pausing must not open
        // over the offer.
        GameUtils.AddMoney(price - 1);
        RevivalPanel offer = WipeOut();
        Click(offer.BtnRevivalClick);
        Display.BtnPauseClick();
        Assert.Equal((price - 1, 0), (Money, Squad.SoldierList.Count));
        Assert.Null(Game.Panel<PausePanel>());

        GameUtils.AddMoney(1);
        Click(offer.BtnRevivalClick);
        Assert.Equal((0, Squad.GetMaxSoldierCount()), (Money, Squad.SoldierList.Count));
        Assert.Null(Game.Panel<RevivalPanel>());

        // With the revival used, a second wipe-out must lead straight to the end of the game.
        Squad.RemoveAllSoldier();
        Assert.NotNull(Game.Panel<GameOverPanel>());
    }

    [Fact]
    public void AnAdvertisementRevivesOnlyTheSquadThatItWasStartedFor()
    {
        Advertising.Hold = true;
        RevivalPanel offer = WipeOut();
        Click(offer.BtnAdRevivalClick);
        Click(offer.BtnGiveUpClick);
        Confirm(Await<GameOverPanel>());
        StartRun();
        WipeOut();
        // The advertisement belongs to the run that was given up, so its late finish must leave
        // the new run's squad empty.
        Advertising.FinishHeld();
        Game.Step(2);
        Assert.Empty(Squad.SoldierList);

        // The panel object from the first wipe-out serves the second too, so this click takes up
        // the current offer.
        Click(offer.BtnAdRevivalClick);
        Advertising.FinishHeld();
        Game.Step(2);
        Assert.True(GameModel.Instance.IsGameStart && Squad.IsTeamMax());
    }

    [Theory]
    [InlineData(false, 0, 0, 0.9f)]
    [InlineData(false, 21, 0, 12.9f)]
    [InlineData(true, 3001, 203, 1)]
    // As much as the most that a kill may pay, for each kill of a long run: counted in steps of 500, it would keep the
    // way out hidden for minutes.
    [InlineData(true, 0, 0, 16_000_000)]
    public void TheCountUpRisesToExactlyWhatWasPaid(bool wins, int pickedUp, int forSteps, float forEnemies)
    {
        Squad.TeamObject.CurDropMoney = pickedUp;
        Squad.TeamObject.CurWaveMoney = forSteps;
        Squad.TeamObject.CurEnemyMoney = forEnemies;
        Squad.TeamObject.CurKillAmount = 23;
        if (wins)
            GameModel.Instance.GameWin();
        else
            GameModel.Instance.GameOver();
        ResultPanel result = wins ? Game.Panel<GameWinPanel>()! : Game.Panel<GameOverPanel>()!;

        // The condition runs before each frame, so the list holds every number shown until the
        // close button begins to appear.
        List<int> shown = [];
        Game.StepUntil(() =>
        {
            shown.Add(int.Parse(result.txtGetMoney.Text, null));
            return result.closeBtn.Scale > 0;
        });
        Assert.Equal(shown.Order(), shown);
        // Only the fraction from enemies is cut off: 21 + 0 + 12.9 pays 33, and 0.9 alone pays
        // nothing.
        Assert.Equal(pickedUp + forSteps + (int)forEnemies, Money);
        Assert.Equal((Money, "23"), (shown[^1], result.txtKill.Text));

        Confirm(result);
        Assert.NotNull(Game.Panel<MainPanel>());
        Assert.Equal(shown[^1], Money);
    }
}
