/*
 * Loads the "ItemStock" table on construction and keeps its offers by id; Load replaces the whole
 * dictionary, which is null until it first runs.
 */
namespace TWCore.Logic;

/// <summary>The shop's stock, by stock id.</summary>
public sealed class StoreItemDataDataStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "ItemStock";

    public StoreItemDataDataStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    public IReadOnlyDictionary<int, StoreItemData> StoreStockDataDict { get; private set; } = null!;

    public override void Load(PList plist) => StoreStockDataDict = plist.ToRows(StoreItemData.LoadFromPlist);
}
