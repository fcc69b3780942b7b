namespace Corvane.Game;

/// <summary>The advantages that money buys just before a run. None is taken back: each ends with the next reset.</summary>
public sealed class StartBuffModel : ModelBase<StartBuffModel>
{
    private readonly List<StartBuffData> _dataList = [];

    public void LoadStartBuffDatas()
    {
        ClassRegistry<StartBuffLogic> classes = StartBuffLogic.Classes;
        foreach (ConfigStartBuffData row in Tables.StartBuff.Rows)
            _dataList.Add(new StartBuffData(row, classes.Contains(row.script) ? classes.Create(row.script) : null));
    }

    /// <summary>Pays for the buff and applies it. With too little money nothing happens.</summary>
    public void ExecuteBuff(int id)
    {
        foreach ((ConfigStartBuffData config, IStartBuffLogic? script) in _dataList)
        {
            if (config.id != id)
                continue;
            if (script is null)
                LogUtils.LogError($"Start buff {id} has no effect class \"{config.script}\".");
            else
                script.InitExecute(config);
        }
    }

    public readonly record struct StartBuffData(ConfigStartBuffData config, IStartBuffLogic? script);
}

public sealed class StartBuffController : ControllerBase
{
    public override void Init() => StartBuffModel.Instance.LoadStartBuffDatas();
}
