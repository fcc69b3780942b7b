/*
 * Builds the page where the player chooses offers between steps, along with its offer cards and
 * the small unlock icons. Page leaves itemContainer empty for cards built by OfferCard, and each
 * card leaves unlockItemContainer empty for icons built by UnlockIcon. Portrait, Padlock and
 * Purchase each fill their own fields of the same card. The constants tie these pieces together,
 * since the badge and its icons are laid out in different methods.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

internal static class ChoiceScreen
{
    /// <summary>
    /// Has to hold the tallest column. The right one needs 92 for the padlock, 8 for the gap and
    /// 120 for the purchase button, 220 in all; the picture with the badge below it needs 208 + 2 +
    /// 34 = 244.
    /// </summary>
    private const float CardHeight = 280;
    private const float CardGap = 16;
    /// <summary>
    /// Used as the icon's side, the grid cell, the badge's height and the space its caption keeps
    /// free, so a change here moves them together.
    /// </summary>
    private const float UnlockIconSide = 34;
    /// <summary>
    /// After its insets of 8 and 34 the caption has 118 of this width.
    /// </summary>
    private const float UnlockBadgeWidth = 160;

    /// <summary>How far the Unlocks badge stands out of the picture's left edge, over the card's margin.</summary>
    private const float UnlockBadgeOverhang = 12;

    /// <summary>How far the info mark stands out of the picture's corner.</summary>
    private const float InfoMarkOverhang = 8;

    /// <summary>A price in gems beside an advertisement that pays it instead; each greys while it cannot act.</summary>
    private static UiRect PayOrWatch(
        Caption caption,
        out Label price,
        (Action Pay, Action Watch) clicked,
        out Button pay,
        out Button watch,
        out PriceFace payFace,
        out PriceFace watchFace
    ) =>
        Row(
            gap: 10,
            PriceButton(caption, UiIcon.Gem, out price, Tone.Plain, clicked.Pay).As(out pay).Priced(out payFace),
            IconButton(UiIcon.Ad, Tone.Special, clicked.Watch).As(out watch).Priced(out watchFace)
        );

    /// <summary>
    /// The page is split into siblings on purpose of layering: pageCanvas sits on the background
    /// box and so covers the backdrop and header, while the cards and buttons are in mainGroup and
    /// do not fade with it. The input blocker is on the background, under the buttons, so it does
    /// not cover them. The animated icon comes last in order to pass above everything else.
    /// </summary>
    public static void Page(RoguePanel panel)
    {
        Compose(
            panel.SceneObject,
            Box(
                    Skin.Fade(Palette.Panel.Lighter(0.14f), Palette.Panel),
                    RunHead.Soldiers(out panel.txtSoldierCount),
                    Title(TextId.GearUp).Wide(440).At(Anchor.Top, y: Margin),
                    RunHead.PauseButton(panel.BtnPauseClick).WayBack(out panel.backButton),
                    RunHead.MaterialBar(out panel.sliderExp, out panel.txtMaterialCount).As(out panel.materialGroup),
                    RunHead.Choices(out panel.chooseIcon, out panel.txtChooseCount).As(out panel.chooseGroup)
                )
                .With(new InputBlocker())
                .With(panel.pageCanvas = new Fader()),
            Group(
                    Column(
                            Stack(CardGap).As(out panel.itemContainer),
                            Row(
                                PayOrWatch(
                                    TextId.Refresh,
                                    out panel.txtRefreshPrice,
                                    (panel.BtnRefreshClick, panel.BtnAdRefreshClick),
                                    out panel.btnRefresh,
                                    out panel.btnAdRefresh,
                                    out panel.refreshFace,
                                    out panel.adRefreshFace
                                ),
                                PayOrWatch(
                                    TextId.Recruit,
                                    out panel.txtRecoverPrice,
                                    (panel.BtnRecoverClick, panel.BtnAdRecoverClick),
                                    out panel.btnRecover,
                                    out panel.btnAdRecover,
                                    out panel.recoverFace,
                                    out panel.adRecoverFace
                                )
                            ),
                            MainButton(TextId.NextStep, panel.BtnNextClick)
                        )
                        .Inset(Margin, RunHead.Height + 16, Margin, Margin)
                )
                .As(out panel.mainGroup),
            RunHead.ChoiceIcon().As(out panel.chooseAnimIcon)
        );
    }

    /// <summary>
    /// The card receives both button skins up front and can swap them as the player's funds change,
    /// without building anything again. Name and description start empty and sit between two
    /// columns of set width, 208 and 190.
    /// </summary>
    public static void OfferCard(ItemRogue card)
    {
        (card.affordableSkin, card.tooDearSkin) = (Skin.Raised(Tone.Buy), TooDear);
        Compose(
                card.SceneObject,
                Card(
                    Row(
                            Portrait(card),
                            Column(
                                gap: 0,
                                Text("", TextStyle.CardHeading, TextAlign.Left).As(out card.txtName),
                                Text("", TextStyle.CardNote, TextAlign.Left).As(out card.txtDesc)
                            ),
                            Column(gap: 8, Padlock(card), Purchase(card)).Wide(190)
                        )
                        .Inset(0)
                )
            )
            .High(CardHeight);
    }

    /// <summary>
    /// The picture itself is the click target, so the touch area is just 34 by 34.
    /// </summary>
    public static void UnlockIcon(ItemRogueUnlock item) =>
        Compose(item.SceneObject, Icon(null, UnlockIconSide).As(out item.imgIcon).Clickable(item.BtnCheckClick));

    /// <summary>
    /// Negative offsets place a part outside the picture. The badge starts 12 left of it and ends
    /// at 160 - 12 = 148; its icon grid stands out 6 more, to 154. The info mark ends at 208 + 8 =
    /// 216 and so begins at 156, which leaves 2 between them. Their heights overlap, so widening
    /// the badge or the mark makes them collide. The mark is a child of the picture and moves with
    /// it.
    /// </summary>
    private static UiRect Portrait(ItemRogue card) =>
        Group(
                Icon(null, 208)
                    .As(out card.imgIcon)
                    .Clickable(card.IconClick)
                    .Holding(
                        Icon(UiIcon.Info, 60)
                            .At(Anchor.BottomRight, -InfoMarkOverhang, -InfoMarkOverhang)
                            .As(out card.goCheckTip)
                    ),
                Box(
                        Skin.Inked(Tone.Special, 14),
                        Text(TextId.Unlocks, TextStyle.Body with { Size = 32 }).Inset(8, 0, UnlockIconSide, 0),
                        Grid(columns: 1, new Vector2(UnlockIconSide), spacing: 0)
                            .Sized(UnlockIconSide)
                            .At(Anchor.Right, -6)
                            .As(out card.unlockItemContainer)
                    )
                    // Under the picture and beside its info mark, on the card's face above its edge.
                    .Sized(UnlockBadgeWidth, UnlockIconSide)
                    .At(Anchor.BottomLeft, -UnlockBadgeOverhang, -2 - UnlockIconSide)
                    .As(out card.goEquipUnlockTip)
            )
            .Sized(208)
            .At(Anchor.Top);

    /// <summary>
    /// Go by the pictures here: goLockTip holds the open padlock and goUnlockTip the closed one.
    /// Both lie in the same place, and the toggle is on the group around them, so a click works
    /// whichever is shown.
    /// </summary>
    private static UiRect Padlock(ItemRogue card) =>
        Group(Icon(UiIcon.Unlock, 80).As(out card.goLockTip), Icon(UiIcon.Lock, 88).As(out card.goUnlockTip))
            .With(card.toggleLock = new Toggle { ValueChanged = card.ToggleLockClick })
            .High(92);

    /// <summary>
    /// btnItem and imgButton are two views of one button: the first for its behaviour, the second
    /// for its look. The tick tile comes later and is therefore drawn over the button when shown.
    /// </summary>
    private static UiRect Purchase(ItemRogue card) =>
        Group(
                PriceButton(UiIcon.Gem, out card.txtCost, Tone.Buy, card.BtnChooseClick)
                    .Inset(0)
                    .As(out card.btnItem)
                    .As(out card.imgButton),
                IconTile(Tone.Buy, 104, UiIcon.Check).As(out card.goSelctedTip)
            )
            .High(120);
}
