/*
 * Reads one row of the stock table into an immutable offer; StoreItemDataDataStorage passes
 * LoadFromPlist to ToRows to build the whole stock.
 */
namespace TWCore.Logic;

/// <summary>One offer of the shop's stock, paid for in the game's own currencies.</summary>
public sealed class StoreItemData
{
    public required string description { get; init; }
    public required global::CurrencyType priceType { get; init; }
    public required int priceValue { get; init; }
    public required int amount { get; init; }
    /// <summary>
    /// Has no row of its own: it is read from the offer's row, with its id under "rewardId".
    /// </summary>
    public required RewardData reward { get; init; }

    public static StoreItemData LoadFromPlist(PList row) =>
        new()
        {
            description = row.GetString("description"),
            priceType = (global::CurrencyType)row.GetInt("priceType"),
            priceValue = row.GetInt("priceValue"),
            amount = row.GetInt("amount"),
            reward = RewardData.LoadFromPlist(row, idKey: "rewardId"),
        };
}
