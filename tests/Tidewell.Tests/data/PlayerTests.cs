/*
 * Exercises the rules for gold, hearts, items, stars, chapters and the daily wheel by calling the
 * player's data manager, without playing a stage. Each test starts a game of its own, works on the
 * manager behind the static property and disposes of the game at the end. Stages are won through a
 * helper that records the score and stars and moves the highest playable stage on. Tests that
 * depend on the date set the host's clock, before the start or while the game runs.
 */
using TWCore;

namespace Tidewell.Tests;

public class PlayerTests
{
    static TWGameDataManager Player => TWGameDataManager.Instance;

    /// <summary>
    /// The clock stands at noon UTC. 20 July 2022 is the last day inside and 21 July is already
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(2022, 7, 20, true)]
    [InlineData(2022, 6, 30, true)]
    [InlineData(2022, 7, 21, false)]
    [InlineData(2022, 5, 31, false)]
    [InlineData(2023, 3, 1, false)]
    public void The_first_launch_decides_the_launch_window_for_good(int year, int month, int day, bool inside)
    {
        using var game = Managers.Start(host => host.Now = new(year, month, day, 12, 0, 0, TimeSpan.Zero));
        // Inside the window a new player gets 600 gold and six of each item, outside it 200 and
        // three; the five hearts and the first stage are the same.
        Assert.Equal((inside ? 600 : 200, 5, 1), (Player.Gold, Player.life, Player.MaxPlayAbleStage));
        Assert.Equal(
            Enumerable.Range(1, 8).Select(id => (id, inside ? 6 : 3)),
            Player.ItemInfos.Select(item => (item.ItemID, item.Count))
        );

        // A first launch inside the window is looked at again 400 days on, when the date itself is
        // long outside. The flag can only still be true because it was stored.
        using var later = game.Restart(TimeSpan.FromDays(inside ? 400 : 1));
        Assert.Equal(inside, CBEADManager_ver1._isInAlphaDateTime);
    }

    // A count of 0 says, as none does, that the game has never run.
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    public void Without_a_launch_count_the_window_is_decided_again_from_today(int? launches)
    {
        using var game = Managers.Start(host =>
        {
            var stored = new Dictionary<string, object> { ["err_c"] = 101 };
            // With null the key is left out altogether, so the two cases are a missing count and a
            // stored zero.
            if (launches is { } count)
                stored["lauch"] = count;
            host.Preferences.Save(stored);
            host.Now = new(2023, 3, 1, 12, 0, 0, TimeSpan.Zero);
        });
        Assert.False(CBEADManager_ver1._isInAlphaDateTime);
        // The stored 101 is back to 0, the gold is that of a launch outside the window, and the
        // launch count reads 2 after this one start.
        Assert.Equal((0, 200, 2), (Preferences.GetInt("err_c"), Player.Gold, Preferences.GetInt("lauch")));
        Assert.DoesNotContain(game.Logged, line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Nothing_can_be_spent_that_the_player_does_not_have()
    {
        using var game = Managers.Start();
        // A new player has 200 gold. The refused 201 must take nothing, or the next line could not
        // spend all 200.
        Assert.False(Player.DecreaseCurrency(CurrencyType.kGold, 201));
        Assert.True(Player.DecreaseCurrency(CurrencyType.kGold, 200));
        Assert.False(Player.UseUserItem(IngameItemType.horizontalClear));
        // Five tries on a stock of three succeed three times; the seven tries on five hearts below
        // likewise stop at zero and do not go negative.
        Assert.Equal(3, Enumerable.Range(0, 5).Count(_ => Player.UseUserItem(IngameItemType.hammer)));
        for (var i = 0; i < 7; i++)
            Player.UseUserItem(IngameItemType.Life);
        Assert.Equal((0, 0, 0), (Player.Gold, Player.GetItemCount(IngameItemType.hammer), Player.life));
    }

    [Fact]
    public void Gold_cash_and_items_at_their_most_stay_there_when_more_comes()
    {
        using var game = Managers.Start();
        (Player.Gold, Player.Cash) = (int.MaxValue, int.MaxValue - 1);
        (Player.life, Player.unlimitedLife) = (int.MaxValue, long.MaxValue);
        // Added to the three hammers already there, this would overflow an int, so the stock has
        // to stop at the maximum.
        Player.AddUserItem(IngameItemType.hammer, int.MaxValue);

        // Gold starts at its maximum and cash one below it, so the reward tests both staying at
        // the limit and crossing it. A plain addition would wrap round to a negative number.
        Player.OnSendReward(
            new()
            {
                Gold = 50,
                Cash = 50,
                Life = 1,
                UnlimitedLife = 60,
                ItemInfos = { new((int)IngameItemType.hammer, 1) },
            }
        );
        Player.AddUserItem(IngameItemType.hammer, 1);
        // The wheel's prize is given by a method of its own, so the limit on gold is checked there
        // too.
        Player.GiveDailyReward(
            new()
            {
                rewardType = (int)RewardType.kGold,
                rewardID = 0,
                amount = 100,
                probSelect = 1,
            }
        );

        Assert.Equal((int.MaxValue, int.MaxValue), (Player.Gold, Player.Cash));
        Assert.Equal(int.MaxValue, Player.GetItemCount(IngameItemType.hammer));
        // A reward's hearts fill the bar to five, however many there were.
        Assert.Equal((5, long.MaxValue), (Player.life, Player.unlimitedLife));
    }

    [Fact]
    public void A_reward_unpacks_its_packages_and_stops_at_five_hearts()
    {
        using var game = Managers.Start();
        Player.life = 4;
        // Two of package 1 bring two stars, which makes five with the starting three. The entry
        // added below brings the gold to 210, and its three hearts on top of four stop at five.
        var reward = Player.GetIAPRewardResult(new((int)RewardType.kPackage, RewardId: 1, RewardAmount: 2))!;
        reward.Add(new RewardResultInfo { Gold = 10, Life = 3 });

        Assert.True(Player.OnSendReward(reward));
        Assert.Equal((210, 5, 5), (Player.Gold, Player.life, Player.GetItemCount(IngameItemType.star)));
        // An unknown package gives null and not an empty reward.
        Assert.Null(Player.GetIAPRewardResult(new((int)RewardType.kPackage, RewardId: 99, RewardAmount: 1)));
    }

    [Fact]
    public void A_stage_keeps_its_best_score_and_a_bonus_stage_counts_for_its_chapter()
    {
        using var game = Managers.Start();
        Assert.True(Player.Win(stage: 1, stars: 3));
        // False, because one star and 1000 points do not beat the three stars and 3000 points
        // already kept.
        Assert.False(Player.Win(stage: 1, stars: 1));
        // Stage 1 is won already, so this wins stages 2 to 15 and adds 14 stars to its three.
        WinUpTo(15, stars: 1);
        Player.Win(stage: 1, stars: 2, PlayType.kBonus);
        // The bonus stage's stars count from the moment that the chapter's last stage is cleared.
        Assert.Equal((15, 3 + 14 + 2), (Player.LastClearedStage, Player.GetChapterTotalStar(1)));
        WinUpTo(16, stars: 1);
        // Only a bonus stage keeps the stars it was won with as its received tier.
        Assert.Equal(
            (0, 2),
            (
                Player
                    .StageClearInfos.Single(clear => clear.PlayType == TWCore.PlayType.kNormal && clear.Stage == 1)
                    .ReceivedRewardTier,
                Player.StageClearInfos.Single(clear => clear.PlayType == TWCore.PlayType.kBonus).ReceivedRewardTier
            )
        );

        // Chapter 1 has 3 + 14 + 2 = 19 stars, stage 16 gives chapter 2 its first, and the total
        // is 20.
        Assert.Equal(
            (3 + 14 + 2, 1, 20),
            (Player.GetChapterTotalStar(1), Player.GetChapterTotalStar(2), Player.GetTotalStarValue())
        );
        // The argument is the stage just played: after 15, the last of its chapter, comes bonus
        // stage 1, while after 16 comes simply 17.
        Player.SetNextPlayStage(15);
        Assert.Equal((PlayType.kBonus, 1), (Player.NextPlayStageType, Player.NextPlayStageNum));
        Player.SetNextPlayStage(16);
        Assert.Equal((PlayType.kNormal, 17), (Player.NextPlayStageType, Player.NextPlayStageNum));
    }

    [Fact]
    public void Stars_earned_in_an_old_chapter_open_the_next_one()
    {
        using var game = Managers.Start();
        WinUpTo(15, stars: 1);
        Assert.Equal(1, Player.LastPlayedChapter);
        Player.LastPlayedChapter++; // Bought with gold.
        WinUpTo(30, stars: 1);

        var needed = JSYLogicDataManager_ver1.Instance.ChapterDataStorage.ChapterDataDict[3].needStar;
        // Winning an old stage again with three stars instead of one adds two, so the total goes
        // 30, 32, 34 and so on. The chapter must stay at 2 until the win that reaches the need.
        for (var stage = 1; Player.GetTotalStarValue() < needed; stage++)
        {
            Assert.Equal(2, Player.LastPlayedChapter);
            Player.Win(stage, stars: 3);
        }
        Assert.Equal((3, 31, true), (Player.LastPlayedChapter, Player.NextPlayStageNum, Player.IsShowNextStagePopup));
    }

    [Fact]
    public void Stars_alone_do_not_open_a_chapter_before_the_last_one_is_finished()
    {
        using var game = Managers.Start();
        // Fourteen stages give 42 stars, yet the chapter stays closed until stage 15 is cleared as
        // well.
        WinUpTo(14, stars: 3);
        Assert.Equal(1, Player.LastPlayedChapter);
        WinUpTo(15, stars: 3);
        Assert.Equal(2, Player.LastPlayedChapter);
    }

    [Fact]
    public void The_wheel_is_free_again_at_the_daily_reset()
    {
        using var game = Managers.Start();
        Assert.True(Player.DailyRewardExpireTime < Time.LocalNow);
        Player.LastDailyRewardClaimTime = Time.LocalNow;
        // A claim at 10:00 on the 5th, say, makes the wheel free again at 04:00 local time on the
        // 6th.
        Assert.Equal(Time.LocalNow.Date.AddDays(1).AddHours(4), Player.DailyRewardExpireTime);

        // One second before the reset the wheel is not free; at the very second of it, it is.
        game.Now = new(Player.DailyRewardExpireTime.AddSeconds(-1));
        Assert.False(Player.IsDailyRewardFree());
        game.Now += TimeSpan.FromSeconds(1);
        Assert.True(Player.IsDailyRewardFree());
    }

    /// <summary>
    /// Goes on from the highest playable stage, so stages already won keep their stars, and nothing
    /// happens if the last one is behind. Each win moves that stage on by one, which ends the loop.
    /// </summary>
    static void WinUpTo(int last, int stars)
    {
        while (Player.MaxPlayAbleStage <= last)
            Player.Win(Player.MaxPlayAbleStage, stars);
    }
}
