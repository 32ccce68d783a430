namespace TWCore;

/// <summary>A reward ready to be granted.</summary>
public sealed class RewardResultInfo
{
    public int Gold { get; set; }
    public int Cash { get; set; }
    public int Life { get; set; }
    public List<ItemInfo> ItemInfos { get; } = [];

    /// <summary>Seconds of unlimited hearts.</summary>
    public int UnlimitedLife { get; set; }

    /// <summary>Everything adds up except unlimited time, which the other reward's replaces.</summary>
    public void Add(RewardResultInfo other)
    {
        Gold += other.Gold;
        Cash += other.Cash;
        Life += other.Life;
        ItemInfos.AddRange(other.ItemInfos);
        UnlimitedLife = other.UnlimitedLife;
    }
}
