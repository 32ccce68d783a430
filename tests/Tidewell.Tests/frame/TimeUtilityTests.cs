using System.Globalization;
using TWCore.Logic;

namespace Tidewell.Tests;

public class TimeUtilityTests
{
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(1799, "00:29:59")]
    [InlineData(3725, "01:02:05")]
    [InlineData(long.MaxValue, "02562047788015215:30:07")]
    public void A_countdown_shows_hours_minutes_and_seconds(long seconds, string text) =>
        Assert.Equal(text, TimeUtility.FormatTimeByTimeTicks(seconds));

    [Theory]
    [InlineData("2025-03-05 10:00", "2025-03-05 04:00")]
    [InlineData("2025-03-05 04:00", "2025-03-05 04:00")]
    [InlineData("2025-03-01 03:00", "2025-02-28 04:00")]
    [InlineData("0001-01-01 00:00", "0001-01-01 04:00")]
    public void The_last_daily_reset_is_found_also_for_a_moment_that_means_never(string reference, string reset) =>
        Assert.Equal(At(reset), TimeUtility.CalculateLastHourResetTime(At(reference), 4));

    [Fact]
    public void Weekly_and_monthly_resets_step_back_when_their_day_is_still_to_come()
    {
        var wednesday = At("2025-03-05 12:00");
        Assert.Equal(At("2025-03-03"), TimeUtility.CalculateLastWeeklyResetTime(wednesday, DayOfWeek.Monday, 0));
        Assert.Equal(At("2025-02-28"), TimeUtility.CalculateLastWeeklyResetTime(wednesday, DayOfWeek.Friday, 0));
        Assert.Equal(At("2025-03-02"), TimeUtility.CalculateLastMonthDayResetTime(wednesday, 2, 0));
        Assert.Equal(At("2025-02-28"), TimeUtility.CalculateLastMonthDayResetTime(wednesday, -1, 0));
    }

    static DateTime At(string moment) => DateTime.Parse(moment, CultureInfo.InvariantCulture);
}
