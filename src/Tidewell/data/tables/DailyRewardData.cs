/*
 * Holds one prize row of the wheel, from which DailyRewardDataStorage draws.
 */
namespace TWCore.Logic;

/// <summary>One prize of the daily wheel.</summary>
public sealed class DailyRewardData
{
    public required int rewardType { get; init; }
    public required int rewardID { get; init; }
    public required int amount { get; init; }
    /// <summary>
    /// A weight relative to the other prizes of its list, not a percentage: of weights 1 and 3, the
    /// second holds three quarters of the sum.
    /// </summary>
    public required int probSelect { get; init; }

    public static DailyRewardData LoadFromPlist(PList row) =>
        new()
        {
            rewardType = row.GetInt("rewardType"),
            rewardID = row.GetInt("rewardID"),
            amount = row.GetInt("amount"),
            probSelect = row.GetInt("probSelect"),
        };
}
