namespace Corvane.Game;

/// <summary>
/// The squad of one run: a point that the stick moves, with the soldiers round it. Nothing scans for it or hits it; it
/// is an <see cref="ICombat"/> so that bullets can be fired in its name and buffs put on it.
/// </summary>
public sealed partial class TeamObject : ICombat, IBulletShooter
{
    public const string Address = "Team";

    private const float BodyHeight = 0.5f;

    private readonly List<ICombat> _aimEnemyList = [];
    private ResContainer<SceneObject>? _teamRes;
    private bool _isDestroyed;

    public Vector3 TeamPos { get; private set; }

    /// <summary>The direction in which the squad last moved.</summary>
    public Vector3 TeamForward { get; private set; } = Vector3.Forward;

    /// <summary>The buffs of the squad and of all of its soldiers.</summary>
    public BuffTable BuffDic { get; } = new();

    /// <summary>The enemies that some soldier is turning towards, and which the others leave to that one.</summary>
    public IReadOnlyList<ICombat> AimEnemyList => _aimEnemyList;

    public ConfigGunData CurGunConfig { get; private set; } = null!;
    public ConfigGunLevelData CurGunLvConfig { get; private set; } = null!;
    public ConfigBulletData CurBulletConfig { get; private set; } = null!;

    /// <summary>An index into the gun's levels: one less than the level that the shop shows.</summary>
    public int CurGunLv { get; private set; }

    public bool isShooting { get; set; }
    public SceneObject SelfGameObject => _teamRes?.res!;
    public Transform SelfTransform => _teamRes?.res.Transform!;
    public Vector3 Position => TeamPos;
    public Vector3 Forward => TeamForward;
    public ConfigCombatData? CombatConfig => null;
    public float Radius => 0;
    public bool IsDead => _soldierList.Count == 0;
    public bool IsReady => _teamRes is not null;

    /// <summary>The soldiers join when the squad's own body has arrived.</summary>
    public void Init()
    {
        TakeGun(DataSaveModel.Instance.GetEquippedGunData());
        int soldierCount = GameParameter.Instance.teamSoldierInitCount;
        bool isResumed = DataSaveModel.Instance.HasGamingData();
        if (isResumed)
            soldierCount = LoadSavedSquad();

        ResPool.Instance.GetPrefabRes(Address, Arrive);
        Event.Instance.Register(EventMessage.MapStepEnd, MapStepEndHandle);

        void Arrive(ResContainer<SceneObject> body)
        {
            if (_isDestroyed)
            {
                ResPool.Instance.RecyclePrefab(body);
                return;
            }

            _teamRes = body;
            body.res.Transform.Position = TeamPos = Vector3.Up * BodyHeight;
            body.res.Transform.Forward = TeamForward;

            // A saved squad may be larger than the places that it has before its equipment is loaded.
            for (int i = 0; i < soldierCount; i++)
            {
                if (isResumed)
                    Enlist(NearTeam());
                else
                    CreateSoldier(isUnlimit: false);
            }
        }
    }

    public void Destroy()
    {
        _isDestroyed = true;
        LastAddSoldierCount = GetShieldPowerCount = 0;
        BuffDic.Clear();
        ResPool.Instance.RecyclePrefab(_teamRes);
        _teamRes = null;
        _attackBuffList.Clear();
        _aimEnemyList.Clear();
        foreach (SoldierObject soldier in _soldierList.ToArray())
            soldier.Death(isKill: false);
        Event.Instance.Unregister(EventMessage.MapStepEnd, MapStepEndHandle);
    }

    /// <summary>Moves at full speed however short the direction is.</summary>
    public void Move(Vector3 dir, float delta)
    {
        PlayerTeamModel squad = PlayerTeamModel.Instance;
        if (squad.IsFreeze)
            return;

        Transform body = SelfTransform;
        Vector3 step = dir.Normalized * delta * squad.GetTeamSpeed();
        if (dir.IsNearZero)
        {
            Event.Instance.Dispatch(EventMessage.TeamStop);
        }
        else
        {
            body.Forward = TeamForward = dir.Normalized;
            Event.Instance.Dispatch(EventMessage.TeamMove, step);
        }

        // What an obstacle took back of the last step is taken from the soldiers too, or they would walk on without it.
        Vector3 heldBack = body.Position - TeamPos;
        TeamPos = body.Position += step;
        foreach (SoldierObject soldier in _soldiers)
        {
            soldier.OutputMoveDir(heldBack);
            soldier.SetMoveDirSpeed(step);
            soldier.LookDir(dir);
        }
    }

    /// <summary>Soldiers keep their firing patterns; the new rows count from their next shot.</summary>
    public void GunLvUpgrade(int add)
    {
        SetGunLv(CurGunLv + add);
        Event.Instance.Dispatch(EventMessage.GunUpgrade);
    }

    /// <summary>A gun that is not owned is carried at its first level.</summary>
    public void ChangeGun(int gunId)
    {
        TakeGun(gunId);
        foreach (SoldierObject soldier in _soldiers)
            soldier.ChangeGun(CurGunLvConfig);
    }

    public void AddAimEnemy(ICombat enemy)
    {
        if (!IsInAimEnemyList(enemy))
            _aimEnemyList.Add(enemy);
    }

    public void RemoveAimEnemy(ICombat enemy) => _aimEnemyList.Remove(enemy);

    public bool IsInAimEnemyList(ICombat enemy) => _aimEnemyList.Contains(enemy);

    public void AddBuff(IBuff buff) => BuffDic.Add(buff);

    public void RemoveBuff(IBuff buff) => BuffDic.Remove(buff);

    /// <summary>Puts a buff on the squad in the squad's own name.</summary>
    public void GrantBuff(int buffId) => AddBuff(BuffModel.Instance.CreateBuff(buffId, this, this));

    public void FireRevivalBullet() =>
        BulletModel.Instance.CreateBullet(
            TeamPos.Flat,
            Vector3.Forward,
            Tables.Bullet[GameParameter.Instance.RevivalBulletId],
            this,
            this
        );

    /// <returns>The saved number of soldiers.</returns>
    private int LoadSavedSquad()
    {
        DataSaveModel save = DataSaveModel.Instance;
        CurMaterials = save.GetGamingMaterialCount();
        CurLv = save.GetGamingLv();
        HadRevivalChance = save.GetGamingRevivalChance();
        return save.GetGamingSoldierCount();
    }

    private void TakeGun(int gunId)
    {
        ConfigGunData? gun = Tables.Gun.GetDataById(gunId);
        if (gun is null)
        {
            gun = Tables.Gun.Rows[0];
            LogUtils.LogWarning($"The equipped gun {gunId} does not exist; using gun {gun.id}.");
        }
        CurGunConfig = gun;
        // The save was checked when it was read, so an owned gun is at one of its levels.
        SetGunLv(GunModel.Instance.GetGunLv(gun.id) - 1);
    }

    private void SetGunLv(int index)
    {
        CurGunLv = Math.Clamp(index, 0, CurGunConfig.level_ids.Length - 1);
        CurGunLvConfig = Tables.GunLevel[CurGunConfig.level_ids[CurGunLv]];
        CurBulletConfig = Tables.Bullet[CurGunLvConfig.bullet_id];
    }
}
