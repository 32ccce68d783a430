/// <summary>The saved achievement counters and the ids already claimed.</summary>
[Serializable]
public sealed class UserAchievementProperty
{
    public int GetThreeStarTimes { get; set; }
    public int ClearLevelTimes { get; set; }
    public int BrokenBlocks { get; set; }
    public int CreatedPowerBlocks { get; set; }
    public int UseItems { get; set; }
    public int UseRoulette { get; set; }
    /// <summary>
    /// SavedValues.Mend holds this to 0 or 1, while the counters around it may be any number from 0
    /// up.
    /// </summary>
    public int ClearLevelLastTouch { get; set; }
    public int BrokenBlocksOneTouch { get; set; }
    /// <summary>
    /// May be null, which mending keeps; repeated ids are dropped after the first.
    /// </summary>
    public List<int>? clearedAchievementIDList { get; set; }
}
