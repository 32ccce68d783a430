/*
 * Writes the stage records, one method for each record type, into a FieldWriter. The table
 * s_knownTypes picks the method to start from, and that method hands further ones to the writer
 * for its nested records: WriteStageFile passes on WriteStage, which passes on those for goals,
 * tiles, portals and the rest. The field numbers are the file format. Protocol Buffers readers
 * find a field by its number, so changing one here breaks the reading of existing stage files.
 */
using ProtoBufClientData;

public static partial class ProtoBufClientData_Compiler
{
    static void WriteStageFile(FieldWriter fields, StageSpecInfo file)
    {
        fields.Messages(1, file.Specs, WriteStage);
        fields.Int(2, file.version);
    }

    /// <summary>
    /// Numbers 1 to 26 are taken, so a new field needs a higher one. Lists, presets and the clear
    /// condition may be null and are handed over unchecked.
    /// </summary>
    static void WriteStage(FieldWriter fields, StageSpec stage)
    {
        fields.Int(1, stage.Number);
        fields.Int(2, stage.Column);
        fields.Int(3, stage.Row);
        fields.Int(4, stage.MoveLimit);
        fields.Int(5, stage.ScoreLimit);
        fields.Int(6, stage.TileWidth);
        fields.Int(7, stage.TileHeight);
        fields.Int(8, stage.Star1Score);
        fields.Int(9, stage.Star2Score);
        fields.Int(10, stage.Star3Score);
        fields.Int(11, stage.StarMaxScore);
        fields.Message(12, stage.clearCondition, WriteGoals);
        fields.Messages(13, stage.SpawnableTileInfos, WriteTileInfo);
        fields.Messages(14, stage.SpawnableTileInfoIndexByColumn, WriteColumn);
        fields.Messages(15, stage.SpawnTileLimits, WriteTileLimit);
        fields.Messages(16, stage.MagicHatTileInfos, WriteTileInfo);
        fields.Bytes(17, stage.TileKindPreset);
        fields.Bytes(18, stage.TileColorPreset);
        fields.Bytes(19, stage.TileCountPreset);
        fields.Bytes(20, stage.TileWrapperPreset);
        fields.Bytes(21, stage.TileWrapperCountPreset);
        fields.Messages(22, stage.PortalList, WritePortal);
        fields.Messages(23, stage.MultiTiles, WriteMultiTile);
        fields.Bytes(24, stage.TileUnderlayPreset);
        fields.Bytes(25, stage.TileUnderlayCountPreset);
        fields.Messages(26, stage.UnderlayObjects, WriteUnderlayObject);
    }

    static void WriteGoals(FieldWriter fields, ClearCondition goals) =>
        fields.Messages(1, goals.m_clearConditionDictionary, WriteGoal);

    /// <summary>
    /// A dictionary entry becomes a message with the key in field 1 and the value in field 2, as
    /// Protocol Buffers lays out map entries.
    /// </summary>
    static void WriteGoal(FieldWriter fields, KeyValuePair<int, int> goal)
    {
        fields.IntEvenIfZero(1, goal.Key);
        fields.IntEvenIfZero(2, goal.Value);
    }

    static void WriteColumn(FieldWriter fields, KeyValuePair<int, List<int>?> column)
    {
        fields.IntEvenIfZero(1, column.Key);
        // Field 2 repeats once for each index: column 3 with [0, 2] gives 3, then 0, then 2. Index
        // 0 is a real entry, and dropping it would shorten the list. A null list is written like
        // an empty one, as the key alone.
        foreach (int index in column.Value ?? [])
            fields.IntEvenIfZero(2, index);
    }

    /// <summary>
    /// Ints gets no field numbers, so the order of the arguments alone tells the values apart.
    /// </summary>
    static void WriteTileInfo(FieldWriter fields, TileInfo tile) =>
        fields.Ints((int)tile.kind, (int)tile.color, tile.count, tile.probability);

    static void WriteTileLimit(FieldWriter fields, TileLimit limit) =>
        fields.Ints((int)limit.kind, (int)limit.color, limit.maxInBoard, limit.maxInStage);

    /// <summary>
    /// Valid throws on an undefined portal type, so such a portal stops the write instead of
    /// reaching the file.
    /// </summary>
    static void WritePortal(FieldWriter fields, Portal portal) =>
        fields.Ints((int)Valid(portal.PortalType), portal.ID, portal.Row, portal.Column);

    static void WriteMultiTile(FieldWriter fields, MultiTile big) =>
        fields.Ints(big.ID, big.Count, big.TopLeftRow, big.TopLeftColumn, big.BottomRightRow, big.BottomRightColumn);

    static void WriteUnderlayObject(FieldWriter fields, UnderlayObjectData treasure) =>
        fields.Ints(
            treasure.ID,
            treasure.TopLeftRow,
            treasure.TopLeftColumn,
            treasure.BottomRightRow,
            treasure.BottomRightColumn,
            treasure.SizeID,
            treasure.SpriteID
        );
}
