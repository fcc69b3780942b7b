namespace Corvane.Game;

/// <summary>
/// Where a saved run stands, and the limits that play keeps its values to. The save's check holds a saved run to the
/// same limits, so a run is restored as it was saved.
/// </summary>
internal static class SavedRun
{
    /// <summary>Beyond anything that play reaches, and small enough that no sum of saved counters overflows.</summary>
    public const int CounterLimit = 10_000_000;

    /// <summary>For a squad whose rescues may exceed its places: more than play reaches, and few enough to run.</summary>
    public const int RescueLimit = 100;

    /// <summary>A run's counter after an addition, held between 0 and the limit that the save's check holds it to.</summary>
    public static T Counted<T>(T count, T addition)
        where T : INumber<T>
    {
        // Summed wide, so that no addition wraps round.
        double sum = double.CreateTruncating(count) + double.CreateTruncating(addition);
        return double.IsNaN(sum) ? count : T.CreateSaturating(Math.Clamp(sum, 0, CounterLimit));
    }

    /// <summary>
    /// The highest that a price can rise to in a run, by a step at each purchase paid at the price before it: the most
    /// material that the squad can hold pays for no more.
    /// </summary>
    public static int PriceLimit(int basePrice, int step)
    {
        long paid = 0;
        long price = Math.Max(basePrice, 0);
        while (step > 0 && paid + price <= CounterLimit)
        {
            paid += price;
            price += step;
        }
        return (int)Math.Min(price, Math.Max(basePrice, CounterLimit));
    }

    /// <summary>A price after a purchase, at most as high as the save's check lets it be.</summary>
    public static int RaisePrice(int price, int basePrice, int step) =>
        (int)Math.Clamp((long)price + step, basePrice, PriceLimit(basePrice, step));

    /// <summary>The saved map and step; without a saved run, the first step of the fallback map.</summary>
    public static (int MapId, int Step) FindStart(int fallbackMapId)
    {
        DataSaveModel.Instance.GetGamingMap(out int savedMapId, out int savedStep);
        return savedMapId > 0 ? (savedMapId, savedStep) : (fallbackMapId, 1);
    }

    /// <summary>The most soldiers that a squad with these places can hold.</summary>
    /// <param name="isUnlimited">Rescues may take the squad past its places until the step ends.</param>
    public static int SoldierRoom(int places, bool isUnlimited) =>
        isUnlimited ? Math.Max(RescueLimit, Math.Max(1, places)) : Math.Max(1, places);
}
