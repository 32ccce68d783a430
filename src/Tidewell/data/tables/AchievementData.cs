namespace TWCore.Logic;

/// <summary>One achievement: its goal, its place in a chain and its reward.</summary>
public sealed class AchievementData
{
    public required int ID { get; init; }
    public required string desc { get; init; }
    public required int goalCount { get; init; }

    /// <summary>The achievement to claim first, or 0.</summary>
    public required int prerequisiteID { get; init; }
    public required GoalType goalType { get; init; }

    /// <summary>The mark to reach, for the goals that are either met or not.</summary>
    public required int objectValue { get; init; }
    public required int displayValue { get; init; }
    public required RewardData reward { get; init; }

    public static AchievementData LoadFromPlist(int id, PList row) =>
        new()
        {
            ID = id,
            desc = row.GetString("desc"),
            goalCount = row.GetInt("goalCount"),
            prerequisiteID = row.GetInt("prerequisiteID"),
            goalType = (GoalType)row.GetInt("goalType"),
            objectValue = row.GetInt("objectValue"),
            displayValue = row.GetInt("displayValue"),
            reward = RewardData.LoadFromPlist(row, amountKey: "rewardValue"),
        };

    public string GetDescriptionString() =>
        JSYLogicDataManager_ver1.Exists
            ? JSYLogicDataManager_ver1.Instance.StringLocalize.GetString(desc, displayValue)
            : "";
}
