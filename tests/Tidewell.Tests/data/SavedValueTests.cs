/*
 * Checks each saved value at and beyond its limits: what is out of range is mended at load with
 * one warning that names the key, and what is unusual but meaningful is left alone without one.
 * Cases are tables from a description to an action that damages a sound record and, where needed,
 * one that gives the expected result. The theories receive only the description and look the
 * actions up. The last tests play, save and restart the game under a shifted clock, and take the
 * worst values through the real screens.
 */
using Game.Library;
using Tidewell.Workbench;

namespace Tidewell.Tests;

public class SavedValueTests
{
    const string kPlayerKey = AQKUserManager_ver1.m_kUserKeyStr;
    const string kAchievementKey = TOGUserAchievementManager_ver1.m_kUserAchievementKey;

    // The headless host's clock.
    static readonly DateTime kNow = new(2026, 6, 15, 12, 0, 0);

    static TWGameDataManager Player => TWGameDataManager.Instance;

    /// <summary>The run logged one warning, or worse, and it names the key: a second, whatever it says, is one too many.</summary>
    static void AssertOneWarningNaming(HeadlessHost game, string key) =>
        Assert.Contains(key, Assert.Single(game.Logged, line => line.Level >= LogLevel.Warning).Message);

    /// <summary>A player in chapter 2 with a bit of everything, as the game saves one.</summary>
    static UserProperty Record() =>
        new()
        {
            Cash = 7,
            Gold = 345,
            ItemInfos = [new(1, 3), new(2, 4), new(5, 0)],
            LastClearedStage = 20,
            LastDailyRewardClaimTime = kNow.AddHours(-30).Ticks,
            LastPlayedChapter = 2,
            LifeInfo = new(3, kNow.AddMinutes(-10).Ticks),
            ReadTutorialList = [30001, 30002],
            StageClearInfos = [new(1, 3000, 0, 1, 0), new(2, 1500, 0, 1, 0), new(1, 2000, 2, 10, 0)],
        };

    /// <summary>
    /// Each pair is applied to two separate results of Record: the first action makes the stored
    /// record, the second the expected one. An empty second action means that the mended record
    /// equals the sound one, so the added entry was dropped; of two entries for the same thing the
    /// first stays, and item 2 keeps its count of 4, not 99. Index 1 is item 2 or the clear of
    /// stage 2, and index 2 is the bonus clear of stage 1. Actions that use Time.LocalNow must run
    /// after the game has started.
    /// </summary>
    static readonly Dictionary<string, (Action<UserProperty> Damage, Action<UserProperty> Mended)> s_player = new()
    {
        ["gold below 0"] = (record => record.Gold = -5, record => record.Gold = 0),
        ["cash at its least"] = (record => record.Cash = int.MinValue, record => record.Cash = 0),
        ["an item count below 0"] = (
            record => record.ItemInfos![1].Count = -3,
            record => record.ItemInfos![1].Count = 0
        ),
        ["an item id twice"] = (record => record.ItemInfos!.Add(new(2, 99)), _ => { }),
        ["hearts below 0"] = (record => record.LifeInfo!.Value = -1, record => record.LifeInfo!.Value = 0),
        ["a heart clock in the future"] = (
            record => record.LifeInfo!.LastRefreshTime = kNow.AddDays(3).Ticks,
            record => record.LifeInfo!.LastRefreshTime = Time.LocalNow.Ticks
        ),
        ["unlimited hearts below 0"] = (record => record.UnlimitedLife = -1, record => record.UnlimitedLife = 0),
        ["a wheel claim on the calendar's last day"] = (
            record => record.LastDailyRewardClaimTime = DateTime.MaxValue.Ticks,
            record => record.LastDailyRewardClaimTime = Time.LocalNow.Ticks
        ),
        ["a wheel claim before the calendar"] = (
            record => record.LastDailyRewardClaimTime = long.MinValue,
            record => record.LastDailyRewardClaimTime = 0
        ),
        ["a cleared stage below 0"] = (record => record.LastClearedStage = -5, record => record.LastClearedStage = 0),
        ["chapter 0"] = (record => record.LastPlayedChapter = 0, record => record.LastPlayedChapter = 1),
        // 45 stages make three chapters, and clearing the last may open a fourth.
        ["a chapter beyond the campaign"] = (
            record => record.LastPlayedChapter = int.MaxValue,
            record => record.LastPlayedChapter = 4
        ),
        ["a tutorial read twice"] = (record => record.ReadTutorialList!.Add(30001), _ => { }),
        ["a stage cleared twice"] = (record => record.StageClearInfos!.Add(new(2, 9999, 0, 1, 0)), _ => { }),
        ["a clear of a stage beyond the campaign"] = (
            record => record.StageClearInfos!.Add(new(46, 100, 0, 1, 0)),
            _ => { }
        ),
        ["a clear of no play type"] = (record => record.StageClearInfos!.Add(new(3, 100, 0, 0, 0)), _ => { }),
        ["a score below 0"] = (
            record => record.StageClearInfos![1].Score = int.MinValue,
            record => record.StageClearInfos![1].Score = 0
        ),
        ["a bonus stage with 7 stars"] = (
            record => record.StageClearInfos![2].ReceivedRewardTier = 7,
            record => record.StageClearInfos![2].ReceivedRewardTier = 3
        ),
    };

