/// <summary>The one name of each thing a reward gives, in the player's language, wherever a screen names it.</summary>
public static class RewardNames
{
    public const string kGoldKey = "reward.gold";
    public const string kCashKey = "reward.cash";

    /// <summary>The text key of the name; an item that no key names, or a kind without a name, has none.</summary>
    public static string? KeyOf(RewardType type, int id) =>
        type switch
        {
            RewardType.kGold => kGoldKey,
            RewardType.kCash => kCashKey,
            RewardType.kLife or RewardType.kUnlimitedLife => ItemKey((int)IngameItemType.Life),
            RewardType.kItem => ItemKey(id),
            _ => null,
        };

    public static string ItemKey(int item) => $"reward.item.{item}";

    public static string Of(RewardType type, int id) =>
        KeyOf(type, id) is { } key ? JSYLogicDataManager_ver1.Instance.StringLocalize.GetString(key) : "";
}
