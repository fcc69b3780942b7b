namespace Corvane.Game;

/// <summary>Which guns the player owns, and at what level. It keeps nothing itself: the save is the only record.</summary>
public sealed class GunModel : ModelBase<GunModel>
{
    private static DataSaveModel Save => DataSaveModel.Instance;

    /// <summary>Hands out the free guns, and equips one where none is, before any squad is built.</summary>
    public void InitUnlockGunData()
    {
        Dictionary<int, int> owned = Save.GetUnlockGunData();
        int? lastGift = null;
        foreach (ConfigGunData gun in Tables.Gun.Rows)
        {
            if (Tables.GunLevel[gun.level_ids[0]].price <= 0 && owned.TryAdd(gun.id, 1))
                lastGift = gun.id;
        }
        Save.SaveUnlockGunData(owned);

        if (lastGift is { } gift)
        {
            Save.SaveEquippedGunData(gift);
        }
        else if (owned.Count > 0 && !owned.ContainsKey(Save.GetEquippedGunData()))
        {
            Save.SaveEquippedGunData(owned.Keys.First());
        }
    }

    /// <summary>Buys a gun's first level, without equipping it.</summary>
    public bool UnlockGun(int id) => !IsUnlock(id) && TryBuy(id, 1);

    public bool UpgradeGun(int id)
    {
        if (!IsUnlock(id) || !TryBuy(id, GetGunLv(id) + 1))
            return false;
        if (PlayerTeamModel.Instance.CurGunConfig.id == id)
            PlayerTeamModel.Instance.GunLvUpgrade(1);
        return true;
    }

    /// <summary>Counted from 1; 0 for a gun that is not owned.</summary>
    public int GetGunLv(int id) => Save.GetUnlockGunData().GetValueOrDefault(id);

    public bool IsGunLvMax(int id) => GetGunLv(id) >= Tables.Gun[id].level_ids.Length;

    public bool IsUnlock(int id) => Save.GetUnlockGunData().ContainsKey(id);

    public ConfigGunLevelData? GetGunLvConfigByGunId(int id, int lv) =>
        Tables.Gun.GetDataById(id) is { } gun && lv >= 1 && lv <= gun.level_ids.Length
            ? Tables.GunLevel[gun.level_ids[lv - 1]]
            : null;

    public List<ConfigGunData> GetUnlockGunList() => [.. Save.GetUnlockGunData().Keys.Select(id => Tables.Gun[id])];

    private bool TryBuy(int id, int lv)
    {
        // The store commits once a frame, so the money and the gun are saved together or not at all.
        if (GetGunLvConfigByGunId(id, lv) is not { } level || !GameUtils.TryUseMoney(level.price))
            return false;
        Dictionary<int, int> owned = Save.GetUnlockGunData();
        owned[id] = lv;
        Save.SaveUnlockGunData(owned);
        return true;
    }
}
