/*
 * Turns an encoded stage file into a StageSpecInfo with its stages, goals, tile tables and
 * portals. ReadStageFile passes each stage to ReadStage, which gives every nested message a
 * FieldReader of its own and a smaller reader to consume it. Messages made only of integers go
 * through ReadInts and are then mapped by position. The readers loop until Next answers false, and
 * a field they do not ask for is skipped. A wrong wire type, a tile count beyond a byte or a
 * repeated table key ends the read with an InvalidDataException.
 */
using ProtoBufClientData;

public static partial class ProtoBufClientData_Compiler
{
    static StageSpecInfo ReadStageFile(FieldReader field)
    {
        var file = new StageSpecInfo();
        while (field.Next())
        {
            if (field.Number == 1)
                (file.Specs ??= []).Add(ReadStage(field.Message()));
            else if (field.Number == 2)
                file.version = field.Int();
        }
        return file;
    }

    static StageSpec ReadStage(FieldReader field)
    {
        var stage = new StageSpec();
        // A bytes field may arrive in several runs, so they are gathered here and joined only
        // after the loop: runs 1, 2 and 3 make the preset 1, 2, 3.
        var presets = new ByteRuns();
        while (field.Next())
        {
            // csharpier-ignore
            switch (field.Number)
            {
                case 1: stage.Number = field.Int(); break;
                case 2: stage.Column = field.Int(); break;
                case 3: stage.Row = field.Int(); break;
                case 4: stage.MoveLimit = field.Int(); break;
                case 5: stage.ScoreLimit = field.Int(); break;
                case 6: stage.TileWidth = field.Int(); break;
                case 7: stage.TileHeight = field.Int(); break;
                case 8: stage.Star1Score = field.Int(); break;
                case 9: stage.Star2Score = field.Int(); break;
                case 10: stage.Star3Score = field.Int(); break;
                case 11: stage.StarMaxScore = field.Int(); break;
                // If the field occurs again, its goals are added to the same table, and a key
                // found in both occurrences throws.
                case 12: ReadGoals(field.Message(), stage.clearCondition ??= new()); break;
                case 13: (stage.SpawnableTileInfos ??= []).Add(ReadTileInfo(field.Message())); break;
                case 14: AddEntry(stage.SpawnableTileInfoIndexByColumn ??= [], ReadColumn(field.Message())); break;
                case 15: (stage.SpawnTileLimits ??= []).Add(ReadTileLimit(field.Message())); break;
                case 16: (stage.MagicHatTileInfos ??= []).Add(ReadTileInfo(field.Message())); break;
                case 17: presets.Add(17, field.Bytes()); break;
                case 18: presets.Add(18, field.Bytes()); break;
                case 19: presets.Add(19, field.Bytes()); break;
                case 20: presets.Add(20, field.Bytes()); break;
                case 21: presets.Add(21, field.Bytes()); break;
                case 22: (stage.PortalList ??= []).Add(ReadPortal(field.Message())); break;
                case 23: (stage.MultiTiles ??= []).Add(ReadMultiTile(field.Message())); break;
                case 24: presets.Add(24, field.Bytes()); break;
                case 25: presets.Add(25, field.Bytes()); break;
                case 26: (stage.UnderlayObjects ??= []).Add(ReadUnderlayObject(field.Message())); break;
            }
        }
        // Assigned even when the field did not occur, which makes the preset null rather than an
        // empty array.
        stage.TileKindPreset = presets.Joined(17);
        stage.TileColorPreset = presets.Joined(18);
        stage.TileCountPreset = presets.Joined(19);
        stage.TileWrapperPreset = presets.Joined(20);
        stage.TileWrapperCountPreset = presets.Joined(21);
        stage.TileUnderlayPreset = presets.Joined(24);
        stage.TileUnderlayCountPreset = presets.Joined(25);
        return stage;
    }

