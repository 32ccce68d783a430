namespace Tidewell.Workbench;

/// <summary>The player's wallet and clears at one moment, to hold the next moment against.</summary>
public sealed record PlayerSnapshot(
    int Gold,
    int Cash,
    int Hearts,
    IReadOnlyList<(int Item, int Count)> Items,
    IReadOnlyDictionary<(TWCore.PlayType Type, int Stage), int> Stars
)
{
    public static PlayerSnapshot Take()
    {
        var player = TWGameDataManager.Instance;
        Dictionary<(TWCore.PlayType, int), int> stars = [];
        foreach (var clear in player.StageClearInfos)
            stars[(clear.PlayType, clear.Stage)] = Math.Max(
                stars.GetValueOrDefault((clear.PlayType, clear.Stage)),
                TWGameDataManager.GetStarTier(clear)
            );
        return new(
            player.Gold,
            player.Cash,
            player.life,
            [.. player.ItemInfos.Select(item => (item.ItemID, item.Count))],
            stars
        );
    }

    /// <summary>What is wrong with this moment, given the one before: a negative amount, or a clear or star lost.</summary>
    public string? Problem(PlayerSnapshot? before)
    {
        if (Gold < 0 || Cash < 0 || Hearts < 0)
            return $"the player has {Gold} gold, {Cash} cash and {Hearts} hearts";
        if (Items.FirstOrDefault(item => item.Count < 0) is { Count: < 0 } owed)
            return $"the player has {owed.Count} of item {(IngameItemType)owed.Item}";
        foreach (var ((type, stage), had) in before?.Stars ?? new Dictionary<(TWCore.PlayType, int), int>())
        {
            if (!Stars.TryGetValue((type, stage), out var has))
                return $"the clear of {type} stage {stage} was lost";
            if (has < had)
                return $"{type} stage {stage} fell from {had} to {has} stars";
        }
        return null;
    }
}
