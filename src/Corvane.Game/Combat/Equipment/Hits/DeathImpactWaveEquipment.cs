namespace Corvane.Game;

/// <summary>Int: the Bullet row of the wave behind every target of a gun hit, whether it dies or not.</summary>
public sealed class DeathImpactWaveEquipment : ShooterEquipment
{
    protected override void Subscribe() => Events.Add(EventMessage.BulletHurt, BulletHurtHandle);

    private void BulletHurtHandle(EventMessage.BulletHurtData hit)
    {
        if (hit.attackerType != BulletModel.AttackerType.Gun)
            return;
        for (int i = 0; i < hit.aims.Count; i++)
            Fire(hit.aims[i].Position, -hit.aims[i].Forward);
    }
}
