/*
 * Checks how stored records come into the game: across a restart, from the older protected form,
 * from text that cannot be read and with values out of range. Each test starts the managers on
 * chosen preferences, looks at the player or the achievements, and often restarts to see what was
 * really stored. A protected record that opens is moved to its plain form and its old key removed,
 * while one that does not open, like an unreadable plain record, is kept under a key of its own
 * with a single warning.
 */
namespace Tidewell.Tests;

public class SavedRecordTests
{
    const string kPlayerKey = AQKUserManager_ver1.m_kUserKeyStr;
    const string kAchievementKey = TOGUserAchievementManager_ver1.m_kUserAchievementKey;
    /// <summary>
    /// Must stay the phrase the values below were enciphered with, or the tests that open them
    /// fail.
    /// </summary>
    const string kPassPhrase = "TITAMUPJ8PRMF6PIKOGE56";
    /// <summary>
    /// Bytes that are not valid UTF-8 have become replacement characters, so this key cannot be
    /// turned back into the plain one; a changed plain key needs it computed again.
    /// </summary>
    const string kProtectedKey = "\ufffd\ufffd=*\ufffdw\ufffd\ufffdp\ufffd;1 WJ\ufffd";

    // The protected values were made outside the game: the Base64 text of a record, enciphered with
    //   printf %s "$record" | openssl enc -des-ede-ecb -a -A -K "$(printf %s TITAMUPJ8PRMF6PIKOGE56 | md5sum | cut -c1-32)"
    // Their keys are the MD5 digests of the plain keys read as UTF-8, as Python's
    //   hashlib.md5(key).digest().decode("utf-8", "replace")
    // gives them.

    // An achievement record with 345 broken blocks, laid out by hand.
    const string kProtectedValue =
        "vkbsGfSzyLLPzn1WO8VH66gLeIOU7te5WsoGUyGUbJsTIlVN0oXv7mOkdk/gN89M3ZWECulIlc005JJ0VkYRVxBGVBmtCRKx/YDa"
        + "pU/s+8bwikV0bbAB7hfPdGqbDsvR1SRgbmDmt6FIJ/9RMl4zXet+J8ImGAY3TyKvT8QhdXJIgF2IWKHZ8LxgZ4nlNksIs3UGnyLE"
        + "MR4B2XPA9OoKiXseoNSvKvDgSym2epJmD5Y9RWVMzzmydE3N2JY1qvczwUNDpuR510V7HqDUryrw4EsptnqSZg+WMECDPyqR7REG"
        + "7VIhnqyqDKsXtYhqSFIowUNDpuR510V7HqDUryrw4EsptnqSZg+WCXp8tiAbhdeeDfv3hVsaLqsTwp4UOLZRhRuhi0CNAjaa0Yov"
        + "8jjwhN3E5MOn5feQ/UMU/y8jLLf+VxAtLVm4NSGoX0WxxTOd/CdV4C8c3zEf0TusCFzAeV4wDEB+GcaFzPzAQlNLecirE8KeFDi2"
        + "UYUboYtAjQI2h6OBxK7Q+xpHhUYqMWcj6k+YU1WprVhx2kB5A6LgKMZDZQQ+sdOO0gn02F38qz/0/fbsfHlpZROCmpkj572IseKv"
        + "DMDGilwLW+CZXyy/zzn07c0YNKbAQ0NlBD6x047SCfTYXfyrP/TLKBLQVNrPEHVWJVJor1br+bZ9JNVdQa6TFpPlSqg+GwhceK2q"
        + "tvDTZwtA6SQF7MZppjAcLtq9NghoyjR6sABJ6riC6r5pmV6nesIqcClApf9cVM/7MVjl";

    const string kProtectedPlayerKey = "\ufffdwQ\ufffd<\ufffdU=K^\ufffdDy\ufffd\ufffd";

