/*
 * Names the row ids that code passes to LanguageUtils.GetLocalText, which picks the column of the
 * current language and returns the id followed by "NotFound" when the table has no text for it. A
 * layout carries the bare number instead: ChangeTxt2Local parses a label such as "config=217" and
 * looks up row 217. A number changed here must therefore change in the Language table and in the
 * layouts that hold it, which the compiler cannot check.
 */
namespace Corvane.Game;

/// <summary>The rows of the Language table that the code and the screens' layouts show.</summary>
public static class TextId
{
    /// <summary>
    /// Constants are copied into the code that uses them, so an assembly built against an old
    /// number keeps it until it is rebuilt.
    /// </summary>
    public const int Confirm = 1;
    public const int NewGame = 3;
    public const int NoStartBuff = 18;
    public const int Continue = 23;
    public const int Step = 28;
    public const int MapLocked = 40;
    public const int AdFailed = 41;
    public const int AllCardsLocked = 42;
    public const int SquadFull = 43;
    public const int ResultPickups = 49;
    public const int ResultSteps = 50;
    /// <summary>
    /// The ids jump to 200 after this one. Rows 101 to 112 are taken by the months: GetMonthName
    /// adds the month to MONTH_BASE, so March reads row 100 + 3 = 103.
    /// </summary>
    public const int ResultEnemies = 51;

    // Main screen
    public const int Motto = 200;
    public const int Armory = 201;
    public const int Medals = 202;
    public const int AbandonRun = 203;

    // Settings
    public const int Settings = 210;
    public const int Sound = 211;
    public const int Music = 212;
    public const int Stick = 213;
    public const int StickFixed = 214;
    public const int StickFloating = 215;
    public const int FrameRate = 216;
    public const int Language = 217;
    public const int HowToSteer = 218;

    // Gun shop
    public const int Equip = 230;
    public const int Equipped = 231;
    public const int Unlock = 232;
    public const int Upgrade = 233;
    public const int MaxLevel = 234;
    public const int LevelNow = 235;
    public const int LevelNext = 236;
    public const int NotOwned = 237;
    public const int FullyUpgraded = 238;

    // Start buffs
    public const int StartBuffs = 250;
    public const int PickOneBuff = 251;

    // Achievements
    public const int DailyTasks = 260;
    public const int NewEveryDay = 261;
    public const int Achievements = 262;
    public const int Claim = 263;
    public const int InProgress = 264;
    public const int MedalEarned = 265;
    public const int TaskDone = 266;

    // The screens of a run
    public const int BossStep = 300;
    public const int GearUp = 310;
    public const int Refresh = 311;
    public const int Recruit = 312;
    public const int NextStep = 313;
    public const int Unlocks = 314;
    public const int EquipmentDetails = 320;
    public const int NoEquipment = 321;
    public const int Paused = 330;
    public const int Resume = 331;
    public const int GiveUpRun = 332;
    public const int SaveAndQuit = 333;
    public const int SquadDown = 340;
    public const int RevivalHint = 341;
    public const int Revive = 342;
    public const int ReviveByAd = 343;
    public const int Victory = 350;
    public const int Defeat = 351;
    public const int MoneyEarned = 352;
    public const int Kills = 353;
    public const int AdHeading = 360;
    public const int AdMessage = 361;
    public const int AdSkip = 362;
}
