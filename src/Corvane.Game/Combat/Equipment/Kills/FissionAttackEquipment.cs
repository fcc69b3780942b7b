namespace Corvane.Game;

/// <summary>Ints: Bullet row, shards in the ring that every gun kill bursts into.</summary>
public sealed class FissionAttackEquipment : GunKillEquipment
{
    private const int StartAngleRange = 90;

    protected override int KillsNeeded => 1;

    protected override void FireFrom(EnemyObject enemy)
    {
        int count = Level.int_args[1];
        int startAngle = Rng.Rules.Range(0, StartAngleRange);
        for (int i = 0; i < count; i++)
            Fire(enemy.Position, Vector3.Forward.TurnedBy(360f / count * i + startAngle));
        Audio.Instance.PlayAudio(SoundId.Fission);
    }
}
