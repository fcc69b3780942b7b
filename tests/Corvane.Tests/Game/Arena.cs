namespace Corvane.Tests;

/// <summary>
/// The real game on a map of its own, where nothing happens unless the test makes it: three long steps with no waves,
/// buildings or ground drops. The rows that rule tests lean on are set here, so retuning the game moves none of them.
/// </summary>
internal sealed class Arena
{
    /// <summary>Creeps at the least speed there is, 0.1, never attacks, and has <see cref="DummyHp"/> hit points.</summary>
    public const int Dummy = 9001;

    /// <summary>A dummy that dies of one shot, and drops one material and one money.</summary>
    public const int Weakling = 9002;

    /// <summary>Chases at speed 3 and strikes; as tough as a dummy.</summary>
    public const int Chaser = 9003;

    public const int DummyHp = 100_000;
    public const int GunDamage = 10;
    public const int PassMoney = 5;

    /// <summary>The MapStep id of step 1; steps 2 and 3 follow it.</summary>
    public const int FirstStep = 9001;

    /// <param name="tables">Further rows, set over the arena's.</param>
    /// <param name="platform">For a prepared save, slow loads and the like.</param>
    /// <param name="start">False stays on the main screen.</param>
    public Arena(Action<FakePackage>? tables = null, HeadlessPlatform? platform = null, bool start = true, int seed = 1)
    {
        platform ??= new HeadlessPlatform();
        SetRows(platform.Package);
        tables?.Invoke(platform.Package);
        Game = new HeadlessGame(platform, seed).Boot();
        Settle(start);
    }

    public HeadlessGame Game { get; private set; }

    public static PlayerTeamModel Team => PlayerTeamModel.Instance;

    /// <summary>Collects the payloads of an event from now on.</summary>
    public static List<T> Record<T>(EventName<T> name)
    {
        List<T> payloads = [];
        Event.Instance.Register(name, payloads.Add);
        return payloads;
    }

    /// <summary>Collects the frames in which an event is raised from now on.</summary>
    public static List<long> Record(EventName name)
    {
        List<long> frames = [];
        Event.Instance.Register(name, () => frames.Add(Time.Frame));
        return frames;
    }

    /// <summary>What the main screen's start button does.</summary>
    public void StartRun()
    {
        GameModel.Instance.GameStart();
        UIManager.Instance.OpenUI<GamingPanel>();
        UIManager.Instance.CloseUI<MainPanel>();
        Game.Step();
    }

    /// <summary>Quits and launches again over the same save.</summary>
    public void Restart(bool start = true)
    {
        Game.Step();
        Game = Game.Restart();
        Settle(start);
    }

    /// <param name="offset">From the squad's point.</param>
    public EnemyObject Spawn(int enemyId, Vector3 offset, float yaw = 180)
    {
        EnemyObject? enemy = null;
        EnemyModel.Instance.CreateEnemy(
            enemyId,
            Team.GetTeamPos() + offset,
            Quaternion.FromYaw(yaw),
            created => enemy = (EnemyObject)created
        );
        Game.StepUntil(() => enemy is not null);
        return enemy!;
    }

    /// <summary>Drags the stick, and leaves the finger down until <see cref="LetGo"/>.</summary>
    public void Steer(Vector3 direction)
    {
        var thumb = new Vector2(Screen.Width / 2, Screen.Height / 5);
        LetGo();
        Game.World.Pointer.Press(thumb);
        Game.World.Pointer.Move(thumb + direction.Normalized.XZ * 90);
    }

    public void LetGo() => Game.World.Pointer.Cancel();

    private void Settle(bool start)
    {
        GameParameter.Instance.PerGroundDropCount = 0;
        Game.StepUntil(() => Team.SoldierList is [{ IsReady: true }, ..]);
        if (start)
            StartRun();
    }

    private static void SetRows(FakePackage package)
    {
        package
            .SetRow(
                "Map",
                1,
                $"'step_ids': [{FirstStep}, {FirstStep + 1}, {FirstStep + 2}], 'building_create_group_id': []"
            )
            // The arena's steps end with no boss, so its map can open no other.
            .SetRow("Map", 2, "'unlock_id': 0")
            .SetRow("MapStepDetail", 9001, "'duration': 1000, 'next_id': -1")
            .SetRow(
                "GunLevel",
                101,
                $"'gun_damage': {GunDamage}, 'attack_freq': 0.5, 'combat_id': 9001, 'bullet_id': 9001"
            )
            .SetRow("Combat", 9001, "'search_radius': 9", like: 1)
            .SetRow("GunLevel", 102, "'combat_id': 9001")
            .SetRow("GunLevel", 103, "'combat_id': 9001")
            .SetRow("GunLevel", 104, "'combat_id': 9001")
            .SetRow("GunLevel", 105, "'combat_id': 9001")
            .SetRow("Bullet", 9001, "'attack': 100, 'crit_add': 0", like: 1010)
            .SetRow("Combat", 9002, "'self_group': 2, 'attack_size': [0, 0, 0], 'attack_pos': [0, 0, 0]")
            .SetRow(
                "Enemy",
                Chaser,
                $"'speed': 3, 'hp_rate': {DummyHp / GunDamage}, 'add_hp': 0, 'defense': 0, 'duration': -1, 'drop_rate': 0, 'get_money': 0",
                like: 1
            )
            .SetRow("Enemy", Dummy, "'speed': 0, 'combat_id': 9002", like: Chaser)
            .SetRow(
                "Enemy",
                Weakling,
                "'hp_rate': 0.1, 'drop_id': 1, 'drop_rate': 100, 'drop_count': 1, 'get_money': 1",
                like: Dummy
            );
        for (int index = 1; index <= 3; index++)
        {
            package.SetRow(
                "MapStep",
                FirstStep + index - 1,
                $"'index': {index}, 'duration': 1000, 'first_enemy_step_detail_id': 9001, 'max_enemy_count': 500, "
                    + $"'damage_standard': {GunDamage}, 'hp_power': 1, 'hp_rate': 1, 'pass_money': {PassMoney}"
            );
        }
    }
}
