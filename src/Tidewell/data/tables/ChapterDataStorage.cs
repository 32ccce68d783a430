/*
 * Loads the chapter table and holds its rows by chapter number, each parsed by ChapterDataConfig.
 */
namespace TWCore.Logic;

/// <summary>The chapters, by number.</summary>
public sealed class ChapterDataStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "ChapterConfig";

    public ChapterDataStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    /// <summary>
    /// Set by Load as a whole, so a reference taken earlier keeps the old rows.
    /// </summary>
    public IReadOnlyDictionary<int, ChapterDataConfig> ChapterDataDict { get; private set; } = null!;

    public override void Load(PList plist) => ChapterDataDict = plist.ToRows(ChapterDataConfig.LoadFromPlist);
}
