/*
 * Follows achievements from the counts of a single attempt to the reward popup. Report turns the
 * attempt's counts into a log and hands it to UpdateByPlay, and Progress reads the outcome from
 * the achievement list. The tests start a game through Managers, and some restart it to see that
 * progress and claims were saved. The managers are shared singletons, so the order of calls within
 * a test matters.
 */
using System.Text;
using System.Text.RegularExpressions;
using TWCore.Logic;

namespace Tidewell.Tests;

public class AchievementTests
{
    /// <summary>
    /// Being properties, these ask for the current instance at each use, which matters once a test
    /// has restarted the game.
    /// </summary>
    static TWGameDataManager Player => TWGameDataManager.Instance;
    static TOGUserAchievementManager_ver1 Achievements => TOGUserAchievementManager_ver1.Instance;

    const string kTable = "GameConfig/AchievementConfig.plist";

    /// <summary>
    /// Three reports are made: a loss, a two-star win with a move left and a three-star win with
    /// none left. Each passes two used items, giving 2 after the first and 6 at the end.
    /// </summary>
    [Fact]
    public void A_lost_attempt_counts_its_blocks_and_only_a_win_counts_as_a_clear()
    {
        using var game = Managers.Start();
        var attempt = ANOMissionManager_ver1.Create();
        // The best tap is exactly what the first one-tap achievement asks for.
        foreach (var blocks in new[] { 5, 15, 7 })
        {
            // The sum, 27, feeds brokenBlocks, and the largest single tap, 15, feeds
            // brokenBlocksOneTouch.
            attempt.AddBrokenBlock(blocks);
            attempt.RecordBlockDestroyCountInOneMove(blocks);
        }
        attempt.AddSpecialBlockCreationCount(TileKind.special_bomb, 2);
        attempt.AddSpecialBlockCreationCount(TileKind.etc_missile, 1);
        Report(cleared: false, remainMoves: 0);
        Assert.Equal(
            [27, 3, 2, 1],
            Progress(
                GoalType.brokenBlocks,
                GoalType.createdPowerBlocks,
                GoalType.useItems,
                GoalType.brokenBlocksOneTouch
            )
        );
        // The loss also ended with no moves left, yet it must not count as a last-touch clear.
        Assert.Equal([0, 0], Progress(GoalType.clearLevelTimes, GoalType.clearLevelLastTouch));

        // Clears the attempt's counts, so that the two later reports add nothing and the totals
        // still stand at 27 and 3 after the restart.
        attempt.ResetProgres();
        // The recorded wins give the star goals checked at the end: 3 + 2 = 5 stars and one level
        // with three stars. The number of three-star clears comes instead from m_currentStarRate
        // at the time of a report.
        Player.Win(stage: 1, stars: 3);
        Player.Win(stage: 1, stars: 2, PlayType.kBonus);
        var controller = BBAGameManager_ver1.Create();
        controller.m_currentStarRate = 2;
        Report(cleared: true, remainMoves: 1);
        Assert.Equal(
            [1, 0, 0],
            Progress(GoalType.clearLevelTimes, GoalType.clearLevelLastTouch, GoalType.getThreeStarTimes)
        );
        controller.m_currentStarRate = 3;
        Report(cleared: true, remainMoves: 0);
        Achievements.UpdateRouletteCount();

        // The same totals must now come from saved data.
        using var again = game.Restart();
        Assert.Equal(
            [27, 3, 6, 1],
            Progress(
                GoalType.brokenBlocks,
                GoalType.createdPowerBlocks,
                GoalType.useItems,
                GoalType.brokenBlocksOneTouch
            )
        );
        Assert.Equal([2, 1, 1], Progress(GoalType.clearLevelTimes, GoalType.clearLevelLastTouch, GoalType.useRoulette));
        Assert.Equal(
            [5, 1, 1, 0],
            Progress(
                GoalType.getStars,
                GoalType.getThreeStarLevels,
                GoalType.getThreeStarTimes,
                GoalType.clearLevelNumber
            )
        );
    }

    [Fact]
    public void Counters_at_their_most_stay_there_when_more_is_counted()
    {
        const int most = int.MaxValue;
        // Each counter starts at the top of its range, where one more in unchecked arithmetic
        // would wrap to -2,147,483,648.
        var record = new UserAchievementProperty
        {
            GetThreeStarTimes = most,
            ClearLevelTimes = most,
            BrokenBlocks = most,
            CreatedPowerBlocks = most,
            UseItems = most,
            UseRoulette = most,
        };
        using var game = Managers.StartWith(
            new() { [TOGUserAchievementManager_ver1.m_kUserAchievementKey] = Managers.Stored(record) }
        );
        // Without a rate of three stars the play below would not touch GetThreeStarTimes, and its
        // check would prove nothing.
        BBAGameManager_ver1.Create().m_currentStarRate = 3;

        // The numbers follow the order used in Report: 40 blocks, no last-touch clear, touch
        // number 5, 2 power blocks, a best tap of 12 and 1 item.
        Achievements.UpdateByPlay(true, 40, 0, 5, 2, 12, 1);
        Achievements.UpdateRouletteCount();

        Assert.Equal(
            [most, most, most, most, most, most],
            new[]
            {
                Achievements.GetThreeStarTimes,
                Achievements.ClearLevelTimes,
                Achievements.BrokenBlocks,
                Achievements.CreatedPowerBlocks,
                Achievements.UseItems,
                Achievements.UseRoulette,
            }
        );
    }

