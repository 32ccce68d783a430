using System.Globalization;

// The launch window: players who first started the game during it keep its perks for good.
public sealed partial class CBEADManager_ver1
{
    const string kLaunchCountKey = "lauch";
    const string kLaunchWindowKey = "err_c";
    const string kInstallTimeKey = "launchDateTime";
    const int kInLaunchWindow = 101;
    const int kLaunchesBetweenAttributions = 3;
    const int kLaunchesAlwaysAttributed = 3;

    // Written the same whatever the player's language and region.
    const string kInstallTimeFormat = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF";

    public void OnSynNetDateTime()
    {
        if (LaunchCount() == 0)
        {
            Preferences.SetInt(kLaunchWindowKey, IsInLaunchWindow(Time.LocalNow) ? kInLaunchWindow : 0);
            Preferences.SetInt(kLaunchCountKey, 1);
        }
        _isInAlphaDateTime |=
            SavedValues.ReadPreference(kLaunchWindowKey, 0, value => value == kInLaunchWindow ? value : 0)
            == kInLaunchWindow;
    }

    /// <summary>Seconds since the first start; negative when the clock has been set back since.</summary>
    public double GetInstallTimeSeconds() => (Time.LocalNow - installDateTime).TotalSeconds;

    // A stored count, even a damaged one, says the game has started before: it must not decide the window again.
    static int LaunchCount() => SavedValues.ReadPreference(kLaunchCountKey, 0, launches => Math.Max(launches, 1));

    static bool IsInLaunchWindow(DateTime date) =>
        date is { Year: 2022 } and ({ Month: <= 6, Day: <= 30 } or { Month: 7, Day: <= 20 });

    void CountLaunch()
    {
        var launches = LaunchCount();
        // The count stops at its most rather than turn negative.
        Preferences.SetInt(kLaunchCountKey, launches == int.MaxValue ? launches : launches + 1);
        if (
            launches < kLaunchesAlwaysAttributed
            || _isInAlphaDateTime
            || (launches + 1) % kLaunchesBetweenAttributions == 0
        )
            InitAttributionSDK();
    }

    void ReadInstallDateTime()
    {
        var first = Preferences.HasKey(kInstallTimeKey)
            ? ParseInstallTime(Preferences.GetString(kInstallTimeKey))
            : null;
        // Measured back from the first start, as now may lie too near the calendar's end to add to.
        if (first is { } saved && saved - Time.LocalNow <= SavedValues.kLongestClockShift)
        {
            installDateTime = saved;
            return;
        }
        if (first is not null)
            Log.Warning("The moment of the first start lies days ahead, so it starts again from now.");
        else if (Preferences.HasKey(kInstallTimeKey))
            Log.Warning("The moment of the first start could not be read, so it starts again from now.");
        installDateTime = Time.LocalNow;
        Preferences.SetString(
            kInstallTimeKey,
            installDateTime.ToString(kInstallTimeFormat, CultureInfo.InvariantCulture)
        );
    }

    /// <summary>Our own form first; then the form of older versions, which followed the device's region.</summary>
    static DateTime? ParseInstallTime(string text) =>
        DateTime.TryParseExact(
            text,
            kInstallTimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
            ? time
            : null;
}
