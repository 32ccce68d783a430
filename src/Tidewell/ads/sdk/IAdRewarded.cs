namespace Tidewell.Ads;

/// <summary>A rewarded video of the direct network. It can be loaded again after each show.</summary>
public interface IAdRewarded
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Rewarded;
    event Action? Closed;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}
