namespace Tidewell.Workbench;

/// <summary>What became of one damaged input.</summary>
public enum FuzzOutcome
{
    /// <summary>The game started and played on it as it was.</summary>
    Loaded,

    /// <summary>The game started after setting the damage aside, and said so.</summary>
    Recovered,

    /// <summary>The game refused to start, saying which file is wrong.</summary>
    Refused,

    /// <summary>A crash, a hang, a wrong value or an unclear refusal: a fault to mend.</summary>
    Failed,
}
