namespace TWCore.Logic;

/// <summary>The description of a booster or start item and the stage that unlocks it.</summary>
public sealed class ItemInfoData
{
    public required string DescriptionID { get; init; }
    public required int UnlockStageNum { get; init; }

    public static ItemInfoData LoadFromPlist(PList row) =>
        new() { DescriptionID = row.GetString("DescriptionID"), UnlockStageNum = row.GetInt("UnlockStageNum") };
}
