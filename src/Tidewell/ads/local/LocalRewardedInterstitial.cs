/*
 * Wraps one placard that is already loaded and lets it be shown once, reporting a refused show
 * through FailedToPresent.
 */
namespace Tidewell.Ads;

/// <summary>A loaded rewarded interstitial of the local direct network, good for one show.</summary>
public sealed class LocalRewardedInterstitial(Placard placard) : IAdRewardedInterstitial
{
    public const string kBusy = "Another advertisement is on the screen.";
    public const string kUsed = "The advertisement has been shown already.";

    bool m_shown;

    public event Action<string>? FailedToPresent;
    public event Action? Dismissed;

    public void Show(Action rewarded)
    {
        // A busy screen leaves m_shown false, so the caller may try again; after an accepted show,
        // further calls answer kUsed.
        if (m_shown)
            FailedToPresent?.Invoke(kUsed);
        else if (AdScreen.Current.ShowFullScreen(placard, rewarded, () => Dismissed?.Invoke()))
            m_shown = true;
        else
            FailedToPresent?.Invoke(kBusy);
    }
}
