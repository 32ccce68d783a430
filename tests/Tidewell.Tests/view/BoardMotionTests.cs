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
}
