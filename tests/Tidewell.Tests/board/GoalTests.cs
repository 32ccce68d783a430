/*
 * Checks the counters that steer a stage: goals and moves left, spawn quotas, and the score of a
 * wave. The stage is described by header lines above the grid, and BoardModel builds the goals and
 * quotas from them. Tests then report destroyed or spawned pieces directly and read back what
 * remains, with Remaining turning the four goal counters into one string in the order the goals
 * were written.
 */
namespace Tidewell.Tests;

public class GoalTests
{
    /// <summary>
    /// One tile can count for several goals. In the first grid blue drops from 9 to 7 for B and
    /// Bcg, while Bti and Bwa do not count as blue, and Bcg lowers the changer goal as well. A
    /// plain cr does not count for any crate, and two bombs against a goal of 1 stop at 0.
    /// </summary>
    [Theory]
    [InlineData("blue 9, any changer 9, any timer 9", "B Bcg Gcg Bti Bwa", "7 7 8 0")]
    [InlineData("missile 9, cube 9, bomb 1", "- | B@ * *", "7 8 0 0")]
    [InlineData("crate 9, any crate 9, blue crate 9, turtle 9", "cr Bcr Gcr tu", "8 7 8 8")]
    [InlineData("nest 9, any float 9, any coral 9", "ne ne Bfl\nne ne co", "9 8 9 0")]
    public void A_destroyed_group_counts_for_every_goal_it_fits(string goals, string grid, string remaining)
    {
        using var model = new BoardModel($"goals: {goals}\n{grid}");
        Assert.True(model.Goals.AddMatchedTileResult(model.Board.FindTiles(_ => true)));
        Assert.Equal(remaining, Remaining(model));
    }

    [Theory]
    [InlineData("green 5", "G Gcg", "B Gwa Gfl Gti")]
    [InlineData("any crate 1, any wanderer 1, missile 1, cube 1", "Bcr Pwa | Y@", "cr P *")]
    [InlineData("any chest 1, nest 1, sandcastle 1", "sc", "Bch")]
    public void Only_tiles_that_a_goal_wants_fly_to_it(string goals, string needed, string others)
    {
        using var model = new BoardModel($"goals: {goals}\n{needed} {others}");
        // The needed cells are written first in a single row, so they are the first tiles of the
        // board. The | among them is a missile and not a separator. A chest does not fly even
        // though a goal asks for it.
        Assert.Equal(
            model.Board.m_tiles.Take(needed.Split(' ').Length),
            model.Board.FindTiles(model.Goals.NeedThisTile)
        );
    }

    [Fact]
    public void Spreading_raises_only_open_goals_and_nothing_drops_below_zero()
    {
        using var model = new BoardModel("moves: 2\ngoals: ice 1, algae 1, bomb 2, any chest 1\nBch");
        var goals = model.Goals;
        Assert.True(goals.AddUnderlayCount(TileKind.UnderlayerHoney));
        // The first call closed the algae goal, so the second has nothing left to count and
        // returns false.
        Assert.False(goals.AddUnderlayCount(TileKind.UnderlayerHoney));
        goals.IncreaseHoneyCount();
        goals.IncreaseIceCount();
        goals.AddMatchedItemResult(bombs: 3, missiles: 1, cubes: 0);
        Assert.True(goals.AddMagicBoxCount(model[0, 0]));
        // Ice was open and rose from 1 to 2, algae was closed and stays at 0, and three bombs
        // against a goal of 2 stop at 0.
        Assert.Equal("2 0 0 0", Remaining(model));
        Assert.False(goals.IsCleared());

        goals.AddMatchedTile(TileKind.Ice, TileColorInfo.none, 3);
        goals.MoveForward();
        // With all goals met and one move left the game is not over; that depends on the moves
        // running out.
        Assert.Equal((1, false), (goals.RemainMoves, goals.IsGameOver()));
        goals.MoveForward();
        goals.MoveForward();
        Assert.Equal(0, goals.RemainMoves);
        Assert.True(goals.IsCleared() && goals.IsGameOver());

        goals.Initialize(5, model.Stage.ClearCondition);
        // Starting again from the stage's own condition gives the written numbers back, so
        // counting must not change that condition.
        Assert.Equal("1 1 2 1", Remaining(model));
    }

