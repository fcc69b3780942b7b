/*
 * Checks that a button greys when its price cannot be paid or its action is not possible, and
 * clears as soon as that changes, without the screen being reopened. Tests set the material, the
 * money, the squad or the locks to just below and just at the limit and read IsGreyed on the
 * button faces. They also press greyed buttons, since grey is a look and not a block: the click
 * must still arrive, be refused and, where a reason is due, raise a toast.
 */
using Corvane.Content;

namespace Corvane.Tests;

/// <summary>A price that cannot be paid looks it, as the money or the material goes up and down; a press still refuses.</summary>
public sealed class PriceLookTests : RunScreenTest
{
    [Fact]
    public void RefreshAndRecruitGreyUntilTheMaterialPaysForThem()
    {
        (int refresh, int recruit) = (Equipment.RefreshCost, Squad.RecoverCost);
        // The steps below need a state in which refresh can be paid and recruit cannot, which
        // exists only if refresh is the cheaper one.
        Assert.True(refresh < recruit);
        EndStep(material: refresh - 1);
        Assert.Equal((true, true), Greyed());
        Click(Choice.BtnRefreshClick);
        Assert.Equal(
            (refresh - 1, true, true),
            (Squad.CurMaterials, Choice.refreshFace.IsGreyed, Choice.recoverFace.IsGreyed)
        );

        Squad.AddMaterials(1);
        Assert.Equal((false, true), Greyed());
        // Lifts the material from one price exactly to the other. With prices of 3 and 10 it goes
        // 2, 3, 10, and each button clears at its own price.
        Squad.AddMaterials(recruit - refresh);
        Assert.Equal((false, false), Greyed());

        // The recruit spends everything, so both faces must turn grey again in answer to a
        // purchase too.
        Click(Choice.BtnRecoverClick);
        Assert.Equal((0, true, true), (Squad.CurMaterials, Choice.refreshFace.IsGreyed, Choice.recoverFace.IsGreyed));
    }

    [Fact]
    public void RecruitGreysWhileTheSquadIsFullAndStillSaysWhy()
    {
        EndStep(material: 1000);
        // Soldiers added directly cost nothing, so the 1000 stays and the grey can come only from
        // the full squad.
        while (!Squad.IsTeamMax())
            Squad.AddSoldier(isGetRecover: false, isPlayAudio: false);
        Assert.Equal((true, true), (Choice.recoverFace.IsGreyed, Choice.adRecoverFace.IsGreyed));

        List<string> toasts = Arena.Record(EventMessage.SendTipMessage);
        Click(Choice.BtnRecoverClick);
        Click(Choice.BtnAdRecoverClick);
        // One toast for each button, with no material spent and no advertisement shown.
        Assert.Equal(Enumerable.Repeat(LanguageUtils.GetLocalText(TextId.SquadFull), 2), toasts);
        Assert.Equal((1000, 0), (Squad.CurMaterials, Advertising.Showings));

        // One free place is enough to clear both faces.
        Squad.RemoveSoldier(Squad.SoldierList[^1]);
        Assert.Equal((false, false), (Choice.recoverFace.IsGreyed, Choice.adRecoverFace.IsGreyed));
    }

    [Fact]
    public void RefreshGreysWhileEveryCardIsLockedAndStillSaysWhy()
    {
        // Plenty of material, so a grey refresh can be due only to the locks.
        EndStep(material: 1000);
        Assert.Equal(4, Cards.Count);
        foreach (ItemRogue card in Cards)
            Game.Click(card.toggleLock);
        Assert.Equal((true, true), (Choice.refreshFace.IsGreyed, Choice.adRefreshFace.IsGreyed));

        List<string> toasts = Arena.Record(EventMessage.SendTipMessage);
        Click(Choice.BtnRefreshClick);
        Click(Choice.BtnAdRefreshClick);
        Assert.Equal(Enumerable.Repeat(LanguageUtils.GetLocalText(TextId.AllCardsLocked), 2), toasts);
        Assert.Equal((1000, 0), (Squad.CurMaterials, Advertising.Showings));

        // Unlocked by hand, or by being taken.
        Game.Click(Cards[0].toggleLock);
        Assert.Equal((false, false), (Choice.refreshFace.IsGreyed, Choice.adRefreshFace.IsGreyed));
        // Locks the card again to get back to four locked ones. Taking another card then has to
        // release its lock and clear both faces.
        Game.Click(Cards[0].toggleLock);
        Game.Click(Cards[1].btnItem);
        Assert.Equal((false, false), (Choice.refreshFace.IsGreyed, Choice.adRefreshFace.IsGreyed));
    }

    [Fact]
    public void ReviveGreysUntilTheMoneyPaysForItAndNeverPassesForGiveUp()
    {
        int price = GameParameter.Instance.RevivalCost;
        // One short of the price, and added before the squad falls, so the offer opens with its
        // button already grey.
        GameUtils.AddMoney(price - 1);
        RevivalPanel offer = WipeOut();
        Assert.True(offer.reviveFace.IsGreyed);
        // Greyed as every price that cannot be paid is, and unlike the way out below it.
        Assert.Equal(Kit.TooDear, FaceOf(offer.BtnRevivalClick));
        Assert.True(FaceOf(offer.BtnGiveUpClick) is { Lip: 0, Fill.A: 0 });
        Click(offer.BtnRevivalClick);
        Assert.NotNull(Game.Panel<RevivalPanel>());

        // The missing coin arrives while the offer is open, so the face has to follow the money
        // and not just its state on opening.
        GameUtils.AddMoney(1);
        Assert.False(offer.reviveFace.IsGreyed);
    }

    /// <summary>
    /// The handler's target is the panel that owns the button. Single fails the test if no button,
    /// or more than one, is bound to that handler.
    /// </summary>
    private BoxStyle FaceOf(Action handler) =>
        Showing<Button>((Component)handler.Target!)
            .Single(button => button.Clicked == handler)
            .SceneObject.Get<Image>()!
            .Box!;

    private (bool Refresh, bool Recruit) Greyed() => (Choice.refreshFace.IsGreyed, Choice.recoverFace.IsGreyed);
}
