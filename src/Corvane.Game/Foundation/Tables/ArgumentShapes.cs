namespace Corvane.Game;

/// <summary>
/// What each class reads from its row's arrays, a word for each position. A capitalised word is an id of that table.
/// "?" marks a position that may be left out, and "!" one that only an equipment's last level needs.
/// </summary>
public static class ArgumentShapes
{
    /// <summary>
    /// The most that a count may be: more at once stalls the frame that makes them without end, or overflows the sum
    /// that they add to.
    /// </summary>
    public const int MostAtOnce = 1000;

    /// <summary>
    /// Units a second that anything may move at, the squad with all its bonuses included: faster, it crosses more than a
    /// ground tile in a quarter of a second, and runs off the tiles that are laid around it.
    /// </summary>
    public const float MostSpeed = 200;

    /// <summary>
    /// Seconds that a buff may last, or that a bonus may add to one: a shield that lasts longer makes the squad as good
    /// as unhurtable for the rest of the run.
    /// </summary>
    public const float LongestBuff = 60;

    /// <summary>A share taken off a speed, in percent: above 100 it turns the speed round.</summary>
    public const string Slowdown = "slowdown";

    /// <summary>A share added to a speed, in percent.</summary>
    public const string SpeedUp = "speedUp";

    /// <summary>A speed, in units a second.</summary>
    public const string Speed = "speed";

    /// <summary>Seconds added to how long a buff lasts.</summary>
    public const string BuffTime = "buffTime";

    /// <summary>
    /// The counts, times and lengths that must be above 0: at 0 a gun or a drone fires nothing, an enemy or a zone
    /// fires in every frame, or a piece of equipment does nothing. The hits, kills and shots that set a thing off may be
    /// 0, and so may a cooldown, for none.
    /// </summary>
    private static readonly HashSet<string> AboveZero =
    [
        "amount",
        "bullets",
        "count",
        "distance",
        "interval",
        "lifetime",
        "pellets",
        "perVolley",
        "places",
        "radius",
        "speed",
        "volleys",
    ];

    /// <summary>The counts of things made, dropped or taken in at once, each at most <see cref="MostAtOnce"/>.</summary>
    private static readonly HashSet<string> Counts =
    [
        "amount",
        "bullets",
        "count",
        "mostDrops",
        "pellets",
        "perVolley",
        "places",
        "volleys",
    ];

    public static bool IsAboveZero(string slot) => AboveZero.Contains(slot);

    /// <summary>Whether an array of this many values has the length that the shape reads.</summary>
    /// <param name="isLastLevel">For an equipment's last level, which reads the positions marked "!".</param>
    public static bool Fits(int length, string shape, bool isLastLevel = false)
    {
        string[] slots = shape.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int needed = slots.Count(slot => !slot.EndsWith('?') && (isLastLevel || !slot.EndsWith('!')));
        return length >= needed && length <= slots.Length;
    }

    /// <summary>
    /// The most that a value of this kind may be, wherever a table sets it: a count, a speed, a share added to a speed,
    /// or a buff's time. Null for a kind without one.
    /// </summary>
    public static float? Most(string slot) =>
        slot switch
        {
            _ when Counts.Contains(slot) => MostAtOnce,
            Speed => MostSpeed,
            SpeedUp => 100,
            BuffTime => LongestBuff,
            _ => null,
        };

    public static string OfMap(string script) => script is nameof(MapTwo) ? "Group chance" : "";

    public static string OfPattern(string script) =>
        script is nameof(EnemyFaceSingleCreateLogic) or nameof(EnemyRandomSingleCreateLogic) ? "perRow? spacing?" : "";

    public static string OfBuilding(string script) =>
        script switch
        {
            nameof(DropBuildingObject) => "Drop mostDrops?",
            nameof(TrapBushBuildingObject) => "Group count",
            _ => "",
        };

    public static (string Ints, string Floats) OfDrop(string script) =>
        script switch
        {
            nameof(ExpDropObject) => ("amount", ""),
            nameof(MoneyDropObject) => ("", "amount"),
            nameof(ShieldDropObject) => ("Buff", ""),
            nameof(BombDropObject) => ("Bullet", ""),
            _ => ("", ""),
        };

    public static string OfEnemy(string script) =>
        script switch
        {
            nameof(MucusEnemyObject) => "Bullet",
            nameof(BulletEnemyObject) => "Bullet distance interval",
            nameof(BulletBossObject) => "Bullet Bullet",
            nameof(FightingBossObject) => "swingDistance interval touchDistance",
            _ => "",
        };

    public static (string Ints, string Floats) OfSummons(string script) =>
        script is nameof(FlameTurretObject)
            ? ("Bullet Bullet?", "")
            : ("Bullet volleys perVolley", "speed distance interval cooldown");

    public static string OfGun(string script) =>
        script switch
        {
            nameof(ShotGunLogic) => "pellets degrees",
            nameof(SubmachineGunLogic) => "bullets interval",
            _ => "",
        };

