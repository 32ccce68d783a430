namespace Tidewell.Ads;

/// <summary>The mediation network: it keeps one advertisement for each unit, named by its id.</summary>
public interface IMediationSdk
{
    /// <summary>Raised once, when <see cref="Initialize"/> has finished.</summary>
    event Action? Initialized;

    event Action<string>? InterstitialLoaded;
    event Action<string, string>? InterstitialLoadFailed;
    event Action<string, string>? InterstitialDisplayFailed;
    event Action<string>? InterstitialHidden;

    event Action<string>? RewardedLoaded;
    event Action<string, string>? RewardedLoadFailed;
    event Action<string, string>? RewardedDisplayFailed;
    event Action<string>? RewardedHidden;
    event Action<string>? RewardedReceivedReward;

    event Action<string>? BannerLoaded;
    event Action<string>? MRecLoaded;
    event Action<string, string>? MRecLoadFailed;

    void SetSdkKey(string key);

    void Initialize();

    void LoadInterstitial(string unitId);

    bool IsInterstitialReady(string unitId);

    void ShowInterstitial(string unitId);

    void LoadRewarded(string unitId);

    bool IsRewardedReady(string unitId);

    void ShowRewarded(string unitId);

    /// <summary>Makes and loads a banner at the bottom centre, hidden until shown.</summary>
    void CreateBanner(string unitId, Color background);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    /// <summary>Makes and loads a medium rectangle at the bottom centre, hidden until shown.</summary>
    void CreateMRec(string unitId);

    void ShowMRec(string unitId);

    void HideMRec(string unitId);
}
