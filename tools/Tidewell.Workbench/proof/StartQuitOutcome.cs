namespace Tidewell.Workbench;

/// <summary>
/// How a run of quits went: what failed, how long the slowest quit took from the signal to the process's end, how
/// many quits saved a changed save, and how many quits ended with each exit code.
/// </summary>
public sealed record StartQuitOutcome(
    List<string> Failures,
    TimeSpan LongestQuit,
    int Saved,
    SortedDictionary<int, int> ExitCodes
);
