/*
 * Adapts one local network to the advertising interface. Banners, interstitials and rewarded
 * videos are created empty and load themselves later, while rewarded interstitials and native
 * advertisements come into being only when a load succeeds. Unit ids and requests go no further
 * than here, so all units draw on the network's one sequence of tips.
 */
namespace Tidewell.Ads;

/// <summary>The direct network, run by a local network.</summary>
public sealed class LocalAdvertisingSdk(LocalAdNetwork network) : IAdvertisingSdk
{
    public LocalAdNetwork Network => network;

    public void Initialize(Action<string> completed) =>
        network.Start(() => completed($"{network.Name} network ready, {(network.Fills ? "filling" : "not filling")}"));

    public IAdBanner CreateBanner(string unitId, Vector2 size) => new LocalBanner(network, size);

    public IAdInterstitial CreateInterstitial(string unitId) => new LocalInterstitial(network);

    public IAdRewarded CreateRewarded(string unitId) => new LocalRewarded(network);

    /// <summary>
    /// The callback gets either an advertisement and a null error, or null and the error, such as
    /// "No fill".
    /// </summary>
    public void LoadRewardedInterstitial(
        string unitId,
        AdRequest request,
        Action<IAdRewardedInterstitial?, string?> completed
    ) =>
        network.Load(
            AdFormat.RewardedInterstitial,
            placard => completed(new LocalRewardedInterstitial(placard), null),
            error => completed(null, error)
        );

    public void LoadNative(string unitId, AdRequest request, Action<INativeAd> loaded, Action<string> failed) =>
        network.Load(AdFormat.Native, placard => loaded(new LocalNativeAd(placard)), failed);
}
