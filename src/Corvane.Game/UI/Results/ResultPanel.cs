/*
 * Presents the result of a run as a staged sequence that both result panels share; they supply
 * only the title's start and duration and the type of the equipment cells. OnCreate records where
 * the blocks belong, OnOpen moves them to their starting places, takes the figures and starts
 * Entrance. Entrance waits for each tween or nested count before the next stage, and brings in the
 * close button last. BtnConfirmClick then closes the panel and resets the game.
 */
namespace Corvane.Game;

public sealed class GameOverPanel() : ResultPanel(titleStartY: 788, titleSeconds: 1)
{
    protected override void ListEquipment() => ListEquipment<ItemGameOver>();
}

/// <summary>
/// The title takes twice as long as in GameOverPanel, and as Entrance waits for it, all later
/// stages start a second later.
/// </summary>
public sealed class GameWinPanel() : ResultPanel(titleStartY: 750, titleSeconds: 2)
{
    protected override void ListEquipment() => ListEquipment<ItemGameWin>();
}

/// <summary>The end of a run, in stages: the title, the money that was paid, the kills, the equipment, the way out.</summary>
public abstract class ResultPanel(float titleStartY, float titleSeconds) : HeldEquipmentPanel
{
    private const float BlockSeconds = 0.3f;
    private const float BlockStartX = -70;
    private const float EquipStartY = -678;
    private const float CaptionSeconds = 0.2f;
    private const float CaptionHoldSeconds = 0.5f;
    /// <summary>
    /// A caption glides from here to its laid-out height, stays for the count, and fades on its way
    /// to CaptionEndY.
    /// </summary>
    private const float CaptionStartY = 47;
    private const float CaptionEndY = 132;

    /// <summary>Five seconds of frames: a count in steps of 500 reaches 150,000 in them.</summary>
    private const int LongestCountFrames = 300;

    public Label txtGetMoney = null!;
    public Label txtKill = null!;
    public Label txtResultTip = null!;
    public Fader titleCanvas = null!;
    public Fader moneyGroupCanvas = null!;
    public Fader killGroupCanvas = null!;
    public Fader resultTipGroupCanvas = null!;
    public UiRect title = null!;
    public UiRect resultGroup = null!;
    public UiRect equipGroup = null!;
    public UiRect resultTipGroup = null!;
    public UiRect closeBtn = null!;
    public UiRect moneyGroup = null!;
    public UiRect killGroup = null!;

    /// <summary>
    /// Recorded once, like the positions below, because HideEverything moves the blocks and a later
    /// opening could not find their places again.
    /// </summary>
    private Vector2 _titlePos;
    private Vector2 _equipGroupPos;
    private Vector2 _moneyGroupPos;
    private Vector2 _killGroupPos;
    private Vector2 _resultTipGroupPos;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        HideEverything();
        txtGetMoney.Text = txtKill.Text = "0";
        ListEquipment();

