/*
 * Declares the keys under which the Event bus files its handlers. The bus compares keys by
 * reference, so the static object is the identity and its text serves only ToString. The type
 * argument ties sender to listener: a handler whose parameter does not match the payload does not
 * compile. Handlers run inside the Dispatch call, so a sender continues only after they have
 * returned. The record structs at the end bundle the values of events that need more than one.
 */
namespace Corvane.Game;

/// <summary>Every event of the game, with the type of its payload.</summary>
public static class EventMessage
{
    /// <summary>The fraction of the boot preload that is done.</summary>
    public static readonly EventName<float> LoadingProgress = new(nameof(LoadingProgress));

    /// <summary>The stick's direction on the ground, every frame.</summary>
    public static readonly EventName<Vector3> MoveInput = new(nameof(MoveInput));
    /// <summary>
    /// Without a type argument the handler is a plain Action: it learns that something happened and
    /// has to read any details from the models.
    /// </summary>
    public static readonly EventName PlayerAttackEnd = new(nameof(PlayerAttackEnd));
    public static readonly EventName PlayerExpChange = new(nameof(PlayerExpChange));
    /// <summary>
    /// ControllerBehaviour raises it before it saves the new daily stamp, so a handler that
    /// compares against the saved stamp still finds the previous one.
    /// </summary>
    public static readonly EventName OverDay = new(nameof(OverDay));

    /// <summary>Not raised for bosses.</summary>
    public static readonly EventName<EnemyObject> KillOneEnemy = new(nameof(KillOneEnemy));

    /// <summary>The amount of material.</summary>
    public static readonly EventName<int> PickupOneMetrial = new(nameof(PickupOneMetrial));
    /// <summary>
    /// Unlike KillOneEnemy it carries no enemy, so a handler is not told which boss fell.
    /// </summary>
    public static readonly EventName KillBoss = new(nameof(KillBoss));
    public static readonly EventName MapPass = new(nameof(MapPass));
    public static readonly EventName NewPassGun = new(nameof(NewPassGun));
    public static readonly EventName GunUpgrade = new(nameof(GunUpgrade));

    /// <summary>Every frame of a barrel's blast: how many it has just killed.</summary>
    public static readonly EventName<int> BombBuildingKillEnemy = new(nameof(BombBuildingKillEnemy));
    /// <summary>
    /// Carries no number, unlike BombBuildingKillEnemy, so a handler cannot read a count of kills
    /// from it.
    /// </summary>
    public static readonly EventName GasBuildingKillEnemy = new(nameof(GasBuildingKillEnemy));
    public static readonly EventName SaveSoldier = new(nameof(SaveSoldier));
    public static readonly EventName GetBuildingShield = new(nameof(GetBuildingShield));
    public static readonly EventName GetUAV = new(nameof(GetUAV));
    /// <summary>
    /// The new balance is not sent; listeners reread it from DataSaveModel, as
    /// BasePanel.ShowMoneyWhileOpen does.
    /// </summary>
    public static readonly EventName MoneyChange = new(nameof(MoneyChange));

    /// <summary>True when a soldier joined, false when one left.</summary>
    public static readonly EventName<bool> SoldierCountChange = new(nameof(SoldierCountChange));
    public static readonly EventName<SoldierObject> AddOneSoldier = new(nameof(AddOneSoldier));
    public static readonly EventName SoldierDeath = new(nameof(SoldierDeath));
    public static readonly EventName GiveUpGaming = new(nameof(GiveUpGaming));
    public static readonly EventName SaveGaming = new(nameof(SaveGaming));
    public static readonly EventName<BulletHurtData> BulletHurt = new(nameof(BulletHurt));
    public static readonly EventName MapStepEnd = new(nameof(MapStepEnd));
    public static readonly EventName NewMapStepStart = new(nameof(NewMapStepStart));
    public static readonly EventName<BulletObject> GunShootBullet = new(nameof(GunShootBullet));
    /// <summary>
    /// Shares its payload type with CritKillEnemy, but the two are separate keys with separate
    /// handler lists. One method can be registered for both, and registering for one does not bring
    /// the other.
    /// </summary>
    public static readonly EventName<EnemyBeCritData> EnemyBeCrit = new(nameof(EnemyBeCrit));
    public static readonly EventName<EnemyBeCritData> CritKillEnemy = new(nameof(CritKillEnemy));
    public static readonly EventName TeamSpeedChange = new(nameof(TeamSpeedChange));

