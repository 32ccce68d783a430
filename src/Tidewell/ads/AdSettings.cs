using Tidewell.Ads;

/// <summary>The settings of the advertising and reporting services: which networks fill, unit ids, tags and keys.</summary>
public static class AdSettings
{
    public const string kDirectAds = "DirectAds";
    public const string kMediationAds = "MediationAds";
    public const string kEventDevKey = "EventDevKey";
    public const string kMediationSdkKey = "MediationSdkKey";
    public const string kAttributionApiKey = "AttributionApiKey";
    public const string kDirectTag = "DirectTag";
    public const string kMediationTag = "MediationTag";

    /// <summary>A unit id, or the given name when the setting is missing: a local network takes any id.</summary>
    public static string Unit(string name) => Settings.Get(name) is { Length: > 0 } id ? id : name;

    /// <summary>A local network that fills when its setting says "fill".</summary>
    public static LocalAdNetwork Network(string setting, string name, Component runner) =>
        new(
            name,
            Settings.Get(setting).Trim().Equals(LocalAdNetwork.kFill, StringComparison.OrdinalIgnoreCase),
            runner
        );
}
