namespace TWCore;

/// <summary>An inventory entry: an <see cref="IngameItemType"/> value and how many the player has.</summary>
public sealed class ItemInfo(int itemID, int count)
{
    public int ItemID { get; set; } = itemID;
    public int Count { get; set; } = count;
}
