/// <summary>The saved clear of one stage.</summary>
[Serializable]
public sealed class UserStageClearInfo(int stage, int score, int receivedRewardTier, int playType, int eventID)
{
    public int EventID { get; set; } = eventID;
    /// <summary>
    /// Forms the key of a clear together with Stage: of two entries with the same pair, mending
    /// keeps the first.
    /// </summary>
    public int PlayType { get; set; } = playType;
    public int ReceivedRewardTier { get; set; } = receivedRewardTier;
    public int Score { get; set; } = score;
    public int Stage { get; set; } = stage;
}
