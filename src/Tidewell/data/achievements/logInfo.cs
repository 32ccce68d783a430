/// <summary>The play log of one attempt, as the achievements count it.</summary>
public readonly record struct @logInfo(
    int BrokenBlocks,
    int ClearLevelLastTouch,
    int ClearLevelTouchNumber,
    int CreatedPowerBlocks,
    int BrokenBlocksOneTouch
);
