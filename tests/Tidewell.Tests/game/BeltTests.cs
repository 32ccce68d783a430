using Tidewell.Workbench;

namespace Tidewell.Tests;

public sealed class BeltTests
{
    static TileBoard Board => GameSession.Controller.m_tileBoard;

    // Each current runs in the middle row; the turn is taken in the top left corner, where nothing above it falls.
    public static TheoryData<(string Under, string Moves), bool> Currents =>
        Boards.OnBoth(
            // An open chain pushes its last tile on, over the tile beyond; the first cell is refilled from above.
            ("> > . . .", "1>2 0>1 2x"),
            // A chain that ends at sand stops at its last current, whose tile takes the sand's cell.
            ("> > s . .", "1>2 0>1 2x"),
            // Over the board's edge, the tile itself is lost.
            (". . . > >", "3>4 4x"),
            // A gate sends its tile on from the other gate of its number.
            ("> >1 . >1 >", "0>1 1>3 3>4 4x"),
            // A closed loop of gates loses nothing.
            (">1 > > > >1", "0>1 1>2 2>3 3>4 4>0")
        );

    [Theory]
    [MemberData(nameof(Currents))]
    public void A_current_carries_its_tiles_one_cell_after_each_turn((string Under, string Moves) current, bool portals)
    {
        using var game = Play.Stage(WithCurrent(current.Under, portals));
        var row = Enumerable.Range(0, 5).Select(column => Board.GetTileAt(2, column)).ToList();

        game.Turn(0, 0);
        game.AssertSettled();

        foreach (var move in current.Moves.Split(' '))
        {
            var from = move[0] - '0';
            if (move[1] == 'x')
                Assert.DoesNotContain(row[from], Board.m_tiles);
            else
                Assert.Same(row[from], Board.GetTileAt(2, move[2] - '0'));
        }
    }

    public static TheoryData<string, bool> Unmovable => Boards.OnBoth("we", "ic");

    [Theory]
    [MemberData(nameof(Unmovable))]
    public void A_current_that_runs_into_a_fixture_or_ice_loses_its_tile_and_leaves_the_cell_alone(
        string unmovable,
        bool portals
    )
    {
        using var game = Play.Stage(WithCurrent("> > . . .", portals, (2, 2, [unmovable])));
        var (carried, standing) = (Board.GetTileAt(2, 1)!, Board.GetTileAt(2, 2)!);

        game.Turn(0, 0);
        game.AssertSettled();

        Assert.DoesNotContain(carried, Board.m_tiles);
        Assert.Same(standing, Board.GetTileAt(2, 2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lever_hit_by_a_turn_runs_the_currents_backwards(bool portals)
    {
        using var game = Play.Stage(WithCurrent(". . > > .", portals, (3, 3, ["le"])));
        var (first, second) = (Board.GetTileAt(2, 2)!, Board.GetTileAt(2, 3)!);

        game.Turn(4, 4);
        game.AssertSettled();

        Assert.True(GameSession.Controller.m_switchOn);
        Assert.Equal([first, second], [Board.GetTileAt(2, 1), Board.GetTileAt(2, 2)]);
    }

    /// <summary>The mixed board with a group to tap in its top left corner and a current across its middle row.</summary>
    static string WithCurrent(string middle, bool portals, params (int, int, string[])[] writes)
    {
        var under = string.Join("\n", Enumerable.Range(0, 5).Select(row => row == 2 ? middle : ". . . . ."));
        return Boards.Portals($"{Boards.Mixed(false, [(0, 1, ["B"]), .. writes])}\nunder:\n{under}", portals);
    }
}
