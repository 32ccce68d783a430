using Game.Library;

/// <summary>Owns the advertisements and their reporting, and holds the launch-window flag.</summary>
public sealed partial class CBEADManager_ver1 : TMonoSingleton<CBEADManager_ver1>
{
    static readonly RunLocal<bool> s_isInAlphaDateTime = new();
    static readonly RunLocal<int> s_totalAdsCount = new();

    /// <summary>The player's first launch fell inside the launch window.</summary>
    public static bool _isInAlphaDateTime
    {
        get => s_isInAlphaDateTime.Value;
        set => s_isInAlphaDateTime.Value = value;
    }

    /// <summary>Advertisements shown so far, over all runs.</summary>
    public static int _totalAdsCount
    {
        get => s_totalAdsCount.Value;
        set => s_totalAdsCount.Value = value;
    }

    public override void Initialize() => OnSynNetDateTime();
}
