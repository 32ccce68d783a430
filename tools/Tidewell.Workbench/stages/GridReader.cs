/*
 * Turns a stage's grids into byte arrays, with one entry a cell, row by row, and into lists of
 * larger objects. Read is the entry point: the tiles grid goes first, then the separate wrapper
 * and underlay marks, then the steps that look at several cells at once. The array of kinds
 * doubles as the map of the board, since kind 0 means that a cell lies outside it. Input that
 * doesn't fit raises a fault on its source text.
 */
using System.Text.RegularExpressions;
using ProtoBufClientData;

namespace Tidewell.Workbench;

/// <summary>Reads a stage's grids into its presets and objects.</summary>
sealed partial class GridReader(StageSource source, StageSpec stage)
{
    readonly int m_cellCount = source.Rows * source.Columns;
    readonly byte[] m_kinds = new byte[source.Rows * source.Columns];
    readonly byte[] m_colors = new byte[source.Rows * source.Columns];
    readonly byte[] m_counts = new byte[source.Rows * source.Columns];

    public void Read()
    {
        (stage.TileKindPreset, stage.TileColorPreset, stage.TileCountPreset) = (m_kinds, m_colors, m_counts);
        var tiles = source.Cells("tiles");
        foreach (var (index, cell) in tiles.Index())
            ReadTileCell(index, cell);
        foreach (var (index, cell) in source.Marks("over"))
            PutWrapper(index, cell);
        foreach (var (index, cell) in source.Marks("under"))
            PutUnderlay(index, cell);
        GatherBigObjects(tiles);
        // This needs the underlay layer complete, because a bend depends on the neighbouring
        // cells. The gate check waits too, since a gate's partner may be drawn in any later cell.
        BendCurrents();
        CheckGates();
        ReadWhirlpools();
        ReadTreasures();
    }

    void ReadTileCell(int index, SourceText cell)
    {
        var parts = TileCell().Match(cell.Text);
        if (!parts.Success)
            throw cell.Fault($"unknown symbol '{cell}'");
        // "~" leaves kind 0, so RequirePlayable refuses a wrapper or an underlay on such a cell.
        var tile = parts.Groups["tile"].Value switch
        {
            "~" => default,
            "." => new TileInfo { kind = TileKind.etc_allrandom },
            "_" => new TileInfo { kind = TileKind.normal },
            var symbol => Symbols.Read(cell.With(symbol), Legend.Tiles),
        };
        (m_kinds[index], m_colors[index], m_counts[index]) = ((byte)tile.kind, (byte)tile.color, tile.count);
        if (parts.Groups["over"] is { Success: true } over)
            PutWrapper(index, cell.With(over.Value));
        if (parts.Groups["under"] is { Success: true } under)
            PutUnderlay(index, cell.With(under.Value));
    }

    void PutWrapper(int index, SourceText cell) =>
        Put(
            ref stage.TileWrapperPreset,
            ref stage.TileWrapperCountPreset,
            index,
            cell,
            Symbols.Read(cell, Legend.Wrappers)
        );

    void PutUnderlay(int index, SourceText cell) =>
        Put(
            ref stage.TileUnderlayPreset,
            ref stage.TileUnderlayCountPreset,
            index,
            cell,
            ReadCurrent(cell) ?? Symbols.Read(cell, Legend.Underlays)
        );

    /// <summary>
    /// The two arrays are created when the first thing is put in their layer, so an unused layer
    /// costs nothing. Kind and count are stored; a colour is not.
    /// </summary>
    void Put(ref byte[]? kinds, ref byte[]? counts, int index, SourceText cell, TileInfo thing)
    {
        if (thing.kind == TileKind.normal)
            throw cell.Fault($"unknown symbol '{cell}'");
        RequirePlayable(index, cell);
        kinds ??= new byte[m_cellCount];
        counts ??= new byte[m_cellCount];
        if (kinds[index] != 0)
            throw cell.Fault($"'{cell}' is drawn where the tiles grid has already filled that layer");
        (kinds[index], counts[index]) = ((byte)thing.kind, thing.count);
    }

    void RequirePlayable(int index, SourceText cell)
    {
        if (m_kinds[index] == 0)
            throw cell.Fault($"'{cell}' lies outside the board, in column {index % source.Columns}");
    }

    /// <summary>Makes each square of equal nest or wreck cells one object, whose id replaces the cells' counts.</summary>
    void GatherBigObjects(SourceText[] tiles)
    {
        HashSet<int> gathered = [];
        for (int index = 0; index < m_cellCount; index++)
        {
            // The scan goes row by row, so it meets an object at its top left cell; the object's
            // other cells are in the set by then and are skipped.
            if (
                gathered.Contains(index)
                || !Tile.GetMultiTileRowColumn((TileKind)m_kinds[index], out int rows, out int columns)
            )
                continue;
            var (top, left) = int.DivRem(index, source.Columns);
            var big = new MultiTile
            {
                ID = (stage.MultiTiles ??= []).Count + 1,
                Count = m_counts[index],
                TopLeftRow = top,
                TopLeftColumn = left,
                BottomRightRow = top + rows - 1,
                BottomRightColumn = left + columns - 1,
            };
            stage.MultiTiles.Add(big);
            foreach (int cell in Rectangle(top, left, rows, columns))
            {
                // The count is compared with big.Count because the first turn of this loop
                // overwrites m_counts[index] with the id. Add returns false for a cell that an
                // earlier square took, and a negative cell means that the square runs over the
                // edge.
                if (
                    cell < 0
                    || !gathered.Add(cell)
                    || (m_kinds[cell], m_colors[cell], m_counts[cell]) != (m_kinds[index], m_colors[index], big.Count)
                )
                    throw tiles[index].Fault($"'{tiles[index]}' must fill a square of {columns} x {rows} equal cells");
                m_counts[cell] = (byte)big.ID;
            }
        }
    }

    /// <summary>The index of a cell, or -1 outside the grid.</summary>
    int IndexOf(int row, int column) =>
        row >= 0 && row < source.Rows && column >= 0 && column < source.Columns ? column + row * source.Columns : -1;

    /// <summary>
    /// Cells come row by row, with -1 for those outside the grid: with 9 columns and enough rows, a
    /// 2 x 2 square at row 0, column 8 gives 8, -1, 17, -1.
    /// </summary>
    IEnumerable<int> Rectangle(int top, int left, int rows, int columns) =>
        from row in Enumerable.Range(top, rows)
        from column in Enumerable.Range(left, columns)
        select IndexOf(row, column);

    /// <summary>
    /// "blue#2/x" splits into tile "blue", over "#2" and under "x". The tile part can't contain #,
    /// % or /, but the under part runs to the end and may.
    /// </summary>
    [GeneratedRegex("^(?<tile>[^#%/]+)(?<over>[#%][0-9]*)?(/(?<under>.+))?$")]
    private static partial Regex TileCell();
}
