/*
 * Plays each booster on small boards and checks what it takes, what it costs and when it refuses a
 * tile. A test sets the owned count with Own, arms the booster with Select and then taps a cell;
 * this order matters, since a booster that is not owned must do nothing. The board is copied
 * before the tap, so that tiles which left can be told from tiles that were changed in place. Most
 * checks wait for AssertSettled, while those on timing or refusal look at the game in mid turn.
 */
using Tidewell.Workbench;
using static IngameItemType;

namespace Tidewell.Tests;

public sealed class BoosterTests
{
    static BBAGameManager_ver1 Game => GameSession.Controller;
    static TWGameDataManager Player => TWGameDataManager.Instance;
    static TileBoard Board => Game.m_tileBoard;

    /// <summary>
    /// Seven boosters, each on a plain board and on one with a whirlpool, make 14 cases.
    /// </summary>
    public static TheoryData<IngameItemType, bool> AllBoosters =>
        Boards.OnBoth(hammer, magicWand, cupid, magicHat, mirrorBall, horizontalClear, verticalClear);

    [Theory]
    [MemberData(nameof(AllBoosters))]
    public void A_booster_that_the_player_does_not_own_changes_nothing(IngameItemType booster, bool portals)
    {
        using var game = Play.Stage(Boards.Mixed(portals));
        Own(booster, 0);
        // Taken after Own and before Select, so any change must come from the attempt to use the
        // booster.
        var before = Snapshot();

        Select(booster);
        game.Tap(2, 2);
        game.Host.Run(3);

        Assert.Equal((GameState.Playing, true), (Game.m_gameState, Game.m_inputable));
        Assert.Equal(before, Snapshot());
        Assert.Equal(0, Player.GetUserItemCount(booster));
    }

    [Theory]
    [MemberData(nameof(AllBoosters))]
    public void An_owned_booster_is_used_once_and_does_its_work(IngameItemType booster, bool portals)
    {
        using var game = Play.Stage(Boards.Mixed(portals));
        // Two are owned, so a count of one afterwards shows that exactly one was spent.
        Own(booster, 2);
        // The array is copied because the board's own one changes as tiles fall.
        var before = Board.m_tiles.ToArray();
        // Off the diagonal, so that its row and its column are told apart.
        var tapped = Board.GetTileAt(1, 3)!;

        Select(booster);
        game.Tap(1, 3);
        // The hat alone stops after the tap to ask for a colour; the first button stands for blue,
        // as checked below.
        if (booster == magicHat)
        {
            Assert.Equal(GameState.ItemWaiting, Game.m_gameState);
            game.Click("ColorSelectPanel/Button0");
        }
        game.AssertSettled();

        Assert.Equal(1, Player.GetUserItemCount(booster));
        Assert.Equal(Game.RemainMoves, Game.m_currentStageSpec.MoveLimit);
        // Tiles are compared as objects in board order, row by row. New tiles that fell in are not
        // in the copy, so they do not count.
        List<Tile> gone = [.. before.OfType<Tile>().Where(tile => !Board.m_tiles.Contains(tile))];
        switch (booster)
        {
            case hammer:
                Assert.Equal([tapped], gone);
                break;
            case cupid:
                Assert.Equal(before.OfType<Tile>().Where(tile => tile.m_colorInfo == tapped.m_colorInfo), gone);
                break;
            case horizontalClear:
                // Cells are numbered row by row, so row 1 of five columns is cells 5 to 9.
                Assert.Equal(before.Skip(1 * 5).Take(5), gone);
                break;
            case verticalClear:
                // Column 3 is each cell whose number leaves 3 when divided by five: 3, 8, 13, 18
                // and 23.
                Assert.Equal(before.Where((_, cell) => cell % 5 == 3), gone);
                break;
            case magicWand:
                Assert.Empty(gone);
                Assert.True(tapped.IsItem());
                break;
            case magicHat:
                Assert.Empty(gone);
                Assert.Equal(TileColorInfo.Blue, tapped.m_colorInfo);
                break;
            // The same tiles remain but not all in their old cells, which the comparison in order
            // detects.
            case mirrorBall:
                Assert.Empty(gone);
                Assert.NotEqual(before, Board.m_tiles);
                break;
        }
    }

    // The pink in the middle is the last tile that the goal needs.
    [Theory]
    [InlineData(hammer)]
    [InlineData(cupid)]
    [InlineData(horizontalClear)]
    [InlineData(verticalClear)]
    public void A_booster_that_takes_the_last_tile_a_goal_needs_wins_the_stage(IngameItemType booster)
    {
        // Row 1, column 1 and the pink colour all include the tapped cell, so each of the four
        // boosters reaches the goal's tile.
        using var game = Play.Stage("goals: pink 1\ntiles:\nB B G\nY P O\nO G Y");
        Own(booster, 1);

        Select(booster);
        game.Tap(1, 1);
        game.WaitUntil(() => Game.GameState != GameState.ItemProcessing, "the booster's turn");
        game.Host.Run(1);

        Assert.Equal(GameState.Clear, Game.GameState);
    }

