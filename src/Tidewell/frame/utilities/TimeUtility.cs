using System.Globalization;

namespace TWCore.Logic;

/// <summary>Timestamps, reset moments and countdown texts.</summary>
public static class TimeUtility
{
    const int kDaysPerWeek = 7;
    const int kSecondsPerMinute = 60;
    const int kMinutesPerHour = 60;
    const int kSecondsPerHour = kSecondsPerMinute * kMinutesPerHour;

    // More seconds than the calendar holds, and few enough to count in ticks.
    const long kCalendarSeconds = long.MaxValue / TimeSpan.TicksPerSecond / 2;

    public static long GetUnixTimestamp(DateTime date) =>
        (date.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>Stops at the calendar's first or last tick.</summary>
    public static DateTime GetTimeFromTimestamp(long seconds) =>
        Saturating.Add(
            DateTime.UnixEpoch,
            TimeSpan.FromTicks(Math.Clamp(seconds, -kCalendarSeconds, kCalendarSeconds) * TimeSpan.TicksPerSecond)
        );

    /// <summary>The last time, at or before the reference, that the clock struck the hour.</summary>
    public static DateTime CalculateLastHourResetTime(DateTime reference, int hour)
    {
        var reset = At(reference, reference.Day, hour);
        // The first day of the calendar, which stands for "never", has no day before it.
        return reset > reference && reference.Date > DateTime.MinValue ? reset.AddDays(-1) : reset;
    }

    /// <summary>A day after the last reset, or the calendar's last tick when that lies beyond it.</summary>
    public static DateTime CalculateNextHourResetTime(DateTime reference, int hour) =>
        Saturating.Add(CalculateLastHourResetTime(reference, hour), TimeSpan.FromDays(1));

    public static DateTime CalculateLastWeeklyResetTime(DateTime reference, DayOfWeek weekday, int hour)
    {
        var reset = CalculateLastHourResetTime(reference, hour);
        // Only ever back: the calendar's last week may end before the weekday comes.
        var daysBack = (reset.DayOfWeek - weekday + kDaysPerWeek) % kDaysPerWeek;
        return Saturating.Add(reset, TimeSpan.FromDays(-daysBack));
    }

    /// <summary>A negative day counts from the month's end: -1 is its last day.</summary>
    public static DateTime CalculateLastMonthDayResetTime(DateTime reference, int day, int hour)
    {
        var dayOfMonth = day > 0 ? day : DateTime.DaysInMonth(reference.Year, reference.Month) + day + 1;
        var reset = At(reference, dayOfMonth, hour);
        if (reset <= reference)
            return reset;
        // The calendar's first month has none before it.
        return reset is { Year: 1, Month: 1 }
            ? DateTime.SpecifyKind(DateTime.MinValue, reset.Kind)
            : reset.AddMonths(-1);
    }

    public static DateTime GetDateTimeByTimeString(string text) =>
        DateTime.ParseExact(text, "yyyyMMddHHmm", CultureInfo.InvariantCulture);

    public static TimeSpan GetTimeSpanByTimeString(string text) =>
        TimeSpan.ParseExact(text, "ddhhmm", CultureInfo.InvariantCulture);

    /// <summary>How many whole periods have passed since the last check.</summary>
    public static int CalculateRefreshTimes(DateTime lastCheck, int periodSeconds) =>
        (int)
            Math.Clamp(
                (GetUnixTimestamp(Time.UtcNow) - GetUnixTimestamp(lastCheck)) / periodSeconds,
                int.MinValue,
                int.MaxValue
            );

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
