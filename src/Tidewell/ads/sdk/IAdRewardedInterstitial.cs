namespace Tidewell.Ads;

/// <summary>A loaded rewarded interstitial of the direct network.</summary>
public interface IAdRewardedInterstitial
{
    event Action<string>? FailedToPresent;
    event Action? Dismissed;

    /// <summary>Shows it; the callback runs when the player has earned the reward.</summary>
    void Show(Action rewarded);
}
