/*
 * Adds one bullet along the soldier's facing, with a sound, to each shot that ShotCountEquipment
 * counts as due.
 */
namespace Corvane.Game;

/// <summary>Ints: Bullet row, shots needed.</summary>
public sealed class ShootFlameWaveEquipment : ShotCountEquipment
{
    protected override int ShotsNeeded => Level.int_args[1];

    protected override void FireFrom(SoldierObject soldier)
    {
        Fire(soldier, soldier.Forward, Level.int_args[0]);
        Audio.Instance.PlayAudio(SoundId.Wave);
    }
}
