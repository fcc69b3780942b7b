namespace Corvane.Game;

/// <summary>Int: the Buff row that rides on every gun bullet.</summary>
public sealed class BulletAreaAttackEquipment : EquipmentBase
{
    protected override void Subscribe() => Events.Add(EventMessage.GunShootBullet, GunShootBulletHandle);

    private void GunShootBulletHandle(BulletObject bullet) =>
        bullet.AddBuff(BuffModel.Instance.CreateBuff(Level.int_args[0], Squad.TeamObject, bullet));
}
