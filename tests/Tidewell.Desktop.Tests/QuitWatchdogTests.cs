using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tidewell.Desktop.Tests;

public sealed class QuitWatchdogTests : IDisposable
{
    const int kExitCode = 3;
    static readonly TimeSpan kLimit = TimeSpan.FromSeconds(0.4);

    /// <summary>Room for a loaded machine to run the watchdog's thread late.</summary>
    static readonly TimeSpan kSlack = TimeSpan.FromSeconds(3);

    readonly BlockingCollection<(int ExitCode, TimeSpan At)> m_cuts = [];
    readonly Stopwatch m_clock = Stopwatch.StartNew();
    readonly ManualResetEventSlim m_hang = new();
    QuitWatchdog m_watchdog;

    public QuitWatchdogTests() => m_watchdog = Watchdog(kLimit);

    /// <summary>Whether the game is still on its way to the home screen; by default it has got there.</summary>
    volatile bool m_starting;

    QuitWatchdog Watchdog(TimeSpan limit) => new(limit, code => m_cuts.Add((code, m_clock.Elapsed)), () => m_starting);

    public void Dispose() => m_hang.Set();

    /// <summary>The window's teardown as the graphics driver can leave it: the save is done, and then nothing ends.</summary>
    void SaveThenHang(TimeSpan after) =>
        new Thread(() =>
        {
            Thread.Sleep(after);
            m_watchdog.Saved(kExitCode);
            m_hang.Wait();
        })
        {
            IsBackground = true,
        }.Start();

    (int ExitCode, TimeSpan At) NextCut(TimeSpan within) =>
        m_cuts.TryTake(out var cut, within) ? cut : throw new TimeoutException("The watchdog never cut.");

    [Theory]
    [InlineData(true, 0.1)]
    [InlineData(false, 0.1)]
    public void A_teardown_that_hangs_after_the_save_is_cut_once_when_the_quits_time_is_up(
        bool armedByTheSignal,
        double savedAfterSeconds
    )
    {
        if (armedByTheSignal)
            m_watchdog.Arm();
        SaveThenHang(TimeSpan.FromSeconds(savedAfterSeconds));

        var (exitCode, at) = NextCut(kLimit + kSlack);

        Assert.Equal(kExitCode, exitCode);
        // Counted from the signal when there was one, otherwise from the end of the loop, where the save is.
        var from = armedByTheSignal ? TimeSpan.Zero : TimeSpan.FromSeconds(savedAfterSeconds);
        Assert.InRange(at, from + kLimit, from + kLimit + kSlack);
        m_watchdog.Arm();
        Assert.False(m_cuts.TryTake(out _, kLimit * 2), "The watchdog cut twice.");
    }

    [Fact]
    public void The_quits_time_counts_from_the_signal_not_from_the_save()
    {
        var limit = TimeSpan.FromSeconds(1.5);
        var saveAt = TimeSpan.FromSeconds(1.2);
        m_watchdog = Watchdog(limit);
        m_watchdog.Arm();
        SaveThenHang(saveAt);

        var (_, at) = NextCut(limit + kSlack);

        // Counted from the save, the cut would come only at 2.7 s.
        Assert.InRange(at, limit, saveAt + limit - TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void A_save_that_outlasts_the_quits_time_is_waited_for_and_then_the_teardown_is_cut_at_once()
    {
        m_watchdog.Arm();
        var saveAt = kLimit * 3;
        SaveThenHang(saveAt);

        var (exitCode, at) = NextCut(saveAt + kSlack);

        Assert.Equal(kExitCode, exitCode);
        Assert.InRange(at, saveAt, saveAt + kSlack);
    }

    [Fact]
    public void Without_a_save_nothing_is_cut_however_long_the_quit_takes()
    {
        m_watchdog.Arm();

        Assert.False(m_cuts.TryTake(out _, kLimit * 4));
    }

    [Fact]
    public void A_quit_while_the_game_is_still_starting_is_cut_when_its_time_is_up_without_waiting_for_a_save()
    {
        m_starting = true;
        m_watchdog.Arm();

        var (exitCode, at) = NextCut(kLimit + kSlack);

        Assert.Equal(0, exitCode);
        Assert.InRange(at, kLimit, kLimit + kSlack);
    }

    [Fact]
    public void A_game_that_reaches_its_home_screen_while_quitting_is_not_cut_before_it_saves()
    {
        m_starting = true;
        m_watchdog.Arm();
        Thread.Sleep(kLimit / 2);
        m_starting = false;

        Assert.False(m_cuts.TryTake(out _, kLimit * 3));
        SaveThenHang(TimeSpan.Zero);
        Assert.Equal(kExitCode, NextCut(kSlack).ExitCode);
    }
}
