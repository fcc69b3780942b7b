/*
 * Takes a soldier from Init, which sets his numbers and asks the pool for a body, through Arrive,
 * which binds the body to its script, gun and effects, to Destroy, which gives them up. Calls may
 * come before the body does: bonuses count at once, effects wait in SoldierEffects, and what needs
 * the body or its script is skipped. Hurt leads through Death to Destroy, whose flag keeps a
 * second Death from acting and sends a late body back.
 */
namespace Corvane.Game;

/// <summary>One member of the squad. It is listed from its creation, and acts once its body has arrived.</summary>
public sealed class SoldierObject : NPCObject, IBulletShooter
{
    public const string DEATH_EFFECT = "SoldierDeathEffect";

    private readonly SoldierEffects _effects = new();
    private int _extraAttack;
    private int _extraCritAdd;
    private float _extraCritRate;
    private bool _isDestroyed;

    /// <summary>Null before the body has arrived and after the soldier's death, like <see cref="CurGun"/>.</summary>
    public SoldierScript? Script { get; private set; }
    public GunObject? CurGun { get; private set; }
    public bool isShooting { get; set; }

    public void Init(Vector3 pos, int eAttack, int eCritAdd, float eCritRate)
    {
        GameParameter tuning = GameParameter.Instance;
        (_hp, _defense) = (tuning.teamSoldierHP, tuning.teamSoldierDefense);
        (_extraAttack, _extraCritAdd, _extraCritRate) = (eAttack, eCritAdd, eCritRate);
        Position = pos;
        ResPool.Instance.GetPrefabRes(tuning.soldierPrefab, res => Arrive(res, pos));
    }

    public void PickupDropExecute()
    {
        if (HasBody)
            DropModel.Instance.PickUpWithin(Position, PlayerTeamModel.Instance.GetPickupDis());
    }

    public void InteractionBuildingExecute()
    {
        if (!HasBody)
            return;
        foreach (BuildingObject building in BuildingModel.Instance.InteractionBuildingList)
        {
            // The distance runs between centres and takes in both radii: a soldier of 0.5 and a
            // building of 2 meet at 2.5 or less.
            if (!building.IsInteraction && Vector3.Distance(building.Position, Position) <= building.Radius + Radius)
                building.Interaction(this);
        }
    }

    public void ChangeGun(ConfigGunLevelData config)
    {
        // The squad's current gun must be changed before this call, because the new firing pattern
        // and model are read from there. Without a body only the combat row changes here, and
        // Arrive reads the squad's gun for itself.
        ChangeCombatConfig(config.combat_id);
        CurGun?.ChangeGun();
        SetAttachment();
    }

    /// <summary>A burst is under way.</summary>
    public bool IsShooting() => CurGun is { isShooting: true };

    /// <summary>
    /// There is one slot, so a new callback replaces the last. Without a script the callback is
    /// dropped, not kept for Arrive.
    /// </summary>
    public void SetRotationEndCallback(Action callback) => Script?.rotationEndCallback = callback;

    public void ClearRotationEndCallback() => Script?.rotationEndCallback = null;

    /// <summary>
    /// The bonuses are plain running sums on top of Init's values, with no lower limit, so a bonus
    /// is undone only by reducing it by the same value.
    /// </summary>
    public void AddExtraAttack(int value) => _extraAttack += value;

    public void ReduceExtralAttack(int value) => _extraAttack -= value;

    public void AddExtraCriteAdd(int value) => _extraCritAdd += value;

    public void ReduceExtralCriteAdd(int value) => _extraCritAdd -= value;

    public void AddExtraCriteRate(float value) => _extraCritRate += value;

    public void ReduceExtraCriteRate(float value) => _extraCritRate -= value;

    /// <summary>Attaches the effect, unless the soldier already wears one of this address.</summary>
    public void AddEffect(string address, Action<SceneObject>? callback = null)
    {
        // SoldierEffects still remembers its wearer after Clear, so an effect added now would be
        // put on a body that has gone back to the pool.
        if (!_isDestroyed)
            _effects.Add(address, callback);
    }

    public void RemoveEffect(string address, Action<SceneObject>? callback = null) =>
        _effects.Remove(address, callback);

