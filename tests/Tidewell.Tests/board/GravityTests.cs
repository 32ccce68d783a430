/*
 * Checks how tiles drop and how the gaps are refilled. FillEmptyPlace moves the tiles already on
 * the board and SpawnNewTiles then fills what is left empty; each returns the tiles it moved or
 * made. Both follow the drop lines that PortalManager builds, which run down a column, continue
 * through whirlpools and stop at pipes. The last test covers the shuffle, which exchanges tiles
 * without any fall.
 */
namespace Tidewell.Tests;

public class GravityTests
{
    [Fact]
    public void Tiles_fall_across_open_water_and_stop_at_blockers()
    {
        using var model = new BoardModel(
            """
            spawn: pink
            B G  Y  O
            _ _  ~  bu
            X Y# _  _
            _ _  ~  G
            _ _  _  _
            """
        );

        // Tiles are listed by their new cells, from the right column to the left and from the
        // bottom up. Y falls from 0,2 across both ~ cells to 4,2, while B and G stop after one
        // step, above X and the netted Y.
        Assert.Equal("4,3 3,3 2,3 4,2 1,1 1,0", BoardModel.Cells(model.Board.FillEmptyPlace()));
        Assert.Equal("1,3 0,3 2,2 0,2 0,1 0,0", BoardModel.Cells(model.Board.SpawnNewTiles()));
        // The cells below X and the netted tile stay empty, since nothing can reach them from
        // above. Shows leaves out the net on Y.
        model.Shows(
            """
            P P P P
            B G ~ P
            X Y P O
            _ _ ~ bu
            _ _ Y G
            """
        );
    }

    [Fact]
    public void Tiles_fall_through_whirlpools_and_are_refilled_from_where_the_line_starts()
    {
        using var model = new BoardModel(
            """
            spawn: pink, green
            columns 0: pink
            columns 1: green
            B  _
            Y  _
            ~  _
            ~  _
            _  _
            whirlpools:
            .   .
            in1 out1
            .   .
            .   .
            .   .
            """
        );

        model.Board.FillEmptyPlace();
        model.Board.SpawnNewTiles();
        // The line runs 0,0, 1,0, then 1,1 down to 4,1, so Y and B end up in the right column and
        // pink follows them there. Only 0,1 starts a line of its own and gets green. Cell 4,0
        // stays empty because in1 leads the fall away from it.
        model.Shows("P G\nP P\n~ P\n~ B\n_ Y");
    }

    [Fact]
    public void A_rock_past_a_whirlpool_stops_the_fall_and_the_refill_below_it()
    {
        using var model = new BoardModel(
            """
            spawn: pink, green
            columns 0: pink
            columns 1: green
            G  _
            _  _
            ~  X
            ~  _
            whirlpools:
            .   out1
            in1 .
            .   .
            .   .
            """
        );

        Assert.Equal("1,1", BoardModel.Cells(model.Board.FillEmptyPlace()));
        // The line ends at 1,1, above X. Its three free cells are filled from its far end back to
        // its start, and 3,1 stays empty.
        Assert.Equal("0,1 1,0 0,0", BoardModel.Cells(model.Board.SpawnNewTiles()));
        model.Shows("P P\nP G\n~ X\n~ _");
    }

    [Theory]
    [InlineData("B B\nB B\nwhirlpools:\n. out1\nin1 .", "0,0 1,0v 0,1 1,1")]
    [InlineData("B\npi\nB\npi\nB", "0,0 | 1,0 2,0 | 3,0 4,0")]
    [InlineData("B\nB\nB\nwhirlpools:\n.\nout1\nin1", "0,0")] // a ring that nothing enters
    [InlineData("B B B\nwhirlpools:\nin1 out1+in2 out2", "0,0v 0,1v 0,2")]
    public void Drop_lines_run_down_through_whirlpools_and_stop_at_pipes(string grid, string lines)
    {
        using var model = new BoardModel(grid);
        var portals = new PortalManager();
        portals.Initialize(model.Stage, model.Board);

        // The v marks a cell where the line enters a whirlpool.
        static string Cell(RowColumn cell) =>
            $"{cell.row},{cell.column}{(cell.hasPortalType == ProtoBufClientData.Portal.Type.In ? "v" : "")}";
        Assert.Equal(lines, string.Join(" | ", portals.DropLines.Select(line => string.Join(' ', line.Select(Cell)))));
    }

