namespace Tidewell.Engine;

/// <summary>Integers and texts by key. They reach the disk at <see cref="Save"/> and at a clean exit.</summary>
public static class Preferences
{
    static PreferenceTable Table => World.Current.Preferences;

    public static bool HasKey(string key) => Table[key] != null;

    public static IEnumerable<string> Keys => Table.Keys;

    public static int GetInt(string key, int fallback = 0) => Table[key] as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Table[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Table[key] = value;

    public static void SetString(string key, string value) => Table[key] = value;

    public static void DeleteKey(string key) => Table[key] = null;

    public static void Save() => Table.Save();
}
