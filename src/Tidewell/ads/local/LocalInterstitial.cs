/*
 * Holds at most one placard, which Load supplies and a successful Show spends, so each showing
 * needs its own load.
 */
namespace Tidewell.Ads;

/// <summary>An interstitial of the local direct network: shown once, it can be closed at once.</summary>
public sealed class LocalInterstitial(LocalAdNetwork network) : IAdInterstitial
{
    Placard? m_placard;
    bool m_destroyed;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Closed;

    public bool IsLoaded => m_placard != null && !m_destroyed;

    public void Load(AdRequest request) =>
        network.Load(
            AdFormat.Interstitial,
            placard =>
            {
                // Destroy does not cancel a load under way, so its answer can still arrive and is
                // dropped here.
                if (m_destroyed)
                    return;
                m_placard = placard;
                Loaded?.Invoke();
            },
            error =>
            {
                if (!m_destroyed)
                    FailedToLoad?.Invoke(error);
            }
        );

    public void Show()
    {
        if (!IsLoaded)
            return;
        // ShowFullScreen returns false while another advertisement is up; the placard is then
        // kept, and IsLoaded stays true for a later Show.
        if (AdScreen.Current.ShowFullScreen(m_placard!, earned: null, closed: () => Closed?.Invoke()))
            m_placard = null;
    }

    public void Destroy() => m_destroyed = true;
}
