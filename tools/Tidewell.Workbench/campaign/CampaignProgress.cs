namespace Tidewell.Workbench;

/// <summary>What the campaign has done so far: the stage it is at, its attempts and the game time spent waiting.</summary>
public sealed class CampaignProgress
{
    const double kSecondsPerHour = 3600;

    public int Attempts { get; set; }
    public int Wins { get; set; }
    public int StageAttempts { get; set; }
    public double HeartWaitSeconds { get; set; }
    public int HeartWaits { get; set; }
    public int Unlocks { get; set; }
    public List<string> Tutorials { get; } = [];

    /// <summary>Losses at each bonus stage, which the campaign may leave unplayed.</summary>
    public Dictionary<int, int> BonusLosses { get; } = [];

    public string Summary(int reached, int bonuses) =>
        $"campaign: cleared {reached} stage(s) and {bonuses} bonus stage(s) in {Attempts} attempt(s), "
        + $"waited {HeartWaitSeconds / kSecondsPerHour:F1} h of game time for hearts ({HeartWaits} time(s)), "
        + $"unlocked {Unlocks} chapter(s) for gold, {Tutorials.Count} tutorial step(s)";
}
