/*
 * Plays single turns on small hand-written boards and checks their timing, the specials they make,
 * the marks on tiles and the goal panel. Where only the outcome matters, Turn plays a tap to its
 * end; where the course matters, the test taps and then steps the host frame by frame, because a
 * shake or a flight can be over before the gate opens or go on after it. The goal tests compare
 * two counts that may differ for a while: the goal itself and the number its slot shows.
 */
using Tidewell.Workbench;

namespace Tidewell.Tests;

public sealed class TurnTests
{
    static BBAGameManager_ver1 Controller => GameSession.Controller;
    static TileBoard Board => Controller.m_tileBoard;

    [Fact]
    public void A_click_that_meets_the_goal_wins_the_stage_and_is_recorded()
    {
        // The four pinks touch and match the goal of four exactly, so one tap is enough for the
        // win.
        using var game = Play.Stage("goals: pink 4\ntiles:\nP P G\nP P B\nY G B");
        game.Tap(row: 0, column: 0);
        game.WaitUntil(() => GameSession.IsOpen(TW_GAME_UIType.kPopUpResult), "the result");
        Assert.Equal(1, TWGameDataManager.Instance.LastClearedStage);
    }

    // From the release to the open gate: a frame, the waves, the wait after a special is made, a frame to settle.
    [Theory]
    [InlineData("B B G\nY Y O\nY Y O", 0.2f)]
    [InlineData("B B B B B\nY Y O G G\nY Y O G G", 0.2f)]
    [InlineData("* G B\nG * O\nY Y O\nY Y O", 0.4f)]
    [InlineData("sc sc G\nY Y O\nY Y O", 0.2f + 0.2f)]
    [InlineData("- * G\nY Y O\nY Y O\nY Y O", 2.3f + 0.5f + 0.2f + 0.2f)]
    [InlineData("* * G\nY Y O\nY Y O\nY Y O", 2.3f + 0.2f + 0.4f)]
    public void A_turn_keeps_the_gate_closed_for_its_waves_and_waits(string board, float seconds)
    {
        using var game = Play.Stage(board);
        game.Tap(0, 0);
        var frames = 0;
        // The frame cap keeps a gate that never opens from hanging the test.
        while (!Controller.Inputable && frames < 600)
        {
            game.Host.Step();
            frames++;
        }

        // The expected time is the lower bound, and a tenth of a second is left for the single
        // frames before and after the waves.
        Assert.InRange(frames * HeadlessHost.FrameSeconds, seconds, seconds + 0.1f);
    }

    [Theory]
    [InlineData("*  B# G\ntu |# Y\nP  O  V\nY  Y  B")]
    [InlineData("-  B# |#\nY  Y  O")]
    [InlineData("*  B@# G\nY  Y   O")]
    public void What_a_turn_hits_and_leaves_standing_keeps_no_mark_of_it(string board)
    {
        using var game = Play.Stage(board);
        game.Turn(0, 0);

        // A mark that stayed on a surviving tile could make a later turn treat it as already hit.
        // Comparing all six as one tuple lets a failure show which one remained.
        Assert.All(
            Board.m_tiles.OfType<Tile>(),
            tile =>
                Assert.Equal(
                    (false, 0, false, 0, false, TileKind.none),
                    (
                        tile.waitForDestroy,
                        tile.destroySequence,
                        tile.destroyByCube,
                        tile.cubeSequenceNum,
                        tile.touchedByOtherItem,
                        tile.destroyedBy
                    )
                )
        );
        // The nets in these boards lie within reach of the turn, so none may be left afterwards.
        Assert.DoesNotContain(Board.m_tiles.OfType<Tile>(), tile => Board.HasFixingWrapper(tile));
    }

