/*
 * Builds the armory and the start-buff picker, together with the gun cells, gun buttons and buff
 * rows. A builder receives a component, composes a widget tree under its SceneObject and, while
 * the arguments are evaluated, stores the created widgets in the component's fields through out
 * parameters and As. Click and toggle handlers travel the other way, from the component into the
 * widgets. Labels that start as "" and icons that start as null are placeholders for the component
 * to fill. No state is kept here, so a component's fields are usable only after its builder has
 * run.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

internal static partial class MenuScreens
{
    /// <summary>
    /// The grid is created empty and its cells are built separately by GunCell, so the 296 by 334
    /// size given here is also the space GunCell has to lay itself out in. The ToggleGroup is only
    /// created and stored here; nothing in this method or in GunCell puts a cell's toggle into it.
    /// </summary>
    private static void Armory(GunPanel panel) =>
        Compose(
            panel.SceneObject,
            Sheet(
                out panel.mainGroup,
                out panel.backButton,
                TextId.Armory,
                panel.BtnCloseClick,
                Counter(UiIcon.Coin, out panel.txtOwnMoney),
                Showcase(panel),
                Box(Skin.Well, Scrolling(Grid(columns: 3, new Vector2(296, 334)).As(out panel.itemContainer)))
                    .With(panel.toggleGroup = new ToggleGroup()),
                Row(EquipSlot(panel).Wide(380), PurchaseSlot(panel)).High(150)
            )
        );

    /// <summary>
    /// The height is fixed, so the contents have to share it: two level lines of 110 with a gap of
    /// 12 take 232, and the picture tile takes 400. That leaves 84 of the 716 for the card's own
    /// margins and the gap between the blocks. Enlarging a line or the tile means raising the total
    /// as well.
    /// </summary>
    private static UiRect Showcase(GunPanel panel) =>
        Card(
                Column(
                    Row(
                        gap: 32,
                        IconTile(Tone.Plain, 400).Holding(Icon(null, 340).As(out panel.imgIcon)),
                        Column(
                            gap: 16,
                            Text("", TextStyle.CardHeading with { Size = 84 }, TextAlign.Left)
                                .As(out panel.txtSelectedName),
                            Text("", TextStyle.CardNote with { Size = 46 }, TextAlign.Left).As(out panel.txtLockInfo),
                            ProgressBar(
                                    Palette.Money,
                                    out panel.levelBar,
                                    Text("", TextStyle.Body with { Size = 48 }).As(out panel.txtLv)
                                )
                                .High(76)
                        )
                    ),
                    Column(
                        gap: 12,
                        LevelLine(TextId.LevelNow, Tone.Quiet, out panel.txtLvInfo),
                        LevelLine(TextId.LevelNext, Tone.Buy, out panel.txtNextLvInfo)
                    )
                )
            )
            .High(716);

    /// <summary>
    /// The row keeps 102 of the 110 height after its 4 units of inset above and below, which the 76
    /// high tag has to fit. Both calls share the tag width of 170, so the current and the next
    /// level's texts start at the same place.
    /// </summary>
    private static UiRect LevelLine(Caption tag, Color tone, out Label text) =>
        Box(
                Skin.Hollow,
                Row(Tag(tag, tone).Sized(170, 76), Text("", TextStyle.CardNote, TextAlign.Left).As(out text))
                    .Inset(16, 4, 16, 4)
            )
            .High(110);

    /// <summary>
    /// Three faces share one place, and later ones are drawn over earlier ones. The lock has no
    /// field on the panel: it is what remains visible once both the button and the plate are
    /// hidden, so it must stay first.
    /// </summary>
    private static UiRect EquipSlot(GunPanel panel) =>
        Box(
            Skin.Well,
            Icon(UiIcon.Lock, 84),
            Button(TextId.Equip, Tone.Plain, panel.BtnEquipClick).Inset(0).As(out panel.goBtnEqiup),
            Plate(TextId.Equipped, UiIcon.Check).As(out panel.goEquippedTip)
        );

    /// <summary>
    /// Unlock, Upgrade and the max-level plate fill the same area, so the panel chooses among them
    /// by showing and hiding the captured groups. The price box is a sibling of the two buttons
    /// rather than part of either: one txtPrice serves both, and hiding a button leaves the price
    /// in view until goPrice is hidden too. It comes after the buttons so that it is drawn on top
    /// of them.
    /// </summary>
    private static UiRect PurchaseSlot(GunPanel panel)
    {
        // Sets both the width of the price box and the space the button captions keep free for it:
        // the captions end 250 + 12 = 262 from the right edge.
        const float PriceWidth = 250;
        return Group(
            Purchase(TextId.Unlock, Tone.Primary, panel.BtnUnlockClick)
                .As(out panel.goLockGroup)
                .Priced(out panel.unlockFace),
            Purchase(TextId.Upgrade, Tone.Buy, panel.BtnUpgradeClick)
                .As(out panel.goUpgradeGroup)
                .Priced(out panel.upgradeFace),
            Box(Skin.Well, Text("", TextStyle.Body, icon: UiIcon.Coin).Inset(12).As(out panel.txtPrice))
                .Sized(PriceWidth, 92)
                .At(Anchor.Right, Gap, 6)
                .As(out panel.goPrice),
            Plate(TextId.MaxLevel, UiIcon.Star).As(out panel.goMaxGroup)
        );

        // Can be static although it reads PriceWidth, because a constant is not captured. Inset(0)
        // stretches the button over the whole slot, so the two purchase buttons coincide exactly.
        static UiRect Purchase(Caption caption, Color tone, Action clicked) =>
            ButtonOf(tone, clicked, Text(caption, TextStyle.Heading).Inset(0, 0, PriceWidth + 12, 0)).Inset(0);
    }

    /// <summary>Stands where a button would, once there is nothing left for it to do.</summary>
    private static UiRect Plate(Caption caption, Sprite icon) =>
        Box(
            Skin.Inked(Palette.Ink, 34),
            Text(caption, TextStyle.Body with { Color = Palette.Money }, icon: icon).Inset(Gap)
        );

    /// <summary>
    /// The order of the layers matters. The gold card covers the plain one, and the lock layer
    /// comes after picture and name so that its 0.45 tint dims both. The two selection frames come
    /// last and reach 10 beyond the cell on each side, covering 316 by 354 for a 296 by 334 cell.
    /// They lie exactly on each other but have separate fields, so the component can switch them
    /// independently.
    /// </summary>
    private static void GunCell(ItemGun cell) =>
        Compose(
                cell.SceneObject,
                Box(Skin.Card).As(out cell.goBg),
                Box(Skin.GoldCard, IconTile(Tone.Buy, 68, UiIcon.Check).At(Anchor.TopRight, 16, 16))
                    .As(out cell.goEquipBg),
                Icon(null, 220).At(Anchor.Top, y: 20).As(out cell.imgIcon),
                Text("", TextStyle.CardHeading with { Size = 48 }).At(Anchor.Bottom, 18, 30).As(out cell.txtName),
                Box(new BoxStyle(Tone.Quiet.WithAlpha(0.45f), 36), Icon(UiIcon.Lock, 76).At(Anchor.TopRight, 12, 12))
                    .As(out cell.goLockTip),
                Box(Skin.Selection).Inset(-10).As(out cell.imgSelected),
                Box(Skin.Selection).Inset(-10).As(out cell.imgEquipSelected)
            )
            .With(cell.toggleSelect = new Toggle { ValueChanged = cell.ToggleSelectedIsChange });

    /// <summary>
    /// Both As calls read from the same button: one takes its background, the other its label,
    /// according to the type of the field. Moving or hiding the button therefore affects both.
    /// </summary>
    private static void GunButton(ItemWeaponView item) =>
        Compose(item.SceneObject, Button("", Tone.Plain, item.BtnClick).As(out item.imgBg).As(out item.txtName))
            .Sized(320, 132);

    /// <summary>
    /// There is no close action and the popup's back button is discarded, so the confirm button is
    /// the one way out that is wired here. AllowsNone lets the player switch a chosen row off
    /// again, so confirming with no buff selected has to be handled by the panel.
    /// </summary>
    private static void BuffPicker(StartBuffPanel panel)
    {
        Compose(
            panel.SceneObject,
            Popup(
                out panel.mainGroup,
                out _,
                TextId.StartBuffs,
                close: null,
                Row(
                    Text(TextId.PickOneBuff, TextStyle.Note, TextAlign.Left),
                    Counter(UiIcon.Coin, out panel.txtOwnMoney)
                ),
                Box(Skin.Well, Scrolling(Stack(spacing: 16).As(out panel.itemContainer)).As(out ScrollView list))
                    .With(panel.togGroup = new ToggleGroup { AllowsNone = true })
                    .High(1100),
                MainButton("", panel.BtnConfirmClick).As(out panel.btnConfirm).As(out panel.txtBtn)
            )
        );
        // Attached after Compose because list gets its value inside that call. It also keeps the
        // panel's handler from running while the tree is still being built.
        list.PositionChanged = panel.ListOnValueChanged;
    }

    /// <summary>
    /// The selection frame is caught in a local because it is needed just once, as the toggle's
    /// Graphic, which ties its display to the toggle's state. It reaches 8 beyond the row, and
    /// BuffPicker spaces rows by 16, so the frames of two neighbours meet without overlapping (8 +
    /// 8 = 16). The height comes from the panel's ITEM_HEIGHT so that any calculation the panel
    /// makes with that constant matches the real rows.
    /// </summary>
    private static void BuffRow(ItemStartBuff row) =>
        Compose(
                row.SceneObject,
                Box(
                    Skin.Card,
                    Row(
                            gap: 16,
                            Icon(null, 120).As(out row.imgIcon),
                            Column(
                                gap: 0,
                                Text("", TextStyle.CardHeading with { Size = 42 }, TextAlign.Left).As(out row.txtName),
                                Text("", TextStyle.CardNote with { Size = 32 }, TextAlign.Left).As(out row.txtDesc)
                            ),
                            Text("", TextStyle.CardHeading with { Size = 48 }, TextAlign.Right, UiIcon.Coin)
                                .Wide(150)
                                .As(out row.txtPrice)
                        )
                        .Inset(16, 8, Gap, 18)
                ),
                Box(Skin.Selection).Inset(-8).As(out Image frame)
            )
            .With(row.toggle = new MyToggle { Graphic = frame, ValueChanged = row.ToggleChange })
            .High(StartBuffPanel.ITEM_HEIGHT);
}