    static ClearCondition ReadGoals(FieldReader field, ClearCondition goals)
    {
        while (field.Next())
        {
            if (field.Number == 1)
                AddEntry(goals.m_clearConditionDictionary, ReadGoal(field.Message()));
        }
        return goals;
    }

    static KeyValuePair<int, int> ReadGoal(FieldReader field)
    {
        // The key packs kind and colour as ClearCondition.GetKey does: 1203 is kind 12 with colour
        // 3.
        var values = ReadInts(field, 2);
        return new(values[0], values[1]);
    }

    static KeyValuePair<int, List<int>?> ReadColumn(FieldReader field)
    {
        // Without field 1 the entry belongs to column 0. Without field 2 the indices stay null,
        // whereas an empty packed field 2 gives an empty list.
        int column = 0;
        List<int>? indices = null;
        while (field.Next())
        {
            if (field.Number == 1)
                column = field.Int();
            else if (field.Number == 2)
                field.AppendInts(indices ??= []);
        }
        return new(column, indices);
    }

    static TileInfo ReadTileInfo(FieldReader field)
    {
        var values = ReadInts(field, 4);
        // Tested before the cast, which would otherwise wrap silently and turn 300 into 44.
        if (values[2] is < 0 or > byte.MaxValue)
            throw new InvalidDataException($"A tile count of {values[2]} does not fit a byte.");
        return new()
        {
            kind = (TileKind)values[0],
            color = (TileColorInfo)values[1],
            count = (byte)values[2],
            probability = values[3],
        };
    }

    static TileLimit ReadTileLimit(FieldReader field)
    {
        var values = ReadInts(field, 4);
        return new()
        {
            kind = (TileKind)values[0],
            color = (TileColorInfo)values[1],
            maxInBoard = values[2],
            maxInStage = values[3],
        };
    }

    static Portal ReadPortal(FieldReader field)
    {
        // A missing field reads as 0, so a portal without field 1 is an In end.
        var values = ReadInts(field, 4);
        return new()
        {
            PortalType = Valid((Portal.Type)values[0]),
            ID = values[1],
            Row = values[2],
            Column = values[3],
        };
    }

    static MultiTile ReadMultiTile(FieldReader field)
    {
        var values = ReadInts(field, 6);
        return new()
        {
            ID = values[0],
            Count = values[1],
            TopLeftRow = values[2],
            TopLeftColumn = values[3],
            BottomRightRow = values[4],
            BottomRightColumn = values[5],
        };
    }

    static UnderlayObjectData ReadUnderlayObject(FieldReader field)
    {
        // There is no layer count here, so the corners start at field 2, one place earlier than in
        // ReadMultiTile.
        var values = ReadInts(field, 7);
        return new()
        {
            ID = values[0],
            TopLeftRow = values[1],
            TopLeftColumn = values[2],
            BottomRightRow = values[3],
            BottomRightColumn = values[4],
            SizeID = values[5],
            SpriteID = values[6],
        };
    }

    /// <summary>Reads a message made of the integer fields 1 to <paramref name="count"/>.</summary>
    static int[] ReadInts(FieldReader field, int count)
    {
        // Fields that do not occur stay 0, which matches FieldWriter.Ints leaving zeros out: with
        // a count of 2, a message holding only field 2 as 30 gives 0 and 30.
        var values = new int[count];
        while (field.Next())
        {
            // Protobuf numbers start at 1, hence the shift by one. A higher number than expected
            // is ignored, and a repeated one overwrites the earlier value.
            if (field.Number <= count)
                values[field.Number - 1] = field.Int();
        }
        return values;
    }

    static void AddEntry<T>(OrderedDictionary<int, T> table, KeyValuePair<int, T> entry)
    {
        // TryAdd is used because the indexer would silently replace the first entry. New entries
        // go to the end, so the table keeps the order of the file.
        if (!table.TryAdd(entry.Key, entry.Value))
            throw new InvalidDataException($"Key {entry.Key} occurs twice in one table.");
    }
}
