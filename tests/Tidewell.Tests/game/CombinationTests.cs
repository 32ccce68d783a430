/*
 * Taps a special that touches others and checks which combined piece results and what it does to
 * the board. Boards.WithSpecials lays the specials into the middle row, so the tap at row 2,
 * column 1 hits the first of them. The kind changes at once on the tapped tile, while the effects
 * need AssertSettled before the board can be judged.
 */
using Tidewell.Workbench;
using static TileKind;

namespace Tidewell.Tests;

public sealed class CombinationTests
{
    static BBAGameManager_ver1 Game => GameSession.Controller;

    // The specials lie in the middle row, from the second column on; the tap goes to the first of them.
    static readonly (string Specials, TileKind Combined)[] s_choices =
    [
        ("B@ G@", special_supercube),
        ("B@ G@ *  -", special_supercube),
        ("B@ *  -", special_bombcube),
        ("B@ -", special_missilecube),
        ("B@ |", special_missilecube),
        ("*  *  -", special_superbomb),
        ("*  -", special_bombmissile),
        ("-  |", special_cross),
        ("-  |  *#", special_cross),
    ];

    /// <summary>
    /// With more than two specials the strongest pairing decides: two cubes win over a bomb and a
    /// missile beside them. A bomb under a net takes no part, so the last choice stays a cross.
    /// </summary>
    public static TheoryData<(string, TileKind), bool> Choices => Boards.OnBoth(s_choices);

    [Theory]
    [MemberData(nameof(Choices))]
    public void Touching_specials_become_one_and_leave_a_settled_board((string, TileKind) choice, bool portals)
    {
        var (specials, combined) = choice;
        using var game = Play.Stage(Boards.WithSpecials(specials, portals));
        // Fetched before the tap, because the combined piece is this same object with a new kind.
        var tapped = Game.m_tileBoard.GetTileAt(2, 1)!;

        game.Tap(2, 1);
        Assert.Equal(combined, tapped.m_kind);
        Assert.False(Game.m_inputable);
        game.AssertSettled();
        Assert.Empty(Game.m_tileBoard.FindTiles(tile => Tile.IsItem(tile.m_kind) && tile.m_kind > special_item));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cube_combined_in_a_colour_that_is_not_on_the_board_takes_only_itself_and_its_partner(bool portals)
    {
        // The mixed board uses only B, G, Y, P and O, so V matches no tile.
        using var game = Play.Stage(Boards.WithSpecials("V@ -", portals));
        var before = Game.m_tileBoard.m_tiles.OfType<Tile>().ToList();

        game.Tap(2, 1);
        game.AssertSettled();

        // Only tiles from the start are compared, and a removed one still knows its row and
        // column.
        Assert.Equal(
            [(2, 1), (2, 2)],
            before.Where(tile => !Game.m_tileBoard.m_tiles.Contains(tile)).Select(tile => (tile.m_row, tile.m_column))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_cubes_leave_what_they_cannot_swallow_and_take_the_nets_off(bool portals)
    {
        using var game = Play.Stage(
            Boards.Mixed(portals, (2, 1, ["B@", "G@"]), (0, 0, ["Y#"]), (1, 0, ["X"]), (0, 3, ["we"]), (3, 3, ["sw"]))
        );
        // The tile under the net lies on X, which also stays, so it keeps its cell when the net
        // goes.
        var kept = ((int, int)[])[(0, 0), (1, 0), (0, 3), (3, 3)];
        var before = kept.Select(cell => Game.m_tileBoard.GetTileAt(cell.Item1, cell.Item2)).ToList();

        game.Tap(2, 1);
        game.AssertSettled();

        Assert.Equal(before, kept.Select(cell => Game.m_tileBoard.GetTileAt(cell.Item1, cell.Item2)));
        Assert.Null(Game.m_tileBoard.GetTileWrapperAt(0, 0));
        Assert.Equal(1, before[^1]!.m_count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tiles_that_a_cube_turns_into_bombs_count_for_their_own_colour(bool portals)
    {
        // Five blue tiles besides the cube, none of them touching another.
        using var game = Play.Stage($"goals: blue 99\ntiles:\n{Boards.WithSpecials("B@ *", portals)}");

        game.Tap(2, 1);
        game.AssertSettled();

        Game.m_clearConditionChecker.GetRemainClearConditionCount(out var blue, out _, out _, out _);
        // The five blues must count although they became bombs, so at most 94 remain; blues that
        // fall in and are cleared may lower it further.
        Assert.InRange(blue, 0, 99 - 5);
    }
}