    // A player record with 345 gold and stage 7 cleared, written by the game.
    const string kProtectedPlayer =
        "vkbsGfSzyLLPzn1WO8VH66gLeIOU7te51aD/vRSocscTIlVN0oXv7qGapxC/PtO/IU/0E4o/PPQDVr8DEtTWBON2BlyMpyVarx5r"
        + "pL79aREknyA0zbiPofzzSR3KusYF6gTQLVwLd8JdktBoWAJM0HdY4dedlDwpsC2gG8KFvLBh86yLUEugqIVYu45pxJ9zGDk8PeXV"
        + "ioRDZQQ+sdOO0gn02F38qz/0wjzsmfnRf5Qkt5HmZVFIlKsTwp4UOLZRhRuhi0CNAjbaRnEzVFo2xJnbu2J90ONvD1SagYmm/STm"
        + "Y0G5900Fa0uWLD19lBSSxElCqXA2WI4aXxHSBA9HcM1UKfefWnvK634nwiYYBjdPIq9PxCF1cio3Kf26rUdRZdxyIFFYY7gEx0lq"
        + "OVC9xYULr2f0HB7jMkWSrym+VILrfifCJhgGN08ir0/EIXVyTWNw0WF8ItOkLji0Mh6kAYsWS/BB3KWizBOcUBDdy7CrE8KeFDi2"
        + "UYUboYtAjQI2L1GV5OLs2ZqoekNiPtWugkNlBD6x047SCfTYXfyrP/Sh/PVtdyzvSSZY17dYQ1MWL2+J8KRF+Jw7eePnIFjnyqsT"
        + "wp4UOLZRhRuhi0CNAjaubYS3U4r6FM+yRzAfw1+ZOs1u4TuyZHgPVJqBiab9JOZjQbn3TQVrEEh4tx/eMqMBkEht5dGgefXtJ/w/"
        + "/f/37+ST3W9Ro+N7HqDUryrw4EsptnqSZg+W2TTQu0Ny2LRdyXGGQPoiAzU3oJM4BzKo8TOAtNPaSzrk92dcjAimfIrQ2LbOpO8R"
        + "FAVQSjdm2+U1Ztj1Dna5h09HJF65NN9dmdu7Yn3Q429C436D9f0W+/qzOOCtmzKnIgUMp5q6b/8Q9ZRyRukDLwQcCPyAVIUZX6td"
        + "Wdh61pP7OJz7zwl6ThZqMSZjTV0tPC6OGwlqLEvndJJnUlbgWJNoavpjVxx4O40fYuqIVZFjK/5C7h1XCsP2a2QMirxpJ435NN0j"
        + "NX2Cr1F8M3LrR4H4ULQETZkStt6N9ax3YPH4FKECJX7Ae0vVAHKGIctTTLx0q9lg1Gturi2a8x/XCvPOhrHpFMGwKxLh2CYIcs3T"
        + "Ru4Jc/Pqc1UEI/VA+uv441vvsK2h5AyQQtEsphrXgdOdQc9FO+uywdUZFtJUi7Nm7sbpUUaBmbEQHyazeQw2WcEpqngy7Z2LWi1z"
        + "kwYY74FDUNVcIsfM1rwtC/hypv0rjuTy59jFOY6l4NC0FuehlqXzqQx5EWxR7Z4qtFKFmDqwpTXjtdwwlxg5vJgBzCp5K5XXv8Gv"
        + "GbwKRiTSNJnJkexsogUukP9GKCh5gyx/OOaK3peMs4XS8Mm0cLipB/Xp15at7wgsiIpBHNaovA3hQn5E60wjAJSRcZr+pZVqzL+9"
        + "KA+i96o9gOdm4c28kS4XOHcnCOEOSO9fyXDHMr4SGv31JRBf9SaxXHnHmHDEQmcLQOkkBezGeBjJovEkJmd1ViVSaK9W63HIvBBr"
        + "44DUCpwvZ7h7GK5UAiQl1kUOSACfe0sgEQ4QOfraOfY2Tm5yRIYo5CUoszbE8PyBbAAQSc5B3jO25nMjnpfKX7dm/iwAQdPv7CPO"
        + "/lcQLS1ZuDUhqF9FscUznc9POGMDKNnpHsMHwSd+zfDWHwbZhHnPOENlBD6x047SCfTYXfyrP/TLKBLQVNrPEPrMiF5Qntd2309K"
        + "nujzb/p1ViVSaK9W61OWAZJvzYD0";

    /// <summary>
    /// A property and not a field, so each use asks for the current instance, also after a restart
    /// within the test.
    /// </summary>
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
        // Clearing stage 1 opens stage 2 with two stars. The 200 gold of a new player less 30
        // leaves 170, and one heart spent of five leaves 4.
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
        // The protected entry is gone once it has been loaded, so the 345 blocks seen after the
        // restart can come only from the plain record. The restart is given no pass phrase either.
        Assert.False(Preferences.HasKey(kProtectedKey));
        Preferences.Save();

        using var withoutPassPhrase = game.Restart();
        Assert.Equal(345, Achievements.BrokenBlocks);
    }

    [Fact]
    public void The_protected_player_record_is_read_once_and_stored_plain()
    {
        using var game = Managers.StartWith(new() { [kProtectedPlayerKey] = kProtectedPlayer }, kPassPhrase);
        // Stage 7 is the last one cleared, so the furthest playable stage is 8.
        Assert.Equal((345, 8), (Player.Gold, Player.MaxPlayAbleStage));
        Assert.False(Preferences.HasKey(kProtectedPlayerKey));

        using var withoutPassPhrase = game.Restart();
        Assert.Equal((345, 8), (Player.Gold, Player.MaxPlayAbleStage));
    }

    [Theory]
    [InlineData("")]
    [InlineData("ANOTHER0PASS1PHRASE222")]
    public void A_protected_record_that_will_not_open_is_kept_and_the_plain_one_is_used(string passPhrase)
    {
        // The plain record holds 7 blocks and the protected one 345, so the count shows which of
        // them was used.
        var plain = Managers.Stored(new UserAchievementProperty { BrokenBlocks = 7 });
        using var game = Managers.StartWith(
            new() { [kProtectedKey] = kProtectedValue, [kAchievementKey] = plain },
            passPhrase
        );

        Assert.Equal(7, Achievements.BrokenBlocks);
        // The protected text must be kept unchanged, so that it could still be opened with the
        // right phrase.
        Assert.Equal(kProtectedValue, Preferences.GetString(kAchievementKey + ".protected.unreadable"));
        Assert.Single(game.Logged, line => line.Level == LogLevel.Warning);
    }

    /// <summary>
    /// Four ways to fail: characters outside Base64, Base64 that holds no record, a record cut
    /// short, and a whole record of the wrong type. The cut is at 200 characters, a multiple of
    /// four, so the text is still valid Base64 and fails only when the record is read.
    /// </summary>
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

        // A new player's gold, which shows that nothing of the stored text was used.
        Assert.Equal(200, Player.Gold);
        var saved = game.Preferences.Load();
        Assert.Equal("earlier", saved[kPlayerKey + ".unreadable"]);
        // The first name is taken by the "earlier" entry, so the new text goes to number 2 and
        // neither overwrites the other.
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

        // Stage 999 comes down to the last stage. The furthest playable stage is the same number,
        // because there is no stage after it to open.
        Assert.Equal((Managers.kStages, Managers.kStages), (Player.LastClearedStage, Player.MaxPlayAbleStage));
        Assert.Equal((0, 0), (Player.life, Player.lastRefreshTime));
        Assert.True(Player.IsDailyRewardFree());
    }
}
