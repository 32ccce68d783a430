/*
 * Keeps the wanted visibility in m_shown apart from the view in m_view, so Show and Hide work
 * before, during and after a load. Each successful load replaces the view; a failed one leaves it
 * alone.
 */
using Tidewell.Scenes;

namespace Tidewell.Ads;

/// <summary>A banner or a medium rectangle of a local network. Each load draws the network's next tip.</summary>
public sealed class LocalBanner(LocalAdNetwork network, Vector2 size, bool onBlack = false) : IAdBanner
{
    SceneObject? m_view;
    bool m_shown;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;

    bool IsMediumRectangle => size == AdSize.MediumRectangle;

    /// <summary>On the screen now.</summary>
    public bool IsShowing => m_view is { IsActive: true };

    public void Load(AdRequest request) =>
        network.Load(
            IsMediumRectangle ? AdFormat.MediumRectangle : AdFormat.Banner,
            placard =>
            {
                // Without this, a reload would leave the former placard on the AdScreen beside the
                // new one.
                m_view?.Destroy();
                m_view = AdScreen.Current.Place(
                    IsMediumRectangle ? AdPlacards.MediumRectangle(placard) : AdPlacards.Banner(placard, size, onBlack),
                    isBanner: !IsMediumRectangle
                );
                // Applies the last request: Show called during the 1.5-second load takes effect
                // here, and a reload after Hide stays hidden.
                m_view.SetActive(m_shown);
                Loaded?.Invoke();
            },
            error => FailedToLoad?.Invoke(error)
        );

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    void SetShown(bool shown)
    {
        m_shown = shown;
        m_view?.SetActive(shown);
    }
}
