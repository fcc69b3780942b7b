/*
 * Plays guns in a headless arena and checks their shots, rhythm, choice of target, shop prices and
 * handling of a damaged save. The combat tests rewrite GunLevel row 101, a level of gun 1, before
 * the arena is built, then step frames and read the bullets or the recorded events. The shop and
 * save tests add a second gun through ShopRows and build the arena with start: false. Game state
 * is reached through singletons, so each test builds its Arena before it touches a model or the
 * team.
 */
namespace Corvane.Tests;

public sealed class GunTests
{
    private const int Gun = 9101;

    private static GunModel Guns => GunModel.Instance;

    /// <summary>
    /// The second argument is the angle between neighbours, and the fan starts at minus half its
    /// width. Four bullets at 10 degrees span 30, so they leave at -15, -5, 5 and 15, read as 345,
    /// 355, 5 and 15. An even fan thus has no bullet on the aim itself.
    /// </summary>
    [Theory]
    [InlineData(nameof(SingleGunLogic), "", new[] { 0 })]
    [InlineData(nameof(ShotGunLogic), "1, 10", new[] { 0 })]
    [InlineData(nameof(ShotGunLogic), "3, 10", new[] { 350, 0, 10 })]
    [InlineData(nameof(ShotGunLogic), "4, 10", new[] { 345, 355, 5, 15 })]
    public void AShotLeavesTheMuzzleInAFanCentredOnTheAim(string pattern, string args, int[] headings)
    {
        _ = LoneSoldier(pattern, args);
        SoldierObject soldier = Arena.Team.SoldierList[0];
        soldier.LookAt(soldier.Position + Vector3.Forward);

        soldier.CurGun!.Shoot();

        BulletObject[] bullets = [.. BulletModel.Instance.BulletList];
        Assert.Equal(headings, bullets.Select(bullet => bullet.Degrees()));
        // This offset is in world axes, and matches the muzzle only because the soldier was turned
        // to face forward.
        Vector3 muzzle = soldier.Position + new Vector3(0, 0.5f, 0.5f);
        Assert.All(bullets, bullet => Assert.True(Vector3.Distance(muzzle, bullet.Position) < 0.001f));
    }

    // The interval is 30 frames. Timers round each wait up by a few.
    [Theory]
    [InlineData(nameof(SingleGunLogic), "", 1, 30)]
    [InlineData(nameof(SubmachineGunLogic), "4, 0.1", 4, 60)]
    public void AGunRestsForOneIntervalAndABurstGunForTwo(string pattern, string args, int burst, int rest)
    {
        Arena arena = LoneSoldier(pattern, args);
        var announced = Arena.Record(EventMessage.SoldierShoot);
        List<long> shots = [];
        Event.Instance.Register(EventMessage.GunShootBullet, _ => shots.Add(Time.Frame));
        // Nothing here calls Shoot: the gun has to fire by itself once it has an enemy.
        arena.Spawn(Arena.Dummy, new Vector3(0, 0, 7));

        arena.Game.StepUntil(() => shots.Count == 4 * burst);

        Assert.Equal(shots.Count, announced.Count);
        // From the second round on: the first may have waited for its bullet to load.
        for (int shot = 2 * burst; shot < shots.Count; shot++)
        {
            // The first bullet of a round follows the rest, and the others follow their neighbour
            // by 0.1 seconds, or 6 frames. With a burst of 4, shots 8 and 12 must wait 60 frames
            // and shots 9 to 11 only 6. With a burst of 1 every shot opens a round.
            int least = shot % burst == 0 ? rest : 6;
            Assert.InRange(shots[shot] - shots[shot - 1], least, least + 5);
        }
    }

    [Fact]
    public void ABurstWaitsOutAPauseAndDiesWithItsSoldier()
    {
        var arena = new Arena(rows => rows.SetRow("GunLevel", 101, "'script': 'SubmachineGunLogic', 'args': [9, 0.1]"));
        var shots = Arena.Record(EventMessage.GunShootBullet);
        SoldierObject soldier = Arena.Team.SoldierList[0];
        soldier.CurGun!.Shoot();
        arena.Game.StepUntil(() => shots.Count == 2);

        GameModel.Instance.GamePause();
        // Seven bullets of the nine are still due, 0.1 seconds apart, so a burst that ran on
        // through the pause would show within this second.
        arena.Game.StepSeconds(1);
        Assert.Equal(2, shots.Count);

        GameModel.Instance.GameResume();
        arena.Game.StepUntil(() => shots.Count == 3);
        soldier.Death(isKill: true);
        arena.Game.StepSeconds(1);
        Assert.Equal(3, shots.Count);
    }

