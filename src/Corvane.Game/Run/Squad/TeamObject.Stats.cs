/*
 * Keeps the squad's running totals for attack, critical hits, speed, pickup reach, money and other
 * counters, which callers change by amounts and not by new values. Attack and the two critical
 * bonuses are also passed on to the soldiers already in the squad, while Enlist hands the current
 * totals to those who join later, so both paths must stay in step. The other bonuses are only
 * stored here and take effect when something reads them. Money and kills pass through Earned
 * before they are counted.
 */
namespace Corvane.Game;

// The run's bonuses and counters. Reductions may take a bonus below 0; where that makes no sense, it is read as 0.
public sealed partial class TeamObject
{
    /// <summary>Turns the damage of a hit on a soldier into the damage taken.</summary>
    public Func<int, int>? teamhurtFilter;

    /// <summary>
    /// An id added twice is listed twice, and a removal takes out one entry, so two sources of the
    /// same buff can each withdraw their own.
    /// </summary>
    private readonly List<int> _attackBuffList = [];
    /// <summary>
    /// Holds one entry per buff id, because AddBuffValue looks for an existing entry before it
    /// makes one.
    /// </summary>
    private readonly List<BuffModel.BuffValueChange> _buffValueChangeList = [];
    private int _curExtraCritAdd;
    /// <summary>
    /// Stored signed, with the floor of 0 only in the getter, so changes cancel out in whatever
    /// order they come: 10 less 30 reads as 0, and adding the 30 back gives 10 again.
    /// </summary>
    private float _extraGunAttackPercent;
    private float _extraEquipmentAttackPercent;
    private float _extraBuildingAttackPercent;
    private float _extraInterBuildingCreateRate;
    private int _extraUAVMaxCount;
    private float _addPickupDis;
    private float _addPickupDisPercent;
    private float _addSpeedPercent;
    private float _addOneSpeedPercent;
    private float _attackIntervalDown;

    public int ExtraAttack { get; private set; }
    public float ExtraCritAdd => _curExtraCritAdd;
    public float ExtraCritRate { get; private set; }
    public float ExtraGunAttackPercent => Math.Max(0, _extraGunAttackPercent);
    public float ExtraEquipmentAttackPercent => Math.Max(0, _extraEquipmentAttackPercent);
    public float ExtraBuildingAttackPercent => Math.Max(0, _extraBuildingAttackPercent);
    public float ExtraInterBuildingPercent => Math.Max(0, _extraInterBuildingCreateRate);
    public int ExtraUAVMaxCount => Math.Max(0, _extraUAVMaxCount);
    public int ExtraBurnAttack { get; private set; }
    public float ElectricBuffDelay { get; private set; } = 3;

    /// <summary>Hits that are absorbed whole.</summary>
    public int CurShieldCount { get; private set; }

    /// <summary>Recovered soldiers may take the squad past its maximum until the step ends.</summary>
    public bool GetRecoverUnlimit { get; private set; }

    /// <summary>The buffs that the squad's gun bullets put on what they hit.</summary>
    public IReadOnlyList<int> AttackBuffList => _attackBuffList;
    public IReadOnlyList<BuffModel.BuffValueChange> BuffValueChangeList => _buffValueChangeList;

    public int CurMaterials { get; private set; }

    /// <summary>How many cards have been bought, which sets the price of the next.</summary>
    public int CurLv { get; private set; }
    /// <summary>
    /// Setting this directly replaces the total without the check in Earned, which only
    /// AddDropMoney makes.
    /// </summary>
    public float CurDropMoney { get; set; }
    public float CurEnemyMoney { get; set; }
    public float CurWaveMoney { get; set; }
    public int CurKillAmount { get; set; }

    /// <summary>The percent added to the squad's speed, which is more for a lone survivor.</summary>
    public float SpeedBonusPercent =>
        Math.Max(0, _addSpeedPercent) + (_soldierList.Count == 1 ? Math.Max(0, _addOneSpeedPercent) : 0);

    /// <summary>The least time between two shots of a soldier.</summary>
    public float GetAttackFreq() => Math.Max(0, CurGunLvConfig.attack_freq - _attackIntervalDown);

