using static Corvane.Game.BulletModel;

namespace Corvane.Game;

/// <summary>
/// Rides on a bullet and hurts each enemy that it passes, once. Args: radius in whole units, percent of the gun's damage.
/// </summary>
public class BulletAreaAttackBuff : BuffBase
{
    private readonly List<EnemyObject> _searchList = [];
    private readonly HitList _attacked = new();
    private int _radius;
    private int _damage;

    public override void Start()
    {
        base.Start();
        PlayerTeamModel squad = PlayerTeamModel.Instance;
        _radius = (int)BuffConfig.args[0];
        _damage = (int)
            MathF.Ceiling(
                BuffConfig.args[1] * ((long)squad.CurGunLvConfig.gun_damage + squad.TeamObject.ExtraAttack) * 0.01f
            );
    }

    public override void Execute()
    {
        Vector3 centre = Aim.Position;
        _searchList.Clear();
        EnemyModel.Instance.FindWithin(centre, _radius, _searchList);
        foreach (EnemyObject enemy in _searchList)
        {
            if (_attacked.Add(enemy))
                enemy.Hurt(_damage, 0, 0, centre, AttackType.Strike);
        }
    }
}

/// <summary>Also charges the ground under its bullet. The third arg is the electric path's row.</summary>
public sealed class MaxBulletAreaAttackBuff : BulletAreaAttackBuff, IBulletShooter
{
    private ElectricPathLayer? _paths;

    public bool isShooting { get; set; }

    public override void Start()
    {
        base.Start();
        if (Aim is BulletObject bullet)
            _paths = new ElectricPathLayer(bullet, Tables.Bullet[(int)BuffConfig.args[2]], this);
    }

    public override void Execute()
    {
        base.Execute();
        _paths?.Execute();
    }
}
