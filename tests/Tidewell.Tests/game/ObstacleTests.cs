/*
 * Checks the pieces that act by themselves at the end of a turn: wanderers, which change places
 * with plain tiles, and changers, which take another colour. Most tests put the piece in the top
 * left corner, play the group in the opposite corner and compare the piece before and after. They
 * keep hold of the tile object itself, so a piece that moved can be told from a new one in its
 * place. The last test skips turns and calls the colour update directly, many times over.
 */
using Tidewell.Workbench;
using static TileKind;

namespace Tidewell.Tests;

public sealed class ObstacleTests
{
    static BBAGameManager_ver1 Game => GameSession.Controller;
    static TileBoard Board => Game.m_tileBoard;

    public static TheoryData<string, bool> Wanderers => Boards.OnBoth("Bwa", "cb");

    [Theory]
    [MemberData(nameof(Wanderers))]
    public void A_wanderer_changes_places_with_a_plain_tile_after_a_turn(string wanderer, bool portals)
    {
        using var game = Play.Stage(Boards.Mixed(portals, (0, 0, [wanderer])));
        var moving = Board.GetTileAt(0, 0)!;

        game.Turn(4, 4);
        game.AssertSettled();

        Assert.NotSame(moving, Board.GetTileAt(0, 0));
        // The tile's own row and column must agree with the board after the swap, or later lookups
        // by position would find another tile.
        Assert.Same(moving, Board.GetTileAt(moving.m_row, moving.m_column));
        Assert.True(Board.GetTileAt(0, 0)!.CanColorChange());
    }

    [Fact]
    public void Wanderers_left_without_a_plain_tile_to_change_with_stay_where_they_are()
    {
        using var game = Play.Stage(
            """
            spawn: blue wanderer
            tiles:
            Gwa Vwa Y X
            X   X   P X
            X   X   P X
            """
        );
        // Tapping the pinks drops the yellow to (2, 2), and only wanderers fall in above it, so it
        // stays the one plain tile. The first wanderer changes places with it, which brings it to
        // (0, 0). The second then has no partner left and stays at (0, 1), as a plain tile is not
        // moved twice in a turn.
        var (first, second, plain) = (Board.GetTileAt(0, 0)!, Board.GetTileAt(0, 1)!, Board.GetTileAt(0, 2)!);

        game.Turn(2, 2);
        game.AssertSettled();

        Assert.Same(plain, Board.GetTileAt(0, 0));
        Assert.Same(first, Board.GetTileAt(2, 2));
        Assert.Same(second, Board.GetTileAt(0, 1));
    }

    /// <summary>
    /// Both lists leave blue as the only colour to be had, once from the plain entry and once from
    /// the changer's own. The other colours already on the board do not count.
    /// </summary>
    public static TheoryData<string, bool> ChangerColors => Boards.OnBoth("blue", "blue changer, blue");

    [Theory]
    [MemberData(nameof(ChangerColors))]
    public void A_changer_that_can_get_no_other_colour_keeps_its_own(string spawn, bool portals)
    {
        using var game = Play.Stage($"spawn: {spawn}\ntiles:\n{Boards.Mixed(portals, (0, 0, ["Bcg"]))}");
        var changer = Board.GetTileAt(0, 0)!;

        game.Turn(4, 4);
        game.AssertSettled();

        Assert.Equal((normal_colorchanger, TileColorInfo.Blue), (changer.m_kind, changer.m_colorInfo));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_changer_takes_another_colour_after_every_turn(bool portals)
    {
        using var game = Play.Stage(Boards.Mixed(portals, (0, 0, ["Bcg"])));
        var changer = Board.GetTileAt(0, 0)!;

        game.Turn(4, 4);
        game.AssertSettled();

        Assert.NotEqual(TileColorInfo.Blue, changer.m_colorInfo);
    }

    // The changer starts blue; its entries of any colour may give it any of the six, and it never stays as it was.
    [Theory]
    [InlineData("blue, green", "Blue Green")]
    [InlineData("blue, green, changer 6", "Blue Green Orange Pink Purple Yellow")]
    [InlineData("blue, green, purple changer", "Purple")]
    [InlineData("blue, green, purple changer, yellow changer 3", "Purple Yellow")]
    [InlineData("blue, green, yellow changer, changer 0", "Yellow")]
    public void A_changer_takes_its_colours_from_its_own_entries_and_from_the_plain_tiles_only_without(
        string spawn,
        string colors
    )
    {
        // Many updates, so that a colour with a small chance still turns up and one that should
        // not come has ample chance to show itself.
        const int kUpdates = 600;
        using var game = Play.Stage($"spawn: {spawn}\ntiles:\n{Boards.Mixed(false, (0, 0, ["Bcg"]))}");
        var changer = Board.GetTileAt(0, 0)!;

        List<TileColorInfo> taken = [];
        for (var update = 0; update < kUpdates; update++)
        {
            var before = changer.m_colorInfo;
            Game.UpdateColorChanger([]);
            // Only real changes are kept. With purple as the sole colour, the first update takes
            // blue to purple and the other 599 add nothing, which leaves one entry.
            if (changer.m_colorInfo != before)
                taken.Add(changer.m_colorInfo);
        }

        // Order sorts by the enum's values, so the expected names must be written in that order.
        Assert.Equal(colors, string.Join(" ", taken.Distinct().Order()));
        // Where there is another colour to take, every update takes one.
        Assert.Equal(colors.Contains(' ') ? kUpdates : 1, taken.Count);
    }
}
