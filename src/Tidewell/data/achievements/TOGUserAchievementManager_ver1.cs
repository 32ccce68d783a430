/*
 * Joins three sources into achievement progress: the saved record of counters and claims, the
 * achievement table, and the player's list of stage clears. Initialize loads the record, wraps
 * each table row in a UserAchievement and refreshes them; after that, every counting method
 * changes the record and refreshes again. The achievements read their numbers back through this
 * singleton's properties, so the record must change before the refresh. Roulette counts and claims
 * are stored here, while UpdateByPlay leaves saving to its caller.
 */
using Game.Library;
using TWCore;

/// <summary>Keeps the achievement counters, each achievement's progress and the list of those already claimed.</summary>
public sealed class TOGUserAchievementManager_ver1 : TMonoSingleton<TOGUserAchievementManager_ver1>
{
    public const string m_kUserAchievementKey = "m_kUserAchievementKey";
    const int kAllStars = 3;

    readonly List<UserAchievement> m_userAchievementList = [];
    readonly Dictionary<int, UserAchievement> m_userAchievementDict = [];
    /// <summary>
    /// Swapped as a whole on load and reset, so read it through this field and don't keep a
    /// reference to it.
    /// </summary>
    UserAchievementProperty m_record = new();

    public IReadOnlyList<UserAchievement> UserAchievementList => m_userAchievementList;

    /// <summary>
    /// Counts clears, so winning the same stage twice with three stars adds 2 here but only 1 to
    /// GetThreeStarLevels.
    /// </summary>
    public int GetThreeStarTimes => m_record.GetThreeStarTimes;
    public int ClearLevelTimes => m_record.ClearLevelTimes;
    public int BrokenBlocks => m_record.BrokenBlocks;
    public int CreatedPowerBlocks => m_record.CreatedPowerBlocks;
    public int UseItems => m_record.UseItems;
    public int UseRoulette => m_record.UseRoulette;
    public int ClearLevelLastTouch => m_record.ClearLevelLastTouch;
    public int BrokenBlocksOneTouch => m_record.BrokenBlocksOneTouch;

    /// <summary>
    /// Worked out from the stored best scores on each read, bonus stages included. Clears worth 3,
    /// 2 and 1 stars give 6 here and 1 in GetThreeStarLevels.
    /// </summary>
    public int GetStars => Clears.Sum(TWGameDataManager.GetStarTier);
    public int GetThreeStarLevels => Clears.Count(clear => TWGameDataManager.GetStarTier(clear) == kAllStars);
    /// <summary>
    /// The qualified name is needed: StageClearInfo carries the core enum, while a bare PlayType
    /// here means the global one.
    /// </summary>
    public int ClearLevelNumber => Clears.Count(clear => clear.PlayType == TWCore.PlayType.kNormal);

    static List<StageClearInfo> Clears => TWGameDataManager.Instance.StageClearInfos;

    /// <summary>
    /// A loaded record may have no list. The new one is assigned into the record, so an id added to
    /// it is saved with the rest.
    /// </summary>
    List<int> m_clearedAchievementIDList => m_record.clearedAchievementIDList ??= [];

    /// <summary>
    /// Needs the achievement table and the player's clears to be loaded. A second run needs
    /// ResetAllData first, because adding an id that the dictionary already has throws.
    /// </summary>
    public override void Initialize()
    {
        OnLoadAchieveProperty();
        foreach (var (id, row) in JSYLogicDataManager_ver1.Instance.AchievementDataStorage.AchievementDataDict)
        {
            var achievement = new UserAchievement(row);
            m_userAchievementList.Add(achievement);
            m_userAchievementDict.Add(id, achievement);
        }
        UpdateAllProgress();
    }

    public void OnLoadAchieveProperty() =>
        InitUserAchievementData(PlayerPrefsSerializer.LoadAndMigrate<UserAchievementProperty>(m_kUserAchievementKey));

