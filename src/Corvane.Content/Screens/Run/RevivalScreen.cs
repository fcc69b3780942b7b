/*
 * Builds the offer to continue after the squad has fallen, with three ways out: paying coins,
 * watching an advertisement or giving up the run. No close or back button is set up, so the player
 * leaves through one of these. The panel gets the player's coins and the price as separate labels,
 * and reviveFace to control how the paid button looks.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

internal static class RevivalScreen
{
    /// <summary>
    /// The box is 980 high and centred 210 below the middle, so its top is at 490 - 210 = 280. The
    /// 340 high icon is centred at 480 and ends at 310, which leaves 30 between them; a taller box
    /// would run into it.
    /// </summary>
    public static void Offer(RevivalPanel panel)
    {
        Compose(
            panel.SceneObject,
            Backdrop(opacity: 0.92f),
            Box(new BoxStyle(Palette.EnemyWine.WithAlpha(0.6f)) { IsVignette = true }),
            Icon(UiIcon.Fallen, 340).At(Anchor.Middle, y: 480).As(out panel.imgHeadIcon).As(out panel.headIcon),
            Box(
                    Skin.Panel,
                    Column(
                            Title(TextId.SquadDown),
                            Text(TextId.RevivalHint, TextStyle.Note).High(110),
                            Counter(UiIcon.Coin, out panel.txtMoney),
                            ButtonOf(
                                    Tone.Primary,
                                    panel.BtnRevivalClick,
                                    Row(
                                        Text(TextId.Revive, TextStyle.Heading, TextAlign.Right),
                                        Text("", TextStyle.Heading, TextAlign.Left, UiIcon.Coin).As(out panel.txtCost)
                                    )
                                )
                                .High(160)
                                .Priced(out panel.reviveFace),
                            Button(TextId.ReviveByAd, Tone.Special, panel.BtnAdRevivalClick, UiIcon.Ad)
                                .As(out panel.btnAdRevival),
                            FlatButton(TextId.GiveUpRun, panel.BtnGiveUpClick)
                        )
                        .At(Anchor.Top, Margin, Margin)
                )
                .Sized(860, 980)
                .At(Anchor.Middle, y: -210)
                .As(out panel.mainGroup)
        );
    }
}
