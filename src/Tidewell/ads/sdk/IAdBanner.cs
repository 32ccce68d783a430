namespace Tidewell.Ads;

/// <summary>A banner view of the direct network.</summary>
public interface IAdBanner
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;

    void Load(AdRequest request);

    void Show();

    void Hide();
}
