namespace Corvane.Game;

/// <summary>
/// Progress through a map: a chain of steps, each a chain of details (phases), each with spawn groups that fall due at
/// their own intervals. Between two steps lies the step pause, in which the player shops.
/// </summary>
public sealed class MapModel : ModelBase<MapModel>
{
    /// <summary>The duration of a step that ends only with its boss.</summary>
    public const float Untimed = -1;

    private const float LevelUpScreenDelay = 1;
    private const float StartGatherSeconds = 1;

    private readonly Dictionary<int, StepData> _stepDic = [];
    private readonly List<ConfigMapStepGroupData> _dueGroups = [];
    private MapBase? _curMapScript;

    public bool IsStepPause { get; private set; }

    /// <summary>Counted from 1.</summary>
    public int CurStep { get; private set; }

    /// <summary>Changes whenever a step ends or a map starts, which lets a late arrival tell that its step has gone.</summary>
    public int StepId { get; private set; }

    public ConfigMapData CurMapConfig { get; private set; } = null!;
    public MapBase CurMapScript => _curMapScript!;
    public StepData CurStepData { get; private set; } = null!;
    public ConfigMapStepData CurStepConfig => CurStepData.config;
    public List<EnemyStepData> CurEnemyStepDataList => CurStepData.curEnemyStepDataList;
    public bool HasNextStep => _stepDic.ContainsKey(CurStep + 1);

    /// <summary>Makes the map current without starting a run. If it already is, its ground and buildings stay.</summary>
    public void StartNewMap(int mapId, int step)
    {
        CurMapConfig = Tables.Map[mapId];
        CurStep = step;
        StepId++;
        IsStepPause = false;
        CreateModel.Instance.IsCreatedBoss = false;

        if (_curMapScript?.MapConfig.id != mapId)
            ReplaceMapScript();
        CreateEnemyStepData();
        PlayerTeamModel.Instance.GatherSoldiers(StartGatherSeconds);
    }

    /// <param name="isResume">The step ended before the run was saved, and has been paid for already.</param>
    public void CurStepEnd(bool isResume)
    {
        if (!isResume)
            PlayerTeamModel.Instance.AddWaveMoney(CurStepConfig.pass_money);
        if (!HasNextStep)
        {
            WinMap();
            return;
        }

        StepId++;
        IsStepPause = true;
        CreateModel.Instance.IsCreatedBoss = false;
        EnemyModel.Instance.CleanAllEnemy();
        EnemyModel.Instance.CleanBoss();
        // ResumeStepEnd when a saved pause is restored, StepEnd otherwise.
        if (isResume)
            UIManager.Instance.OpenUI<RoguePanel>(true);
        else
            AnnounceStepEnd();
        Event.Instance.Dispatch(EventMessage.MapStepEnd);
    }

    /// <summary>Leaves the step pause for the next step. On the last step, which has no pause, it wins the run.</summary>
    public void MoveToNextStep()
    {
        if (!GameModel.Instance.IsUndecided || (HasNextStep && !IsStepPause))
            return;

        EquipmentModel.Instance.ResetRefreshCost();
        PlayerTeamModel.Instance.ResetRecoverCost();
        if (!HasNextStep)
        {
            WinMap();
            return;
        }

        CurStepData = _stepDic[++CurStep];
        CreateModel.Instance.IsCreatedBoss = false;
        IsStepPause = false;
        GameModel.Instance.AutoGameSave();
        Event.Instance.Dispatch(EventMessage.NewMapStepStart);
    }

    /// <summary>A detail without a successor starts over, and its groups' timers carry on.</summary>
    public void MoveToNextDetail()
    {
        int nextId = CurStepData.curDetailConfig.next_id;
        if (nextId >= 0)
            CurStepData.EnterDetail(nextId);
        CurStepData.detailTimer = 0;
    }

    /// <summary>The groups that are due, whose timers restart. The list is valid until the next call.</summary>
    public IReadOnlyList<ConfigMapStepGroupData> GetActiveEnemyStepGroupDataList()
    {
        _dueGroups.Clear();
        foreach (EnemyStepData group in CurEnemyStepDataList)
        {
            if (group.timer < group.config.create_interval)
                continue;
            group.timer = 0;
            _dueGroups.Add(group.config);
        }
        return _dueGroups;
    }

    /// <summary>Seconds, or <see cref="Untimed"/>.</summary>
    public float GetCurStepDuration() => CurStepConfig.duration;

    public bool IsLastStep() => !HasNextStep;

    public int GetPassStep() => GameModel.Instance.IsWin || IsStepPause ? CurStep : CurStep - 1;

    public bool IsMapPass(int id) => DataSaveModel.Instance.GetPassMap().Contains(id);

    /// <param name="boss">A mask: 1 for a boss of an earlier step, 2 for the last step's.</param>
    public bool IsBossKilled(int map, int boss) =>
        DataSaveModel.Instance.GetKilledBoss().TryGetValue(map, out int killed) && (killed & boss) == boss;

    private void ReplaceMapScript()
    {
        GroundModel.Instance.Destroy();
        BuildingModel.Instance.Clear();
        _curMapScript?.Destroy();
        _curMapScript = MapBase.Classes.Create(CurMapConfig.script);
        _curMapScript.Init(CurMapConfig.id);
        GroundModel.Instance.InitGround();
    }

    private void CreateEnemyStepData()
    {
        _stepDic.Clear();
        LogUtils.Assert(CurMapConfig.step_ids.Length > 0, "地图没有配置阶段id！");
        foreach (int id in CurMapConfig.step_ids)
        {
            ConfigMapStepData step = Tables.MapStep[id];
            _stepDic.Add(step.index, new StepData(step));
        }
        CurStepData = _stepDic[CurStep];
    }

    // StepEnd.
    private void AnnounceStepEnd()
    {
        Audio.Instance.PlayAudio(SoundId.StepEnd);
        int stepId = StepId;
        ScheduleData.After(
            LevelUpScreenDelay,
            () =>
            {
                // The player may have saved or given up in the meantime.
                if (stepId == StepId && IsStepPause && GameModel.Instance.IsGameStart)
                    UIManager.Instance.OpenUI<RoguePanel>(false);
            }
        );
    }

    private void WinMap()
    {
        StepId++;
        GameModel.Instance.GameWin();
        EnemyModel.Instance.CleanAllEnemy();
    }

    public sealed class StepData
    {
        public readonly ConfigMapStepData config;
        public readonly List<EnemyStepData> curEnemyStepDataList = [];
        public ConfigMapStepDetailData curDetailConfig = null!;
        public float detailTimer;

        internal StepData(ConfigMapStepData step)
        {
            config = step;
            EnterDetail(step.first_enemy_step_detail_id);
        }

        internal void EnterDetail(int id)
        {
            curDetailConfig = Tables.MapStepDetail[id];
            curEnemyStepDataList.Clear();
            foreach (int groupId in curDetailConfig.enemy_step_group_ids)
                curEnemyStepDataList.Add(new EnemyStepData(Tables.MapStepGroup[groupId]));
        }
    }

    public sealed class EnemyStepData(ConfigMapStepGroupData group)
    {
        public readonly ConfigMapStepGroupData config = group;

        /// <summary>Seconds since the group was last due. It starts full, so a detail opens with all of its groups.</summary>
        public float timer = group.create_interval;
    }
}
