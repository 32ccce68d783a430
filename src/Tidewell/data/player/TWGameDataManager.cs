using TWCore;

/// <summary>The player's progress and wallet in memory. Nearly every change saves the whole record at once.</summary>
public sealed partial class TWGameDataManager
{
    public const int _Max_Client_Life_Count = 5;

    const int kStartingGold = 200;
    const int kLaunchStartingGold = 600;
    const int kStartingItemCount = 3;
    const int kLaunchStartingItemCount = 6;

    static readonly RunLocal<TWGameDataManager> s_instance = new(() => new());

    TWGameDataManager() => LoadSettings();

    public static TWGameDataManager Instance => s_instance.Value;

    public List<int> ReadTutorialList { get; private set; } = [];

    static JSYLogicDataManager_ver1 Tables => JSYLogicDataManager_ver1.Instance;

    /// <summary>Takes over a saved record, or starts a new player when there is none.</summary>
    public void InitUserProperties(UserProperty? record)
    {
        record ??= NewPlayer();

        LastClearedStage = record.LastClearedStage;
        CurrentPlayingStage = MaxPlayAbleStage = LastClearedStage + 1;
        LastPlayedChapter = record.LastPlayedChapter;
        var totalStages = PFEStageManager_ver1.Instance.TotalStages;
        if (totalStages < LastClearedStage)
            LastClearedStage = CurrentPlayingStage = MaxPlayAbleStage = totalStages;

        if (Preferences.GetInt(kStartGameKey) == 1)
            SetStartGameProperty(false);

        ItemInfos = record.ItemInfos?.ConvertAll(item => new ItemInfo(item.ItemID, item.Count)) ?? StartingItems();
        StageClearInfos = record.StageClearInfos?.ConvertAll(Loaded) ?? [];
        ReadTutorialList = record.ReadTutorialList ?? [];
        LastDailyRewardClaimTime = new DateTime(ValidTicks(record.LastDailyRewardClaimTime));
        Cash = record.Cash;
        Gold = record.Gold;
        life = Math.Max(record.LifeInfo?.Value ?? 0, 0);
        lastRefreshTime = ValidTicks(record.LifeInfo?.LastRefreshTime ?? 0);
        unlimitedLife = record.UnlimitedLife;
        Save();
    }

    public UserProperty ToUserProperty() =>
        new()
        {
            Cash = Cash,
            Gold = Gold,
            LifeInfo = new(life, lastRefreshTime),
            ItemInfos = ItemInfos.ConvertAll(item => new UserItemInfo(item.ItemID, item.Count)),
            LastClearedStage = LastClearedStage,
            LastDailyRewardClaimTime = LastDailyRewardClaimTime.Ticks,
            LastPlayedChapter = LastPlayedChapter,
            ReadTutorialList = ReadTutorialList,
            StageClearInfos = StageClearInfos.ConvertAll(Saved),
            UnlimitedLife = unlimitedLife,
        };

    public void AddReadTutorial(int key)
    {
        if (!ReadTutorialList.Contains(key))
            ReadTutorialList.Add(key);
        Save();
    }

    static UserProperty NewPlayer() =>
        new()
        {
            Gold = CBEADManager_ver1._isInAlphaDateTime ? kLaunchStartingGold : kStartingGold,
            LifeInfo = new(_Max_Client_Life_Count, Time.LocalNow.Ticks),
        };

    static List<ItemInfo> StartingItems()
    {
        var count = CBEADManager_ver1._isInAlphaDateTime ? kLaunchStartingItemCount : kStartingItemCount;
        List<ItemInfo> items = [];
        for (var item = IngameItemType.hammer; item <= IngameItemType.star; item++)
            items.Add(new((int)item, count));
        return items;
    }

    /// <summary>A tick count that is no date reads as "never".</summary>
    static long ValidTicks(long ticks) => ticks < 0 || ticks > DateTime.MaxValue.Ticks ? 0 : ticks;

    static StageClearInfo Loaded(UserStageClearInfo clear) =>
        new()
        {
            Stage = clear.Stage,
            Score = clear.Score,
            ReceivedRewardTier = clear.ReceivedRewardTier,
            PlayType = (TWCore.PlayType)clear.PlayType,
            EventID = clear.EventID,
        };

    static UserStageClearInfo Saved(StageClearInfo clear) =>
        new(clear.Stage, clear.Score, clear.ReceivedRewardTier, (int)clear.PlayType, clear.EventID);

    static void Save() => AQKUserManager_ver1.Instance.SaveClientData();
}
