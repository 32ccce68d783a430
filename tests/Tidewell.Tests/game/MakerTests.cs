/*
 * Checks what pieces such as pipes, conches, cannons, nests and ice do in a turn, on small boards
 * drawn as text. The pieces that need one tap and one check are entries in a table, s_cases, and a
 * single theory plays each of them with and without portals. It builds the board from the entry,
 * takes the turn, waits for the board to settle and then runs the entry's check. Pieces that need
 * more steps have tests of their own. The checks read the running game through static properties,
 * so they must run before the session is disposed.
 */
using Tidewell.Workbench;
using static TileKind;

namespace Tidewell.Tests;

public sealed class MakerTests
{
    static BBAGameManager_ver1 Game => GameSession.Controller;
    static TileBoard Board => Game.m_tileBoard;

    [Fact]
    public void A_turn_waits_for_a_pipe_to_finish_before_it_looks_for_groups_and_opens_the_gate()
    {
        // Only the pipe's last two tiles make a group, and only after the gaps that take it no time to pass.
        using var game = Play.Stage(
            """
            spawn: buoy
            gifts: blue
            tiles:
            pi  Y  G
            _   G  Y
            ~   Y  G
            _   G  Y
            ~   Y  G
            _   G  Y
            _   P  P
            """
        );
        // The tiles of the top six rows beside the pipe, kept before the tap so that the same
        // tiles can be looked for afterwards.
        var others = Enumerable.Range(0, 6).Select(row => (Board.GetTileAt(row, 1), Board.GetTileAt(row, 2))).ToList();

        game.Tap(6, 1);
        // Waits for the gate alone, without the extra running that Turn does, so the pipe's column
        // is looked at in the state in which the player could first tap.
        game.WaitUntil(() => Game.m_inputable, "the gate to open");

        Assert.All((int[])[1, 3, 5, 6], row => Assert.Equal(Blue, Board.GetTileAt(row, 0)?.m_colorInfo));
        // Clearing the pair in row 6 drops both columns by one, so rows 0 to 5 must now be rows 1
        // to 6. If the group in the pipe's column had disturbed its neighbours, the order would
        // differ. Row 0 holds new tiles and is left out.
        Assert.Equal(others, Enumerable.Range(1, 6).Select(row => (Board.GetTileAt(row, 1), Board.GetTileAt(row, 2))));
        game.AssertSettled();
    }

