// The launch window: players who first started the game during it keep its perks for good.
public sealed partial class CBEADManager_ver1
{
    const string kLaunchCountKey = "lauch";
    const string kLaunchWindowKey = "err_c";
    const int kInLaunchWindow = 101;

    public void OnSynNetDateTime()
    {
        if (Preferences.GetInt(kLaunchCountKey) == 0)
        {
            Preferences.SetInt(kLaunchWindowKey, IsInLaunchWindow(Time.LocalNow) ? kInLaunchWindow : 0);
            Preferences.SetInt(kLaunchCountKey, 1);
        }
        _isInAlphaDateTime |= Preferences.GetInt(kLaunchWindowKey) == kInLaunchWindow;
    }

    static bool IsInLaunchWindow(DateTime date) =>
        date is { Year: 2022 } and ({ Month: <= 6, Day: <= 30 } or { Month: 7, Day: <= 20 });
}
