/*
 * Plays the choice screen between two steps of a run through its buttons and cards, and checks
 * what buying, locking, refreshing, recruiting and leaving do to the run. A test ends the current
 * step with EndStep, which sets the material to spend and brings the screen up, then clicks and
 * compares the labels with the squad, equipment and map models. Handler, Done and DoneStep turn a
 * button's name into its handler, a measure of its effect and the size of one effect, so one test
 * body can serve four buttons. The last tests leave the run and relaunch to compare the offer that
 * comes back.
 */
namespace Corvane.Tests;

public sealed class ChoiceScreenTests : RunScreenTest
{
    /// <summary>
    /// Built anew from the cards on each read, so a list kept in a local still holds the old offer
    /// after a refresh or a relaunch.
    /// </summary>
    private List<EquipmentModel.EquipRandomData> Offer => Cards.ConvertAll(card => card.EquipData);

    [Fact]
    public void ACardChargesThePriceThatItShowsOnceAndRepricesTheOthers()
    {
        int price = Squad.GetCostMaterial();
        // One short of the price, so the click must leave the equipment list empty.
        EndStep(material: price - 1);
        Game.Click(Cards[0].btnItem);
        Assert.Empty(Equipment.EquipmentList);

        // Exactly the price is enough, and buying leaves 0. The purchase itself moves the price,
        // which the three cards left must then show.
        SetMaterial(price);
        Assert.Equal($"{price}", Cards[0].txtCost.Text);
        Game.Click(Cards[0].btnItem);
        Assert.Equal(0, Squad.CurMaterials);
        Assert.Equal(Offer[0].id, Assert.Single(Equipment.EquipmentList).EquipmentConfig.id);
        Assert.NotEqual(price, Squad.GetCostMaterial());
        Assert.All(Cards[1..], card => Assert.Equal($"{Squad.GetCostMaterial()}", card.txtCost.Text));

        // With 100 in hand a second click on the taken card could be paid for, so an unchanged 100
        // shows that the card itself refuses.
        SetMaterial(100);
        Game.Click(Cards[0].btnItem);
        Assert.Equal(100, Squad.CurMaterials);
        Game.Click(Cards[1].btnItem);
        // The count and the experience bar are compared after a second, once the display has had
        // time to catch up with the model.
        Game.StepSeconds(1);
        Assert.Equal($"X{Squad.GetEquipChooseCount()}", Choice.txtChooseCount.Text);
        Assert.Equal((float)Squad.GetShowLvExp() / Squad.GetToNextLvExp(), Choice.sliderExp.Value);
    }

    /// <summary>
    /// A card that brings other kinds on offer says so on a badge within the card, beside the info mark, which still
    /// shows; the badge covers neither the picture nor the mark.
    /// </summary>
    [Fact]
    public void TheUnlocksBadgeLiesWithinItsCardAndLeavesThePictureAndTheInfoMarkShowing()
    {
        // The Gun Drone's second level brings another kind on offer.
        const int Drone = 9;
        // The kind has to be owned first, because the card set up below offers an upgrade of it
        // and not a first purchase.
        Equipment.AddEquipment(Drone, isLoad: false);
        EndStep(material: 0);
        List<ItemRogue> cards = Cards;
        for (int i = 0; i < cards.Count; i++)
        {
            // Each card in turn is given the same upgrade by hand, so the badge is measured at
            // each place in the row without relying on what the draw offers.
            var upgrade = new EquipmentModel.EquipRandomData(Drone, Tables.Equipment[Drone].lv_item_id, true, 0);
            cards[i].SetInfo(upgrade, selected: false, _ => { });
            Game.Step();
            Assert.True(cards[i].goEquipUnlockTip.IsActive && cards[i].goCheckTip.IsActive);

            UiFrame badge = UiRect.Of(cards[i].goEquipUnlockTip).Frame;
            UiFrame card = UiRect.Of(cards[i].SceneObject).Frame;
            Assert.True(Within(badge, card), $"The badge of card {i + 1} hangs out of it.");
            Assert.False(Overlap(badge, cards[i].imgIcon.Rect.Frame));
            Assert.False(Overlap(badge, UiRect.Of(cards[i].goCheckTip).Frame));
        }

        // Edges may coincide: a badge that ends exactly where its card ends still counts as
        // within.
        static bool Within(UiFrame inner, UiFrame outer) =>
            inner.Min.X >= outer.Min.X
            && inner.Min.Y >= outer.Min.Y
            && inner.Max.X <= outer.Max.X
            && inner.Max.Y <= outer.Max.Y;
    }

