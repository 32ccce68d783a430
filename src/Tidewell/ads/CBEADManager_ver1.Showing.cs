using Tidewell.Ads;

// Showing advertisements when a screen asks, and the one pending reward.
public sealed partial class CBEADManager_ver1
{
    const string kAdsCountKey = "sum_count_";
    const float kInterstitialDelaySeconds = 1;
    const float kRewardDelaySeconds = 0.25f;

    public bool isRewardInterstitialLoaded;
    public bool isShowingMREC;
    Action? m_rewardActionOnSuccess;

    /// <summary>A reward action is waiting for its advertisement to pay.</summary>
    public bool HasPendingReward => m_rewardActionOnSuccess != null;

    bool IsDirectRewardedReady => rewardAdVideo is { IsLoaded: true };

    public void ShowInterstitial() => StartRoutine(DelayShowInterstital());

    public IEnumerator DelayShowInterstital()
    {
        yield return Yielders.WaitForSeconds(kInterstitialDelaySeconds);
        // Two requests close together would otherwise count and report one that never reached the screen.
        if (AdScreen.IsCoveringScreen)
            yield break;
        if (IsMediationInterstitialReady)
        {
            MediationSdk.ShowInterstitial(mediationInterstitalID);
            OnSaveAdsCount();
            StartRoutine(OnSendReportEvent("ShowInterstitial-" + MediationTag));
        }
        else if (interstitial is { IsLoaded: true })
        {
            (_FullScreenAdCoolTime, _FullScreenAdPlaying) = (0, true);
            interstitial.Show();
            OnSaveAdsCount();
            StartRoutine(OnSendReportEvent("ShowInterstitial-" + DirectTag));
        }
    }

    /// <summary>Shows a rewarded video; <paramref name="onSuccess"/> runs once if the player earns the reward.</summary>
    public void ShowRewardBasedVideoAd(Action? onSuccess)
    {
        m_rewardActionOnSuccess = onSuccess;
        if (IsMediationRewardedReady)
        {
            MediationSdk.ShowRewarded(mediationRewardID);
            StartRoutine(OnSendReportEvent("ShowRewardBasedVideoAd-" + MediationTag));
        }
        else if (IsDirectRewardedReady)
        {
            rewardAdVideo!.Show();
            StartRoutine(OnSendReportEvent("ShowRewardBasedVideoAd-" + DirectTag));
        }
    }

    /// <summary>Shows the rewarded interstitial; <paramref name="callback"/> runs once if the player earns the reward.</summary>
    public void ShowRewardInterstitial(Action? callback)
    {
        m_rewardActionOnSuccess = callback;
        if (rewardedInterstitialAd == null)
            return;
        rewardedInterstitialAd.Show(OnRewardInterstitialEarned);
        StartRoutine(OnSendReportEvent("ShowRewardInterstitial"));
    }

    public bool IsRewardInterstitialReady() => isRewardInterstitialLoaded;

    public bool isCanShowRewardBasedVideoAd() => IsMediationRewardedReady || IsDirectRewardedReady;

    public bool isMRecAdsLoaded() => isMRecAdLoaded;

    public IEnumerator StartReward()
    {
        yield return Yielders.WaitForSeconds(kRewardDelaySeconds);
        if (m_rewardActionOnSuccess == null)
            yield break;
        PayReward();
    }

    public void ShowBottomBanner()
    {
        HideMediumRectangles();
        if (isMediationBannerLoaded)
            ShowMediationBanner();
        else if (isBannerLoaded)
            bottomBanner?.Show();
    }

    public void HideBottomBanner()
    {
        HideMediationBanner();
        bottomBanner?.Hide();
    }

    public void ShowMRecAds()
    {
        if (isShowingMREC)
            return;
        if (isMRecAdLoaded)
        {
            isShowingMREC = true;
            MediationSdk.ShowMRec(mediationNativeID);
        }
        else if (isMeidumBannerLoaded && bottomMeidumBanner != null)
        {
            isShowingMREC = true;
            bottomMeidumBanner.Show();
        }
    }

    public void HideMRecAds()
    {
        isShowingMREC = false;
        HideMediumRectangles();
        ShowBottomBanner();
    }

    public void OnSaveAdsCount()
    {
        // The count stops at its most rather than turn negative.
        if (_totalAdsCount < int.MaxValue)
            _totalAdsCount++;
        Preferences.SetInt(kAdsCountKey, _totalAdsCount);
        Preferences.Save();
    }

    void OnRewardInterstitialEarned()
    {
        Log.Error("The rewarded interstitial has paid.");
        PayReward();
    }

    // The advertisement's count and what it pays reach the disk together.
    void PayReward()
    {
        using var write = Preferences.OneWrite();
        OnSaveAdsCount();
        RunPendingReward();
    }

    // Taken off before it runs, so that an action that asks for another advertisement keeps that one's action.
    void RunPendingReward()
    {
        if (m_rewardActionOnSuccess is not { } reward)
            return;
        m_rewardActionOnSuccess = null;
        reward();
    }

    void HideMediumRectangles()
    {
        MediationSdk?.HideMRec(mediationNativeID);
        bottomMeidumBanner?.Hide();
    }
}
