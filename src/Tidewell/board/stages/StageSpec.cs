/*
 * Prepares a stage record for play and answers what each cell starts with. Initialize comes first:
 * it eases the goals of the earlier stages and then builds the weighted tables, which are empty
 * until then. The cell lookups read the record's presets directly through ByteAt, and only a cell
 * of kind etc_allrandom needs those tables.
 */
using ProtoBufClientData;

namespace TWCore;

/// <summary>A stage, prepared for play: its record, its preset cells and its weighted draws.</summary>
public sealed partial class StageSpec(ProtoBufClientData.StageSpec record)
{
    const int kLastStageWithEasedGoals = 180;
    const int kLastStageUnchangedAtLaunch = 60;
    const int kLastEasedBonusStage = 14;
    const int kLastAlwaysEasedBonusStage = 9;
    const int kAdsThatEaseBonusStages = 25;
    /// <summary>
    /// Below this count a bonus goal stays whole, so a cut never leaves less than 20.
    /// </summary>
    const int kSmallestEasedBonusGoal = 40;
    const int kLeastBonusGoalCut = 20;

    readonly ProtoBufClientData.StageSpec m_protoBufData = record;

    /// <summary>The move limit as the file gives it, whatever <see cref="MoveLimit"/> has been cut to since.</summary>
    public int FileMoveLimit { get; } = record.MoveLimit;

    public bool HasPortal => PortalList is { Count: > 0 };

    /// <summary>
    /// Call this once for a record. The eased goals are written back into it, so in the alpha
    /// period a second call would cut them again: 100 becomes 80, then 64.
    /// </summary>
    public void Initialize(global::PlayType pType)
    {
        if (Number <= kLastStageWithEasedGoals)
            EaseGoals(pType);
        SumWeights();
    }

    /// <summary>The tile a cell starts with. Its colour may be <c>random</c>, which the board resolves.</summary>
    public TileInfo GetTileInfo(int row, int column)
    {
        var preset = GetTileInfoForEditor(row, column);
        // No cell has column -1, so this draws from the table of the whole stage rather than from
        // a column's own.
        return preset.kind == TileKind.etc_allrandom ? GetRandomSpawnableTileType(-1, out _) : preset;
    }

    /// <summary>
    /// Gives the preset as stored, so etc_allrandom stays visible instead of being replaced by a
    /// draw.
    /// </summary>
    public TileInfo GetTileInfoForEditor(int row, int column) =>
        new()
        {
            kind = (TileKind)ByteAt(TileKindPreset, row, column),
            color = (TileColorInfo)ByteAt(TileColorPreset, row, column),
            count = ByteAt(TileCountPreset, row, column),
        };

    public TileKind GetTileWrapper(int row, int column, out int count) =>
        LayerAt(TileWrapperPreset, TileWrapperCountPreset, row, column, out count);

    public TileKind GetTileUnderlay(int row, int column, out int count) =>
        LayerAt(TileUnderlayPreset, TileUnderlayCountPreset, row, column, out count);

    /// <summary>
    /// Without a kinds layer the count is 0, whatever the counts layer holds.
    /// </summary>
    TileKind LayerAt(byte[]? kinds, byte[]? counts, int row, int column, out int count)
    {
        count = kinds == null ? 0 : ByteAt(counts, row, column);
        return (TileKind)ByteAt(kinds, row, column);
    }

    /// <summary>
    /// Cells are stored row by row: with 9 columns, row 2, column 3 is byte 3 + 2 * 9 = 21. A
    /// missing layer or a place off the board gives 0, so callers may ask about neighbours beyond
    /// the edge.
    /// </summary>
    byte ByteAt(byte[]? preset, int row, int column) =>
        preset is { Length: > 0 } && row >= 0 && row < Row && column >= 0 && column < Column
            ? preset[column + row * Column]
            : default;

    void EaseGoals(global::PlayType pType)
    {
        // Reads the field rather than the property, which would put an empty condition in place of
        // a missing one and hide the fault.
        var goals = m_protoBufData.clearCondition ?? throw Lacks(nameof(ClearCondition));
        var eased = new ClearCondition();
        foreach (var (key, count) in goals.m_clearConditionDictionary)
            eased.m_clearConditionDictionary.Add(key, EasedGoal(count, pType));
        ClearCondition = eased;
    }

    int EasedGoal(int count, global::PlayType pType)
    {
        if (CBEADManager_ver1._isInAlphaDateTime)
        {
            bool unchanged = pType == global::PlayType.kNormal && Number <= kLastStageUnchangedAtLaunch;
            // Integer division rounds down, so 7 becomes 5 and 1 would become 0; the floor of 1
            // keeps a goal to reach.
            return Math.Max(1, unchanged ? count : 4 * count / 5);
        }
        // Bonus stages up to 9 are eased at once, and 10 to 14 only when the ad count has reached
        // 25.
        bool eased =
            pType == global::PlayType.kBonus
            && count >= kSmallestEasedBonusGoal
            && Number <= kLastEasedBonusStage
            && (Number <= kLastAlwaysEasedBonusStage || CBEADManager_ver1._totalAdsCount >= kAdsThatEaseBonusStages);
        // The larger cut wins: 40 gives min(20, 30) = 20, 80 gives 60 either way, and 100 gives
        // min(80, 75) = 75.
        return eased ? Math.Min(count - kLeastBonusGoalCut, 3 * count / 4) : count;
    }
}
