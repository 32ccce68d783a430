/*
 * Checks how stage text becomes a board and how the board behaves afterwards: rebuilding,
 * multi-cell pieces, colour quotas, removal, cell geometry and background frames. Tests that need
 * a board build a BoardModel, change its Board directly and compare it with a grid or with the
 * board's own lists. The geometry and frame tests call their classes with plain numbers and need
 * no host.
 */
namespace Tidewell.Tests;

public class BoardBuildTests
{
    [Fact]
    public void A_rebuild_restores_every_layer_and_lists_each_fixture_once()
    {
        // Pink is the only spawn colour, so the "." and "?" cells must both come out as P in the
        // grid below.
        using var model = new BoardModel("spawn: pink\n~ _ . sw\n? B%1 cn< pi\nfl cg @/g X");
        var board = model.Board;
        // An extra tile with an object, a fence, a honey underlay and a wrapper one life short
        // leave traces that Initialize has to remove.
        var leftover = board.CreateTile(TileKind.Ice, TileColorInfo.none, 0, 0, 1).m_linkedGameObject =
            SceneObject.Create();
        board.AddWrapperAt(TileKind.Fence, 0, 2, 0);
        board.CreateTileUnderlay(TileKind.UnderlayerHoney, TileColorInfo.none, 0, 0, 2);
        board.GetTileWrapperAt(1, 1)!.DecreaseLife();

        board.Initialize(model.Stage);

        model.Shows("~ _ P sw\nP B cn pi\nPfl Pcg P@ X");
        Assert.False(leftover.IsActive);
        // One wrapper with a count of 1 means that the fence is gone and the lost life is back.
        Assert.Equal(1, Assert.Single(board.m_tileWrappers.OfType<TileWrapper>()).m_count);
        Assert.Equal(board.m_siloList, board.m_tileUnderlays.OfType<TileUnderlay>());
        // Lists that were not cleared before the rebuild would name each cell twice.
        Assert.Equal(
            "0,3 1,2 1,3",
            BoardModel.Cells([
                .. board.m_onOffSwitchList,
                .. board.m_generatorLikeMagicHatList,
                .. board.m_etcTileSpawner,
            ])
        );
    }

    [Fact]
    public void The_cells_of_a_wreck_share_one_colour_and_its_layers()
    {
        using var model = new BoardModel(string.Join('\n', Enumerable.Repeat("?wr2 ?wr2 ?wr2 ?wr2", 4)));
        // The "?" is drawn once for the whole wreck, not once for each of its sixteen cells.
        Assert.Single(model.Board.m_tiles.DistinctBy(tile => tile!.m_colorInfo));

        // The count is lowered through one corner and read through the opposite one, going from 2
        // to 1, which still has life, and then to 0.
        model[0, 0].FindMultiTile()!.Count--;
        Assert.True(model[3, 3].HasMultiLife());
        model[0, 0].FindMultiTile()!.Count--;
        Assert.False(model[3, 3].HasMultiLife());
        // The stage's own record keeps its 2, because the controller works on a copy.
        Assert.Equal(2, model.Stage.MultiTiles![0].Count);
    }

    [Fact]
    public void Start_colours_keep_to_the_quotas_and_take_the_last_draw_once_none_is_allowed()
    {
        using var model = new BoardModel(
            "spawn: blue 9, green 1\nquotas: blue board 1, green board 3\n? ? ? ? ? ?",
            random: new LimitedRandom(kEnoughDraws)
        );
        var colors = model.Board.m_tiles.Select(tile => tile!.m_colorInfo).ToList();
        // One blue and three green use up both quotas in the first four cells. From the fifth on
        // neither colour is allowed, so the last draw stands and may be either.
        Assert.Equal(1, colors[..4].Count(color => color == TileColorInfo.Blue));
        Assert.All(colors, color => Assert.InRange(color, TileColorInfo.Blue, TileColorInfo.Green));
    }

    const int kEnoughDraws = 10_000;

    /// <summary>Fails a build that would otherwise draw for ever.</summary>
    sealed class LimitedRandom(int draws) : Random(1)
    {
        /// <summary>
        /// With a limit of 1, the first draw lowers this to 0 and passes, and the second reaches -1
        /// and throws.
        /// </summary>
        int m_left = draws;

