namespace Tidewell.Ads;

/// <summary>A full-screen advertisement of the direct network, good for one show.</summary>
public interface IAdInterstitial
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Closed;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();

    void Destroy();
}
