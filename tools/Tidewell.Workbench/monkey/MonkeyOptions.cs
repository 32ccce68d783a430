namespace Tidewell.Workbench;

/// <summary>How many monkeys play, how long each, from which seed, and how they tell.</summary>
public sealed record MonkeyOptions
{
    public int Runs { get; init; } = 8;
    public double Minutes { get; init; } = 10;
    public int Seed { get; init; } = 1;
    public bool Verbose { get; init; }
}
