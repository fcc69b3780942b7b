namespace Corvane.Game;

/// <summary>A panel that lists the squad's equipment, in the order in which it was taken.</summary>
public abstract class HeldEquipmentPanel : BasePanel
{
    public UiRect itemContainer = null!;

    /// <summary>Stands in the place of an empty list.</summary>
    public SceneObject goEmptyTip = null!;

    protected void ListEquipment<TItem>()
        where TItem : HeldEquipmentItem
    {
        ReleaseItem<TItem>();
        IReadOnlyList<EquipmentBase> held = EquipmentModel.Instance.EquipmentList;
        foreach (EquipmentBase piece in held)
            AddItem<TItem>(itemContainer.Transform, cell => cell.SetInfo(piece));
        goEmptyTip.SetActive(held.Count == 0);
        UIUtils.ScrollToTop(itemContainer);
    }
}
