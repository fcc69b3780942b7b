/*
 * Equips one kind at a time, plays the same battle with it and asks whether the kind left its
 * mark. Battle does all its fighting in its constructor and keeps what it saw, and the two
 * dictionaries turn that record, or the squad's current numbers, into a yes or no. One test proves
 * that these questions are answered no without equipment, another that a reset removes every
 * trace, a third that a save brings the kind back. Traces are compared as text made from counts
 * and squad numbers.
 */
using static Corvane.Game.BulletModel;
using static Corvane.Tests.CombatFixture;

namespace Corvane.Tests;

/// <summary>Plays every shipped kind, at its first and its last level, through one scripted battle.</summary>
public sealed class EquipmentSweepTests
{
    /// <summary>What each kind does at every level. Those that are not listed hurt enemies by other means than the gun.</summary>
    private static readonly Dictionary<string, Func<Battle, bool>> Effects = new()
    {
        [nameof(BulletExtraDamageEquipment)] = battle => battle.HasExtraHarm,
        [nameof(ReduceWeaponIntervalEquipment)] = _ => Team.GetAttackFreq() < Team.CurGunLvConfig.attack_freq,
        [nameof(TeamLimitUpEquipment)] = _ => Team.GetMaxSoldierCount() > Tuned.teamSoldierMaxCount,
        [nameof(MoveSpeedUpEquipment)] = _ => Team.GetTeamSpeed() > Tuned.soldierMoveSpeed * 1.01f,
        [nameof(FartherPickUpEquipment)] = _ => Team.GetPickupDis() > Tuned.teamSoldierPickupDis,
        [nameof(KillRecoverEquipment)] = battle => battle.Recruits.Count > 0,
        [nameof(LoseSoldierGetShieldEquipment)] = battle => battle.WasShielded,
    };

    /// <summary>What only the last level does, for the kinds that have such a form.</summary>
    private static readonly Dictionary<string, Func<Battle, bool>> LastForms = new()
    {
        [nameof(BulletExtraDamageEquipment)] = _ => Team.ReduceEquipmentKillCount > 0,
        [nameof(ReduceWeaponIntervalEquipment)] = _ => Team.ReduceEquipmentAttackCount > 0,
        [nameof(TeamLimitUpEquipment)] = _ => Team.GetRecoverUnlimit,
        [nameof(FartherPickUpEquipment)] = _ => Team.GetDoubleMaterialRate > 0,
        [nameof(MoveSpeedUpEquipment)] = Shows<ShockWaveBulletObject>,
        [nameof(LoseSoldierGetShieldEquipment)] = Shows<ShieldExplodeBulletObject>,
        [nameof(BulletUAVEquipment)] = Shows<TempAttackUpBuff>,
        [nameof(FlameTurretEquipment)] = Shows<FlameTurretExplodeObject>,
        [nameof(LandmineEquipment)] = Shows<FireZoneBulletObject>,
        [nameof(RunChargeAttackEquipment)] = Shows<FireZoneBulletObject>,
        [nameof(SoldierGrenadeEquipment)] = Shows<FireZoneBulletObject>,
        [nameof(ShootAreaAttackEquipment)] = Shows<ElectricZoneBulletObject>,
        [nameof(ElectricStrokeAreaEquipment)] = Shows<ElectricZoneBulletObject>,
        [nameof(BulletImpactWaveEquipment)] = Shows<MaxImpactWaveBulletObject>,
        [nameof(FissionAttackEquipment)] = Shows<MaxFissionAttackBulletObject>,
        [nameof(DeathElectricBallEquipment)] = Shows<ElectricPathBulletObject>,
        [nameof(BulletAreaAttackEquipment)] = Shows<ElectricPathBulletObject>,
    };

    /// <summary>
    /// Pairs each equipment class with false for its first level and true for its last.
    /// </summary>
    public static MatrixTheoryData<string, bool> KindsAndLevels => new(EquipmentBase.Classes.Names, [false, true]);

    private static PlayerTeamModel Team => Arena.Team;
    private static GameParameter Tuned => GameParameter.Instance;

    /// <summary>
    /// The control for the tests below: an effect that showed without equipment would prove nothing
    /// there. It also covers the extra harm that unlisted kinds are judged by, as one listed kind
    /// asks for the same.
    /// </summary>
    [Fact]
    public void WithoutEquipmentTheBattleShowsNoEffect()
    {
        var battle = new Battle(new Arena());

        Assert.Empty(Effects.Concat(LastForms).Where(effect => effect.Value(battle)).Select(effect => effect.Key));
    }

