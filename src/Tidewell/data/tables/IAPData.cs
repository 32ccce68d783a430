/*
 * Reads one shop package with its price fields and its reward.
 */
namespace TWCore.Logic;

/// <summary>One package of the shop.</summary>
public sealed class IAPData
{
    public required string title { get; init; }
    public required int base_price { get; init; }
    public required string price_en { get; init; }
    public required RewardData reward { get; init; }

    /// <summary>
    /// The reward's keys lie in the package's own row, under RewardData's default names, so no
    /// amountKey is passed as it is for achievements.
    /// </summary>
    public static IAPData LoadFromPlist(PList row) =>
        new()
        {
            title = row.GetString("title"),
            base_price = row.GetInt("base_price"),
            price_en = row.GetString("price_en"),
            reward = RewardData.LoadFromPlist(row),
        };
}
