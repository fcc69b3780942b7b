/*
 * Routes equipment, buff and start-buff bonuses to the current TeamObject and works out the
 * squad's speed from them. The two speed fields, the double-material chance and the two equipment
 * counters are held on this model instead; they outlive a TeamObject, so InitTeam resets each by
 * hand, and a new field here needs the same. Of these, SaveData stores just the two counters, and
 * LoadData must come after InitTeam, which would zero them again. The forwarding members need
 * InitTeam first too: TeamObject is null until then, and they would throw.
 */
namespace Corvane.Game;

// The bonuses that equipment, buffs and start buffs change. Most live on the squad, and so end with it.
public sealed partial class PlayerTeamModel
{
    private const float NormalSpeedPercent = 100;

    /// <summary>
    /// A percentage, not a fraction: GetTeamSpeed multiplies it by 0.01. InitTeam sets it to 100,
    /// because the default of 0 would give a speed of 0.
    /// </summary>
    private float _curSpeedPercent;
    /// <summary>
    /// A running sum in world units a second, added to the base speed before the percentages apply.
    /// </summary>
    private float _extraSpeed;

    /// <summary>The chance, in percent, that a material pick-up counts twice.</summary>
    public float GetDoubleMaterialRate { get; private set; }

    /// <summary>Taken off the kills that kill-counting equipment needs.</summary>
    public int ReduceEquipmentKillCount { get; private set; }

    /// <summary>Taken off the shots that shot-counting equipment needs.</summary>
    public int ReduceEquipmentAttackCount { get; private set; }

    public float ExtraGunAttackPercent => TeamObject.ExtraGunAttackPercent;
    public float ExtraEquipmentAttackPercent => TeamObject.ExtraEquipmentAttackPercent;
    public float ExtraBuildingAttackPercent => TeamObject.ExtraBuildingAttackPercent;
    public float ExtraInterBuildingPercent => TeamObject.ExtraInterBuildingPercent;
    public int ExtraUAVMaxCount => TeamObject.ExtraUAVMaxCount;
    public int ExtraBurnAttack => TeamObject.ExtraBurnAttack;
    public float ElectricBuffDelay => TeamObject.ElectricBuffDelay;
    /// <summary>
    /// AddSoldier combines this with the caller's isGetRecover, so a soldier is created with the
    /// flag on only when both are true.
    /// </summary>
    public bool GetRecoverUnlimit => TeamObject.GetRecoverUnlimit;
    public int CurShieldCount => TeamObject.CurShieldCount;
    /// <summary>
    /// Read the lists afresh instead of keeping them: InitTeam replaces the TeamObject, and a list
    /// taken earlier came from the previous squad.
    /// </summary>
    public IReadOnlyList<int> AttackBuffList => TeamObject.AttackBuffList;
    public IReadOnlyList<BuffModel.BuffValueChange> BuffValueChangeList => TeamObject.BuffValueChangeList;
    public bool checkShield => CurShieldCount > 0;

    /// <summary>In world units a second.</summary>
    public float GetTeamSpeed()
    {
        // The flat bonus is added first, so the squad's percentage raises it too. With a base of
        // 4, an extra 1, a bonus of 20 and a factor of 50, this gives 5 * 1.2 = 6, and the method
        // returns 3.
        float speed =
            (GameParameter.Instance.soldierMoveSpeed + _extraSpeed) * (1 + TeamObject.SpeedBonusPercent * 0.01f);
        return _curSpeedPercent * speed * 0.01f;
    }

    public float GetAttackFreq() => TeamObject.GetAttackFreq();

    public float GetPickupDis() => TeamObject.GetPickupDis();

    /// <summary>Sets the factor on the squad's whole speed; 100 is normal.</summary>
    public void ChangeSpeed(float percent)
    {
        // Replaces the factor instead of adding to it, so the last caller wins, and a slowdown is
        // ended by passing 100, not the opposite amount.
        _curSpeedPercent = percent;
        Event.Instance.Dispatch(EventMessage.TeamSpeedChange);
    }