    [Theory]
    [MemberData(nameof(KindsAndLevels))]
    public void AKindHasItsEffectAndAResetLeavesNothingOfIt(string kind, bool isLastLevel)
    {
        var arena = new Arena();
        // Taken through the same reset and the same wait as the later count, so that the two
        // differ only by what the equipment left.
        var before = ResetAndTakeStock(arena);
        // The reset has ended the run, so a new one is needed before anything can be equipped.
        arena.StartRun();
        EquipKind(kind, isLastLevel);

        AssertEffect(new Battle(arena), kind, isLastLevel);

        // So that the reset finds shields up, drones out and turrets standing.
        Team.AddSoldier(isGetRecover: false, isPlayAudio: false);
        // The soldier added just before makes up for this loss, so the squad is not emptied by it.
        Team.SoldierList[0].Death(isKill: true);
        arena.Game.Step(10);
        Assert.Equal(before, ResetAndTakeStock(arena));
    }

    [Theory]
    [MemberData(nameof(KindsAndLevels))]
    public void AKindSurvivesSaveAndResume(string kind, bool isLastLevel)
    {
        var arena = new Arena();
        EquipKind(kind, isLastLevel);
        // Read before saving and with no battle in between, so the numbers are those of the
        // equipment alone.
        string saved = SquadNumbers();

        GameModel.Instance.GameSave();
        arena.Restart();

        Assert.Equal(saved, SquadNumbers());
        // Equal numbers do not show that the kind still answers to events, so the battle is played
        // as well.
        AssertEffect(new Battle(arena), kind, isLastLevel);
    }

    /// <summary>
    /// Compares the exact runtime class. A subclass of T does not count.
    /// </summary>
    private static bool Shows<T>(Battle battle) => battle.Seen.Contains(typeof(T));

    private static void AssertEffect(Battle battle, string kind, bool isLastLevel)
    {
        // The fallback applies only to kinds missing from the dictionary. A listed kind that
        // answers false fails, even if it did extra harm.
        Assert.True(Effects.GetValueOrDefault(kind)?.Invoke(battle) ?? battle.HasExtraHarm, "It had no effect.");
        if (LastForms.TryGetValue(kind, out var hasLastForm))
            Assert.Equal(isLastLevel, hasLastForm(battle));
    }

    private static void EquipKind(string kind, bool isLastLevel)
    {
        // Throws unless exactly one row uses the class, so a kind cannot be tested through the
        // wrong row.
        ConfigEquipmentData row = Tables.Equipment.Rows.Single(row => row.script == kind);
        // The number of detail rows is the highest level. With five of them, Equip adds the piece
        // and upgrades it four times.
        Equip(row.id, isLastLevel ? Tables.EquipmentLvItem[row.lv_item_id].lv_detail_ids.Length : 1);
    }

    /// <summary>
    /// An anonymous object prints its names with its values, so a failed comparison shows which
    /// number differs. Rounding to three places hides tiny differences from adding and removing
    /// bonuses in another order.
    /// </summary>
    private static string SquadNumbers() =>
        new
        {
            Levels = string.Join(' ', EquipmentModel.Instance.EquipmentList.Select(piece => piece.GetItemLv())),
            Soldiers = Team.SoldierList.Count,
            Places = Team.GetMaxSoldierCount(),
            Speed = Math.Round(Team.GetTeamSpeed(), 3),
            Interval = Math.Round(Team.GetAttackFreq(), 3),
            PickUp = Math.Round(Team.GetPickupDis(), 3),
            Team.ExtraGunAttackPercent,
            Team.GetDoubleMaterialRate,
            Team.GetRecoverUnlimit,
            Team.ReduceEquipmentKillCount,
            Team.ReduceEquipmentAttackCount,
        }.ToString()!;

    private static string ResetAndTakeStock(Arena arena)
    {
        AbandonRun();
        // Counted at once, since a bullet that survived the reset could end by itself during the
        // wait below and go unnoticed.
        int bullets = BulletModel.Instance.BulletList.Count;
        // It stays open, with handlers of its own, only if the battle has earned a medal.
        UIManager.Instance.CloseUI<AchievementAnouncePanel>();
        // Long enough for sounds and the screens' animations to end.
        arena.Game.StepSeconds(6);
        return new
        {
            Bullets = bullets,
            Buffs = BuffModel.Instance.BuffList.Count,
            Entities = AIModel.Instance.AiObjList.Count,
            Flights = TrajectoryModel.Instance.TrajectoryList.Count,
            Objects = ResPool.Instance.LeasedCount,
            Timers = ScheduleEngine.Instance.TimerCount,
            Handlers = Event.Instance.HandlerCount,
            Voices = arena.Game.Platform.Audio.Sounding.Count,
            Squad = SquadNumbers(),
        }.ToString()!;
    }

