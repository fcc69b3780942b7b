namespace Corvane.Game;

/// <summary>Every enemy on the field, and the bosses of the current step.</summary>
public sealed class EnemyModel : ModelBase<EnemyModel>
{
    private readonly Roster<EnemyObject> _curBossList = [];
    private readonly ProximityIndex<EnemyObject> _index;
    private float _initSpeedPercent;

    public EnemyModel() => _index = new ProximityIndex<EnemyObject>(EnemyList, static enemy => enemy.Position);

    /// <summary>In order of arrival, bosses and falling bodies included. Change it only through this model.</summary>
    public Roster<EnemyObject> EnemyList { get; } = [];

    public int GetEnemyCount() => EnemyList.Count;

    public bool TestEnemy(EnemyObject enemy) => EnemyList.Contains(enemy);

    /// <summary>Changes the speed of every enemy created from now on in this run.</summary>
    public void ChangeInitSpeedPercent(float value) => _initSpeedPercent += value;

    /// <summary>An enemy whose template is still loading when its step or run ends is never made.</summary>
    public void CreateEnemy(int id, Vector3 position, Quaternion rotation, Action<IObject>? callback = null)
    {
        ConfigEnemyData config = Tables.Enemy[id];
        var occasion = (GameModel.Instance.RunId, MapModel.Instance.StepId);
        ResPool.Instance.GetPrefabRes(
            config.prefab,
            res =>
            {
                if (occasion != (GameModel.Instance.RunId, MapModel.Instance.StepId) || GameModel.Instance.IsRunOver)
                    ResPool.Instance.RecyclePrefab(res);
                else if (Place(res, config, position, rotation) is { } enemy)
                    callback?.Invoke(enemy);
            }
        );
    }

    public void AddEnemy(EnemyObject enemy)
    {
        if (EnemyList.Add(enemy))
            _index.Invalidate();
        else
            LogUtils.LogWarning("有重复的Enemy数据尝试加入EnemyModel！");
    }

    public void RemoveEnemy(EnemyObject enemy) => EnemyList.Remove(enemy);

    public void AddBoss(EnemyObject boss) => _curBossList.Add(boss);

    /// <summary>The wall goes with the step's last boss, and on the last step that wins a run which is still open.</summary>
    public void RemoveBoss(EnemyObject boss)
    {
        _curBossList.Remove(boss);
        if (_curBossList.Count > 0)
            return;
        BuildingModel.Instance.RemoveWallBuilding();
        if (!MapModel.Instance.HasNextStep && !GameModel.Instance.IsRunOver)
            MapModel.Instance.MoveToNextStep();
    }

    /// <summary>Every living enemy dies without reward, the newest first.</summary>
    public void CleanAllEnemy()
    {
        foreach (EnemyObject enemy in EnemyList.Reverse())
        {
            if (!enemy.IsDead)
                enemy.Death(false);
        }
    }

    public void CleanBoss()
    {
        foreach (EnemyObject boss in _curBossList)
            boss.Death(false);

        // A boss that is still loading never arrives, and so would never take its wall with it.
        BuildingModel.Instance.RemoveWallBuilding();
    }

    public void DropExpMaterial(EnemyObject enemy)
    {
        ConfigEnemyData config = enemy.EnemyConfig;
        if (Rng.Rules.Value() <= config.drop_rate * 0.01f)
            DropModel.Instance.CreateDrop(config.drop_id, enemy.Position, config.drop_count);
    }

    /// <summary>Appends the ready, living enemies no farther than the radius from the centre, in order of arrival.</summary>
    public void FindWithin(Vector3 centre, float radius, List<EnemyObject> results)
    {
        foreach (EnemyObject enemy in GetCandidates(centre, radius))
        {
            if (enemy.IsReady && !enemy.IsDead && Vector3.Distance(enemy.Position, centre) <= radius)
                results.Add(enemy);
        }
    }

    public override void Clear()
    {
        foreach (EnemyObject enemy in EnemyList)
            enemy.Discard();
        _curBossList.Clear();
        _initSpeedPercent = 0;
    }

    /// <inheritdoc cref="ProximityIndex{T}.Query"/>
    internal ReadOnlySpan<EnemyObject> GetCandidates(Vector3 centre, float reach) => _index.Query(centre, reach);

    private EnemyObject? Place(
        ResContainer<SceneObject> res,
        ConfigEnemyData config,
        Vector3 position,
        Quaternion rotation
    )
    {
        if (res.res.GetInChildren<EnemyScript>() is not { } script)
        {
            LogUtils.Assert(false, res.res.Name + "未挂载EnemyScript脚本！");
            ResPool.Instance.RecyclePrefab(res);
            return null;
        }

        (res.res.Transform.Position, res.res.Transform.Rotation) = (position, rotation);
        EnemyObject enemy = EnemyObject.Classes.Create(config.script);
        enemy.Init(res, script, config);
        enemy.ChangeSpeed(_initSpeedPercent);
        AddEnemy(enemy);
        return enemy;
    }
}
