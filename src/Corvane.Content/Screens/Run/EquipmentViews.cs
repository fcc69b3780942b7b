/*
 * HeldList returns a piece without a window, which PauseScreen and ResultScreen place in their own
 * frames; it accepts either panel because both are HeldEquipmentPanels. Its grid starts empty and
 * is meant for items built by Cell. Details builds a separate popup whose stack is meant for rows
 * built by LevelRow, and those two have to agree on the row height.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>Equipment as the run's screens show it: the list of what is held, and the details of one kind.</summary>
internal static class EquipmentViews
{
    private const float RowGap = 12;
    private const float BoardPadding = 16;

    /// <summary>
    /// Three columns with two gaps of 12 need 3 * 268 + 24 = 828, which every frame around HeldList
    /// has to offer.
    /// </summary>
    private static readonly Vector2 CellSize = new(268, 260);

    public static UiRect HeldList(HeldEquipmentPanel panel) =>
        Box(
            Skin.Well,
            Text(TextId.NoEquipment, TextStyle.Note).Inset(Margin).As(out panel.goEmptyTip),
            Scrolling(Grid(columns: 3, CellSize, spacing: 12).As(out panel.itemContainer))
        );

    /// <summary>
    /// The level pill spans 146 to 196 from the top while the icon reaches down to 178, so they
    /// overlap by 32. The pill must come after the icon to stay readable.
    /// </summary>
    public static void Cell(HeldEquipmentItem cell) =>
        Compose(
                cell.SceneObject,
                Box(Skin.Card),
                Icon(null, 160).As(out cell.imgIcon).At(Anchor.Top, y: 18),
                Box(Skin.Pill, Text("", TextStyle.Title with { Size = 36 }).Inset(10, 0, 10, 0).As(out cell.txtLv))
                    .Sized(150, 50)
                    .At(Anchor.Top, y: 146),
                Text("", TextStyle.CardHeading with { Size = 40 }).As(out cell.txtName).At(Anchor.Bottom, 14, 18)
            )
            .Clickable(cell.ItemClick);

    public static void Details(EquipmentDetailPanel panel)
    {
        // The board starts at the height of one row plus padding above and below. A further row
        // would need ITEM_HEIGHT + RowGap more: three rows come to 3 * ITEM_HEIGHT + 24 + 32.
        const float OneRow = EquipmentDetailPanel.ITEM_HEIGHT + 2 * BoardPadding;
        panel.board = Box(
            Skin.Well,
            Stack(RowGap).Inset(BoardPadding).As(out panel.itemContainer).As(out panel.verticalLayout)
        );
        // With the pivot at the top, a change of height moves the lower edge and leaves the first
        // row where it is.
        panel.board.Pivot = Anchor.Top;
        Compose(
            panel.SceneObject,
            Popup(
                out panel.mainGroup,
                out panel.backButton,
                TextId.EquipmentDetails,
                panel.BtnCloseClick,
                Row(
                    Icon(null, 230).As(out panel.imgIcon),
                    Column(
                        gap: 0,
                        Text("", TextStyle.Title with { Size = 66 }, TextAlign.Left).As(out panel.txtName),
                        Text("", TextStyle.Note, TextAlign.Left).As(out panel.txtDesc)
                    )
                ),
                panel.board.High(OneRow)
            )
        );
        // Has to wait for Compose, which assigns mainGroup. Both fields then name the same
        // rectangle, so resizing one resizes the other.
        panel.border = panel.mainGroup;
    }

    /// <summary>
    /// The gold board lies over the plain one and matches lvMaxColor, so the row can mark a maximum
    /// level by switching board and text colour. The lower inset adds the card's lip to keep the
    /// text centred on the face above it.
    /// </summary>
    public static void LevelRow(ItemEquipmentDetail row)
    {
        (row.lvColor, row.lvMaxColor) = (Color.White, Palette.Money);
        Compose(
                row.SceneObject,
                Box(Skin.Card).As(out row.board),
                Box(Skin.GoldCard).As(out row.maxBoard),
                Row(
                        Text("", TextStyle.Body).Wide(130).As(out row.txtLv),
                        Text("", TextStyle.CardNote, TextAlign.Left).As(out row.txtDesc)
                    )
                    .Inset(Gap, 12, Gap, 12 + Skin.Card.Lip)
            )
            .High(EquipmentDetailPanel.ITEM_HEIGHT);
    }
}
