/// <summary>A saved inventory entry.</summary>
[Serializable]
public sealed class UserItemInfo(int itemID, int count)
{
    public int Count { get; set; } = count;
    public int ItemID { get; set; } = itemID;
}
