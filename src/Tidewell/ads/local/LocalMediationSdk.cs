/*
 * Serves full-screen and banner advertisements by unit id, on top of one local network. A load
 * stores a placard in m_ready, and a show hands it to the screen and removes it once the screen
 * has accepted it, so each full-screen show needs a load before it. Banners and medium rectangles
 * live in m_banners from their creation on, and are shown and hidden there as often as wanted.
 * Results come back only through the events, with the unit id as first argument except for
 * Initialized.
 */
namespace Tidewell.Ads;

/// <summary>The mediation network, run by a local network. It keeps one advertisement for each unit id.</summary>
public sealed class LocalMediationSdk(LocalAdNetwork network) : IMediationSdk
{
    public const string kNotReady = "Nothing is loaded for this unit.";

    /// <summary>
    /// Interstitials and rewarded videos share this map, and the key holds no format. A unit id
    /// therefore has to belong to one format, or a later load replaces the other's placard.
    /// </summary>
    readonly Dictionary<string, Placard> m_ready = [];
    readonly Dictionary<string, LocalBanner> m_banners = [];

    public event Action? Initialized;
    public event Action<string>? InterstitialLoaded;
    public event Action<string, string>? InterstitialLoadFailed;
    public event Action<string, string>? InterstitialDisplayFailed;
    public event Action<string>? InterstitialHidden;
    public event Action<string>? RewardedLoaded;
    public event Action<string, string>? RewardedLoadFailed;
    public event Action<string, string>? RewardedDisplayFailed;
    public event Action<string>? RewardedHidden;
    public event Action<string>? RewardedReceivedReward;
    public event Action<string>? BannerLoaded;
    public event Action<string>? MRecLoaded;
    public event Action<string, string>? MRecLoadFailed;

    public LocalAdNetwork Network => network;

    /// <summary>The banner or medium rectangle of a unit is on the screen now.</summary>
    public bool IsShowing(string unitId) => m_banners.GetValueOrDefault(unitId)?.IsShowing == true;

    // A local network needs no key.
    public void SetSdkKey(string key) { }

    /// <summary>
    /// The event is read when the network calls back, so a handler added after this call but before
    /// that moment is still told.
    /// </summary>
    public void Initialize() => network.Start(() => Initialized?.Invoke());

    /// <summary>
    /// The handlers are read at this call and kept for the answer, so subscribe before loading: one
    /// added while the load runs is not told of it.
    /// </summary>
    public void LoadInterstitial(string unitId) =>
        Load(AdFormat.Interstitial, unitId, InterstitialLoaded, InterstitialLoadFailed);

    public bool IsInterstitialReady(string unitId) => m_ready.ContainsKey(unitId);

    public void ShowInterstitial(string unitId) =>
        Show(unitId, earned: null, () => InterstitialHidden?.Invoke(unitId), InterstitialDisplayFailed);

    public void LoadRewarded(string unitId) => Load(AdFormat.Rewarded, unitId, RewardedLoaded, RewardedLoadFailed);

    public bool IsRewardedReady(string unitId) => m_ready.ContainsKey(unitId);

    public void ShowRewarded(string unitId) =>
        Show(
            unitId,
            () => RewardedReceivedReward?.Invoke(unitId),
            () => RewardedHidden?.Invoke(unitId),
            RewardedDisplayFailed
        );

    /// <summary>
    /// A background with any alpha above 0 counts as black, whatever its colour. The null means
    /// that a banner that fails to load raises no event.
    /// </summary>
    public void CreateBanner(string unitId, Color background) =>
        Create(unitId, new LocalBanner(network, AdSize.Banner, onBlack: background.A > 0), BannerLoaded, null);

    public void ShowBanner(string unitId) => m_banners.GetValueOrDefault(unitId)?.Show();

    public void HideBanner(string unitId) => m_banners.GetValueOrDefault(unitId)?.Hide();

    public void CreateMRec(string unitId) =>
        Create(unitId, new LocalBanner(network, AdSize.MediumRectangle), MRecLoaded, MRecLoadFailed);

    /// <summary>
    /// Both kinds are kept in m_banners, so the banner methods serve here too. An id that was never
    /// created is passed over silently.
    /// </summary>
    public void ShowMRec(string unitId) => ShowBanner(unitId);

    public void HideMRec(string unitId) => HideBanner(unitId);

    void Load(AdFormat format, string unitId, Action<string>? loaded, Action<string, string>? failed) =>
        network.Load(
            format,
            placard =>
            {
                m_ready[unitId] = placard;
                loaded?.Invoke(unitId);
            },
            error => failed?.Invoke(unitId, error)
        );

    void Show(string unitId, Action? earned, Action hidden, Action<string, string>? failed)
    {
        // Only an accepted show uses up the placard. When the screen is busy the placard stays in
        // m_ready, and the same unit can be shown later without another load.
        if (!m_ready.TryGetValue(unitId, out var placard))
            failed?.Invoke(unitId, kNotReady);
        else if (AdScreen.Current.ShowFullScreen(placard, earned, hidden))
            m_ready.Remove(unitId);
        else
            failed?.Invoke(unitId, LocalRewardedInterstitial.kBusy);
    }

    void Create(string unitId, LocalBanner banner, Action<string>? loaded, Action<string, string>? failed)
    {
        m_banners[unitId] = banner;
        // The handlers go on before Load, so that an answer given during the call itself is not
        // lost.
        banner.Loaded += () => loaded?.Invoke(unitId);
        banner.FailedToLoad += error => failed?.Invoke(unitId, error);
        banner.Load(new AdRequest());
    }
}
