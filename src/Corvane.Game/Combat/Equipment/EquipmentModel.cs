namespace Corvane.Game;

/// <summary>The equipment that the squad holds in this run. The other parts of this class draw offers and save.</summary>
public sealed partial class EquipmentModel : ModelBase<EquipmentModel>
{
    private readonly List<EquipmentBase> _curEquipList = [];

    public enum EquipType
    {
        Common = 1,
        UAV = 2,
    }

    /// <summary>In the order taken, at most one piece of each kind.</summary>
    public IReadOnlyList<EquipmentBase> EquipmentList => _curEquipList;

    public override void Init() => ResetRefreshCost();

    public override void Clear()
    {
        foreach (var piece in _curEquipList)
            piece.Destroy();
        _curEquipList.Clear();
        ClearLockEquipment();
    }

    public void AddEquipment(int id, bool isLoad)
    {
        if (GetEquipment(id) is not null)
            return;

        var row = Tables.Equipment[id];
        var piece = EquipmentBase.Classes.Create(row.script);
        piece.Init(id);
        if (isLoad)
            piece.LoadData();
        _curEquipList.Add(piece);
        if (row.type == (int)EquipType.UAV)
            Event.Instance.Dispatch(EventMessage.GetUAV);
    }

    public void UpdateEquipment(int equipId, int up) => GetEquipment(equipId)?.UpdateLv(up);

    /// <summary>1 for a kind that is not held.</summary>
    public int GetEquipmentLv(int equipId) => GetEquipment(equipId)?.GetItemLv() ?? 1;

    public bool IsEquipmentLvMax(int equipId) => GetEquipment(equipId) is { IsMaxLv: true };

    public EquipmentBase? GetEquipment(int equipId) => _curEquipList.Find(piece => piece.EquipmentConfig.id == equipId);

    public T? GetEquipment<T>()
        where T : EquipmentBase => _curEquipList.OfType<T>().FirstOrDefault();

    /// <summary>The kinds that come on offer when this one reaches exactly this level.</summary>
    public List<ConfigEquipmentData> GetEquipmentToUnlock(int equipId, int lv) =>
        [.. Tables.Equipment.Rows.Where(row => row.unlock_id == equipId && row.unlock_lv == lv)];

    public string GetLvDesc(int itemId, int lv)
    {
        var item = Tables.EquipmentLvItem[itemId];
        var level = Tables.EquipmentLvDetail[item.lv_detail_ids[lv - 1]];
        int textId = lv < item.lv_detail_ids.Length ? item.desc_id : item.max_desc_id;
        return LanguageUtils.ReplaceArgs(LanguageUtils.GetLocalText(textId), level.desc_args);
    }
}
