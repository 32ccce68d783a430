/*
 * Builds the ordered lists of cells that tiles fall through, following portals from entry to exit,
 * and answers lookups on them. Initialize comes first: it stores the portals, drops the earlier
 * lines, then makes one line for each column and one for each spawner in m_etcTileSpawner, which
 * must be filled by then. A spawner's line replaces a column's line that has the same key.
 */
using TWCore;
using Portal = ProtoBufClientData.Portal;

/// <summary>Turns a stage's portals into drop lines: the cells that tiles fall along, from top to bottom.</summary>
public sealed class PortalManager
{
    /// <summary>
    /// Keys stay unique only while columns run from 0 to 99: row 2, column 5 gives 205.
    /// </summary>
    const int kKeysPerRow = 100;

    public readonly OrderedDictionary<int, List<RowColumn>> m_dropLines = [];
    List<Portal> m_portals = [];

    public IReadOnlyList<List<RowColumn>> DropLines => m_dropLines.Values;

    public static int GetPortalKey(int row, int column) => row * kKeysPerRow + column;

    public void Initialize(StageSpec stageSpec, TileBoard board)
    {
        m_portals = stageSpec.PortalList ?? [];
        m_dropLines.Clear();
        // The key comes from the line's first cell, which lies below row 0 when the column starts
        // with empty cells: if rows 0 and 1 of column 3 are none, the key is 203.
        for (int column = 0; column < stageSpec.Column; column++)
        {
            // A column that begins with an Out portal is fed through it, and its own line comes out empty.
            if (MakeDropLine(0, column, stageSpec, continueWhenFindBlockMaker: false) is [var first, ..] line)
                m_dropLines[GetPortalKey(first.row, first.column)] = line;
        }
        foreach (var pipe in board.m_etcTileSpawner)
            m_dropLines[GetPortalKey(pipe.m_row, pipe.m_column)] = MakeDropLine(
                pipe.m_row,
                pipe.m_column,
                stageSpec,
                continueWhenFindBlockMaker: true
            );
    }

    public List<RowColumn> MakeDropLine(
        int startRow,
        int startColumn,
        StageSpec stageSpec,
        bool continueWhenFindBlockMaker
    )
    {
        var portals = stageSpec.PortalList ?? [];
        List<RowColumn> line = [];
        bool throughPortal = false;
        for (int row = startRow, column = startColumn; row < stageSpec.Row; row++)
        {
            var kind = stageSpec.GetTileInfoForEditor(row, column).kind;
            // A gap does not end the line; tiles fall past it to the next cell below.
            if (kind == TileKind.none)
                continue;
            if (kind == TileKind.BlockMaker)
            {
                if (!continueWhenFindBlockMaker)
                    break;
                // Lets one block maker through, such as the spawner's own cell at the start; the
                // next one ends the line.
                continueWhenFindBlockMaker = false;
            }
            // An Out portal met from above ends the line, because its cell is fed through the
            // portal. It is passed only when the line has just come out of it.
            if (!throughPortal && Find(portals, row, column, Portal.Type.Out) != null)
                break;

            var entry = Find(portals, row, column, Portal.Type.In);
            // Pairs by ID alone and takes the first other match, so an ID must belong to one pair.
            var exit = entry == null ? null : portals.Find(other => other != entry && other.ID == entry.ID);
            var cell = new RowColumn(row, column, entry == null ? Portal.Type.Out : Portal.Type.In);
            // Ends the line at an entry without an exit, and at a cell already visited, since
            // portals leading back up would otherwise loop forever.
            if ((entry != null && exit == null) || line.Contains(cell))
                break;
            line.Add(cell);
            throughPortal = exit != null;
            // One row too high on purpose, as the loop's row++ follows: an exit at (6, 4) sets (5,
            // 4), and the next pass reads (6, 4).
            if (exit != null)
                (row, column) = (exit.Row - 1, exit.Column);
        }
        return line;
    }

    /// <summary>
    /// Searches every cell of the lines in order, so the earliest line wins if two share a cell;
    /// null when none holds it.
    /// </summary>
    public List<RowColumn>? FindDropLine(int row, int column) =>
        DropLines.FirstOrDefault(line => line.Exists(cell => cell.row == row && cell.column == column));

    /// <summary>
    /// Looks up by the spawner's present position, so it finds the line only while the spawner
    /// stands where Initialize saw it.
    /// </summary>
    public List<RowColumn>? FindDropLineStartedFromTileSpawner(Tile spawner) =>
        m_dropLines.GetValueOrDefault(GetPortalKey(spawner.m_row, spawner.m_column));

    public Portal? FindPortal(int row, int column, Portal.Type type) => Find(m_portals, row, column, type);

    public Portal? FindLinkinPortal(Portal portal) =>
        m_portals.Find(other => other.ID == portal.ID && other.PortalType != portal.PortalType);

    public int GetDropLineKey(Tile tile) => throw new NotImplementedException("Look a line up with FindDropLine.");

    static Portal? Find(List<Portal> portals, int row, int column, Portal.Type type) =>
        portals.Find(portal => portal.PortalType == type && portal.IsLocatedIn(row, column));
}
