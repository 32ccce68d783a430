using TWCore.Logic;

namespace Tidewell.Logic;

/// <summary>What magic hats, silos and block makers make on a stage with no list of its own.</summary>
public sealed partial class TWMHDataConfigStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "TWMHDataConfig";

    public TWMHDataConfigStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    public IReadOnlyDictionary<int, TWMHDataConfig> MagicHatSpawnTable { get; private set; } = null!;
    public int TotalProbability { get; private set; }

    public override void Load(PList plist)
    {
        MagicHatSpawnTable = plist.ToRows(TWMHDataConfig.LoadFromPlist);
        TotalProbability = Weights.Total(MagicHatSpawnTable.Values.Select(row => row.Probability), "Probability");
    }
}