    /// <summary>Gives every trigger its turn: the squad stands and kills, loses a soldier, runs, and stands again.</summary>
    private sealed class Battle
    {
        /// <summary>
        /// The number of living weaklings that Play keeps up, adding at most one in a frame.
        /// </summary>
        private const int LiveWeaklings = 8;

        private readonly Arena _arena;
        private readonly List<EnemyObject> _dummies = [];
        private readonly List<EnemyObject> _weaklings = [];
        /// <summary>
        /// Counts one for each dummy in a gun hit, so a hit on two dummies adds 2.
        /// </summary>
        private int _gunHitsOnDummies;

        /// <summary>
        /// The whole battle is over when the constructor returns.
        /// </summary>
        public Battle(Arena arena)
        {
            _arena = arena;
            Recruits = Arena.Record(EventMessage.AddOneSoldier);
            for (int x = -5; x <= 5; x += 2)
            {
                for (int z = -5; z <= 25; z += 2)
                {
                    // Leaves the middle free: the place at 1, -1 gives 2 and is skipped, the one
                    // at 1, 3 gives 10 and is filled. Of the 96 places, 92 get a dummy.
                    if (x * x + z * z > 4)
                        _dummies.Add(arena.Spawn(Arena.Dummy, new Vector3(x, 0, z)));
                }
            }
            // Whatever the squad did while the field was filled is not part of the battle.
            _dummies.ForEach(dummy => dummy.Hp = Arena.DummyHp);

            // Registered after the dummies are restored, so that hits and lost Hp are counted from
            // the same moment.
            Event.Instance.Register(EventMessage.BulletHurt, CountGunHits);
            Play(seconds: 16, weaklingsAhead: 0);
            // A loss between the two phases gives the kinds that answer a soldier's death their
            // turn.
            Team.SoldierList[0].Death(isKill: true);
            arena.Steer(Vector3.Forward);
            // The weaklings appear 5 ahead, so that the running squad still meets some.
            Play(seconds: 4, weaklingsAhead: 5);
            arena.LetGo();
            Play(seconds: 2, weaklingsAhead: 0);
            Event.Instance.Unregister(EventMessage.BulletHurt, CountGunHits);
            // Delegates are equal when target and method are, so this removes the handler recorded
            // for the same list. Either handler left behind would make the count after the reset
            // too high.
            Event.Instance.Unregister(EventMessage.AddOneSoldier, Recruits.Add);
        }

        /// <summary>The classes of all bullets and buffs.</summary>
        public HashSet<Type> Seen { get; } = [];

        public List<SoldierObject> Recruits { get; }
        public bool WasShielded { get; private set; }

        /// <summary>The dummies have lost more than the plain gun accounts for.</summary>
        public bool HasExtraHarm => _dummies.Sum(dummy => dummy.DamageTaken()) > _gunHitsOnDummies * Arena.GunDamage;

        /// <summary>
        /// Lost Hp is held against these hits at the plain gun's damage. At 10 a hit, three hits
        /// explain 30, so a loss of 31 is extra harm, and so is a gun made stronger by equipment.
        /// Hits on weaklings are left out, because their Hp is not summed.
        /// </summary>
        private void CountGunHits(EventMessage.BulletHurtData hit)
        {
            if (hit.attackerType == AttackerType.Gun)
                _gunHitsOnDummies += hit.aims.Count(_dummies.Contains);
        }

        private void Play(float seconds, float weaklingsAhead)
        {
            // The end is fixed in frames, and the step comes last, so each frame is looked at
            // before the game moves on.
            for (long end = Time.Frame + (long)(seconds * Time.FramesPerSecond); Time.Frame < end; _arena.Game.Step())
            {
                _weaklings.RemoveAll(weakling => weakling.IsDead);
                // On the run, living weaklings left behind could fill all the places, so every
                // fifth frame adds one regardless.
                if (_weaklings.Count < LiveWeaklings || weaklingsAhead > 0 && Time.Frame % 5 == 0)
                {
                    // The direction turns by 47 with each frame, which spreads the weaklings over
                    // a circle of 1.8 around the chosen point.
                    Vector3 place = Vector3.Forward * weaklingsAhead + Vector3.Forward.TurnedBy(Time.Frame * 47) * 1.8f;
                    _weaklings.Add(_arena.Spawn(Arena.Weakling, place));
                }
                // Gathered in every frame, since shields, bullets and buffs may be gone again by
                // the end. What comes and goes within one step is not seen.
                WasShielded |= Team.isInvincible;
                Seen.UnionWith(BulletModel.Instance.BulletList.Select(bullet => bullet.GetType()));
                Seen.UnionWith(BuffModel.Instance.BuffList.Select(data => data.buff.GetType()));
            }
        }
    }
}
