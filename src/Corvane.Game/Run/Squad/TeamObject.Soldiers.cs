namespace Corvane.Game;

// Soldiers joining and leaving, and what happens when the last one is lost.
public sealed partial class TeamObject
{
    private const float JoinOffsetMin = 0.1f;
    private const float JoinOffsetMax = 0.9f;

    // The same soldiers twice: a list for those who index it, and a roster for walks during which one may die.
    private readonly List<SoldierObject> _soldierList = [];
    private readonly Roster<SoldierObject> _soldiers = [];
    private int _maxSoldierCount = GameParameter.Instance.teamSoldierMaxCount;
    private bool _keepsSoldiers;

    /// <summary>In joining order. A soldier is listed before its scene object has arrived.</summary>
    public IReadOnlyList<SoldierObject> SoldierList => _soldierList;
    public int MaxSoldierCount => Math.Max(1, _maxSoldierCount);
    public bool IsInvincible { get; private set; }

    /// <summary>Wipe-outs that are undone at once, before the revival offer is spent.</summary>
    public int RebornCount { get; set; }

    /// <summary>The run's one revival offer has not been made yet.</summary>
    public bool HadRevivalChance { get; set; } = true;

    /// <summary>Soldiers who join, once, when only one is left.</summary>
    public int LastAddSoldierCount { get; private set; }

    /// <summary>A loss that leaves fewer soldiers than this grants the shield-power buff.</summary>
    public int GetShieldPowerCount { get; private set; }

    public void CreateSoldier(bool isUnlimit)
    {
        if (HasRoom(isUnlimit))
            Enlist(NearTeam());
    }

    public void CreateSoldier(Vector3 pos, bool isUnlimit)
    {
        if (HasRoom(isUnlimit))
            Enlist(pos);
    }

    public void RemoveSoldier(SoldierObject soldier)
    {
        _soldierList.Remove(soldier);
        _soldiers.Remove(soldier);
        if (IsDead && GameModel.Instance.IsGameStart)
            OnWipedOut();
        Event.Instance.Dispatch(EventMessage.SoldierCountChange, false);
    }

    /// <summary>Soldiers die without reward, the newest first, until no more than this many are left.</summary>
    public void TrimSoldiers(int count)
    {
        for (int i = _soldierList.Count - 1; i >= count; i = Math.Min(i, _soldierList.Count) - 1)
            _soldierList[i].Death(isKill: false);
    }

    /// <summary>
    /// Runs the action with nobody joining and nobody trimmed. Resuming a run replays its equipment and the end of its
    /// step, whose effects on the squad are in the saved count already.
    /// </summary>
    public void KeepSoldiersDuring(Action action)
    {
        _keepsSoldiers = true;
        try
        {
            action();
        }
        finally
        {
            _keepsSoldiers = false;
        }
    }

    public void PickupDropExecute()
    {
        foreach (SoldierObject soldier in _soldiers)
        {
            if (soldier.IsReady)
                soldier.PickupDropExecute();
        }
    }

    public void InteractionBuildingExecute()
    {
        foreach (SoldierObject soldier in _soldiers)
        {
            if (soldier.IsReady && !soldier.IsDead)
                soldier.InteractionBuildingExecute();
        }
    }

    public void AddSoldierEffect(string address, Action<SceneObject>? callback)
    {
        foreach (SoldierObject soldier in _soldiers)
            soldier.AddEffect(address, callback);
    }

    public void RemoveSoldierEffect(string address, Action<SceneObject>? callback)
    {
        foreach (SoldierObject soldier in _soldiers)
            soldier.RemoveEffect(address, callback);
    }

    public void ChangeInvincible(bool isOn)
    {
        IsInvincible = isOn;
        if (isOn)
            AddSoldierEffect(GameParameter.Instance.teamInvinciblePrefab, null);
        else
            RemoveSoldierEffect(GameParameter.Instance.teamInvinciblePrefab, null);
    }

    /// <param name="isUnlimit">A rescue that may take the squad past its places, up to what a saved run may hold.</param>
    private bool HasRoom(bool isUnlimit) =>
        !_keepsSoldiers
        && _soldierList.Count < (isUnlimit ? SavedRun.SoldierRoom(MaxSoldierCount, true) : MaxSoldierCount);

    private Vector3 NearTeam() => TeamPos.Flat + new Vector3(Offset(), 0, Offset());

    private static float Offset() => Rng.Rules.Range(JoinOffsetMin, JoinOffsetMax);

    private void Enlist(Vector3 pos)
    {
        var soldier = new SoldierObject();
        soldier.Init(pos, ExtraAttack, _curExtraCritAdd, ExtraCritRate);
        _soldierList.Add(soldier);
        _soldiers.Add(soldier);
        if (IsInvincible)
            soldier.AddEffect(GameParameter.Instance.teamInvinciblePrefab, null);
        Event.Instance.Dispatch(EventMessage.SoldierCountChange, true);
        Event.Instance.Dispatch(EventMessage.AddOneSoldier, soldier);
    }

    private void OnWipedOut()
    {
        if (RebornCount > 0)
        {
            RebornCount--;
            CreateSoldier(isUnlimit: false);
            GrantBuff(GameParameter.Instance.RevivalBuffId);
            FireRevivalBullet();
        }
        else if (HadRevivalChance)
        {
            HadRevivalChance = false;
            GameModel.Instance.RevivalChance();
        }
        else
        {
            GameModel.Instance.GameOver();
        }
    }

    private void MapStepEndHandle()
    {
        if (!_keepsSoldiers)
            TrimSoldiers(MaxSoldierCount);
    }
}
