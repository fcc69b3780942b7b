namespace Corvane.Game;

/// <summary>Counts the progress of one Achievement row.</summary>
public interface IAchievementLogic
{
    /// <summary>Once, at start-up.</summary>
    void InitExecute(AchievementData data);

    /// <summary>At the start of each run, while a tier is still open.</summary>
    void StartExecute();

    /// <summary>Every frame of a run, while a tier is still open.</summary>
    void UpdateExecute();

    string GetName();

    string GetDesc();
}

/// <summary>Conditions live as long as the game, so none ever unregisters its handlers.</summary>
public abstract class AchievementLogicBase : IAchievementLogic
{
    public static readonly ClassRegistry<AchievementLogicBase> Classes = new ClassRegistry<AchievementLogicBase>()
        .Add<DailyKillLogic>()
        .Add<EquipLvMaxLogic>()
        .Add<GotEquipLogic>()
        .Add<KillFinalBossLogic>()
        .Add<KillHalfwayBossLogic>()
        .Add<MapPassGunLogic>()
        .Add<MapPassLogic>()
        .Add<PickupMaterialLogic>()
        .Add<SingleGetUAVLogic>();

    protected static AchievementModel Model => AchievementModel.Instance;

    protected AchievementData Data { get; private set; } = null!;

    protected ConfigAchievementData Config => Tables.Achievement[Data.id];

    public virtual void InitExecute(AchievementData data)
    {
        Data = data;
        Subscribe();
    }

    public virtual void StartExecute() { }

    public virtual void UpdateExecute() { }

    public virtual string GetName() => LanguageUtils.GetLocalText(Config.name);

    public virtual string GetDesc() =>
        LanguageUtils.ReplaceArgs(LanguageUtils.GetLocalText(Config.desc), Config.values[^1]);

    protected abstract void Subscribe();

    /// <summary>Adds to the progress, and queues the tiers that this reaches.</summary>
    protected void Count(int amount = 1)
    {
        foreach (int tier in Model.ChangeAchievementValue(Data.id, amount))
            Model.AddCompleted(Data.id, tier);
    }

    protected void CountIf(bool matches)
    {
        if (matches)
            Count();
    }
}
