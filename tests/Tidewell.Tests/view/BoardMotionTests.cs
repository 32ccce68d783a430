using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>How the board's tiles move: new ones slide in, and a finger held still shows what a tap would clear.</summary>
public sealed class BoardMotionTests
{
    [Fact]
    public void A_new_tile_comes_from_one_board_height_above_and_lands_in_0_3_seconds()
    {
        var rows = string.Join("\n", Enumerable.Repeat("B B G", 7).Prepend("B B B"));
        using var game = Play.Stage(rows);
        var tile = new Tile
        {
            m_kind = TileKind.normal,
            m_colorInfo = TileColorInfo.Pink,
            m_row = 2,
            m_column = 1,
        };

        GameSession.Controller.m_tileBoardView.SpawnTiles([tile]);
        var shown = tile.m_linkedGameObject!;
        Assert.Equal(BoardSpace.Cell(-6, 1), shown.LocalPosition);
        game.Host.Run(0.25f);
        Assert.NotEqual(BoardSpace.Cell(2, 1), shown.LocalPosition);
        game.Host.Run(0.05f + HeadlessHost.FrameSeconds);
        Assert.Equal(BoardSpace.Cell(2, 1), shown.LocalPosition);
    }

    [Fact]
    public void Half_a_second_on_a_tile_presses_its_group_but_not_a_netted_tile_and_lifting_keeps_the_count()
    {
        using var game = Play.Stage("B B B#\nG Y G");
        var board = GameSession.Controller.m_tileBoard;
        bool[] Pressed() =>
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(column => board.GetTileAt(0, column)!.Animator!.GetBool(AnimatorHash.Pressed)),
            ];
        var tile = Camera.Main!.WorldToScreen(BoardSpace.Cell(0, 0));
        // Lifted over the open sea above the board, so that it is no tap.
        var sea = Camera.Main!.WorldToScreen(BoardSpace.Cell(-3, 0));

        game.Host.Input.Press(tile);
        game.Host.Run(0.3f);
        game.Host.Input.Release(sea);
        game.Host.Run(0.5f);
        Assert.Equal([false, false, false], Pressed());

        game.Host.Input.Press(tile);
        game.Host.Run(0.1f);
        Assert.Equal([false, false, false], Pressed());
        game.Host.Run(0.15f);
        Assert.Equal([true, true, false], Pressed());

        game.Host.Input.Release(tile);
        game.Host.Step();
        Assert.Equal([false, false, false], Pressed());
    }

    // The board's mask is a rectangle a column, from its first cell down: a tile that crossed open water beside a
    // shorter column under it would be cut there.
    [Fact]
    public void A_shuffle_across_open_water_shows_every_tile_whole_all_the_way()
    {
        using var game = Play.Stage("~ B G Y ~\nB Y P O B\nY P O B G\n~ O B Y Y");
        var controller = GameSession.Controller;
        var before = controller.m_tileBoard.m_tiles.ToArray();
        TWGameDataManager.Instance.AddUserItem(IngameItemType.mirrorBall, 1);
        MKYUIGame_ver1.Boosters.Single(known => known.Item == IngameItemType.mirrorBall).Select(controller);
        game.Tap(1, 1);

        var frames = 0;
        for (; frames < 240 && !(controller.m_inputable && frames > 60); frames++)
        {
            game.Host.Step();
            Assert.DoesNotContain(controller.m_tileBoard.m_tiles.OfType<Tile>(), tile => IsCut(tile));
        }
        Assert.NotEqual(before, controller.m_tileBoard.m_tiles);
        Assert.InRange(frames * HeadlessHost.FrameSeconds, 1.5f, 4);
    }

    // Only what comes in from above the board is hidden until it is inside: the tiles that fall stay whole.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_tile_is_cut_to_the_board_until_it_lands_and_a_falling_one_never(bool portals)
    {
        using var game = Play.Stage(Boards.Portals("~ ~ B G Y\n~ Y Y O B\nP O B G O", portals));
        var board = GameSession.Controller.m_tileBoard;
        var before = board.m_tiles.OfType<Tile>().ToHashSet();
        HashSet<Tile> cut = [];
        game.Tap(1, 1);
        for (var frame = 0; frame < 120; frame++)
        {
            game.Host.Step();
            var shown = board.m_tiles.OfType<Tile>().ToList();
            Assert.DoesNotContain(shown, tile => before.Contains(tile) && IsCut(tile));
            cut.UnionWith(shown.Where(IsCut));
        }

        game.AssertSettled();
        Assert.Equal(
            BoardModel.Cells(board.m_tiles.OfType<Tile>().Where(tile => !before.Contains(tile))),
            BoardModel.Cells(cut.OrderBy(tile => tile.m_row * board.Columns + tile.m_column))
        );
        Assert.Equal(2, cut.Count);
        Assert.DoesNotContain(board.m_tiles.OfType<Tile>(), IsCut);
    }

    // Without whirlpools the board settles for a frame only, so the crab changes places with a new tile while that still
    // comes in; the move that takes over its slide must also bring it out of the mask.
    [Fact]
    public void A_new_tile_that_a_crab_moves_before_it_lands_ends_whole_and_in_its_cell_s_order()
    {
        using var game = Play.Stage("B B X\ncb * X\nX X X");
        var board = GameSession.Controller.m_tileBoard;
        var crab = board.GetTileAt(1, 0)!;
        game.Tap(0, 0);
        game.Host.Run(2);

        // The new tiles were the crab's only partners: one of them took its cell.
        Assert.Equal(0, crab.m_row);
        var partner = board.GetTileAt(1, 0)!;
        Assert.Equal(TileKind.normal, partner.m_kind);
        var tiles = board.m_tiles.OfType<Tile>().ToList();
        Assert.DoesNotContain(tiles, IsCut);
        Assert.All(
            tiles.Select(tile => tile.m_linkedGameObject!.Require<VADDefaultTileView_ver1>()),
            view =>
                Assert.Equal(
                    (view.row, view.column, 2 * (view.column + view.row * board.Columns)),
                    (view.row, view.column, view.m_baseSpriteRenderer.SortingOrder)
                )
        );
    }

    /// <summary>Whether any part of the tile's picture is drawn only where the board's mask lets it.</summary>
    static bool IsCut(Tile tile) =>
        tile.m_linkedGameObject!.GetAllInChildren<Renderer>()
            .Any(renderer => renderer.Material is { Comparison: not StencilComparison.Always });
}
