using Game.Library;

namespace Tidewell.Workbench;

/// <summary>Every record the game keeps in its preferences, as one value to save, read back and compare.</summary>
public sealed record SavedRecords(
    UserProperty? Player,
    UserAchievementProperty? Achievements,
    Dictionary<int, List<int>>? ResourceCache
)
{
    /// <summary>The records as the preferences hold them; nothing for one that is absent.</summary>
    public static SavedRecords Read(IReadOnlyDictionary<string, object> preferences) =>
        new(
            Record<UserProperty>(preferences, AQKUserManager_ver1.m_kUserKeyStr),
            Record<UserAchievementProperty>(preferences, TOGUserAchievementManager_ver1.m_kUserAchievementKey),
            Record<Dictionary<int, List<int>>>(preferences, ResourceManager.mkResourceHashKey)
        );

    /// <summary>Has the running game store all its records, as it would after a change to each.</summary>
    public static void SaveAll()
    {
        AQKUserManager_ver1.Instance.SaveClientData();
        TOGUserAchievementManager_ver1.Instance.SaveAchievementData();
        ResourceManager.Instance.OnSaveLocalResource();
    }

    /// <summary>One line for each member that differs from the records saved before.</summary>
    public List<string> Differences(SavedRecords loaded) =>
        [
            .. RecordComparer.Differences(Player, loaded.Player, nameof(UserProperty)),
            .. RecordComparer.Differences(Achievements, loaded.Achievements, nameof(UserAchievementProperty)),
            .. RecordComparer.Differences(ResourceCache, loaded.ResourceCache, ResourceManager.mkResourceHashKey),
        ];

    static T? Record<T>(IReadOnlyDictionary<string, object> preferences, string key)
        where T : class =>
        preferences.TryGetValue(key, out var stored) && stored is string { Length: > 0 } text
            ? BinaryUtil<T>.Deserialize(Convert.FromBase64String(text))
            : null;
}
