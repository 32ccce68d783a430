namespace TWCore.Logic;

/// <summary>A reward as tables give it; <paramref name="RewardType"/> is a <see cref="global::RewardType"/> value.</summary>
public sealed record RewardData(int RewardType, int RewardId, int RewardAmount)
{
    /// <summary>The tables do not agree on the names of the last two keys.</summary>
    public static RewardData LoadFromPlist(PList row, string idKey = "rewardID", string amountKey = "amount") =>
        new(row.GetInt("rewardType"), row.GetInt(idKey), row.GetInt(amountKey));
}
