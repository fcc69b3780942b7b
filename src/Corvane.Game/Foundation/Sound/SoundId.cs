/*
 * Names the group numbers that code passes to Audio, which looks the number up in
 * Tables.AudioGroup and plays one clip picked from that row's audio_ids. A number here and the
 * row's id must therefore change together. Music is not listed, since AudioModel takes its ids
 * from the map's row.
 */
namespace Corvane.Game;

/// <summary>The rows of the AudioGroup table that the code plays.</summary>
public static class SoundId
{
    // Screens
    public const int Announcement = 1;
    public const int Claim = 2;
    public const int Button = 3;
    public const int Scroll = 4;
    public const int Toggle = 5;
    public const int SlideIn = 6;
    public const int BlockAppears = 7;
    public const int Equip = 8;
    public const int Unlock = 9;
    /// <summary>
    /// The headings sort by use, not by number: this block jumps from 9 to 49, and the next starts
    /// at 20. Check the whole class before taking a new number.
    /// </summary>
    public const int Refused = 49;
    public const int NotEnough = 50;
    public const int CountUp = 58;
    public const int RevivalOffer = 59;
    public const int Countdown = 60;

    // Run
    public const int StepEnd = 20;
    public const int CratePushed = 24;
    public const int Loss = 26;
    public const int Material = 27;
    public const int Money = 28;
    public const int SoldierKilled = 31;
    public const int Win = 32;
    public const int SoldierJoins = 35;
    public const int CrateBreaks = 48;
    public const int Ambush = 57;

    // Guns
    public const int Critical = 18;
    public const int Hit = 21;
    public const int ShotGun = 30;
    public const int SingleShot = 36;
    public const int Cutter = 37;
    public const int Boomerang = 38;
    public const int Crossbow = 39;

    // Equipment
    public const int ShieldLoop = 11;
    public const int Explosion = 12;
    public const int Fission = 15;
    public const int Charge = 40;
    public const int Flame = 41;
    public const int ShieldBlast = 42;
    public const int ElectricStrike = 44;
    public const int Chain = 45;
    public const int Wave = 46;
    public const int Shock = 47;
    public const int MovingShot = 51;
    public const int MovingShotTail = 52;

    // Bosses
    public const int BossSwing = 53;
    public const int BossDash = 54;
    public const int BossShot = 55;
}
