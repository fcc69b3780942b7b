namespace Corvane.Game;

/// <summary>
/// The frame of every kind. A kind takes its numbers from <see cref="Level"/>, and says in its summary what the
/// positions of that row's arguments mean.
/// </summary>
public abstract class EquipmentBase : IEquipment
{
    public static readonly ClassRegistry<EquipmentBase> Classes = new ClassRegistry<EquipmentBase>()
        .Add<BombUAVEquipment>()
        .Add<BulletAreaAttackEquipment>()
        .Add<BulletExtraDamageEquipment>()
        .Add<BulletImpactWaveEquipment>()
        .Add<BulletUAVEquipment>()
        .Add<DeathElectricBallEquipment>()
        .Add<DeathImpactWaveEquipment>()
        .Add<DeathWaveEquipment>()
        .Add<ElectricChainEquipment>()
        .Add<ElectricStrokeAreaEquipment>()
        .Add<FartherPickUpEquipment>()
        .Add<FirePathEquipment>()
        .Add<FissionAttackEquipment>()
        .Add<FlameTurretEquipment>()
        .Add<KillRecoverEquipment>()
        .Add<LandmineEquipment>()
        .Add<LoseSoldierGetShieldEquipment>()
        .Add<MoveShootEquipment>()
        .Add<MoveSpeedUpEquipment>()
        .Add<ReduceWeaponIntervalEquipment>()
        .Add<RunChargeAttackEquipment>()
        .Add<ShockAttackEquipment>()
        .Add<ShootAreaAttackEquipment>()
        .Add<ShootFlameWaveEquipment>()
        .Add<SoldierGrenadeEquipment>()
        .Add<TeamLimitUpEquipment>();

    private int _lv;

    public ConfigEquipmentData EquipmentConfig { get; private set; } = null!;

    public bool IsMaxLv => _lv >= LevelIds.Length;

    protected static PlayerTeamModel Squad => PlayerTeamModel.Instance;

    /// <summary>The numbers of the current level.</summary>
    protected ConfigEquipmentLvDetailData Level { get; private set; } = null!;

    /// <summary>Handlers added here are unregistered by <see cref="Destroy"/>.</summary>
    protected Subscriptions Events { get; } = new();

    private int[] LevelIds => Tables.EquipmentLvItem[EquipmentConfig.lv_item_id].lv_detail_ids;

    /// <summary>Counted from 1.</summary>
    public int GetItemLv() => _lv;

    public virtual void Init(int id)
    {
        EquipmentConfig = Tables.Equipment[id];
        _lv = EquipmentModel.Instance.GetEquipmentLv(id);
        EnterLevel();
        Subscribe();
    }

    /// <param name="upLv">More than 1 when a saved run is replayed. A rise past the last level is ignored.</param>
    public virtual void UpdateLv(int upLv)
    {
        if (_lv + upLv <= LevelIds.Length)
            _lv += upLv;
        Event.Instance.Dispatch(
            EventMessage.EquipLvUp,
            new EquipLvUpData(EquipmentConfig.id, EquipmentConfig.lv_item_id)
        );
        EnterLevel();
    }

    public virtual void Execute() { }

    public virtual void Destroy() => Events.Clear();

    public virtual void SaveData() { }

    public virtual void LoadData() { }

    protected ConfigEquipmentLvDetailData GetCurEquipmentLvDetail() => Tables.EquipmentLvDetail[LevelIds[_lv - 1]];

    /// <summary>Once, to fill <see cref="Events"/>.</summary>
    protected virtual void Subscribe() { }

    /// <summary>At the first level and after every level-up, with <see cref="Level"/> in place.</summary>
    protected virtual void ApplyLevel() { }

    /// <summary>A direction on the ground, at a whole number of degrees.</summary>
    protected static Vector3 RandomHeading() => Vector3.Forward.TurnedBy(Rng.Rules.Range(0, 360));

    private void EnterLevel()
    {
        Level = GetCurEquipmentLvDetail();
        ApplyLevel();
    }

    public readonly record struct EquipLvUpData(int equipId, int item);
}
