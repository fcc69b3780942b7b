/*
 * Fills a cell with the name, level and icon of a held piece, and opens the details of its kind on
 * a click. The sealed types add nothing of their own, but give ListEquipment a distinct cell type
 * to add and release.
 */
namespace Corvane.Game;

/// <summary>The cell of one piece of the squad's equipment.</summary>
public abstract class HeldEquipmentItem : BaseItem
{
    public Label txtName = null!;
    public Label txtLv = null!;
    public Image imgIcon = null!;

    /// <summary>
    /// Set by SetInfo, which has to run before ItemClick can read it.
    /// </summary>
    private EquipmentBase _data = null!;

    public void SetInfo(EquipmentBase data)
    {
        _data = data;
        ConfigEquipmentData kind = data.EquipmentConfig;
        txtLv.Text = data.IsMaxLv ? "Lv.MAX" : $"Lv.{data.GetItemLv()}";
        txtName.Text = LanguageUtils.GetLocalText(kind.name_id);
        UIUtils.SetIconSprite(imgIcon, kind.atlas, kind.icon);
    }

    public void ItemClick() => EquipmentDetailPanel.OpenFor(_data.EquipmentConfig.id);
}

public sealed class ItemPause : HeldEquipmentItem;

public sealed class ItemGameOver : HeldEquipmentItem;

public sealed class ItemGameWin : HeldEquipmentItem;
