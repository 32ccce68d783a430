/// <summary>
/// The settings of the frame, by name, and those that must never be built in or logged: the keys and the pass
/// phrase. The settings file that ships lists them all and leaves the secret ones empty.
/// </summary>
public static class SettingNames
{
    public const string DataDir = "DataDir";
    public const string Language = "Language";
    public const string StoreLinkPrefix = "StoreLinkPrefix";
    public const string PassPhrase = "PassPhrase";

    public static IReadOnlyList<string> Frame { get; } = [DataDir, Language, StoreLinkPrefix, PassPhrase];

    public static IReadOnlyList<string> Secrets { get; } =
    [PassPhrase, AdSettings.kEventDevKey, AdSettings.kMediationSdkKey, AdSettings.kAttributionApiKey];
}