    public static string OfBullet(string script) =>
        script switch
        {
            nameof(CrossbowGunBulletObject) or nameof(FlameWaveBulletObject) => "hits",
            nameof(FireZoneBulletObject) or nameof(FirePathAreaObject) or nameof(FlameTurretBulletObject) => "interval",
            nameof(ShockWaveBulletObject) => "force",
            nameof(MucusEnemyAreaObject) => "Buff lifetime",
            nameof(LandmineBulletObject) => "Bullet Bullet?",
            nameof(SoldierGrenadeBulletExplodeObject) => "Bullet?",
            nameof(BulletBossBombBulletObject)
            or nameof(BombUAVBulletObject)
            or nameof(ElectricZoneBulletObject)
            or nameof(AreaElectricStrokeBulletObject)
            or nameof(ElectricPathBulletObject)
            or nameof(MaxElectricBallObject)
            or nameof(MaxImpactWaveBulletObject)
            or nameof(MaxRunChargeBulletObject)
            or nameof(SoldierGrenadeBulletObject) => "Bullet",
            _ => "",
        };

    public static string OfBuff(string script) =>
        script switch
        {
            nameof(BulletAreaAttackBuff) => "radius percent",
            nameof(MaxBulletAreaAttackBuff) => "radius percent Bullet",
            nameof(TeamSpeedPercentDownBuff) => Slowdown,
            nameof(TempAttackUpBuff) => "attack",
            _ => "",
        };

    public static (string Ints, string Floats) OfEquipment(string script) =>
        script switch
        {
            nameof(BulletAreaAttackEquipment) => ("Buff", ""),
            nameof(BulletExtraDamageEquipment) => ("percent killCut!", ""),
            nameof(BombUAVEquipment) or nameof(BulletUAVEquipment) => ("Summons", ""),
            nameof(FartherPickUpEquipment) => ("", "distance chance!"),
            nameof(FlameTurretEquipment) => ("Summons", "cooldown life"),
            nameof(KillRecoverEquipment) => ("kills", "chance!"),
            nameof(LandmineEquipment) or nameof(BulletImpactWaveEquipment) => ("Bullet", "cooldown"),
            nameof(LoseSoldierGetShieldEquipment) => ("Buff Bullet!", ""),
            nameof(MoveSpeedUpEquipment) => ("Bullet!", "speed interval!"),
            nameof(ReduceWeaponIntervalEquipment) => ("shotCut!", "seconds"),
            nameof(TeamLimitUpEquipment) => ("places", ""),
            nameof(DeathElectricBallEquipment) => ("Bullet kills count", ""),
            nameof(DeathWaveEquipment) => ("Bullet kills", ""),
            nameof(ElectricStrokeAreaEquipment) => ("Bullet Bullet?", "cooldown?"),
            nameof(FissionAttackEquipment) => ("Bullet count", ""),
            nameof(MoveShootEquipment) => ("Bullet count", "distance"),
            nameof(RunChargeAttackEquipment) => ("Bullet distance", ""),
            nameof(ShootAreaAttackEquipment) => ("Bullet shots Bullet!", ""),
            nameof(ShootFlameWaveEquipment) => ("Bullet shots", ""),
            nameof(SoldierGrenadeEquipment) => ("shots Bullet", ""),
            nameof(ElectricChainEquipment) => ("percent count", "radius chance cooldown"),
            _ => ("Bullet", ""),
        };

    /// <summary>The class of the drone or turret that equipment of this class makes from the Summons row that it names.</summary>
    public static string? SummonedBy(string script) =>
        script switch
        {
            nameof(BombUAVEquipment) => nameof(BombUAVObject),
            nameof(BulletUAVEquipment) => nameof(BulletUAVObject),
            nameof(FlameTurretEquipment) => nameof(FlameTurretObject),
            _ => null,
        };

    public static string OfAchievement(string script) => script is nameof(MapPassGunLogic) ? "Gun" : "";

    /// <summary>A kind of value in words.</summary>
    public static string Describe(string kind) => kind is BuffTime ? "buff's time" : kind;

    /// <summary>What a start buff's value is.</summary>
    public static string OfStartBuff(string script) =>
        script switch
        {
            nameof(SpeedUpLogic) or nameof(OneSpeedUpLogic) => SpeedUp,
            nameof(EnemySlowLogic) => Slowdown,
            nameof(ShieldTimeUpLogic) => BuffTime,
            _ => "percent",
        };

    /// <summary>The values at the positions that hold ids of the table.</summary>
    public static IEnumerable<int> IdsIn<T>(T[] values, string shape, string table)
        where T : INumber<T> =>
        values
            .Zip(shape.Split(' '))
            .Where(slot => slot.Second.TrimEnd('?', '!') == table)
            .Select(slot => int.CreateSaturating(slot.First));
}
