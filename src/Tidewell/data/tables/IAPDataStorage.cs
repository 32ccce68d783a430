/*
 * Loads the shop table and holds its packages by product id, each parsed by IAPData.
 */
namespace TWCore.Logic;

/// <summary>The shop's packages, by product id.</summary>
public sealed class IAPDataStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "StoreIAP";

    public IAPDataStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    /// <summary>
    /// Starts as null until Load sets it.
    /// </summary>
    public IReadOnlyDictionary<int, IAPData> IAPDataDict { get; private set; } = null!;

    public override void Load(PList plist) => IAPDataDict = plist.ToRows(IAPData.LoadFromPlist);
}
