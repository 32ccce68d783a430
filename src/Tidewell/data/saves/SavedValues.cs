using TWCore;

/// <summary>
/// The ranges of what the saved records and the preferences hold. A value read back outside its range, as a damaged
/// or hand-made save may hold, is mended here on load with one warning, and the rest of the record is kept. Whatever
/// the game itself writes lies inside these ranges.
/// </summary>
public static class SavedValues
{
    /// <summary>
    /// How far a moment the game wrote may lie ahead of now: the local clock goes back by up to 26 hours when the
    /// player crosses time zones. A moment further ahead is damage, and becomes now.
    /// </summary>
    public static readonly TimeSpan kLongestClockShift = TimeSpan.FromDays(2);

    const int kMostStars = 3;

    /// <summary>Mends the player record in place, given the campaign's size and the present moment; true when it did.</summary>
    public static bool Mend(UserProperty record, int totalStages, int lastChapter, long now)
    {
        var mends = new ValueMends();
        record.Cash = Count(mends, nameof(record.Cash), record.Cash);
        record.Gold = Count(mends, nameof(record.Gold), record.Gold);
        record.ItemInfos = mends.Kept(nameof(record.ItemInfos), record.ItemInfos, _ => true, item => item.ItemID);
        foreach (var item in record.ItemInfos ?? [])
            item.Count = Count(mends, $"{nameof(record.ItemInfos)}.{nameof(item.Count)}", item.Count);
        record.LastClearedStage = mends.Within(
            nameof(record.LastClearedStage),
            record.LastClearedStage,
            0,
            Math.Max(totalStages, 0)
        );
        record.LastDailyRewardClaimTime = mends.Moment(
            nameof(record.LastDailyRewardClaimTime),
            record.LastDailyRewardClaimTime,
            now
        );
        record.LastPlayedChapter = mends.Within(
            nameof(record.LastPlayedChapter),
            record.LastPlayedChapter,
            1,
            Math.Max(lastChapter, 1)
        );
        if (record.LifeInfo is { } hearts)
        {
            // More than a full bar is kept: the heart clock waits until the hearts are down to five.
            hearts.Value = Count(mends, $"{nameof(record.LifeInfo)}.{nameof(hearts.Value)}", hearts.Value);
            hearts.LastRefreshTime = mends.Moment(
                $"{nameof(record.LifeInfo)}.{nameof(hearts.LastRefreshTime)}",
                hearts.LastRefreshTime,
                now
            );
        }
        record.ReadTutorialList = mends.Distinct(nameof(record.ReadTutorialList), record.ReadTutorialList);
        record.StageClearInfos = mends.Kept(
            nameof(record.StageClearInfos),
            record.StageClearInfos,
            clear =>
                (PlayType)clear.PlayType is PlayType.kNormal or PlayType.kBonus
                && PFEStageManager_ver1.Instance.HasStage(clear.Stage, (PlayType)clear.PlayType),
            clear => (clear.PlayType, clear.Stage)
        );
        foreach (var clear in record.StageClearInfos ?? [])
        {
            clear.Score = Count(mends, $"{nameof(record.StageClearInfos)}.{nameof(clear.Score)}", clear.Score);
            clear.ReceivedRewardTier = mends.Within(
                $"{nameof(record.StageClearInfos)}.{nameof(clear.ReceivedRewardTier)}",
                clear.ReceivedRewardTier,
                0,
                kMostStars
            );
        }
        record.UnlimitedLife = mends.Within(nameof(record.UnlimitedLife), record.UnlimitedLife, 0, long.MaxValue);
        mends.Report(AQKUserManager_ver1.m_kUserKeyStr);
        return mends.Any;
    }

    /// <summary>Mends the achievement record in place; true when it did.</summary>
    public static bool Mend(UserAchievementProperty record)
    {
        var mends = new ValueMends();
        record.GetThreeStarTimes = Count(mends, nameof(record.GetThreeStarTimes), record.GetThreeStarTimes);
        record.ClearLevelTimes = Count(mends, nameof(record.ClearLevelTimes), record.ClearLevelTimes);
        record.BrokenBlocks = Count(mends, nameof(record.BrokenBlocks), record.BrokenBlocks);
        record.CreatedPowerBlocks = Count(mends, nameof(record.CreatedPowerBlocks), record.CreatedPowerBlocks);
        record.UseItems = Count(mends, nameof(record.UseItems), record.UseItems);
        record.UseRoulette = Count(mends, nameof(record.UseRoulette), record.UseRoulette);
        // A yes-or-no: once a stage has been cleared on its last move.
        record.ClearLevelLastTouch = mends.Within(nameof(record.ClearLevelLastTouch), record.ClearLevelLastTouch, 0, 1);
        record.BrokenBlocksOneTouch = Count(mends, nameof(record.BrokenBlocksOneTouch), record.BrokenBlocksOneTouch);
        record.clearedAchievementIDList = mends.Distinct(
            nameof(record.clearedAchievementIDList),
            record.clearedAchievementIDList
        );
        mends.Report(TOGUserAchievementManager_ver1.m_kUserAchievementKey);
        return mends.Any;
    }

    /// <summary>Mends the resource cache's record in place, to known scenes and each path once; true when it did.</summary>
    public static bool Mend(Dictionary<int, List<int>> record)
    {
        var mends = new ValueMends();
        foreach (var (scene, used) in record.ToList())
        {
            if (used is not null && Enum.IsDefined((SceneType)scene))
                record[scene] = mends.Distinct("paths", used)!;
            else if (record.Remove(scene))
                mends.Note("scenes");
        }
        mends.Report(Game.Library.ResourceManager.mkResourceHashKey);
        return mends.Any;
    }

    /// <summary>
    /// A number of the preferences, brought into its range; a value outside it is stored again mended, with a warning,
    /// so that every later read finds the same.
    /// </summary>
    public static int ReadPreference(string key, int fallback, int least, int most) =>
        ReadPreference(key, fallback, value => Math.Clamp(value, least, most));

    /// <summary>As above, with <paramref name="mend"/> answering the valid value that stands for the one read.</summary>
    public static int ReadPreference(string key, int fallback, Func<int, int> mend)
    {
        if (!Preferences.HasKey(key))
            return fallback;
        var value = Preferences.GetInt(key, fallback);
        var mended = mend(value);
        if (mended == value)
            return value;
        Log.Warning($"The saved \"{key}\" was {value}, out of range, and is now {mended}.");
        Preferences.SetInt(key, mended);
        return mended;
    }

    /// <summary>A count or an amount: 0 or more.</summary>
    static int Count(ValueMends mends, string name, int value) => mends.Within(name, value, 0, int.MaxValue);
}