    /// <summary>
    /// A missing record means a new player and starts from zero. Progress is not refreshed here;
    /// Initialize does that once its achievements exist.
    /// </summary>
    public void InitUserAchievementData(UserAchievementProperty? record)
    {
        m_record = record ?? new();
        // Stored mended at once, or every start would find the same damage until the next count.
        if (record is not null && SavedValues.Mend(record))
            SaveAchievementData();
    }

    public void SaveAchievementData() => OnSaveAchievementProperty(m_record);

    public void OnSaveAchievementProperty(UserAchievementProperty record)
    {
        PlayerPrefsSerializer.SetData(m_kUserAchievementKey, record, isProtected: false);
        Preferences.Save();
    }

    public bool IsAlreadyCleared(int id) => m_clearedAchievementIDList.Contains(id);

    /// <summary>Counts one finished attempt. The caller saves.</summary>
    public void UpdateByPlay(
        bool cleared,
        int brokenBlocks,
        int clearLevelLastTouch,
        int usedMoves,
        int createdPowerBlocks,
        int brokenBlocksOneTouch,
        int usedItems
    )
    {
        // An attempt that failed still adds its blocks, power blocks and items below; only these
        // three counters need a win.
        if (cleared)
        {
            m_record.ClearLevelTimes = Saturating.Add(m_record.ClearLevelTimes, 1);
            if (BBAGameManager_ver1.Instance.CurrentStarRate == kAllStars)
                m_record.GetThreeStarTimes = Saturating.Add(m_record.GetThreeStarTimes, 1);
            // A flag and not a count: once 1, it stays 1.
            if (clearLevelLastTouch == 1)
                m_record.ClearLevelLastTouch = 1;
        }
        // Totals stop at int.MaxValue instead of wrapping to a negative number, which would undo
        // finished achievements.
        m_record.BrokenBlocks = Saturating.Add(BrokenBlocks, brokenBlocks);
        m_record.BrokenBlocksOneTouch = Math.Max(BrokenBlocksOneTouch, brokenBlocksOneTouch);
        m_record.CreatedPowerBlocks = Saturating.Add(CreatedPowerBlocks, createdPowerBlocks);
        m_record.UseItems = Saturating.Add(UseItems, usedItems);
        UpdateAllProgress();
    }

    public void UpdateRouletteCount()
    {
        m_record.UseRoulette = Saturating.Add(UseRoulette, 1);
        UpdateAllProgress();
        SaveAchievementData();
    }

    /// <summary>Claims an achievement and pays its reward, once.</summary>
    public void ClearAchievement(int id)
    {
        // An id that is unknown or already claimed does nothing, so a repeated tap can't pay
        // twice.
        if (!m_userAchievementDict.TryGetValue(id, out var achievement) || IsAlreadyCleared(id))
            return;
        m_clearedAchievementIDList.Add(id);
        // Stored before the reward saves, so that claim and payment reach the disk in one write.
        PlayerPrefsSerializer.SetData(m_kUserAchievementKey, m_record, isProtected: false);

        var reward = achievement.AchievementData.reward;
        var result = new RewardResultInfo();
        if (reward.RewardType == (int)RewardType.kGold)
            result.Gold = reward.RewardAmount;
        else if (reward.RewardType == (int)RewardType.kCash)
            result.Cash = reward.RewardAmount;
        if (result.Gold + result.Cash != 0)
            ShowReward((global::RewardType)reward.RewardType, reward.RewardAmount);

        TWGameDataManager.Instance.OnSendReward(result);
        achievement.UpdateProgress();
    }

    /// <summary>
    /// Clears memory only; the stored record stays as it is, and a later load would bring it back.
    /// </summary>
    public void ResetAllData()
    {
        m_userAchievementList.Clear();
        m_userAchievementDict.Clear();
        m_record = new();
    }

    static void ShowReward(global::RewardType type, int amount) =>
        WUPUIManager_ver1.Instance.OpenRewardItemPopup(
            KJESpriteManager_ver1.Instance.GetRewardSprite(type, 0, large: true),
            WXGUIRewardItemPopup_ver1.Received(RewardNames.Of(type, 0), amount)
        );

    void UpdateAllProgress()
    {
        foreach (var achievement in m_userAchievementList)
            achievement.UpdateProgress();
    }
}
