/*
 * Loads native advertisements one at a time and publishes the result in static state that the
 * native panel reads. LoadNewNative raises isLoading and starts a delayed request, which ends in
 * one of two handlers; both lower the flag, and the failing one schedules another try. The panel
 * marks an advertisement used when it fills itself, and its HideNativeAd call on closing fetches
 * the replacement.
 */
using Tidewell.Ads;

/// <summary>Keeps one native advertisement of the direct network loaded, for the native panel.</summary>
public sealed class NativeAdPreloader : Component
{
    const float kFirstLoadSeconds = 3;
    const float kRetrySeconds = 6;

    static readonly RunLocal<NativeAdPreloader?> s_instance = new();
    static readonly RunLocal<INativeAd?> s_nativeAd = new();
    static readonly RunLocal<bool> s_unifiedNativeAdLoaded = new();
    static readonly RunLocal<bool> s_isLoading = new();

    public string NativePlacementID = "";

    public static NativeAdPreloader? instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public static INativeAd? nativeAd
    {
        get => s_nativeAd.Value;
        private set => s_nativeAd.Value = value;
    }

    /// <summary>A loaded native advertisement is ready and has not been shown.</summary>
    public static bool unifiedNativeAdLoaded
    {
        get => s_unifiedNativeAdLoaded.Value;
        private set => s_unifiedNativeAdLoaded.Value = value;
    }

    public static bool isLoading
    {
        get => s_isLoading.Value;
        private set => s_isLoading.Value = value;
    }

    protected override void OnWake()
    {
        instance = this;
        NativePlacementID = AdSettings.Unit(nameof(NativePlacementID));
        Owner.SurvivesSceneLoads = true;
        LoadNewNative(true);
    }

    public static void LoadNewNative(bool init)
    {
        if (isLoading || instance == null)
            return;
        isLoading = true;
        // The argument picks the delay, not a first load: HideNativeAd also passes true, so a used
        // advertisement is replaced after 3 seconds, while a failure waits 6.
        instance.StartRoutine(instance.DelayLoad(init ? kFirstLoadSeconds : kRetrySeconds));
    }

    public IEnumerator DelayLoad(float time)
    {
        yield return Yielders.WaitForSeconds(time);
        RequestNativeAd();
    }

    public void RequestNativeAd()
    {
        // The advertising service starts with the ads manager; until then, try again later.
        if (CBEADManager_ver1.Instance?.AdvertisingSdk is not { } sdk)
        {
            HandleNativeAdFailedToLoad("The advertising service has not started.");
            return;
        }
        sdk.LoadNative(NativePlacementID, new AdRequest(), HandleUnifiedNativeAdLoaded, HandleNativeAdFailedToLoad);
    }

    public void HandleUnifiedNativeAdLoaded(INativeAd ad)
    {
        nativeAd = ad;
        unifiedNativeAdLoaded = true;
        isLoading = false;
    }

    public void HandleNativeAdFailedToLoad(string error)
    {
        Log.Info("Native ad failed to load: " + error);
        // Must be lowered before LoadNewNative, which returns at once while it is set and would
        // end the retries. With a local network that does not fill, tries come about 7.5 seconds
        // apart: 6 of waiting and 1.5 of loading.
        isLoading = false;
        LoadNewNative(false);
    }

    public static bool IsNativeReady() => unifiedNativeAdLoaded;

    /// <summary>
    /// Only the flag drops. nativeAd keeps the used advertisement until the next load replaces it,
    /// so check the flag before reading it.
    /// </summary>
    public static void SetNativeHasUsed() => unifiedNativeAdLoaded = false;

    public static INativeAd? GetNativeAdData() => nativeAd;

    public void HideNativeAd()
    {
        if (!unifiedNativeAdLoaded)
            LoadNewNative(true);
    }
}
