namespace Corvane.Game;

/// <summary>An enemy or a boss: its hit points, speed and buffs, and what its death earns the player.</summary>
public abstract class EnemyObject : NPCObject, IBulletShooter
{
    public const float RIGIDBODY_DRAG = 10;
    public const float MIN_SPEED = 0.1f;
    public const string HURT_EFFECT = "EnemyHurtEffect";
    public const string CRIT_HURT_EFFECT = "EnemyCritHurtEffect";
    public const string DEATH_EFFECT = "EnemyDeathEffect";

    private const float Unlimited = -1;
    private const int HalfWayBossBit = 1;
    private const int FinalBossBit = 2;

    /// <summary>Set by the boss spawn after creation.</summary>
    public bool isBoss;

    protected bool _isKilled;

    private float _createTime;
    private float _extraSpeedPercent;
    private BulletModel.AttackType _curAttackType;
    private Type? _attackStateClass;

    public static readonly ClassRegistry<EnemyObject> Classes = new ClassRegistry<EnemyObject>()
        .Add<StandardEnemObject>()
        .Add<MucusEnemyObject>()
        .Add<BulletEnemyObject>()
        .Add<FixedPathEnemyObject>()
        .Add<BulletBossObject>()
        .Add<FightingBossObject>();

    /// <summary>Null once the enemy is destroyed.</summary>
    public EnemyScript? Script { get; private set; }
    public ConfigEnemyData EnemyConfig { get; private set; } = null!;
    public BuffTable BuffDic { get; } = new();
    public bool IsFreeze { get; private set; }
    public bool IsDestroy { get; private set; }
    public Vector3 CurAttackerPos { get; private set; }
    public bool isShooting { get; set; }

    public int Hp
    {
        get => _hp;
        set => _hp = value;
    }

    /// <summary>Its death has been settled, though the body may still be falling.</summary>
    protected bool IsDying { get; private set; }

    protected abstract EnemyAIStateBase InitAIState { get; }
    protected abstract EnemyAIStateBase AttackAIState { get; }
    protected abstract EnemyAIStateBase DeathAIState { get; }
    protected abstract EnemyAIStateBase FlyDeathAIState { get; }

    public void Init(ResContainer<SceneObject> resContainer, EnemyScript script, ConfigEnemyData config)
    {
        EnemyConfig = config;
        Script = script;
        _hp = CalHp();
        _defense = config.defense;
        _createTime = GameModel.Instance.duration;
        NPCInit(resContainer, InitAIState, config.combat_id);
        script.Init(config.speed, config.anguler_speed, this);
        SetNavAgentEnable(true);
        ToggleRigidbodyDrag(true);
    }

    /// <summary>Hit points follow the gun's damage, with a surcharge while the gun is below the step's standard.</summary>
    public int CalHp()
    {
        ConfigMapStepData step = MapModel.Instance.CurStepConfig;
        int gunDamage = PlayerTeamModel.Instance.CurGunLvConfig.gun_damage;
        int basis = gunDamage < step.damage_standard ? (int)(gunDamage * step.hp_power) : gunDamage;
        float rate = gunDamage <= step.damage_standard ? step.hp_rate : 1;
        long growth = (long)EnemyConfig.add_hp * (MapModel.Instance.CurStep - 1);
        // The product stops at the end of an int before the growth is added, so that a long at its end cannot turn round.
        int scaled = CombatModel.Saturated((long)(rate * basis * EnemyConfig.hp_rate));
        return Math.Max(1, CombatModel.Saturated(scaled + growth));
    }

    public bool IsOverTime() =>
        EnemyConfig.duration != Unlimited && GameModel.Instance.duration - _createTime > EnemyConfig.duration;

    public override void SetSearchDatas(IReadOnlyList<ICombat> combatList)
    {
        base.SetSearchDatas(combatList);

        // The class is remembered so that no state is made, only to be dropped, at every scan of a swing.
        if (combatList.Count == 0 || IsDead || CurState?.GetType() == _attackStateClass)
            return;
        EnemyAIStateBase attack = AttackAIState;
        _attackStateClass = attack.GetType();
        ChangeAIState(attack);
    }