    [Fact]
    public void ASoldierPrefersTheNearestEnemyThatIsNeitherTakenNorTouchedByAnElement()
    {
        var arena = new Arena(rows => rows.HoldFire().SetBuff(9101, "TempAttackUpBuff", "'type': 2, 'args': [0]"));
        EnemyObject[] enemies = [.. Enumerable.Range(1, 3).Select(i => arena.Spawn(Arena.Dummy, new(0, 0, 3 * i)))];
        SoldierObject soldier = Arena.Team.SoldierList[0];
        TeamObject squad = Arena.Team.TeamObject;
        // The list is out of order, with distances 9, 3 and 6, so the choice must come from
        // distance and not from position in the list.
        soldier.SetSearchDatas([enemies[2], enemies[0], enemies[1]]);

        Assert.Same(enemies[0], Aim());
        squad.AddAimEnemy(enemies[0]);
        Assert.Same(enemies[1], Aim());
        enemies[1].AddBuff(BuffModel.Instance.CreateBuff(9101, squad, enemies[1]));
        Assert.Same(enemies[2], Aim());
        enemies[2].Death(isKill: false);
        // With one enemy taken, one under the buff and one dead, no enemy is free of marks, and
        // the nearest living one is chosen although it is taken.
        Assert.Same(enemies[0], Aim());

        ICombat? Aim()
        {
            soldier.CurGun!.AimLogic.GetAimDir(soldier, out ICombat? aim);
            return aim;
        }
    }

    [Fact]
    public void EachLevelCostsItsOwnPriceAndARefusalCostsNothing()
    {
        _ = new Arena(ShopRows, start: false);
        // Unlocking costs 100 and leaves 30, too little for the second level at 40. The refusals
        // below therefore have three causes: a gun not owned, a gun already owned, and too little
        // money.
        GameUtils.AddMoney(130);

        Assert.False(Guns.UpgradeGun(Gun));
        Assert.True(Guns.UnlockGun(Gun));
        Assert.False(Guns.UnlockGun(Gun));
        Assert.False(Guns.UpgradeGun(Gun));
        Assert.Equal((1, 30), (Guns.GetGunLv(Gun), DataSaveModel.Instance.GetMoneyData()));

        Arena.Team.ChangeGun(Gun);
        GameUtils.AddMoney(1000);
        Assert.True(Guns.UpgradeGun(Gun));
        // Money is no obstacle here, as 30 + 1000 - 40 leaves 990: the gun has only two levels.
        Assert.False(Guns.UpgradeGun(Gun));
        Assert.Equal((2, 990), (Guns.GetGunLv(Gun), DataSaveModel.Instance.GetMoneyData()));
        Assert.Equal(Gun + 1, Arena.Team.CurGunLvConfig.id);
    }

    [Theory]
    [InlineData(false, new[] { 1 }, 1)]
    [InlineData(true, new[] { 1, Gun }, 1)]
    public void SavedGunsThatTheTablesLackGiveWayToTheSaveBeforeOrAreDroppedOrSetToTheFirstLevel(
        bool isBeforeDamaged,
        int[] owned,
        int level
    )
    {
        var arena = new Arena(ShopRows, start: false);
        // Gun 777 is in no table and level 50 is beyond the two that Gun has, so only the first
        // entry is sound.
        DataSaveModel.Instance.SaveUnlockGunData([new(1, 1), new(777, 2), new(Gun, 50)]);
        DataSaveModel.Instance.SaveEquippedGunData(777);
        arena.Game.Step();
        Dictionary<string, string> store = arena.Game.Platform.Store.Committed;
        if (isBeforeDamaged)
        {
            // With the same unsound save in both places there is nothing better to go back to. Gun
            // 777 is then dropped and Gun is kept at level 1, whereas a sound earlier save brings
            // back gun 1 alone.
            store[DataSave.PreviousKey] = store[DataSave.SaveKey];
            arena.Game.Platform.Store.DropCopy();
        }

        arena.Restart();

        Assert.Equal(owned, DataSaveModel.Instance.GetUnlockGunData().Keys);
        Assert.All(DataSaveModel.Instance.GetUnlockGunData().Values, held => Assert.Equal(level, held));
        Assert.Equal(1, Arena.Team.CurGunConfig.id);
    }

    private static void ShopRows(FakePackage rows) =>
        rows.SetRow("Gun", Gun, $"'level_ids': [{Gun}, {Gun + 1}]", like: 1)
            .SetRow("GunLevel", Gun, "'price': 100", like: 101)
            .SetRow("GunLevel", Gun + 1, "'price': 40", like: 101);

    /// <summary>
    /// The arguments are pasted into a JSON array, so an empty string gives an empty list. Trimming
    /// to one soldier makes every counted bullet come from the same gun.
    /// </summary>
    private static Arena LoneSoldier(string pattern, string args)
    {
        var arena = new Arena(rows => rows.SetRow("GunLevel", 101, $"'script': '{pattern}', 'args': [{args}]"));
        Arena.Team.TeamObject.TrimSoldiers(1);
        return arena;
    }
}
