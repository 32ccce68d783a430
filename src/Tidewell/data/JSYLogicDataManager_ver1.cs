/*
 * Holds the game's data tables in one singleton, which other managers read through Instance.
 * Loading has two stages: Initialize builds only the scene table and the texts, and LoadLogicData,
 * a separate call, builds the other tables. Until that call has run, those other properties are
 * null in spite of their non-null types, so it must come before their first reader, such as the
 * Initialize of TOGUserAchievementManager_ver1.
 */
using Game.Library;
using Tidewell.Logic;
using TWCore.Logic;

/// <summary>Owns the data tables: loads each once at start-up and hands it out.</summary>
public sealed class JSYLogicDataManager_ver1 : TMonoSingleton<JSYLogicDataManager_ver1>
{
    const string m_kDataPath = "GameConfig/";

    public SceneDataStorage SceneDataStorage { get; private set; } = null!;
    public StringLocalize StringLocalize { get; private set; } = null!;
    public TWMHDataConfigStorage TWGMHConfigStorage { get; private set; } = null!;
    public ItemInfoDataStorage ItemInfoDataStorage { get; private set; } = null!;
    public GameConstantsDataStorage GameConstantsDataStorage { get; private set; } = null!;
    public TutorialDataStorage TutorialDataStorage { get; private set; } = null!;
    public StoreItemDataDataStorage StoreStockDataStorage { get; private set; } = null!;
    public AchievementDataStorage AchievementDataStorage { get; private set; } = null!;
    public IAPDataStorage IAPDataStorage { get; private set; } = null!;
    public PackageTableDataStorage PackageTableDataStorage { get; private set; } = null!;
    public ChapterDataStorage ChapterDataStorage { get; private set; } = null!;
    public DailyRewardDataStorage DailyRewardDataStorage { get; private set; } = null!;

    public override void Initialize() => loadSystem(m_kDataPath);

    /// <summary>
    /// Builds new storages on every call and replaces the old ones. Whoever kept a row from before,
    /// as UserAchievement does, goes on using the old row.
    /// </summary>
    public void LoadLogicData(string path = m_kDataPath)
    {
        TWGMHConfigStorage = new(path, useLocalData: true);
        ItemInfoDataStorage = new(path, useLocalData: true);
        GameConstantsDataStorage = new(path, useLocalData: true);
        TutorialDataStorage = new(path, useLocalData: true);
        StoreStockDataStorage = new(path, useLocalData: true);
        AchievementDataStorage = new(path, useLocalData: true);
        IAPDataStorage = new(path, useLocalData: true);
        PackageTableDataStorage = new(path, useLocalData: true);
        ChapterDataStorage = new(path, useLocalData: true);
        DailyRewardDataStorage = new(path, useLocalData: true);
    }

    void loadSystem(string path)
    {
        SceneDataStorage = new(path);
        StringLocalize = new(path);
    }
}
