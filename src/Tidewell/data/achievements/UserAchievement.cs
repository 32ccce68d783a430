/*
 * Pairs one table row with a cached progress number. UpdateProgress picks the counter that fits
 * the row's goal from the achievement manager; between calls CurrentProgress stays as it was, even
 * if the counters have moved on.
 */
using TWCore.Logic;

/// <summary>The player's progress towards one achievement.</summary>
public sealed class UserAchievement(AchievementData data)
{
    public AchievementData AchievementData => data;
    public int CurrentProgress { get; private set; }
    public int MaxProgress => data.goalCount;
    public bool IsAlreadyFinished => CurrentProgress >= MaxProgress;

    public void UpdateProgress()
    {
        var counters = TOGUserAchievementManager_ver1.Instance;
        // A goal without a counter here keeps its progress, which starts at 0.
        CurrentProgress = data.goalType switch
        {
            GoalType.getStars => counters.GetStars,
            GoalType.getThreeStarLevels => counters.GetThreeStarLevels,
            GoalType.getThreeStarTimes => counters.GetThreeStarTimes,
            GoalType.clearLevelTimes => counters.ClearLevelTimes,
            GoalType.clearLevelNumber => Reached(counters.ClearLevelNumber),
            GoalType.brokenBlocks => counters.BrokenBlocks,
            GoalType.createdPowerBlocks => counters.CreatedPowerBlocks,
            GoalType.useItems => counters.UseItems,
            GoalType.useRoulette => counters.UseRoulette,
            GoalType.clearLevelLastTouch => counters.ClearLevelLastTouch,
            GoalType.brokenBlocksOneTouch => Reached(counters.BrokenBlocksOneTouch),
            _ => CurrentProgress,
        };
    }

    /// <summary>
    /// For goals that ask for a threshold, where progress is 0 or 1 and not the counter itself.
    /// With an objectValue of 20, a count of 19 gives 0 and 20 gives 1.
    /// </summary>
    int Reached(int value) => value >= data.objectValue ? 1 : 0;
}
