/// <summary>The board being played: a layer of tiles, the wrappers over them and the underlays below them.</summary>
public sealed partial class TileBoard(int rows, int columns)
{
    /// <summary>Above, below, left, right: the order in which every rule visits a cell's neighbours.</summary>
    static readonly (int Rows, int Columns)[] s_neighbours = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    readonly int m_rows = rows;
    readonly int m_columns = columns;

    // The layers run row by row from the top; an empty cell holds null.
    public readonly Tile?[] m_tiles = new Tile?[rows * columns];
    public readonly TileWrapper?[] m_tileWrappers = new TileWrapper?[rows * columns];
    public readonly TileUnderlay?[] m_tileUnderlays = new TileUnderlay?[rows * columns];
    /// <summary>
    /// Zero means not playable, so with a fresh array IsValidTileLocation is false for all cells.
    /// </summary>
    byte[] m_tilePresetData = new byte[rows * columns];

    public readonly List<Tile> m_onOffSwitchList = [];
    public readonly List<TileUnderlay> m_siloList = [];
    public readonly List<Tile> m_generatorLikeMagicHatList = [];
    public readonly List<Tile> m_etcTileSpawner = [];

    public int Rows => m_rows;

    public int Columns => m_columns;

    static BBAGameManager_ver1 Controller => BBAGameManager_ver1.Instance;

    /// <summary>
    /// Looked up through the controller on each use, so the board holds no copy that could go stale
    /// if the instance changes.
    /// </summary>
    static TileSpawnChecker Quotas => Controller.m_tileSpawnChecker;

    public static TileColorInfo OnGerneratRandomColor() => Tile.GetRandomColor();

    /// <summary>
    /// The cast turns a negative number into a huge one, -1 into 4294967295, so a single comparison
    /// rejects both ends.
    /// </summary>
    public bool IsInTileBoard(int row, int column) => (uint)row < (uint)m_rows && (uint)column < (uint)m_columns;

    /// <summary>Whether the cell is inside the board and playable.</summary>
    public bool IsValidTileLocation(int row, int column) => At(m_tilePresetData, row, column) != 0;

    public Tile? GetTileAt(int row, int column) => At(m_tiles, row, column);

    public TileWrapper? GetTileWrapperAt(int row, int column) => At(m_tileWrappers, row, column);

    public TileUnderlay? GetTileUnderlayAt(int row, int column) => At(m_tileUnderlays, row, column);

    public bool HasFixingWrapper(Tile tile) => HasFixingWrapper(tile.m_row, tile.m_column);

    /// <summary>
    /// A cell without a wrapper yields null, and comparing with true turns that into false.
    /// </summary>
    public bool HasFixingWrapper(int row, int column) => GetTileWrapperAt(row, column)?.IsMoveFixer() == true;

    public bool SetTileAt(Tile tile) => SetTileAt(tile, tile.m_row, tile.m_column);

    /// <summary>Stores the tile in a cell without changing the tile's own row and column.</summary>
    public bool SetTileAt(Tile? tile, int row, int column) => Store(m_tiles, row, column, tile);

    public bool SetTileUnderlayAt(TileUnderlay underlay) =>
        Store(m_tileUnderlays, underlay.m_row, underlay.m_column, underlay);

    /// <summary>
    /// Replaces whatever the cell held without releasing the old tile's object or quota. Outside
    /// the board the tile is still returned, but stored nowhere.
    /// </summary>
    public Tile CreateTile(TileKind kind, TileColorInfo color, int count, int row, int column)
    {
        var tile = new Tile
        {
            m_kind = kind,
            m_colorInfo = color,
            m_count = count,
            m_row = row,
            m_column = column,
        };
        SetTileAt(tile);
        return tile;
    }

    public TileUnderlay CreateTileUnderlay(TileKind kind, TileColorInfo color, int count, int row, int column)
    {
        var underlay = new TileUnderlay
        {
            m_kind = kind,
            m_colorInfo = color,
            m_count = count,
            m_row = row,
            m_column = column,
        };
        SetTileUnderlayAt(underlay);
        return underlay;
    }

    public TileWrapper AddWrapperAt(TileKind kind, int row, int column, int count)
    {
        var wrapper = new TileWrapper
        {
            m_kind = kind,
            m_count = count,
            m_row = row,
            m_column = column,
        };
        Store(m_tileWrappers, row, column, wrapper);
        return wrapper;
    }

    public void RemoveTile(int row, int column) => Store(m_tiles, row, column, null);

    public void RemoveTileWrapper(int row, int column) => Store(m_tileWrappers, row, column, null);

    public void RemoveTileUnderlay(int row, int column) => Store(m_tileUnderlays, row, column, null);

    public void RemoveTileWrappers(List<TileWrapper> wrappers)
    {
        foreach (var wrapper in wrappers)
        {
            // Wrappers are cleared by position, and their objects are switched off but stay
            // linked, unlike those of tiles in RemoveTiles.
            RemoveTileWrapper(wrapper.m_row, wrapper.m_column);
            wrapper.m_linkedGameObject?.SetActive(false);
        }
    }

    /// <summary>Empties the tiles' cells, returns their objects to the pool and frees their quotas.</summary>
    public void RemoveTiles(List<Tile> tiles)
    {
        foreach (var tile in tiles)
        {
            // Clears by position and not by identity, so the tile's row and column must still name
            // its own cell, or another tile is taken off the board.
            RemoveTile(tile.m_row, tile.m_column);
            // A tile without an object stops before the quota step, so one whose link an earlier
            // call dropped is not deducted twice.
            if (tile.m_linkedGameObject is not { } linked)
                continue;
            // An object in flight, or a toy's, is switched off by whatever is animating it.
            if (!Tweens.IsTweening(linked) && tile.m_kind != TileKind.DropItemObject)
            {
                linked.SetActive(false);
                tile.m_linkedGameObject = null;
            }
            // The quota is freed at once, even while the object is still in flight and keeps its
            // link.
            Quotas.RemoveOnBoard(tile.m_kind, tile.m_colorInfo);
        }
    }

    public void UncheckAllTiles()
    {
        foreach (var tile in m_tiles)
            tile?.Uncheck();
    }

    public void UncheckUnderlays()
    {
        foreach (var underlay in m_tileUnderlays)
            underlay?.m_alreadyChecked = false;
    }

    /// <summary>
    /// With 9 columns, row 2 and column 3 give 3 + 2 * 9 = 21. This checks no bounds, so callers
    /// test IsInTileBoard first: column -1 of row 1 would give 8, the last cell of row 0.
    /// </summary>
    int IndexOf(int row, int column) => column + row * m_columns;

    /// <summary>
    /// Outside the board the answer is null for the three object layers and 0 for the preset bytes,
    /// which is why neighbour lookups need no edge test and IsValidTileLocation is false there.
    /// </summary>
    T? At<T>(T[] layer, int row, int column) => IsInTileBoard(row, column) ? layer[IndexOf(row, column)] : default;

    /// <summary>
    /// Leaves the layer unchanged and answers false outside the board. A null value empties the
    /// cell.
    /// </summary>
    bool Store<T>(T[] layer, int row, int column, T value)
    {
        if (!IsInTileBoard(row, column))
            return false;
        layer[IndexOf(row, column)] = value;
        return true;
    }
}
