/*
 * Keeps the direct network's advertisements loaded. OnAdvertisingSdkReady reads the unit ids and
 * starts the first loads at staggered times; from then on the networks' events drive the cycle, as
 * closing or failing handlers ask for the next load, mostly after a wait in a coroutine.
 * Interstitials are created anew for each load, while one rewarded video object is loaded again
 * and again. Rewards earned from the rewarded video go to StartReward.
 */
using Tidewell.Ads;

// The direct network: banners, interstitials, the rewarded video and the rewarded interstitial.
public sealed partial class CBEADManager_ver1
{
    const float kFirstInterstitialSeconds = 9;
    const float kInterstitialReloadSeconds = 3;
    const float kFirstRewardedInterstitialSeconds = 6;
    const float kRewardedInterstitialAfterDismissSeconds = 10;
    /// <summary>
    /// The wait after a failure to present is longer than the one after a normal dismissal.
    /// </summary>
    const float kRewardedInterstitialAfterFailureSeconds = 45;
    const float kBannerSeconds = 3;
    /// <summary>
    /// The largest exponent in DirectBackOff, not a number of seconds: 3 to the power 4 gives the
    /// longest wait, 81 seconds.
    /// </summary>
    const int kLongestDirectBackOff = 4;

    /// <summary>
    /// The ids below are read from settings named after the fields themselves, through nameof, so
    /// renaming a field also changes the setting it reads.
    /// </summary>
    public string directAppID = "";
    public string rewardDirectId = "";
    public string interstitalDirectId = "";
    public string bannerAdUnitId = "";
    public string mediumBannerAdUnitId = "";
    public string rewardInterstitalDirectId = "";
    public string mOpenAdunit = "";
    public IAdInterstitial? interstitial;
    public IAdBanner? bottomBanner;
    public IAdBanner? bottomMeidumBanner;
    public IAdRewarded? rewardAdVideo;
    public IAdRewardedInterstitial? rewardedInterstitialAd;
    public bool isBannerLoaded;
    public bool isMeidumBannerLoaded;
    /// <summary>
    /// Failed loads of the rewarded video in a row; a successful load sets it back to 0.
    /// retryIntersAttempt does the same for interstitials.
    /// </summary>
    public int retryAttempt;
    public int retryIntersAttempt;

    /// <summary>
    /// A missing or empty setting gives "direct".
    /// </summary>
    string DirectTag => Settings.Get(AdSettings.kDirectTag) is { Length: > 0 } tag ? tag : "direct";

    /// <summary>
    /// The ids come first because the requests below use them. The rewarded video and both banners
    /// load at once, the rewarded interstitial after 6 seconds and the interstitial after 9; the
    /// bottom banner is asked to show after 3.
    /// </summary>
    void OnAdvertisingSdkReady(string status)
    {
        Log.Error(status);
        directAppID = AdSettings.Unit(nameof(directAppID));
        rewardDirectId = AdSettings.Unit(nameof(rewardDirectId));
        interstitalDirectId = AdSettings.Unit(nameof(interstitalDirectId));
        bannerAdUnitId = AdSettings.Unit(nameof(bannerAdUnitId));
        mediumBannerAdUnitId = AdSettings.Unit(nameof(mediumBannerAdUnitId));
        rewardInterstitalDirectId = AdSettings.Unit(nameof(rewardInterstitalDirectId));
        mOpenAdunit = AdSettings.Unit(nameof(mOpenAdunit));
        StartRoutine(RequestInterstial(kFirstInterstitialSeconds));
        RequestDirectRewarded();
        RequestBanner();
        StartRoutine(OnReqRewardInterstitialAd(kFirstRewardedInterstitialSeconds));
        StartRoutine(DelayShowBanner());
    }

    public AdRequest CreateAdRequest() => new();

    /// <summary>
    /// Both banners are hidden straight after their load starts, so that loading alone does not put
    /// them on screen; DelayShowBanner brings up the bottom one later.
    /// </summary>
    public void RequestBanner()
    {
        bottomBanner = AdvertisingSdk.CreateBanner(bannerAdUnitId, AdSize.Banner);
        // Attached before Load, so that a load that finishes at once is still noticed.
        bottomBanner.Loaded += BottomBanner_OnAdLoaded;
        bottomBanner.Load(CreateAdRequest());
        bottomBanner.Hide();
        bottomMeidumBanner = AdvertisingSdk.CreateBanner(mediumBannerAdUnitId, AdSize.MediumRectangle);
        bottomMeidumBanner.Loaded += BottomMeidumBanner_OnAdLoaded;
        bottomMeidumBanner.Load(CreateAdRequest());
        bottomMeidumBanner.Hide();
    }

    public void BottomBanner_OnAdLoaded() => isBannerLoaded = true;

    public void BottomMeidumBanner_OnAdLoaded() => isMeidumBannerLoaded = true;

