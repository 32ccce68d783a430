/*
 * Checks which tiles a special destroys and in which wave. Fire builds a board, lets the given
 * action set off the tile at one cell and compares the wave of each collected tile with the
 * expected grid. The remaining tests cover cube combinations, which turn tiles into specials, and
 * the special that a group earns by its size.
 */
namespace Tidewell.Tests;

// The expected grids give each tile's destroy wave, with a dot for a tile left alone.
public class SpecialAreaTests
{
    // Wider than high, with the special off the diagonal, so that no rule may mix up rows and columns.
    const string kField = "B B B B B B\nB B B * B B\nB B B B B B\nB B B B B B";

    /// <summary>
    /// In the last grid the bomb at 0,0 sets off the row missile in wave 1, that one the column
    /// missile in wave 2, and that one the bomb at 2,3 in wave 3. A tile hit again keeps its first
    /// wave. In the third grid the netted bomb loses its net in wave 0 but does not go off.
    /// </summary>
    [Theory]
    [InlineData("* pi B\nX B# B\nB B B", 0, 0, "0 . .\n0 0 .\n. . .")]
    [InlineData("* * B B\nB B B B", 0, 0, "0 1 1 .\n0 0 1 .")]
    [InlineData("- ~ cr - | *#\nB B B B B B", 0, 0, "0 ~ 0 0 1 0\n. . . . 1 .")]
    [InlineData("| B G\nG@ B Gti\nB G# Gfl", 0, 0, "0 . 1\n1 . 1\n0 . .")]
    [InlineData("* B B B\nB - B |\nB B B *\nB B B B", 0, 0, "0 0 . 2\n0 1 1 2\n. . 3 3\n. . 3 2")]
    public void A_special_sets_off_the_loose_specials_it_hits_a_wave_later(
        string grid,
        int row,
        int column,
        string waves
    ) =>
        Fire(
            grid,
            row,
            column,
            waves,
            (board, tile, list) =>
            {
                if (tile.m_kind == TileKind.special_bomb)
                    board.UseSpecialBomb(tile, list, 0);
                else
                    board.UseSpecialMissile(tile, list, 0);
            }
        );

    [Fact]
    public void Combinations_take_their_shapes()
    {
        Fire(
            kField,
            1,
            3,
            ". . . 0 . .\n0 0 0 0 0 0\n. . . 0 . .\n. . . 0 . .",
            (board, tile, list) => board.UseCrossMissile(tile, list, 0)
        );
        // Three full rows go in wave 0; what is left of the three columns follows in wave 1.
        Fire(
            kField,
            1,
            3,
            "0 0 0 0 0 0\n0 0 0 0 0 0\n0 0 0 0 0 0\n. . 1 1 1 .",
            (board, tile, list) => board.UseBombMissile(tile, list, 0)
        );
        Fire(
            "B B B B * B B B B",
            0,
            4,
            ". 0 0 0 0 0 0 0 .",
            (board, tile, list) =>
            {
                // The grid text gives an ordinary bomb, so the kind is changed by hand. It reaches
                // three cells each way.
                tile.m_kind = TileKind.special_superbomb;
                board.UseSuperBomb(tile, list, 0);
            }
        );
        Fire("B@ * pi X B#", 0, 0, "0 0 . 0 0", (board, tile, list) => board.UseSuperCube(tile, list, 0));
    }

    [Fact]
    public void A_cube_combination_turns_the_loose_tiles_of_its_colour_into_specials()
    {
        using var model = new BoardModel("quotas: bomb board 2\nG@ B Bcg B# G");
        List<Tile> list = [];

        model.Board.UseBombCube(model[0, 0], list, TileColorInfo.Blue, 0);

        // The cube takes on blue, the colour it was used for. The netted B is not turned into a
        // bomb; Shows leaves out its net.
        model.Shows("B@ * * B G");
        Assert.Equal("0,0 0,1 0,2", BoardModel.Cells(list));
        Assert.Equal(
            (TileKind.normal_colorchanger, TileColorInfo.Blue),
            (model[0, 2].m_prevKind, model[0, 2].m_prevColorInfo)
        );
        // The two bombs made from tiles fill the board quota of 2, just as spawned ones would.
        Assert.False(model.Quotas.CanSpawn(TileKind.special_bomb, TileColorInfo.none, false));

        model.Board.UseMissileCube(model[0, 0], list, TileColorInfo.Green, 0);
        Assert.True(Tile.IsLineMissile(model[0, 4].m_kind));
        // Two bombs from the first call and one missile from the second.
        Assert.Equal(3, ANOMissionManager_ver1.Instance.ReportProgressToServer(0, 0).CreatedPowerBlocks);
    }

    [Fact]
    public void The_size_of_a_group_decides_its_special()
    {
        using var model = new BoardModel("P P P P P");
        // Sizes run from 5 to 9: five and six give a missile, seven and eight a bomb, and nine a
        // cube that keeps the colour of the tile.
        for (int column = 0; column < 5; column++)
            model.Board.CreateItem(model[0, column], 5 + column);
        model.Maps(
            "missile missile special_bomb/none special_bomb/none special_item/Pink",
            tile => Tile.IsLineMissile(tile.m_kind) ? "missile" : $"{tile.m_kind}/{tile.m_colorInfo}"
        );
    }

    static void Fire(string grid, int row, int column, string waves, Action<TileBoard, Tile, List<Tile>> fire)
    {
        using var model = new BoardModel(grid);
        List<Tile> list = [];
        fire(model.Board, model[row, column], list);
        model.Maps(waves, tile => list.Contains(tile) ? $"{tile.destroySequence}" : ".");
        // A tile caught by several specials must still be listed once.
        Assert.Distinct(list);
    }
}
