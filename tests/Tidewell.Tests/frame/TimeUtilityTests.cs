/*
 * Checks TimeUtility at ordinary moments and at the edges of what long, int and DateTime can hold,
 * where a result has to stop at the limit instead of overflowing. Moments are written as text and
 * parsed by At, because an attribute argument cannot be a DateTime. The tests of text, resets and
 * timestamps pass in all they need, while the last test depends on the clock and offset of a
 * HeadlessHost, which it starts first.
 */
using System.Globalization;
using Game.Library;
using TWCore.Logic;

namespace Tidewell.Tests;

public class TimeUtilityTests
{
    /// <summary>
    /// Hours run on past a day instead of wrapping. long.MaxValue is 2,562,047,788,015,215 hours
    /// and 1,807 seconds, which leaves 30:07, and a zero is expected even before that many hours.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(1799, "00:29:59")]
    [InlineData(3725, "01:02:05")]
    [InlineData(long.MaxValue, "02562047788015215:30:07")]
    public void A_countdown_shows_hours_minutes_and_seconds(long seconds, string text) =>
        Assert.Equal(text, TimeUtility.FormatTimeByTimeTicks(seconds));

    /// <summary>
    /// A reference exactly on the reset counts as the last one, so 04:00 gives itself and the next
    /// day. At the calendar's first tick the previous 04:00 would lie before year 1, so the 04:00
    /// that follows is expected instead.
    /// </summary>
    [Theory]
    [InlineData("2025-03-05 10:00", "2025-03-05 04:00", "2025-03-06 04:00")]
    [InlineData("2025-03-05 04:00", "2025-03-05 04:00", "2025-03-06 04:00")]
    [InlineData("2025-03-05 03:59:59.9999999", "2025-03-04 04:00", "2025-03-05 04:00")]
    [InlineData("2025-03-01 03:00", "2025-02-28 04:00", "2025-03-01 04:00")]
    [InlineData("0001-01-01 00:00", "0001-01-01 04:00", "0001-01-02 04:00")]
    [InlineData("9999-12-31 03:59:59.9999999", "9999-12-30 04:00", "9999-12-31 04:00")]
    [InlineData("9999-12-31 04:00", "9999-12-31 04:00", kLastTick)]
    [InlineData(kLastTick, "9999-12-31 04:00", kLastTick)]
    public void The_last_and_next_daily_resets_are_found_also_for_never_and_at_the_calendar_s_end(
        string reference,
        string last,
        string next
    )
    {
        Assert.Equal(At(last), TimeUtility.CalculateLastHourResetTime(At(reference), 4));
        Assert.Equal(At(next), TimeUtility.CalculateNextHourResetTime(At(reference), 4));
    }

    [Fact]
    public void Weekly_and_monthly_resets_step_back_when_their_day_is_still_to_come()
    {
        // That week's Friday and the month's last day, asked for as -1, both lie ahead of this
        // Wednesday, so each falls back to 28 February.
        var wednesday = At("2025-03-05 12:00");
        Assert.Equal(At("2025-03-03"), TimeUtility.CalculateLastWeeklyResetTime(wednesday, DayOfWeek.Monday, 0));
        Assert.Equal(At("2025-02-28"), TimeUtility.CalculateLastWeeklyResetTime(wednesday, DayOfWeek.Friday, 0));
        Assert.Equal(At("2025-03-02"), TimeUtility.CalculateLastMonthDayResetTime(wednesday, 2, 0));
        Assert.Equal(At("2025-02-28"), TimeUtility.CalculateLastMonthDayResetTime(wednesday, -1, 0));
    }

    // The calendar's last day is a Friday and its first a Monday.
    [Fact]
    public void Weekly_and_monthly_resets_stop_at_the_calendar_s_first_tick_and_never_pass_its_last()
    {
        Assert.Equal(At("9999-12-25"), TimeUtility.CalculateLastWeeklyResetTime(At(kLastTick), DayOfWeek.Saturday, 0));
        Assert.Equal(
            At("9999-12-31 23:00"),
            TimeUtility.CalculateLastWeeklyResetTime(At(kLastTick), DayOfWeek.Friday, 23)
        );
        // One tick short of Friday 23:00 the reset has not happened yet, so the answer is a full
        // week earlier.
        Assert.Equal(
            At("9999-12-24 23:00"),
            TimeUtility.CalculateLastWeeklyResetTime(At("9999-12-31 22:59:59.9999999"), DayOfWeek.Friday, 23)
        );
        Assert.Equal(
            DateTime.MinValue,
            TimeUtility.CalculateLastWeeklyResetTime(At("0001-01-01 12:00"), DayOfWeek.Sunday, 0)
        );
        Assert.Equal(
            At("0001-01-01"),
            TimeUtility.CalculateLastWeeklyResetTime(At("0001-01-01 12:00"), DayOfWeek.Monday, 0)
        );
        Assert.Equal(At("9999-12-31 04:00"), TimeUtility.CalculateLastMonthDayResetTime(At(kLastTick), -1, 4));
        // The 20th is still to come and there is no month before this one to step back to.
        Assert.Equal(DateTime.MinValue, TimeUtility.CalculateLastMonthDayResetTime(At("0001-01-15"), 20, 0));
        Assert.Equal(At("0001-01-15"), TimeUtility.CalculateLastMonthDayResetTime(At("0001-01-15"), 15, 0));
    }

    // Seconds since 1970: the calendar's last whole second and one more, its first and one less, and the ends of the count.
    [Theory]
    [InlineData(253_402_300_799, "9999-12-31 23:59:59")]
    [InlineData(253_402_300_800, kLastTick)]
    [InlineData(long.MaxValue, kLastTick)]
    [InlineData(-62_135_596_800, "0001-01-01")]
    [InlineData(-62_135_596_801, "0001-01-01")]
    [InlineData(long.MinValue, "0001-01-01")]
    public void A_timestamp_beyond_the_calendar_stops_at_its_end(long seconds, string moment) =>
        Assert.Equal(At(moment), TimeUtility.GetTimeFromTimestamp(seconds));

    [Fact]
    public void Local_time_and_periods_since_a_check_stop_at_the_ends_of_their_ranges()
    {
        // Noon at +8 is 04:00 UTC. Three periods of 3600 seconds have passed since 01:00 only when
        // counted in UTC; local noon would give 11.
        using var host = new HeadlessHost { Now = new(2026, 6, 15, 12, 0, 0, TimeSpan.FromHours(8)) }.Start();
        Assert.Equal(At("2026-06-15 12:00"), At("2026-06-15 04:00").TimeDifferenceApplied());
        Assert.Equal(At(kLastTick), At("9999-12-31 16:00").TimeDifferenceApplied());
        Assert.Equal(3, TimeUtility.CalculateRefreshTimes(At("2026-06-15 01:00"), 3600));
        Assert.Equal(int.MaxValue, TimeUtility.CalculateRefreshTimes(DateTime.MinValue, 1));
        Assert.Equal(int.MinValue, TimeUtility.CalculateRefreshTimes(DateTime.MaxValue, 1));
    }

    const string kLastTick = "9999-12-31 23:59:59.9999999";

    /// <summary>
    /// The invariant culture keeps parsing independent of the machine's settings; a text without a
    /// time means midnight.
    /// </summary>
    static DateTime At(string moment) => DateTime.Parse(moment, CultureInfo.InvariantCulture);
}
