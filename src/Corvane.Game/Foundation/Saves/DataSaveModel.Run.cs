/*
 * Keeps an unfinished run as separate ints in the save, each under its own key. The map and step
 * come from the caller, while the other values are copied from the live squad at the moment of
 * saving. A map id above 0 marks a run as present. The getters only return values and leave the
 * squad untouched.
 */
namespace Corvane.Game;

// The run that was saved in the middle of a map.
public sealed partial class DataSaveModel
{
    private const string GamingMap = "GamingMap";
    private const string GamingStep = "GamingStep";
    private const string GamingStepPause = "GamingStepPause";
    private const string GamingSoldierCount = "GamingSoldierCount";
    private const string GamingMaterialCount = "GamingMaterialCount";
    private const string GamingLv = "GamingLv";
    private const string GamingRevivalChance = "GamingRevivalChance";
    /// <summary>
    /// Lies below any real count, so a saved 0 stays distinct from a cleared one.
    /// </summary>
    private const int Cleared = -1;

    private static PlayerTeamModel Team => PlayerTeamModel.Instance;

    public bool HasGamingData() => Save.GetInt(GamingMap, 0) > 0;

    /// <summary>
    /// Map and step must fit each other: FindRunDamage accepts only step 0 with map 0, otherwise 1
    /// up to the map's last step.
    /// </summary>
    public void SaveGamingMap(int map, int step, bool isStepPause)
    {
        Save.SetInt(GamingMap, map);
        Save.SetInt(GamingStep, step);
        Save.SetInt(GamingStepPause, isStepPause ? 1 : 0);
    }

    public void GetGamingMap(out int map, out int step) =>
        (map, step) = (Save.GetInt(GamingMap, 0), Save.GetInt(GamingStep, 0));

    public bool GetGamingIsStepPause() => Save.GetInt(GamingStepPause, 0) == 1;

    public void SaveGamingSoldierCount() => Save.SetInt(GamingSoldierCount, Team.SoldierList.Count);

    /// <summary>
    /// A saved 0 is returned as 0; a missing key or -1 gives the starting count.
    /// </summary>
    public int GetGamingSoldierCount() =>
        Save.GetInt(GamingSoldierCount, Cleared) is >= 0 and var count
            ? count
            : GameParameter.Instance.teamSoldierInitCount;

    public void CleanGamingSoldierCount() => Save.SetInt(GamingSoldierCount, Cleared);

    public void SaveGamingMaterialCount() => Save.SetInt(GamingMaterialCount, Team.CurMaterials);

    /// <summary>
    /// The cleared -1 reads as 0.
    /// </summary>
    public int GetGamingMaterialCount() => Math.Max(0, Save.GetInt(GamingMaterialCount, 0));

    public void CleanGamingMaterialCount() => Save.SetInt(GamingMaterialCount, Cleared);

    public void SaveGamingLv() => Save.SetInt(GamingLv, Team.CurLv);

    public int GetGamingLv() => Save.GetInt(GamingLv, 0);

    public void CleanGamingLv() => Save.SetInt(GamingLv, 0);

    public void SaveGamingRevivalChance() => Save.SetInt(GamingRevivalChance, Team.HasRevivalChance ? 1 : 0);

    /// <summary>
    /// A missing key counts as having the chance.
    /// </summary>
    public bool GetGamingRevivalChance() => Save.GetInt(GamingRevivalChance, 1) != 0;

    public void CleanGamingRevivalChance() => Save.SetInt(GamingRevivalChance, 1);
}
