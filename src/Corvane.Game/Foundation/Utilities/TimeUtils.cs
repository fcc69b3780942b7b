namespace Corvane.Game;

/// <summary>Dates on the platform's clock. Dates and times are local; timestamps are Unix seconds.</summary>
public static class TimeUtils
{
    /// <summary>The start of the year 3000. A saved stamp beyond it is damage.</summary>
    public const long LatestTimestamp = 32_503_680_000;

    private const long HalfDay = 12 * 60 * 60;

    public static readonly DateTimeOffset ORIGIN_TIME = DateTimeOffset.UnixEpoch;

    private static IClock Clock => Platform.Current.Clock;

    private static DateTime Today => GetNowTime().Date;

    public static DateTime GetNowTime() => TimeZoneInfo.ConvertTime(Clock.UtcNow, Clock.LocalZone).DateTime;

    public static long GetNowTimestamp() => Clock.UtcNow.ToUnixTimeSeconds();

    public static long GetTimestamp(DateTime date)
    {
        var local = DateTime.SpecifyKind(date, DateTimeKind.Unspecified);
        return new DateTimeOffset(local, Clock.LocalZone.GetUtcOffset(local)).ToUnixTimeSeconds();
    }

    public static DateTime GetTimeByTimestamp(long timestamp) =>
        TimeZoneInfo.ConvertTime(ORIGIN_TIME.AddSeconds(timestamp), Clock.LocalZone).DateTime;

    public static long GetTodayTimestamp() => GetTimestamp(Today);

    /// <summary>
    /// Today is a later date than that of the saved stamp. Dates are compared because a day need not have 24 hours,
    /// and the stamp's date is taken at its noon so that travelling west does not make it yesterday's.
    /// </summary>
    public static bool IsOverDay() =>
        Today > GetTimeByTimestamp(DataSaveModel.Instance.GetDailyStampData() + HalfDay).Date;

    /// <summary>
    /// Moves today, for the developer overlay. The clock itself moves, so that what is saved on the day that it shows is
    /// held against that day, at this launch and the next.
    /// </summary>
    public static void AddDays(double value) => Clock.MoveAhead(TimeSpan.FromDays(value));

    public static DayOfWeek GetWeek(int year, int month, int day) => new DateOnly(year, month, day).DayOfWeek;

    public static bool IsLeapYear(int year) => DateTime.IsLeapYear(year);

    public static int GetMonthDayCount(int year, int month) => DateTime.DaysInMonth(year, month);
}
