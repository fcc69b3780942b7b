namespace Corvane.Game;

/// <summary>Int: the Bullet row of the shock that answers a soldier's death.</summary>
public sealed class ShockAttackEquipment : ShooterEquipment
{
    private const float ShakeStrength = 0.5f;
    private const float ShakeSeconds = 0.5f;

    protected override void Subscribe() => Events.Add(EventMessage.SoldierDeath, SoldierDeathHandle);

    private void SoldierDeathHandle()
    {
        Fire(Squad.GetTeamPos() with { Y = HEIGHT }, Vector3.Forward);
        Audio.Instance.PlayAudio(SoundId.Shock);
        CameraModel.Instance.ShakeCamera(ShakeStrength, ShakeSeconds, true);
    }
}
