using System.Diagnostics;

namespace Tidewell.Workbench;

/// <summary>A line on the error stream that counts the attempts (or runs) as they end.</summary>
public sealed class PlaytestProgress(
    TextWriter output,
    int total,
    string name = "playtest",
    string unit = "attempts",
    string good = "won"
)
{
    const int kMillisecondsBetweenLines = 500;

    readonly Stopwatch m_clock = Stopwatch.StartNew();
    readonly Lock m_lock = new();
    int m_done;
    int m_good;
    int m_broken;
    long m_shownAt = -kMillisecondsBetweenLines;

    /// <summary>Counts an attempt that has ended, and tells at once what it found, if anything.</summary>
    public void Count(AttemptResult result, string? finding = null) =>
        Count(result.Won, result.Broken != null, finding);

    /// <summary>Counts one that has ended, good or not, broken or not.</summary>
    public void Count(bool isGood, bool isBroken, string? finding = null)
    {
        lock (m_lock)
        {
            if (finding != null)
                output.Write($"{(m_done > 0 ? "\n" : "")}{finding}\n");
            m_done++;
            m_good += isGood ? 1 : 0;
            m_broken += isBroken ? 1 : 0;
            if (m_clock.ElapsedMilliseconds - m_shownAt < kMillisecondsBetweenLines && m_done < total)
                return;
            m_shownAt = m_clock.ElapsedMilliseconds;
            output.Write(
                $"\r{name}: {m_done}/{total} {unit}, {m_good} {good}, {m_broken} broken, {m_clock.Elapsed.TotalSeconds:F0} s "
            );
        }
    }

    public void Finish()
    {
        lock (m_lock)
            output.WriteLine();
    }
}