    [Fact]
    public void A_cell_is_found_on_its_drop_line_and_a_pipe_by_the_line_it_starts()
    {
        // The spawner's line ends above the whirlpool's mouth, which the line of the right column comes out of.
        using var model = new BoardModel("B B\npi B\nB B\nwhirlpools:\n. .\n. .\nout1 in1");
        var portals = model.Controller.m_portalManager!;

        // The lines of the columns come first in the list and those of pipes after them: index 1
        // is the right column and index 2 the pipe.
        Assert.Same(portals.DropLines[1], portals.FindDropLine(2, 0));
        Assert.Same(portals.DropLines[2], portals.FindDropLineStartedFromTileSpawner(model[1, 0]));
        Assert.Equal(1, portals.FindLinkinPortal(portals.FindPortal(2, 1, ProtoBufClientData.Portal.Type.In)!)!.ID);
    }

    [Fact]
    public void A_drop_line_ends_above_a_whirlpool_without_a_partner_and_where_it_would_repeat()
    {
        using var model = new BoardModel("B\nB\nB\nwhirlpools:\n.\nout1\nin1");
        var portals = model.Stage.PortalList!;
        portals[0].PortalType = ProtoBufClientData.Portal.Type.In;
        // Both ends are now entrances with the same number and lead to each other. Each is listed
        // once, and the line stops instead of going round for ever.
        Assert.Equal(2, new PortalManager().MakeDropLine(0, 0, model.Stage, false).Count(cell => cell.row > 0));
        portals.RemoveAt(0);
        // Only the entrance at 2,0 is left, without a partner, so the line keeps 0,0 and 1,0 and
        // ends above it.
        Assert.Equal(2, new PortalManager().MakeDropLine(0, 0, model.Stage, false).Count);
    }

    /// <summary>
    /// The lowest cell is filled first, so a quota of 1 is spent at the bottom. When the quota
    /// shuts out the drawn kind, green steps in even with weight 0, unless the column names its own
    /// tile. Once the state is Clear no bombs are made, despite their weight of 99.
    /// </summary>
    [Theory]
    [InlineData("spawn: buoy\nquotas: buoy total 1\ncolumns 0: buoy", GameState.Playing, "_\n_\nbu")]
    [InlineData("spawn: blue\ncolumns 0: nothing", GameState.Playing, "_\n_\n_")]
    [InlineData("spawn: clam2, green 0\nquotas: clam board 1", GameState.Playing, "G\nG\ncl")]
    [InlineData("spawn: green float, green 0\nquotas: any float board 1", GameState.Playing, "G\nG\nGfl")]
    [InlineData("spawn: bomb 99, green 1", GameState.Clear, "G\nG\nG")]
    [InlineData("spawn: bomb, green 0", GameState.Playing, "*\n*\n*")]
    public void The_refill_keeps_to_the_columns_the_quotas_and_the_game_state(
        string header,
        GameState state,
        string filled
    )
    {
        using var model = new BoardModel(header + "\n_\n_\n_");
        model.Controller.m_gameState = state;
        var spawned = model.Board.SpawnNewTiles();
        model.Shows(filled);
        // The clam is spawned with a count of 2, which must not carry over to the plain tiles that
        // replace it.
        Assert.DoesNotContain(spawned, tile => tile is { m_kind: TileKind.normal, m_count: not 0 });
    }

    [Fact]
    public void A_shuffle_exchanges_loose_plain_tiles_in_pairs()
    {
        using var model = new BoardModel("B G Ocg Pti Vwa Y# * bu sc");
        Tile?[] before = [.. model.Board.m_tiles];

        model.Board.Shuffle();

        Assert.Equal(before[5..], model.Board.m_tiles[5..]);
        // Five tiles may move, and pairs use up four of them, so one keeps its column.
        Assert.Equal(4, before.Index().Count(cell => cell.Item!.m_column != cell.Index));
        Assert.All(before, tile => Assert.Same(tile, model[0, tile!.m_column]));
    }
}
