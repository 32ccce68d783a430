// The mediation network: one interstitial, one rewarded video, the bottom banner and the medium rectangle.
public sealed partial class CBEADManager_ver1
{
    const float kMediationFirstLoadSeconds = 3;
    const float kMediationReloadSeconds = 3;
    /// <summary>
    /// The largest exponent in MediationBackOff: 2 to the power 4 gives the longest wait, 16
    /// seconds.
    /// </summary>
    const int kLongestMediationBackOff = 4;

    /// <summary>
    /// As with the direct network, nameof makes the names of these fields the names of their
    /// settings.
    /// </summary>
    public string mediationRewardID = "";
    public string mediationInterstitalID = "";
    public string mediationBannerID = "";
    public string mediationNativeID = "";
    public bool isMediationBannerLoaded;
    public bool isMRecAdLoaded;
    /// <summary>
    /// Failed rewarded loads in a row, which set the next wait; a successful load clears it. The
    /// interstitial has its own count, so trouble with one format does not slow the other.
    /// </summary>
    public int retryMediationRewardAttempt;
    public int retryMediationInterAttempt;

    /// <summary>
    /// A missing or empty setting gives "mediation".
    /// </summary>
    string MediationTag => Settings.Get(AdSettings.kMediationTag) is { Length: > 0 } tag ? tag : "mediation";

    /// <summary>
    /// The ids must be read before the four calls below, which create or load by them. Run it once:
    /// a second run would attach the handlers again, and one viewing would then start the reward
    /// twice.
    /// </summary>
    void OnMediationSdkInitialized()
    {
        mediationRewardID = AdSettings.Unit(nameof(mediationRewardID));
        mediationInterstitalID = AdSettings.Unit(nameof(mediationInterstitalID));
        mediationBannerID = AdSettings.Unit(nameof(mediationBannerID));
        mediationNativeID = AdSettings.Unit(nameof(mediationNativeID));
        InitializeRewardedAds();
        InitializeInterstitialAds();
        InitializeBannerAds();
        InitializeMRecAds();
    }

    /// <summary>
    /// The handlers are attached before the first load is started, so its result cannot be missed.
    /// After that the handlers themselves keep the cycle going.
    /// </summary>
    public void InitializeRewardedAds()
    {
        MediationSdk.RewardedLoaded += OnRewardedAdLoadedEvent;
        MediationSdk.RewardedLoadFailed += OnRewardedAdFailedEvent;
        MediationSdk.RewardedDisplayFailed += OnRewardedAdFailedToDisplayEvent;
        MediationSdk.RewardedHidden += OnRewardedAdDismissedEvent;
        MediationSdk.RewardedReceivedReward += OnRewardedAdReceivedRewardEvent;
        StartRoutine(LoadRewardedAd(kMediationFirstLoadSeconds));
    }

    /// <summary>
    /// Follows the same cycle as the rewarded video, but without a reward event.
    /// </summary>
    public void InitializeInterstitialAds()
    {
        MediationSdk.InterstitialLoaded += OnInterstitialLoadedEvent;
        MediationSdk.InterstitialLoadFailed += OnInterstitialFailedEvent;
        MediationSdk.InterstitialDisplayFailed += InterstitialFailedToDisplayEvent;
        MediationSdk.InterstitialHidden += OnInterstitialDismissedEvent;
        StartRoutine(LoadInterstitial(kMediationFirstLoadSeconds));
    }

    public void InitializeBannerAds()
    {
        // Attached before the banner is created, so that its first load is seen and the banner
        // hidden.
        MediationSdk.BannerLoaded += OnBannerAdLoadedEvent;
        MediationSdk.CreateBanner(mediationBannerID, Color.Black);
    }

    public void InitializeMRecAds()
    {
        MediationSdk.MRecLoaded += OnMRecAdLoadedEvent;
        // A failed load of the medium rectangle is logged and no new load is requested here,
        // unlike the interstitial and the rewarded video.
        MediationSdk.MRecLoadFailed += OnMRecAdLoadFailedEvent;
        MediationSdk.CreateMRec(mediationNativeID);
    }

    /// <summary>
    /// The id is read after the wait, not when the coroutine is started.
    /// </summary>
    public IEnumerator LoadInterstitial(float delay)
    {
        yield return Yielders.WaitForSeconds(delay);
        MediationSdk.LoadInterstitial(mediationInterstitalID);
    }

