/*
 * Builds the end screen of a run for both outcomes. Loss and Win differ only in emblem, title and
 * colours and pass these to Build, which lays out the title, the earnings and kills, the held
 * equipment and the confirm button. Both panel types are ResultPanels, so Build fills the same
 * fields for either.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

internal static class ResultScreen
{
    /// <summary>
    /// Shared by the figures' box and the equipment box so that their edges line up.
    /// </summary>
    private const float BlockWidth = 960;

    public static void Loss(GameOverPanel panel) =>
        Build(panel, UiIcon.Skull, TextId.Defeat, Tone.Danger.Lighter(0.15f), glow: Palette.EnemyWine.Darker(0.25f));

    public static void Win(GameWinPanel panel) =>
        Build(panel, UiIcon.Trophy, TextId.Victory, Tone.Primary, glow: Palette.Squad);

    /// <summary>
    /// Title, money, kills and source caption each get a Fader of their own, so the panel can
    /// reveal them one after another. In the 350 high box the two figures take 36 + 122 from the
    /// top and the same from the bottom, plus the lip; that leaves 34 minus the lip between them.
    /// </summary>
    private static void Build(ResultPanel panel, Sprite emblem, int titleId, Color tone, Color glow)
    {
        Compose(
            panel.SceneObject,
            Backdrop(opacity: 0.6f),
            Box(Skin.Fade(glow.WithAlpha(0.85f), Palette.Ink.WithAlpha(0.85f))),
            Column(gap: 0, Icon(emblem, 210), Text(titleId, TextStyle.Title with { Size = 160, Color = tone }))
                .With(panel.titleCanvas = new Fader())
                .At(Anchor.Middle, Margin, 700)
                .As(out panel.title),
            Box(
                    Skin.Panel,
                    Figure(UiIcon.Coin, TextId.MoneyEarned, Palette.Money, out panel.txtGetMoney)
                        .With(panel.moneyGroupCanvas = new Fader())
                        .At(Anchor.Top, Margin, 36)
                        .As(out panel.moneyGroup),
                    Figure(UiIcon.Skull, TextId.Kills, Color.White, out panel.txtKill)
                        .With(panel.killGroupCanvas = new Fader())
                        .At(Anchor.Bottom, Margin, 36 + Skin.Panel.Lip)
                        .As(out panel.killGroup),
                    // The captions of the money's sources pass through the place that the kills take afterwards.
                    Text("", TextStyle.Body)
                        .As(out panel.txtResultTip)
                        .With(panel.resultTipGroupCanvas = new Fader())
                        .At(Anchor.Bottom, Margin, 70)
                        .As(out panel.resultTipGroup)
                )
                .Sized(BlockWidth, 350)
                .At(Anchor.Middle, y: 305)
                .As(out panel.resultGroup),
            Box(Skin.Panel, EquipmentViews.HeldList(panel).Inset(Gap, Gap, Gap, Gap + Skin.Panel.Lip))
                .Sized(BlockWidth, 790)
                .At(Anchor.Bottom, y: 274)
                .As(out panel.equipGroup),
            MainButton(TextId.Confirm, panel.BtnConfirmClick).At(Anchor.Bottom, y: 56).As(out panel.closeBtn)
        );
    }

    /// <summary>
    /// The figure reads "0" until the panel writes to it, so a count can start from there. Build's
    /// spacing relies on the height of 122.
    /// </summary>
    private static UiRect Figure(Sprite icon, int captionId, Color color, out Label figure) =>
        Box(
                Skin.Well,
                Row(
                        Icon(icon, 92),
                        Text(captionId, TextStyle.Body, TextAlign.Left),
                        Text("0", TextStyle.Heading with { Size = 84, Color = color }, TextAlign.Right).As(out figure)
                    )
                    .Inset(Gap, 0, Margin, 0)
            )
            .High(122);
}