    // Fifteen tiles in one turn earn the praise and fourteen do not; the turn's points float over the board.
    [Theory]
    [InlineData("B B B B B\nB B B B B\nB B B B G\nY P O Y P", 14, 90 * 14 - 120, 0)]
    [InlineData("B B B B B\nB B B B B\nB B B B B\nY P O Y P", 15, 90 * 15 - 120, 1)]
    public void A_turn_of_fifteen_tiles_is_praised_and_one_of_fourteen_is_not(
        string board,
        int tiles,
        int points,
        int praised
    )
    {
        using var game = Play.Stage(board);
        var sounds = game.Host.AudioChannels[1].Played;
        game.Tap(0, 0);
        // The floating score is read as soon as the points arrive, while its effect is still on
        // show.
        game.WaitUntil(() => Controller.CurrentScore > 0, "the points");
        var shown = Assert.Single(HitTests.Shown(EffectType.ScoreEffect)).GetInChildren<Label>()!.Text;
        game.WaitUntil(() => Controller.m_inputable, "the turn to end");

        // The report is used here to read the turn's log. With a single turn played, the total and
        // the one-touch count must agree.
        var log = ANOMissionManager_ver1.Instance.ReportProgressToServer(usedMoves: 1, remainMoves: 0);
        Assert.Equal((tiles, tiles), (log.BrokenBlocks, log.BrokenBlocksOneTouch));
        Assert.Equal(points, Controller.CurrentScore);
        Assert.Equal($"{points}", shown);
        Assert.Equal(praised, sounds.Count(clip => clip.File.EndsWith("/tw_game_ingame_awesome.ogg")));
        // The sound and the effect are counted separately, so neither can be missing or doubled
        // unnoticed.
        Assert.Equal(praised, HitTests.Shown(EffectType.AwesomeEffect).Count());
    }

    // Every blue tile of the one group on the board wears the mark of what tapping it would make, or a plain tile's.
    [Theory]
    [InlineData("B B B B\nY G O P", TileKind.normal)]
    [InlineData("B B B B B\nY G O P Y", TileKind.special_horizontal)]
    [InlineData("B B B B B\nB G O P Y", TileKind.special_horizontal)]
    [InlineData("B B B B\nB B B G", TileKind.special_bomb)]
    [InlineData("B B B B\nB B B B\nG Y O P", TileKind.special_bomb)]
    [InlineData("B B B B B\nB B B B G", TileKind.special_item)]
    public void A_group_wears_the_mark_of_the_special_it_would_make(string board, TileKind special)
    {
        // The cases sit at the borders of the group sizes: four blues make nothing, five and six a
        // line special, seven and eight a bomb, and nine the item special.
        using var game = Play.Stage(board);
        var mark = MTGTileSpriteManager_ver1.Instance.GetOverlaySprite(special, TileColorInfo.Blue, 0);

        // Assert.Same asks for the very sprite the manager hands out, so a different sprite with a
        // similar look would fail.
        Assert.All(
            Board.FindTiles(tile => tile.m_colorInfo == TileColorInfo.Blue),
            tile => Assert.Same(mark, ViewOf(tile).m_overlaySpriteRenderer.Sprite)
        );
    }

    // Two specials side by side light up as a combination; a special alone does not.
    [Theory]
    [InlineData("- * G\nY Y O\nY Y O", true)]
    [InlineData("- G *\nY Y O\nY Y O", false)]
    public void Specials_that_touch_light_up_and_a_lone_one_does_not(string board, bool lit)
    {
        using var game = Play.Stage(board);

        // Listing the value twice also proves that exactly two specials stand on the board.
        Assert.Equal(
            [lit, lit],
            Board.FindTiles(tile => tile.IsItem()).Select(tile => ViewOf(tile).m_composeEffect.IsActive)
        );
    }

    /// <summary>
    /// Needs a tile that is linked to a scene object with this kind of view; a tile without one
    /// fails here.
    /// </summary>
    static VADDefaultTileView_ver1 ViewOf(Tile tile) => tile.m_linkedGameObject!.Require<VADDefaultTileView_ver1>();

    [Fact]
    public void A_netted_tile_loses_its_net_and_does_not_count_towards_a_special()
    {
        // Five blues touch, but the last one is netted, so only four count and the group stays one
        // short of a special.
        using var game = Play.Stage("B B B B B#\nY P O G G");
        game.Turn(0, 0);

        Assert.Empty(Board.FindTiles(tile => tile.IsItem()));
        Assert.False(Board.HasFixingWrapper(0, 4));
        // The net takes the hit in place of its tile, so the blue is still in its cell after the
        // turn.
        Assert.Equal(TileColorInfo.Blue, Board.GetTileAt(0, 4)?.m_colorInfo);
    }

