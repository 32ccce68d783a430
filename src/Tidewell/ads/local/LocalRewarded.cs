/*
 * Holds at most one loaded placard for a rewarded video. Load fills it, and Show gives it up only
 * when the screen accepts it, so a new load is needed after each accepted show.
 */
namespace Tidewell.Ads;

/// <summary>A rewarded video of the local direct network: it pays when its countdown has run out.</summary>
public sealed class LocalRewarded(LocalAdNetwork network) : IAdRewarded
{
    Placard? m_placard;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Rewarded;
    public event Action? Closed;

    public bool IsLoaded => m_placard != null;

    public void Load(AdRequest request) =>
        network.Load(
            AdFormat.Rewarded,
            placard =>
            {
                m_placard = placard;
                Loaded?.Invoke();
            },
            error => FailedToLoad?.Invoke(error)
        );

    public void Show()
    {
        // With nothing loaded, or with the screen taken, this returns without raising an event; a
        // placard that was refused stays loaded.
        if (
            m_placard != null
            && AdScreen.Current.ShowFullScreen(m_placard, () => Rewarded?.Invoke(), () => Closed?.Invoke())
        )
            m_placard = null;
    }
}