        // Read now, in the frame of the payment, so that nothing late can make the screen differ from it.
        PlayerTeamModel squad = PlayerTeamModel.Instance;
        string steps = LanguageUtils.GetLocalText(TextId.ResultSteps);
        // Counted up in this order, with amounts of zero left out by ShowMoney.
        Earning[] earnings =
        [
            new(LanguageUtils.GetLocalText(TextId.ResultPickups), squad.CurDropMoney),
            new(LanguageUtils.ReplaceArgs(steps, MapModel.Instance.GetPassStep()), squad.CurWaveMoney),
            new(LanguageUtils.GetLocalText(TextId.ResultEnemies), (int)squad.CurEnemyMoney),
        ];
        StartTask(Entrance(earnings, squad.CurKillAmount));
    }

    public void BtnConfirmClick()
    {
        Audio.Instance.PlayAudio(SoundId.Button);
        UIManager.Instance.CloseUI(this);
        GameModel.Instance.GameReset();
    }

    /// <summary>
    /// Picks the cell type for the generic ListEquipment of the base class, which OnOpen cannot
    /// name itself.
    /// </summary>
    protected abstract void ListEquipment();

    protected override void OnCreate()
    {
        _titlePos = title.AnchoredPosition;
        _equipGroupPos = equipGroup.AnchoredPosition;
        _moneyGroupPos = moneyGroup.AnchoredPosition;
        _killGroupPos = killGroup.AnchoredPosition;
        _resultTipGroupPos = resultTipGroup.AnchoredPosition;
    }

    /// <summary>
    /// Waits only for the movement; the fade lasts just as long, so both are over when the caller
    /// goes on.
    /// </summary>
    private static Wait Glide(UiRect block, Vector2 to, Fader fader, float alpha, float seconds)
    {
        fader.TweenAlpha(alpha, seconds).Unscaled();
        return Wait.For(block.TweenAnchoredPosition(to, seconds).Unscaled());
    }

    // Stands for ShowStepMoney and ShowKill.
    private static IEnumerable<Wait> CountUp(Label counter, int from, int amount)
    {
        // Larger amounts take larger steps, which keeps the counts short: 20 goes by 1 in 19
        // frames, 200 by 5 and 2,000 by 50 in 39 each.
        int tier = amount switch
        {
            <= 20 => 1,
            <= 200 => 5,
            <= 2000 => 50,
            _ => 500,
        };
        // However much was paid, the way out is not kept hidden for longer than the longest count.
        int step = Math.Max(tier, (int)Math.Ceiling((double)amount / LongestCountFrames));
        // Starting at one step, an amount of 200 shows 10, 15 and so on, and Math.Min stops it at
        // exactly 200. An amount of 0 or 1 skips the loop.
        for (int counted = step; counted < amount; )
        {
            counted = Math.Min(counted + step, amount);
            counter.Text = $"{from + counted}";
            Audio.Instance.PlayAudio(SoundId.CountUp);
            yield return Wait.Frame;
        }
        // Sets the final figure even if the loop did not run, as with no kills.
        counter.Text = $"{from + amount}";
    }

    /// <summary>
    /// Replaces one coordinate of each block, so that it glides in along a straight line. The
    /// caption's place is left out, as ShowMoney sets it anew for each earning.
    /// </summary>
    private void HideEverything()
    {
        title.AnchoredPosition = _titlePos with { Y = titleStartY };
        equipGroup.AnchoredPosition = _equipGroupPos with { Y = EquipStartY };
        moneyGroup.AnchoredPosition = _moneyGroupPos with { X = BlockStartX };
        killGroup.AnchoredPosition = _killGroupPos with { X = BlockStartX };
        resultGroup.Scale = closeBtn.Scale = 0;
        titleCanvas.Alpha = moneyGroupCanvas.Alpha = killGroupCanvas.Alpha = resultTipGroupCanvas.Alpha = 0;
    }

    private IEnumerable<Wait> Entrance(Earning[] earnings, int kills)
    {
        yield return Glide(title, _titlePos, titleCanvas, alpha: 1, titleSeconds);
        Audio.Instance.PlayAudio(SoundId.BlockAppears);
        yield return Wait.For(resultGroup.TweenScale(1, BlockSeconds).Unscaled());

        yield return Glide(moneyGroup, _moneyGroupPos, moneyGroupCanvas, alpha: 1, BlockSeconds);
        // Waiting for the nested task keeps the kills from appearing before the last earning is
        // counted.
        yield return Wait.For(StartTask(ShowMoney(earnings)));
        yield return Glide(killGroup, _killGroupPos, killGroupCanvas, alpha: 1, BlockSeconds);
        yield return Wait.For(StartTask(CountUp(txtKill, from: 0, kills)));

        Audio.Instance.PlayAudio(SoundId.BlockAppears);
        yield return Wait.For(equipGroup.TweenAnchoredPosition(_equipGroupPos, BlockSeconds).Unscaled());
        Audio.Instance.PlayAudio(SoundId.BlockAppears);
        // Until now the button had a scale of 0, so the way out appears only after everything has
        // been shown.
        UIUtils.PopIn(closeBtn);
    }

    /// <summary>
    /// Each count goes on from the total before it: earnings of 100, 0 and 40 run from 0 to 100 and
    /// then from 100 to 140, under two captions. If nothing was earned, the counter keeps the 0
    /// from OnOpen.
    /// </summary>
    private IEnumerable<Wait> ShowMoney(Earning[] earnings)
    {
        int total = 0;
        foreach ((string caption, int amount) in earnings.Where(earning => earning.Amount > 0))
        {
            txtResultTip.Text = caption;
            resultTipGroup.AnchoredPosition = _resultTipGroupPos with { Y = CaptionStartY };
            yield return GlideCaption(_resultTipGroupPos.Y, alpha: 1);
            yield return Wait.For(StartTask(CountUp(txtGetMoney, total, amount)));
            yield return Wait.Seconds(CaptionHoldSeconds);
            yield return GlideCaption(CaptionEndY, alpha: 0);
            // Added only after the count, which needs the earlier total as its start.
            total += amount;
        }
    }

    private Wait GlideCaption(float y, float alpha) =>
        Glide(resultTipGroup, _resultTipGroupPos with { Y = y }, resultTipGroupCanvas, alpha, CaptionSeconds);

    private readonly record struct Earning(string Caption, int Amount);
}
