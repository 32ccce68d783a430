using System.Globalization;
using Game.Library;

namespace Tidewell.Workbench;

// The value-level kind: records and preferences that read well but hold values out of range.
public sealed partial class Fuzz
{
    public static readonly string[] ValueTargetNames = ["player", "achievements", "resources", "preferences"];

    const float kSpinSeconds = 4;
    const int kMostBackPresses = 6;

    /// <summary>The preferences that hold a number, each read on its own at start-up.</summary>
    static readonly string[] kNumberPreferences =
    [
        "Bgm",
        "Sound",
        "lauch",
        "err_c",
        "sum_count_",
        "LastRatingTime",
        "StartGame",
    ];

    const string kInstallTimeKey = "launchDateTime";

    static readonly string[] kInstallTimes =
    [
        DateTime.MaxValue.ToString("O", CultureInfo.InvariantCulture),
        DateTime.MinValue.ToString("O", CultureInfo.InvariantCulture),
        "9999-12-31T23:59:59",
        "2099-01-01T00:00:00",
        "0001-01-01T00:00:00",
    ];

    static readonly TW_GAME_UIType[] kTour =
    [
        TW_GAME_UIType.kStage,
        TW_GAME_UIType.kDailyReward,
        TW_GAME_UIType.kShopPopup,
        TW_GAME_UIType.kNoHeartLeft,
        TW_GAME_UIType.kAchievementPopup,
    ];

    /// <summary>An achievement record some way along, as the advanced player's preferences hold none.</summary>
    static UserAchievementProperty Achievements() =>
        new()
        {
            GetThreeStarTimes = 40,
            ClearLevelTimes = 120,
            BrokenBlocks = 25_000,
            CreatedPowerBlocks = 900,
            UseItems = 30,
            UseRoulette = 12,
            ClearLevelLastTouch = 1,
            BrokenBlocksOneTouch = 30,
            clearedAchievementIDList = [1, 2, 3],
        };

    /// <summary>The input of a value-level case: the same seed and case always change the same values.</summary>
    DamagedInput DrawValues(int index)
    {
        var random = new Random(unchecked(seed * 1_000_003 + index));
        var preferences = new Dictionary<string, object>(inputs.Preferences);
        var now = Clock();
        switch (index % TargetCount)
        {
            case 0:
            {
                var key = AQKUserManager_ver1.m_kUserKeyStr;
                var record = BinaryUtil<UserProperty>.Deserialize(Convert.FromBase64String((string)preferences[key]))!;
                return Changed(preferences, key, record, ValueMutator.Mutate(record, now, random));
            }
            case 1:
            {
                var record = Achievements();
                var changes = ValueMutator.Mutate(record, now, random);
                return Changed(preferences, TOGUserAchievementManager_ver1.m_kUserAchievementKey, record, changes);
            }
            case 2:
            {
                var key = ResourceManager.mkResourceHashKey;
                var record = preferences.GetValueOrDefault(key) is string stored
                    ? BinaryUtil<Dictionary<int, List<int>>>.Deserialize(Convert.FromBase64String(stored))
                    : null;
                record ??= new() { [(int)SceneType.kHomeScreen] = [1, 2, 3] };
                return Changed(preferences, key, record, ValueMutator.Mutate(record, now, random));
            }
            default:
            {
                List<string> changes = [];
                for (var count = 1 + random.Next(4); count > 0; count--)
                {
                    if (random.Next(kNumberPreferences.Length + 1) is var at && at < kNumberPreferences.Length)
                    {
                        var number = (int)ValueMutator.Pick(typeof(int), now, random);
                        preferences[kNumberPreferences[at]] = number;
                        changes.Add($"{kNumberPreferences[at]} = {number}");
                    }
                    else
                    {
                        var moment = kInstallTimes[random.Next(kInstallTimes.Length)];
                        preferences[kInstallTimeKey] = moment;
                        changes.Add($"{kInstallTimeKey} = {moment}");
                    }
                }
                return new($"the preferences {string.Join(", ", changes)}", Preferences: preferences, Tours: true);
            }
        }
    }

