using Game.Library;
using Tidewell.Ads;

/// <summary>Owns the advertisements and their reporting, and holds the launch-window flag.</summary>
public sealed partial class CBEADManager_ver1 : TMonoSingleton<CBEADManager_ver1>
{
    const float kClockWrapSeconds = 300;
    const float kFullScreenCoolSeconds = 45;

    static readonly RunLocal<bool> s_isInAlphaDateTime = new();
    static readonly RunLocal<int> s_totalAdsCount = new();
    static readonly RunLocal<bool> s_attributionSdkInitialized = new();

    public DateTime installDateTime;
    float _timeInterval;
    bool _FullScreenAdPlaying;
    float _FullScreenAdCoolTime;

    /// <summary>The player's first launch fell inside the launch window.</summary>
    public static bool _isInAlphaDateTime
    {
        get => s_isInAlphaDateTime.Value;
        set => s_isInAlphaDateTime.Value = value;
    }

    /// <summary>Advertisements shown so far, over all runs.</summary>
    public static int _totalAdsCount
    {
        get => s_totalAdsCount.Value;
        set => s_totalAdsCount.Value = value;
    }

    /// <summary>The attribution service has been connected in this run.</summary>
    public static bool attributionSdkInitialized
    {
        get => s_attributionSdkInitialized.Value;
        set => s_attributionSdkInitialized.Value = value;
    }

    /// <summary>The attribution service's API key, a setting.</summary>
    public static string SDK_API_KEY => Settings.Get(AdSettings.kAttributionApiKey);

    public IAdvertisingSdk AdvertisingSdk { get; private set; } = null!;
    public IMediationSdk MediationSdk { get; private set; } = null!;
    public IEventSdk EventSdk { get; private set; } = null!;
    public IAttributionSdk AttributionSdk { get; private set; } = null!;

    public override void Initialize() => OnSynNetDateTime();

    public override void Destroy() { }

    // After the whole start-up has made its managers, so the services find every one of them.
    protected override void OnStart()
    {
        AdvertisingSdk = new LocalAdvertisingSdk(AdSettings.Network(AdSettings.kDirectAds, "direct", this));
        MediationSdk = new LocalMediationSdk(AdSettings.Network(AdSettings.kMediationAds, "mediation", this));
        EventSdk = new LocalEventSdk();
        AttributionSdk = new LocalAttributionSdk();
        InitAdvertisingSDK();
        InitEventSDK();
        InitMediationSDK();
        _totalAdsCount = SavedValues.ReadPreference(kAdsCountKey, 0, 0, int.MaxValue);
        CountLaunch();
        ReadInstallDateTime();
    }

    // Neither clock holds an advertisement back; they are kept as the services expect them.
    protected override void OnFixedUpdate()
    {
        _timeInterval = _timeInterval + Time.FixedStep > kClockWrapSeconds ? 0 : _timeInterval + Time.FixedStep;
        if (!_FullScreenAdPlaying)
            return;
        _FullScreenAdCoolTime += Time.FixedStep;
        if (_FullScreenAdCoolTime > kFullScreenCoolSeconds)
            (_FullScreenAdPlaying, _FullScreenAdCoolTime) = (false, 0);
    }
}