    public void ChangeExtraSpeed(float value)
    {
        // Adds up, so a bonus is taken away by passing its negative: 2 and then -2 leaves the sum
        // where it was. The event follows the write so that a listener reading GetTeamSpeed gets
        // the new value.
        _extraSpeed += value;
        Event.Instance.Dispatch(EventMessage.TeamSpeedChange);
    }

    public void AddSpeedPercent(float value)
    {
        TeamObject.AddAddSpeedPercent(value);
        Event.Instance.Dispatch(EventMessage.TeamSpeedChange);
    }

    public void ReduceSpeedPercent(float value) => TeamObject.ReduceAddSpeedPercent(value);

    public void AddOneSpeedPercent(float value)
    {
        TeamObject.AddAddOneSpeedPercent(value);
        Event.Instance.Dispatch(EventMessage.TeamSpeedChange);
    }

    public void ReduceOneSpeedPercent(float value) => TeamObject.ReduceAddOneSpeedPercent(value);

    public void AddExtraAttack(int value) => TeamObject.AddExtraAttack(value);

    public void ReduceExtraAttack(int value) => TeamObject.ReduceExtraAttack(value);

    public void AddExtraCriteAdd(int value) => TeamObject.AddExtraCriteAdd(value);

    public void ReduceExtraCriteAdd(int value) => TeamObject.ReduceExtraCriteAdd(value);

    public void AddExtraCriteRate(float value) => TeamObject.AddExtraCriteRate(value);

    public void ReduceExtraCriteRate(float value) => TeamObject.ReduceExtraCriteRate(value);

    /// <summary>
    /// Gives the full value to each of the three attack kinds, which can still be changed
    /// separately. ExtraInterBuildingPercent is not among them.
    /// </summary>
    public void AddExtraAllAttackPercent(float value)
    {
        AddExtraGunAttackPercent(value);
        AddExtraEquipmentAttackPercent(value);
        AddExtraBuildingAttackPercent(value);
    }

    /// <summary>
    /// Goes through the Add methods with the sign turned, so 15 reaches each of them as -15. They
    /// must therefore accept negative amounts; taking an absolute value there would turn a removal
    /// into another bonus.
    /// </summary>
    public void ReduceExtraAllAttackPercent(float value) => AddExtraAllAttackPercent(-value);

    public void AddExtraGunAttackPercent(float value) => TeamObject.AddExtraGunAttackPercent(value);

    public void ReduceExtraGunAttackPercent(float value) => TeamObject.ReduceExtraGunAttackPercent(value);

    public void AddExtraEquipmentAttackPercent(float value) => TeamObject.AddExtraEquipmentAttackPercent(value);

    public void ReduceExtraEquipmmentAttackPercent(float value) => TeamObject.ReduceExtraEquipmentAttackPercent(value);

    public void AddExtraBuildingAttackPercent(float value) => TeamObject.AddExtraBuildingAttackPercent(value);

    public void ReduceExtraBuildingAttackPercent(float value) => TeamObject.ReduceExtraBuildingAttackPercent(value);

    public void AddMaxSoldierCount(int value) => TeamObject.AddMaxSoldierCount(value);

    public void ReduceMaxSoldierCount(int value) => TeamObject.ReduceMaxSoldierCount(value);

    public void AddExtraInterBuildingPercent(float value) => TeamObject.AddExtraInterBuildingPercent(value);

    public void ReduceExtraInterBuildingPercent(float value) => TeamObject.ReduceExtraInterBuildingPercent(value);

    public void AddExtraUAVMaxCount(int value) => TeamObject.AddExtraUAVMaxCount(value);

    public void ReduceExtraUAVMaxCount(int value) => TeamObject.ReduceExtraUAVMaxCount(value);

    public void AddGetShieldPowerUpCount(int value) => TeamObject.AddGetShieldPowerUpCount(value);

