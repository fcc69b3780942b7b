/*
 * Runs the shop screen: it deals the cards, sells refreshes and recruits, and keeps prices,
 * counters and the experience bar in step with the squad. OnOpen resets the display and deals
 * either the saved offer or a fresh draw through ShowCards, then registers for the events that
 * update or close the panel. ShowCards rebuilds two lists together: the offers in their shown
 * order and those of them that were taken, which GamingSave later writes out. Paid and advertised
 * purchases share the same reward methods and differ only in how they are paid for. Moving on and
 * giving up clear the saved offer, while saving writes it.
 */
using Offer = Corvane.Game.EquipmentModel.EquipRandomData;

namespace Corvane.Game;

/// <summary>The shop between two steps. Its one argument, if true, restores the saved offer instead of drawing one.</summary>
public sealed class RoguePanel : BasePanel
{
    /// <summary>
    /// SavedOffer both writes and reads under this key, so after a change an offer saved under the
    /// old value is no longer found.
    /// </summary>
    public const string SAVE_NAME = "RogueEquipList";

    private const float SlideInSeconds = 0.4f;
    /// <summary>
    /// Also times the page's fade-in on opening, which is therefore over halfway through the slide
    /// of the cards.
    /// </summary>
    private const float SlideOutSeconds = 0.2f;
    /// <summary>
    /// At 2, a full bar is gone in half a second.
    /// </summary>
    private const float BarsDrainedPerSecond = 2;

    public Label txtRefreshPrice = null!;
    public Label txtRecoverPrice = null!;
    public Label txtMaterialCount = null!;
    public Label txtSoldierCount = null!;
    public Label txtChooseCount = null!;
    public Slider sliderExp = null!;
    public Button btnRefresh = null!;
    public Button btnRecover = null!;
    public Button btnAdRefresh = null!;
    public Button btnAdRecover = null!;
    public PriceFace refreshFace = null!;
    public PriceFace recoverFace = null!;
    public PriceFace adRecoverFace = null!;
    public PriceFace adRefreshFace = null!;
    public UiRect itemContainer = null!;
    public UiRect mainGroup = null!;
    public UiRect materialGroup = null!;
    public UiRect chooseGroup = null!;
    public UiRect chooseIcon = null!;
    public UiRect chooseAnimIcon = null!;

    /// <summary>The page and its counters, which fade in over the in-run display while the cards slide in.</summary>
    public Fader pageCanvas = null!;

    private readonly List<Offer> _equipList = [];
    /// <summary>
    /// Each card holds this list's Add as its callback, so the list has to be cleared and not
    /// replaced.
    /// </summary>
    private readonly List<Offer> _selectedEquipList = [];
    /// <summary>
    /// Made anew at each opening and withdrawn at closing; null only before the first opening.
    /// </summary>
    private RewardOffer? _rewards;

    /// <summary>
    /// So that a double click on a refresh or a recruit, by price or advertisement, pays once; each has its own, as a
    /// click on the other is no second half of it.
    /// </summary>
    private readonly PurchaseGate _refreshGate = new();

    private readonly PurchaseGate _recruitGate = new();
    private bool _isExpAnim;
    /// <summary>
    /// The number on the screen, which lags behind the squad's real count while the bar drains.
    /// </summary>
    private int _showChooseCount;

    private static EquipmentModel Equipment => EquipmentModel.Instance;
    private static PlayerTeamModel Squad => PlayerTeamModel.Instance;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        Audio.Instance.PlayAudio(SoundId.SlideIn);
        _rewards = new RewardOffer();
        // The cards start one screen height away, at the same place to which BtnNextClick sends
        // them.
        mainGroup.AnchoredPosition = new Vector2(0, -Screen.Height);
        mainGroup.TweenAnchoredY(0, SlideInSeconds).Eased(Ease.OutExpo);
        pageCanvas.Alpha = 0;
        pageCanvas.TweenAlpha(1, SlideOutSeconds).Unscaled();

        ShowPrices();
        SoldierCountChangHandle();
        txtMaterialCount.Text = SquadFigures.Material;
        chooseAnimIcon.Scale = 0;
        // Resets _isExpAnim besides the figures; if the flag stayed set from an earlier opening,
        // no change of materials would start the drain.
        SettleExp();
        if (args is [true, ..])
            ShowCards(SavedOffer.Read());
        else
            RefreshRogueList();