        public override int Next(int minValue, int maxValue) =>
            --m_left >= 0 ? base.Next(minValue, maxValue) : throw new InvalidOperationException("It draws for ever.");
    }

    [Fact]
    public void Removed_tiles_free_their_quota_and_only_a_turtle_keeps_its_object()
    {
        using var model = new BoardModel("quotas: turtle board 1\ntu B");
        var (turtle, plain) = (model[0, 0], model[0, 1]);
        turtle.m_linkedGameObject = SceneObject.Create();
        var shown = plain.m_linkedGameObject = SceneObject.Create();

        model.Board.RemoveTiles([turtle, plain]);

        model.Shows("_ _");
        Assert.True(turtle.m_linkedGameObject.IsActive);
        Assert.False(shown.IsActive);
        Assert.Null(plain.m_linkedGameObject);
        // The single turtle had filled its quota of 1, so another can spawn only because the
        // removal gave the place back.
        Assert.True(model.Quotas.CanSpawn(TileKind.DropItemObject, TileColorInfo.Purple, false));
    }

    [Theory]
    [InlineData(9, 8, 0, 0, -280, 320)]
    [InlineData(10, 9, 9, 8, 320, -360)]
    public void Cells_and_positions_convert_both_ways(int rows, int columns, int row, int column, float x, float y)
    {
        // The board is centred on the origin with y pointing up. Eight columns of 80 begin at
        // -320, so the middle of column 0 is at -280.
        Assert.Equal(new Vector2(x, y), TileUtility.RowColumnToPosition(rows, columns, 80, 80, row, column));
        Assert.True(
            TileUtility.PositionToRowColumn(
                new(x + 39, y - 39),
                rows,
                columns,
                80,
                80,
                out int foundRow,
                out int foundColumn
            )
        );
        Assert.Equal((row, column), (foundRow, foundColumn));
        // The right edge is outside: with eight columns, x = 320 would be column 8, one past the
        // last.
        Assert.False(TileUtility.PositionToRowColumn(new(columns * 40, y), rows, columns, 80, 80, out _, out _));
        // Truncation toward zero takes the cells just past the left edge for the first column.
        Assert.True(
            TileUtility.PositionToRowColumn(new(-columns * 40 - 79, y), rows, columns, 80, 80, out _, out foundColumn)
        );
        Assert.Equal(0, foundColumn);
    }

    [Fact]
    public void Every_pattern_of_neighbours_has_its_frame_piece()
    {
        // Takes nine cells row by row from the top and returns the piece for the middle one.
        static BgTileType Centre(IEnumerable<int> cells)
        {
            var background = new TileBackground(3, 3);
            background.Initialize([.. cells.Select(cell => (byte)cell)]);
            return background.OnGetTileTypeAt(1, 1);
        }

        Assert.Equal(BgTileType.BR, Centre([0, 0, 0, 0, 0, 0, 0, 0, 1]));
        // The filled top right corner adds nothing to the name, since the filled right side
        // already covers it.
        Assert.Equal(BgTileType.L_R, Centre([0, 0, 1, 1, 0, 1, 0, 0, 0]));
        Assert.Equal(BgTileType.BL_T, Centre([0, 1, 0, 0, 0, 0, 1, 0, 0]));
        // The value 44 counts as empty here: the middle is not Fill, and only the 1 below it
        // shapes the piece.
        Assert.Equal(BgTileType.B, Centre([0, 44, 0, 0, 44, 0, 0, 1, 0]));
        Assert.Equal(BgTileType.Fill, Centre([0, 0, 0, 0, 1, 0, 0, 0, 0]));
        var pieces = Enumerable
            .Range(0, 512)
            .Select(bits => Centre(Enumerable.Range(0, 9).Select(cell => bits >> cell & 1)));
        // The 512 patterns must yield every value of the enum but the lowest, which must not come
        // out even when all nine cells are empty.
        Assert.Equal(Enum.GetValues<BgTileType>().Skip(1), pieces.Distinct().Order());
    }
}