    static DamagedInput Changed<T>(Dictionary<string, object> preferences, string key, T record, List<string> changes)
        where T : class
    {
        preferences[key] = Convert.ToBase64String(BinaryUtil<T>.Serialize(record));
        return new($"the record {key} with {string.Join(", ", changes)}", Preferences: preferences, Tours: true);
    }

    static DateTime Clock()
    {
        using var host = new HeadlessHost();
        return host.Now.DateTime;
    }

    /// <summary>
    /// Goes round the screens a player reaches from home, each opened as its button opens it and left by the back
    /// key, spins the wheel when it is free, and ends with the stage that Start offers.
    /// </summary>
    void Tour(GameSession game, Random random)
    {
        var ui = WUPUIManager_ver1.Instance;
        var player = TWGameDataManager.Instance;
        foreach (var screen in kTour)
        {
            var opened = ui.Open(screen);
            game.Host.Run(1);
            if (
                opened is LQEUIDailyReward_ver1 wheel
                && player.IsDailyRewardFree()
                && wheel.m_ButtonStart.Owner.IsActive
            )
            {
                wheel.m_ButtonStart.Click();
                game.Host.Run(kSpinSeconds);
            }
            BackHome(game);
            CheckPlayer();
            CheckRanges();
        }
        var frontier = Math.Clamp(player.MaxPlayAbleStage, 1, PFEStageManager_ver1.Instance.TotalStages);
        // A frontier mended back to the first stages brings their tutorials.
        PlayStage(game, frontier, random, mayTeach: true);
    }

    /// <summary>
    /// Ends the run as a crash would and starts again on what it saved: once mended, nothing the game wrote since may
    /// need mending again.
    /// </summary>
    void StartsAgainUnmended(GameSession game, IPreferenceStore store)
    {
        Preferences.Save();
        game.Host.World.Abandon();
        var now = game.Host.Now;
        using var again = GameSession.Start(seed, host => (host.Preferences, host.Now) = (store, now));
        if (again.Host.Logged.Find(entry => entry.Level == LogLevel.Warning) is { Message: { } warning })
            throw new FuzzFault($"what the game saved after mending is mended again: {warning}");
        CheckPlayer();
        CheckRanges();
    }

    static void BackHome(GameSession game)
    {
        for (var press = 0; press < kMostBackPresses && !AtHome(); press++)
        {
            game.Host.PressBackKey();
            game.Host.Run(1);
        }
        if (!AtHome())
            throw new FuzzFault($"the back key does not lead home from {string.Join(", ", Shown())}");
    }

    /// <summary>The home screen with its gold bar, and nothing over them.</summary>
    static bool AtHome() =>
        !WUPUIManager_ver1.Instance.IsPopupOpened()
        && Shown().Order().SequenceEqual([TW_GAME_UIType.kMain, TW_GAME_UIType.kCurrency]);

    static IEnumerable<TW_GAME_UIType> Shown() =>
        Enum.GetValues<TW_GAME_UIType>().Where(type => WUPUIManager_ver1.Instance.IsShown(type));

    /// <summary>What the screens show must lie in the ranges the game works in.</summary>
    static void CheckRanges()
    {
        var player = TWGameDataManager.Instance;
        // More than a full bar of hearts, or of unlimited time, is the player's; less than none is not.
        if (player.life < 0)
            throw new FuzzFault($"{player.life} hearts");
        if (player.MaxPlayAbleStage < 1 || player.LastPlayedChapter < 1)
            throw new FuzzFault($"stage {player.MaxPlayAbleStage} in chapter {player.LastPlayedChapter} offered");
        if (player.unlimitedLife < 0)
            throw new FuzzFault($"{player.unlimitedLife} seconds of unlimited hearts");
    }
}
