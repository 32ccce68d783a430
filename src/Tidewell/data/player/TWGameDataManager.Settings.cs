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
    const int kLastDayOfMonth = 31;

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
        // A switch is on for any number but 0, so no number is out of its range.
        ROASoundManager_ver1.Instance.SetBGM(Preferences.GetInt(kMusicKey, 1) != 0);
        ROASoundManager_ver1.Instance.SetFX(Preferences.GetInt(kEffectsKey, 1) != 0);
        // A day of the month, or 0 before the first prompt; no other day is a day.
        m_lastRatingDay = SavedValues.ReadPreference(
            kLastRatingKey,
            0,
            day => day is >= 0 and <= kLastDayOfMonth ? day : 0
        );
        m_alreadyRated = Preferences.GetInt(kAlreadyRatedKey) == 1;
    }
}
