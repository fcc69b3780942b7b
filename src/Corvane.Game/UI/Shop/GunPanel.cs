/*
 * Keeps one gun selected and shows its level, texts, price and possible actions. Choosing a cell
 * sets the selection through ItemSelectedCallBack and redraws the details; unlocking, upgrading
 * and equipping act on that selection and then redraw the cells as well. Unlocking and upgrading
 * share Buy, which the gate guards. A change of money only recolours the prices, through
 * ShowAffordable.
 */
namespace Corvane.Game;

/// <summary>The gun shop: unlocks, upgrades and equips the selected gun.</summary>
public sealed class GunPanel() : SheetPanel(parkedY: -Screen.Height)
{
    public const string LV_NAME = "Lv.";

    public Label txtSelectedName = null!;

    /// <summary>The gun's description.</summary>
    public Label txtLockInfo = null!;
    public Label txtLv = null!;
    public Label txtLvInfo = null!;
    public Label txtNextLvInfo = null!;
    public Label txtPrice = null!;
    public Slider levelBar = null!;
    public Image imgIcon = null!;
    public ToggleGroup toggleGroup = null!;
    public SceneObject goBtnEqiup = null!;
    public SceneObject goEquippedTip = null!;
    public SceneObject goPrice = null!;
    public SceneObject goLockGroup = null!;
    public SceneObject goUpgradeGroup = null!;
    public SceneObject goMaxGroup = null!;
    public UiRect itemContainer = null!;
    public PriceFace unlockFace = null!;
    public PriceFace upgradeFace = null!;

    private readonly List<ItemGun> _itemList = [];
    private ConfigGunData _curGunConfig = null!;

    /// <summary>
    /// So that the second half of a double click buys nothing. A press as the shop slides in acts at once; one as it
    /// slides out meets the closing panel's gate.
    /// </summary>
    private readonly PurchaseGate _gate = new();

    private static GunModel Guns => GunModel.Instance;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        _gate.Reset();
        // Must come before the refresh below, which reads the selection and may run before any
        // cell has reported one.
        _curGunConfig = Tables.Gun.Rows[0];
        BuildList();
        RefreshCurInfo();
        WhileOpen.Add(EventMessage.MoneyChange, ShowAffordable);
    }

    public void BtnUnlockClick() => Buy(Guns.UnlockGun, SoundId.Unlock);

    public void BtnUpgradeClick() => Buy(Guns.UpgradeGun, SoundId.Button);

    /// <summary>
    /// Equipping costs nothing and does not consult the gate. The squad changes first, so that the
    /// refresh finds the new gun equipped.
    /// </summary>
    public void BtnEquipClick()
    {
        Audio.Instance.PlayAudio(SoundId.Equip);
        PlayerTeamModel.Instance.ChangeGun(_curGunConfig.id);
        DataSaveModel.Instance.SaveEquippedGunData(_curGunConfig.id);
        RefreshAll();
    }

    private void Buy(Func<int, bool> purchase, int sound)
    {
        if (!_gate.IsOpen)
            return;
        // A refused purchase leaves the gate open, so the player can try again at once; only a
        // successful one shuts it.
        if (!purchase(_curGunConfig.id))
        {
            Audio.Instance.PlayAudio(SoundId.NotEnough);
            UIUtils.ShakeRefusal(UiRect.Of(goPrice));
            return;
        }

        _gate.Shut();
        Audio.Instance.PlayAudio(sound);
        RefreshAll();
    }

    private void BuildList()
    {
        ReleaseItem<ItemGun>();
        // The count below depends on an empty list. With five guns and five old cells left in, the
        // next cell would make six, and the first would never be selected.
        _itemList.Clear();
        UIUtils.ScrollToTop(itemContainer);
        foreach (ConfigGunData gun in Tables.Gun.Rows)
        {
            AddItem<ItemGun>(
                itemContainer.Transform,
                cell =>
                {
                    cell.SetInfo(gun, toggleGroup, ItemSelectedCallBack);
                    _itemList.Add(cell);
                    // Selects only once the last cell has arrived, which works whether cells come
                    // at once or later. Turning the toggle on leads back to ItemSelectedCallBack.
                    if (_itemList.Count == Tables.Gun.Rows.Count)
                        _itemList[0].Selected();
                }
            );
        }
    }

    private void ItemSelectedCallBack(ItemGun cell)
    {
        _curGunConfig = cell.GunConfig;
        RefreshCurInfo();
    }

    private void RefreshAll()
    {
        _itemList.ForEach(cell => cell.Refresh());
        RefreshCurInfo();
        imgIcon.Rect.TweenScale(1.15f, 0.1f).Yoyo(2);
    }

    private void RefreshCurInfo()
    {
        ConfigGunData gun = _curGunConfig;
        int level = Guns.GetGunLv(gun.id);
        txtSelectedName.Text = LanguageUtils.GetLocalText(gun.name_id);
        txtLockInfo.Text = LanguageUtils.GetLocalText(gun.desc_id);
        txtLv.Text = LV_NAME + level;
        // The cast keeps the fraction: level 2 of 4 gives 0.5, where whole-number division would
        // give 0.
        levelBar.Value = (float)level / gun.level_ids.Length;
        UIUtils.SetIconSprite(imgIcon, gun.atlas, gun.icon);

        bool isOwned = Guns.IsUnlock(gun.id);
        bool isEquipped = PlayerTeamModel.Instance.CurGunConfig.id == gun.id;
        goEquippedTip.SetActive(isEquipped);
        goBtnEqiup.SetActive(isOwned && !isEquipped);

        // Null when the gun has no further level. That alone shows the full-level group and hides
        // the price; otherwise the price is that of the unlock or the upgrade, depending on
        // ownership.
        ConfigGunLevelData? next = Guns.GetGunLvConfigByGunId(gun.id, level + 1);
        txtLvInfo.Text = Describe(Guns.GetGunLvConfigByGunId(gun.id, level), otherwise: TextId.NotOwned);
        txtNextLvInfo.Text = Describe(next, otherwise: TextId.FullyUpgraded);
        goLockGroup.SetActive(!isOwned);
        goUpgradeGroup.SetActive(isOwned && next is not null);
        goMaxGroup.SetActive(next is null);
        goPrice.SetActive(next is not null);
        if (next is not null)
            txtPrice.Text = $"{next.price}";
        ShowAffordable();
    }

    /// <summary>
    /// Without a next level there is nothing to pay, so both faces show as affordable. A price of
    /// 300 is affordable with exactly 300. Both faces take the same answer because unlocking and
    /// upgrading are priced alike, from the level after the current one.
    /// </summary>
    private void ShowAffordable()
    {
        int level = Guns.GetGunLv(_curGunConfig.id);
        bool canPay =
            Guns.GetGunLvConfigByGunId(_curGunConfig.id, level + 1) is not { } next
            || next.price <= DataSaveModel.Instance.GetMoneyData();
        unlockFace.Show(canPay);
        upgradeFace.Show(canPay);
    }

    /// <summary>
    /// The wording belongs to the selected gun and the figures to the level, so every level of a
    /// gun shares one text.
    /// </summary>
    private string Describe(ConfigGunLevelData? level, int otherwise) =>
        level is null
            ? LanguageUtils.GetLocalText(otherwise)
            : LanguageUtils.ReplaceArgs(LanguageUtils.GetLocalText(_curGunConfig.lv_desc_id), level.lv_desc_args);
}