        AudioModel.Instance.BgmVolumeDown();
        WhileOpen.Add(EventMessage.GiveUpGaming, GamingGiveUp);
        WhileOpen.Add(EventMessage.SaveGaming, GamingSave);
        // A new head count can fill the squad or make room in it, so the recruit buttons are
        // judged again as well.
        WhileOpen.Add(
            EventMessage.SoldierCountChange,
            _ =>
            {
                SoldierCountChangHandle();
                ShowAffordable();
            }
        );
        WhileOpen.Add(EventMessage.MaterialCountChange, MaterialCountChangeHandle);
        WhileOpen.Add(EventMessage.ChooseCountNotEnough, ChooseCountNotEnoughHandle);
    }

    /// <summary>
    /// Game time resumes only while IsGameStart holds, so closing the shop after the run has ended
    /// does not set it going.
    /// </summary>
    public override void OnClose()
    {
        base.OnClose();
        _rewards?.Withdraw();
        if (GameModel.Instance.IsGameStart)
            GameModel.Instance.GameResume();
        AudioModel.Instance.BgmVolumeResume();
    }

    public void BtnNextClick()
    {
        Audio.Instance.PlayAudio(SoundId.Button);
        pageCanvas.TweenAlpha(0, SlideOutSeconds).Eased(Ease.InQuad);
        // MoveOn is attached before CloseAfter gets the tween, so the map moves on first and the
        // panel closes after it.
        CloseAfter(mainGroup.TweenAnchoredY(-Screen.Height, SlideOutSeconds).Eased(Ease.InQuad).OnComplete(MoveOn));
    }

    public void BtnPauseClick()
    {
        Audio.Instance.PlayAudio(SoundId.Button);
        UIManager.Instance.OpenUI<PausePanel>();
    }

    /// <summary>
    /// The order of the tests matters: a refresh that is ruled out gives its reason, a shut gate
    /// drops the click silently, and TryPay comes last because it takes the materials. The old
    /// price is paid before AddRefreshCost raises it, and ShowPrices then shows the next one.
    /// </summary>
    public void BtnRefreshClick()
    {
        if (!MayRefresh() || !_refreshGate.IsOpen || !TryPay(Equipment.RefreshCost, _refreshGate))
            return;
        RefreshRogueList();
        Equipment.AddRefreshCost();
        ShowPrices();
    }

    /// <summary>
    /// Passes on RefreshRogueList alone, so an advertisement leaves the refresh price where it was.
    /// </summary>
    public void BtnAdRefreshClick()
    {
        if (MayRefresh() && _refreshGate.IsOpen)
            WatchFor(RefreshRogueList, _refreshGate);
    }

    /// <summary>
    /// Follows the order of BtnRefreshClick, so a full squad is refused before materials are taken.
    /// </summary>
    public void BtnRecoverClick()
    {
        if (!MayRecover() || !_recruitGate.IsOpen || !TryPay(Squad.RecoverCost, _recruitGate))
            return;
        Recover();
        Squad.AddRecoverCost();
        ShowPrices();
    }

    public void BtnAdRecoverClick()
    {
        if (MayRecover() && _recruitGate.IsOpen)
            WatchFor(Recover, _recruitGate);
    }

    private static bool MayRefresh() => Unless(Equipment.IsMaxLock(), TextId.AllCardsLocked);

    private static bool MayRecover() => Unless(Squad.IsTeamMax(), TextId.SquadFull);

    /// <summary>
    /// Returns true if nothing stands in the way; otherwise it plays the refusal, sends the reason
    /// as a tip and returns false, so that callers can chain it ahead of a payment.
    /// </summary>
    private static bool Unless(bool isRefused, int reasonId)
    {
        if (!isRefused)
            return true;
        Audio.Instance.PlayAudio(SoundId.Refused);
        Event.Instance.Dispatch(EventMessage.SendTipMessage, LanguageUtils.GetLocalText(reasonId));
        return false;
    }

    private static void Recover() => Squad.AddSoldier(isGetRecover: false, isPlayAudio: true);

    /// <summary>
    /// Shuts the gate only once the price is paid, so a click that failed for lack of materials
    /// does not block the next one.
    /// </summary>
    private bool TryPay(int price, PurchaseGate gate)
    {
        bool isPaid = Squad.ReduceMaterials(price);
        Audio.Instance.PlayAudio(isPaid ? SoundId.Button : SoundId.NotEnough);
        if (isPaid)
            gate.Shut();
        else
            UIUtils.ShakeRefusal(materialGroup);
        return isPaid;
    }

    /// <summary>
    /// The gate shuts before the advertisement is asked for, so a second click cannot ask for
    /// another; the reward is handed over and not run here.
    /// </summary>
    private void WatchFor(Action reward, PurchaseGate gate)
    {
        Audio.Instance.PlayAudio(SoundId.Button);
        gate.Shut();
        _rewards?.Watch(reward);
    }

    private static void MoveOn()
    {
        // The shop is done with, so its cards must not be restored by a later opening.
        SavedOffer.Clear();
        // Outside the step pause, moving on from the last step would win the run.
        if (MapModel.Instance.IsStepPause)
            MapModel.Instance.MoveToNextStep();
    }

    /// <summary>
    /// Keeps the order of the cards: with the second of three taken, the marks are false, true,
    /// false. The map does not move on, so the same shop can be restored.
    /// </summary>
    private void GamingSave()
    {
        SavedOffer.Write(_equipList.Select(offer => (offer, _selectedEquipList.Contains(offer))));
        UIManager.Instance.CloseUI(this);
    }

    private void GamingGiveUp()
    {
        SavedOffer.Clear();
        UIManager.Instance.CloseUI(this);
    }

    /// <summary>A fresh offer, with no card taken.</summary>
    internal static IEnumerable<(Offer Offer, bool IsTaken)> DrawOffer() =>
        Equipment.GetRandomList().Select(offer => (offer, false));

    private void RefreshRogueList() => ShowCards(DrawOffer());

    /// <summary>
    /// Replaces all cards and both lists, so the sequence passed in must not be read from either
    /// list, as they are emptied first.
    /// </summary>
    private void ShowCards(IEnumerable<(Offer Offer, bool IsTaken)> cards)
    {
        ReleaseItem<ItemRogue>();
        _equipList.Clear();
        _selectedEquipList.Clear();
        foreach ((Offer offer, bool isTaken) in cards)
        {
            _equipList.Add(offer);
            // A card reports itself only when it is bought, so one restored as taken is entered
            // here; otherwise the next save would lose its mark.
            if (isTaken)
                _selectedEquipList.Add(offer);
            // ShowAffordable serves as the lock callback because a lock set or lifted can decide
            // whether a refresh is possible.
            AddItem<ItemRogue>(
                itemContainer.Transform,
                card => card.SetInfo(offer, isTaken, _selectedEquipList.Add, ShowAffordable)
            );
        }
    }

    private void ShowPrices()
    {
        txtRefreshPrice.Text = $"{Equipment.RefreshCost}";
        txtRecoverPrice.Text = $"{Squad.RecoverCost}";
        ShowAffordable();
    }

    /// <summary>
    /// A full squad has no room for a recruit at any price, and four locked cards leave nothing to refresh, so both
    /// ways of paying for either grey.
    /// </summary>
    private void ShowAffordable()
    {
        bool hasRoom = !Squad.IsTeamMax();
        bool isAnyFree = !Equipment.IsMaxLock();
        // With a refresh price of 30 and 20 materials only the paid button greys; with every place
        // locked the advertised one greys too.
        refreshFace.Show(isAnyFree && Equipment.RefreshCost <= Squad.CurMaterials);
        adRefreshFace.Show(isAnyFree);
        recoverFace.Show(hasRoom && Squad.RecoverCost <= Squad.CurMaterials);
        adRecoverFace.Show(hasRoom);
    }

    private void SoldierCountChangHandle() => txtSoldierCount.Text = SquadFigures.Soldiers;

    private void ChooseCountNotEnoughHandle() => UIUtils.ShakeRefusal(chooseGroup);

    /// <summary>
    /// The labels change at once, while the bar and the count of choices follow through the drain.
    /// </summary>
    private void MaterialCountChangeHandle()
    {
        txtMaterialCount.Text = SquadFigures.Material;
        ShowAffordable();
        // A card may have raised the squad's limit, which has no event of its own.
        SoldierCountChangHandle();
        // A running drain compares itself with the squad's current figures on each frame, so it
        // takes in further purchases without a second task, which would drain the bar twice as
        // fast.
        if (!_isExpAnim)
            StartTask(RefreshExp());
    }

    /// <summary>Drains the bar once for each choice that was used up, and on down to what is left.</summary>
    private IEnumerable<Wait> RefreshExp()
    {
        _isExpAnim = true;
        while (IsShowingTooMuch())
        {
            if (sliderExp.Value > 0)
                sliderExp.Value -= BarsDrainedPerSecond * Time.Delta;
            else
                UseUpChoice();
            yield return Wait.Frame;
        }
        // Takes back what the last frame drained too far. After a gain the loop does not run at
        // all, and the bar jumps straight up to its new value.
        SettleExp();
    }

    /// <summary>
    /// Count and bar are compared as one figure. From 3 choices and a bar at 0.5 down to 2 choices
    /// and 0.2, it falls from 3.5 to 2.2: the bar empties, one choice is used up, and the refilled
    /// bar drains to 0.2.
    /// </summary>
    private bool IsShowingTooMuch() =>
        _showChooseCount + sliderExp.Value > Squad.GetEquipChooseCount() + SquadFigures.Progress;

    private void UseUpChoice()
    {
        // A full bar with one choice fewer equals an empty bar with the old count, so the compared
        // figure does not jump.
        sliderExp.Value = 1;
        txtChooseCount.Text = SquadFigures.Choices(--_showChooseCount);
        chooseAnimIcon.Position = chooseIcon.Position;
        chooseAnimIcon.Scale = 1;
        chooseAnimIcon.TweenPosition(chooseIcon.Position - new Vector2(0, 150), seconds: 1);
        // The icon keeps its size for 0.2 seconds and shrinks for 0.8, so it vanishes just as its
        // one-second rise ends.
        chooseAnimIcon.TweenScale(0, seconds: 0.8f).Delay(0.2f);
    }

    private void SettleExp()
    {
        sliderExp.Value = SquadFigures.Progress;
        _showChooseCount = Squad.GetEquipChooseCount();
        txtChooseCount.Text = SquadFigures.Choices(_showChooseCount);
        _isExpAnim = false;
    }
}
