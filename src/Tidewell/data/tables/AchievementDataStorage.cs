/*
 * Turns the achievement table into two lookups: the rows by id, and a link from each prerequisite
 * to the one achievement that follows it. Load fills both, deriving the links from the rows. The
 * query methods read only these lookups, so they need a finished Load.
 */
namespace TWCore.Logic;

/// <summary>The achievements, by id, and the chains they form.</summary>
public sealed class AchievementDataStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "AchievementConfig";

    readonly Dictionary<int, int> m_nextAchievementDict = [];

    public AchievementDataStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    public IReadOnlyDictionary<int, AchievementData> AchievementDataDict { get; private set; } = null!;

    /// <summary>From an achievement's id to the id of the one that follows it.</summary>
    public IReadOnlyDictionary<int, int> NextAchievementDict => m_nextAchievementDict;

    public override void Load(PList plist)
    {
        AchievementDataDict = plist.ToRows(AchievementData.LoadFromPlist);
        // Links left from an earlier load would make TryAdd fail below.
        m_nextAchievementDict.Clear();
        foreach (var row in AchievementDataDict.Values)
        {
            // A prerequisite of 0 starts a chain and adds no link. If 7 and 9 both name 5, the
            // second TryAdd fails and the load stops, since a link holds one follower.
            if (row.prerequisiteID != 0 && !m_nextAchievementDict.TryAdd(row.prerequisiteID, row.ID))
                throw new FormatException($"Two achievements name {row.prerequisiteID} as their prerequisite.");
        }
    }

    public AchievementData? GetAchievementData(int id) => AchievementDataDict.GetValueOrDefault(id);

    public bool HasNextAchievement(int id) => m_nextAchievementDict.ContainsKey(id);

    /// <summary>
    /// Gives 0 at the end of a chain, the number that also means no prerequisite.
    /// </summary>
    public int NextAchievementID(int id) => m_nextAchievementDict.GetValueOrDefault(id);
}
