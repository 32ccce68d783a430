namespace TWCore.Logic;

/// <summary>The reward for one day of an attendance calendar.</summary>
public sealed class AttendanceDayData
{
    public required RewardData reward { get; init; }

    public static AttendanceDayData LoadFromPlist(PList row) =>
        new() { reward = RewardData.LoadFromPlist(row, amountKey: "rewardValue") };
}
