using Game.Library;
using TWCore.Logic;

/// <summary>Loads and saves the player record, and runs the clocks of the hearts.</summary>
public sealed class AQKUserManager_ver1 : TMonoSingleton<AQKUserManager_ver1>
{
    public const string m_kUserKeyStr = "UserProperty";
    public const int kHeartRefillSeconds = 1800;
    const int kMaxHearts = TWGameDataManager._Max_Client_Life_Count;

    float _timeInterval;
    string cool_time = "";
    long m_coolSeconds = -1;

    /// <summary>The player-data manager holds a whole record, loaded or new, and may store it.</summary>
    bool m_loaded;

    static TWGameDataManager Player => TWGameDataManager.Instance;

    public override void Initialize() => OnLoadUserProperty();

    public void OnLoadUserProperty()
    {
        Player.InitUserProperties(PlayerPrefsSerializer.LoadAndMigrate<UserProperty>(m_kUserKeyStr));
        m_loaded = true;
    }

    public void SaveClientData() => OnSaveUserProperty(Player.ToUserProperty());

    public void OnSaveUserProperty(UserProperty record)
    {
        PlayerPrefsSerializer.SetData(m_kUserKeyStr, record, isProtected: false);
        Preferences.Save();
    }

    // The clocks change the record without a save each second; the quit's save keeps them as the player last saw them.
    protected override void OnQuit()
    {
        if (m_loaded)
            PlayerPrefsSerializer.SetData(m_kUserKeyStr, Player.ToUserProperty(), isProtected: false);
    }

    /// <summary>The time to the next heart, as the screens show it.</summary>
    public string GetCurCoolTime() => Player.life >= kMaxHearts ? "FULL" : cool_time;

    protected override void OnFixedUpdate()
    {
        if (Player.unlimitedLife > 0)
            RunUnlimitedClock();
        else if (Player.life <= kMaxHearts)
            RunHeartClock();
    }

    void RunUnlimitedClock()
    {
        _timeInterval += Time.FixedStep;
        if (_timeInterval <= 1)
            return;
        _timeInterval -= 1;
        Player.unlimitedLife--;
    }

    void RunHeartClock()
    {
        var now = Time.LocalNow.Ticks;
        // The wall clock was set back; waiting for it to catch up could take years.
        if (Player.lastRefreshTime > now)
            Player.lastRefreshTime = now;

        var elapsed = TimeSpan.FromTicks(now - Player.lastRefreshTime).TotalSeconds;
        if (elapsed >= kHeartRefillSeconds)
        {
            var hearts = Player.life;
            Player.life = Math.Min(hearts + (int)(elapsed / kHeartRefillSeconds), kMaxHearts);
            Player.lastRefreshTime = now;
            elapsed = 0;
            // Kept at once: a start that found the old count would give the heart again and wait from the start.
            if (Player.life != hearts)
                SaveClientData();
        }

        var seconds = (long)(kHeartRefillSeconds - elapsed);
        if (Player.life < kMaxHearts && seconds != m_coolSeconds)
        {
            m_coolSeconds = seconds;
            cool_time = TimeUtility.FormatTimeByTimeTicks(seconds);
        }
    }
}
