public sealed partial class TileBoard
{
    /// <summary>The cells beside ice that are empty or hold a loose tile that can freeze.</summary>
    public List<TileRowColumn> GetIceableTiles()
    {
        List<TileRowColumn> candidates = [];
        foreach (var ice in FindTiles(static tile => tile.OnCheckMakeIceFrozen()))
        {
            foreach (var step in s_neighbours)
            {
                var (row, column) = (ice.m_row + step.Rows, ice.m_column + step.Columns);
                var cell = new TileRowColumn(row, column, GetTileAt(row, column));
                // An empty cell must be playable, which also rules out positions off the board. An
                // occupied one needs a tile that can freeze and has no fixing wrapper.
                bool freezes = cell.tile is { } tile
                    ? tile.CanFreeze() && !HasFixingWrapper(tile)
                    : IsValidTileLocation(row, column);
                // Ice at columns 1 and 3 of a row reaches the cell at column 2 twice. Listing it
                // once relies on TileRowColumn comparing by value.
                if (freezes && !candidates.Contains(cell))
                    candidates.Add(cell);
            }
        }
        return candidates;
    }

    /// <summary>The playable cells beside algae that have no underlay.</summary>
    public List<TileRowColumn> GetHoneyableTiles()
    {
        List<TileRowColumn> candidates = [];
        foreach (var honey in m_tileUnderlays)
        {
            if (honey == null || !honey.CanMakeHoney())
                continue;
            foreach (var step in s_neighbours)
            {
                // The tile is left null even when the cell holds one, since only the underlay
                // matters here; callers must not read it as an empty cell.
                var cell = new TileRowColumn(honey.m_row + step.Rows, honey.m_column + step.Columns, null);
                bool bare =
                    IsValidTileLocation(cell.row, cell.column) && GetTileUnderlayAt(cell.row, cell.column) == null;
                if (bare && !candidates.Contains(cell))
                    candidates.Add(cell);
            }
        }
        return candidates;
    }

    /// <summary>
    /// With several matches, the order of s_neighbours decides which is returned; null means that
    /// there is none.
    /// </summary>
    public Tile? FindNearIceTile(int row, int column) =>
        FindNeighbour(m_tiles, row, column, static tile => tile.OnCheckMakeIceFrozen());

    public TileUnderlay? FindNearHoneyTile(int row, int column) =>
        FindNeighbour(m_tileUnderlays, row, column, static underlay => underlay.CanMakeHoney());

    /// <summary>The loose toys that cannot fall any further, or null when there is none.</summary>
    public List<Tile>? CheckToyApproachAtBottom()
    {
        var toys = FindLooseTiles(static tile => tile.m_kind == TileKind.DropItemObject);
        if (Controller.m_portalManager is { } portals)
        {
            // Lines without cells are dropped first, since line[^1] would throw on them.
            var lineEnds = portals.DropLines.Where(line => line.Count > 0).Select(line => line[^1]);
            // On a portal board the end of a drop line counts as the bottom, wherever it lies.
            // Intersect keeps the order of the lines and lists a toy once even if two lines end in
            // its cell.
            toys = [.. lineEnds.Select(end => GetTileAt(end.row, end.column)).OfType<Tile>().Intersect(toys)];
        }
        else
        {
            toys.RemoveAll(toy => !IsBottomPosition(toy.m_row, toy.m_column));
        }
        return toys.Count > 0 ? toys : null;
    }

    /// <summary>
    /// Looks at playable cells only, not at the tiles in them. With 9 rows and rows 7 and 8 of a
    /// column unplayable, row 6 is the bottom, while row 5 is not because row 6 lies below it.
    /// </summary>
    public bool IsBottomPosition(int row, int column)
    {
        for (int below = row + 1; below < m_rows; below++)
        {
            if (IsValidTileLocation(below, column))
                return false;
        }
        return true;
    }

    public List<Tile> GetTransformableTiles() => FindLooseTiles(static tile => tile.OnCheckTransform());

    /// <summary>The tiles that a start item may replace: not those that the tutorial is pointing at.</summary>
    public List<Tile> GetTransformableTilesAtStartup()
    {
        var tutorial = UMFTutorialMananger_ver1.Instance;
        return FindLooseTiles(tile =>
            tile.OnCheckTransform() && !tutorial.CheckIsThisTileForTutorial(IndexOf(tile.m_row, tile.m_column))
        );
    }

    public List<Tile> GetGeneratorTiles() => FindTiles(static tile => tile.IsGenerator());

    /// <summary>
    /// Any wrapper at all excludes a tile here, whereas the loose-tile searches exclude only fixing
    /// ones.
    /// </summary>
    public List<Tile> GetWrapperlessTiles() =>
        FindTiles(tile =>
            !tile.IsGenerator()
            && !tile.IsSwitch()
            && !tile.IsIgnored()
            && GetTileWrapperAt(tile.m_row, tile.m_column) == null
        );

    /// <summary>
    /// Fenced tiles are included, as FindTiles does not look at wrappers; the same holds for a
    /// column.
    /// </summary>
    public List<Tile> GetHorizontalTiles(int row) => FindTiles(tile => tile.m_row == row);

    public List<Tile> GetVerticalTiles(int column) => FindTiles(tile => tile.m_column == column);

    public List<Tile> GetColorMatchTiles(TileColorInfo color) =>
        FindLooseTiles(tile => tile.CanDestroyByColorCube(color));

    /// <summary>The tiles that pass the test, row by row from the top.</summary>
    public List<Tile> FindTiles(Predicate<Tile> wanted)
    {
        // Each call makes a new list, so callers may trim it, as the toy check does, or change the
        // board while walking through it.
        List<Tile> found = [];
        foreach (var tile in m_tiles)
        {
            if (tile != null && wanted(tile))
                found.Add(tile);
        }
        return found;
    }

    List<Tile> FindLooseTiles(Predicate<Tile> wanted) => FindTiles(tile => wanted(tile) && !HasFixingWrapper(tile));

    /// <summary>
    /// Positions beside an edge cell are passed on unchecked, so At has to answer for ones off the
    /// board. The search stops at the first neighbour that passes the test.
    /// </summary>
    T? FindNeighbour<T>(T?[] layer, int row, int column, Predicate<T> wanted)
        where T : class
    {
        foreach (var step in s_neighbours)
        {
            if (At(layer, row + step.Rows, column + step.Columns) is { } neighbour && wanted(neighbour))
                return neighbour;
        }
        return null;
    }
}
