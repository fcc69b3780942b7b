/*
 * Walks the bot through the menus, one tap or scroll at a time. Bot calls the Decide overload for
 * whichever panel is in front, and each call works out the next step anew from the game's state
 * and two flags. On the main screen the order is awards, gun shop, map arrows, start. The flags
 * are set when a panel's close button has been tapped, and Renew clears them after a run, so that
 * the round starts again.
 */
namespace Corvane.Playtest;

/// <summary>What the bot does between runs: claim its awards, spend the money on guns, pick the map and start.</summary>
internal sealed class MenuErrands(Finger finger, RandomStream luck, Habits habits)
{
    /// <summary>How far it raises the free gun before it saves up for the one that it fancies.</summary>
    private const int StopgapLevel = 2;

    /// <summary>
    /// Drawn once, at construction, so the favourite gun stays the same for the bot's whole life.
    /// The stream is shared with the bot's other parts, so an extra draw before this one changes
    /// the choice for a given seed.
    /// </summary>
    private readonly float _fancy = luck.Value();
    private bool _hasClaimed;
    private bool _hasShopped;

    private static GunModel Guns => GunModel.Instance;

    /// <summary>
    /// With 5 rows, a fancy of 0.5 gives row 2. The remainder keeps the index in range: a draw of
    /// exactly 1 would wrap to row 0.
    /// </summary>
    private ConfigGunData Favourite => Tables.Gun.Rows[(int)(_fancy * Tables.Gun.Rows.Count) % Tables.Gun.Rows.Count];

    /// <summary>A run has ended, so there may be something new to claim and to afford.</summary>
    public void Renew() => _hasClaimed = _hasShopped = false;

    public void Decide(MainPanel main)
    {
        bool isRunSaved = DataSaveModel.Instance.HasGamingData();
        int shown = main.ShownMap.id;
        // A saved run is resumed on the map that is shown, so the arrows are left alone. Otherwise
        // each decision moves one map towards the wanted id, which relies on ids rising to the
        // right.
        int wanted = isRunSaved ? shown : habits.Map ?? Tables.Map.Rows.Last(IsOpen).id;

        if (habits.Shops && !_hasClaimed)
            finger.Tap(main, main.BtnAchievementClick);
        else if (habits.Shops && !_hasShopped && !isRunSaved)
            finger.Tap(main, main.BtnWeaponClick);
        else if (wanted != shown)
            finger.Tap(main, wanted > shown ? main.BtnRightArrowClick : main.BtnLeftArrowClick);
        else
            finger.Tap(main, main.BtnStartClick);

        static bool IsOpen(ConfigMapData map) => map.unlock_id <= 0 || MapModel.Instance.IsBossKilled(map.unlock_id, 2);
    }

    public void Decide(AchievementPanel awards)
    {
        IEnumerable<Button> claims = Finger
            .Showing<ItemAchievement>(awards)
            .Select(row => row.btnGetAward)
            .Concat(Finger.Showing<ItemDailyAchievement>(awards).Select(row => row.btnGetAward));

        // Takes one award per decision. The flag is set only if the tap on the close button
        // landed, so a miss is tried again.
        if (claims.FirstOrDefault(button => button.SceneObject.IsActive) is { } claim)
            finger.Tap(claim);
        else
            _hasClaimed |= finger.Tap(awards, awards.BtnCloseClick);
    }

    public void Decide(GunPanel shop)
    {
        ConfigGunData starter = Tables.Gun.Rows[0];
        ConfigGunData toRaise = Guns.GetGunLv(starter.id) < StopgapLevel ? starter : Favourite;
        ConfigGunData toCarry = Guns.GetGunLv(Favourite.id) >= Guns.GetGunLv(starter.id) ? Favourite : starter;
        // Null when the next level has no row. The comparison below is then false, and the bot
        // goes on to equip or leave.
        int? price = Guns.GetGunLvConfigByGunId(toRaise.id, Guns.GetGunLv(toRaise.id) + 1)?.price;

        if (price <= DataSaveModel.Instance.GetMoneyData())
            SelectAndTap(shop, toRaise, Guns.IsUnlock(toRaise.id) ? shop.BtnUpgradeClick : shop.BtnUnlockClick);
        else if (PlayerTeamModel.Instance.CurGunConfig.id != toCarry.id)
            SelectAndTap(shop, toCarry, shop.BtnEquipClick);
        else
            _hasShopped |= finger.Tap(shop, shop.BtnCloseClick);
    }

    private void SelectAndTap(GunPanel shop, ConfigGunData gun, Action button)
    {
        // Selecting and pressing take two decisions: the first turns the gun's toggle on, and the
        // next finds it on and taps the button.
        if (Finger.Showing<ItemGun>(shop).Find(cell => cell.GunConfig?.id == gun.id)?.toggleSelect is not { } toggle)
            return;
        if (toggle.IsOn)
            finger.Tap(shop, button);
        else
            finger.Tap(toggle);
    }
}
