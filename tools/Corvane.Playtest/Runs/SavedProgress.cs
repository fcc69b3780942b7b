using System.Text.Json;
using Piece = Corvane.Game.EquipmentModel.SaveEquipData;

namespace Corvane.Playtest;

/// <summary>How far a prepared run had got when it was saved.</summary>
public sealed record SavedProgress
{
    public int Step { get; init; } = 1;

    /// <summary>Null for as many as a new run has.</summary>
    public int? Soldiers { get; init; }
    public int Material { get; init; }
    public IReadOnlyList<Piece> Holding { get; init; } = [];

    public static Piece AtLastLevel(ConfigEquipmentData kind) =>
        new(kind.id, Tables.EquipmentLvItem[kind.lv_item_id].lv_detail_ids.Length);

    internal void Write(int map)
    {
        DataSaveModel save = DataSaveModel.Instance;
        save.SaveGamingMap(map, Step, isStepPause: false);
        save.SaveSingleIntData("GamingSoldierCount", Soldiers ?? GameParameter.Instance.teamSoldierInitCount);
        save.SaveSingleIntData("GamingMaterialCount", Material);
        save.SaveListData(EquipmentModel.EQUIP_SAVE_NAME, Holding.Select(piece => JsonSerializer.Serialize(piece)));
    }
}
