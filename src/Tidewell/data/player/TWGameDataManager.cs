/*
 * Turns the saved player record into live state and back again. InitUserProperties mends the
 * record, copies it into the fields and lists that the wallet code then changes, and saves the
 * result; ToUserProperty builds a record from the same state. The constructor reads the separately
 * stored settings first, so InitUserProperties has to run before the progress and wallet values
 * mean anything.
 */
using TWCore;

/// <summary>The player's progress and wallet in memory. Nearly every change saves the whole record at once.</summary>
public sealed partial class TWGameDataManager
{
    /// <summary>
    /// New players start with this many hearts. SpendHeart starts the refill clock when life equals
    /// it, and OnSendReward clamps to it.
    /// </summary>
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
        var totalStages = PFEStageManager_ver1.Instance.TotalStages;
        // A frontier past the last stage, as after a shorter catalogue, stays on the last stage rather than beyond it.
        var pastTheEnd = record.LastClearedStage > totalStages;
        // Mends the record in place, so pastTheEnd has to be worked out before this call and the
        // fields copied after it.
        SavedValues.Mend(record, totalStages, LastChapter(totalStages), Time.LocalNow.Ticks);

        LastClearedStage = record.LastClearedStage;
        // With 100 stages, a record at 40 opens 41, while one that came in at 120 stays on the
        // mended LastClearedStage.
        CurrentPlayingStage = MaxPlayAbleStage = pastTheEnd ? LastClearedStage : LastClearedStage + 1;
        LastPlayedChapter = record.LastPlayedChapter;

        // Only 1 says that a stage was under way.
        if (SavedValues.ReadPreference(kStartGameKey, 0, started => started == 1 ? 1 : 0) == 1)
            SetStartGameProperty(false);

        // A null list brings the starting items, but an empty one stays empty. The entries are
        // copied, so spending an item does not alter the loaded record.
        ItemInfos = record.ItemInfos?.ConvertAll(item => new ItemInfo(item.ItemID, item.Count)) ?? StartingItems();
        StageClearInfos = record.StageClearInfos?.ConvertAll(Loaded) ?? [];
        ReadTutorialList = record.ReadTutorialList ?? [];
        // DateTime throws for ticks outside its range, so the value must be valid by now.
        LastDailyRewardClaimTime = new DateTime(record.LastDailyRewardClaimTime);
        Cash = record.Cash;
        Gold = record.Gold;
        life = record.LifeInfo?.Value ?? 0;
        lastRefreshTime = record.LifeInfo?.LastRefreshTime ?? 0;
        unlimitedLife = record.UnlimitedLife;
        Save();
    }

    /// <summary>
    /// Items and stage clears are converted into new entries, whereas ReadTutorialList is passed as
    /// the live list.
    /// </summary>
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

    /// <summary>
    /// Sets only gold and hearts; a null item list is filled later by StartingItems.
    /// </summary>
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
        // Counts through the enum's numbers with both ends included, so a value placed between
        // hammer and star is granted too.
        for (var item = IngameItemType.hammer; item <= IngameItemType.star; item++)
            items.Add(new((int)item, count));
        return items;
    }

    /// <summary>The highest chapter the game can open: one with a row in the chapter table, and stages before it.</summary>
    static int LastChapter(int totalStages) =>
        Math.Min(
            Tables.ChapterDataStorage.ChapterDataDict.Keys.DefaultIfEmpty(1).Max(),
            totalStages / kStagesPerChapter + 1
        );

    /// <summary>
    /// Must mirror Saved field by field, or a value is lost between loading and saving. PlayType is
    /// stored as its number, so renumbering that enum changes what existing saves mean.
    /// </summary>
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
