using System.Globalization;

namespace TWCore.Logic;

/// <summary>Timestamps, reset moments and countdown texts.</summary>
public static class TimeUtility
{
    const int kDaysPerWeek = 7;
    const int kSecondsPerMinute = 60;
    const int kMinutesPerHour = 60;
    const int kSecondsPerHour = kSecondsPerMinute * kMinutesPerHour;

    public static long GetUnixTimestamp(DateTime date) =>
        (date.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    public static DateTime GetTimeFromTimestamp(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>The last time, at or before the reference, that the clock struck the hour.</summary>
    public static DateTime CalculateLastHourResetTime(DateTime reference, int hour)
    {
        var reset = At(reference, reference.Day, hour);
        // The first day of the calendar, which stands for "never", has no day before it.
        return reset > reference && reference.Date > DateTime.MinValue ? reset.AddDays(-1) : reset;
    }

    public static DateTime CalculateLastWeeklyResetTime(DateTime reference, DayOfWeek weekday, int hour)
    {
        var reset = CalculateLastHourResetTime(reference, hour);
        reset = reset.AddDays(weekday - reset.DayOfWeek);
        return reset > reference ? reset.AddDays(-kDaysPerWeek) : reset;
    }

    /// <summary>A negative day counts from the month's end: -1 is its last day.</summary>
    public static DateTime CalculateLastMonthDayResetTime(DateTime reference, int day, int hour)
    {
        var dayOfMonth = day > 0 ? day : DateTime.DaysInMonth(reference.Year, reference.Month) + day + 1;
        var reset = At(reference, dayOfMonth, hour);
        return reset > reference ? reset.AddMonths(-1) : reset;
    }

    public static DateTime GetDateTimeByTimeString(string text) =>
        DateTime.ParseExact(text, "yyyyMMddHHmm", CultureInfo.InvariantCulture);

    public static TimeSpan GetTimeSpanByTimeString(string text) =>
        TimeSpan.ParseExact(text, "ddhhmm", CultureInfo.InvariantCulture);

    /// <summary>How many whole periods have passed since the last check.</summary>
    public static int CalculateRefreshTimes(DateTime lastCheck, int periodSeconds) =>
        (int)((GetUnixTimestamp(Time.UtcNow) - GetUnixTimestamp(lastCheck)) / periodSeconds);

    /// <summary>A countdown such as 01:02:05.</summary>
    public static string FormatTimeByTimeTicks(long seconds)
    {
        // Whole numbers only: a duration type would overflow long before the seconds do.
        var (hours, minutes) = (seconds / kSecondsPerHour, seconds / kSecondsPerMinute % kMinutesPerHour);
        return string.Create(CultureInfo.InvariantCulture, $"0{hours}:{minutes:00}:{seconds % kSecondsPerMinute:00}");
    }

    static DateTime At(DateTime month, int day, int hour) =>
        new(month.Year, month.Month, day, hour, 0, 0, DateTimeKind.Utc);
}