    [Theory]
    [InlineData("B B B B B\nY P O G G", TileKind.special_horizontal, TileKind.special_vertical)]
    [InlineData("B B B B B\nB P O G G", TileKind.special_horizontal, TileKind.special_vertical)]
    [InlineData("B B B B\nB B B G", TileKind.special_bomb, TileKind.special_bomb)]
    [InlineData("B B B B\nB B B B\nG Y O P", TileKind.special_bomb, TileKind.special_bomb)]
    [InlineData("B B B B B\nB B B B G", TileKind.special_item, TileKind.special_item)]
    public void A_large_group_leaves_its_special_where_it_was_tapped(string board, TileKind one, TileKind other)
    {
        using var game = Play.Stage(board);
        game.Turn(0, 0);

        var special = Assert.Single(Board.FindTiles(tile => tile.IsItem()));
        Assert.Contains(special.m_kind, new[] { one, other });
        // Only the column is checked, because the special can fall. In the second case the blue
        // below the tapped cell is cleared too, which leaves a gap beneath it.
        Assert.Equal(0, special.m_column);
    }

    [Fact]
    public void The_goal_slots_show_the_goals_after_a_turn_and_only_a_collection_shakes_them()
    {
        using var game = Play.Stage("goals: pink 10\ntiles:\nP P Y Y\nP G Y Y\nB B O O");
        var hud = (MKYUIGame_ver1)WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kGame)!;
        var icon = hud.GoalSlots[0].Back.Child("Item").Require<Animator>();
        game.Turn(0, 0);
        // Flights may still be under way when the turn ends, and the slot counts a tile on
        // landing, so the panel needs this time before it is compared.
        game.Host.Run(2);
        Assert.Equal((3, 7), (hud.GoalSlots[0].Collected, StageFlow.Goals.GetAt(0).Value));

        // The two blues lie in the bottom row and count for no goal, so this turn gives the slot
        // no reason to shake.
        game.Tap(2, 0);
        var shook = false;
        while (!Controller.Inputable)
        {
            game.Host.Step();
            shook |= icon.CurrentState()?.Name == "Shake";
        }
        // One more frame catches a shake that begins just as the gate opens.
        game.Host.Step();
        shook |= icon.CurrentState()?.Name == "Shake";