    /// <summary>The squad's displacement in this physics step.</summary>
    public static readonly EventName<Vector3> TeamMove = new(nameof(TeamMove));
    public static readonly EventName TeamStop = new(nameof(TeamStop));
    /// <summary>
    /// The payload may be null, so a handler must check it before using the soldier.
    /// </summary>
    public static readonly EventName<SoldierObject?> SoldierShoot = new(nameof(SoldierShoot));
    public static readonly EventName<AttackBuffData> AttackBuff = new(nameof(AttackBuff));
    public static readonly EventName<EnemyHPZeroData> EnemyHPZero = new(nameof(EnemyHPZero));
    public static readonly EventName<CorrosionBeHurtData> CorrosionBeHurt = new(nameof(CorrosionBeHurt));
    public static readonly EventName GetShield = new(nameof(GetShield));
    public static readonly EventName LoseShield = new(nameof(LoseShield));
    /// <summary>
    /// The turret events come in pairs of build and destroy, and none says which turret is meant. A
    /// listener that tracks how many stand must register for both halves before the first build, or
    /// its count will be off.
    /// </summary>
    public static readonly EventName FrostTurretBuild = new(nameof(FrostTurretBuild));
    public static readonly EventName FrostTurretDestroy = new(nameof(FrostTurretDestroy));
    public static readonly EventName FlameTurretBuild = new(nameof(FlameTurretBuild));
    public static readonly EventName FlameTurretDestroy = new(nameof(FlameTurretDestroy));
    public static readonly EventName CorrosionTurretBuild = new(nameof(CorrosionTurretBuild));
    public static readonly EventName CorrosionTurretDestroy = new(nameof(CorrosionTurretDestroy));
    /// <summary>
    /// The text is written out because it differs from the field's spelling. Handlers are found by
    /// the object, so the text affects only what ToString shows.
    /// </summary>
    public static readonly EventName ElectricTurrentBuild = new("ElectricTurretBuild");
    public static readonly EventName ElectricTurrentDestroy = new("ElectricTurretDestroy");
    public static readonly EventName TurretShoot = new(nameof(TurretShoot));

    /// <summary>Seconds spent in the current step.</summary>
    public static readonly EventName<float> StepTimer = new(nameof(StepTimer));
    public static readonly EventName<EquipmentBase.EquipLvUpData> EquipLvUp = new(nameof(EquipLvUp));
    public static readonly EventName MaterialCountChange = new(nameof(MaterialCountChange));

    /// <summary>The id of the buff's row.</summary>
    public static readonly EventName<int> RemoveBuff = new(nameof(RemoveBuff));
    public static readonly EventName BgmMuteChange = new(nameof(BgmMuteChange));

    /// <summary>The id of an equipment kind that was taken as a new piece.</summary>
    public static readonly EventName<int> PlayerSelectedEquip = new(nameof(PlayerSelectedEquip));
    /// <summary>
    /// Each BaseView registers for this at its first Localize and stays registered until it is
    /// destroyed, so hidden views are translated again too. They work from their stored markers,
    /// not from the text now on the label.
    /// </summary>
    public static readonly EventName ChangeLanguage = new(nameof(ChangeLanguage));
    public static readonly EventName GameStart = new(nameof(GameStart));
    public static readonly EventName GameReset = new(nameof(GameReset));
    public static readonly EventName<AreaModel.AreaChangeData> AreaChange = new(nameof(AreaChange));
    public static readonly EventName ChooseCountNotEnough = new(nameof(ChooseCountNotEnough));
    public static readonly EventName<ElectricPathData> ElectricPathBulletAttack = new(nameof(ElectricPathBulletAttack));

    /// <summary>The tiles that were laid down.</summary>
    public static readonly EventName<IReadOnlyList<GroundObject>> GroundChange = new(nameof(GroundChange));
    /// <summary>
    /// The bus does not store or replay events: a listener that registers after the dispatch hears
    /// nothing until the next one.
    /// </summary>
    public static readonly EventName MapLoadResEnd = new(nameof(MapLoadResEnd));

    /// <summary>A toast, already in the player's language.</summary>
    public static readonly EventName<string> SendTipMessage = new(nameof(SendTipMessage));

    /// <summary>
    /// The position is a value taken when the payload is made, so it stays put even if the enemy
    /// moves afterwards.
    /// </summary>
    public readonly record struct EnemyBeCritData(Vector3 pos, int critDamage, EnemyObject enemy);

    /// <summary>
    /// Both combatants have the same type, so swapped arguments would still compile; the one
    /// receiving the buff comes first.
    /// </summary>
    public readonly record struct AttackBuffData(ICombat aim, ICombat source, int buffId);

    /// <param name="aims">The attacker's own list: valid only during the dispatch.</param>
    public readonly record struct BulletHurtData(
        ICombat source,
        BulletModel.AttackerType attackerType,
        IReadOnlyList<ICombat> aims
    );

    /// <summary>
    /// Names only the victim and the damage, so a handler cannot trace the corrosion back to its
    /// source from here.
    /// </summary>
    public readonly record struct CorrosionBeHurtData(ICombat aim, int damage);

    /// <summary>
    /// Gives the kind of attacker, not the attacker itself.
    /// </summary>
    public readonly record struct EnemyHPZeroData(EnemyObject enemy, BulletModel.AttackerType attackerType);

    /// <summary>
    /// The list's interface is read-only, but the record holds a reference and makes no copy. A
    /// handler that needs the targets after the dispatch should copy them.
    /// </summary>
    public readonly record struct ElectricPathData(BulletObject bullet, IReadOnlyList<ICombat> attackedList);
}
