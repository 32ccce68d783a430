using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>A finger held still on a tile shows what a tap would clear.</summary>
public sealed class HeldGroupTests
{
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
