namespace Corvane.Game;

/// <summary>A kind that fires bullets of its own, credited to the squad.</summary>
public abstract class ShooterEquipment : EquipmentBase, IBulletShooter
{
    /// <summary>How far above the ground the bullets fly that leave from the middle of the squad.</summary>
    protected const float HEIGHT = 0.4f;

    public bool isShooting { get; set; }

    /// <summary>Most kinds name their Bullet row in the first of their whole numbers.</summary>
    protected void Fire(Vector3 position, Vector3 direction) => Fire(position, direction, Level.int_args[0]);

    protected void Fire(Vector3 position, Vector3 direction, int bulletId) =>
        BulletModel.Instance.CreateBullet(position, direction, Tables.Bullet[bulletId], Squad.TeamObject, this);
}
