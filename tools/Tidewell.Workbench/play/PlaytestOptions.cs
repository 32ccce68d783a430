/*
 * Carries the settings of a playtest to PlaytestCommand.Run, where null Stages means the whole
 * catalogue and null StageFile the shipped stages.
 */
namespace Tidewell.Workbench;

/// <summary>What a playtest plays, and how it tells.</summary>
public sealed record PlaytestOptions
{
    public string? Stages { get; init; }
    public int Runs { get; init; } = 10;
    public int Seed { get; init; } = 1;
    public string Bot { get; init; } = "greedy";
    public bool Boosters { get; init; }
    public string? StageFile { get; init; }
    public bool Json { get; init; }
    public bool Verbose { get; init; }
}
