/*
 * Gathers the tallies of one attempt in memory and turns them into a logInfo on request. ResetAll
 * or ResetProgres has to run between attempts, since reporting reads the tallies without clearing
 * them.
 */
using Game.Library;

/// <summary>Counts what happens during one attempt at a stage.</summary>
public sealed class ANOMissionManager_ver1 : TMonoSingleton<ANOMissionManager_ver1>
{
    /// <summary>
    /// Kept by kind, though the log gives only the sum over the kinds.
    /// </summary>
    readonly Dictionary<TileKind, int> m_itemCreationCount = [];
    int m_currentBrokenBlockCount;
    int m_blockDestroyCountInOneMove;

    public void ResetAll() => ResetProgres();

    public void ResetProgres()
    {
        m_currentBrokenBlockCount = 0;
        m_itemCreationCount.Clear();
        m_blockDestroyCountInOneMove = 0;
    }

    public void AddBrokenBlock(int count) => m_currentBrokenBlockCount += count;

    /// <summary>
    /// Keeps the best move, not a total: moves of 5, 12 and 9 blocks leave 12.
    /// </summary>
    public void RecordBlockDestroyCountInOneMove(int count) =>
        m_blockDestroyCountInOneMove = Math.Max(m_blockDestroyCountInOneMove, count);

    public void AddSpecialBlockCreationCount(TileKind kind, int count) =>
        m_itemCreationCount[kind] = m_itemCreationCount.GetValueOrDefault(kind) + count;

    /// <summary>The attempt's play log. Despite the name, nothing leaves the machine.</summary>
    public logInfo ReportProgressToServer(int usedMoves, int remainMoves, int ignored = 0) =>
        new(
            BrokenBlocks: m_currentBrokenBlockCount,
            ClearLevelLastTouch: remainMoves == 0 ? 1 : 0,
            ClearLevelTouchNumber: usedMoves,
            CreatedPowerBlocks: m_itemCreationCount.Values.Sum(),
            BrokenBlocksOneTouch: m_blockDestroyCountInOneMove
        );
}
