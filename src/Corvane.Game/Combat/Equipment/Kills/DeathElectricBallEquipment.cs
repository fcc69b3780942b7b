namespace Corvane.Game;

/// <summary>Ints: Bullet row, kills to charge up, balls in a volley.</summary>
public sealed class DeathElectricBallEquipment : GunKillEquipment
{
    // Meant: the counted kills charge the volley, and the one after them releases it.
    protected override int KillsNeeded => Level.int_args[1] + 1;

    protected override void FireFrom(EnemyObject enemy)
    {
        for (int i = 0; i < Level.int_args[2]; i++)
            Fire(enemy.Position, RandomHeading());
    }
}
