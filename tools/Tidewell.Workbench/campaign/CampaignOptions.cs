namespace Tidewell.Workbench;

/// <summary>How far the campaign bot plays, from which seed, and how long it tries before it calls itself stuck.</summary>
public sealed record CampaignOptions
{
    /// <summary>Play until this normal stage and the bonus stages before it are done.</summary>
    public int Stages { get; init; } = int.MaxValue;
    public int Seed { get; init; } = 1;

    /// <summary>Losses at one stage after which the campaign is stuck; a bonus stage is left after them instead.</summary>
    public int MostAttempts { get; init; } = 300;
}