    /// <summary>
    /// The flat bonus is added before the percentage, so it is scaled too: a base of 2 with 1 flat
    /// and 50 percent gives (2 + 1) * 1.5 = 4.5.
    /// </summary>
    public float GetPickupDis() =>
        (GameParameter.Instance.teamSoldierPickupDis + _addPickupDis) * (1 + Math.Max(0, _addPickupDisPercent) * 0.01f);

    public void AddExtraAttack(int value)
    {
        // The total is what Enlist gives to soldiers who join later; those already here get only
        // the change, since they hold the earlier amounts.
        ExtraAttack += value;
        foreach (SoldierObject soldier in _soldiers)
            soldier.AddExtraAttack(value);
    }

    /// <summary>
    /// Runs through the adding method with the sign turned, so the soldiers already in the squad
    /// lose the value as well.
    /// </summary>
    public void ReduceExtraAttack(int value) => AddExtraAttack(-value);

    /// <summary>
    /// Works like AddExtraAttack: the total is for later soldiers, the change for present ones.
    /// </summary>
    public void AddExtraCriteAdd(int value)
    {
        _curExtraCritAdd += value;
        foreach (SoldierObject soldier in _soldiers)
            soldier.AddExtraCriteAdd(value);
    }

    public void ReduceExtraCriteAdd(int value) => AddExtraCriteAdd(-value);

    public void AddExtraCriteRate(float value)
    {
        ExtraCritRate += value;
        foreach (SoldierObject soldier in _soldiers)
            soldier.AddExtraCriteRate(value);
    }

    public void ReduceExtraCriteRate(float value) => AddExtraCriteRate(-value);

    public void AddExtraGunAttackPercent(float value) => _extraGunAttackPercent += value;

    public void ReduceExtraGunAttackPercent(float value) => _extraGunAttackPercent -= value;

    public void AddExtraEquipmentAttackPercent(float value) => _extraEquipmentAttackPercent += value;

    public void ReduceExtraEquipmentAttackPercent(float value) => _extraEquipmentAttackPercent -= value;

    public void AddExtraBuildingAttackPercent(float value) => _extraBuildingAttackPercent += value;

    public void ReduceExtraBuildingAttackPercent(float value) => _extraBuildingAttackPercent -= value;

    public void AddAddSpeedPercent(float value) => _addSpeedPercent += value;

    public void ReduceAddSpeedPercent(float value) => _addSpeedPercent -= value;

    public void AddAddOneSpeedPercent(float value) => _addOneSpeedPercent += value;

    public void ReduceAddOneSpeedPercent(float value) => _addOneSpeedPercent -= value;

    public void AddMaxSoldierCount(int value) => _maxSoldierCount += value;

    /// <summary>
    /// Nobody is dismissed here. A squad that is now too large is cut down by MapStepEndHandle, and
    /// MaxSoldierCount reads as at least 1 however far this goes.
    /// </summary>
    public void ReduceMaxSoldierCount(int value) => _maxSoldierCount -= value;

    public void AddExtraInterBuildingPercent(float value) => _extraInterBuildingCreateRate += value;

    public void ReduceExtraInterBuildingPercent(float value) => _extraInterBuildingCreateRate -= value;

    public void AddExtraUAVMaxCount(int value) => _extraUAVMaxCount += value;

    public void ReduceExtraUAVMaxCount(int value) => _extraUAVMaxCount -= value;

    public void AddGetShieldPowerUpCount(int value) => GetShieldPowerCount += value;

    public void ReduceGetShieldPowerUpCount(int value) => GetShieldPowerCount -= value;

    /// <summary>
    /// OnWipedOut spends one of these for each wipe-out.
    /// </summary>
    public void AddRebornCount(int value) => RebornCount += value;

    public void ReduceRebornCount(int value) => RebornCount -= value;

    public void AddLastAddSoldierCount(int value) => LastAddSoldierCount += value;

    public void ReduceLastAddSoldierCount(int value) => LastAddSoldierCount -= value;

    /// <summary>
    /// Drops the whole sum at once, whichever sources added to it.
    /// </summary>
    public void ResumeLastAddSoldierCount() => LastAddSoldierCount = 0;

