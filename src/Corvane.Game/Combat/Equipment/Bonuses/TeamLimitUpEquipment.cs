namespace Corvane.Game;

/// <summary>Int: extra places in the squad. Every level brings a soldier; the last lets rescues exceed the limit.</summary>
public sealed class TeamLimitUpEquipment : StatBonusEquipment
{
    protected override float Bonus => PlacesAt(Level);

    /// <summary>The places that a saved piece of this kind gives, read before the piece is replayed.</summary>
    public static int SavedPlaces(ConfigEquipmentData row, int level) =>
        (int)PlacesAt(Tables.EquipmentLvDetail[Tables.EquipmentLvItem[row.lv_item_id].lv_detail_ids[level - 1]]);

    private static float PlacesAt(ConfigEquipmentLvDetailData level) => level.int_args[0];

    protected override void Give(float bonus)
    {
        Squad.AddMaxSoldierCount((int)bonus);
        // Nobody joins while a saved run is replayed: see TeamObject.KeepSoldiersDuring.
        Squad.AddSoldier(false, false);
    }

    protected override void TakeBack(float bonus) => Squad.ReduceMaxSoldierCount((int)bonus);

    protected override void EnterMaxForm() => Squad.SetRecoverUnlimitTag(true);
}
