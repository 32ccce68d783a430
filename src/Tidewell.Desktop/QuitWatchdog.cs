using System.Diagnostics;

namespace Tidewell.Desktop;

/// <summary>
/// Bounds how long a quit takes. Taking the window down can hang for good in the graphics driver, and a copy that
/// hangs keeps its data folder, so that every later start is refused. Once the world has saved, a teardown that
/// outlasts the quit's time is cut short by <paramref name="cut"/>, which ends the process; never before the save,
/// unless the game is still starting and so holds nothing of the player's that the save on disk lacks.
/// </summary>
/// <param name="limit">From the quit's first sign to the cut; the process must end a little after.</param>
/// <param name="cut">Ends the process at once with the exit code given.</param>
/// <param name="isStarting">Whether the game has yet to reach its home screen; asked from the watchdog's thread.</param>
public sealed class QuitWatchdog(TimeSpan limit, Action<int> cut, Func<bool> isStarting)
{
    /// <summary>How often a quit past its time looks again whether the save is done or the start still going.</summary>
    static readonly TimeSpan kLookAgain = TimeSpan.FromMilliseconds(10);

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
        // A save still to be written is waited for, as ending the process without it would lose the player's
        // progress. A start's first frames can take seconds on a busy machine, and make no progress to lose.
        while (!m_saved.Wait(kLookAgain) && !isStarting()) { }
        cut(Volatile.Read(ref m_exitCode));
    }
}