    public void AddPickupDisPercent(float value) => _addPickupDisPercent += value;

    public void ReducePickupDisPercent(float value) => _addPickupDisPercent -= value;

    /// <summary>
    /// The sign of the value is ignored, so a negative amount also lengthens the reach.
    /// </summary>
    public void AddPickUpDis(float value) => _addPickupDis += Math.Abs(value);

    /// <summary>
    /// The floor is applied to the stored sum, unlike the percentages, so an excess is forgotten: 1
    /// less 3 leaves 0, and adding 2 then gives 2.
    /// </summary>
    public void ReducePickUpDis(float value) => _addPickupDis = Math.Max(0, _addPickupDis - Math.Abs(value));

    public void AddAttackIntervalDown(float value) => _attackIntervalDown += Math.Abs(value);

    /// <summary>
    /// The sum may fall below 0, and GetAttackFreq then lengthens the interval: 0.5 with a sum of
    /// -0.1 gives 0.6.
    /// </summary>
    public void ReduceAttackIntervalDown(float value) => _attackIntervalDown -= Math.Abs(value);

    public void AddExtraBurnAttack(int value) => ExtraBurnAttack += Math.Abs(value);

    public void ReduceExtraBurnAttack(int value) => ExtraBurnAttack -= Math.Abs(value);

    public void AddAttackBuff(int id) => _attackBuffList.Add(id);

    public void RemoveAttackBuff(int id) => _attackBuffList.Remove(id);

    /// <summary>
    /// Takes a change in either direction, not a new delay: -1 turns the starting 3 into 2.
    /// </summary>
    public void ChangeElectricBuffDelay(float value) => ElectricBuffDelay += value;

    public void SetRecoverUnlimitTag(bool isUnlimit) => GetRecoverUnlimit = isUnlimit;

    /// <summary>Adds seconds to the duration and the interval of every later buff of this id.</summary>
    public void AddBuffValue(int buffId, float dura, float inter)
    {
        BuffModel.BuffValueChange? change = _buffValueChangeList.Find(entry => entry.id == buffId);
        // The new entry starts without additions, so the two sums below serve both a first and a
        // repeated change.
        if (change is null)
            _buffValueChangeList.Add(change = new BuffModel.BuffValueChange { id = buffId });
        change.addDuration += dura;
        change.addInterval += inter;
    }

    /// <summary>
    /// Adds the negated amounts to the same entry, which stays in the list even when its sums
    /// return to 0.
    /// </summary>
    public void ReduceBuffValue(int buffId, int dura, int inter) => AddBuffValue(buffId, -dura, -inter);

    /// <summary>
    /// The number is a change, negative to use shields up; with 1 left, -3 ends at 0.
    /// </summary>
    public void ChangeShieldCount(int num) => CurShieldCount = Math.Max(0, CurShieldCount + num);

    public void AddMaterials(int num) => CurMaterials = SavedRun.Counted(CurMaterials, num);

    /// <summary>
    /// Stops at 0 and does not report a shortfall, so a caller that needs the full amount has to
    /// look at CurMaterials first.
    /// </summary>
    public void ReduceMaterials(int num) => CurMaterials = Math.Max(0, CurMaterials - num);

    public void LvUp() => CurLv = SavedRun.Counted(CurLv, 1);

    /// <summary>
    /// After the run is settled Earned turns the value into 0, so late drops leave the total as it
    /// was.
    /// </summary>
    public void AddDropMoney(float value) => CurDropMoney = SavedRun.Counted(CurDropMoney, Earned(value));

    public void AddEnemyMoney(float value) => CurEnemyMoney = SavedRun.Counted(CurEnemyMoney, Earned(value));

    public void AddWaveMoney(float value) => CurWaveMoney = SavedRun.Counted(CurWaveMoney, Earned(value));

    public void AddCurKillAmount(int value) => CurKillAmount = SavedRun.Counted(CurKillAmount, Earned(value));

    /// <summary>Nothing counts once the run has been settled, so the result screen shows what was paid.</summary>
    private static T Earned<T>(T amount)
        where T : INumber<T> => GameModel.Instance.IsRunOver ? T.Zero : amount;
}