    /// <summary>
    /// Must be public and static for MemberData to find it. Only the keys are handed over, so a new
    /// entry in the table becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> PlayerCases => [.. s_player.Keys];

    [Theory]
    [MemberData(nameof(PlayerCases))]
    public void A_player_value_out_of_range_is_mended_once_with_a_warning_and_the_rest_kept(string damage)
    {
        // Two records are needed because the actions change the one they are given.
        var (damaged, mended) = (Record(), Record());
        s_player[damage].Damage(damaged);

        using var game = Managers.StartWith(new() { [kPlayerKey] = Managers.Stored(damaged) });
        // The moment of the load, which a moment in the future becomes.
        s_player[damage].Mended(mended);

        // Records are compared in their stored form, which covers all stored members at once.
        Assert.Equal(Managers.Stored(mended), Managers.Stored(Player.ToUserProperty()));
        // The test asks for no save, so this shows that the load itself wrote the mended record
        // back.
        Assert.Equal(Managers.Stored(mended), Preferences.GetString(kPlayerKey));
        AssertOneWarningNaming(game, kPlayerKey);
    }

    /// <summary>Values far from the usual that still mean something to the game: they are the player's.</summary>
    static readonly Dictionary<string, Action<UserProperty>> s_meant = new()
    {
        // The heart clock waits until they are down to five.
        ["hearts above 5"] = record => record.LifeInfo!.Value = 6,
        ["hearts at their most"] = record => record.LifeInfo!.Value = int.MaxValue,
        // Past the longest duration the platform's time span holds.
        ["unlimited hearts beyond a time span"] = record => record.UnlimitedLife = 922_337_203_686,
        ["unlimited hearts at their most"] = record => record.UnlimitedLife = long.MaxValue,
    };

    public static TheoryData<string> MeantCases => [.. s_meant.Keys];

