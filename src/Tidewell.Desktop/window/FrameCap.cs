using System.Diagnostics;

namespace Tidewell.Desktop;

/// <summary>Holds a frame rate by sleeping.</summary>
public sealed class FrameCap
{
    readonly Stopwatch m_clock = Stopwatch.StartNew();
    TimeSpan m_due;

    public void Wait(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;
        // Frames are due on a fixed beat, so that a sleep that runs over is made up by the next one.
        var now = m_clock.Elapsed;
        m_due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (m_due > now)
            Thread.Sleep(m_due - now);
        else
            m_due = now;
    }
}