    public void ReduceGetShieldPowerUpCount(int value) => TeamObject.ReduceGetShieldPowerUpCount(value);

    public void AddRebornCount(int value) => TeamObject.AddRebornCount(value);

    public void ReduceRebornCount(int value) => TeamObject.ReduceRebornCount(value);

    public void AddLastAddSoldierCount(int value) => TeamObject.AddLastAddSoldierCount(value);

    public void ReduceLastAddSoldierCount(int value) => TeamObject.ReduceLastAddSoldierCount(value);

    public void AddPickupDisPercent(float value) => TeamObject.AddPickupDisPercent(value);

    public void ReducePickupDisPercent(float value) => TeamObject.ReducePickupDisPercent(value);

    public void AddPickUpDis(float value) => TeamObject.AddPickUpDis(value);

    public void ReducePickUpDis(float value) => TeamObject.ReducePickUpDis(value);

    public void AddAttackIntervalDown(float value) => TeamObject.AddAttackIntervalDown(value);

    public void ReduceAttackIntervalDown(float value) => TeamObject.ReduceAttackIntervalDown(value);

    public void AddExtraBurnAttack(int value) => TeamObject.AddExtraBurnAttack(value);

    public void ReduceExtraBurnAttack(int value) => TeamObject.ReduceExtraBurnAttack(value);

    /// <summary>
    /// The sign of the argument is ignored: 10 and -10 both raise the chance by 10.
    /// </summary>
    public void AddGetDoubleMaterialRate(float value) => GetDoubleMaterialRate += Math.Abs(value);

    /// <summary>
    /// Cancels an earlier Add when given the same size, whatever its sign.
    /// </summary>
    public void ReduceGetDoubleMaterialRate(float value) => GetDoubleMaterialRate -= Math.Abs(value);

    public void AddAttackBuff(int id) => TeamObject.AddAttackBuff(id);

    public void RemoveAttackBuff(int id) => TeamObject.RemoveAttackBuff(id);

    public void ChangeElectricBuffDelay(float value) => TeamObject.ChangeElectricBuffDelay(value);

    public void SetRecoverUnlimitTag(bool isUnlimit) => TeamObject.SetRecoverUnlimitTag(isUnlimit);

    public void AddBuffValue(int buffId, float dura, float inter) => TeamObject.AddBuffValue(buffId, dura, inter);

    public void ReduceBuffValue(int buffId, int dura, int inter) => TeamObject.ReduceBuffValue(buffId, dura, inter);

    public void AddShield(int num) => TeamObject.ChangeShieldCount(Math.Abs(num));

    /// <summary>
    /// Shares ChangeShieldCount with AddShield; the method chosen decides the direction, not the
    /// argument, so 2 and -2 both take two off.
    /// </summary>
    public void SubShield(int num) => TeamObject.ChangeShieldCount(-Math.Abs(num));

    /// <summary>
    /// The new count comes from SavedRun.Counted, given the present count and the change. LoadData
    /// sets the property directly, so a restored count does not pass through here.
    /// </summary>
    public void ChangeReduceEquipmentKillCount(int value) =>
        ReduceEquipmentKillCount = SavedRun.Counted(ReduceEquipmentKillCount, value);

    public void ChangeReduceEquipmentAttackCount(int value) =>
        ReduceEquipmentAttackCount = SavedRun.Counted(ReduceEquipmentAttackCount, value);

    /// <summary>There is one filter: this replaces any earlier one.</summary>
    public void AddTeamHurtFilter(Func<int, int> filter) => TeamObject.teamhurtFilter = filter;

    /// <summary>
    /// With no filter the damage comes back unchanged. Only a missing filter falls back to it: a
    /// filter that returns 0 yields 0, not the original damage. The filter is held by the
    /// TeamObject, so a new squad does not inherit it from this model.
    /// </summary>
    public int ExecuteTeamHurtFilter(int damage) => TeamObject.teamhurtFilter?.Invoke(damage) ?? damage;
}