    const TileColorInfo Blue = TileColorInfo.Blue;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timer_that_runs_out_offers_a_continue_that_winds_it_up_again(bool portals)
    {
        using var game = Play.Stage(Boards.Mixed(portals, (0, 0, ["Bti1"])));
        var timer = Board.GetTileAt(0, 0)!;

        game.Tap(4, 4);
        game.WaitUntil(() => GameSession.IsOpen(TW_GAME_UIType.kAddMove), "the offer to continue");
        // The timer has reached 0 and the game already counts as over while the offer is open.
        Assert.Equal((0, GameState.GameOver), (timer.m_count, Game.m_gameState));
        // Given only once the offer is up, so the offer itself does not rest on this gold, but the
        // purchase can be paid.
        TWGameDataManager.Instance.Gold = 10000;
        game.Click("AddMoveButton");
        game.AssertSettled();

        Assert.Equal(5, timer.m_count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pipe_fills_the_cells_below_it_after_a_refill(bool portals)
    {
        // The pair of oranges lies straight below the pipe, so tapping it empties the two cells
        // that the pipe has to fill.
        using var game = Play.Stage(Boards.Mixed(portals, (0, 2, ["pi"]), (1, 2, ["O"]), (2, 2, ["O"])));

        game.Turn(1, 2);
        game.AssertSettled();

        Assert.NotNull(Board.GetTileAt(1, 2));
        Assert.NotNull(Board.GetTileAt(2, 2));
    }

    /// <summary>A board, the cell to tap and what must hold once the turn is over.</summary>
    sealed record Case(string Header, (int, int, string[])[] Writes, string? Under, (int, int) Tap, Action Check)
    {
        /// <summary>
        /// Joins the header, the tiles and, if there is one, the layer under them into one stage
        /// text. The mixed board is asked for without portals because they are put in last, over
        /// the whole text, so that the layer under the tiles is there when they are added.
        /// </summary>
        public string Board(bool portals)
        {
            var board = $"{Header}\ntiles:\n{Boards.Mixed(false, Writes)}";
            if (Under != null)
                board += $"\nunder:\n{Under}";
            return Boards.Portals(board, portals);
        }
    }

    // The group to tap is the mixed board's: yellow, in the bottom right corner. A piece at (3, 3) stands beside it.
    static readonly Dictionary<string, Case> s_cases = new()
    {
        ["a conch puts a gift on its side"] = new(
            "gifts: bomb",
            [(0, 0, ["cn>"])],
            null,
            (4, 4),
            () => Assert.Equal(special_bomb, At(0, 1).m_kind)
        ),
        ["a conch facing the edge gives nothing"] = new(
            "gifts: bomb",
            [(0, 0, ["cn<"])],
            null,
            (4, 4),
            () => Assert.Empty(Kinds(special_bomb))
        ),
        ["a geyser turns its tile into a gift"] = new(
            "gifts: bomb",
            [],
            Under((0, 0, "g")),
            (4, 4),
            () => Assert.Equal(special_bomb, At(0, 0).m_kind)
        ),
        ["a geyser's cannon is a cannon of its own"] = new(
            "gifts: cannon",
            [],
            Under((0, 0, "g")),
            (4, 4),
            () => Assert.IsType<CYQCountbaseAnimateTileView_ver1>(At(0, 0).View)
        ),
        ["a chest's octopus is an octopus of its own"] = new(
            "gifts: octopus",
            [(3, 3, ["ch"])],
            null,
            (4, 4),
            () => Assert.IsType<CYQCountbaseAnimateTileView_ver1>(Kinds(WrapMaker).Single().View)
        ),
        ["a geyser leaves the ice that spread onto it"] = new(
            "goals: ice 1",
            [(0, 0, ["ic", "X"])],
            Under((1, 0, "g")),
            (4, 4),
            () => Assert.Equal((2, 2), (Goal(), Kinds(Ice).Count))
        ),
        ["a conch leaves the ice on its side"] = new(
            "goals: ice 1",
            [(0, 0, ["cn>", "ic"])],
            null,
            (4, 4),
            () => Assert.Equal((Ice, 2), (At(0, 1).m_kind, Kinds(Ice).Count))
        ),
        ["a conch waits for its switch"] = new(
            "gifts: bomb",
            [(0, 0, ["cn>"]), (0, 2, ["sw"])],
            null,
            (4, 4),
            () => Assert.Empty(Kinds(special_bomb))
        ),
        ["a switch that is hit sets the conch off and goes off"] = new(
            "gifts: bomb",
            [(0, 0, ["cn>"]), (3, 3, ["sw"])],
            null,
            (4, 4),
            () =>
            {
                // The switch stands beside the group, so the turn hits it and the conch gives its
                // gift at (0, 1). In the case before, the switch at (0, 2) is out of reach and the
                // conch gives nothing.
                Assert.Equal(special_bomb, At(0, 1).m_kind);
                Assert.Equal(0, Kinds(Switch).Single().m_count);
            }
        ),
        ["a well gives to its goal"] = new(
            "goals: well 2",
            [(3, 3, ["we"])],
            null,
            (4, 4),
            () => Assert.Equal(1, Goal())
        ),
        ["a charged cannon makes three buoys"] = new(
            "",
            [(3, 3, ["ca2"])],
            null,
            (4, 4),
            () =>
            {
                Assert.Equal(3, Kinds(NormalLightObject).Count);
                // Firing uses up the whole charge, so the count is back at 0 and not left at 3.
                Assert.Equal(0, Kinds(BalloonMaker).Single().m_count);
            }
        ),
        ["a charged octopus blows three bubbles"] = new(
            "",
            [(3, 3, ["oc2"])],
            null,
            (4, 4),
            () =>
            {
                // OfType passes over the null entries of cells without a bubble, so only real
                // bubbles are counted.
                Assert.Equal(3, Game.m_tileBoard.m_tileWrappers.OfType<TileWrapper>().Count());
                Assert.Equal(0, Kinds(WrapMaker).Single().m_count);
            }
        ),
        ["a cannon short of its charge waits"] = new(
            "",
            [(3, 3, ["ca1"])],
            null,
            (4, 4),
            () =>
            {
                Assert.Empty(Kinds(NormalLightObject));
                // One hit adds one to the charge: from 1 it goes to 2, which is not enough. The
                // cannon that starts at 2 fires on the same hit.
                Assert.Equal(2, Kinds(BalloonMaker).Single().m_count);
            }
        ),
        // The three timers that fall in to refill the group's cells start counting only on the next turn.
        ["a timer counts down"] = new(
            "spawn: Bti3",
            [(0, 0, ["Bti2"])],
            null,
            (4, 4),
            () => Assert.Equal([1, 3, 3, 3], Kinds(normal_timebomb).Select(timer => timer.m_count).Order())
        ),
        // The chest is hit with the group's three, and its opening scores as one block more.
        ["a chest that is hit becomes a gift"] = new(
            "gifts: bomb",
            [(3, 3, ["ch"])],
            null,
            (4, 4),
            () =>
            {
                Assert.Single(Kinds(special_bomb));
                // Five blocks in all: three of the group, one for the hit and one for the opening.
                // That gives 450 - 120 = 330.
                Assert.Equal(90 * 5 - 120, Game.CurrentScore);
            }
        ),
        ["a chest that gives ice adds to the ice goal"] = new(
            "goals: ice 2\ngifts: ice",
            [(3, 3, ["ch"])],
            null,
            (4, 4),
            () => Assert.Equal((1, 3), (Kinds(Ice).Count, Goal()))
        ),
        ["a crate beside the group loses a layer, which scores as one block more"] = new(
            "",
            [(3, 3, ["cr1"])],
            null,
            (4, 4),
            () => Assert.Equal((0, 90 * 5 - 120), (Kinds(TWDiceObject).Single().m_count, Game.CurrentScore))
        ),
        ["a nest loses a layer to each tile beside it"] = new(
            "goals: nest 9",
            [(0, 0, ["ne3", "ne3"]), (1, 0, ["ne3", "ne3"]), (2, 0, ["B", "B"])],
            null,
            (2, 0),
            () =>
            {
                // The nest covers four cells but shares one count of layers. Both blues below
                // touch it, so the count goes from 3 to 1 and the goal from 9 to 7, while all four
                // cells stay.
                Assert.Equal(4, Kinds(BigMultilayeredObject).Count);
                Assert.Equal((1, 7), (Game.m_multiTileDict.Values.Single().Count, Goal()));
            }
        ),
        ["a nest that loses its last layer goes with all its cells"] = new(
            "",
            [(0, 0, ["ne2", "ne2"]), (1, 0, ["ne2", "ne2"]), (2, 0, ["B", "B"])],
            null,
            (2, 0),
            () => Assert.Empty(Kinds(BigMultilayeredObject))
        ),
        ["a wreck that loses its last layer goes with all its cells"] = new(
            "",
            [.. Enumerable.Range(0, 4).Select(row => (row, 0, Enumerable.Repeat("wr2", 4).ToArray())), (4, 0, ["B"])],
            null,
            (4, 0),
            () => Assert.Empty(Kinds(obstacle_testboss))
        ),
        ["a wreck with layers left keeps all its cells"] = new(
            "",
            [.. Enumerable.Range(0, 4).Select(row => (row, 0, Enumerable.Repeat("wr3", 4).ToArray())), (4, 0, ["B"])],
            null,
            (4, 0),
            () => Assert.Equal(16, Kinds(obstacle_testboss).Count)
        ),
        ["two sandcastles merge into one collected"] = new(
            "goals: sandcastle 3",
            [(0, 0, ["sc", "sc"])],
            null,
            (0, 0),
            () =>
            {
                // The pair counts as one collected, so the goal goes from 3 to 2, and neither tile
                // is left on the board.
                Assert.Equal(2, Goal());
                Assert.Empty(Kinds(MergeObject));
            }
        ),
        ["two big sandcastles merge into a smaller one"] = new(
            "goals: sandcastle 3",
            [(0, 0, ["sc2", "sc2"])],
            null,
            (0, 0),
            () => Assert.Equal(1, Kinds(MergeObject).Single().m_count)
        ),
        ["ice spreads by a cell"] = new("", [(0, 0, ["ic"])], null, (4, 4), () => Assert.Equal(2, Kinds(Ice).Count)),
        ["ice that is broken spreads no more"] = new(
            "",
            [(0, 0, ["ic"]), (3, 3, ["ic"])],
            null,
            (4, 4),
            () => Assert.Single(Kinds(Ice))
        ),
        ["an ice maker spreads ice"] = new("", [(0, 0, ["im"])], null, (4, 4), () => Assert.Single(Kinds(Ice))),
        ["algae spread by a cell"] = new("", [], Under((0, 0, "a")), (4, 4), () => Assert.Equal(2, Algae())),
        ["algae that are cleared spread no more"] = new(
            "",
            [],
            Under((0, 0, "a"), (4, 4, "a")),
            (4, 4),
            () => Assert.Equal(1, Algae())
        ),
        ["a turtle at the bottom is collected"] = new(
            "goals: turtle 2",
            [(3, 3, ["tu"])],
            null,
            (4, 4),
            () => Assert.Equal(1, Goal())
        ),
        ["a treasure whose sand is gone is collected"] = new(
            "goals: treasure 2",
            [],
            Under((4, 4, "s")) + "\ntreasures:\n. . . . .\n. . . . .\n. . . . .\n. . . . .\n. . . . a",
            (4, 4),
            () => Assert.Equal(1, Goal())
        ),
    };

    /// <summary>
    /// Gives the runner only the name and the portal flag, which it can list and show. The entry
    /// itself holds a delegate, so the test looks it up by name.
    /// </summary>
    public static TheoryData<string, bool> Cases => Boards.OnBoth([.. s_cases.Keys]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_piece_does_its_part_in_a_turn(string piece, bool portals)
    {
        var known = s_cases[piece];
        using var game = Play.Stage(known.Board(portals));

        game.Turn(known.Tap.Item1, known.Tap.Item2);
        // The check comes after this because makers act after the tap's own group is gone; looking
        // sooner could miss a gift or a spread.
        game.AssertSettled();
        known.Check();
    }

    static Tile At(int row, int column) => Board.GetTileAt(row, column)!;

    /// <summary>
    /// Gives one tile for each cell, so a piece that covers several is counted once per cell: 16
    /// for a wreck of four by four.
    /// </summary>
    static List<Tile> Kinds(TileKind kind) => Board.FindTiles(tile => tile.m_kind == kind);

    /// <summary>
    /// Cells with nothing under them hold null, which equals no kind and so is not counted.
    /// </summary>
    static int Algae() => Board.m_tileUnderlays.Count(underlay => underlay?.m_kind == UnderlayerHoney);

    static int Goal()
    {
        // Gives what is left of the first goal and drops the others, so an entry that uses it
        // should draw a single goal. The number can rise: ice that spreads takes an ice goal of 1
        // to 2.
        Game.m_clearConditionChecker.GetRemainClearConditionCount(out var first, out _, out _, out _);
        return first;
    }

    /// <summary>
    /// Draws the layer under a board of five by five, with a dot where no cell is given. A cell
    /// that is not found yields a default tuple, whose null symbol becomes the dot. For (0, 0, "g")
    /// the first row is "g . . . ." and the other four are dots. If a cell is given twice, the
    /// first counts; one outside the five rows and columns is left out without an error.
    /// </summary>
    static string Under(params (int Row, int Column, string Symbol)[] cells) =>
        string.Join(
            "\n",
            Enumerable
                .Range(0, 5)
                .Select(row =>
                    string.Join(
                        " ",
                        Enumerable
                            .Range(0, 5)
                            .Select(column =>
                                cells.FirstOrDefault(cell => (cell.Row, cell.Column) == (row, column)).Symbol ?? "."
                            )
                    )
                )
        );
}
