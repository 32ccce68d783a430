namespace TWCore.Logic;

/// <summary>What opens a chapter and what its stages pay.</summary>
public sealed class ChapterDataConfig
{
    public required int needStar { get; init; }

    /// <summary>Paid for the first clear of each of the chapter's stages.</summary>
    public required int rewardGold { get; init; }

    /// <summary>The price of opening the chapter without the stars.</summary>
    public required int unlockGold { get; init; }

    public static ChapterDataConfig LoadFromPlist(PList row) =>
        new()
        {
            needStar = row.GetInt("needStar"),
            rewardGold = row.GetInt("rewardGold"),
            unlockGold = row.GetInt("unlockGold"),
        };
}
