namespace Corvane.Game;

/// <summary>
/// Progress in achievements and daily tasks, which outlives runs. A tier is open, then reached and queued for the
/// announcement after the run, then claimed for money.
/// </summary>
public sealed class AchievementModel : ModelBase<AchievementModel>
{
    private readonly List<AchievementStruct> _dataList = [];
    private readonly List<CompletedStruct> _curCompleted = [];

    /// <summary>One entry for each row, in table order.</summary>
    public IReadOnlyList<AchievementStruct> StructList => _dataList;

    /// <summary>A copy of the announcement queue, in the order the tiers were reached.</summary>
    public List<CompletedStruct> CurCompletedList => [.. _curCompleted];

    public List<AchievementData> AchieveDataList => RecordsWhere(daily: false);

    public List<AchievementData> DailyDataList => RecordsWhere(daily: true);

    /// <summary>Once, at start-up, while the stored day stamp is still that of the previous launch.</summary>
    public void InitAchievement()
    {
        var saved = ReadSavedRecords();
        foreach (var row in Tables.Achievement.Rows)
        {
            if (!saved.TryGetValue(row.id, out var record))
                record = new AchievementData { id = row.id };
            else if (row.is_daily && TimeUtils.IsOverDay())
                Reopen(record);

            var condition = AchievementLogicBase.Classes.Create(row.script);
            condition.InitExecute(record);
            _dataList.Add(new AchievementStruct(record, row, condition));
        }
        SaveAchievementData();
    }

    /// <summary>At the start of a run, before its saved equipment is restored.</summary>
    public void StartExecute()
    {
        foreach (var entry in _dataList)
            if (!IsAllClear(entry.data))
                entry.script.StartExecute();
    }

    public void UpdateExecute()
    {
        foreach (var entry in _dataList)
            if (!IsAllClear(entry.data))
                entry.script.UpdateExecute();
    }

    public void SaveAchievementData() =>
        DataSaveModel.Instance.SaveAchievementData(_dataList.ConvertAll(entry => entry.data));

    /// <summary>Adds to the progress, and gives the tiers that are reached but not yet announced, lowest first.</summary>
    public IReadOnlyList<int> ChangeAchievementValue(int id, float value)
    {
        if (Find(id) is not var (record, row, _))
            return [];

        record.value = Progress(record.value + value);
        // Runs on every kill and pick-up, and nearly always reaches nothing.
        List<int>? reached = null;
        for (int tier = 0; tier < row.values.Length; tier++)
            if (record.value >= row.values[tier] && !IsAnounce(record, tier))
                (reached ??= []).Add(tier);
        return reached ?? (IReadOnlyList<int>)[];
    }

    /// <summary>Progress as the save's check holds it: neither negative nor past every threshold.</summary>
    private static float Progress(float value) =>
        float.IsNaN(value) ? 0 : Math.Clamp(value, 0, DataSaveModel.MaxProgress);

    /// <summary>For a best-in-one-run record: the progress only rises.</summary>
    public void ChangeSingleAchievementValue(int id, float value)
    {
        if (Find(id)?.data is { } record)
            record.value = Progress(Math.Max(record.value, value));
    }

    /// <summary>Adds to the progress and saves it, marking the tiers reached without announcing them.</summary>
    public void ChangeSaveAchievementValue(int id, float value)
    {
        foreach (int tier in ChangeAchievementValue(id, value))
            ChangeAchievementAnounce(id, tier);
        SaveAchievementData();
    }

    public void AddCompleted(int getId, int getIndex)
    {
        _curCompleted.Add(new CompletedStruct(getId, getIndex));
        ChangeAchievementAnounce(getId, getIndex);
    }

    public void ClearCompleted() => _curCompleted.Clear();

    public void ChangeAchievementAnounce(int id, int index)
    {
        if (Find(id)?.data is { } record)
            record.anounce |= 1 << index;
    }

    /// <summary>Pays a tier once. Does nothing for one that is not reached, is claimed, or does not exist.</summary>
    public void GetAward(int id, int index)
    {
        if (Find(id) is not var (record, row, _) || index < 0 || index >= row.values.Length)
            return;
        if (record.value < row.values[index] || IsGetAward(record, index))
            return;

        // The store commits at the end of the frame, so the mark and the money are saved together or not at all.
        record.get |= 1 << index;
        SaveAchievementData();
        GameUtils.AddMoney(row.money[index]);
    }

    public void ResetDailyAchievement()
    {
        DailyDataList.ForEach(Reopen);
        SaveAchievementData();
    }

    public bool IsGetAward(AchievementData data, int index) => (data.get & (1 << index)) != 0;

    public bool IsAnounce(AchievementData data, int index) => (data.anounce & (1 << index)) != 0;

    public bool IsAllClear(AchievementData data) => IsAnounce(data, TierCount(data) - 1);

    /// <summary>The lowest tier that is not claimed, or -1 when all are.</summary>
    public int GetExecutingStep(AchievementData data)
    {
        for (int tier = 0; tier < TierCount(data); tier++)
            if (!IsGetAward(data, tier))
                return tier;
        return -1;
    }

    public bool CheckData(AchievementStruct data) => Find(data.config.id) is not null;

    public string GetName(int id) => Find(id)?.script.GetName() ?? "";

    public string GetDesc(int id) => Find(id)?.script.GetDesc() ?? "";

    private static int TierCount(AchievementData data) => Tables.Achievement[data.id].values.Length;

    private static void Reopen(AchievementData record) => (record.value, record.get, record.anounce) = (0, 0, 0);

    // The save was checked as a whole when it was read: each record names a row once, within its tiers.
    private static Dictionary<int, AchievementData> ReadSavedRecords() =>
        DataSaveModel.Instance.GetAchievementData().DistinctBy(record => record.id).ToDictionary(record => record.id);

    private AchievementStruct? Find(int id)
    {
        foreach (var entry in _dataList)
            if (entry.config.id == id)
                return entry;
        return null;
    }

    private List<AchievementData> RecordsWhere(bool daily) =>
        [.. _dataList.Where(entry => entry.config.is_daily == daily).Select(entry => entry.data)];

    public readonly record struct AchievementStruct(
        AchievementData data,
        ConfigAchievementData config,
        IAchievementLogic script
    );

    /// <summary>An announcement: tier <paramref name="index"/> of Achievement row <paramref name="id"/>.</summary>
    public readonly record struct CompletedStruct(int id, int index);
}
