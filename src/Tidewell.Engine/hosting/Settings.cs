namespace Tidewell.Engine;

/// <summary>Values that whoever installs the game supplies.</summary>
public static class Settings
{
    /// <summary>The setting's text; empty when it is not set.</summary>
    public static string Get(string key) => World.Current.Host.GetSetting(key) ?? "";
}