    /// <summary>
    /// Guards against mending too much. A time span holds long.MaxValue ticks, ten million to the
    /// second, or about 922,337,203,685.5 seconds, so the 922,337,203,686 in the table is the first
    /// whole number beyond it.
    /// </summary>
    [Theory]
    [MemberData(nameof(MeantCases))]
    public void A_player_value_that_means_something_loads_as_it_was_without_a_warning(string value)
    {
        var record = Record();
        s_meant[value](record);

        using var game = Managers.StartWith(new() { [kPlayerKey] = Managers.Stored(record) });

        Assert.Equal(Managers.Stored(record), Managers.Stored(Player.ToUserProperty()));
        Assert.Equal(Managers.Stored(record), Preferences.GetString(kPlayerKey));
        Assert.DoesNotContain(game.Logged, line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_frontier_below_the_first_stage_offers_the_first_and_a_claim_at_the_calendar_s_end_has_its_next_spin()
    {
        var record = Record();
        (record.LastClearedStage, record.LastDailyRewardClaimTime) = (-5, DateTime.MaxValue.Ticks - 1);
        using var game = Managers.StartWith(new() { [kPlayerKey] = Managers.Stored(record) });

        // The frontier of -5 is mended to 0, and the stage after it is 1.
        Assert.Equal((1, 1), (Player.MaxPlayAbleStage, Player.CurrentPlayingStage));
        // The claim far in the future becomes the moment of the load, which counts as claimed
        // today. The next spin therefore falls on 16 June, the day after the host's clock, and no
        // date beyond the calendar is computed.
        Assert.False(Player.IsDailyRewardFree());
        Assert.Equal(kNow.Date.AddDays(1), Player.DailyRewardExpireTime.Date);
    }

    static UserAchievementProperty Achievements() =>
        new()
        {
            BrokenBlocks = 345,
            UseRoulette = 2,
            ClearLevelLastTouch = 1,
            clearedAchievementIDList = [1, 2],
        };

    /// <summary>
    /// Works like the player's table. A yes-or-no of 2 becomes 1, the value Achievements already
    /// holds, so its second action is empty; one below 0 becomes 0.
    /// </summary>
    static readonly Dictionary<
        string,
        (Action<UserAchievementProperty> Damage, Action<UserAchievementProperty> Mended)
    > s_achievements = new()
    {
        ["a counter at its least"] = (record => record.BrokenBlocks = int.MinValue, record => record.BrokenBlocks = 0),
        ["a counter below 0"] = (record => record.UseItems = -1, record => record.UseItems = 0),
        ["a yes-or-no of 2"] = (record => record.ClearLevelLastTouch = 2, _ => { }),
        ["a yes-or-no below 0"] = (record => record.ClearLevelLastTouch = -1, record => record.ClearLevelLastTouch = 0),
        ["an achievement claimed twice"] = (record => record.clearedAchievementIDList!.Add(1), _ => { }),
    };

    public static TheoryData<string> AchievementCases => [.. s_achievements.Keys];

    [Theory]
    [MemberData(nameof(AchievementCases))]
    public void An_achievement_value_out_of_range_is_mended_once_with_a_warning_and_the_rest_kept(string damage)
    {
        var (damaged, mended) = (Achievements(), Achievements());
        s_achievements[damage].Damage(damaged);
        // The expected record can be made before the start here, since none of these actions reads
        // the clock.
        s_achievements[damage].Mended(mended);

        using var game = Managers.StartWith(new() { [kAchievementKey] = Managers.Stored(damaged) });

        Assert.Equal(Managers.Stored(mended), Preferences.GetString(kAchievementKey));
        AssertOneWarningNaming(game, kAchievementKey);
    }

    [Fact]
    public void The_resource_record_keeps_each_path_once_and_only_the_scenes_there_are()
    {
        // The list for the home screen repeats 5, and 7 stands for a scene that does not exist.
        var damaged = new Dictionary<int, List<int>> { [(int)SceneType.kHomeScreen] = [5, 6, 5], [7] = [1] };
        using var game = Managers.StartWith(new() { [ResourceManager.mkResourceHashKey] = Managers.Stored(damaged) });

        var saved = BinaryUtil<Dictionary<int, List<int>>>.Deserialize(
            Convert.FromBase64String(Preferences.GetString(ResourceManager.mkResourceHashKey))
        )!;
        // Only the first two entries are compared, which leaves room for paths the start itself
        // may add; the next check then covers the whole list for repeats.
        Assert.Equal([5, 6], saved[(int)SceneType.kHomeScreen].Take(2));
        Assert.Equal(saved[(int)SceneType.kHomeScreen].Count, saved[(int)SceneType.kHomeScreen].Distinct().Count());
        Assert.False(saved.ContainsKey(7));
        AssertOneWarningNaming(game, ResourceManager.mkResourceHashKey);
    }

    /// <summary>
    /// In the last row the key is "lauch" itself, so its stored value replaces the 3 set just
    /// before it. In the other rows the 3 makes the start count as a later launch.
    /// </summary>
    [Theory]
    [InlineData("LastRatingTime", 32, 0)]
    [InlineData("LastRatingTime", -1, 0)]
    [InlineData("StartGame", 2, 0)]
    [InlineData("err_c", 100, 0)]
    [InlineData("sum_count_", -1, 0)]
    // A damaged launch count still says the game has started before; this start makes it 2.
    [InlineData("lauch", int.MinValue, 2)]
    public void A_preference_out_of_range_is_stored_mended_with_a_warning(string key, int stored, int mended)
    {
        // Launched before, or the first launch would write the window anew.
        using var game = Managers.StartWith(new() { ["lauch"] = 3, [key] = stored });

        // The default of -99 tells a missing key from a stored 0.
        Assert.Equal(mended, Preferences.GetInt(key, -99));
        // The quotation marks are part of the expected text, so the message must name the key
        // exactly and not merely contain the same letters.
        AssertOneWarningNaming(game, $"\"{key}\"");
    }

    // A switch is on for any number but 0.
    [Theory]
    [InlineData("Bgm", 7)]
    [InlineData("Sound", int.MinValue)]
    public void A_switch_of_any_number_but_0_is_on_and_kept_as_it_was_without_a_warning(string key, int stored)
    {
        using var game = Managers.StartWith(new() { ["lauch"] = 3, [key] = stored });

        var sound = ROASoundManager_ver1.Instance;
        // Each row asks the switch its key belongs to: Bgm for the music, any other key for the
        // effects.
        Assert.True(key == "Bgm" ? sound.IsBGMOn() : sound.IsFXOn());
        Assert.Equal(stored, Preferences.GetInt(key, -99));
        Assert.DoesNotContain(game.Logged, line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_launch_and_advertisement_counts_stop_at_their_most_and_load_again_without_a_warning()
    {
        using var game = Managers.StartWith(new() { ["lauch"] = int.MaxValue, ["sum_count_"] = int.MaxValue });
        // One more than int.MaxValue would wrap round to a negative number, which the next load
        // would mend with a warning. The restart below shows that neither count did so.
        CBEADManager_ver1.Instance.OnSaveAdsCount();

        using var again = game.Restart();
        Assert.Equal((int.MaxValue, int.MaxValue), (Preferences.GetInt("lauch"), Preferences.GetInt("sum_count_")));
        Assert.DoesNotContain(again.Logged, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void What_the_game_saves_loads_back_as_it_was_without_a_warning()
    {
        // Every key listed here is compared after the restart, so a newly saved preference is
        // covered only once it is added.
        string[] keys =
        [
            kPlayerKey,
            kAchievementKey,
            ResourceManager.mkResourceHashKey,
            "Bgm",
            "Sound",
            "LastRatingTime",
            "StartGame",
            "err_c",
            "sum_count_",
            "launchDateTime",
        ];
        using var game = Managers.Start();
        Player.Win(stage: 1, stars: 3);
        Player.Win(stage: 2, stars: 1);
        Player.DecreaseCurrency(CurrencyType.kGold, 200);
        Player.AddUserItem(IngameItemType.verticalClear, 2);
        Player.AddReadTutorial(30001);
        Player.LastDailyRewardClaimTime = Time.LocalNow;
        Player.UseUserItem(IngameItemType.Life);
        // The longest unlimited hearts a reward can give, granted twice.
        Player.OnSendReward(new() { UnlimitedLife = int.MaxValue });
        // Two grants come to 4,294,967,294, more than an int can hold, so the total has to be kept
        // as a long.
        Player.OnSendReward(new() { UnlimitedLife = int.MaxValue });
        TOGUserAchievementManager_ver1.Instance.UpdateByPlay(false, 40, 0, 5, 2, 12, 1);
        TOGUserAchievementManager_ver1.Instance.UpdateRouletteCount();
        ResourceManager.Instance.OnSaveLocalResource();
        CBEADManager_ver1.Instance.OnSaveAdsCount();
        ROASoundManager_ver1.Instance.SetBGM(false);
        Player.OnSaveRateDateTime();
        Player.OnSaveSetting();
        // Taken before the restart, because the second start uses the same preferences and could
        // change them.
        var saved = game.Preferences.Load();

        // West across time zones: the local clock goes back, and what was saved lies ahead of it.
        using var again = game.Restart(TimeSpan.FromHours(-20));
        // The key is part of both tuples so that a failure says which one differs. The claim time
        // now lies 20 hours ahead of the clock and must still be left alone, whereas the heart
        // clock three days ahead in the player's table is mended.
        foreach (var key in keys)
            Assert.Equal((key, saved.GetValueOrDefault(key)), (key, game.Preferences.Load().GetValueOrDefault(key)));
        Assert.Equal(saved[kPlayerKey], Managers.Stored(Player.ToUserProperty()));
        // The 2L makes the product a long; as an int it would overflow.
        Assert.Equal(2L * int.MaxValue, Player.unlimitedLife);
        Assert.DoesNotContain(again.Logged, line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_worst_values_reach_the_home_screen_the_wheel_and_the_first_stage()
    {
        // Puts many extremes into one record, so that mended values also meet each other, such as
        // a negative item count followed by a second entry for the same item.
        var record = new UserProperty
        {
            Cash = int.MinValue,
            Gold = -1,
            ItemInfos = [new(1, int.MinValue), new(1, 5), new(2, int.MaxValue)],
            LastClearedStage = -5,
            LastDailyRewardClaimTime = DateTime.MaxValue.Ticks - 1,
            LastPlayedChapter = 0,
            LifeInfo = new(int.MaxValue, DateTime.MaxValue.Ticks),
            ReadTutorialList = [int.MinValue, int.MinValue],
            StageClearInfos = [new(int.MaxValue, int.MinValue, int.MinValue, int.MaxValue, 0)],
            UnlimitedLife = long.MaxValue,
        };
        var achievements = new UserAchievementProperty
        {
            BrokenBlocks = int.MinValue,
            UseRoulette = int.MaxValue,
            clearedAchievementIDList = [int.MaxValue, int.MaxValue],
        };
        // The preferences are saved in the prepare step, before the game starts, so its first load
        // already meets them.
        using var game = GameSession.Start(prepare: host =>
            host.Preferences.Save(
                new Dictionary<string, object>
                {
                    [kPlayerKey] = Managers.Stored(record),
                    [kAchievementKey] = Managers.Stored(achievements),
                    ["Bgm"] = int.MinValue,
                    ["LastRatingTime"] = int.MaxValue,
                    ["lauch"] = int.MaxValue,
                    ["sum_count_"] = int.MinValue,
                    ["launchDateTime"] = DateTime.MaxValue.ToString("O"),
                }
            )
        );
        var ui = WUPUIManager_ver1.Instance;
        // The frontier of -5 is mended to 0, so the home screen offers level 1.
        Assert.Equal("Level 1", ((LHTUIMain_ver1)ui.GetUI(TW_GAME_UIType.kMain)!).m_stageText.Text);

        game.Click("DailyRewardButton");
        game.WaitUntil(() => ui.IsShown(TW_GAME_UIType.kDailyReward), "the wheel");
        // Lets the open wheel run for a while, so that its own updates also work with the mended
        // claim time before it is closed.
        game.Host.Run(1);
        ui.GetUI(TW_GAME_UIType.kDailyReward)!.Close();
        // The wheel must be gone before the start button is clicked, since it was opened over the
        // home screen.
        game.WaitUntil(() => !ui.IsShown(TW_GAME_UIType.kDailyReward), "the wheel to close");

        game.Click("StartButton");
        game.WaitUntil(() => ui.IsShown(TW_GAME_UIType.kStagePopup), "the stage popup");
        Assert.Equal("Lv. 1", Scene.Find("UIStagePopUp/Title/Text")!.Require<Label>().Text);
    }
}