    // The row's other four tiles make the first wave; the bomb goes off in the next, with the six new tiles around it.
    [Fact]
    public void A_line_booster_sets_off_a_special_in_its_line_a_wave_later_and_each_wave_scores_on_its_own()
    {
        using var game = Play.Stage(Boards.Mixed(false, (2, 2, ["*"])));
        Own(horizontalClear, 1);

        Select(horizontalClear);
        game.Tap(2, 0);
        game.AssertSettled();

        // The waves give 240 and 510, together 750. Scored as one wave of eleven tiles they would
        // give 870.
        Assert.Equal((90 * 4 - 120) + (90 * 7 - 120), Game.CurrentScore);
    }

    // Three rows of seven: the copies leave a fifth of a second apart for each cell from the bottom and the middle column.
    [Fact]
    public void The_tiles_that_cupid_takes_leave_for_the_bottom_nearest_to_its_middle_first()
    {
        using var game = Play.Stage("tiles:\nB G Y P O G B\nY P O B P Y G\nG O Y Y G O P");
        Own(cupid, 1);
        Select(cupid);
        game.Tap(1, 3);

        // Holds where each copy was first seen and when it first moved; NaN means that it has not
        // left yet.
        Dictionary<SceneObject, (Vector2 From, float Left)> copies = [];
        for (var frame = 0; frame < 300; frame++)
        {
            foreach (var copy in HitTests.Shown(EffectType.CleanerFlyingTile))
            {
                if (!copies.TryGetValue(copy, out var seen))
                    copies[copy] = (copy.Position, float.NaN);
                else if (float.IsNaN(seen.Left) && copy.Position != seen.From)
                    copies[copy] = seen with { Left = frame * HeadlessHost.FrameSeconds };
            }
            game.Host.Step();
        }

        // The blues at the ends of the top row, and the one in the middle of the second.
        var left = copies.Values.OrderBy(copy => copy.From.X).Select(copy => copy.Left).ToArray();
        Assert.Equal(3, left.Length);
        // The top corners are two rows up and three columns out, five cells in all, and the middle
        // blue is one row up. Four cells at 0.2 seconds make 0.8; the tolerance allows for whole
        // frames.
        Assert.Equal(0.8f, left[0] - left[1], 0.05f);
        Assert.Equal(left[0], left[2], 0.05f);
    }

    /// <summary>
    /// Kind and colour are stored beside the tile because a booster can change them while the
    /// object stays the same.
    /// </summary>
    static List<(Tile?, TileKind?, TileColorInfo?)> Snapshot() =>
        [.. Board.m_tiles.Select(tile => (tile, tile?.m_kind, tile?.m_colorInfo))];

    /// <summary>
    /// The difference is added, which may be negative, so the player ends with exactly the count
    /// asked for.
    /// </summary>
    static void Own(IngameItemType booster, int count) =>
        Player.AddUserItem(booster, count - Player.GetUserItemCount(booster));

    /// <summary>
    /// Single throws unless the booster is listed exactly once, so a missing one fails here and not
    /// as a silent refusal.
    /// </summary>
    static void Select(IngameItemType booster) =>
        MKYUIGame_ver1.Boosters.Single(known => known.Item == booster).Select(Game);

    [Theory]
    [InlineData(horizontalClear, "ItemToggle5")]
    [InlineData(verticalClear, "ItemToggle6")]
    public void A_line_clear_button_goes_once_its_last_one_is_used(IngameItemType booster, string button)
    {
        using var game = Play.Stage(Boards.Mixed(false));
        // One is granted as a reward, so the single tap below uses the last.
        Player.OnSendReward(new() { ItemInfos = { new((int)booster, 1) } });

        game.Click(button);
        game.Tap(2, 2);
        game.AssertSettled();

        Assert.Null(Scene.Find(button));
    }

    // Y where the booster takes the tile, in the order of the display: hammer, wand, cupid, hat, mirror ball, row, column.
    [Theory]
    [InlineData("-", "NNNNNNN")]
    [InlineData("-#", "YNNNYYY")]
    [InlineData("tu", "NNNNNNN")]
    [InlineData("tu#", "YNNNYYY")]
    [InlineData("O#", "YYNYYYY")]
    public void A_booster_takes_a_special_or_a_fixed_piece_only_through_its_net(string piece, string takes)
    {
        for (var index = 0; index < takes.Length; index++)
        {
            // Each booster gets a fresh stage, so an earlier one cannot have changed the piece.
            var booster = MKYUIGame_ver1.Boosters[index].Item;
            using var game = Play.Stage(Boards.Mixed(false, (2, 2, [piece])));
            Own(booster, 1);

            Select(booster);
            game.Tap(2, 2);

            // A refused tap leaves the game in UseItem, still waiting for a cell; any other state
            // means the tile was accepted.
            var taken = Game.m_gameState != GameState.UseItem;
            // Read from left to right: whether the letter is Y must equal whether the tile was
            // taken.
            Assert.True(takes[index] == 'Y' == taken, $"{booster} on {piece}");
        }
    }
}
