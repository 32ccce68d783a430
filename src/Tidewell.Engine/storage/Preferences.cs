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

    /// <summary>Writes the preferences to the store; within <see cref="OneWrite"/>, once at the end of the action.</summary>
    public static void Save() => Table.Save();

    /// <summary>Begins one action of the player's, whose saves all reach the disk in one write when it is disposed.</summary>
    public static OneWrite OneWrite() => Table.HoldSaves();

    /// <summary>Why the last save failed, in words; nothing once a save has reached the disk again.</summary>
    public static string? SaveFailure => Table.SaveFailure;

    /// <summary>The error of the last save that failed; nothing once a save has reached the disk again.</summary>
    public static Exception? SaveError => Table.SaveError;

    /// <summary>What the start found wrong with the newest save; nothing when it was whole.</summary>
    public static PreferenceRecovery? Recovery => World.Current.Host.Preferences.Recovery;

    /// <summary>The folder the saves are kept in.</summary>
    public static string Place => World.Current.Host.Preferences.Place;

    /// <summary>A value as the save before the newest one holds it, for a value the newest cannot give back.</summary>
    public static string? GetBackupString(string key) => Table.Backup(key) as string;

    /// <summary>Copies the saves aside before a recovery is saved over them; the copies' names.</summary>
    public static IReadOnlyList<string> KeepCopies() => Table.KeepCopies();
}
