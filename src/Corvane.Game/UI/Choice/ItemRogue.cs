using Offer = Corvane.Game.EquipmentModel.EquipRandomData;

namespace Corvane.Game;

/// <summary>One card of the choice screen.</summary>
public sealed class ItemRogue : BaseItem
{
    public Label txtName = null!;
    public Label txtDesc = null!;
    public Label txtCost = null!;
    public Image imgIcon = null!;
    public Button btnItem = null!;
    public Toggle toggleLock = null!;
    public UiRect unlockItemContainer = null!;

    /// <summary>Shown while the card can be locked.</summary>
    public SceneObject goLockTip = null!;

    /// <summary>Shown while the card is locked.</summary>
    public SceneObject goUnlockTip = null!;

    public SceneObject goSelctedTip = null!;

    /// <summary>Shown if taking the card brings other kinds on offer.</summary>
    public SceneObject goEquipUnlockTip = null!;

    /// <summary>The info mark on the picture, which opens the card's details.</summary>
    public SceneObject goCheckTip = null!;

    /// <summary>The face of the take button, which shows whether the squad can pay.</summary>
    public Image imgButton = null!;

    public BoxStyle affordableSkin = null!;
    public BoxStyle tooDearSkin = null!;

    private Action<Offer>? _selectCallback;
    private Action? _lockCallback;

    public Offer EquipData { get; private set; }

    private static EquipmentModel Equipment => EquipmentModel.Instance;
    private static PlayerTeamModel Squad => PlayerTeamModel.Instance;

    public override void Init() => Event.Instance.Register(EventMessage.MaterialCountChange, ShowCost);

    public override void Release() => Event.Instance.Unregister(EventMessage.MaterialCountChange, ShowCost);

    /// <param name="selected">The card was taken before the run was saved.</param>
    /// <param name="lockCallback">Told when the card is locked or unlocked, taking it included.</param>
    public void SetInfo(Offer equipData, bool selected, Action<Offer> callback, Action? lockCallback = null)
    {
        (EquipData, _selectCallback, _lockCallback) = (equipData, callback, lockCallback);
        // A card restored as taken looks as it did when it was bought, so that the purchase is not taken for lost.
        ShowTaken(selected);
        ShowLock(Equipment.IsLockEquipment(equipData));
        ShowCost();

        // A taken card has given its level already, and there may be none above it.
        int level = equipData.isUpgrade ? Equipment.GetEquipmentLv(equipData.id) + (selected ? 0 : 1) : 1;
        ShowLevel(level);
        RefreshUnlockItemList(level);
    }

    public void BtnChooseClick()
    {
        int price = Squad.GetCostMaterial();
        if (Squad.CurMaterials < price)
        {
            Audio.Instance.PlayAudio(SoundId.NotEnough);
            Event.Instance.Dispatch(EventMessage.ChooseCountNotEnough);
            return;
        }

        Audio.Instance.PlayAudio(SoundId.Button);
        ShowTaken(true);
        ShowLock(false);
        Equipment.UnlockEquipment(EquipData);
        _lockCallback?.Invoke();

        if (EquipData.isUpgrade)
            Equipment.UpdateEquipment(EquipData.id, up: 1);
        else
            Equipment.AddEquipment(EquipData.id, isLoad: false);
        Squad.LvUp();
        Squad.ReduceMaterials(price);
        if (!EquipData.isUpgrade)
            Event.Instance.Dispatch(EventMessage.PlayerSelectedEquip, EquipData.id);
        _selectCallback?.Invoke(EquipData);
    }

    public void ToggleLockClick(bool isOn)
    {
        Audio.Instance.PlayAudio(SoundId.Toggle);
        ShowLock(isOn);
        if (isOn)
            Equipment.LockEquipment(EquipData);
        else
            Equipment.UnlockEquipment(EquipData);
        _lockCallback?.Invoke();
    }

    public void IconClick() => EquipmentDetailPanel.OpenFor(EquipData.id);

    /// <summary>A taken card shows its mark in place of its price, and can be neither taken again nor locked.</summary>
    private void ShowTaken(bool isTaken)
    {
        btnItem.Interactable = toggleLock.Interactable = !isTaken;
        btnItem.SceneObject.SetActive(!isTaken);
        goSelctedTip.SetActive(isTaken);
    }

    private void ShowLock(bool isLocked)
    {
        toggleLock.SetIsOnWithoutNotify(isLocked);
        goLockTip.SetActive(!isLocked);
        goUnlockTip.SetActive(isLocked);
    }

    // Every card costs the squad's next level, so each purchase reprices the others.
    private void ShowCost()
    {
        int price = Squad.GetCostMaterial();
        txtCost.Text = $"{price}";
        imgButton.Box = price <= Squad.CurMaterials ? affordableSkin : tooDearSkin;
    }

    private void ShowLevel(int level)
    {
        ConfigEquipmentData kind = Tables.Equipment[EquipData.id];
        ConfigEquipmentLvItemData levels = Tables.EquipmentLvItem[kind.lv_item_id];
        (int nameId, string atlas, string icon) = EquipData.isUpgrade
            ? (levels.name_id, levels.atlas, levels.icon)
            : (kind.name_id, kind.atlas, kind.icon);
        bool isLast = EquipData.isUpgrade && level >= levels.lv_detail_ids.Length;
        txtName.Text = $"{LanguageUtils.GetLocalText(nameId)} Lv.{(isLast ? "MAX" : level)}";
        txtDesc.Text = Equipment.GetLvDesc(levels.id, level);
        UIUtils.SetIconSprite(imgIcon, atlas, icon);
    }

    private void RefreshUnlockItemList(int level)
    {
        ReleaseItem<ItemRogueUnlock>();
        List<ConfigEquipmentData> kinds = Equipment.GetEquipmentToUnlock(EquipData.id, level);
        foreach (ConfigEquipmentData kind in kinds)
            AddItem<ItemRogueUnlock>(unlockItemContainer.Transform, icon => icon.SetInfo(kind));
        goEquipUnlockTip.SetActive(kinds.Count > 0);
    }
}

/// <summary>The icon, on a card, of a kind that the card brings on offer.</summary>
public sealed class ItemRogueUnlock : BaseItem
{
    public Image imgIcon = null!;

    private ConfigEquipmentData _config = null!;

    public void SetInfo(ConfigEquipmentData config)
    {
        _config = config;
        UIUtils.SetIconSprite(imgIcon, config.atlas, config.icon);
    }

    public void BtnCheckClick() => EquipmentDetailPanel.OpenFor(_config.id);
}