    /// <summary>A note on Gear Up covers no card, and goes with the screen that it is about.</summary>
    [Fact]
    public void ANoteOnGearUpCoversNoCardAndIsGoneBeforeTheNextWave()
    {
        EndStep(material: 100);
        while (!Squad.IsTeamMax())
            Squad.AddSoldier(isGetRecover: false, isPlayAudio: false);
        // The panel is fetched before the note is raised and is still there after it has gone, so
        // its fader tells whether a note shows: 1 while it can be read, 0 once the screen is left.
        CommonTipPanel note = Game.Panel<CommonTipPanel>()!;
        Click(Choice.BtnRecoverClick);
        Game.StepSeconds(0.5f);
        Assert.Equal((1, LanguageUtils.GetLocalText(TextId.SquadFull)), (note.fader.Alpha, note.txtTip.Text));
        Assert.All(Cards, card => Assert.False(Overlap(note.rectTip.Frame, UiRect.Of(card.SceneObject).Frame)));

        Click(Choice.BtnNextClick);
        Game.StepSeconds(0.5f);
        Assert.Null(Game.Panel<RoguePanel>());
        Assert.Equal(0, note.fader.Alpha);
    }

    /// <summary>
    /// Strict comparisons, so frames that only touch do not overlap: with a from 0 to 10 and b from
    /// 10 to 20 across, b.Min.X &lt; a.Max.X is 10 &lt; 10, which is false.
    /// </summary>
    private static bool Overlap(UiFrame a, UiFrame b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void LockedCardsLeadTheNextOfferAndFourOfThemRefuseARefresh()
    {
        EndStep(material: 100);
        // The third card and the price are noted before the refresh. Afterwards that card must
        // stand first, still locked, and 100 must have gone down by the old price, not by the
        // raised one.
        List<string> toasts = Arena.Record(EventMessage.SendTipMessage);
        (var kept, int price) = (Offer[2], Equipment.RefreshCost);
        Game.Click(Cards[2].toggleLock);
        Click(Choice.BtnRefreshClick);
        Assert.Equal((kept, 100 - price), (Offer[0], Squad.CurMaterials));
        Assert.Equal([true, false, false, false], Cards.Select(card => card.goUnlockTip.IsActive));
        Assert.Equal($"{price + GameParameter.Instance.RogueRefreshCostAdd}", Choice.txtRefreshPrice.Text);

        // Locks the three cards that are still open. With four locked there is nothing to redraw,
        // so the paid refresh takes no material, the other shows no advertisement, and each leaves
        // one toast.
        Cards[1..].ForEach(card => Game.Click(card.toggleLock));
        Click(Choice.BtnRefreshClick);
        Click(Choice.BtnAdRefreshClick);
        Assert.Equal((100 - price, 0), (Squad.CurMaterials, Advertising.Showings));
        Assert.Equal(Enumerable.Repeat(LanguageUtils.GetLocalText(TextId.AllCardsLocked), 2), toasts);

        // Buying a locked card must also release its lock, or the taken offer would be held over
        // into the next draw.
        Game.Click(Cards[0].btnItem);
        Assert.False(Equipment.IsLockEquipment(kept));
    }

    [Fact]
    public void RecruitsCostMoreEachTimeUntilTheSquadIsFull()
    {
        // One short of the price, so the first click must not add a soldier.
        EndStep(material: Squad.RecoverCost - 1);
        int soldiers = Squad.SoldierList.Count;
        Click(Choice.BtnRecoverClick);
        Assert.Equal(soldiers, Squad.SoldierList.Count);

        int material = 1000;
        SetMaterial(material);
        // Starting lastPrice at 0 makes the first pass ask for a price above zero, and each later
        // pass for one above the price just paid.
        for (int lastPrice = 0; soldiers < Squad.GetMaxSoldierCount(); soldiers++)
        {
            Assert.True(Squad.RecoverCost > lastPrice);
            // Notes the price before the click raises it, and takes it from the expected material.
            // With prices of 20 and 25, 1000 would become 980 and then 955.
            material -= lastPrice = Squad.RecoverCost;
            Assert.Equal($"{lastPrice}", Choice.txtRecoverPrice.Text);
            Click(Choice.BtnRecoverClick);
            // The wait keeps two recruits in a row from being taken for a double click, which
            // would swallow the second.
            Game.StepSeconds(0.5f);
        }
        // Recording starts once the squad is full, so the single toast expected below belongs to
        // the refused click.
        List<string> toasts = Arena.Record(EventMessage.SendTipMessage);
        Click(Choice.BtnRecoverClick);
        Assert.Equal((material, $"{soldiers}/{soldiers}"), (Squad.CurMaterials, Choice.txtSoldierCount.Text));
        Assert.Equal([LanguageUtils.GetLocalText(TextId.SquadFull)], toasts);
    }

    /// <summary>Whichever way it is paid for, a double click refreshes or recruits once, and two clicks a while apart twice.</summary>
    [Theory]
    [InlineData("refresh", 0.12f, 1)]
    [InlineData("refresh", 0.5f, 2)]
    [InlineData("recruit", 0.12f, 1)]
    [InlineData("recruit", 0.5f, 2)]
    [InlineData("refresh by advertisement", 0.12f, 1)]
    [InlineData("refresh by advertisement", 0.5f, 2)]
    [InlineData("recruit by advertisement", 0.12f, 1)]
    [InlineData("recruit by advertisement", 0.5f, 2)]
    public void ADoubleClickOnRefreshOrRecruitActsOnce(string button, float secondsBetween, int acts)
    {
        // 38 has to pay for two refreshes, two recruits or one of each. With less, a second click
        // could fail for want of material and look like a swallowed double click.
        EndStep(material: 38);
        int before = Done(button);
        Click(Handler(button));
        Game.StepSeconds(secondsBetween);
        Click(Handler(button));
        Game.Step(2);
        // Compares the change and not the total: two paid refreshes must raise the price by twice
        // RogueRefreshCostAdd, two recruits must add 2 soldiers.
        Assert.Equal(before + acts * DoneStep(button), Done(button));
    }

    /// <summary>A click on the other of the two, however soon, is no double click, and acts.</summary>
    [Theory]
    [InlineData("refresh", "recruit")]
    [InlineData("recruit", "refresh")]
    public void AClickOnRecruitRightAfterRefreshActsToo(string first, string second)
    {
        EndStep(material: 38);
        (int firstBefore, int secondBefore) = (Done(first), Done(second));
        Click(Handler(first));
        // The same 0.12 seconds that make a double click on one button, so the guard has to be
        // kept per button and not for the screen as a whole.
        Game.StepSeconds(0.12f);
        Click(Handler(second));
        Game.Step(2);
        Assert.Equal((firstBefore + DoneStep(first), secondBefore + DoneStep(second)), (Done(first), Done(second)));
    }

    /// <summary>
    /// Gives the method itself, not its result, because Click looks for the button whose Clicked
    /// equals it. A name that matches none of the first three falls through to the recruit by
    /// advertisement.
    /// </summary>
    private Action Handler(string button) =>
        button switch
        {
            "refresh" => Choice.BtnRefreshClick,
            "recruit" => Choice.BtnRecoverClick,
            "refresh by advertisement" => Choice.BtnAdRefreshClick,
            _ => Choice.BtnAdRecoverClick,
        };

    /// <summary>What the button does more of: refresh raises its price, a recruit adds a soldier.</summary>
    private int Done(string button) =>
        button switch
        {
            "refresh" => Equipment.RefreshCost,
            "refresh by advertisement" => Advertising.Showings,
            _ => Squad.SoldierList.Count,
        };

    /// <summary>
    /// A paid refresh is measured by its price, so one act counts as RogueRefreshCostAdd. Showings
    /// and soldiers go up by 1.
    /// </summary>
    private static int DoneStep(string button) => button == "refresh" ? GameParameter.Instance.RogueRefreshCostAdd : 1;

    /// <summary>
    /// A skipped advertisement earns nothing and is passed over in silence, while a null outcome
    /// earns nothing and raises one message.
    /// </summary>
    [Theory]
    [InlineData(AdCompletion.Completed, 1, 0)]
    [InlineData(AdCompletion.Skipped, 0, 0)]
    [InlineData(null, 0, 1)]
    public void OnlyACompletedAdvertisementRecruits(AdCompletion? outcome, int recruits, int complaints)
    {
        // With no material the soldier can come only from the advertisement. The price is compared
        // too, since a recruit earned this way must not raise it.
        EndStep(material: 0);
        List<string> toasts = Arena.Record(EventMessage.SendTipMessage);
        (int soldiers, int price) = (Squad.SoldierList.Count, Squad.RecoverCost);
        Advertising.Outcome = outcome;
        Click(Choice.BtnAdRecoverClick);
        Game.Step(2);
        Assert.Equal(
            (soldiers + recruits, price, complaints),
            (Squad.SoldierList.Count, Squad.RecoverCost, toasts.Count)
        );
    }

    [Fact]
    public void AnAdvertisementThatOutlastsItsVisitEarnsNothing()
    {
        EndStep(material: 0);
        // Holds the advertisement open, so that its end can be placed after the player has left
        // this screen and come to the next one.
        Advertising.Hold = true;
        Click(Choice.BtnAdRecoverClick);
        Click(Choice.BtnNextClick);
        Game.StepUntil(() => !Map.IsStepPause);
        EndStep(material: 0);
        Click(Choice.BtnAdRecoverClick);
        // The first advertisement is still held, so the click on the second visit must not start
        // another: the count stays at 1.
        Assert.Equal(1, Advertising.Showings);

        // Counted just before the held advertisement ends, so any soldier it brought to the later
        // visit would show.
        int soldiers = Squad.SoldierList.Count;
        Advertising.FinishHeld();
        Game.Step(2);
        Assert.Equal(soldiers, Squad.SoldierList.Count);
    }

    [Fact]
    public void AfterNextNothingElseAnswers()
    {
        EndStep(material: 100);
        Click(Choice.BtnNextClick);
        // A second press must not skip a step: the map has to stand at step 2 below, not 3.
        Click(Choice.BtnNextClick);
        Click(Choice.BtnPauseClick);
        Game.Click(Cards[0].btnItem);
        Game.StepSeconds(1);
        Assert.Equal((2, false), (Map.CurStep, Map.IsStepPause));
        Assert.Empty(Equipment.EquipmentList);
        Assert.Null(Game.Panel<PausePanel>());
        Assert.Null(Game.Panel<RoguePanel>());
    }

    [Fact]
    public void ASavedOfferComesBackAsItWasLeft()
    {
        // A card that took its kind to the last level has no next level to describe.
        ConfigEquipmentData kind = Tables.Equipment.Rows[0];
        Equipment.AddEquipment(kind.id, isLoad: false);
        // Leaves the kind one level short of its last, so that taking the card reaches it. With
        // five levels the value passed is 3.
        Equipment.UpdateEquipment(kind.id, Tables.EquipmentLvItem[kind.lv_item_id].lv_detail_ids.Length - 2);
        // A locked card leads the next offer, which puts this upgrade at Cards[0] whatever the
        // draw brings.
        Equipment.LockEquipment(new(kind.id, kind.lv_item_id, isUpgrade: true, weight: 1));
        EndStep(material: 100);
        Game.Click(Cards[0].btnItem);
        Game.Click(Cards[1].btnItem);
        // The offer now holds two taken cards, one untouched and one locked, so each of these
        // states has to survive the save.
        Game.Click(Cards[3].toggleLock);
        var left = Look();
        int material = Squad.CurMaterials;
        Assert.EndsWith(" Lv.MAX", Cards[0].txtName.Text);

        Click(Pause().BtnSave);
        Await<MainPanel>();
        Relaunch();
        Assert.Equal(left, Look());
        Assert.Equal(material, Squad.CurMaterials);
        Assert.Empty(Game.Platform.Log.Warnings);

        // Copies texts and flags into tuples, which compare by value, so the look from before the
        // relaunch can be set against cards that are new objects.
        List<(string, string, bool, bool)> Look() =>
            Cards.ConvertAll(card =>
                (card.txtName.Text, card.txtDesc.Text, card.btnItem.Interactable, card.toggleLock.IsOn)
            );
    }

    /// <summary>
    /// Each row spoils the first saved card in one way: a kind that is not in the tables, a number
    /// that cannot be read, an upgrade of something not owned, a card marked as taken that nobody
    /// bought, or a copy of its neighbour.
    /// </summary>
    [Theory]
    [InlineData("id", "99999")]
    [InlineData("itemId", "many")]
    [InlineData("isUpgrade", "True")]
    [InlineData("selected", "True")]
    // The whole of the next card, which the screen would then show twice.
    [InlineData("*", "")]
    public void ASaveWithACardThatCannotBeShownGivesWayToTheOneBeforeItWithTheWholeOffer(string key, string value)
    {
        EndStep(material: 0);
        var offer = Offer;
        Click(Pause().BtnSave);
        Await<MainPanel>();
        Game.Step();
        // The saved list is read, changed in place and written back under the same name, so the
        // damage lies in the newest save while the one before it stays whole.
        var saved = DataSaveModel.Instance.GetListDicData(RoguePanel.SAVE_NAME);
        if (key == "*")
            saved[0] = new(saved[1]);
        else
            saved[0][key] = value;
        DataSaveModel.Instance.SaveListDicData(RoguePanel.SAVE_NAME, saved);

        Relaunch();
        // The whole offer must match, not just the three cards that were left alone, and the
        // fallback must be reported by a single warning that names the damaged entry.
        Assert.Equal(offer, Offer);
        Assert.Contains($"\"{RoguePanel.SAVE_NAME}\" damaged", Assert.Single(Game.Platform.Log.Warnings));
    }
}
