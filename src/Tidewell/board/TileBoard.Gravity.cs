using TileInfo = ProtoBufClientData.TileInfo;

// Tiles fall along lines of cells: the drop lines on a board with portals, otherwise the columns.
public sealed partial class TileBoard
{
    List<List<RowColumn>> m_columnLines = [];

    /// <summary>Lets the tiles fall, and answers those that moved in the order they did.</summary>
    public List<Tile> FillEmptyPlace()
    {
        List<Tile> moved = [];
        foreach (var line in Controller.m_portalManager?.DropLines ?? m_columnLines)
        {
            int lowestFree = line.Count - 1;
            for (int i = line.Count - 1; i >= 0; i--)
            {
                if (GetTileAt(line[i].row, line[i].column) is not { } tile)
                    continue;
                if (IsBlocker(tile))
                {
                    lowestFree = i;
                }
                else if (lowestFree != i)
                {
                    RemoveTile(line[i].row, line[i].column);
                    (tile.m_row, tile.m_column) = (line[lowestFree].row, line[lowestFree].column);
                    SetTileAt(tile);
                    moved.Add(tile);
                }
                lowestFree--;
            }
        }
        return moved;
    }

    /// <summary>Fills the empty cells that a tile can fall to, and answers the new tiles in the order made.</summary>
    public List<Tile> SpawnNewTiles() =>
        Controller.m_portalManager != null ? SpawnNewTilesInPortalBoard() : SpawnNewTilesInNormalBoard();

    public List<Tile> SpawnNewTilesInNormalBoard() => Refill(m_columnLines);

    public List<Tile> SpawnNewTilesInPortalBoard() => Refill(Controller.m_portalManager?.DropLines ?? []);

    public bool isBlockingBySomething(int row, int column)
    {
        for (int above = row - 1; above >= 0; above--)
        {
            if (IsBlocker(GetTileAt(above, column)))
                return true;
        }
        return false;
    }

    /// <summary>Exchanges the loose plain tiles in random pairs. The caller checks that a group results.</summary>
    public void Shuffle()
    {
        var staying = FindLooseTiles(static tile => tile.CanShuffle());
        var picked = new Tile[staying.Count / 2];
        for (int i = 0; i < picked.Length; i++)
            picked[i] = Rand.Take(staying);
        for (int i = 0; i < picked.Length; i++)
        {
            staying[i].Swap(picked[i]);
            SetTileAt(staying[i]);
            SetTileAt(picked[i]);
        }
    }

    bool IsBlocker(Tile? tile) => tile != null && (!tile.IsDropableTile() || HasFixingWrapper(tile));

    /// <summary>The playable cells of each column, the rightmost column first.</summary>
    List<List<RowColumn>> MakeColumnLines()
    {
        List<List<RowColumn>> lines = [];
        for (int column = m_columns - 1; column >= 0; column--)
        {
            List<RowColumn> line = [];
            for (int row = 0; row < m_rows; row++)
            {
                if (IsValidTileLocation(row, column))
                    line.Add(new(row, column));
            }
            lines.Add(line);
        }
        return lines;
    }

    List<Tile> Refill(IReadOnlyList<List<RowColumn>> lines)
    {
        List<Tile> spawned = [];
        foreach (var line in lines)
        {
            int reach = 0;
            while (reach < line.Count && !IsBlocker(GetTileAt(line[reach].row, line[reach].column)))
                reach++;
            for (int i = reach - 1; i >= 0; i--)
            {
                if (GetTileAt(line[i].row, line[i].column) != null || DrawRefill(line[0].column) is not { } drawn)
                    continue;
                spawned.Add(CreateTile(drawn.kind, drawn.color, drawn.count, line[i].row, line[i].column));
                Quotas.AddSpawn(drawn.kind, drawn.color);
            }
        }
        return spawned;
    }

    /// <summary>The next tile to enter a column, or null when the column has nothing to give.</summary>
    static TileInfo? DrawRefill(int column)
    {
        var controller = Controller;
        // Specials spawned during the final cascade would keep it going for ever.
        bool noSpecials = controller.m_gameState == GameState.Clear;
        for (int draw = 0; draw < kMaxDraws; draw++)
        {
            var tile = controller.m_currentStageSpec.GetRandomSpawnableTileType(column, out bool cantSpawn);
            if (tile.color == TileColorInfo.random)
                tile.color = Tile.GetRandomColor();
            bool refused =
                tile.kind == TileKind.none
                || (noSpecials && Tile.IsItem(tile.kind))
                || !controller.m_tileSpawnChecker.CanSpawn(tile.kind, tile.color, ignoreRandom: false);
            if (!refused)
                return tile;
            if (cantSpawn)
                return null;
        }
        var fallback = new TileInfo { kind = TileKind.normal };
        controller.GetRandomColorBasedOnSpawnableInfo(ref fallback.color);
        return fallback;
    }
}
