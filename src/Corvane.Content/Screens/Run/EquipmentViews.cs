using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>Equipment as the run's screens show it: an icon, the list of what is held, the details of one kind.</summary>
internal static class EquipmentViews
{
    private const float RowGap = 12;
    private const float BoardPadding = 16;

    private static readonly Vector2 CellSize = new(200, 244);

    public static UiRect Tile(float side, out Image icon) => IconTile(Tone.Quiet, side).As(out icon);

    public static UiRect HeldList(HeldEquipmentPanel panel) =>
        Box(
            Skin.Well,
            Text(TextId.NoEquipment, TextStyle.Note).Inset(Margin).As(out panel.goEmptyTip),
            Scrolling(Grid(columns: 4, CellSize, spacing: 12).As(out panel.itemContainer))
        );

    public static void Cell(HeldEquipmentItem cell)
    {
        Compose(
                cell.SceneObject,
                Tile(168, out cell.imgIcon).At(Anchor.Top),
                Text("", TextStyle.Title with { Size = 42 }).As(out cell.txtLv).At(Anchor.Top, y: 134),
                Text("", TextStyle.Note with { Size = 36, Color = Color.White })
                    .As(out cell.txtName)
                    .High(68)
                    .At(Anchor.Bottom)
            )
            .Clickable(cell.ItemClick);
    }

    public static void Details(EquipmentDetailPanel panel)
    {
        const float OneRow = EquipmentDetailPanel.ITEM_HEIGHT + 2 * BoardPadding;
        panel.board = Box(
            Skin.Well,
            Stack(RowGap).Inset(BoardPadding).As(out panel.itemContainer).As(out panel.verticalLayout)
        );
        panel.board.Pivot = Anchor.Top;
        Compose(
            panel.SceneObject,
            Popup(
                out panel.mainGroup,
                TextId.EquipmentDetails,
                panel.BtnCloseClick,
                Row(
                    Tile(230, out panel.imgIcon),
                    Column(
                        gap: 0,
                        Text("", TextStyle.Title with { Size = 66 }, TextAlign.Left).As(out panel.txtName),
                        Text("", TextStyle.Note, TextAlign.Left).As(out panel.txtDesc)
                    )
                ),
                panel.board.High(OneRow)
            )
        );
        panel.border = panel.mainGroup;
    }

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
