using System.Runtime.InteropServices;

namespace Corvane.Game;

/// <summary>Lists the members of a combat group for the scans, and rolls critical hits.</summary>
public sealed class CombatModel : ModelBase<CombatModel>
{
    /// <summary>Farther than a soldier moves in the rest of the frame in which the squad was measured.</summary>
    private const float SquadSlack = 1;

    private readonly List<ICombat> _combatList = [];
    private Vector2 _squadMin;
    private Vector2 _squadMax;
    private long _squadFrame = -1;

    /// <summary>The group numbers of the Combat table.</summary>
    public enum CombatType
    {
        Player = 1,
        Enemy = 2,
        Bullet = 3,
        UAV = 4,
        EBullet = 5,
        Building = 6,
    }

    public int GetHurtDamage(int attack, float critAdd, float critRate, out bool isCrit)
    {
        isCrit = Rng.Rules.Value() < critRate * 0.01f;
        return isCrit ? Saturated((long)attack + (int)MathF.Ceiling(attack * critAdd * 0.01f)) : attack;
    }

    /// <summary>
    /// Damage and hit points stop at the ends of an int, where a sum of large values from the tables would overflow and
    /// turn round: a huge hit would heal, and a huge boss would die of a scratch. A float cast to an int stops there too.
    /// </summary>
    public static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>The whole group, in its own order. Every call refills the same list. Summons are nobody's target.</summary>
    public IReadOnlyList<ICombat> GetCombatListByType(CombatType type)
    {
        _combatList.Clear();
        switch (type)
        {
            case CombatType.Player:
                IReadOnlyList<SoldierObject> soldiers = PlayerTeamModel.Instance.SoldierList;
                for (int i = 0; i < soldiers.Count; i++)
                    _combatList.Add(soldiers[i]);
                break;
            case CombatType.Enemy:
                Append(EnemyModel.Instance.EnemyList);
                break;
            case CombatType.Bullet:
                Append(BulletModel.Instance.FriendlyBullets);
                break;
            case CombatType.EBullet:
                Append(BulletModel.Instance.EnemyBullets);
                break;
            case CombatType.Building:
                Append(BuildingModel.Instance.BuildingDataList);
                break;
        }
        return _combatList;
    }

    /// <summary>
    /// The group in its own order, less members that are certainly farther than <paramref name="reach"/> from the
    /// centre along the ground. The caller makes the exact test. Valid until the next call.
    /// </summary>
    public ReadOnlySpan<ICombat> GetCandidates(CombatType type, Vector3 centre, float reach)
    {
        if (type == CombatType.Enemy)
            return ReadOnlySpan<ICombat>.CastUp(EnemyModel.Instance.GetCandidates(centre, reach));
        if (type == CombatType.Player && !IsNearSquad(centre.XZ, reach))
            return [];
        GetCombatListByType(type);
        return CollectionsMarshal.AsSpan(_combatList);
    }

    /// <summary>For a soldier that appears in the middle of a frame.</summary>
    internal void RemeasureSquad() => _squadFrame = -1;

    private void Append<T>(Roster<T> members)
        where T : class, ICombat
    {
        foreach (T member in members)
            _combatList.Add(member);
    }

    // Nearly every scan in a frame is an enemy's, far from any soldier: one box round the squad answers them all.
    private bool IsNearSquad(Vector2 point, float reach)
    {
        if (_squadFrame != Time.Frame)
            MeasureSquad();
        Vector2 gap = Vector2.Max(_squadMin - point, point - _squadMax);
        return gap.X <= reach + SquadSlack && gap.Y <= reach + SquadSlack;
    }

    private void MeasureSquad()
    {
        _squadFrame = Time.Frame;
        (_squadMin, _squadMax) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        IReadOnlyList<SoldierObject> soldiers = PlayerTeamModel.Instance.SoldierList;
        for (int i = 0; i < soldiers.Count; i++)
        {
            Vector2 point = soldiers[i].Position.XZ;
            (_squadMin, _squadMax) = (Vector2.Min(_squadMin, point), Vector2.Max(_squadMax, point));
        }
    }
}
