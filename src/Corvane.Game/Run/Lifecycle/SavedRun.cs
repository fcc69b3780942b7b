namespace Corvane.Game;

/// <summary>
/// Makes a saved run usable. It may have been written against other tables, or edited by hand: what cannot be used is
/// replaced with a warning, and the rest is kept.
/// </summary>
internal static class SavedRun
{
    /// <summary>Beyond anything that play reaches, and small enough that no sum of saved counters overflows.</summary>
    public const int CounterLimit = 10_000_000;

    /// <summary>The saved map and step; without a saved run, the first step of the fallback map.</summary>
    public static (int MapId, int Step) FindStart(int fallbackMapId)
    {
        DataSaveModel save = DataSaveModel.Instance;
        save.GetGamingMap(out int savedMapId, out int savedStep);
        if (savedMapId <= 0)
            return (fallbackMapId, 1);

        ConfigMapData? map = Tables.Map.GetDataById(savedMapId);
        if (map is null)
        {
            DataSave.Instance.ReportRepair($"The saved map {savedMapId} does not exist; using map {fallbackMapId}.");
            map = Tables.Map[fallbackMapId];
        }

        int lastStep = map.step_ids.Length;
        int step = Clamp("step", savedStep, 1, lastStep);
        if (map.id != savedMapId || step != savedStep)
            save.SaveGamingMap(map.id, step, save.GetGamingIsStepPause() && step < lastStep);
        return (map.id, step);
    }

    public static T Clamp<T>(string name, T value, T min, T max)
        where T : INumber<T>
    {
        T usable = T.IsNaN(value) ? min : T.Clamp(value, min, max);
        if (usable != value)
            DataSave.Instance.ReportRepair(
                FormattableString.Invariant($"The saved {name} {value} is unusable; using {usable}.")
            );
        return usable;
    }
}