        Assert.False(shook);
        Assert.Equal(StageFlow.Goals.GetAt(0).Value, hud.GoalSlots[0].Remaining);
    }

    // The gate opens before the flights land: the count must wait for them, and end on the goal's own.
    [Theory]
    [InlineData("P P Y Y\nP G Y Y\nB B O O", 0, 0)]
    [InlineData("- P P P\nY G Y O\nB B O O", 0, 0)]
    public void A_goal_slot_counts_a_tile_only_when_its_flight_lands(string board, int row, int column)
    {
        using var game = Play.Stage("goals: pink 10\ntiles:\n" + board);
        var hud = (MKYUIGame_ver1)WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kGame)!;
        // The tiles are held from before the tap, because they can no longer be found on the board
        // once they are collected.
        var pinks = Board.FindTiles(tile => tile.m_colorInfo == TileColorInfo.Pink);
        HashSet<Tile> flown = [];
        game.Tap(row, column);
        for (var frame = 0; frame < 120; frame++)
        {
            game.Host.Step();
            // Adds up the pinks seen in flight so far. One that has flown and flies no longer has
            // landed, and that number is the most the slot may show in this frame.
            flown.UnionWith(pinks.Where(tile => tile.IsFlying));
            var landed = flown.Count(tile => !tile.IsFlying);
            Assert.InRange(hud.GoalSlots[0].Collected, 0, landed);
        }

        Assert.True(Controller.Inputable);
        // All three pinks must have been seen flying; otherwise the check in the loop could pass
        // without testing anything.
        Assert.Equal((3, 3, 7), (flown.Count, hud.GoalSlots[0].Collected, hud.GoalSlots[0].Remaining));
        Assert.Equal(7, StageFlow.Goals.GetAt(0).Value);
    }

    // A time bomb counts for no plain goal, so it must not fly to one either: the count would drop short of the tiles.
    [Fact]
    public void A_time_bomb_in_a_group_neither_flies_to_the_plain_goal_of_its_colour_nor_counts_for_it()
    {
        using var game = Play.Stage("goals: green 10\ntiles:\nG G Gti O\nB Y O P\nY B P O");
        var hud = (MKYUIGame_ver1)WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kGame)!;
        // Finds three tiles, since the time bomb is green as well. That is what lets the test see
        // whether it takes off with the others.
        var greens = Board.FindTiles(tile => tile.m_colorInfo == TileColorInfo.Green);
        HashSet<Tile> flown = [];
        game.Tap(0, 0);
        for (var frame = 0; frame < 120; frame++)
        {
            game.Host.Step();
            flown.UnionWith(greens.Where(tile => tile.IsFlying));
        }

        // Makes sure that the time bomb was among the watched tiles, so its absence from the
        // flights means something.
        Assert.Equal(3, greens.Count);
        // The flown tiles come from a set without a useful order and are sorted by column to line
        // up with the first two greens.
        Assert.Equal(BoardModel.Cells(greens.Take(2)), BoardModel.Cells(flown.OrderBy(tile => tile.m_column)));
        // Two plain greens leave 8 of the 10, and the goal and its slot must agree on that.
        Assert.Equal(
            (8, 2, 8),
            (StageFlow.Goals.GetAt(0).Value, hud.GoalSlots[0].Collected, hud.GoalSlots[0].Remaining)
        );
    }

    // The first collection of a goal sets its count quietly; a later one shakes and chimes its own slot alone.
    [Fact]
    public void Only_a_slot_that_a_flight_reaches_after_its_first_collection_shakes_and_chimes()
    {
        // The pink pairs lie in the top and the bottom row, so playing the upper one leaves the
        // lower one where the second tap expects it.
        using var game = Play.Stage("goals: pink 10, blue 10\ntiles:\nP P Y O\nG B Y G\nO G P P");
        var hud = (MKYUIGame_ver1)WUPUIManager_ver1.Instance.GetUI(TW_GAME_UIType.kGame)!;
        var icons = hud.GoalSlots.ToArray().Select(slot => slot.Back.Child("Item").Require<Animator>()).ToArray();
        var sounds = game.Host.AudioChannels[1].Played;
        (bool Pink, bool Blue, int Chimes) Watch(Action act)
        {
            // Clears earlier sounds, so that the chimes returned belong to this action alone.
            sounds.Clear();
            act();
            var (pink, blue) = (false, false);
            // Watches a fixed number of frames rather than waiting for the gate, because flights
            // may land after it opens. A shake seen in any frame is kept.
            for (var frame = 0; frame < 120; frame++)
            {
                game.Host.Step();
                pink |= icons[0].CurrentState()?.Name == "Shake";
                blue |= icons[1].CurrentState()?.Name == "Shake";
            }
            return (pink, blue, sounds.Count(clip => clip.File.EndsWith("/tw_game_goal_collect.ogg")));
        }

        Assert.Equal((false, false, 0), Watch(() => game.Tap(0, 0)));
        Assert.Equal((2, 0), (hud.GoalSlots[0].Collected, hud.GoalSlots[1].Collected));
        // Two pinks land, yet one chime is expected for them, and the blue slot must stay still.
        Assert.Equal((true, false, 1), Watch(() => game.Tap(2, 2)));
        Assert.Equal(4, hud.GoalSlots[0].Collected);

        // What goes to the panel as a whole reaches no slot of its own.
        var centre = hud.GetGoalCenterPosition();
        var trail = SceneObject.Create("Trail");
        // The tween ends at the centre of the panel and collects nothing, so both counts must stay
        // as they were.
        Assert.Equal((false, false, 0), Watch(() => hud.Await(centre, Tweens.Move(trail, centre, 0.3f))));
        Assert.Equal((4, 0), (hud.GoalSlots[0].Collected, hud.GoalSlots[1].Collected));
    }
}
