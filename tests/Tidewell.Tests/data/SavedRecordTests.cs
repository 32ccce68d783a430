namespace Tidewell.Tests;

public class SavedRecordTests
{
    const string kPlayerKey = AQKUserManager_ver1.m_kUserKeyStr;
    const string kAchievementKey = TOGUserAchievementManager_ver1.m_kUserAchievementKey;
    const string kPassPhrase = "TIDEPOOL0TEST1PHRASE22";
    const string kProtectedKey = "\ufffd\ufffd=*\ufffdw\ufffd\ufffdp\ufffd;1 WJ\ufffd";

    // An achievement record with 345 broken blocks, laid out by hand and enciphered with
    // openssl enc -des-ede-ecb -a -A -K <MD5 of the pass phrase>
    const string kProtectedValue =
        "vkbsGfSzyLLPzn1WO8VH66gLeIOU7te5WsoGUyGUbJsTIlVN0oXv7mOkdk/gN89M3ZWECulIlc005JJ0VkYRVxBGVBmtCRKx/YDa"
        + "pU/s+8bwikV0bbAB7hfPdGqbDsvR1SRgbmDmt6FIJ/9RMl4zXet+J8ImGAY3TyKvT8QhdXJIgF2IWKHZ8LxgZ4nlNksIs3UGnyLE"
        + "MR4B2XPA9OoKiXseoNSvKvDgSym2epJmD5Y9RWVMzzmydE3N2JY1qvczwUNDpuR510V7HqDUryrw4EsptnqSZg+WMECDPyqR7REG"
        + "7VIhnqyqDKsXtYhqSFIowUNDpuR510V7HqDUryrw4EsptnqSZg+WCXp8tiAbhdeeDfv3hVsaLqsTwp4UOLZRhRuhi0CNAjaa0Yov"
        + "8jjwhN3E5MOn5feQ/UMU/y8jLLf+VxAtLVm4NSGoX0WxxTOd/CdV4C8c3zEf0TusCFzAeV4wDEB+GcaFzPzAQlNLecirE8KeFDi2"
        + "UYUboYtAjQI2h6OBxK7Q+xpHhUYqMWcj6k+YU1WprVhx2kB5A6LgKMZDZQQ+sdOO0gn02F38qz/0/fbsfHlpZROCmpkj572IseKv"
        + "DMDGilwLW+CZXyy/zzn07c0YNKbAQ0NlBD6x047SCfTYXfyrP/TLKBLQVNrPEHVWJVJor1br+bZ9JNVdQa6TFpPlSqg+GwhceK2q"
        + "tvDTZwtA6SQF7MZppjAcLtq9NghoyjR6sABJ6riC6r5pmV6nesIqcClApf9cVM/7MVjl";

    static TWGameDataManager Player => TWGameDataManager.Instance;
    static TOGUserAchievementManager_ver1 Achievements => TOGUserAchievementManager_ver1.Instance;

    [Fact]
    public void Progress_wallet_and_settings_survive_a_crash()
    {
        using var game = Managers.Start();
        Player.Win(stage: 1, stars: 2);
        Player.DecreaseCurrency(CurrencyType.kGold, 30);
        Player.AddUserItem(IngameItemType.verticalClear, 2);
        Player.AddReadTutorial(30001);
        Player.LastDailyRewardClaimTime = Time.LocalNow;
        Player.UseUserItem(IngameItemType.Life);
        ROASoundManager_ver1.Instance.SetBGM(false);
        Player.OnSaveSetting();

        using var again = game.Restart();
        Assert.Equal((2, 2, 170, 4), (Player.MaxPlayAbleStage, Player.GetTotalStarValue(), Player.Gold, Player.life));
        Assert.Equal(2, Player.GetItemCount(IngameItemType.verticalClear));
        Assert.Equal([30001], Player.ReadTutorialList);
        Assert.False(Player.IsDailyRewardFree());
        Assert.False(ROASoundManager_ver1.Instance.IsBGMOn());
        Assert.True(ROASoundManager_ver1.Instance.IsFXOn());
    }

    [Fact]
    public void The_protected_form_is_read_once_and_stored_plain()
    {
        using var game = Managers.StartWith(new() { [kProtectedKey] = kProtectedValue }, kPassPhrase);
        Assert.Equal(345, Achievements.BrokenBlocks);
        Assert.False(Preferences.HasKey(kProtectedKey));
        Preferences.Save();

        using var withoutPassPhrase = game.Restart();
        Assert.Equal(345, Achievements.BrokenBlocks);
    }

    [Theory]
    [InlineData("")]
    [InlineData("ANOTHER0PASS1PHRASE222")]
    public void A_protected_record_that_will_not_open_is_kept_and_the_plain_one_is_used(string passPhrase)
    {
        var plain = Managers.Stored(new UserAchievementProperty { BrokenBlocks = 7 });
        using var game = Managers.StartWith(
            new() { [kProtectedKey] = kProtectedValue, [kAchievementKey] = plain },
            passPhrase
        );

        Assert.Equal(7, Achievements.BrokenBlocks);
        Assert.Equal(kProtectedValue, Preferences.GetString(kAchievementKey + ".protected.unreadable"));
        Assert.Single(game.Logged, line => line.Level == LogLevel.Warning);
    }

    public static TheoryData<string> Unreadable =>
        [
            "not Base64!",
            "AAECAwQF",
            Managers.Stored(new UserProperty())[..200],
            Managers.Stored(new UserAchievementProperty()),
        ];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_record_is_kept_beside_earlier_ones_and_a_new_player_starts(string stored)
    {
        using var game = Managers.StartWith(new() { [kPlayerKey] = stored, [kPlayerKey + ".unreadable"] = "earlier" });

        Assert.Equal(200, Player.Gold);
        var saved = game.Preferences.Load();
        Assert.Equal("earlier", saved[kPlayerKey + ".unreadable"]);
        Assert.Equal(stored, saved[kPlayerKey + ".unreadable.2"]);
        Assert.Single(game.Logged, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void Values_out_of_range_are_brought_back_into_it()
    {
        var record = new UserProperty
        {
            LastClearedStage = 999,
            LastDailyRewardClaimTime = -1,
            LifeInfo = new(-2, long.MaxValue),
        };
        using var game = Managers.StartWith(new() { [kPlayerKey] = Managers.Stored(record) });

        Assert.Equal((Managers.kStages, Managers.kStages), (Player.LastClearedStage, Player.MaxPlayAbleStage));
        Assert.Equal((0, 0), (Player.life, Player.lastRefreshTime));
        Assert.True(Player.IsDailyRewardFree());
    }
}
