namespace Tidewell.Ads;

/// <summary>The kinds of advertisement that a network loads.</summary>
public enum AdFormat
{
    Banner,
    MediumRectangle,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    Native,
}
