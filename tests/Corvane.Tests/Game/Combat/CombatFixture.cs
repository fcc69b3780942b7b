namespace Corvane.Tests;

/// <summary>Rows and moves that the combat tests share, on top of the <see cref="Arena"/>.</summary>
internal static class CombatFixture
{
    /// <summary>What a hit of any <see cref="SetBullet"/> row deals, unless the row says otherwise.</summary>
    public const int Damage = 7;

    /// <summary>A Trajectory row: 12 ahead in a second.</summary>
    public const int Straight = 9101;

    /// <summary>A Trajectory row: two seconds on the spot.</summary>
    public const int Still = 9102;

    /// <summary>A Combat row that scans for enemies within 1.5, and in a box 1 wide and 1.2 deep.</summary>
    public const int AgainstEnemies = 9101;

    public static int DamageTaken(this EnemyObject dummy) => Arena.DummyHp - dummy.Hp;

    /// <summary>The soldiers see nobody, so all damage is the test's own.</summary>
    public static FakePackage HoldFire(this FakePackage package) =>
        package.SetRow("Combat", 9001, "'search_radius': 0");

    /// <summary>A bullet that flies <see cref="Straight"/> and deals <see cref="Damage"/>.</summary>
    public static FakePackage SetBullet(this FakePackage package, int id, string script, string columns = "") =>
        package
            .SetRow("Trajectory", Straight, "'speed': [0, 0, 12], 'accelerated': [0, 0, 0], 'duration': 1")
            .SetRow("Trajectory", Still, "'speed': [0, 0, 0], 'accelerated': [0, 0, 0], 'duration': 2")
            .SetRow(
                "Combat",
                AgainstEnemies,
                "'self_group': 3, 'search_group': [2], 'attack_group': [2], 'search_radius': 1.5, "
                    + "'attack_size': [1, 1, 1.2], 'attack_pos': [0, 0, 0]"
            )
            .SetRow(
                "Bullet",
                id,
                $"'script': '{script}', 'prefab': 'RifleBullet', 'combat_id': {AgainstEnemies}, 'hp': 1, "
                    + $"'trajectory_id': {Straight}, 'attack_type': 1, 'damage_type': 1, 'attack': {Damage}"
            )
            .SetRow("Bullet", id, columns);

    public static FakePackage SetBuff(this FakePackage package, int id, string script, string columns) =>
        package
            .SetRow("Buff", id, $"'script': '{script}', 'prefab': '', 'duration': 1, 'interval': -1")
            .SetRow("Buff", id, columns);

    /// <summary>A kind with two levels of the same numbers, and a weight of 1 both as a new piece and as an upgrade.</summary>
    public static FakePackage SetEquipment(this FakePackage package, int id, string script, string level) =>
        package
            .SetRow("Equipment", id, $"'script': '{script}', 'lv_item_id': {id}, 'weight': 1, 'unlock_id': 0", like: 1)
            .SetRow("EquipmentLvItem", id, $"'lv_detail_ids': [{id}, {id}], 'weight': 1", like: 1)
            .SetRow("EquipmentLvDetail", id, level);

    /// <summary>Fires northwards in the squad's name.</summary>
    /// <param name="offset">From the squad's point.</param>
    public static BulletObject Fire(int bulletId, Vector3 offset) =>
        BulletModel.Instance.CreateBullet(
            Arena.Team.GetTeamPos() + offset,
            Vector3.Forward,
            Tables.Bullet[bulletId],
            Arena.Team.TeamObject,
            gun: null
        );

    /// <summary>Takes the piece and its upgrades one by one, as cards would give them.</summary>
    public static void Equip(int equipmentId, int level = 1)
    {
        EquipmentModel.Instance.AddEquipment(equipmentId, isLoad: false);
        for (int reached = 1; reached < level; reached++)
            EquipmentModel.Instance.UpdateEquipment(equipmentId, 1);
    }

    /// <summary>Resets in the thick of a run, as saving does, but leaves no save.</summary>
    public static void AbandonRun()
    {
        GameModel.Instance.ClearGameSave();
        UIManager.Instance.CloseUI<GamingPanel>();
        GameModel.Instance.GameReset();
    }

    public static List<BulletObject> LiveBullets(int bulletId) =>
        [.. BulletModel.Instance.BulletList.Where(bullet => bullet.BulletConfig.id == bulletId)];

    /// <summary>The bullet's heading, in whole degrees from 0 to 359.</summary>
    public static int Degrees(this BulletObject bullet) => ((int)MathF.Round(bullet.Forward.Yaw) + 360) % 360;
}
