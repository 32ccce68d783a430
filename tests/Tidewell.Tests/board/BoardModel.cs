/*
 * Turns stage text into a started host, a controller and a filled board, and renders the board as
 * text for comparison. The constructor works in order of need: tables, managers, stage, goals,
 * quotas, multi-cell records, board and then portals. The controller holds the same Stage, Board
 * and Quotas objects as the properties here, so a change made through one is seen through the
 * other.
 */
using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>A stage's model on its own, without views or turns, drawn and read back in the stage notation.</summary>
sealed class BoardModel : IDisposable
{
    public BoardModel(string text, int seed = 1, Random? random = null)
    {
        Host = StartWithTables(seed);
        // Replaced before the board is initialized, because the start colours are drawn from it.
        if (random != null)
            Host.Random = random;
        ANOMissionManager_ver1.Create();
        Controller = BBAGameManager_ver1.Create();
        Stage = Controller.m_currentStageSpec = new(StageText.Parse(text));
        Stage.Initialize(PlayType.kNormal);
        Goals.Initialize(Stage.MoveLimit, Stage.ClearCondition);
        Controller.m_tileSpawnChecker = Quotas;
        Quotas.Initialize(Stage);
        // Each record is copied, so wearing down a piece in a test leaves the stage's own count as
        // it was.
        foreach (var record in Stage.MultiTiles ?? [])
            Controller.m_multiTileDict[record.ID] = new(record);
        Board = Controller.m_tileBoard = new(Stage.Row, Stage.Column);
        Board.Initialize(Stage);
        if (Stage.HasPortal)
            (Controller.m_portalManager = new()).Initialize(Stage, Board);
    }

    public HeadlessHost Host { get; }
    public BBAGameManager_ver1 Controller { get; }
    public TWCore.StageSpec Stage { get; }
    public TileBoard Board { get; }
    public ClearConditionChecker Goals { get; } = new();
    public TileSpawnChecker Quotas { get; } = new();

    /// <summary>
    /// An empty cell gives null despite the type, so index only cells that hold a tile.
    /// </summary>
    public Tile this[int row, int column] => Board.GetTileAt(row, column)!;

    public static HeadlessHost StartWithTables(int seed = 1)
    {
        var host = new HeadlessHost(seed) { Assets = new AssetFolder(Repository.Assets) }.Start();
        JSYLogicDataManager_ver1.Create().LoadLogicData();
        return host;
    }

    /// <summary>Cells as "row,column", separated by spaces.</summary>
    public static string Cells(IEnumerable<Tile> tiles) =>
        string.Join(' ', tiles.Select(tile => $"{tile.m_row},{tile.m_column}"));

    /// <summary>Checks the tile layer against a grid of colours and symbols, without counts or wrappers.</summary>
    public void Shows(string grid) => Maps(grid, Symbol);

    /// <summary>Checks a grid of what <paramref name="describe"/> says about each tile.</summary>
    public void Maps(string grid, Func<Tile, string> describe)
    {
        string Cell(int row, int column) =>
            Board.GetTileAt(row, column) is { } tile ? describe(tile)
            : Board.IsValidTileLocation(row, column) ? "_"
            : "~";

        // Runs of spaces collapse, so a grid may be padded to line up its columns.
        var expected = grid.Split('\n')
            .Select(row => string.Join(' ', row.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        var actual = Enumerable
            .Range(0, Board.Rows)
            .Select(row => string.Join(' ', Enumerable.Range(0, Board.Columns).Select(column => Cell(row, column))));
        Assert.Equal(string.Join('\n', expected), string.Join('\n', actual));
        // The row and column a tile stores must lead back to that same tile, which catches a move
        // that updated only one side.
        Assert.All(Board.FindTiles(_ => true), tile => Assert.Same(tile, this[tile.m_row, tile.m_column]));
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// The colour letter comes before the symbol, as in "Pfl", and is left out for pieces that take
    /// no colour or have none. A kind missing from the legend is drawn as a plain tile.
    /// </summary>
    static string Symbol(Tile tile)
    {
        var piece = Legend.Tiles.FirstOrDefault(piece => piece.Kind == tile.m_kind) ?? Legend.Plain;
        bool colored = piece.TakesColor && tile.m_colorInfo != TileColorInfo.none;
        return (colored ? Legend.Colors.First(color => color.Color == tile.m_colorInfo).Letter.ToString() : "")
            + piece.Symbol;
    }
}
