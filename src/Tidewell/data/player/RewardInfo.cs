namespace TWCore;

/// <summary>One line of a reward; <paramref name="TypeID"/> is the id of an item or a package.</summary>
public sealed record RewardInfo(RewardType RewardType, int TypeID, int Amount);
