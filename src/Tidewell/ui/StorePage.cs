/// <summary>The game's page in a store. Without the setting, nothing leads there.</summary>
public static class StorePage
{
    public const string kLinkSetting = SettingNames.StoreLinkPrefix;
    const string kApplicationId = "tidewell";

    public static bool IsSet => Settings.Get(kLinkSetting).Length > 0;

    public static void Open()
    {
        if (IsSet)
            App.OpenLink(Settings.Get(kLinkSetting) + kApplicationId);
    }
}
