using System.Diagnostics;

namespace Tidewell.Desktop;

/// <summary>
/// Bounds how long a quit takes. Taking the window down can hang for good in the graphics driver, and a copy that
/// hangs keeps its data folder, so that every later start is refused. Once the world has saved, a teardown that
/// outlasts the quit's time is cut short by <paramref name="cut"/>, which ends the process; never before the save.
/// </summary>
/// <param name="limit">From the quit's first sign to the cut; the process must end a little after.</param>
/// <param name="cut">Ends the process at once with the exit code given.</param>
public sealed class QuitWatchdog(TimeSpan limit, Action<int> cut)
{
    readonly ManualResetEventSlim m_saved = new();
    int m_armed;
    int m_exitCode;

    /// <summary>
    /// Starts the count, on the quit's first sign: the system asking the game to stop, or the window's loop ending.
    /// Later calls change nothing. Safe from any thread, a signal handler's included.
    /// </summary>
    public void Arm()
    {
        if (Interlocked.Exchange(ref m_armed, 1) != 0)
            return;
        var armedAt = Stopwatch.GetTimestamp();
        // A thread of its own, so that a machine too busy to run the thread pool's work still ends the quit.
        new Thread(() => Watch(armedAt)) { IsBackground = true, Name = "Quit watchdog" }.Start();
    }

    /// <summary>The world has saved, and the process would end with this code; from now on it may be cut.</summary>
    public void Saved(int exitCode)
    {
        Volatile.Write(ref m_exitCode, exitCode);
        Arm();
        m_saved.Set();
    }

    void Watch(long armedAt)
    {
        // A sleep may end up to a millisecond early.
        for (var left = limit; left > TimeSpan.Zero; left = limit - Stopwatch.GetElapsedTime(armedAt))
            Thread.Sleep((int)Math.Ceiling(left.TotalMilliseconds));
        // A save still being written is waited for: ending the process without it would lose the player's progress.
        m_saved.Wait();
        cut(Volatile.Read(ref m_exitCode));
    }
}
