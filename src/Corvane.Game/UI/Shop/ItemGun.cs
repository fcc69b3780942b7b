/*
 * Shows one gun as owned, equipped or locked, and reports to the shop when its toggle comes on.
 * SetInfo must come before Refresh, which reads the gun; Release drops the group and callback
 * again so that the cell holds no tie to the old list.
 */
namespace Corvane.Game;

/// <summary>A cell of the gun shop's grid.</summary>
public sealed class ItemGun : BaseItem
{
    public Image imgIcon = null!;
    public Image imgSelected = null!;
    public Image imgEquipSelected = null!;
    public Label txtName = null!;
    public Toggle toggleSelect = null!;
    public SceneObject goLockTip = null!;
    public SceneObject goBg = null!;
    public SceneObject goEquipBg = null!;

    private Action<ItemGun>? _selectedCallback;

    public ConfigGunData GunConfig { get; private set; } = null!;

    public void SetInfo(ConfigGunData config, ToggleGroup group, Action<ItemGun> selectedCb)
    {
        (GunConfig, toggleSelect.Group, _selectedCallback) = (config, group, selectedCb);
        Refresh();
    }

    public void Selected() => toggleSelect.IsOn = true;

    // RefreshInfo as well: the look is all that a cell refreshes.
    public void Refresh()
    {
        bool isOwned = GunModel.Instance.IsUnlock(GunConfig.id);
        // Ownership is required too, so a locked gun never looks equipped.
        bool isEquipped = isOwned && PlayerTeamModel.Instance.CurGunConfig.id == GunConfig.id;
        txtName.Text = LanguageUtils.GetLocalText(GunConfig.name_id);
        UIUtils.SetIconSprite(imgIcon, GunConfig.atlas, GunConfig.icon);
        goLockTip.SetActive(!isOwned);
        goBg.SetActive(!isEquipped);
        goEquipBg.SetActive(isEquipped);
        imgSelected.SceneObject.SetActive(!isEquipped);
        imgEquipSelected.SceneObject.SetActive(isEquipped);
        // The toggle must drive the marker that was just made active, since the other one is
        // hidden.
        toggleSelect.Graphic = isEquipped ? imgEquipSelected : imgSelected;
    }

    public void ToggleSelectedIsChange(bool isOn)
    {
        // When the choice moves, the cell that goes off stays silent. A cell without a callback,
        // as after Release, reports nothing.
        if (!isOn || _selectedCallback is null)
            return;
        Audio.Instance.PlayAudio(SoundId.Toggle);
        _selectedCallback(this);
    }

    public override void Release()
    {
        (toggleSelect.Graphic, toggleSelect.Group, _selectedCallback) = (null, null, null);
        toggleSelect.IsOn = false;
    }
}
