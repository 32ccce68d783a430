/*
 * Plays random boards and checks rules that must hold whatever the layout. Each seed draws one
 * board, which then goes through rounds of falling, refilling and removing a group, with a shuffle
 * when nothing matches. The seed sets both the layout and the model's own draws, so a failing
 * board can be played again.
 */
namespace Tidewell.Tests;

public class RandomBoardTests
{
    const int kBoards = 300;
    const int kTaps = 20;

    /// <summary>
    /// GetItems draws evenly and with repeats, so the repeated dots make plain tiles the likeliest
    /// cell.
    /// </summary>
    static readonly string[] s_cells = ". . . . . . . . . . . . ~ _ .# _# X pi cr ic tu bu sc * - | @".Split(' ');

    [Fact]
    public void No_tile_is_lost_doubled_or_left_hanging_on_any_board()
    {
        for (int seed = 0; seed < kBoards; seed++)
        {
            using var model = new BoardModel(Draw(new Random(seed)), seed);
            var board = model.Board;
            for (int tap = 0; tap < kTaps; tap++)
            {
                var before = board.FindTiles(_ => true);
                board.FillEmptyPlace();
                var spawned = board.SpawnNewTiles();

                // A lost tile lowers the distinct count, and so does one that stands in two cells.
                Assert.Equal(before.Count + spawned.Count, board.FindTiles(_ => true).Distinct().Count());
                Assert.Empty(
                    board.FindTiles(tile =>
                        model[tile.m_row, tile.m_column] != tile
                        || !board.IsValidTileLocation(tile.m_row, tile.m_column)
                    )
                );
                // A second pass must find nothing to do, which shows that the first one settled
                // the board.
                Assert.Empty(board.FillEmptyPlace());
                Assert.Empty(board.SpawnNewTiles());

                if (!board.FindMatchTiles())
                    board.Shuffle();
                var group = board.GetAvailableTileHint() ?? [];
                board.FindAndUseAdditionalItemInList(group, [.. group]);
                Assert.Distinct(group);
                board.RemoveTiles(group.FindAll(tile => tile.CanDestroy()));
            }
        }
    }

    static string Draw(Random random)
    {
        var (rows, columns) = (random.Next(1, 10), random.Next(1, 10));
        string[] tiles = random.GetItems(s_cells, rows * columns);
        string[] whirlpools = [.. tiles.Select(_ => ".")];
        int[] playable = [.. Enumerable.Range(0, tiles.Length).Where(index => tiles[index] != "~")];
        random.Shuffle(playable);
        // Always an even number, so each entrance gets its exit: orders 0 and 1 become in1 and
        // out1. With five playable cells there are at most two pairs.
        foreach (var (order, index) in playable.Take(2 * Math.Min(random.Next(5), playable.Length / 2)).Index())
            whirlpools[index] = (order % 2 == 0 ? "in" : "out") + (order / 2 + 1);

        string Grid(string[] cells) => string.Join('\n', cells.Chunk(columns).Select(row => string.Join(' ', row)));
        return $"spawn: blue, green, yellow, bomb 1, buoy 1\n{Grid(tiles)}\nwhirlpools:\n{Grid(whirlpools)}";
    }
}
