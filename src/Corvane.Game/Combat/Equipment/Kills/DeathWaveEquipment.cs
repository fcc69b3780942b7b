namespace Corvane.Game;

/// <summary>Ints: Bullet row, kills needed. The last level sends a second wave the opposite way.</summary>
public sealed class DeathWaveEquipment : GunKillEquipment
{
    protected override int KillsNeeded => Level.int_args[1];

    protected override void FireFrom(EnemyObject enemy)
    {
        Fire(enemy.Position, -enemy.Forward);
        if (IsMaxLv)
            Fire(enemy.Position, enemy.Forward);
        Audio.Instance.PlayAudio(SoundId.Wave);
    }
}