    public IEnumerator LoadRewardedAd(float delay)
    {
        yield return Yielders.WaitForSeconds(delay);
        MediationSdk.LoadRewarded(mediationRewardID);
    }

    public void OnInterstitialLoadedEvent(string unitId) => retryMediationInterAttempt = 0;

    /// <summary>
    /// Counts first, then waits: 2 seconds after the first failure, 4 after the second, and no more
    /// than 16.
    /// </summary>
    public void OnInterstitialFailedEvent(string unitId, string error)
    {
        retryMediationInterAttempt++;
        StartRoutine(LoadInterstitial(MediationBackOff(retryMediationInterAttempt)));
        Log.Error("OnInterstitialFailedEvent " + error);
    }

    /// <summary>
    /// A failed display is not a failed load, so it leaves the retry count alone and waits a fixed
    /// 3 seconds.
    /// </summary>
    public void InterstitialFailedToDisplayEvent(string unitId, string error) =>
        StartRoutine(LoadInterstitial(kMediationReloadSeconds));

    /// <summary>
    /// The shown interstitial is used up, so the next one is loaded for a later request.
    /// </summary>
    public void OnInterstitialDismissedEvent(string unitId) => StartRoutine(LoadInterstitial(kMediationReloadSeconds));

    public void OnRewardedAdLoadedEvent(string unitId) => retryMediationRewardAttempt = 0;

    /// <summary>
    /// Doubles the wait in the same way as the interstitial, by its own count.
    /// </summary>
    public void OnRewardedAdFailedEvent(string unitId, string error)
    {
        retryMediationRewardAttempt++;
        StartRoutine(LoadRewardedAd(MediationBackOff(retryMediationRewardAttempt)));
    }

    public void OnRewardedAdFailedToDisplayEvent(string unitId, string error) =>
        StartRoutine(LoadRewardedAd(kMediationReloadSeconds));

    /// <summary>
    /// Only prepares the next video. Closing one grants nothing; the reward has its own event
    /// below.
    /// </summary>
    public void OnRewardedAdDismissedEvent(string unitId) => StartRoutine(LoadRewardedAd(kMediationReloadSeconds));

    /// <summary>
    /// Leads to the same StartReward as the direct network, so a reward is handled alike whichever
    /// network showed the video.
    /// </summary>
    public void OnRewardedAdReceivedRewardEvent(string unitId) => StartRoutine(StartReward());

    public void OnBannerAdLoadedEvent(string unitId)
    {
        // Must be set before the next line, as HideMediationBanner does nothing while it is false
        // and the loaded banner would not be hidden.
        isMediationBannerLoaded = true;
        HideMediationBanner();
    }

    /// <summary>
    /// Hidden on loading, like the banner, so that loading does not by itself put it on screen.
    /// </summary>
    public void OnMRecAdLoadedEvent(string unitId)
    {
        isMRecAdLoaded = true;
        HideMRecAds();
    }

    public void OnMRecAdLoadFailedEvent(string unitId, string error) => Log.Error("OnMRecAdLoadFailedEvent " + unitId);

    public void ShowMediationBanner()
    {
        // A request that comes before the banner has loaded is dropped, not kept for later.
        if (isMediationBannerLoaded)
            MediationSdk.ShowBanner(mediationBannerID);
    }

    public void HideMediationBanner()
    {
        if (isMediationBannerLoaded)
            MediationSdk.HideBanner(mediationBannerID);
    }

    /// <summary>Nothing asks for this one: interstitials go through <see cref="DelayShowInterstital"/>.</summary>
    public void ShowMediationInterstitialAd(Action? ignored)
    {
        // Shows nothing when no interstitial is ready, and starts no load either.
        if (MediationSdk.IsInterstitialReady(mediationInterstitalID))
            MediationSdk.ShowInterstitial(mediationInterstitalID);
    }

    /// <summary>
    /// Comparing with true turns the null of a missing MediationSdk into false, so this can be
    /// asked before the network exists.
    /// </summary>
    bool IsMediationRewardedReady => MediationSdk?.IsRewardedReady(mediationRewardID) == true;

    /// <summary>
    /// Answers false without a MediationSdk, for the same reason.
    /// </summary>
    bool IsMediationInterstitialReady => MediationSdk?.IsInterstitialReady(mediationInterstitalID) == true;

    // 2, 4, 8, 16, 16 ... seconds.
    static float MediationBackOff(int failures) => MathF.Pow(2, Math.Min(kLongestMediationBackOff, failures));
}
