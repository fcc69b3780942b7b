/*
 * Shows one kind of equipment with a row for each of its levels, in a frame that grows with the
 * rows. OpenFor passes the kind's id through UIManager to OnOpen, which reads the tables and looks
 * up the held piece for the title. OnCreate has to record the one-row heights before ShowLevels
 * first changes them, since every later size is worked out from those.
 */
namespace Corvane.Game;

/// <summary>One kind of equipment with all of its levels. Its one argument is the kind's id.</summary>
public sealed class EquipmentDetailPanel : BasePanel
{
    /// <summary>
    /// Has to match the height of a row as laid out, because ShowLevels calculates with it and
    /// measures nothing.
    /// </summary>
    public const float ITEM_HEIGHT = 160;

    public Image imgIcon = null!;
    public Label txtName = null!;
    public Label txtDesc = null!;
    public VerticalLayout verticalLayout = null!;
    public UiRect itemContainer = null!;
    public UiRect mainGroup = null!;

    /// <summary>Like <see cref="border"/>, laid out for one row; both grow with the others.</summary>
    public UiRect board = null!;

    public UiRect border = null!;

    private float _boardOriHeight;
    private float _borderOriHeight;

    /// <summary>The answer to a click on an equipment icon, wherever it stands.</summary>
    public static void OpenFor(int equipId)
    {
        Audio.Instance.PlayAudio(SoundId.Toggle);
        UIManager.Instance.OpenUI<EquipmentDetailPanel>(equipId);
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        UIUtils.PopIn(mainGroup);
        LogUtils.Assert(args.Length == 1, "EquipmentDetailPanel界面传入参数数量有误！");
        ConfigEquipmentData kind = Tables.Equipment[(int)args[0]];
        string name = LanguageUtils.GetLocalText(kind.name_id);
        // A kind that is not held shows its bare name. IsMaxLv is tested before the level is read,
        // so a finished piece says MAX in place of a number.
        txtName.Text = EquipmentModel.Instance.GetEquipment(kind.id) switch
        {
            null => name,
            { IsMaxLv: true } => $"{name} MAX",
            var held => $"{name} Lv.{held.GetItemLv()}",
        };
        txtDesc.Text = LanguageUtils.GetLocalText(kind.desc_id);
        UIUtils.SetIconSprite(imgIcon, kind.atlas, kind.icon);
        ShowLevels(Tables.EquipmentLvItem[kind.lv_item_id]);
    }

    public void BtnCloseClick()
    {
        Audio.Instance.PlayAudio(SoundId.Button);
        CloseAfter(UIUtils.PopOut(mainGroup));
    }

    protected override void OnCreate() => (_boardOriHeight, _borderOriHeight) = (board.Height, border.Height);

    private void ShowLevels(ConfigEquipmentLvItemData levels)
    {
        ReleaseItem<ItemEquipmentDetail>();
        int count = levels.lv_detail_ids.Length;
        foreach (int level in Enumerable.Range(1, count))
            AddItem<ItemEquipmentDetail>(itemContainer.Transform, row => row.SetInfo(levels, level));

        // The first row is already in the laid-out height. With a spacing of 10, four rows add (10
        // + 160) * 3 = 510; Math.Max keeps a kind without rows from shrinking the frame.
        float growth = (verticalLayout.Spacing + ITEM_HEIGHT) * Math.Max(count - 1, 0);
        // Added to the recorded height and not the current one, or the frame would grow further
        // with each opening.
        board.Height = _boardOriHeight + growth;
        border.Height = _borderOriHeight + growth;
    }
}

public sealed class ItemEquipmentDetail : BaseItem
{
    public Label txtLv = null!;
    public Label txtDesc = null!;
    public SceneObject board = null!;
    public SceneObject maxBoard = null!;
    public Color lvColor;
    public Color lvMaxColor;

    public void SetInfo(ConfigEquipmentLvItemData config, int lv)
    {
        // Levels count from 1, so of five rows the fifth is the last, and a single row is marked
        // MAX at once.
        bool isLast = lv >= config.lv_detail_ids.Length;
        (txtLv.Text, txtLv.Color) = isLast ? ("MAX", lvMaxColor) : ($"Lv.{lv}", lvColor);
        board.SetActive(!isLast);
        maxBoard.SetActive(isLast);
        txtDesc.Text = EquipmentModel.Instance.GetLvDesc(config.id, lv);
    }
}
