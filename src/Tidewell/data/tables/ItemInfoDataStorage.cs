/*
 * Loads the item table by item id and refuses it unless each item that the screens show has a row.
 */
namespace TWCore.Logic;

/// <summary>The boosters and start items, by item id.</summary>
public sealed class ItemInfoDataStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "ItemInfoData";

    /// <summary>The items that the screens show, so each must have a row.</summary>
    static readonly IngameItemType[] kShownItems =
    [
        IngameItemType.hammer,
        IngameItemType.magicWand,
        IngameItemType.cupid,
        IngameItemType.magicHat,
        IngameItemType.mirrorBall,
        IngameItemType.missile,
        IngameItemType.bomb,
        IngameItemType.star,
        IngameItemType.horizontalClear,
        IngameItemType.verticalClear,
    ];

    public ItemInfoDataStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    public IReadOnlyDictionary<int, ItemInfoData> ItemInfoDataPack { get; private set; } = null!;

    public override void Load(PList plist)
    {
        var rows = plist.ToRows(ItemInfoData.LoadFromPlist);
        // Checking here turns a missing row into a load error that names the item, instead of a
        // failed lookup later. An item added to the list above needs a row in the table too.
        foreach (var item in kShownItems)
        {
            if (!rows.ContainsKey((int)item))
                throw new FormatException($"The item {(int)item} ({item}) has no row.");
        }
        // Assigned only after the check, so a rejected table leaves the earlier rows in place.
        ItemInfoDataPack = rows;
    }
}
