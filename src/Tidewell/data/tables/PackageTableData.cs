/*
 * Gathers the rows of one package into its rewards, in table order.
 */
namespace TWCore.Logic;

/// <summary>The rewards inside one package.</summary>
public sealed class PackageTableData
{
    public required IReadOnlyList<RewardData> rewardList { get; init; }

    /// <summary>
    /// The lambda lets RewardData's optional key names take their defaults.
    /// </summary>
    public static PackageTableData LoadFromPlist(IEnumerable<PList> rows) =>
        new() { rewardList = [.. rows.Select(row => RewardData.LoadFromPlist(row))] };
}