    [Theory]
    [InlineData("blue total 3", TileKind.normal, TileColorInfo.Blue, 3, false)]
    [InlineData("any board 4", TileKind.normal, TileColorInfo.Green, 4, true)]
    [InlineData("missile- board 2, missile board 9", TileKind.special_vertical, TileColorInfo.none, 2, true)]
    [InlineData("cube board 3", TileKind.special_item, TileColorInfo.Pink, 2, true)] // a cube counts twice
    public void A_quota_admits_its_number_and_only_a_board_quota_frees_up(
        string quotas,
        TileKind kind,
        TileColorInfo color,
        int admitted,
        bool frees
    )
    {
        using var model = new BoardModel($"quotas: {quotas}\nX");
        // Nothing has spawned yet, so this removal must leave the count at zero; a count of -1
        // would admit one tile too many below.
        model.Quotas.RemoveOnBoard(kind, color);
        for (int i = 0; i < admitted; i++)
        {
            Assert.True(model.Quotas.CanSpawn(kind, color, ignoreRandom: false));
            model.Quotas.AddSpawn(kind, color);
        }
        // A cube moves the count from 0 to 2 to 4, so a quota of 3 still admits the second cube
        // and refuses the third.
        Assert.False(model.Quotas.CanSpawn(kind, color, ignoreRandom: false));
        // With ignoreRandom set, a quota for any colour is passed over while one for a named
        // colour or kind still holds.
        Assert.Equal(quotas.StartsWith("any"), model.Quotas.CanSpawn(kind, color, ignoreRandom: true));
        model.Quotas.RemoveOnBoard(kind, color);
        Assert.Equal(frees, model.Quotas.CanSpawn(kind, color, ignoreRandom: false));
    }

    // Each board quota is full; a combination frees each of them by the number of its own kind that it used up, and
    // never below none.
    [Theory]
    [InlineData(3, 0, 0, "0 3 4 0", "bomb")]
    [InlineData(0, 1, 0, "2 2 4 0", "missile")]
    [InlineData(0, 0, 1, "2 3 3 0", "cube")]
    [InlineData(1, 2, 3, "1 1 1 0", "missile bomb cube")]
    public void A_combination_counts_the_specials_it_used_up_for_their_goals_and_frees_their_quotas(
        int bombs,
        int missiles,
        int cubes,
        string remaining,
        string freed
    )
    {
        using var model = new BoardModel(
            "goals: bomb 2, missile 3, cube 4\nquotas: missile- board 1, bomb board 1, cube board 2\nX"
        );
        (TileKind Kind, string Name)[] specials =
        [
            (TileKind.special_horizontal, "missile"),
            (TileKind.special_bomb, "bomb"),
            (TileKind.special_item, "cube"),
        ];
        foreach (var special in specials)
            model.Quotas.AddSpawn(special.Kind, TileColorInfo.none);

        // The two calls take their numbers in a different order: bombs come first here, missiles
        // first in the next one.
        model.Goals.AddMatchedItemResult(bombs, missiles, cubes);
        model.Quotas.RemoveOnBoardBySpecialItemCreation(missiles, bombs, cubes);

        Assert.Equal(remaining, Remaining(model));
        // The list is filled at once because the spawns below change what CanSpawn answers. Names
        // come out in the order of the specials array, whichever was freed first.
        var free = specials.Where(special => model.Quotas.CanSpawn(special.Kind, TileColorInfo.none, false)).ToList();
        Assert.Equal(freed, string.Join(' ', free.Select(special => special.Name)));
        free.ForEach(special => model.Quotas.AddSpawn(special.Kind, TileColorInfo.none));
        // One spawn each fills the quotas again. In the last case two missiles were taken off a
        // count of one, so a count that had gone to -1 would still have room here.
        Assert.DoesNotContain(specials, special => model.Quotas.CanSpawn(special.Kind, TileColorInfo.none, false));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 30)]
    [InlineData(1, 1, 60)]
    [InlineData(3, 2, 330)]
    public void A_wave_scores_its_tiles_and_uses_up_the_extra_blocks(int tiles, int extra, int score)
    {
        var calculator = new HNMScoreCalculator_ver1();
        for (int i = 0; i < extra; i++)
            calculator.AddBrokenBlock(TileKind.Fence);
        // The null entry scores nothing, as the case without tiles shows. Extra blocks count like
        // tiles of the wave: one of each gives 60, the same as two.
        Assert.Equal(score, calculator.GetScore([null, .. Enumerable.Repeat(new Tile(), tiles)]));
        // The same calculator now scores a single tile at 30, so the first call has used up the
        // extra blocks.
        Assert.Equal(30, calculator.GetScore([new Tile()]));
    }

    static string Remaining(BoardModel model)
    {
        model.Goals.GetRemainClearConditionCount(out int first, out int second, out int third, out int fourth);
        return $"{first} {second} {third} {fourth}";
    }
}