    public override void OutputMoveDir(Vector3 dirSpeed) => Script?.SetMoveDirSpeed(dirSpeed);

    public override void OutputLookDir(Vector3 dir) => Script?.SetLookDir(dir);

    public override void SetAttachment() => Script?.SetAttachment(PlayerTeamModel.Instance.CurGunConfig.prefab);

    public override void AddBuff(IBuff buff) => PlayerTeamModel.Instance.AddBuff(buff);

    public override void RemoveBuff(IBuff buff) => PlayerTeamModel.Instance.RemoveBuff(buff);

    public override void SetSearchDatas(IReadOnlyList<ICombat> combatList)
    {
        base.SetSearchDatas(combatList);
        // Further scans during an attack only refresh the list; a new state for each would start
        // the attack over. An empty list does not end the attack here.
        if (combatList.Count > 0 && CurState is not AISoldierAttack)
            ChangeAIState(new AISoldierAttack());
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
        PlayerTeamModel squad = PlayerTeamModel.Instance;
        bool isFighting = GameModel.Instance.IsGameStart && !MapModel.Instance.IsStepPause && !Time.IsPaused;
        if (IsDead || !isFighting || squad.isInvincible)
            return;
        // The shield pays one point for a hit of whatever size, and the soldier loses nothing.
        if (squad.checkShield)
        {
            squad.SubShield(1);
            return;
        }

        int rolled = CombatModel.Instance.GetHurtDamage(damage, critAdd, critRate, out _);
        // Defence comes off after the squad's filter, and the floor of zero keeps it from healing:
        // with defence 5, a filtered 12 costs 7 and a filtered 3 costs nothing.
        _hp -= Math.Max(0, squad.ExecuteTeamHurtFilter(rolled) - _defense);
        if (IsDead)
            Death(true);
    }

    public override void Death(bool isKill)
    {
        // IsDead cannot serve here, since Hurt has already brought the hit points to zero before
        // its call.
        if (_isDestroyed)
            return;
        base.Death(isKill);
        if (!isKill)
            return;
        Audio.Instance.PlayAudio(SoundId.SoldierKilled);
        // The body is back in the pool by now, so Position gives the place remembered in
        // base.Destroy.
        EffectModel.Instance.PlayEffect(DEATH_EFFECT, Position + Vector3.Up);
        Event.Instance.Dispatch(EventMessage.SoldierDeath);
    }

    protected override int GetExtraAttack() => _extraAttack;

    protected override int GetExtraCritAdd() => _extraCritAdd;

    protected override float GetExtraCritRate() => _extraCritRate;

    protected override void Destroy()
    {
        // Set before anything is released, so that a Death or AddEffect called during the teardown
        // is turned away.
        _isDestroyed = true;
        base.Destroy();
        _effects.Clear();
        CurGun?.Destroy();
        // Needs Script, so it comes before the nulls. A callback left behind would stay on the
        // pooled script and run for its next owner.
        ClearRotationEndCallback();
        (CurGun, Script) = (null, null);

        // Last, because the squad may answer with new soldiers, who get this one's body from the pool.
        PlayerTeamModel.Instance.RemoveSoldier(this);
    }

    private void Arrive(ResContainer<SceneObject> res, Vector3 pos)
    {
        if (_isDestroyed)
        {
            ResPool.Instance.RecyclePrefab(res);
            return;
        }

        NPCInit(res, new AISoldierIdle(), PlayerTeamModel.Instance.CurGunLvConfig.combat_id);
        // Since NPCInit, Position reads the body and no longer the place stored by Init, so it is
        // written again before the squad is measured.
        Position = pos;
        CombatModel.Instance.RemeasureSquad();

        Script = res.res.Get<SoldierScript>();
        LogUtils.Assert(Script is not null, res.res.Name + "未挂载SoldierScript脚本！");
        Script?.Init(this);
        EffectModel.Instance.PlayEffect(GameParameter.Instance.AddSoldierEffect, pos, parent: SelfTransform);

        CurGun = new GunObject();
        CurGun.Init(this);
        SetAttachment();
        // Loads the effects asked for while the body was on its way; from here on AddEffect loads
        // at once.
        _effects.WearOn(res.res.Transform);
    }
}
