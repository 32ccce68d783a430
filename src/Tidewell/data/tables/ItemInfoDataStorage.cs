namespace TWCore.Logic;

/// <summary>The boosters and start items, by item id.</summary>
public sealed class ItemInfoDataStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "ItemInfoData";

    public ItemInfoDataStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    public IReadOnlyDictionary<int, ItemInfoData> ItemInfoDataPack { get; private set; } = null!;

    public override void Load(PList plist) => ItemInfoDataPack = plist.ToRows(ItemInfoData.LoadFromPlist);
}
