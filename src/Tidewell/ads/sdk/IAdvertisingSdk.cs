namespace Tidewell.Ads;

/// <summary>The direct network: one object for each advertisement that the game asks it for.</summary>
public interface IAdvertisingSdk
{
    /// <summary>Starts the network. The callback brings a line that tells how it went.</summary>
    void Initialize(Action<string> completed);

    /// <summary>A banner at the bottom of the screen, hidden until shown.</summary>
    IAdBanner CreateBanner(string unitId, Vector2 size);

    IAdInterstitial CreateInterstitial(string unitId);

    IAdRewarded CreateRewarded(string unitId);

    /// <summary>Loads a rewarded interstitial: the callback brings either the advertisement or an error.</summary>
    void LoadRewardedInterstitial(
        string unitId,
        AdRequest request,
        Action<IAdRewardedInterstitial?, string?> completed
    );

    /// <summary>Loads a native advertisement, whose parts the game lays out itself.</summary>
    void LoadNative(string unitId, AdRequest request, Action<INativeAd> loaded, Action<string> failed);
}