    public override void Hurt(
        int damage,
        float critAdd,
        float critRate,
        Vector3 attackerPos,
        BulletModel.AttackType attackType,
        BulletModel.AttackerType attackerType
    )
    {
        if (IsDead || Time.IsPaused)
            return;

        EffectModel.Instance.PlayEffect(HURT_EFFECT, Position, parent: SelfTransform);
        (_curAttackType, CurAttackerPos) = (attackType, attackerPos);

        int plain = CombatModel.Saturated((long)damage + _extraHurt);
        int dealt = CombatModel.Saturated(
            (long)CombatModel.Instance.GetHurtDamage(plain, critAdd, critRate, out bool isCrit) - _defense
        );
        var crit = new EventMessage.EnemyBeCritData(Position, CombatModel.Saturated((long)dealt - plain), this);

        // Achievements listen to these events, and nothing is earned once the run has been settled.
        bool counts = !GameModel.Instance.IsRunOver;
        if (isCrit)
        {
            Audio.Instance.PlayAudio(SoundId.Critical);
            EffectModel.Instance.PlayEffect(CRIT_HURT_EFFECT, Position);
            if (counts)
                Event.Instance.Dispatch(EventMessage.EnemyBeCrit, crit);

            // A listener's own hit may have finished the enemy off.
            if (IsDead)
                return;
        }

        _hp -= Math.Max(0, dealt);
        if (!IsDead)
        {
            Script?.DoRedShake();
            return;
        }

        if (counts)
            Event.Instance.Dispatch(EventMessage.EnemyHPZero, new EventMessage.EnemyHPZeroData(this, attackerType));
        BuffDic.Clear();
        Death(true);
        if (isCrit && counts)
            Event.Instance.Dispatch(EventMessage.CritKillEnemy, crit);
    }

    public override void Death(bool isKill)
    {
        if (IsDying)
            return;
        StopLiving();
        _isKilled = isKill;

        if (isKill && !GameModel.Instance.IsRunOver)
            RewardKill();
        if (isBoss)
            EnemyModel.Instance.RemoveBoss(this);

        // The last hit decides, even when it was not the one that ended the enemy.
        if (!IsDestroy)
            ChangeAIState(_curAttackType == BulletModel.AttackType.Fly ? FlyDeathAIState : DeathAIState);
    }

    /// <summary>Takes the enemy off the field at once. It earns nothing.</summary>
    public void EnemyDestroy()
    {
        StopLiving();
        Destroy();
    }

    public override void ChangeSpeed(float percent)
    {
        _extraSpeedPercent += percent;
        Script?.ChangeSpeed(MathF.Max(MIN_SPEED, EnemyConfig.speed * (1 + _extraSpeedPercent / 100)));
    }

    public override void Freeze(bool isFreeze)
    {
        IsFreeze = isFreeze;
        if (isFreeze)
            StopMove();
        PauseAnimation(isFreeze);
    }

    public override void AddBuff(IBuff buff)
    {
        if (!IsDestroy)
            BuffDic.Add(buff);
    }

    public override void RemoveBuff(IBuff buff) => BuffDic.Remove(buff);

    public override void AddForce(Vector3 force, ForceMode mode) => Script?.AddForce(force, mode);

    public void SetDestination(Vector3 pos)
    {
        if (!IsFreeze)
            Script?.SetDestination(pos);
    }

    public void SetMoveDir(Vector3 dir)
    {
        if (!IsFreeze)
            Script?.SetMoveDir(dir);
    }

    public void StopMove() => Script?.StopMove();

    public void SetLookDir(Vector3 dir) => Script?.SetLookDir(dir);

    public void ResetLookDir() => Script?.ResetLookDir();

    public void SetNavAgentEnable(bool isEnabled) => Script?.Agent?.Enabled = isEnabled;

    public void ToggleRigidbodyDrag(bool isOn) => Script?.selfRigidbody?.Drag = isOn ? RIGIDBODY_DRAG : 0;

    /// <summary>From here on the enemy is no target and cannot be killed.</summary>
    internal void StopLiving() => (_hp, IsDying) = (0, true);

    /// <summary>For a reset: a body that is still in the air must leave nothing behind for the next run.</summary>
    internal void Discard()
    {
        _isKilled = false;
        EnemyDestroy();
    }

    internal void AssertArgCount(int count) =>
        LogUtils.AssertColumn(EnemyConfig.args.Length == count, "Enemy", EnemyConfig.id, "args");

    /// <summary>What is left at the spot as the body goes.</summary>
    protected virtual void LeaveRemains()
    {
        if (_isKilled && GameModel.Instance.IsGameStart)
            EffectModel.Instance.PlayEffect(DEATH_EFFECT, Position);
    }

    protected sealed override void Destroy()
    {
        if (IsDestroy)
            return;
        IsDestroy = true;
        LeaveRemains();
        SetNavAgentEnable(false);
        BuffDic.Clear();
        EnemyModel.Instance.RemoveEnemy(this);
        base.Destroy();
        Script = null;
    }

    private void RewardKill()
    {
        EnemyModel.Instance.DropExpMaterial(this);
        PlayerTeamModel.Instance.AddEnemyMoney(EnemyConfig.get_money);
        PlayerTeamModel.Instance.AddCurKillAmount(1);
        if (isBoss)
        {
            MapModel map = MapModel.Instance;
            DataSaveModel.Instance.SaveKilledBoss(
                map.CurMapConfig.id,
                map.IsLastStep() ? FinalBossBit : HalfWayBossBit
            );
            Event.Instance.Dispatch(EventMessage.KillBoss);
        }
        else
        {
            Event.Instance.Dispatch(EventMessage.KillOneEnemy, this);
        }
    }
}