    [Fact]
    public void An_achievement_pays_once_also_across_a_crash()
    {
        // The second achievement pays gems here, as none of the shipped ones does, and the first pays gold.
        using var game = Managers.Start(host =>
        {
            var files = ((MemoryAssets)host.Assets).Files;
            var table = Encoding.UTF8.GetString(host.Assets.Read(kTable));
            // Singleline lets the lazy match run across lines to the first rewardType after key
            // 102. The braces in ${1}2 keep the 2 apart from the group number, as $12 would mean
            // group 12. Without a match the table stays as it was, which the check of the two
            // reward types below would reveal.
            files[kTable] = Encoding.UTF8.GetBytes(
                Regex.Replace(
                    table,
                    "(<key>102</key>.*?<key>rewardType</key><integer>)1",
                    "${1}2",
                    RegexOptions.Singleline
                )
            );
        });
        SJBSceneManager_ver1.Instance.OnSwitchScene(SceneType.kGameScreen);
        Assert.True(game.RunUntil(() => SJBSceneManager_ver1.Instance.IsSceneLoadedCompletly));
        var (gold, gems) = (
            Achievements.UserAchievementList[0].AchievementData,
            Achievements.UserAchievementList[1].AchievementData
        );
        Assert.Equal(
            (RewardType.kGold, RewardType.kCash),
            ((RewardType)gold.reward.RewardType, (RewardType)gems.reward.RewardType)
        );
        // Worked out before any claim, with each reward added once; the loop then claims each row
        // twice.
        var paid = (Player.Gold + gold.reward.RewardAmount, Player.Cash + gems.reward.RewardAmount);
        foreach (var row in new[] { gold, gems, gold, gems })
            Achievements.ClearAchievement(row.ID);
        Assert.Equal(paid, (Player.Gold, Player.Cash));

        // The claims have to be on record by now, or the two below would pay again.
        using var again = game.Restart();
        Achievements.ClearAchievement(gold.ID);
        Achievements.ClearAchievement(gems.ID);
        Assert.Equal(paid, (Player.Gold, Player.Cash));
    }

    [Theory]
    [InlineData("en", "Gold")]
    [InlineData("zh-Hans", "金币")]
    public void A_claimed_reward_is_announced_by_the_name_that_gold_has_everywhere(string language, string gold)
    {
        using var game = Managers.Start(host => host.Language = language);
        SJBSceneManager_ver1.Instance.OnSwitchScene(SceneType.kGameScreen);
        Assert.True(game.RunUntil(() => SJBSceneManager_ver1.Instance.IsSceneLoadedCompletly));
        var row = Achievements.UserAchievementList[0].AchievementData;
        // The expected name is that of gold, so the first achievement must pay gold for this test
        // to mean anything.
        Assert.Equal((int)RewardType.kGold, row.reward.RewardType);

        Achievements.ClearAchievement(row.ID);

        var popup = Scene.Find<WXGUIRewardItemPopup_ver1>()!;
        Assert.Equal($"{gold} x{row.reward.RewardAmount} RECEIVED!", popup.m_rewardItemText.Text);
        Assert.Equal(KJESpriteManager_ver1.Instance.RewardGoldLarge, popup.m_rewardItemImage.Sprite);
    }

    /// <summary>
    /// Carries the attempt's log over to the achievements as the end of a play. Most arguments are
    /// bare numbers in a fixed order, so a swapped pair would still compile.
    /// </summary>
    static void Report(bool cleared, int remainMoves)
    {
        var log = ANOMissionManager_ver1.Instance.ReportProgressToServer(usedMoves: 20, remainMoves);
        Achievements.UpdateByPlay(
            cleared,
            log.BrokenBlocks,
            log.ClearLevelLastTouch,
            log.ClearLevelTouchNumber,
            log.CreatedPowerBlocks,
            log.BrokenBlocksOneTouch,
            usedItems: 2
        );
    }

    /// <summary>The progress of the first achievement of each goal.</summary>
    static IEnumerable<int> Progress(params GoalType[] goals) =>
        goals.Select(goal =>
            Achievements.UserAchievementList.First(each => each.AchievementData.goalType == goal).CurrentProgress
        );
}
