namespace Corvane.Game;

/// <summary>Creates bullets, knows which are live, and turns their hits into buffs and damage.</summary>
public sealed class BulletModel : ModelBase<BulletModel>
{
    public enum AttackType
    {
        Strike = 1,

        /// <summary>An enemy killed this way is thrown through the air.</summary>
        Fly = 2,
    }

    public enum DamageType
    {
        Fix = 1,

        /// <summary>A percentage of the gun's damage.</summary>
        Percent = 2,
    }

    public enum AttackerType
    {
        Gun = 1,
        Equipment = 2,
        Building = 3,
        Enemy = 4,
        Boss = 5,
    }

    /// <summary>Every live bullet, whether or not its scene object has arrived.</summary>
    public Roster<BulletObject> BulletList { get; } = new();

    /// <summary>The bullets on the field that are not the enemy's.</summary>
    public Roster<BulletObject> FriendlyBullets { get; } = new();

    public Roster<BulletObject> EnemyBullets { get; } = new();

    public override void Clear()
    {
        foreach (BulletObject bullet in BulletList)
            bullet.Death(false);
    }

    /// <returns>The bullet, which may still be waiting for its scene object, or be dead already.</returns>
    public BulletObject CreateBullet(
        Vector3 pos,
        Vector3 dir,
        ConfigBulletData config,
        ICombat source,
        IBulletShooter? gun
    )
    {
        BulletObject bullet = BulletObject.Classes.Create(config.script);
        BulletList.Add(bullet);
        bullet.Init(pos, dir, config, source, gun);
        return bullet;
    }

    public void RemoveBullet(BulletObject bullet)
    {
        BulletList.Remove(bullet);
        SideOf(bullet).Remove(bullet);
    }

    public bool CheckBullet(BulletObject bullet) => BulletList.Contains(bullet);

    public void Attack(
        IReadOnlyList<ICombat> aimList,
        ConfigBulletData config,
        ICombat attacker,
        ICombat source,
        AttackerType attackerType
    ) => Attack(aimList, config, attacker, source, 0, attackerType);

    /// <summary>Hits every living target once, then announces the attack, even if it touched nobody.</summary>
    /// <param name="attacker">What hits: as a rule, the bullet.</param>
    /// <param name="source">Who is credited with the hit, and lends it their bonuses.</param>
    /// <param name="extraDamage">Added last, so that no bonus multiplies it.</param>
    public void Attack(
        IReadOnlyList<ICombat> aimList,
        ConfigBulletData config,
        ICombat attacker,
        ICombat source,
        int extraDamage,
        AttackerType attackerType
    )
    {
        for (int i = 0; i < aimList.Count; i++)
        {
            ICombat aim = aimList[i];
            if (aim.IsDead)
                continue;

            GiveBuffs(config.buff_ids, source, aim);
            if (attackerType == AttackerType.Gun)
                GiveBuffs(PlayerTeamModel.Instance.AttackBuffList, source, aim);

            int damage = WithBonus(BaseDamage(config, source, attackerType), attackerType) + extraDamage;
            float critAdd = config.crit_add + source.ExtraCritAdd;
            float critRate = config.crit_add > 0 ? config.crit_rate + source.ExtraCritRate : 0;
            aim.Hurt(damage, critAdd, critRate, attacker.Position, (AttackType)config.attack_type, attackerType);
        }
        Event.Instance.Dispatch(
            EventMessage.BulletHurt,
            new EventMessage.BulletHurtData(source, attackerType, aimList)
        );
    }

    /// <summary>Pushes every target straight away from the source, whatever its mass.</summary>
    public void AddForce(IReadOnlyList<ICombat> aimList, ICombat source, float force)
    {
        for (int i = 0; i < aimList.Count; i++)
            aimList[i].AddForce((aimList[i].Position - source.Position).Normalized * force, ForceMode.VelocityChange);
    }

    /// <summary>Makes a bullet that has reached the field a target for scans of its side.</summary>
    internal void EnterField(BulletObject bullet) => SideOf(bullet).Add(bullet);

    private Roster<BulletObject> SideOf(BulletObject bullet) => bullet.IsEnemyBullet() ? EnemyBullets : FriendlyBullets;

    private static void GiveBuffs(IReadOnlyList<int> buffIds, ICombat source, ICombat aim)
    {
        for (int i = 0; i < buffIds.Count; i++)
        {
            int buffId = buffIds[i];
            aim.AddBuff(BuffModel.Instance.CreateBuff(buffId, source, aim));
            Event.Instance.Dispatch(EventMessage.AttackBuff, new EventMessage.AttackBuffData(aim, source, buffId));
        }
    }

    private static int BaseDamage(ConfigBulletData config, ICombat source, AttackerType attackerType) =>
        (DamageType)config.damage_type switch
        {
            DamageType.Fix => CombatModel.Saturated(
                (long)config.attack + (attackerType == AttackerType.Gun ? source.ExtraAttack : 0)
            ),
            DamageType.Percent => (int)
                MathF.Ceiling(
                    config.attack
                        * ((long)PlayerTeamModel.Instance.CurGunLvConfig.gun_damage + source.ExtraAttack)
                        * 0.01f
                ),
            _ => 0,
        };

    private static int WithBonus(int damage, AttackerType attackerType)
    {
        float percent = attackerType switch
        {
            AttackerType.Gun => PlayerTeamModel.Instance.ExtraGunAttackPercent,
            AttackerType.Equipment => PlayerTeamModel.Instance.ExtraEquipmentAttackPercent,
            AttackerType.Building => PlayerTeamModel.Instance.ExtraBuildingAttackPercent,
            _ => 0,
        };

        // Single precision, in this order, on purpose: 20 percent on 50 gives 61.
        return (int)MathF.Ceiling((percent * 0.01f + 1) * damage);
    }
}
