namespace Corvane.Game;

/// <summary>The squad as the rest of the game sees it. Behind it stands a new <see cref="Game.TeamObject"/> for every run.</summary>
public sealed partial class PlayerTeamModel : ModelBase<PlayerTeamModel>
{
    private TeamObject? _teamObject;
    private ScheduleData? _gatherTimer;

    public TeamObject TeamObject => _teamObject!;
    public bool IsFreeze { get; private set; }

    /// <summary>The stick was pushed when the squad was last moved.</summary>
    public bool IsControlMove { get; private set; }

    /// <summary>The soldiers walk to the squad's point although the stick is not pushed.</summary>
    public bool AgentTempOn { get; set; }

    /// <summary>The buff that <see cref="TryToGetShieldPower"/> grants; 0 for none.</summary>
    public int GetShieldPowerBuffId { private get; set; }

    public IReadOnlyList<SoldierObject> SoldierList => TeamObject.SoldierList;
    public int CurGunLv => TeamObject.CurGunLv;
    public ConfigGunData CurGunConfig => TeamObject.CurGunConfig;
    public ConfigGunLevelData CurGunLvConfig => TeamObject.CurGunLvConfig;
    public ConfigBulletData CurBulletConfig => TeamObject.CurBulletConfig;
    public bool HasRevivalChance => TeamObject.HadRevivalChance;
    public bool isInvincible => TeamObject.IsInvincible;

    public override void Init() => ResetRecoverCost();

    public override void Clear() => _teamObject?.Destroy();

    public void InitTeam()
    {
        GetShieldPowerBuffId = 0;
        GetDoubleMaterialRate = 0;
        IsFreeze = IsControlMove = false;
        _curSpeedPercent = NormalSpeedPercent;
        _extraSpeed = 0;
        ReduceEquipmentKillCount = ReduceEquipmentAttackCount = 0;
        _teamObject = new TeamObject();
        _teamObject.Init();
    }

    /// <summary>The squad's point at height 0: what enemies chase and drops fly to.</summary>
    public Vector3 GetTeamPos() => _teamObject?.TeamPos.Flat ?? Vector3.Zero;

    public Vector3 GetTeamForward() => _teamObject?.TeamForward ?? Vector3.Forward;

    public Vector3 GetRandomSoldierPos() =>
        !IsTeamDeath() && Rng.Rules.Pick(SoldierList) is { IsReady: true } soldier ? soldier.Position : GetTeamPos();

    /// <summary>How far the farthest soldier stands from the squad's point.</summary>
    public float GetTeamRadius()
    {
        float radius = 0;
        foreach (SoldierObject soldier in SoldierList)
        {
            if (soldier.IsReady)
                radius = Math.Max(radius, Vector3.Distance(GetTeamPos(), soldier.Position));
        }
        return radius;
    }

    public void MoveTeam(Vector3 dir, float delta)
    {
        if (_teamObject is not { IsReady: true })
            return;
        _teamObject.Move(dir, delta);
        IsControlMove = !dir.IsNearZero;
    }

    public void Freeze(bool isFreeze) => IsFreeze = isFreeze;

    /// <summary>Sets <see cref="AgentTempOn"/> for a while, so that new soldiers spread out round the squad's point.</summary>
    public void GatherSoldiers(float seconds)
    {
        AgentTempOn = true;
        _gatherTimer?.Remove();
        _gatherTimer = ScheduleData.After(seconds, () => AgentTempOn = false);
    }

    public bool IsTeamDeath() => TeamObject.IsDead;

    public bool IsTeamMax() => SoldierList.Count >= GetMaxSoldierCount();

    public int GetMaxSoldierCount() => TeamObject.MaxSoldierCount;

    public void AddSoldier(bool isGetRecover, bool isPlayAudio) => AddSoldier(1, isGetRecover, isPlayAudio);

    public void AddSoldier(int count, bool isGetRecover, bool isPlayAudio)
    {
        if (isPlayAudio)
            Audio.Instance.PlayAudio(SoundId.SoldierJoins);
        for (int i = 0; i < count; i++)
            TeamObject.CreateSoldier(isGetRecover && GetRecoverUnlimit);
    }

    public void AddSoldier(Vector3 pos, bool isGetRecover, bool isPlayAudio)
    {
        if (isPlayAudio)
            Audio.Instance.PlayAudio(SoundId.SoldierJoins);
        TeamObject.CreateSoldier(pos, isGetRecover && GetRecoverUnlimit);
    }

    /// <summary>Called by a soldier as it is destroyed. Losing the last one may end the run.</summary>
    public void RemoveSoldier(SoldierObject soldier)
    {
        TeamObject.RemoveSoldier(soldier);
        int count = SoldierList.Count;
        TryToLastAddSoldier();
        TryToGetShieldPower(count);
    }

    public void RemoveAllSoldier()
    {
        TeamObject.ResumeLastAddSoldierCount();
        TeamObject.TrimSoldiers(0);
    }

    public void TryToLastAddSoldier()
    {
        if (TeamObject.LastAddSoldierCount <= 0 || SoldierList.Count != 1)
            return;
        AddSoldier(TeamObject.LastAddSoldierCount, isGetRecover: false, isPlayAudio: false);
        TeamObject.ResumeLastAddSoldierCount();
    }

    /// <param name="count">The soldiers that a loss has left.</param>
    public void TryToGetShieldPower(int count)
    {
        if (count < TeamObject.GetShieldPowerCount && GetShieldPowerBuffId > 0)
            TeamObject.GrantBuff(GetShieldPowerBuffId);
    }

    public void ClearRebornCount() => TeamObject.RebornCount = 0;

    public void ClearRevivalChance() => TeamObject.HadRevivalChance = false;

    public void PickupDropExecute() => TeamObject.PickupDropExecute();

    public void InterationBuildingExecute() => TeamObject.InteractionBuildingExecute();

    public void ChangeGun(int gunId) => TeamObject.ChangeGun(gunId);

    public void GunLvUpgrade(int add) => TeamObject.GunLvUpgrade(add);

    public void AddBuff(IBuff buff) => TeamObject.AddBuff(buff);

    public void RemoveBuff(IBuff buff) => TeamObject.RemoveBuff(buff);

    /// <summary>How many buffs of this id the squad holds.</summary>
    public int CheckBuff(int id) => TeamObject.BuffDic.Count(id);

    public void AddSoldierEffect(string address, Action<SceneObject>? callback = null) =>
        TeamObject.AddSoldierEffect(address, callback);

    public void RemoveSoldierEffect(string address, Action<SceneObject>? callback = null) =>
        TeamObject.RemoveSoldierEffect(address, callback);

    public void ChangeInvincible(bool isOn) => TeamObject.ChangeInvincible(isOn);
}
