namespace Corvane.Game;

/// <summary>Creates buffs, decides how they stack, and keeps the clock of every one that has started.</summary>
public sealed class BuffModel : ModelBase<BuffModel>
{
    public const float DURATION_MIN = 0.01f;
    public const float INTERVAL_MIN = 0;

    private readonly Dictionary<IBuff, BuffData> _dataOf = new(ReferenceEqualityComparer.Instance);

    public enum BuffType
    {
        Normal = 0,
        Frost = 1,
        Burn = 2,
        Corrosion = 3,
        Electric = 4,
    }

    public Roster<BuffData> BuffList { get; } = new();

    public override void Clear()
    {
        foreach (BuffData data in BuffList)
            End(data);
    }

    /// <summary>The buff does nothing until it is handed to its aim's <see cref="ICombat.AddBuff"/>.</summary>
    public IBuff CreateBuff(int buffId, ICombat source, ICombat aim)
    {
        ConfigBuffData row = Tables.Buff[buffId];
        BuffBase buff = BuffBase.Classes.Create(row.script);
        buff.Init(row, source, aim);
        return buff;
    }

    /// <summary>A row with a positive <c>max_count</c> stacks up to it; any other is held once, and renewed.</summary>
    public BuffTable TryAddBuff(IBuff buff, BuffTable table)
    {
        int maxCount = buff.BuffConfig.max_count;
        List<IBuff> stack = table.StackOf(buff.BuffConfig);
        if (stack.Count < Math.Max(maxCount, 1))
        {
            buff.Start();
            stack.Add(buff);
            BuffList.Add(_dataOf[buff] = NewData(buff));
        }
        else if (maxCount <= 0)
        {
            stack[0].ResetBuff(buff);
        }
        return table;
    }

    /// <summary>Ends a buff that is running. Holders call this; everyone else asks the holder.</summary>
    public void RemoveBuff(IBuff buff)
    {
        if (!_dataOf.TryGetValue(buff, out BuffData? data))
            return;
        Event.Instance.Dispatch(EventMessage.RemoveBuff, buff.BuffConfig.id);
        End(data);
    }

    public void ResetBuffDuration(IBuff buff) => _dataOf.GetValueOrDefault(buff)?.durationTimer = 0;

    /// <summary>Whether this is an enemy that an element has touched, even if that has worn off.</summary>
    public bool CheckTypeBuff(ICombat combat) => combat is EnemyObject { BuffDic.HasElement: true };

    /// <summary>The newest running buff of a kind. One inside its own <c>Start</c> or <c>End</c> does not count.</summary>
    public T? FindNewest<T>()
        where T : class, IBuff
    {
        T? newest = null;
        foreach (BuffData data in BuffList)
            newest = data.buff as T ?? newest;
        return newest;
    }

    private void End(BuffData data)
    {
        _dataOf.Remove(data.buff);
        if (BuffList.Remove(data))
            data.buff.End();
    }

    private static BuffData NewData(IBuff buff)
    {
        (float duration, float interval) = (buff.BuffConfig.duration, buff.BuffConfig.interval);
        IReadOnlyList<BuffValueChange> changes = PlayerTeamModel.Instance.BuffValueChangeList;
        for (int i = 0; i < changes.Count; i++)
        {
            if (changes[i].id != buff.BuffConfig.id)
                continue;
            duration += duration > 0 ? changes[i].addDuration : 0;
            interval += interval >= 0 ? changes[i].addInterval : 0;
            return new BuffData(buff, duration > 0 ? duration : DURATION_MIN, Math.Max(interval, INTERVAL_MIN));
        }
        return new BuffData(buff, duration, interval);
    }

    /// <summary>The clock of one running buff. Its duration and interval include the squad's changes.</summary>
    public sealed class BuffData(IBuff buff, float duration, float interval)
    {
        public readonly IBuff buff = buff;
        public readonly float duration = duration;
        public readonly float interval = interval;
        public float durationTimer;
        public float intervalTimer;
    }

    /// <summary>Seconds that the squad adds to every later buff of one row.</summary>
    public sealed class BuffValueChange
    {
        public int id;
        public float addDuration;
        public float addInterval;
    }
}