    /// <summary>
    /// Builds a new interstitial after the delay, with its own handlers, and replaces the one held
    /// in the field.
    /// </summary>
    public IEnumerator RequestInterstial(float delay)
    {
        yield return Yielders.WaitForSeconds(delay);
        interstitial = AdvertisingSdk.CreateInterstitial(interstitalDirectId);
        interstitial.Closed += HandleInterstialAdClosed;
        interstitial.Loaded += Interstitial_OnAdLoaded;
        interstitial.FailedToLoad += Interstitial_OnAdFailedToLoad;
        interstitial.Load(CreateAdRequest());
    }

    public void Interstitial_OnAdLoaded() => retryIntersAttempt = 0;

    /// <summary>
    /// The count rises before the wait is worked out, so the first failure waits 3 seconds, the
    /// second 9 and the third 27.
    /// </summary>
    public void Interstitial_OnAdFailedToLoad(string error)
    {
        retryIntersAttempt++;
        StartRoutine(RequestInterstial(DirectBackOff(retryIntersAttempt)));
    }

    /// <summary>
    /// The shown interstitial is used up: it is destroyed, and a new one is requested 3 seconds
    /// later.
    /// </summary>
    public void HandleInterstialAdClosed()
    {
        interstitial?.Destroy();
        StartRoutine(RequestInterstial(kInterstitialReloadSeconds));
    }

    public void InitDirectRewardedVideo()
    {
        // A second call must not attach the handlers again, or one viewing would start the reward
        // twice.
        if (rewardAdVideo != null)
            return;
        rewardAdVideo = AdvertisingSdk.CreateRewarded(rewardDirectId);
        rewardAdVideo.Loaded += HandleRewardBasedVideoLoaded;
        rewardAdVideo.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        rewardAdVideo.Rewarded += HandleRewardBasedVideoRewarded;
        rewardAdVideo.Closed += HandleRewardBasedVideoClosed;
    }

    /// <summary>
    /// Works for the first load and for retries alike, as InitDirectRewardedVideo leaves
    /// rewardAdVideo set either way.
    /// </summary>
    public void RequestDirectRewarded()
    {
        InitDirectRewardedVideo();
        rewardAdVideo!.Load(CreateAdRequest());
    }

    public IEnumerator ErrRequestDirectRewarded(float delay)
    {
        yield return Yielders.WaitForSeconds(delay);
        RequestDirectRewarded();
    }

    public void HandleRewardBasedVideoLoaded()
    {
        retryAttempt = 0;
        Log.Info("HandleRewardBasedVideoLoaded event received");
    }

    /// <summary>
    /// Retries without end, but with waits that stop growing at 81 seconds.
    /// </summary>
    public void HandleRewardBasedVideoFailedToLoad(string error)
    {
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + error);
        retryAttempt++;
        StartRoutine(ErrRequestDirectRewarded(DirectBackOff(retryAttempt)));
    }

    /// <summary>
    /// Loads the next video at once into the same object, whether or not the player earned the
    /// reward.
    /// </summary>
    public void HandleRewardBasedVideoClosed() => rewardAdVideo?.Load(CreateAdRequest());

    /// <summary>
    /// The reward hangs on this event and not on closing, so a video closed early pays nothing
    /// through here.
    /// </summary>
    public void HandleRewardBasedVideoRewarded() => StartRoutine(StartReward());

    /// <summary>
    /// The outcome arrives in adLoadCallback, as an advertisement or an error.
    /// </summary>
    public IEnumerator OnReqRewardInterstitialAd(float seconds)
    {
        yield return Yielders.WaitForSeconds(seconds);
        AdvertisingSdk.LoadRewardedInterstitial(rewardInterstitalDirectId, CreateAdRequest(), adLoadCallback);
    }

    // An error here is not retried: the format stays away for the rest of the run.
    public void adLoadCallback(IAdRewardedInterstitial? ad, string? error)
    {
        if (ad == null || error != null)
            return;
        // The flag is raised last, once the advertisement is stored and its handlers are attached.
        rewardedInterstitialAd = ad;
        ad.FailedToPresent += HandleAdFailedToPresent;
        ad.Dismissed += HandleAdDidDismiss;
        isRewardInterstitialLoaded = true;
    }

    /// <summary>
    /// The field and the flag are cleared together, so that the failed advertisement does not count
    /// as loaded during the 45 seconds before the next request.
    /// </summary>
    public void HandleAdFailedToPresent(string error)
    {
        (isRewardInterstitialLoaded, rewardedInterstitialAd) = (false, null);
        StartRoutine(OnReqRewardInterstitialAd(kRewardedInterstitialAfterFailureSeconds));
    }

    /// <summary>
    /// A dismissed advertisement is spent, so it is dropped in the same way and replaced after 10
    /// seconds.
    /// </summary>
    public void HandleAdDidDismiss()
    {
        (rewardedInterstitialAd, isRewardInterstitialLoaded) = (null, false);
        StartRoutine(OnReqRewardInterstitialAd(kRewardedInterstitialAfterDismissSeconds));
    }

    public IEnumerator DelayShowBanner()
    {
        yield return Yielders.WaitForSeconds(kBannerSeconds);
        ShowBottomBanner();
    }

    // 3, 9, 27, 81, 81 ... seconds.
    static float DirectBackOff(int failures) => MathF.Pow(3, Math.Min(kLongestDirectBackOff, failures));
}
