/*
 * Checks buying, upgrading and equipping a gun in the shop, together with the money saved for it.
 * The visit replaces one gun's levels with prices of 100, 20 and 3, so every balance in the tests
 * can be worked out by hand. Tests add money, open the shop on that gun with OpenOnGun, click as a
 * player would, and compare the panel with the gun model and the purse.
 */
namespace Corvane.Tests;

public sealed class GunShopTests
{
    private const int Gun = 2;

    private readonly MenuVisit _visit = new(tables =>
        tables
            .SetRow("Gun", Gun, "'level_ids': [201, 202, 203], 'lv_desc_id': 9001")
            .SetRow("Language", 9001, "'en': '{0} damage'")
            .SetRow("GunLevel", 201, "'price': 100, 'lv_desc_args': [1]")
            .SetRow("GunLevel", 202, "'price': 20, 'lv_desc_args': [2.5]")
            .SetRow("GunLevel", 203, "'price': 3, 'lv_desc_args': [4]")
    );

    [Fact]
    public void AGunIsUnlockedUpgradedAndEquippedAndEachStepIsSavedWithItsMoney()
    {
        GameUtils.AddMoney(130);
        GunPanel shop = OpenOnGun();
        Assert.Equal(("Lv.0", "100", "1 damage"), (shop.txtLv.Text, shop.txtPrice.Text, shop.txtNextLvInfo.Text));
        Assert.False(shop.goBtnEqiup.IsActive);

        _visit.Click(shop.goLockGroup);
        // The panel belongs to the game that was closed, so it has to be opened again; 130 - 100
        // leaves 30.
        _visit.Relaunch();
        shop = OpenOnGun();
        Assert.Equal(("Lv.1", "20", "30"), (shop.txtLv.Text, shop.txtPrice.Text, shop.txtOwnMoney.Text));

        // The 10 left would pay for the last level at 3, so only the guard against double clicks
        // keeps the second press from buying it.
        _visit.DoubleClick(shop.goUpgradeGroup);
        Assert.Equal(("Lv.2", "2.5 damage", "10"), (shop.txtLv.Text, shop.txtLvInfo.Text, shop.txtOwnMoney.Text));

        // Waits until a new press counts as a purchase of its own. It costs 3 and leaves the 7
        // that is checked after the relaunch.
        _visit.Game.StepSeconds(0.5f);
        _visit.Click(shop.goUpgradeGroup);
        Assert.True(shop.goMaxGroup.IsActive && !shop.goPrice.IsActive && !shop.goUpgradeGroup.IsActive);

        _visit.Click(shop.goBtnEqiup);
        Assert.Equal(Gun, MenuVisit.All<ItemGun>(shop).Single(cell => cell.goEquipBg.IsActive).GunConfig.id);
        _visit.Relaunch();
        Assert.Equal((Gun, 3, 7), (Arena.Team.CurGunConfig.id, GunModel.Instance.GetGunLv(Gun), MenuVisit.Money));
    }

    [Fact]
    public void OneCoinShortBuysNothingAndReopeningStartsAfresh()
    {
        GameUtils.AddMoney(99);
        GunPanel shop = OpenOnGun();
        _visit.Click(shop.goLockGroup);
        Assert.Equal((0, 99), (GunModel.Instance.GetGunLv(Gun), MenuVisit.Money));

        _visit.Click(shop.BtnCloseClick);
        // Lets the panel finish closing before it is opened again, where the first gun and not the
        // one chosen before must be selected.
        _visit.Game.StepSeconds(0.3f);
        List<ItemGun> cells = MenuVisit.All<ItemGun>(_visit.Open<GunPanel>(_visit.Main.BtnWeaponClick));
        Assert.Equal(Tables.Gun.Rows, cells.Select(cell => cell.GunConfig));
        Assert.Same(cells[0], cells.Single(cell => cell.toggleSelect.IsOn));
    }

    [Fact]
    public void APressWhileTheShopSlidesInBuysButNoneWhileItSlidesOut()
    {
        GameUtils.AddMoney(130);
        // Most of the way in, as the eye sees it.
        GunPanel shop = _visit.Open<GunPanel>(_visit.Main.BtnWeaponClick, seconds: 0.15f);
        _visit.Click(MenuVisit.All<ItemGun>(shop).Single(cell => cell.GunConfig.id == Gun));

        _visit.Click(shop.goLockGroup);
        Assert.Equal((1, 30), (GunModel.Instance.GetGunLv(Gun), MenuVisit.Money));

        // The slide in is over by now. The 30 left would cover the upgrade at 20, so only the
        // closing panel can be what stops the purchase.
        _visit.Game.StepSeconds(0.4f);
        _visit.Click(shop.BtnCloseClick);
        _visit.Click(shop.goUpgradeGroup);
        Assert.Equal((1, 30), (GunModel.Instance.GetGunLv(Gun), MenuVisit.Money));
    }

    [Fact]
    public void UnlockAndUpgradeGreyWhileTheMoneyFallsShortOfTheShownPrice()
    {
        GameUtils.AddMoney(99);
        GunPanel shop = OpenOnGun();
        Assert.True(shop.unlockFace.IsGreyed);
        _visit.Click(shop.goLockGroup);
        Assert.Equal(0, GunModel.Instance.GetGunLv(Gun));

        // The face must change with the purse while the panel stays open: 99 + 1 meets the price
        // of 100 exactly.
        GameUtils.AddMoney(1);
        Assert.False(shop.unlockFace.IsGreyed);
        _visit.Click(shop.goLockGroup);
        // The purchase empties the purse, so the upgrade at 20 is grey at once, until the next 20
        // arrive.
        Assert.Equal((1, true), (GunModel.Instance.GetGunLv(Gun), shop.upgradeFace.IsGreyed));

        GameUtils.AddMoney(20);
        Assert.False(shop.upgradeFace.IsGreyed);
    }

    /// <summary>
    /// The shop opens with its first gun selected, so the gun under test must be clicked before the
    /// price and buttons describe it.
    /// </summary>
    private GunPanel OpenOnGun()
    {
        var shop = _visit.Open<GunPanel>(_visit.Main.BtnWeaponClick);
        _visit.Click(MenuVisit.All<ItemGun>(shop).Single(cell => cell.GunConfig.id == Gun));
        return shop;
    }
}
