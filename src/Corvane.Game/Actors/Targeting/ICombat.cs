namespace Corvane.Game;

/// <summary>
/// A fighting thing as scans, hits, pushes and buffs see it. The defaults describe one that adds nothing to its
/// bullets and shrugs everything off, so each kind implements only what it answers to.
/// </summary>
public interface ICombat
{
    /// <summary>Null until it has arrived from the pool.</summary>
    SceneObject? SelfGameObject { get; }

    /// <summary>May be somebody else's once this thing is destroyed: prefer <see cref="Position"/> and <see cref="Forward"/>.</summary>
    Transform? SelfTransform { get; }

    /// <summary>Keeps its last value once the thing is destroyed.</summary>
    Vector3 Position { get; }

    /// <summary>Keeps its last value once the thing is destroyed.</summary>
    Vector3 Forward { get; }

    ConfigCombatData? CombatConfig { get; }

    /// <summary>Added to the attack of the bullets credited to this thing.</summary>
    int ExtraAttack => 0;

    /// <summary>Percent points added to the critical damage of its bullets.</summary>
    float ExtraCritAdd => 0;

    /// <summary>Percent points added to the critical chance of its bullets.</summary>
    float ExtraCritRate => 0;

    float Radius { get; }
    bool IsDead { get; }

    /// <summary>Its scene object has arrived. Scans find only ready things.</summary>
    bool IsReady { get; }

    /// <summary>Setting it <em>adds</em> to the extra damage taken from every hit.</summary>
    int ExtraHurt
    {
        set { }
    }

    /// <summary>The list is the scanner's own and is refilled by its next scan: copy what has to last.</summary>
    void SetSearchDatas(IReadOnlyList<ICombat> combatList) { }

    /// <inheritdoc cref="SetSearchDatas"/>
    void SetAttackDatas(IReadOnlyList<ICombat> combatList) { }

    void Hurt(int damage, float critAdd, float critRate, Vector3 attackerPos, BulletModel.AttackType attackType) =>
        Hurt(damage, critAdd, critRate, attackerPos, attackType, BulletModel.AttackerType.Enemy);

    void Hurt(
        int damage,
        float critAdd,
        float critRate,
        Vector3 attackerPos,
        BulletModel.AttackType attackType,
        BulletModel.AttackerType attackerType
    ) { }

    void AddForce(Vector3 force, ForceMode mode) { }

    /// <param name="isKill">True for a kill, which is rewarded; false when the thing is merely removed.</param>
    void Death(bool isKill) { }

    /// <summary>Adds to the earlier changes.</summary>
    void ChangeSpeed(float percent) { }

    void Freeze(bool isFreeze) { }

    void AddBuff(IBuff buff) { }

    void RemoveBuff(IBuff buff) { }
}
