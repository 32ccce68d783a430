/// <summary>The saved player record. Moments are tick counts of local time, 0 for never.</summary>
[Serializable]
public sealed class UserProperty
{
    public int Cash { get; set; }
    public int Gold { get; set; }
    public List<UserItemInfo>? ItemInfos { get; set; }
    public int LastClearedStage { get; set; }
    public long LastDailyRewardClaimTime { get; set; }
    public int LastPlayedChapter { get; set; } = 1;
    public UserRefreshableInfo? LifeInfo { get; set; }
    public List<int>? ReadTutorialList { get; set; }
    public List<UserStageClearInfo>? StageClearInfos { get; set; }
    public long UnlimitedLife { get; set; }
}
