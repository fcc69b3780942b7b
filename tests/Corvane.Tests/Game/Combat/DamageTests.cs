/*
 * Checks how an attack's damage, critical values and buffs are put together, without flying a
 * bullet. The tests hand a row and a source straight to BulletModel.Attack, with Fighter objects
 * as targets that write down what Hurt receives. An arena must exist first, since it supplies the
 * rows and the squad's bonuses. The critical roll is tested apart, on CombatModel.GetHurtDamage,
 * because the fighters record the chance and do not roll it.
 */
using static Corvane.Game.BulletModel;

namespace Corvane.Tests;

public sealed class DamageTests
{
    private const int Shot = 9101;

    // The gun's damage is 10, and each kind of attacker has a bonus of its own: 20, 50 and 100 percent.
    [Theory]
    [InlineData(DamageType.Fix, 50, AttackerType.Gun, 0, 0, 61)] // Not 60: the sum is made in single precision.
    [InlineData(DamageType.Fix, 7, AttackerType.Gun, 5, 0, 15)]
    [InlineData(DamageType.Fix, 10, AttackerType.Equipment, 5, 0, 15)]
    [InlineData(DamageType.Fix, 10, AttackerType.Building, 5, 3, 23)]
    [InlineData(DamageType.Fix, 10, AttackerType.Boss, 5, 0, 10)]
    [InlineData(DamageType.Percent, 55, AttackerType.Enemy, 0, 0, 6)]
    [InlineData(DamageType.Percent, 200, AttackerType.Enemy, 5, 0, 30)]
    [InlineData(DamageType.Percent, 55, AttackerType.Equipment, 5, 0, 14)]
    public void DamageFollowsTheRowTheSourceAndTheAttackersBonus(
        DamageType type,
        int attack,
        AttackerType attacker,
        int extraAttack,
        int extraDamage,
        int expected
    )
    {
        // Fractions round up: 7 + 5 from a gun is 12, with 20 percent 14.4, so 15. For fixed
        // damage the source's extra attack counts only in the gun's row: equipment gives 10 with
        // 50 percent, so 15.
        _ = ArenaWithShot($"'damage_type': {(int)type}, 'attack': {attack}");
        // All three bonuses are set in every case, so a bonus taken from the wrong kind of
        // attacker would show.
        Arena.Team.AddExtraGunAttackPercent(20);
        Arena.Team.AddExtraEquipmentAttackPercent(50);
        Arena.Team.AddExtraBuildingAttackPercent(100);
        var (source, target) = (new Fighter { ExtraAttack = extraAttack }, new Fighter());

        // Extra damage comes on top of the bonus: a building's 10 doubles to 20, and 3 more make
        // 23. Percent rows start from the gun's 10 plus the extra attack: 55 percent of 15 is
        // 8.25, up to 9, and with 50 percent 13.5, up to 14.
        BulletModel.Instance.Attack([target], Tables.Bullet[Shot], source, source, extraDamage, attacker);

        Assert.Equal(expected, Assert.Single(target.Hits).Damage);
    }

    /// <summary>
    /// The source's 20 and 5 are added to the row's 50 and 10. A row whose own addition is 0 ends
    /// with a rate of 0, even though its rate says 100.
    /// </summary>
    [Theory]
    [InlineData(50, 10, 70, 15)]
    [InlineData(0, 100, 20, 0)]
    public void TheSourceAddsToCriticalHitsButCannotGiveThemToARowWithout(
        int rowAdd,
        int rowRate,
        float expectedAdd,
        float expectedRate
    )
    {
        _ = ArenaWithShot($"'crit_add': {rowAdd}, 'crit_rate': {rowRate}");
        var (source, target) = (new Fighter { ExtraCritAdd = 20, ExtraCritRate = 5 }, new Fighter());

        BulletModel.Instance.Attack([target], Tables.Bullet[Shot], source, source, AttackerType.Gun);

        Assert.Equal([(CombatFixture.Damage, expectedAdd, expectedRate)], target.Hits);
    }

    /// <summary>
    /// A critical hit on 7 with 50 percent more is 10.5, so 11. At a rate of 25, about 500 of 2000
    /// rolls are expected, and the range leaves 60 either way for chance. At rate 0 the critical
    /// value is not used.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 0, 100, 0, 0)]
    [InlineData(100, 50, 25, 150, 440, 560)]
    [InlineData(7, 50, 100, 11, 2000, 2000)]
    public void CriticalHitsComeAtTheirRateAndRoundUp(int attack, float add, float rate, int crit, int least, int most)
    {
        // A bare world is enough, since the method is passed all its numbers.
        new HeadlessPlatform().CreateWorld();
        int crits = 0;
        for (int roll = 0; roll < 2000; roll++)
        {
            int damage = CombatModel.Instance.GetHurtDamage(attack, add, rate, out bool isCrit);
            Assert.Equal(isCrit ? crit : attack, damage);
            crits += isCrit ? 1 : 0;
        }
        Assert.InRange(crits, least, most);
    }

    /// <summary>
    /// Buff 9101 comes from the bullet's row, 9102 from the squad. The exact list also shows that
    /// the dead fighter got none.
    /// </summary>
    [Theory]
    [InlineData(AttackerType.Gun, new[] { 9101, 9102 })]
    [InlineData(AttackerType.Equipment, new[] { 9101 })]
    public void TheLivingGetTheRowsBuffsAndFromGunsTheSquadsToo(AttackerType attacker, int[] expectedBuffs)
    {
        _ = new Arena(rows =>
            rows.SetBullet(Shot, nameof(SingleGunBulletObject), "'buff_ids': [9101]")
                .SetBuff(9101, nameof(TempAttackUpBuff), "'args': [1]")
                .SetBuff(9102, nameof(TempAttackUpBuff), "'args': [1]")
        );
        Arena.Team.AddAttackBuff(9102);
        var (dead, living) = (new Fighter { IsDead = true }, new Fighter());
        var buffs = Arena.Record(EventMessage.AttackBuff);
        var attacks = Arena.Record(EventMessage.BulletHurt);

        BulletModel.Instance.Attack([dead, living], Tables.Bullet[Shot], living, living, attacker);

        Assert.Empty(dead.Hits);
        Assert.Equal(expectedBuffs, buffs.Select(given => given.buffId));
        // The event is sent once for the whole attack and still names the dead among its aims.
        Assert.Equal([dead, living], Assert.Single(attacks).aims);
    }

    /// <summary>
    /// The given columns are written after SetBullet's defaults, so they win.
    /// </summary>
    private static Arena ArenaWithShot(string columns) =>
        new(rows => rows.SetBullet(Shot, nameof(SingleGunBulletObject), columns));

    /// <summary>
    /// Records the arguments of Hurt as they come and does not look at IsDead, so an empty list
    /// means that Attack itself passed the fighter over.
    /// </summary>
    private sealed class Fighter : ICombat
    {
        public List<(int Damage, float CritAdd, float CritRate)> Hits { get; } = [];
        public int ExtraAttack { get; init; }
        public float ExtraCritAdd { get; init; }
        public float ExtraCritRate { get; init; }
        public bool IsDead { get; init; }
        public bool IsReady => true;
        public float Radius => 0;
        public Vector3 Position => Vector3.Zero;
        public Vector3 Forward => Vector3.Forward;
        public SceneObject? SelfGameObject => null;
        public Transform? SelfTransform => null;
        public ConfigCombatData? CombatConfig => null;

        public void Hurt(int damage, float critAdd, float critRate, Vector3 from, AttackType type, AttackerType by) =>
            Hits.Add((damage, critAdd, critRate));
    }
}
