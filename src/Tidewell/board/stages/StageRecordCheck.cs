/*
 * Checks a decoded stage record before anything relies on it and throws InvalidDataException at
 * the first contradiction. FindFault returns the end of the message, or null for a sound record.
 * Its order matters: the sizes come first, which proves the three required presets present, so the
 * later checks may read their bytes without a null test.
 */
using ProtoBufClientData;

/// <summary>Refuses a record that decodes but that no board could be built from, as a corrupted file may hold.</summary>
static class StageRecordCheck
{
    static readonly TileKind[] s_wrapperKinds = [TileKind.UpperlayerWrap, TileKind.Fence];
    static readonly TileKind[] s_underlayKinds =
    [
        TileKind.UnderlayerBoard,
        TileKind.ConveyorBelt,
        TileKind.UnderlayerItemMaker,
        TileKind.ConveyorBeltPortal,
        TileKind.UnderlayerHoney,
    ];

    /// <exception cref="InvalidDataException">The record contradicts itself.</exception>
    public static void Verify(StageSpec stage)
    {
        // Only the first fault found is reported; a null from FindFault lets the record through.
        if (FindFault(stage) is { } fault)
            throw new InvalidDataException($"The stage data is corrupted: stage {stage.Number} {fault}.");
    }

    static string? FindFault(StageSpec stage)
    {
        // Multiplied as long because an int product can wrap: 65536 x 65536 would give 0 and match
        // empty presets.
        long cells = (long)stage.Row * stage.Column;
        byte[]?[] required = [stage.TileKindPreset, stage.TileColorPreset, stage.TileCountPreset];
        byte[]?[] optional =
        [
            stage.TileWrapperPreset,
            stage.TileWrapperCountPreset,
            stage.TileUnderlayPreset,
            stage.TileUnderlayCountPreset,
        ];
        // A missing required preset has a null length, which differs from any number and so fails
        // here. An optional layer may be null or empty, but once it has bytes it needs one for
        // each cell.
        if (
            stage.Row < 1
            || stage.Column < 1
            || required.Any(preset => preset?.Length != cells)
            || optional.Any(preset => preset is { Length: > 0 } && preset.Length != cells)
        )
            return $"does not have a byte for each of its {stage.Row} x {stage.Column} cells";

        if (!HasSoundWeights(stage.SpawnableTileInfos) || !HasSoundWeights(stage.MagicHatTileInfos))
            return "has a weight out of range";

        // In the wrapper and underlay layers 0 means an empty cell, so it passes without being in
        // the list of kinds.
        if (
            !stage.TileKindPreset!.All(kind => Enum.IsDefined((TileKind)kind))
            || !stage.TileColorPreset!.All(color => IsColor(color))
            || !(stage.TileWrapperPreset ?? []).All(kind => kind == 0 || s_wrapperKinds.Contains((TileKind)kind))
            || !(stage.TileUnderlayPreset ?? []).All(kind => kind == 0 || s_underlayKinds.Contains((TileKind)kind))
            || !((stage.SpawnableTileInfos ?? []).Concat(stage.MagicHatTileInfos ?? [])).All(entry =>
                Enum.IsDefined(entry.kind) && IsColor((int)entry.color)
            )
        )
            return "has a kind or colour that no tile has";

        var bigs = stage.MultiTiles ?? [];
        var treasures = stage.UnderlayObjects ?? [];
        // Fewer distinct ids than objects means that at least one id is repeated.
        if (
            bigs.DistinctBy(big => big.ID).Count() < bigs.Count
            || treasures.DistinctBy(t => t.ID).Count() < treasures.Count
        )
            return "gives two objects the same id";

        // Rows and columns count from 0, so on a board of 9 rows row 8 is inside and row 9 is not.
        bool Inside(int row, int column) => row >= 0 && row < stage.Row && column >= 0 && column < stage.Column;
        bool allInside =
            (stage.PortalList ?? []).All(portal => Inside(portal.Row, portal.Column))
            && bigs.All(b => Inside(b.TopLeftRow, b.TopLeftColumn) && Inside(b.BottomRightRow, b.BottomRightColumn))
            && treasures.All(t =>
                Inside(t.TopLeftRow, t.TopLeftColumn) && Inside(t.BottomRightRow, t.BottomRightColumn)
            );
        return allInside ? null : "has an object outside its board";
    }

    static bool IsColor(int color) => color >= (int)TileColorInfo.none && color <= (int)TileColorInfo.Yellow;

    /// <summary>
    /// The sum is taken as long because WeightedTiles adds the same weights as int, where a total
    /// above int.MaxValue would throw. Weights of 0 are allowed, and so is a missing table.
    /// </summary>
    static bool HasSoundWeights(List<TileInfo>? table) =>
        table == null
        || (table.All(entry => entry.probability >= 0) && table.Sum(entry => (long)entry.probability) <= int.MaxValue);
}
