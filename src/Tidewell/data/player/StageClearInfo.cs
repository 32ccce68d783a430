namespace TWCore;

/// <summary>A cleared stage and its best score.</summary>
public sealed class StageClearInfo
{
    public int Stage { get; set; }
    public int Score { get; set; }

    /// <summary>The stars of a bonus stage's first clear; 0 for other stages.</summary>
    public int ReceivedRewardTier { get; set; }
    public PlayType PlayType { get; set; }
    public int EventID { get; set; }
}
