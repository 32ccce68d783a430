using System.Globalization;

// What lives in preferences of its own, outside the player record.
public sealed partial class TWGameDataManager
{
    const string kMusicKey = "Bgm";
    const string kEffectsKey = "Sound";
    const string kLastRatingKey = "LastRatingTime";
    const string kAlreadyRatedKey = "AlreadyRated";
    const string kStartGameKey = "StartGame";
    const string kStartGameTimeKey = "StartGameTime";

    int m_lastRatingDay;
    bool m_alreadyRated;

    public void OnSaveSetting()
    {
        Preferences.SetInt(kMusicKey, ROASoundManager_ver1.Instance.IsBGMOn() ? 1 : 0);
        Preferences.SetInt(kEffectsKey, ROASoundManager_ver1.Instance.IsFXOn() ? 1 : 0);
        Preferences.Save();
    }

    /// <summary>Notes whether a stage is under way.</summary>
    public void SetStartGameProperty(bool started)
    {
        Preferences.SetInt(kStartGameKey, started ? 1 : 0);
        if (started)
            Preferences.SetString(kStartGameTimeKey, Time.LocalNow.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public void OnSaveRateDateTime()
    {
        m_lastRatingDay = Time.UtcNow.Day;
        Preferences.SetInt(kLastRatingKey, m_lastRatingDay);
    }

    /// <summary>Only the day of the month is kept, so the same day of another month counts as today.</summary>
    public bool IsAlreadyRatePopUpToday() => m_alreadyRated || m_lastRatingDay == Time.UtcNow.Day;

    public void SaveAlreadyRate()
    {
        m_alreadyRated = true;
        Preferences.SetInt(kAlreadyRatedKey, 1);
    }

    void LoadSettings()
    {
        ROASoundManager_ver1.Instance.SetBGM(Preferences.GetInt(kMusicKey, 1) != 0);
        ROASoundManager_ver1.Instance.SetFX(Preferences.GetInt(kEffectsKey, 1) != 0);
        m_lastRatingDay = Preferences.GetInt(kLastRatingKey);
        m_alreadyRated = Preferences.GetInt(kAlreadyRatedKey) == 1;
    }
}
