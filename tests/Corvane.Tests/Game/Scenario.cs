namespace Corvane.Tests;

/// <summary>Rows and moves that set the scene in an <see cref="Arena"/>.</summary>
internal static class Scenario
{
    /// <summary>A dummy in a boss's body, and the group that brings it.</summary>
    public const int IdleBoss = 9100;

    public const int BossMoney = 40;

    /// <summary>The Combat row of one who notices nobody.</summary>
    public const int Blind = 9002;

    extension(FakePackage package)
    {
        public FakePackage SetStep(int index, string columns) =>
            package.SetRow("MapStep", Arena.FirstStep + index - 1, columns);

        public FakePackage SetStepCount(int count) =>
            package.SetRow("Map", 1, $"'step_ids': [{string.Join(',', Enumerable.Range(Arena.FirstStep, count))}]");

        /// <summary>A CreateGroup row with one member: an Enemy row, or for a building group a Building row.</summary>
        public FakePackage SetGroup<TPattern>(int id, int member, int odds = 1, string args = "")
            where TPattern : CreateLogicBase
        {
            bool isBuilding = typeof(TPattern) == typeof(BuildingCreateLogic);
            int type =
                isBuilding ? 3
                : typeof(TPattern) == typeof(BossCreateLogic) ? 2
                : 1;
            return package
                .SetRow(
                    "CreateData",
                    id,
                    $"'prefab_id': {member}, 'position': [0, 0], 'rotation': 0, 'type': {(isBuilding ? 2 : 1)}"
                )
                .SetRow(
                    "CreateGroup",
                    id,
                    $"'script': '{typeof(TPattern).Name}', 'data_ids': [{id}], 'odds': {odds}, 'type': {type}, 'int_args': [{args}]"
                );
        }

        /// <summary>The step opens with an <see cref="IdleBoss"/>.</summary>
        public FakePackage SetBoss(int step) =>
            package
                .SetRow(
                    "Enemy",
                    IdleBoss,
                    $"'prefab': 'FightingBoss', 'script': 'FightingBossObject', 'get_money': {BossMoney}, 'args': [0, 1000, 0]",
                    like: Arena.Dummy
                )
                .SetGroup<BossCreateLogic>(IdleBoss, IdleBoss)
                .SetStep(step, $"'boss_create_group_ids': [{IdleBoss}]");

        /// <summary>Loads of these addresses take a second.</summary>
        public void SlowDown(params string[] addresses) =>
            package.LoadTime = address => addresses.Contains(address) ? Time.FramesPerSecond : 1;
    }

    extension(Arena arena)
    {
        /// <summary>Holds the stick, whatever screen is up.</summary>
        public void Walk(Vector3 direction, float seconds)
        {
            for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            {
                Event.Instance.Dispatch(EventMessage.MoveInput, direction);
                arena.Game.Step();
            }
            Event.Instance.Dispatch(EventMessage.MoveInput, Vector3.Zero);
        }

        /// <summary>Leaves exactly this many soldiers, who have come to rest.</summary>
        public void Muster(int count)
        {
            Arena.Team.TeamObject.TrimSoldiers(count);
            Arena.Team.AddSoldier(count - Arena.Team.SoldierList.Count, isGetRecover: false, isPlayAudio: false);
            arena.Game.StepUntil(() => !Arena.Team.AgentTempOn);
        }

        public EnemyObject AwaitBoss()
        {
            arena.Game.StepUntil(() => EnemyModel.Instance.EnemyList.Any(enemy => enemy.isBoss));
            return EnemyModel.Instance.EnemyList.First(enemy => enemy.isBoss);
        }

        /// <summary>Puts the building in a cell of its own.</summary>
        public BuildingObject Build(int buildingId, Vector3 position)
        {
            var cell = new BuildingAreaData(position + Vector3.One.Flat, position - Vector3.One.Flat);
            BuildingModel.Instance.BuildingAreaDataList.Add(cell);
            BuildingModel.Instance.CreateBuilding(buildingId, position, Quaternion.Identity, cell, callback: null);
            arena.Game.StepUntil(() => cell.buildingDataList.Count > 0);
            return cell.buildingDataList[0];
        }
    }

    /// <summary>Moves the squad's point, and the soldiers with it, without letting any time pass.</summary>
    public static void PutSquadAt(Vector3 point)
    {
        Vector3 shift = point - Arena.Team.GetTeamPos();
        Arena.Team.TeamObject.SelfTransform.Position += shift;
        foreach (SoldierObject soldier in Arena.Team.SoldierList)
            soldier.SelfTransform!.Position += shift;
        Arena.Team.MoveTeam(Vector3.Zero, 0);
    }

    public static void Strike(
        ICombat target,
        int damage,
        BulletModel.AttackType type = BulletModel.AttackType.Strike
    ) => target.Hurt(damage, 0, 0, Arena.Team.GetTeamPos(), type);

    public static void Kill(ICombat target) => Strike(target, int.MaxValue / 2);

    public static void WipeOutSquad()
    {
        foreach (SoldierObject soldier in Arena.Team.SoldierList.ToArray())
            Kill(soldier);
    }

    /// <summary>An instance of the template is out of the pool.</summary>
    public static bool IsOnField(string address) => World.Current.Scene.Find(address) is not null;

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
